using Engine;

namespace Game.State;

/// <summary>Rewrites the dates that older versions stored in the device's own format as invariant-culture text.</summary>
public static class DataVersionUpdate10
{
    public static readonly IReadOnlyList<string> DateKeys =
    [
        "ActivitySectionOpenTime", "BarEnterCountLastUpdateTime", "LastEnterBattleTime", "DailyGiftLastResetTime",
        "WeeklyGiftLastResetTime", "ExpeditionInfoLastResetTime", "LogTime", "FirstEnterTime",
        "LastAutoOpenTimeRewardTime", "SuperRouletteLastOpenTime", "StoreChestBlueLastFreeOpenTime",
        "StoreChestPurpleLastFreeOpenTime", "StoreFreeCoinLastResetTime", "TimeRewardLastAddCoinTime",
        "TimeRewardLastDropItemTime", "TimeRewardLastRewardTime",
    ];

    public static void Update()
    {
        foreach (var key in DateKeys)
            if (SavedValue.GetDate(key) is { } date) SavedValue.SetDate(key, date);
    }
}
