/*
 * Opens the idle reward window right after the start, moves the game's clock ahead and buys the
 * reward with diamonds. One window instance goes through three states: counting down, claimable,
 * and counting down again. Time away is simulated by the clock, while frames are run so that the
 * window notices the change.
 */
using Engine.UI;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The idle reward window opened at home after time away, claimed through its buttons.</summary>
public sealed class TimeRewardFlowTests : IDisposable
{
    private readonly GameHarness game = new();

    public TimeRewardFlowTests()
    {
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        WidgetGalleryScene.LoadPackages();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Casts the content of the window, so the window must have been opened before this is read.
    /// </summary>
    private static UITimeRewardFrame Frame => (UITimeRewardFrame)WindowManager.GetWindow(WindowId.TIME_REWARD)!.contentPane!;

    [Fact]
    public void Before_an_hour_only_the_countdown_shows_and_a_diamond_claim_then_counts_down_again()
    {
        WindowManager.Open(WindowId.TIME_REWARD);
        game.RunFrames(30);
        Assert.Equal(0, Frame.ctrlCanGetReward.selectedIndex);
        Assert.Matches("(00:59:[0-9]{2}|01:00:0[01])", Frame.btnCantReward.title); // the hour plus a second, counting down
        Assert.False(UiTree.IsShown(GRoot.inst, Frame.btnBuy));
        Assert.True(UiTree.IsShown(GRoot.inst, Frame.btnCantReward));
        Assert.True(TimeRewardModel.inst.autoOpenedTimeRewardWindow);
        Assert.True(Engine.SettingsStore.HasKey(TimeRewardModel.KEY_LAST_AUTO_OPEN_TIME));

        game.Clock.AdvanceSeconds(3 * 3600);
        game.RunFrames(60); // the window's second tick
        Assert.Equal(1, Frame.ctrlCanGetReward.selectedIndex);
        // The last digit is left open because the frames run after the jump may add some seconds.
        Assert.Contains("03:00:0", Frame.txtTime.text);
        Assert.True(Frame.frmItemList.lstReward.numItems >= 1);

        int diamonds = GameManager.GetInstance()!.GetDiamond();
        game.Click(UiTree.PathOf(GRoot.inst, Frame.btnBuy)!);
        game.RunFrames(2);
        Assert.Equal(diamonds - TimeRewardDefine.BUY_REWARD_DIAMOND, GameManager.GetInstance()!.GetDiamond());
        Assert.Equal(0, Frame.ctrlCanGetReward.selectedIndex); // refreshed at once: no second press
        // The claim empties the stored coins, so the same three hours cannot be paid out twice.
        Assert.Equal(0, TimeRewardModel.inst.rewardCoin);
        Assert.Empty(game.Errors);
    }
}
