using Xunit;

namespace Game.Tests;

/// <summary>Both daylight-saving changes of 2026 in two time zones, as the UTC instant of each change.</summary>
public static class DaylightSavingChanges
{
    public static TheoryData<string, DateTime> All => new()
    {
        { "Europe/Berlin", new DateTime(2026, 3, 29, 1, 0, 0, DateTimeKind.Utc) }, // 02:00 becomes 03:00
        { "Europe/Berlin", new DateTime(2026, 10, 25, 1, 0, 0, DateTimeKind.Utc) }, // 03:00 becomes 02:00
        { "America/New_York", new DateTime(2026, 3, 8, 7, 0, 0, DateTimeKind.Utc) },
        { "America/New_York", new DateTime(2026, 11, 1, 6, 0, 0, DateTimeKind.Utc) },
    };

    /// <summary>Puts the clock into the zone at the instant; the zone.</summary>
    public static TimeZoneInfo SetClock(Engine.FakeClock clock, string zoneId, DateTime utc)
    {
        var zone = TimeZoneInfo.FindSystemTimeZoneById(zoneId);
        clock.Zone = zone;
        clock.UtcNow = utc;
        return zone;
    }

    /// <summary>Hours the zone's wall clock moves between two instants (one more or less than real time across a change).</summary>
    public static double WallHours(TimeZoneInfo zone, DateTime fromUtc, DateTime toUtc) =>
        (TimeZoneInfo.ConvertTimeFromUtc(toUtc, zone) - TimeZoneInfo.ConvertTimeFromUtc(fromUtc, zone)).TotalHours;
}
