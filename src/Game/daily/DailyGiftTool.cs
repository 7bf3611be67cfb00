namespace Game.Daily;

/// <summary>The gift window's countdowns and price texts.</summary>
public static class DailyGiftTool
{
    /// <summary>Seconds to the next local midnight.</summary>
    public static uint DailyCountDown(DateTime now) =>
        TimeTool.DAY_SECOND - (uint)(now.Hour * 3600 + now.Minute * 60 + now.Second);

    /// <summary>Seconds to the next Monday midnight; on a Sunday that is the daily countdown.</summary>
    public static uint WeeklyCountDown(DateTime now)
    {
        int d = (int)now.DayOfWeek;
        uint daily = DailyCountDown(now);
        return d == 0 ? daily : daily + (uint)(7 - d) * TimeTool.DAY_SECOND;
    }

    /// <summary>
    /// The multiplier badge of a discount, "5X" for 0.8; null when no badge shows: no discount, or one of 1 or
    /// more, which would divide by zero or give a negative multiplier.
    /// </summary>
    public static string? DiscountText(float discount)
    {
        if (Math.Abs(discount) < 0.00001f || discount >= 1) return null;
        double times = Math.Round(1 / (1 - (double)discount), MidpointRounding.ToEven);
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}X", times);
    }
}
