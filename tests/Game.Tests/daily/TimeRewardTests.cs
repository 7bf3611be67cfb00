/*
 * Checks the idle reward, which turns elapsed time into coins by the minute and drop rolls by the
 * hour until it is claimed. The constructor fills the section and drop tables and loads the model,
 * which stores its time marks; the tests then move the fake clock and call the manager's Update to
 * let it accrue. Claims go through TimeRewardTool, which pays into the account and items and
 * resets the model. The model and the account are shared static state.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class TimeRewardTests : DailyTest
{
    private static TimeRewardModel Model => TimeRewardModel.inst;
    private readonly TimeRewardManager manager;

    public TimeRewardTests()
    {
        // The normal group's current section gives 2 coins a minute and one material 102 an hour.
        var section = new SectionData { section = 101, sectionGroup = SectionGroup.NORMAL_MODE, timeRewardCoin = 2, timeRewardDropId = 8001 };
        // The same section goes into both lookups, by its id and by its group, and the pass info
        // below is keyed by the group's name as text.
        Manager.dicSectionData[101] = section;
        Manager.dicGroupSectionData[SectionGroup.NORMAL_MODE] = [section];
        Manager.dicSectionPassInfo[SectionGroup.NORMAL_MODE.ToString()] = new SectionPassInfo(0, 0);
        DropTable(8001, 102);
        ItemModel.inst.LoadItemInfo();
        // The model loads after the tables and before the manager is made; without saved marks it
        // takes the current time for all three.
        Model.LoadTimeRewardInfo();
        manager = new TimeRewardManager();
    }

    private static int Count(string itemId) => ItemModel.inst.GetItemCount(itemId);

    [Fact]
    public void The_first_start_marks_now_and_nothing_accrues_or_claims_before_its_step()
    {
        Assert.Equal(2, TimeRewardTool.GetAddCoinPerMinute());
        // The marks are stored during the load itself, before any Update has run.
        foreach (var key in new[] { TimeRewardModel.KEY_LAST_ADD_COIN_TIME, TimeRewardModel.KEY_LAST_DROP_ITEM_TIME, TimeRewardModel.KEY_LAST_REWARD_TIME })
            Assert.Equal("03/02/2026 09:00:00", Stored(key));

        Advance(59);
        manager.Update();
        Assert.Equal(0, Model.rewardCoin);
        Advance(1);
        manager.Update();
        Assert.Equal(2, Model.rewardCoin);

        // This brings the total to 3599 seconds: 59 full minutes of coins are in, but there is no
        // drop and nothing can be claimed yet. One more second completes the hour, giving 60
        // minutes at 2 coins and the first roll.
        Advance(3539);
        manager.Update();
        Assert.Empty(Model.lstDropInfo);
        Assert.False(Model.CanGetReward);
        Assert.Null(TimeRewardTool.GetReward(TimeRewardType.NORMAL));
        Advance(1);
        manager.Update();
        Assert.Equal(120, Model.rewardCoin);
        Assert.Equal(1, Assert.Single(Model.lstDropInfo).dropItemCount);
        Assert.True(Model.CanGetReward);
    }

    [Fact]
    public void Thirty_hours_away_hold_a_day_of_coins_and_twenty_four_rolls_caught_up_in_one_step()
    {
        Advance(30 * 3600);
        manager.Update();

        // Accrual is capped at a day, 1440 minutes at 2 coins and 24 hourly rolls, while the time
        // since the last reward goes on to the full 30 hours.
        Assert.Equal(1440 * 2, Model.rewardCoin);
        Assert.Equal(24, Assert.Single(Model.lstDropInfo).dropItemCount);
        Assert.Equal(30 * 3600, Model.SecondsSinceLastReward);

        Model.LoadTimeRewardInfo(); // a later start on the same record holds the same
        manager.Update();
        Assert.Equal(1440 * 2, Model.rewardCoin);
        Assert.Equal(24, Assert.Single(Model.lstDropInfo).dropItemCount);
    }

    // Starts the idle reward afresh at an instant of a zone, as a first start there would.
    private TimeZoneInfo StartAt(string zoneId, DateTime utc)
    {
        var zone = DaylightSavingChanges.SetClock(Time, zoneId, utc);
        // The clock is set before the marks are deleted and loaded again, so the new marks are
        // taken in the new zone and at the new instant.
        foreach (var key in new[] { TimeRewardModel.KEY_LAST_ADD_COIN_TIME, TimeRewardModel.KEY_LAST_DROP_ITEM_TIME, TimeRewardModel.KEY_LAST_REWARD_TIME })
            SettingsStore.DeleteKey(key);
        Model.LoadTimeRewardInfo();
        return zone;
    }

    [Theory]
    [MemberData(nameof(DaylightSavingChanges.All), MemberType = typeof(DaylightSavingChanges))]
    public void Across_a_daylight_saving_change_idling_counts_real_hours_caught_up_at_once(string zoneId, DateTime changeUtc)
    {
        // Three hours on either side of the change make six real hours, though the wall clock
        // moves five or seven. That gives 360 minutes of coins and six rolls.
        var zone = StartAt(zoneId, changeUtc.AddHours(-3));
        Time.UtcNow = changeUtc.AddHours(3);
        Assert.NotEqual(6, DaylightSavingChanges.WallHours(zone, changeUtc.AddHours(-3), Time.UtcNow));
        manager.Update();
        Assert.Equal(360 * 2, Model.rewardCoin);
        Assert.Equal(6, Assert.Single(Model.lstDropInfo).dropItemCount);
        Assert.Equal(6 * 3600, Model.SecondsSinceLastReward, 3);

        Model.LoadTimeRewardInfo(); // a start after the change reads the same marks
        manager.Update();
        Assert.Equal(360 * 2, Model.rewardCoin);
        Assert.Equal(6, Assert.Single(Model.lstDropInfo).dropItemCount);
    }

    [Theory]
    [MemberData(nameof(DaylightSavingChanges.All), MemberType = typeof(DaylightSavingChanges))]
    public void Across_a_daylight_saving_change_idling_counts_real_minutes_while_running(string zoneId, DateTime changeUtc)
    {
        var start = changeUtc.AddHours(-3);
        StartAt(zoneId, start);
        for (int minute = 1; minute <= 6 * 60; minute++)
        {
            // The half second keeps each update just past its minute, so rounding in a stored mark
            // cannot drop it into the minute before.
            Time.UtcNow = start.AddMinutes(minute).AddSeconds(0.5);
            manager.Update();
            Assert.Equal(minute * 2, Model.rewardCoin);
            // Whole-number division gives the finished hours: 0 rolls at minute 59, 1 at minute
            // 60.
            Assert.Equal(minute / 60, Model.lstDropInfo.Sum(d => d.dropItemCount));
        }
        // a day after the claim the accrual stops, a real day
        Time.UtcNow = start.AddHours(30);
        manager.Update();
        Assert.Equal(1440 * 2, Model.rewardCoin);
        Assert.Equal(24, Assert.Single(Model.lstDropInfo).dropItemCount);
    }

    [Theory]
    [InlineData(TimeRewardType.NORMAL, 1)]
    [InlineData(TimeRewardType.AD, 2)]
    [InlineData(TimeRewardType.DIAMOND, 2)]
    public void A_doubled_claim_doubles_only_coins_and_materials(TimeRewardType type, int ratio)
    {
        // Five hours give 300 minutes at 2 coins, so 600 coins, and five rolls of material 102.
        Advance(5 * 3600 + 30); // the unfinished minute is dropped
        manager.Update();
        Model.AddDropItemList([new DropInfo(201, 3), new DropInfo(999, 4)]); // a diamond entry and an unknown item
        // The unknown item 999 is left out when the list is added, while the diamond entry stays
        // beside the material.
        Assert.Equal([102, 201], Model.lstDropInfo.Select(d => d.dropItemId));

        var result = TimeRewardTool.GetReward(type);

        Assert.NotNull(result);
        Assert.Equal(ratio * 600, Account.money);
        Assert.Equal(ratio * 5, Count("102"));
        // The three diamonds are paid once for each claim type, even where the ratio is 2.
        Assert.Equal(3, Account.diamond);
        Assert.Equal(0, Model.rewardCoin);
        Assert.Empty(Model.lstDropInfo);
        Assert.Equal(0, Model.SecondsSinceLastReward);
        Assert.Null(TimeRewardTool.GetReward(type)); // the state refreshed at once: no second claim
    }

    [Theory]
    [InlineData(50, 0, true)]
    [InlineData(120, 70, true)]
    public void Two_diamond_presses_spend_fifty_once(int diamonds, int left, bool claimed)
    {
        // Two hours hold 240 coins, which the paid claim doubles to 480. In the row with 120
        // diamonds the second press could still pay, so it fails because nothing is left to claim.
        Advance(2 * 3600);
        manager.Update();
        Account.diamond = diamonds;

        Assert.Equal(claimed, TimeRewardTool.BuyReward());
        Assert.False(TimeRewardTool.BuyReward());

        Assert.Equal(left, Account.diamond);
        Assert.Equal(claimed ? 480 : 0, Account.money);
    }

    [Fact]
    public void The_claim_and_its_new_marks_go_in_one_commit()
    {
        Advance(3600);
        manager.Update();
        Account.diamond = 50;
        var log = LogCommits();

        Assert.True(TimeRewardTool.BuyReward());

        // The new mark, the cleared coins and the granted items must be saved together; split up,
        // a stop in between could grant the reward again or lose it.
        var commit = Assert.Single(log.Commits);
        Assert.Contains(TimeRewardModel.KEY_LAST_REWARD_TIME, commit);
        Assert.Contains(TimeRewardModel.KEY_REWARD_COIN, commit);
        Assert.Contains(ItemModel.ItemInfoKey, commit);
    }

    [Theory]
    [InlineData(true, 240)]
    [InlineData(false, 0)]
    public void An_advert_that_ends_after_its_window_closed_still_grants_what_it_earned(bool rewarded, int coins)
    {
        // An hour holds 120 coins, which a rewarded advert doubles to 240. Without the reward
        // nothing is paid, and a null closeWindow must not stop the grant.
        Advance(3600);
        manager.Update();
        TimeRewardTool.OnAdvertClosed(rewarded, closeWindow: null);
        Assert.Equal(coins, Account.money);
    }

    [Fact]
    public void A_clock_set_back_accrues_nothing_until_it_passes_the_marks_again()
    {
        // The clock now stands two hours before the marks. They are not pulled back with it, so
        // the later 7260 seconds end only one minute past them and give 2 coins.
        Advance(-7200);
        manager.Update();
        Assert.Equal(0, Model.rewardCoin);
        Assert.False(Model.CanGetReward);
        Advance(7200 + 60);
        manager.Update();
        Assert.Equal(2, Model.rewardCoin);
    }

    [Theory]
    [InlineData(TimeRewardModel.KEY_REWARD_COIN, "lots")]
    [InlineData(TimeRewardModel.KEY_DROPED_ITEM, "[{\"dropItemId\":")]
    [InlineData(TimeRewardModel.KEY_LAST_REWARD_TIME, "not a date")]
    public void An_unreadable_saved_value_starts_from_its_default_with_a_log_line(string key, string text)
    {
        SettingsStore.SetString(key, text);
        Model.LoadTimeRewardInfo();

        Assert.Contains(LogTexts(LogKind.Warning), t => t.Contains(key));
        Assert.Equal(0, Model.rewardCoin);
        Assert.Empty(Model.lstDropInfo);
        // The clock has not moved since the constructor, so a mark set to the current time equals
        // Start.
        Assert.Equal(Start, Model.lastRewardTime);
    }
}
