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

    /// <summary>Unix seconds now with their fraction, for durations against a stored <see cref="GetUtcSecond()"/>.</summary>
    public static double GetUtcSecondExact() => (DateTime.SpecifyKind(Clock.Current.UtcNow, DateTimeKind.Utc) - UnixEpoch).TotalSeconds;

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

    /// <summary>The UTC instant of a local date-time (a UTC one is taken as it is).</summary>
    public static DateTime LocalToUtc(DateTime dateTime) => ToUtc(dateTime);

    private static DateTime ToUtc(DateTime dateTime)
    {
        if (dateTime.Kind == DateTimeKind.Utc) return dateTime;
        // The zone offset of that very date, which also copes with times skipped by a clock change.
        var local = DateTime.SpecifyKind(dateTime, DateTimeKind.Unspecified);
        var zone = LocalZone;
        if (!zone.IsAmbiguousTime(local)) return Shifted(local, zone.GetUtcOffset(local));
        // The hour that autumn repeats: of its two passes take the later one that has already come. A moment read
        // as it happens is then always the right one; only an old mark of that hour can be read an hour late.
        var now = DateTime.SpecifyKind(Clock.Current.UtcNow, DateTimeKind.Utc);
        DateTime? pick = null, earliest = null;
        foreach (var offset in zone.GetAmbiguousTimeOffsets(local))
        {
            var utc = Shifted(local, offset);
            if (earliest == null || utc < earliest) earliest = utc;
            if (utc <= now && (pick == null || utc > pick)) pick = utc;
        }
        return pick ?? earliest!.Value;
    }

    // Local minus its offset; the earliest and latest dates (the "never" of a record) stay at the ends of the range.
    private static DateTime Shifted(DateTime local, TimeSpan offset) =>
        new(Math.Clamp(local.Ticks - offset.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc);

    private static uint ToUnixSeconds(DateTime utc)
    {
        double s = Math.Floor((DateTime.SpecifyKind(utc, DateTimeKind.Utc) - UnixEpoch).TotalSeconds);
        return s <= 0 ? 0 : s >= uint.MaxValue ? uint.MaxValue : (uint)s;
    }

    /// <summary>The local date-time of a UTC instant, in the zone of the injected clock.</summary>
    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), LocalZone), DateTimeKind.Local);

    /// <summary>
    /// Real seconds from a stored local moment to now. Durations count elapsed time: a daylight-saving change
    /// between the two neither adds nor takes an hour.
    /// </summary>
    public static double SecondsSince(DateTime local) => (DateTime.SpecifyKind(Clock.Current.UtcNow, DateTimeKind.Utc) - ToUtc(local)).TotalSeconds;

    /// <summary>Real seconds from one local moment to a later one, counted as <see cref="SecondsSince"/> counts them.</summary>
    public static double SecondsBetween(DateTime fromLocal, DateTime toLocal) => (ToUtc(toLocal) - ToUtc(fromLocal)).TotalSeconds;

    /// <summary>The local moment <paramref name="seconds"/> of real time after a local one (before it when negative).</summary>
    public static DateTime LocalAfter(DateTime local, double seconds) => ToLocal(ToUtc(local).AddSeconds(seconds));

    /// <summary>The local moment <paramref name="seconds"/> of real time from now (ago when negative).</summary>
    public static DateTime LocalFromNow(double seconds) => ToLocal(DateTime.SpecifyKind(Clock.Current.UtcNow, DateTimeKind.Utc).AddSeconds(seconds));

    public static bool IsSameDay(DateTime a, DateTime b) => a.Year == b.Year && a.DayOfYear == b.DayOfYear;

    /// <summary>
    /// Whether <paramref name="now"/> is on a later local date than <paramref name="latestSeen"/>: a day's reset is
    /// due once, when the date first passes every date seen, so a clock set back and forward again gives none.
    /// </summary>
    public static bool IsLaterDay(DateTime now, DateTime latestSeen) => now.Date > latestSeen.Date;

    /// <summary>Whether <paramref name="now"/> is in a later Monday-to-Sunday week than <paramref name="latestSeen"/>.</summary>
    public static bool IsLaterWeek(DateTime now, DateTime latestSeen) => WeekStart(now) > WeekStart(latestSeen);

    /// <summary>The Monday that starts the week of a date.</summary>
    public static DateTime WeekStart(DateTime date) => date.Date.AddDays(-(((int)date.DayOfWeek + 6) % 7));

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
