/*
 * Checks the fifteen-day sign-in track: when a day can be claimed, what it grants, and how its
 * record is saved and read back. The tests share the one SignInModel instance, whose reward rows
 * and record the constructor sets up again. They then claim days, move the fake clock and compare
 * the status, the countdown and the item count.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class SignInTests : DailyTest
{
    private static SignInModel Model => SignInModel.inst;

    public SignInTests()
    {
        // Fifteen days of material 101, day d giving d pieces.
        Model.lstRewardData = Enumerable.Range(1, 15).Select(d => new SignInRewardData { day = d, itemId1 = "101", itemCnt1 = d }).ToList();
        // Read after the rows are in place; with no stored record the track stands at day 1,
        // claimable at once.
        Model.LoadSignInInfo();
    }

    private static int Materials => ItemModel.inst.GetItemCount("101");

    /// <summary>
    /// The status goes by exact time and the text by whole seconds: at 86399.5 half a second is
    /// left, so the text is already 00:00:00 while the day stays closed. A full day reads 24:00:00
    /// and does not wrap to zero.
    /// </summary>
    [Theory]
    [InlineData(0.0, SignInStatus.DrawCountDown, "24:00:00")]
    [InlineData(86399.5, SignInStatus.DrawCountDown, "00:00:00")]
    [InlineData(86399.0, SignInStatus.DrawCountDown, "00:00:01")]
    [InlineData(86400.0, SignInStatus.CanDraw, null)]
    [InlineData(200000.0, SignInStatus.CanDraw, null)]
    public void The_next_day_opens_exactly_a_day_after_the_last_claim(double elapsed, SignInStatus status, string? countDown)
    {
        Assert.Equal(SignInStatus.CanDraw, Model.GetCurRewardStatus(1)); // the first claim at once
        Assert.NotNull(Model.DrawReward(1));
        Advance(elapsed);

        Assert.Equal(status, Model.GetCurRewardStatus(2));
        Assert.Equal(status == SignInStatus.CanDraw, Model.HasDrawSignInReward());
        if (countDown != null) Assert.Equal(countDown, Model.GetDrawCountDownDesc());
        Assert.Equal(SignInStatus.HasDraw, Model.GetCurRewardStatus(1));
        Assert.Equal(SignInStatus.NotDraw, Model.GetCurRewardStatus(3));
        Assert.Equal(status == SignInStatus.CanDraw, Model.DrawReward(2) != null);
        // Day 1 gives one piece and day 2 gives two, so a successful second claim makes three.
        Assert.Equal(status == SignInStatus.CanDraw ? 3 : 1, Materials);
    }

    [Theory]
    [MemberData(nameof(DaylightSavingChanges.All), MemberType = typeof(DaylightSavingChanges))]
    public void Across_a_daylight_saving_change_the_next_day_opens_24_real_hours_later_as_its_countdown_says(string zoneId, DateTime changeUtc)
    {
        // Ten hours before the change puts it inside the 24 hours that follow, so the wall clock
        // moves 23 or 25 hours in that time.
        var claim = changeUtc.AddHours(-10);
        var zone = DaylightSavingChanges.SetClock(Time, zoneId, claim);
        Assert.NotNull(Model.DrawReward(1));
        Assert.NotEqual(24, DaylightSavingChanges.WallHours(zone, claim, claim.AddDays(1)));

        // Hour 10 is the change itself. At hour 23 in spring the wall clock has already moved 24
        // hours, so a count by local time would open the day early here.
        foreach (var hours in new[] { 1, 10, 23, 25 })
        {
            Time.UtcNow = claim.AddHours(hours);
            var open = hours >= 24;
            Assert.Equal(open ? SignInStatus.CanDraw : SignInStatus.DrawCountDown, Model.GetCurRewardStatus(2));
            if (!open) Assert.Equal($"{24 - hours:00}:00:00", Model.GetDrawCountDownDesc());
        }
        Time.UtcNow = claim.AddSeconds(86399);
        Assert.Equal((SignInStatus.DrawCountDown, "00:00:01"), (Model.GetCurRewardStatus(2), Model.GetDrawCountDownDesc()));
        // In autumn the wall clock has moved only 23 hours at this point, so a count by local time
        // would still be closed.
        Time.UtcNow = claim.AddSeconds(86400);
        Assert.Equal(SignInStatus.CanDraw, Model.GetCurRewardStatus(2));
    }

    [Fact]
    public void Claiming_the_fifteenth_day_stores_day_sixteen_and_ends_the_track()
    {
        var events = 0;
        Model.AddListener(SignInEvent.DRAW_SIGN_IN_REWARD, _ => events++);
        for (int day = 1; day <= 15; day++)
        {
            Assert.False(Model.HasDrawMaxDay());
            Assert.NotNull(Model.DrawReward(day));
            // A full day passes after each claim, or the next day in the loop would still be
            // counting down and DrawReward would return null.
            Advance(86400);
        }

        Assert.True(Model.HasDrawMaxDay());
        Assert.Equal(16, Model.GetCurCanDrawDay());
        Assert.All(Model.lstRewardData, r => Assert.Equal(SignInStatus.HasDraw, Model.GetCurRewardStatus(r.day)));
        Assert.Equal(15, events);
        // The pieces of days 1 to 15 add up to 120.
        Assert.Equal(120, Materials);
        Assert.Contains("\"day\":16", Stored(SignInModel.KEY_SIGN_IN_INFO));

        Model.LoadSignInInfo(); // a later start
        Assert.True(Model.HasDrawMaxDay());
        // After the last day there is nothing left to claim, however much time has passed.
        Assert.False(Model.HasDrawSignInReward());
    }

    [Fact]
    public void A_claim_writes_its_mark_and_its_grant_in_one_commit_and_a_day_not_due_grants_nothing()
    {
        Assert.Equal("(absent)", Stored(SignInModel.KEY_SIGN_IN_INFO)); // the default record is not written
        var log = LogCommits();

        Assert.NotNull(Model.DrawReward(1));
        // Day 1 is refused because it is already drawn, day 2 because its wait has just begun.
        // Neither refusal may write, or the single commit expected below would become two.
        Assert.Null(Model.DrawReward(1));
        Assert.Null(Model.DrawReward(2));

        var commit = Assert.Single(log.Commits);
        Assert.Contains(SignInModel.KEY_SIGN_IN_INFO, commit);
        Assert.Contains(ItemModel.ItemInfoKey, commit);
        Assert.Equal(1, Materials);
    }

    /// <summary>
    /// Both an empty id and "0" count as an unfilled place. The page is a count and not a position:
    /// with only the third place filled it is 1.
    /// </summary>
    [Theory]
    [InlineData("101", "102", "103", 3)]
    [InlineData("101", "102", "0", 2)]
    [InlineData("101", "", "", 1)]
    [InlineData("0", "", "103", 1)]
    [InlineData("", "0", "", 0)]
    public void The_reward_count_page_is_the_number_of_filled_places(string id1, string id2, string id3, int page)
    {
        var row = new SignInRewardData { day = 1, itemId1 = id1, itemCnt1 = 1, itemId2 = id2, itemCnt2 = 2, itemId3 = id3, itemCnt3 = 3 };
        Assert.Equal(page, SignInModel.GetRewardCountPage(row));
        Assert.Equal(page, SignInModel.GetRewardDrops(row).Count);
    }

    [Fact]
    public void A_day_without_rewards_still_counts_as_a_claim()
    {
        // Replaces the day 1 row with one that has no items. The claim still returns a result with
        // an empty list, since null is kept for a refused claim, and the track moves on to day 2.
        Model.lstRewardData[0] = new SignInRewardData { day = 1 };
        var result = Model.DrawReward(1);
        Assert.NotNull(result);
        Assert.Empty(result.lstDropInfo);
        Assert.Equal(2, Model.GetCurCanDrawDay());
    }

    /// <summary>
    /// The texts fail in different ways: cut-off JSON, a day below the first, an array in place of
    /// an object, and a JSON null, which parses without an error.
    /// </summary>
    [Theory]
    [InlineData("{\"day\":")]
    [InlineData("{\"day\":0,\"drawTime\":5}")]
    [InlineData("[1,2]")]
    [InlineData("null")]
    public void An_unreadable_record_starts_the_track_again_with_a_log_line(string text)
    {
        SettingsStore.SetString(SignInModel.KEY_SIGN_IN_INFO, text);
        Model.LoadSignInInfo();

        Assert.Equal(1, Model.GetCurCanDrawDay());
        Assert.True(Model.HasDrawSignInReward());
        Assert.Contains(LogTexts(LogKind.Warning), t => t.Contains(SignInModel.KEY_SIGN_IN_INFO));
    }
}
