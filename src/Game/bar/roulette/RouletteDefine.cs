/*
 * Gathers the fixed values of the super wheel in one place, as compile-time constants with no
 * state or logic. RouletteModel takes the slot count from here when it fills the wheel, and
 * RouletteEffects loads effects by paths of the kind listed here. The stored keys only repeat
 * constants of SavedKeys, so their text is changed there.
 */
namespace Game.Bar;

/// <summary>The super wheel's numbers, stored keys, pictures, effects and music.</summary>
public static class RouletteDefine
{
    /// <summary>
    /// The daily limits are unsigned: subtracting a larger uint count wraps instead of going
    /// negative, as 3 - 4 gives 4294967295 in unchecked code. Compare before subtracting.
    /// </summary>
    public const uint SUPER_ROLL_DAILY_ENTER_MAX = 3;
    public const uint SUPER_ROLL_DAILY_AD_MAX = 2;
    public const uint SUPER_ROLL_DAILY_DIAMOND_ROLL_LIMIT_AD_BTN = 2;
    public const int ROLL_TYPE_OFFSET = 100;
    /// <summary>
    /// Slots count from zero, so 16 means 0 to 15. InitSuperRouletteSlot shuffles exactly this
    /// range and leaves a slot without a table row unfilled.
    /// </summary>
    public const int ROLL_MAX_SLOT = 16;
    public const int SUPER_ROLL_SPIN_MAX_CNT = 3;
    public const int SUPER_ROLL_SPIN_4X_MAX_CNT = 1;
    public const int SUPER_ROLL_SPIN_START_PARAM = 5;
    public const int SUPER_ROLL_SPIN_END_PARAM = 5;
    public const int SUPER_ROLL_2X_SLOT = 10;
    public const int SUPER_ROLL_4X_SLOT = 2;
    public const int SUPER_ROLL_1X_RATE = 1;
    public const int SUPER_ROLL_2X_RATE = 2;
    public const int SUPER_ROLL_4X_RATE = 4;
    public const int SUPER_ROLL_4X_AWARD_DIFF_SLOT = 4;
    public const int SUPER_GUESS_MIN_NUMBER = 1;
    public const int SUPER_GUESS_MAX_NUMBER = 12;
    public const int SUPER_NO_GUESS_RATE = 1;
    public const int SUPER_GUESS_CORRECT_RATE = 2;
    public const int SUPER_ROLL_FREE_CNT = 1;
    public const int SUPER_ROLL_HIT_2X_4X_USE_COUNT = 6;
    public const int SUPER_ROLL_GET_HERO_SPIN_CNT = 30;
    public const string SUPER_ROLL_HERO_ID = "1008";
    /// <summary>
    /// These addresses use the item's name, not its id, so renaming a picture in the Roulette
    /// package breaks them without a compile error.
    /// </summary>
    public const string SUPER_ROLL_NOEQUIP_BG_PATH = "ui://Roulette/超级转盘-非装备底无光";
    public const string SUPER_ROLL_X_BG_PATH = "ui://Roulette/超级转盘-非装备黄底无光";
    public const string SUPER_ROLL_2X_ICON_PATH = "ui://Roulette/超级转盘-X2";
    public const string SUPER_ROLL_4X_ICON_PATH = "ui://Roulette/超级转盘-皇冠";
    public const string SUPER_ROLL_HERO1_ICON_PATH = "ui://Roulette/超级转盘-墨西哥男鬼皮肤";
    public const string SUPER_REWARD_SLOT_ROATE_EFFECT = "Perfabs/XEP_zpgy";
    public const string SUPER_GUESS_BNT_EFFECT = "Perfabs/XEP_anglow01";
    public const string SUPER_REWARD_SLOT_UPGRADE_BNT_EFFECT = "Perfabs/XEP_tbsj01";
    /// <summary>
    /// Same effect as the upgrade button's. RouletteEffects.PutOnce keeps the first effect of a
    /// holder, so changing only one path has no effect on a holder already filled.
    /// </summary>
    public const string SUPER_ROLL_SLOT_SELECT_BOOM_EFFECT = "Perfabs/XEP_tbsj01";
    /// <summary>
    /// A format pattern: fill {0} before loading, so that 3 gives "Perfabs/Store/XEP_icon3".
    /// </summary>
    public const string SHOW_ITEM_QUALITY_EFFECT = "Perfabs/Store/XEP_icon{0}";
    public const string GUESS_GUIDE_ANGEL = "Perfabs/BattleGuideAngel";
    public const string BGM_PATH = "Sound/Roulette/SuperRouletteBGM";

    // Stored keys.
    public const string SUPER_ROULETTE_USE_INFO = SavedKeys.SuperRouletteUseInfo;
    public const string SUPER_ROULETTE_TODAY_DIAMOND_ROLL_COUNT = SavedKeys.SuperRouletteTodayDiamondRollCount;
    public const string SUPER_ROULETTE_TODAY_AD_ROLL_COUNT = SavedKeys.SuperRouletteTodayAdRollCount;
    public const string SUPER_ROULETTE_TODAY_ENTER_COUNT = SavedKeys.SuperRouletteTodayEnterCount;
    public const string SUPER_ROULETTE_LAST_OPEN_TIME = SavedKeys.SuperRouletteLastOpenTime;
    public const string SUPER_ROULETTE_GUESS_GUIDE = SavedKeys.SuperRouletteGuessGuide;
    public const string SUPER_ROULETTE_FIRST_GUESS = SavedKeys.SuperRouletteFirstGuess;
    public const string SUPER_ROULETTE_PENDING_SPIN = SavedKeys.SuperRoulettePendingSpin;
    public const string SUPER_ROULETTE_PENDING_HERO = SavedKeys.SuperRoulettePendingHero;

    public const string AD_SCENE = "scn_video_superroulette_roll";
}
