/*
 * Verifies the time helpers: duration texts, calendar comparisons, Unix seconds, elapsed-time
 * records and pausable counters. Tests that depend on the current time put a FakeClock into the
 * static Clock.Current first, so TimeTool and TimeRecord read a time the test controls. The
 * counter test instead runs host frames, since ActiveTimeCounter advances with them.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public class TimeToolTests : EngineTest
{
    /// <summary>
    /// 90061 seconds is 86400 + 3600 + 60 + 1, one of each unit. Hours and minutes are not wrapped
    /// when no larger unit is shown: 360000 gives 100 hours and 6001 gives 100 minutes. DHM pads
    /// the day to two digits and DHMS does not. BestFit changes template at a full day, so 86399
    /// still shows as hours, minutes and seconds.
    /// </summary>
    [Theory]
    [InlineData("HMS", 3725u, "01:02:05")]
    [InlineData("HMS", 360000u, "100:00:00")]
    [InlineData("HMS", 0u, "00:00:00")]
    [InlineData("HM", 3725u, "01:02")]
    [InlineData("MMSS", 720u, "12:00")]
    [InlineData("MMSS", 6001u, "100:01")]
    [InlineData("DHM", 90061u, "01 01 01")]
    [InlineData("DHMS", 90061u, "1 01 01 01")]
    [InlineData("BestFit", 90061u, "1天 1时")]
    [InlineData("BestFit", 86399u, "23:59:59")]
    [InlineData("FitUnit", 90061u, "1d")]
    [InlineData("FitUnit", 7200u, "2h")]
    [InlineData("FitUnit", 61u, "1m")]
    [InlineData("FitUnit", 59u, "59s")]
    public void Duration_texts(string form, uint seconds, string expected)
    {
        // FitUnit has no arm of its own and falls to the last one, as would a misspelt form name.
        string text = form switch
        {
            "HMS" => TimeTool.FormatSecondToHMS(seconds, "{0}:{1}:{2}"),
            "HM" => TimeTool.FormatSecondToHM(seconds, "{0}:{1}"),
            "MMSS" => TimeTool.FormatSecondToMMSS(seconds, "{0}:{1}"),
            "DHM" => TimeTool.FormatSecondToDHM(seconds, "{0} {1} {2}"),
            "DHMS" => TimeTool.FormatSecondToDHMS(seconds, "{0} {1} {2} {3}"),
            "BestFit" => TimeTool.FormatSecondToBestFit(seconds, "{0}天 {1}时", "{0}:{1}:{2}"),
            _ => TimeTool.FormatSecondToFitUnit(seconds, "{0}d", "{0}h", "{0}m", "{0}s"),
        };
        Assert.Equal(expected, text);
    }

    [Fact]
    public void A_broken_template_is_logged_and_shown_as_it_stands()
    {
        // The second placeholder lacks its closing brace, so formatting fails; the caller gets the
        // raw template back instead of an exception.
        Assert.Equal("{0}天 {1", TimeTool.FormatSecondToBestFit(90061, "{0}天 {1", "{0}:{1}:{2}"));
        Assert.Single(LogTexts(LogKind.Error));
    }

    [Theory]
    [InlineData("2024-03-10", "2024-03-11", false)] // Sunday, next Monday
    [InlineData("2024-03-11", "2024-03-17", true)] // Monday, following Sunday
    [InlineData("2024-03-17", "2024-03-11", true)] // either order
    [InlineData("2024-03-12", "2024-03-19", false)] // 7 days apart
    [InlineData("2024-03-13", "2024-03-12", true)]
    [InlineData("2024-12-30", "2025-01-05", true)] // one week across the new year
    public void Weeks_run_monday_to_sunday(string a, string b, bool same)
        => Assert.Equal(same, TimeTool.IsSameWeek(DateTime.Parse(a).AddHours(23), DateTime.Parse(b).AddHours(1)));

    [Fact]
    public void Day_tests_and_month_lengths()
    {
        // Same day and month in different years, so the year has to take part in the comparison.
        Assert.False(TimeTool.IsSameDay(new DateTime(2023, 12, 31), new DateTime(2024, 12, 31)));
        Assert.True(TimeTool.IsSameDay(new DateTime(2024, 5, 1, 0, 0, 1), new DateTime(2024, 5, 1, 23, 59, 59)));
        // Two minutes apart but across midnight: the result counts calendar days, not spans of 24
        // hours.
        Assert.Equal(1, TimeTool.GetTimeSpanDays(new DateTime(2024, 5, 2, 0, 1, 0), new DateTime(2024, 5, 1, 23, 59, 0)));
        Assert.Equal(29, TimeTool.GetMonthNumberDay(2024, 2));
        // 2100 divides by 100 but not by 400, so it is no leap year.
        Assert.Equal(28, TimeTool.GetMonthNumberDay(2100, 2));
        Assert.ThrowsAny<ArgumentException>(() => TimeTool.GetMonthNumberDay(2024, 13));
    }

    /// <summary>
    /// Builds a zone at UTC+1 that gains an hour from the last Sunday of March, 02:00, to the last
    /// Sunday of October, 03:00; week 5 in these rules means the last one. A custom zone keeps the
    /// results independent of the machine's settings.
    /// </summary>
    private static TimeZoneInfo ZoneWithSummerTime()
    {
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday));
        return TimeZoneInfo.CreateCustomTimeZone("Test/Summer", TimeSpan.FromHours(1), "Test", "Test", "Test Summer", [rule]);
    }

    [Theory]
    [InlineData("2024-01-15T12:00:00Z", 1705320000u)]
    [InlineData("2024-07-15T12:00:00Z", 1721044800u)] // in summer time: still true Unix seconds
    public void Seconds_since_1970_are_true_unix_seconds_whatever_the_zone(string utc, uint unix)
    {
        // Parsing a text ending in Z gives the machine's local time, so ToUniversalTime is needed
        // to get back to UTC. The zone then shows 13:00 in January and 14:00 in July for the same
        // noon.
        var clock = new FakeClock(DateTime.Parse(utc).ToUniversalTime(), ZoneWithSummerTime());
        Clock.Current = clock;

        Assert.Equal(unix, TimeTool.GetUtcSecond());
        Assert.Equal(unix * 1000L, TimeTool.GetUtcMilliSecond());
        Assert.Equal(clock.Now, TimeTool.GetDatetimeFromUtcsecond(unix));
        Assert.Equal(unix, TimeTool.GetUtcSecond(clock.Now));
    }

    [Fact]
    public void The_count_runs_on_smoothly_across_a_clock_change()
    {
        var clock = new FakeClock(new DateTime(2024, 3, 31, 0, 30, 0, DateTimeKind.Utc), ZoneWithSummerTime());
        Clock.Current = clock;
        uint before = TimeTool.GetUtcSecond();
        // The clocks go forward at 01:00 UTC that day, so local time jumps from 01:30 to 03:30 in
        // this hour. A count taken from local time would grow by 7200 instead of 3600.
        clock.AdvanceSeconds(3600);
        Assert.Equal(before + 3600, TimeTool.GetUtcSecond());
    }

    [Fact]
    public void A_time_record_logs_the_elapsed_milliseconds()
    {
        var clock = new FakeClock(new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        Clock.Current = clock;
        var record = new TimeRecord();
        record.start();
        clock.AdvanceSeconds(0.25);
        record.end("load");
        Assert.Contains("load: 250 MS", LogTexts(LogKind.Log));
    }

    [Fact]
    public void Active_time_counters_stand_still_while_paused()
    {
        var counter = ActiveTimeCounter.inst;
        uint id = counter.CreateTimeCounter();
        counter.TimeStart(id);
        Host.RunFrames(45);
        counter.TimePause(id);
        Host.RunFrames(45);
        counter.TimeContinue(id);
        Host.RunFrames(45);

        // Three runs of 45 frames are one second each, and the middle one falls in the pause,
        // leaving 2 seconds. Once removed, the id answers 0 rather than failing.
        Assert.Equal(2f, counter.GetTime(id), 2);
        counter.RemoveTimeCounter(id);
        Assert.Equal(0f, counter.GetTime(id));
    }
}
