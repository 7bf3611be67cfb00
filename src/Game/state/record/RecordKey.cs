namespace Game.State;

/// <summary>
/// The keys of the saved record that <see cref="GameManager"/> owns. Every key, exactly as written, is part
/// of the stored format: older keys are Chinese, later ones English.
/// </summary>
public static class RecordKey
{
    public const string FIRST_ENTER_GAME = SavedKeys.FirstEnterGame;
    public const string COIN = SavedKeys.Coin;
    public const string DIAMOND = SavedKeys.Diamond;
    public const string POWER = SavedKeys.Power;
    public const string PLAYER_LV = SavedKeys.PlayerLv;
    public const string EXPERIENCE = SavedKeys.Experience;
    public const string TOTAL_GET_COIN = SavedKeys.TotalGetCoin;
    public const string TOTAL_USE_COIN = SavedKeys.TotalUseCoin;
    public const string TOTAL_GET_DIAMOND = SavedKeys.TotalGetDiamond;
    public const string TOTAL_USE_DIAMOND = SavedKeys.TotalUseDiamond;
    public const string SHOP_AD_TIMES = SavedKeys.ShopAdTimes;
    public const string AD_COOL_DOWN = SavedKeys.AdCoolDown;
    public const string AD_BUY_POWER = SavedKeys.AdBuyPower;
    public const string POWER_COUNT_DOWN = SavedKeys.PowerCountDown;
    public const string SOUND_OFF = GameManager.PREFS_KEY_SOUND_OFF;
    public const string MUSIC_OFF = GameManager.PREFS_KEY_MUSIC_OFF;
    public const string ROLL_OPEN = SavedKeys.RollOpen;
    public const string FREE_REVIVE_COUNT = SavedKeys.FreeReviveCount;
    public const string EXPEDITION_HORN_COUNT = SavedKeys.ExpeditionHornCount;
    public const string SECTION_PASS_INFO = SavedKeys.SectionPassInfo;
    public const string SELECT_SECTION_INDEX = SavedKeys.SelectSectionIndex;
    public const string SELECT_SECTION_INDEX_HERO_MODE = SavedKeys.SelectSectionIndexHeroMode;
    public const string SELECT_SECTION_GROUP = SavedKeys.SelectSectionGroup;
    public const string FIRST_ENTER_TIME = SavedKeys.FirstEnterTime;
    public const string LOG_TIME = SavedKeys.LogTime;
    public const string DATA_UPDATE_VERSION = SavedKeys.DataUpdateVersion;
    public const string HAND_DIRECTION = SavedKeys.HandDirection;
    public const string ACTIVITY_SECTION_OPEN_TIME = SavedKeys.ActivitySectionOpenTime;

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
