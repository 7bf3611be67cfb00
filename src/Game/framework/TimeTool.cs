using System.Globalization;
using Engine;

namespace Game.Framework;

/// <summary>The game's clock and calendar: Unix seconds of the device clock, day and week tests, duration texts.</summary>
public static partial class TimeTool
{
    public const uint DAY_HOUR = 24;
    public const uint DAY_MINUTE = 1440;
    public const uint DAY_SECOND = 86400;
    public const uint HOUR_MINUTE = 60;
    public const uint HOUR_SECOND = 3600;
    public const uint MINUTE_SECOND = 60;
    public const uint SECOND_MILLISEC = 1000;
    public const ulong SECOND_NS = 1000000000;
    public const uint MILLISEC_NS = 1000000;

    private static readonly DateTime UnixEpoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    // Local dates are read in the zone of the injected clock so tests can pin it.
    private static TimeZoneInfo LocalZone => Clock.Current is FakeClock fake ? fake.Zone : TimeZoneInfo.Local;

    /// <summary>Whole Unix seconds now (UTC), so the count does not jump at daylight-saving changes.</summary>
    public static uint GetUtcSecond() => ToUnixSeconds(Clock.Current.UtcNow);

    public static long GetUtcMilliSecond()
        => (long)Math.Floor((DateTime.SpecifyKind(Clock.Current.UtcNow, DateTimeKind.Utc) - UnixEpoch).TotalMilliseconds);

    /// <summary>Whole Unix seconds of a local date-time (a UTC one is taken as it is).</summary>
    public static uint GetUtcSecond(DateTime dateTime) => ToUnixSeconds(ToUtc(dateTime));

    /// <summary>The local date-time that lies <paramref name="seconds"/> after 1970-01-01 00:00 UTC.</summary>
    public static DateTime GetDatetimeFromUtcsecond(double seconds)
    {
        var utc = UnixEpoch.AddSeconds(seconds);
        return DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, LocalZone), DateTimeKind.Local);
    }

    public static string UtcsecondToMDYHMS(uint seconds, string format)
        => GetDatetimeFromUtcsecond(seconds).ToString(format, CultureInfo.InvariantCulture);

    private static DateTime ToUtc(DateTime dateTime)
    {
        if (dateTime.Kind == DateTimeKind.Utc) return dateTime;
        // The zone offset of that very date, which also copes with times skipped by a clock change.
        var local = DateTime.SpecifyKind(dateTime, DateTimeKind.Unspecified);
        return DateTime.SpecifyKind(local - LocalZone.GetUtcOffset(local), DateTimeKind.Utc);
    }

    private static uint ToUnixSeconds(DateTime utc)
    {
        double s = Math.Floor((DateTime.SpecifyKind(utc, DateTimeKind.Utc) - UnixEpoch).TotalSeconds);
        return s <= 0 ? 0 : s >= uint.MaxValue ? uint.MaxValue : (uint)s;
    }

    public static bool IsSameDay(DateTime a, DateTime b) => a.Year == b.Year && a.DayOfYear == b.DayOfYear;

    /// <summary>Weeks run Monday to Sunday; the order of the two dates does not matter.</summary>
    public static bool IsSameWeek(DateTime a, DateTime b)
    {
        var later = a >= b ? a : b;
        var earlier = a >= b ? b : a;
        int d = (later.Date - earlier.Date).Days;
        if (d >= 7) return false;
        int weekday = later.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)later.DayOfWeek;
        return d < weekday;
    }

    public static int GetTimeSpanDays(DateTime a, DateTime b) => Math.Abs((a.Date - b.Date).Days);

    /// <summary>Days of the month, leap years counted; a month outside 1 to 12 is an argument error.</summary>
    public static int GetMonthNumberDay(int year, int month) => DateTime.DaysInMonth(year, month);
}
