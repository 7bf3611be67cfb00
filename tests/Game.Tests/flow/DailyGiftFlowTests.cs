/*
 * Drives the gift window and the coin bursts in a game run to its home scene. The window tests go
 * in through the home page's own button, then read the window's controls and press them by the
 * path UiTree finds for them. The advert test also plays the part of the advert provider through
 * AdSimulator, while the burst test changes the money directly and counts the flash messages that
 * come back. Waits are given in frames, so the length of a frame decides how much game time
 * passes.
 */
using Engine;
using Engine.UI;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The gift window opened from the home page, and the bursts of gained currency flying to the top bar.</summary>
public sealed class DailyGiftFlowTests : IDisposable
{
    private readonly GameHarness game = new(); // starts on Monday 1 June 2026, 10:00

    public DailyGiftFlowTests() => Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Rounds up, so at least the asked time passes: 1 second at 0.3 seconds a frame is 4 frames,
    /// not 3.
    /// </summary>
    private void RunSeconds(float s) => game.RunFrames((int)Math.Ceiling(s / game.Host.FrameSeconds));

    private DailyGiftWindow OpenFromHome()
    {
        // The home page is looked up among the objects on show, so this works only while home is
        // visible. The button's path is worked out from the live tree rather than written down
        // here.
        var home = UiTree.Shown(GRoot.inst).Select(s => s.Obj).OfType<UIMainFrame>().First();
        game.Click(UiTree.PathOf(GRoot.inst, home.btnDailyGift)!);
        // The window object can exist before it is showing, so the wait tests isShowing as well;
        // the ten frames after it let the content settle before it is read.
        Assert.True(game.RunUntil(() => WindowManager.GetWindow(WindowId.DAILY_GIFT) is { isShowing: true }, 60));
        game.RunFrames(10);
        return (DailyGiftWindow)WindowManager.GetWindow(WindowId.DAILY_GIFT)!;
    }

    [Fact]
    public void The_window_lists_the_free_gift_and_the_packs_with_their_prices_and_countdowns()
    {
        var window = OpenFromHome();
        var f = window.giftFrame!;
        Assert.Equal(DailyGiftGroup.DAILY_GIFT, window.currentGroup);
        Assert.IsType<UIDailyGiftFreeGift>(f.lstDailyGift.GetChildAt(0));
        // The daily list starts with the free gift cell, so filtering by type leaves only the
        // packs, and packs[0] is the list's second child or later.
        var packs = Enumerable.Range(0, f.lstDailyGift.numChildren).Select(f.lstDailyGift.GetChildAt).OfType<UIDailyGiftGoodsGift>().ToList();
        Assert.Equal(3, packs.Count);
        Assert.Equal(3, f.lstWeeklyGift.numChildren);
        Assert.Equal("$0.99", packs[0].btnBuy.txtPrice.text);
        Assert.Equal("$2.99", packs[0].btnBuy.txtInvalidPrice.text);
        Assert.Equal(1, packs[0].btnBuy.ctrlShowInvalidPrice.selectedIndex);
        Assert.Equal("3X", packs[0].txtDiscount.text); // 1 / (1 - 0.67) rounds to 3

        // Monday a little after 10:00: under fourteen hours to midnight, six days and thirteen hours to the next Monday.
        Assert.InRange(window.dailyCountDown, 13u * 3600, 14u * 3600);
        // This is the same remaining time as the range above, read from the label: from just after
        // 10:00 it is 13 hours and fifty-odd minutes.
        Assert.Matches("13:5[0-9]:[0-5][0-9]", f.txtCountDown.parsedText);
        game.Click(UiTree.PathOf(GRoot.inst, f.btnWeeklyGift)!);
        game.RunFrames(2);
        Assert.Equal(DailyGiftGroup.WEEKLY_GIFT, window.currentGroup);
        Assert.Contains(string.Format(GameText.DAY_HOUR, 6, 13), f.txtCountDown.parsedText);
        Assert.True(f.lstWeeklyGift.internalVisible && !f.lstDailyGift.internalVisible);

        // No purchase yet: the first-purchase gift sends the player to the store.
        game.Click(UiTree.PathOf(GRoot.inst, f.btnFirstPayGift)!);
        game.RunFrames(2);
        Assert.Equal(0, f.frmFirstPayGift.ctrlCanGetReward.selectedIndex);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_watched_advert_takes_the_free_gift_once_and_the_cell_shows_it_taken()
    {
        var sim = AdSimulator.Current ?? throw new InvalidOperationException("no advert simulator");
        // The advert must be ready before the button is pressed, and loading it takes some frames,
        // so the wait comes before the window opens.
        Assert.True(game.RunUntil(() => ADTrader.inst.IsAvaiable(DailyGiftWindow.FREE_GIFT_AD_SCENE), 600));
        var window = OpenFromHome();
        var free = Assert.IsType<UIDailyGiftFreeGift>(window.giftFrame!.lstDailyGift.GetChildAt(0));
        Assert.Equal(0, free.ctrlGeted.selectedIndex);

        game.Click(UiTree.PathOf(GRoot.inst, free.btnWatchAd)!);
        Assert.True(game.RunUntil(() => sim.Showing != null, 120));
        // The reward depends on the advert being watched through, so the simulator ends it only
        // once it is really showing.
        sim.WatchToEnd();
        Assert.True(game.RunUntil(() => DailyGiftModel.inst.getedDaityFreeGift, 120));
        game.RunFrames(5);

        // The cell fetched before the advert is checked again, which shows that the open window
        // updates it in place.
        Assert.Equal(1, free.ctrlGeted.selectedIndex);
        Assert.False(free.btnWatchAd.internalVisible);
        Assert.Equal(1, SettingsStore.GetInt(DailyGiftModel.KEY_GETED_DAILY_FREE_GIFT));
        Assert.True(WindowManager.IsOpened(WindowId.GET_ITEM) || WindowManager.GetWindow(WindowId.GET_ITEM) != null);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Two_gains_fly_two_bursts_that_flash_the_bar_once_each_and_close_after_three_and_a_half_seconds()
    {
        int flashes = 0;
        Action<object?> count = _ => flashes++;
        Message.AddListener(MsgType.TOP_BAR_FLASH_COIN, count);
        try
        {
            // Gains a few frames apart must not merge: each opens a window of its own, so both are
            // in flight together.
            GameManager.GetInstance()!.ChangeMoney(2999, true, 0);
            game.RunFrames(3);
            GameManager.GetInstance()!.ChangeMoney(10000, true, 0);
            game.RunFrames(3);
            var bursts = WindowManager.GetWindows(WindowId.FLY_COIN).Select(id => WindowManager.GetWindow(id)).OfType<FlyCoinWindow>().ToList();
            Assert.Equal(2, bursts.Count);
            // Sorting makes the check independent of window order. The number of flying pieces
            // grows with the gain: 8 for 2999 and 30 for 10000.
            Assert.Equal([8, 30], bursts.Select(b => b.flight!.arrPar.Length).Order());

            // Three seconds fall short of the 3.5 second life, so both are still open; one more
            // second takes both past it.
            RunSeconds(3.0f);
            Assert.Equal(2, WindowManager.GetWindows(WindowId.FLY_COIN).Count);
            RunSeconds(1.0f);
            Assert.Empty(WindowManager.GetWindows(WindowId.FLY_COIN));
            Assert.Equal(2, flashes);
            // Two further seconds would reveal a late or repeated flash from a burst that has
            // already closed.
            RunSeconds(2.0f);
            Assert.Equal(2, flashes);
        }
        finally
        {
            // The listener is registered with the shared Message class, so it is removed even when
            // an assertion fails; otherwise it would outlive this test.
            Message.RemoveListener(MsgType.TOP_BAR_FLASH_COIN, count);
        }
        Assert.Empty(game.Errors);
    }
}
