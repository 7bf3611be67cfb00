using Xunit;

namespace Game.Tests;

/// <summary>The home page's side buttons asking for attention, and the bar button's count.</summary>
public sealed class HomeSideButtonTests : IDisposable
{
    private readonly HomeGame home = new();

    public void Dispose() => home.Dispose();

    private UIMainFrame Main => home.Container.frmMain;

    [Fact]
    public void The_gift_button_calls_until_the_free_gift_is_taken_and_the_idle_button_once_a_claim_is_due()
    {
        home.ReturnHome();
        var gift = Main.btnDailyGift;
        Assert.True(gift.visible);
        Assert.Equal(1, gift.ctrlDailyReward.selectedIndex);
        Assert.True(gift.tDailyRewardBtn.playing && gift.tDot.playing);

        DailyGiftModel.inst.GetDailyFreeGift(); // no purchase yet, so nothing else waits
        home.game.RunFrames(2);
        Assert.Equal(0, gift.ctrlDailyReward.selectedIndex);
        Assert.False(gift.tDailyRewardBtn.playing || gift.tDot.playing);

        // An hour after the last claim, with a video ready, the idle reward calls on the next second's refresh.
        var idle = Main.btnTimeReward;
        Assert.True(home.game.RunUntil(() => ADTrader.inst.IsAvaiable(MainInit.IdleRewardAdScene), 600));
        TimeRewardModel.inst.SaveLastRewardTime(home.game.Clock.Now.AddSeconds(-3599));
        home.game.RunFrames(50);
        Assert.Equal(0, idle.ctrlReward.selectedIndex);
        TimeRewardModel.inst.SaveLastRewardTime(home.game.Clock.Now.AddSeconds(-3601));
        home.game.RunFrames(50);
        Assert.Equal(1, idle.ctrlReward.selectedIndex);
        Assert.True(idle.tTimeRewardBtn.playing);
        Assert.Empty(home.game.Errors);
    }

    [Fact]
    public void The_bar_button_counts_the_visits_left_today_and_hides_after_the_third()
    {
        home.ReturnHome(() =>
        {
            home.Gm.GetSectionPassInfo(SectionGroup.NORMAL_MODE).currSectionIndex = 1; // the first section won opens the bar
            BarModel.inst.barEnterCountToday = 1;
        });
        var bar = Main.btnBar;
        Assert.True(bar.visible);
        Assert.Equal("2", bar.txtCount.templateVars!["Count"]);
        Assert.False(bar.imgRedPoint.visible);
        BarModel.inst.barEnterCountToday = 3;
        home.game.RunFrames(2);
        Assert.False(bar.visible);
        Assert.Equal("2", bar.txtCount.templateVars!["Count"]); // set at build only
    }
}
