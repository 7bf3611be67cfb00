using System.Globalization;

namespace Game.State;

/// <summary>
/// Rewrites the dates that older versions stored in the device's own format as invariant-culture text. Those
/// versions wrote them in the device's culture, so that culture reads them first here (everywhere else the
/// game's own records read invariant first); a text only the invariant culture reads is kept as it is.
/// </summary>
public static class DataVersionUpdate10
{
    public static readonly IReadOnlyList<string> DateKeys =
    [
        SavedKeys.ActivitySectionOpenTime, SavedKeys.BarEnterCountLastUpdateTime, SavedKeys.LastEnterBattleTime, SavedKeys.DailyGiftLastResetTime,
        SavedKeys.WeeklyGiftLastResetTime, SavedKeys.ExpeditionInfoLastResetTime, SavedKeys.LogTime, SavedKeys.FirstEnterTime,
        SavedKeys.LastAutoOpenTimeRewardTime, SavedKeys.SuperRouletteLastOpenTime, SavedKeys.StoreChestBlueLastFreeOpenTime,
        SavedKeys.StoreChestPurpleLastFreeOpenTime, SavedKeys.StoreFreeCoinLastResetTime, SavedKeys.TimeRewardLastAddCoinTime,
        SavedKeys.TimeRewardLastDropItemTime, SavedKeys.TimeRewardLastRewardTime,
    ];

    public static void Update()
    {
        foreach (var key in DateKeys)
        {
            var text = SavedValue.GetText(key);
            if (text == null) continue;
            if (TryParseOldDate(text, out var date)) SavedValue.SetDate(key, date);
            else SavedValue.Forget(key);
        }
    }

    public static bool TryParseOldDate(string text, out DateTime date) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out date)
        || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);
}
