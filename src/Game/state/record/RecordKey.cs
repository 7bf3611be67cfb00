namespace Game.State;

/// <summary>
/// The keys of the saved record that <see cref="GameManager"/> owns. Every key, exactly as written, is part
/// of the stored format: older keys are Chinese, later ones English.
/// </summary>
public static class RecordKey
{
    public const string FIRST_ENTER_GAME = "是否第一次进入游戏";
    public const string COIN = "拥有金币数量";
    public const string DIAMOND = "拥有钻石数量";
    public const string POWER = "拥有体力值";

    /// <summary>The balances, which are never below 0.</summary>
    public static readonly string[] CurrencyKeys = [COIN, DIAMOND, POWER];
    public const string PLAYER_LV = "当前等级";
    public const string EXPERIENCE = "当前经验值";
    public const string TOTAL_GET_COIN = "TotalGetCoin";
    public const string TOTAL_USE_COIN = "TotalUseCoin";
    public const string TOTAL_GET_DIAMOND = "TotalGetDiamond";
    public const string TOTAL_USE_DIAMOND = "TotalUseDiamond";
    public const string SHOP_AD_TIMES = "商城当天可看广告次数";
    public const string AD_COOL_DOWN = "广告冷却中";
    public const string AD_BUY_POWER = "Ad Buy Power";
    public const string POWER_COUNT_DOWN = "PowerCountDown";
    public const string SOUND_OFF = GameManager.PREFS_KEY_SOUND_OFF;
    public const string MUSIC_OFF = GameManager.PREFS_KEY_MUSIC_OFF;
    public const string ROLL_OPEN = "RollOpen";
    public const string FREE_REVIVE_COUNT = "拥有免费复活次数";
    public const string EXPEDITION_HORN_COUNT = "拥有远征号角数量";
    public const string SECTION_PASS_INFO = "SectionPassInfo";
    public const string SELECT_SECTION_INDEX = "SelectSectionIndex";
    public const string SELECT_SECTION_INDEX_HERO_MODE = "SelectSectionIndexHeroMode";
    public const string SELECT_SECTION_GROUP = "SelectSectionGroup";
    public const string FIRST_ENTER_TIME = "FirstEnterTime";
    public const string LOG_TIME = "LogTime";
    public const string DATA_UPDATE_VERSION = "DataUpdateVersion";
    public const string HAND_DIRECTION = "HandDirection";
    public const string ACTIVITY_SECTION_OPEN_TIME = "ActivitySectionOpenTime";

    /// <summary>Integer keys with the value a read gives when the key is missing.</summary>
    public static readonly IReadOnlyList<(string Key, int Absent)> IntKeys =
    [
        (FIRST_ENTER_GAME, 0), (COIN, 0), (DIAMOND, 0), (POWER, 0), (PLAYER_LV, 0), (EXPERIENCE, 0),
        (TOTAL_GET_COIN, 0), (TOTAL_USE_COIN, 0), (TOTAL_GET_DIAMOND, 0), (TOTAL_USE_DIAMOND, 0),
        (SHOP_AD_TIMES, 0), (AD_COOL_DOWN, 0), (AD_BUY_POWER, 5), (POWER_COUNT_DOWN, 0), (ROLL_OPEN, 1),
        (FREE_REVIVE_COUNT, 0), (EXPEDITION_HORN_COUNT, 1), (SELECT_SECTION_GROUP, (int)SectionGroup.NORMAL_MODE),
    ];

    /// <summary>Text switches; "false" (the switch's sound or music is on) is what a reset writes.</summary>
    public static readonly IReadOnlyList<string> SwitchKeys = [SOUND_OFF, MUSIC_OFF];
}
