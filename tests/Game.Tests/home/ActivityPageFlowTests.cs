/*
 * Reaches the activity page by clicking the home page's bottom bar and checks which sections are
 * open, what their countdowns say and what entering one costs. The opening time is set in the
 * callback given to ReturnHome, and frames must run after that before the open states can be
 * relied on. HomeGame records the sections entered and whether the loading screen was seen.
 */
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The activity page reached by the bottom bar once the activity sections are open.</summary>
public sealed class ActivityPageFlowTests : IDisposable
{
    private readonly HomeGame home = new();

    [Fact]
    public void Three_days_after_a_ten_oclock_opening_survival_and_christmas_are_open_with_half_an_hour_left()
    {
        // The harness's day starts at 10:00: the activities opened three days ago at 10:30, so now it is 09:30 on day 2.
        home.ReturnHome(() => ActivitySectionModel.inst.activitySectionOpenTime = Clock.Current.Now.AddDays(-3).AddMinutes(30));
        home.game.RunFrames(70); // the open states are decided every second
        home.game.Click("MainContainer/frmBottomBar/btnActivity");
        home.game.RunFrames(60);
        var page = (UIActivitySectionFrame)home.Container.frmActivitySection;
        Assert.Equal(0, page.x, 1);
        // The closed section, 3002, comes last: the open states below are in the same order as
        // these ids.
        Assert.Equal([3003, 3001, 3002], page.lstSectionData.Select(s => s.section));
        Assert.Equal([1, 1, 0], page.lstActivityItem.Select(p => p.ctrlActivityOpen.selectedIndex));
        // 2 days, 23 hours and 30 minutes have passed since the opening, so the next change is
        // half an hour off. The frames run so far take it just under 30 minutes, and the seconds
        // are left out because they keep moving.
        Assert.Contains("00:29:", page.frmTimeLimitSurviveActivity.txtActivityCloseCountDown.parsedText);
        Assert.Contains("00:29:", page.frmChristmasActivity.txtActivityCloseCountDown.parsedText);
        Assert.Contains("00:29:", page.frmNewYearActivity.txtActivityOpenCountDown.parsedText);
        Assert.True(page.frmTimeLimitSurviveActivity.btnEnter.imgNew.visible);
        Assert.False(page.frmNewYearActivity.btnEnter.imgNew.visible);

        // Read before the click, so that the section's cost can be checked as a difference.
        int power = home.Gm.GetPower();
        home.game.Click("MainContainer/frmActivitySection/frmTimeLimitSurviveActivity/btnEnter");
        home.game.RunFrames(5);
        Assert.Equal([3003], home.enteredSections);
        Assert.Equal(power - home.Gm.GetSectionData(3003)!.cosrPower, home.Gm.GetPower());
        Assert.True(home.loadingSeen);
    }

    [Fact]
    public void Before_the_activities_open_their_button_is_locked_and_only_shakes()
    {
        home.ReturnHome();
        var bar = home.Container.frmBottomBar;
        Assert.True(bar.IsLocked(BottomBarBtn.ACTIVITY));
        home.game.Click("MainContainer/frmBottomBar/btnActivity");
        home.game.RunFrames(5);
        // The locked button must change neither the bar's active button nor the page index kept by
        // MainInit.
        Assert.Equal(BottomBarBtn.HOME, bar.activeBtnIdx);
        Assert.True(bar.btnActivity.tlShakingLock.playing);
        Assert.Equal((int)BottomBarBtn.HOME, MainInit.selectIndex);
    }

    public void Dispose() => home.Dispose();
}
