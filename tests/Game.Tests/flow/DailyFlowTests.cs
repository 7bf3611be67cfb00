/*
 * Checks records kept in SettingsStore and the models that read them, on a game already run to its
 * home scene. Time moves in two ways: the tests jump game.Clock forward, and the next RunFrames
 * lets the running game notice the jump. Nothing resets or accrues in these checks until that
 * frame has run, so an assertion placed between the jump and the frame would see the old state.
 */
using Engine;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The daily features as the started game runs them: loaded records, the calendar's resets and the idle accrual.</summary>
public sealed class DailyFlowTests : IDisposable
{
    private readonly GameHarness game = new(); // starts on Monday 1 June 2026, 10:00

    public DailyFlowTests() => Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));

    public void Dispose() => game.Dispose();

    private static DailyGiftModel Gifts => DailyGiftModel.inst;

    [Fact]
    public void The_first_start_writes_the_gift_and_idle_marks_but_no_sign_in_record()
    {
        foreach (var key in new[]
                 {
                     DailyGiftModel.KEY_GETED_DAILY_FREE_GIFT, DailyGiftModel.KEY_BOUGHT_DAILY_GIFT_GOODS, DailyGiftModel.KEY_DAILY_GIFT_LAST_RESET_TIME,
                     DailyGiftModel.KEY_BOUGHT_WEEKLY_GIFT_GOODS, DailyGiftModel.KEY_WEEKLY_GIFT_LAST_RESET_TIME,
                     TimeRewardModel.KEY_LAST_ADD_COIN_TIME, TimeRewardModel.KEY_LAST_DROP_ITEM_TIME, TimeRewardModel.KEY_LAST_REWARD_TIME,
                 })
            Assert.True(SettingsStore.HasKey(key), key);
        Assert.False(SettingsStore.HasKey(SignInModel.KEY_SIGN_IN_INFO));
        Assert.False(SettingsStore.HasKey(DailyGiftModel.KEY_GETED_FIRST_PAY_GIFT));
        // A reward is on offer even though no sign-in record exists, so a missing record reads as
        // a track not yet begun.
        Assert.True(SignInModel.inst.HasDrawSignInReward());
        Assert.Equal(15, SignInModel.inst.lstRewardData.Count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Midnight_resets_the_day_while_the_game_runs_and_a_monday_the_week()
    {
        // One daily and one weekly purchase are made together, so that Tuesday can clear the first
        // while the second stays.
        Gifts.GetDailyFreeGift();
        StoreLinks.BuyDailyGiftGoods!("3001");
        StoreLinks.BuyWeeklyGiftGoods!("4001");

        game.Clock.AdvanceSeconds(DailyGiftTool.DailyCountDown(game.Clock.Now) - 1); // Monday 23:59:59
        game.RunFrames(1);
        Assert.True(Gifts.getedDaityFreeGift);

        game.Clock.AdvanceSeconds(1); // Tuesday
        Assert.Equal(DayOfWeek.Tuesday, game.Clock.Now.DayOfWeek);
        game.RunFrames(1);
        Assert.False(Gifts.getedDaityFreeGift);
        Assert.False(Gifts.IsDailyGiftGoodsBought("3001"));
        Assert.True(Gifts.IsWeeklyGiftGoodsBought("4001"));

        // Tuesday plus six days is the following Monday, which is the day that clears the weekly
        // purchases.
        game.Clock.AdvanceSeconds(6 * 86400); // the next Monday
        game.RunFrames(1);
        Assert.False(Gifts.IsWeeklyGiftGoodsBought("4001"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_idle_reward_accrues_on_the_frames_and_a_claim_pays_it_out_once()
    {
        var idle = TimeRewardModel.inst;
        float rate = TimeRewardTool.GetAddCoinPerMinute();
        Assert.True(rate > 0);

        // Thirty hours are 1800 minutes, yet the expected amount is rate * 1440: the accrual stops
        // at 24 hours. A shorter jump would not show the cap.
        game.Clock.AdvanceSeconds(30 * 3600);
        game.RunFrames(1);
        Assert.Equal(rate * 1440, idle.rewardCoin, 3);

        int coins = GameManager.GetInstance()!.GetMoney();
        Assert.NotNull(TimeRewardTool.GetReward(TimeRewardType.NORMAL));
        Assert.True(GameManager.GetInstance()!.GetMoney() >= coins + (int)(rate * 1440)); // the drops may hold coins too
        // No time has passed since the first claim, so there is nothing to pay and the result is
        // null.
        Assert.Null(TimeRewardTool.GetReward(TimeRewardType.NORMAL));
        Assert.Equal(0, idle.rewardCoin);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_sign_in_claim_survives_a_restart_on_the_same_record()
    {
        var track = SignInModel.inst;
        Assert.NotNull(track.DrawReward(1));
        Assert.Equal(SignInStatus.DrawCountDown, track.GetCurRewardStatus(2));

        // Reading the stored record again stands for the restart; the claim of day 1 must come
        // back from it, leaving day 2 as the next one.
        track.LoadSignInInfo();
        Assert.Equal(2, track.GetCurCanDrawDay());
        // The wait is a full 24 hours from the claim, and the pattern allows up to ten seconds to
        // have run off it.
        Assert.Matches("^(24:00:00|23:59:5[0-9])$", track.GetDrawCountDownDesc());
        Assert.Empty(game.Errors);
    }
}
