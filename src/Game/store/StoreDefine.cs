/*
 * Fixes the numbers that StoreModel and StoreManager reckon with, next to the asset paths of the
 * chest screens. Intervals and durations are in seconds and are compared with the time elapsed
 * since a saved date, so changing one also shifts waits already running in existing saves.
 */
namespace Game.Store;

/// <summary>The store's prices, intervals, drop tables and resource paths.</summary>
public static class StoreDefine
{
    public const string CHEST_BLUE_MODEL = "Perfabs/Store/dakai_1";
    public const string CHEST_PURPLE_MODEL = "Perfabs/Store/dakai_2";
    public const string CHEST_BLUE_EFFECT = "Perfabs/Store/XEP_bx01";
    public const string CHEST_PURPLE_EFFECT = "Perfabs/Store/XEP_bx02";
    public const string CHEST_PURPLE_GOLDEN_BTN_EFFECT = "Perfabs/Store/XEP_bxk01";
    public const string CHEST_OPEN_EFFECT = "Effect/BoxEffect/Prefabs/BoxEffect";
    public const string CHEST_OPEN_FULL_SCREEN_EFFECT = "Perfabs/Store/XEP_bk01";
    public const string CHEST_OPEN_MULTI_EQUIP_GRID_SHOW_EFFECT = "Perfabs/Store/XEP_icon";
    /// <summary>
    /// A format string: {0} has to be filled in before the path can be loaded.
    /// </summary>
    public const string CHEST_OPEN_MULTI_EQUIP_GRID_BG_EFFECT = "Perfabs/Store/XEP_icon{0}";
    public const string CHEST_OPEN_ONE_EQUIP_GRID_SHOW_EFFECT2 = "Perfabs/Store/XEP_ssck01";
    public const string CHEST_OPEN_ONE_EQUIP_GRID_SHOW_EFFECT = "Perfabs/Store/XEP_ssck02";
    public const string CHEST_OPEN_ONE_EQUIP_GRID_BG_EFFECT = "Perfabs/Store/XEP_ssck03_{0}";
    public const string BOX_EFFECT_SOUND = "Sound/Common/BoxEffect";
    public const string EQUIP_SHOW_SOUND = "Sound/Store/EquipShow";
    public const string EQUIP_READY_SHOW_SOUND = "Sound/Store/EquipReadyShow";
    public const string DIAMOND_EFFECT = "Perfabs/Store/XEP_gyxx01";

    public const int WATCH_AD_REWARD_DIAMOND = 30;

    public const int CHEST_BLUE_FREE_INTERVAL_FIRST_TIME = 300;
    /// <summary>
    /// One day. A new save is backdated by this whole span, so its first blue chest is free at
    /// once.
    /// </summary>
    public const int CHEST_BLUE_FREE_INTERVAL = 86400;
    /// <summary>
    /// One day. Subtracted from the weekly interval to backdate a new save: 604800 - 86400 = 518400
    /// seconds.
    /// </summary>
    public const int CHEST_PURPLE_FREE_INTERVAL_FIRST_TIME = 86400;
    public const int CHEST_PURPLE_FREE_INTERVAL = 604800;

    /// <summary>The blue chest's table by the number of blue chests opened; the last one for every later chest.</summary>
    public static readonly IReadOnlyList<int> CHEST_BLUE_DROP_IDS =
        [42001, 42002, 42003, 42004, 42005, 42006, 42007, 42008, 42009, 42010, 40001];

    public const int CHEST_PURPLE_GUARANTEED_NEED_OPEN_TIMES = 10;
    public const int CHEST_PURPLE_GOLDEN_DROP_TIMES = 10;

    public const int CHEST_BLUE_COST = 60;
    public const int CHEST_BLUE_CONTINUOUS_OPEN_COST = 50;
    public const int CHEST_PURPLE_COST = 300;
    public const int CHEST_PURPLE_CONTINUOUS_OPEN_COST = 280;
    public const int CHEST_PURPLE_GOLDEN_COST = 2600;
    /// <summary>
    /// Equals ten times CHEST_PURPLE_COST but is written out, so a change of that price has to be
    /// repeated here.
    /// </summary>
    public const int CHEST_PURPLE_GOLDEN_COST_INVALID = 3000;

    public const int CHEST_PURPLE_FIRST_GUARANTEED_DROP_ID = 41000;
    public const int CHEST_PURPLE_SECOND_GUARANTEED_DROP_ID = 41001;
    public const int CHEST_PURPLE_THIRD_GUARANTEED_DROP_ID = 41002;
    public const int CHEST_PURPLE_FOURTH_GUARANTEED_DROP_ID = 41003;
    public const int CHEST_PURPLE_FIFTH_GUARANTEED_DROP_ID = 41004;
    public const int CHEST_PURPLE_SIXTH_GUARANTEED_DROP_ID = 41005;
    public const int CHEST_PURPLE_COMMON_GUARANTEED_DROP_ID = 40004;
    public const int CHEST_PURPLE_COMMON_DROP_ID = 40002;
    public const int CHEST_PURPLE_FIRST_DROP_ID = 41006;
    public const int CHEST_PURPLE_GOLDEN_DROP_ID = 40003;

    /// <summary>
    /// Purchases granted to each new opening; the gift closes early once they reach 0.
    /// </summary>
    public const int THEME_GIFT_GUARANTEED_NEED_OPEN_TIMES = 10;
    public const int THEME_GIFT_OPEN_DURATION = 259200;
    /// <summary>
    /// Counted from the start of the last opening, not its end: three days open leave four days
    /// closed. It has to stay longer than THEME_GIFT_OPEN_DURATION, because StoreManager tests it
    /// first and would otherwise renew a gift before it closed.
    /// </summary>
    public const int THEME_GIFT_OPEN_INTERVAL = 604800;
    public const int THEME_GIFT_COST = 200;

    public const int FREE_COIN_TIMES = 3;
}
