/*
 * Checks how the top bar gives power back over time and how its coin label counts to a new value.
 * One point returns per 720 seconds while power is under the cap, which is 20, or 30 with the
 * season token. A new bar catches up at once from the start time kept in the settings; after that,
 * timer ticks read the clock again, so tests move the clock first and then call Tick. The power
 * itself lives in the game manager, and the settings hold only the running flag and the period's
 * start.
 */
using System.Globalization;
using Engine;
using Xunit;

namespace Game.Tests.widgets;

public sealed class TopBarPowerTests : WidgetTest
{
    /// <summary>
    /// Leaves the settings as an earlier session would: the flag at 1 and the start as ticks in
    /// invariant text. It has to run before the bar is created, since creation does the catching
    /// up.
    /// </summary>
    private void StartPeriodAgo(double seconds)
    {
        SettingsStore.SetInt(UIMainTopBarFrame.POWER_COUNT_DOWN_KEY, 1);
        SettingsStore.SetString(UIMainTopBarFrame.POWER_TIME_KEY, clock.Now.AddSeconds(-seconds).Ticks.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// 1500 seconds hold two whole periods, so 10 becomes 12. With 0.01 seconds left the label
    /// rounds up to 00:01. Reaching the cap ends the countdown and clears its flag, and power
    /// already above the cap, as 35 here, is neither raised nor cut.
    /// </summary>
    [Theory]
    [InlineData(19, 720.0, 20, false, "")]
    [InlineData(10, 1500.0, 12, true, "12:00")]
    [InlineData(19, 719.99, 19, true, "00:01")]
    [InlineData(5, 0.4, 5, true, "12:00")]
    [InlineData(35, 5000.0, 35, false, "")]
    public void Regeneration_catches_up_from_the_stored_start(int power, double elapsed, int after, bool countdownShown, string text)
    {
        gm.SetPower(power);
        StartPeriodAgo(elapsed);
        var bar = UIMainTopBarFrame.CreateInstance();
        Assert.Equal(after, gm.GetPower());
        Assert.Equal(countdownShown, bar.comPower.txtPowerRecoverTime.visible);
        if (countdownShown) Assert.Equal(text, bar.comPower.txtPowerRecoverTime.text);
        else Assert.Equal(0, SettingsStore.GetInt(UIMainTopBarFrame.POWER_COUNT_DOWN_KEY));
        Assert.Equal($"{after}/20", bar.comPower.txtPower.text);
    }

    [Fact]
    public void A_caught_up_period_keeps_its_spent_seconds_and_the_next_tick_counts_on()
    {
        gm.SetPower(10);
        StartPeriodAgo(1500);
        var bar = UIMainTopBarFrame.CreateInstance();
        var start = long.Parse(SettingsStore.GetString(UIMainTopBarFrame.POWER_TIME_KEY), CultureInfo.InvariantCulture);
        // The start moves on by whole periods only: 1500 - 2 * 720 leaves 60 seconds already
        // spent.
        Assert.Equal(clock.Now.AddSeconds(-60).Ticks, start);
        clock.AdvanceSeconds(1);
        Tick(1);
        // 61 seconds are spent, so 659 remain: the tick works from the stored start.
        Assert.Equal("10:59", bar.comPower.txtPowerRecoverTime.text);
        Assert.Equal(12, gm.GetPower());
    }

    [Fact]
    public void A_clock_set_back_adds_nothing_until_it_passes_the_start_by_a_period()
    {
        gm.SetPower(10);
        var bar = UIMainTopBarFrame.CreateInstance();
        // The start now lies an hour ahead, so 3600 + 720 = 4320 seconds remain, shown as 72:00.
        clock.AdvanceSeconds(-3600);
        Tick(1);
        Assert.Equal("72:00", bar.comPower.txtPowerRecoverTime.text);
        clock.AdvanceSeconds(3600 + 719);
        Tick(1);
        Assert.Equal(10, gm.GetPower());
        clock.AdvanceSeconds(1);
        Tick(1);
        Assert.Equal(11, gm.GetPower());
    }

    [Theory]
    [MemberData(nameof(DaylightSavingChanges.All), MemberType = typeof(DaylightSavingChanges))]
    public void Across_a_daylight_saving_change_power_regenerates_by_real_time(string zoneId, DateTime changeUtc)
    {
        var start = changeUtc.AddMinutes(-30);
        var zone = DaylightSavingChanges.SetClock(clock, zoneId, start);
        gm.SetPower(5);
        var bar = UIMainTopBarFrame.CreateInstance(); // the period starts now
        // while running, a tick every minute across the change
        for (int minute = 1; minute <= 60; minute++)
        {
            clock.UtcNow = start.AddMinutes(minute);
            Tick(1);
            // Integer division gives a point at each twelfth minute: 5 at minute 11, 6 at minute
            // 12, 10 at minute 60.
            Assert.Equal(5 + minute * 60 / 720, gm.GetPower());
        }
        var left = 720 - 3600 % 720;
        Assert.Equal($"{left / 60:00}:{left % 60:00}", bar.comPower.txtPowerRecoverTime.text);
        bar.Dispose();

        // and a bar built after an hour away across the change counts the real hour too
        SettingsStore.SetInt(UIMainTopBarFrame.POWER_COUNT_DOWN_KEY, 0);
        gm.SetPower(5);
        clock.UtcNow = start;
        // Built only to store a new period's start, then disposed, so nothing ticks during the
        // hour away.
        UIMainTopBarFrame.CreateInstance().Dispose();
        clock.UtcNow = start.AddMinutes(60);
        // Guards the test itself: if wall time also moved by one hour, the span would miss the
        // change and prove nothing.
        Assert.NotEqual(1, DaylightSavingChanges.WallHours(zone, start, clock.UtcNow));
        UIMainTopBarFrame.CreateInstance();
        Assert.Equal(10, gm.GetPower());
    }

    [Fact]
    public void The_season_token_raises_the_cap_to_thirty()
    {
        // The hook is static, so the finally block puts it back; otherwise later tests would run
        // with a cap of 30.
        UIMainTopBarFrame.hasBuyMatchToken = () => true;
        try
        {
            gm.SetPower(20);
            StartPeriodAgo(720 * 3);
            var bar = UIMainTopBarFrame.CreateInstance();
            Assert.Equal(23, gm.GetPower());
            Assert.Equal("23/30", bar.comPower.txtPower.text);
        }
        finally { UIMainTopBarFrame.hasBuyMatchToken = () => false; }
    }

    /// <summary>
    /// The count takes ten steps of a tenth of the difference, rounded down but at least 1. From
    /// 100 to 125 that is 2 a step, and the last step jumps from 118 to 125; from 100 to 105 it
    /// stops at the end value early. A lower value shows at once.
    /// </summary>
    [Theory]
    [InlineData(100, 105, new[] { 101, 102, 103, 104, 105, 105, 105, 105, 105, 105 })]
    [InlineData(100, 125, new[] { 102, 104, 106, 108, 110, 112, 114, 116, 118, 125 })]
    [InlineData(100, 97, new[] { 97, 97, 97, 97, 97, 97, 97, 97, 97, 97 })]
    public void A_coin_flash_counts_the_label_to_the_stored_value(int start, int end, int[] shown)
    {
        gm.SetMoney(start);
        var bar = UIMainTopBarFrame.CreateInstance();
        gm.SetMoney(end);
        // Sent with true, the update leaves the old number on the label, so the flash has a value
        // to count from.
        EventCenter.Broadcast(SelfEventType.UPDATECOIN, true);
        Assert.Equal(start.ToString(CultureInfo.InvariantCulture), bar.comCoin.txtCoin.text);
        Message.Send(MsgType.TOP_BAR_FLASH_COIN);
        Host.RunFrames(30); // the flash reaches its counting label
        var seen = new List<int>();
        for (int i = 0; i < 10; i++)
        {
            Tick(i == 0 ? 0.001f : 0.04f);
            seen.Add(int.Parse(bar.comCoin.txtCoin.text, CultureInfo.InvariantCulture));
        }
        Assert.Equal(shown, seen);
    }
}
