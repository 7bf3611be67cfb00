using System.Globalization;
using Engine;

namespace Game.Home;

/// <summary>
/// The vampire gift offer's showing period: offered for 24 hours from the period's start, then hidden until a
/// week after it began, when a new period starts. Both count real time.
/// </summary>
public static class VampireGiftPeriod
{
    public const int ShowSeconds = 86400;
    public const int PeriodSeconds = 604800;

    /// <summary>Whether the offer shows now and, when it does, its countdown "hh:mm"; starts a new period when due.</summary>
    public static (bool show, string countdown) Refresh(DateTime now)
    {
        var stored = SavedValue.GetDate(HomeKeys.VAMPIRE_GIFT_LAST_OPEN_TIME);
        if (stored is not { } start)
        {
            StartPeriod(now);
            return (true, Countdown(ShowSeconds));
        }
        long a = (long)Math.Floor(TimeTool.SecondsBetween(start, now));
        if (a >= PeriodSeconds)
        {
            StartPeriod(now);
            return (true, Countdown(ShowSeconds));
        }
        if (a > ShowSeconds) return (false, "");
        // A start in the future (the clock was set back) counts as the period's beginning.
        return (true, Countdown(ShowSeconds - Math.Max(0, a)));
    }

    private static void StartPeriod(DateTime now) => SavedValue.SetDate(HomeKeys.VAMPIRE_GIFT_LAST_OPEN_TIME, now);

    private static string Countdown(long seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 3600, seconds % 3600 / 60);
}
