/*
 * Checks that GameManager runs the daily and weekly resets when the calendar day changes, and
 * advances idle rewards on each frame these tests run. Watch puts recorders into the ProgressLinks
 * hooks, and the order of the recorded names is part of what is asserted.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public class CalendarTests : RecordTest
{
    private readonly List<string> calls = new();

    private void Watch()
    {
        ProgressLinks.ResetDailyGift = () => calls.Add("daily");
        ProgressLinks.ResetFreeCoinTimes = () => calls.Add("coins");
        ProgressLinks.ResetBarEnterCountToday = () => calls.Add("bar");
        ProgressLinks.ResetWeeklyGift = () => calls.Add("weekly");
        ProgressLinks.AdvanceIdleRewards = () => calls.Add("idle");
    }

    /// <summary>
    /// The first case falls from day 366 to day 1, so a test for a larger day-of-year would miss
    /// it. The last stays within one Monday and must reset nothing.
    /// </summary>
    [Theory]
    [InlineData("2024-12-31 23:59:59", "2025-01-01 00:00:01", "daily coins bar idle")] // day 366 to day 1
    [InlineData("2024-05-05 23:59:00", "2024-05-06 00:00:30", "daily coins bar weekly idle")] // into a Monday
    [InlineData("2024-05-06 08:00:00", "2024-05-06 23:00:00", "idle")]
    public void A_new_calendar_day_starts_the_daily_resets_once(string from, string to, string expected)
    {
        clock.UtcNow = DateTime.Parse(from, System.Globalization.CultureInfo.InvariantCulture);
        var gm = NewManager();
        Watch();
        Host.RunFrames(1);
        Assert.Equal(new[] { "idle" }, calls); // nothing is due at creation
        calls.Clear();
        clock.UtcNow = DateTime.Parse(to, System.Globalization.CultureInfo.InvariantCulture);
        Host.RunFrames(1);
        Assert.Equal(expected, string.Join(" ", calls));
        calls.Clear();
        // Another frame on the same day must not repeat the resets.
        Host.RunFrames(1);
        Assert.Equal(new[] { "idle" }, calls);
        Assert.Equal(clock.Now.Date, gm.latestDaySeen);
    }
}
