using System.Globalization;
using Engine;

namespace Game.State;

/// <summary>
/// Counts of the record that play never takes outside a range: running totals and open counts never go below 0,
/// and the countdowns to a guaranteed prize stay within their cycle. A stored count outside its range (another
/// program's write, a damaged row) is put back inside it with a line, before any model reads it: a negative
/// total would skew every figure built on it, and a countdown past its cycle would hold the guaranteed prize back.
/// </summary>
public static class RecordCounters
{
    public static readonly IReadOnlyList<(string Key, int Min, int Max)> Ranges =
    [
        (SavedKeys.TotalGetCoin, 0, int.MaxValue), (SavedKeys.TotalUseCoin, 0, int.MaxValue),
        (SavedKeys.TotalGetDiamond, 0, int.MaxValue), (SavedKeys.TotalUseDiamond, 0, int.MaxValue),
        (SavedKeys.TotalGetMaterialCount, 0, int.MaxValue), (SavedKeys.TotalUseMaterialCount, 0, int.MaxValue),
        (SavedKeys.StoreChestBlueOpenTime, 0, int.MaxValue), (SavedKeys.StoreChestPurpleOpenTimes, 0, int.MaxValue),
        (SavedKeys.StoreChestPurpleGuaranteedDropTime, 0, int.MaxValue),
        (SavedKeys.StoreChestPurpleGuaranteedLeftOpenTime, 0, StoreDefine.CHEST_PURPLE_GUARANTEED_NEED_OPEN_TIMES),
        (SavedKeys.TexasHoldemPokerGuaranteedLeftTime, 0, TexasHoldemPokerDefine.GUARANTEED_TIMES),
    ];

    /// <summary>Puts every stored count back inside its range; a value of another kind is left to its reader's reset.</summary>
    public static void Check()
    {
        foreach (var (key, min, max) in Ranges)
        {
            if (!SettingsStore.Store.TryGet(key, out var v) || v.Kind != PrefKind.Int || v.Int is < int.MinValue or > int.MaxValue) continue;
            if (v.Int >= min && v.Int <= max) continue;
            int inside = (int)Math.Clamp(v.Int, min, max);
            SavedValue.LogReset(key, $"is {v.Int.ToString(CultureInfo.InvariantCulture)}, outside {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}",
                inside.ToString(CultureInfo.InvariantCulture));
            SettingsStore.SetInt(key, inside);
        }
    }
}
