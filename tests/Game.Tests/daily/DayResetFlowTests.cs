using System.Globalization;
using Engine;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>
/// The day's and the week's resets of the started game, with the device clock moved about while it runs and
/// between starts, checked against a reference kept here: a reset is due once, when the local date first passes
/// every date seen so far (the ISO week likewise).
/// </summary>
public sealed class DayResetFlowTests
{
    /// <summary>The latest local date and ISO week seen, and whether the last one seen started a new one.</summary>
    private sealed class Reference
    {
        private DateOnly latest = DateOnly.MinValue;
        private (int year, int week) latestWeek = (0, 0);

        public (bool day, bool week) See(DateTime local)
        {
            var date = DateOnly.FromDateTime(local);
            var week = (ISOWeek.GetYear(local), ISOWeek.GetWeekOfYear(local));
            bool newDay = date > latest, newWeek = week.CompareTo(latestWeek) > 0;
            if (newDay) latest = date;
            if (newWeek) latestWeek = week;
            return (newDay, newWeek);
        }
    }

    // Local wall times, Wednesday 4 March 2026 onwards; New York moves its clocks on Sunday 8 March at 02:00.
    private static readonly string[] Steps =
    [
        "2026-03-04 10:00", // Wednesday
        "2026-03-03 10:00", // the clock set back a day
        "2026-03-04 09:00", // and forward again
        "2026-03-05 00:00:10", // Thursday
        "2026-03-04 12:00", // back
        "2026-03-05 12:00", // forward, to a day already seen
        "2026-03-08 23:50", // Sunday night
        "2026-03-10 00:10", // Tuesday: Monday never seen
        "2026-03-09 08:00", // back to that Monday
        "2026-03-08 08:00", // and to Sunday
        "2026-03-16 07:00", // the next Monday
        "2026-03-16 07:30",
        "2026-12-31 23:00", // a Thursday of ISO week 53
        "2027-01-03 20:00", // Sunday, still ISO week 53 of 2026
        "2027-01-04 06:00", // Monday, week 1 of 2027
    ];

    public static TheoryData<string> Zones => new() { "Europe/Berlin", "America/New_York" };

    private static DateTime Utc(string local, TimeZoneInfo zone) =>
        TimeZoneInfo.ConvertTimeToUtc(DateTime.Parse(local, CultureInfo.InvariantCulture), zone);

    // Takes today's free gift, buys a weekly pack, spends the advert power and the free gold and visits the bar,
    // so that the next step shows which resets ran.
    private static void UseTheDay()
    {
        DailyGiftModel.inst.GetDailyFreeGift();
        DailyGiftModel.inst.BuyWeeklyGiftGoods("3101");
        GameManager.GetInstance()!.SetAdBuyPowerTimes(0);
        StoreModel.inst.freeCoinGetTimes = 2;
        BarModel.inst.barEnterCountToday = 1;
    }

    private static void AssertResets((bool day, bool week) due, string step)
    {
        Assert.True(due.day == !DailyGiftModel.inst.getedDaityFreeGift, $"{step}: a daily gift reset was due: {due.day}");
        Assert.True(due.day == (GameManager.GetInstance()!.GetAdBuyPowerTimes() == GameManager.AdBuyPowerTimesPerDay), $"{step}: an advert power refill was due: {due.day}");
        Assert.True(due.day == (StoreModel.inst.freeCoinGetTimes == 0), $"{step}: a free gold reset was due: {due.day}");
        Assert.True(due.day == (BarModel.inst.barEnterCountToday == 0), $"{step}: a bar visit reset was due: {due.day}");
        Assert.True(due.week == !DailyGiftModel.inst.IsWeeklyGiftGoodsBought("3101"), $"{step}: a weekly gift reset was due: {due.week}");
    }

    [Theory]
    [MemberData(nameof(Zones))]
    public void While_running_each_day_and_week_resets_once_when_first_reached(string zoneId)
    {
        var zone = TimeZoneInfo.FindSystemTimeZoneById(zoneId);
        var reference = new Reference();
        using var game = new GameHarness(new GameHarnessOptions { Clock = new FakeClock(Utc(Steps[0], zone), zone) });
        reference.See(game.Clock.Now);
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        foreach (var step in Steps.Skip(1))
        {
            UseTheDay();
            game.Clock.UtcNow = Utc(step, zone);
            var due = reference.See(game.Clock.Now);
            game.RunFrames(3);
            AssertResets(due, step);
        }
        Assert.Empty(game.Errors);
    }

    [Theory]
    [MemberData(nameof(Zones))]
    public void At_each_start_the_same_resets_are_due_as_while_running(string zoneId)
    {
        var zone = TimeZoneInfo.FindSystemTimeZoneById(zoneId);
        var reference = new Reference();
        var folder = Directory.CreateTempSubdirectory("day-reset-").FullName;
        try
        {
            foreach (var step in Steps)
            {
                var clock = new FakeClock(Utc(step, zone), zone);
                using var game = new GameHarness(new GameHarnessOptions { Clock = clock, FileStore = true, DataDir = folder });
                var due = reference.See(clock.Now);
                Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400), step);
                if (step != Steps[0]) AssertResets(due, step);
                UseTheDay();
                Assert.Empty(game.Errors);
            }
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
