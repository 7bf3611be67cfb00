/*
 * Checks the bookkeeping of WindowManager: which identifiers may open, what counts as opened,
 * opening or closing, and when an instance is reused, refused or forgotten. Tests open windows by
 * identifier and close them by identifier, by uuid or through the window itself, then compare the
 * manager's queries with the window's own flags. Refusals are read from the logged warnings and
 * errors, and events from the opens and closes counters of the base class. Only the window with
 * fades needs frames to run before its close is complete.
 */
using Engine.UI;
using Xunit;

namespace Game.Tests.framework.windows;

public sealed class WindowManagerTests : WindowTest
{
    public WindowManagerTests() => RegisterSamples();

    [Fact]
    public void Opening_a_showing_window_again_is_refused_and_returns_the_first()
    {
        int firstOpened = 0, secondOpened = 0;
        // The lambda ahead of the text is the opened callback; the text and the cast Action after
        // it go to the window's constructor.
        var first = WindowManager.Open(WindowId.ASK, () => firstOpened++, "Sure?", (Action)(() => { }));
        Assert.NotNull(first);
        Assert.True(first!.isShowing);
        Assert.True(WindowManager.IsOpened(WindowId.ASK));
        Assert.False(WindowManager.IsOpening(WindowId.ASK));

        var second = WindowManager.Open(WindowId.ASK, () => secondOpened++, "Again?", (Action)(() => { }));

        Assert.Same(first, second);
        Assert.Contains("@WindowManager window has added into stage ASK", Warnings);
        // The refused call runs neither its own callback nor the open event, and its text is
        // dropped: the window still says "Sure?".
        Assert.Equal((1, 0), (firstOpened, secondOpened));
        Assert.Equal(1, opens);
        Assert.Single(WindowManager.GetWindows(WindowId.ASK));
        Assert.Equal("Sure?", ((SampleAskWindow)first).content);
    }

    [Fact]
    public void Multi_open_windows_get_an_instance_each_and_stay_out_of_the_lists()
    {
        var wins = Enumerable.Range(1, 3).Select(i => WindowManager.Open(WindowId.FLY_COIN, i)!).ToList();

        Assert.Equal(3, wins.Select(w => w.uuid).Distinct().Count());
        Assert.All(wins, w => Assert.Matches("^[0-9a-f]{32}$", w.uuid));
        // Being opened or opening is tracked for single windows only, so a multi-open window has
        // to be found through GetWindows or its uuid.
        Assert.False(WindowManager.IsOpened(WindowId.FLY_COIN));
        Assert.False(WindowManager.IsOpening(WindowId.FLY_COIN));
        Assert.Equal(3, WindowManager.GetWindows(WindowId.FLY_COIN).Count);
        Assert.Equal(new[] { 1, 2, 3 }, wins.Select(w => ((SampleFlyWindow)w).count));
    }

    [Fact]
    public void A_hide_only_close_of_a_multi_open_window_disposes_it_and_forgets_it()
    {
        var a = WindowManager.Open(WindowId.FLY_COIN, 5)!;
        var b = WindowManager.Open(WindowId.FLY_COIN, 6)!;

        // Both routes are tried, by uuid through the manager and by the window itself. Each logs
        // the error once, hence the count of two, and each disposes the window although hiding was
        // asked for.
        WindowManager.Close(a.uuid, true);
        b.Close(true);

        Assert.Equal(2, Errors.Count(e => e == "@WindowExtend multi open window must be dispose when close!"));
        Assert.Empty(WindowManager.GetWindows(WindowId.FLY_COIN));
        Assert.Equal(0, WindowManager.instanceCount);
        Assert.True(a.isDisposed && b.isDisposed);
    }

    /// <summary>
    /// None of these identifiers is registered by RegisterSamples, so Open returns null with a
    /// warning and builds nothing.
    /// </summary>
    [Theory]
    [InlineData(WindowId.BATTLE_BACK_HOME)]
    [InlineData(WindowId.IN_GAME_GM)]
    [InlineData(WindowId.ANTI_ADDICTIONS_PAUSE)]
    public void An_unregistered_identifier_opens_nothing(WindowId id)
    {
        Assert.Null(WindowManager.Open(id));
        Assert.Contains("@WindowManager unregister " + id, Warnings);
        Assert.Equal(0, opens);
        Assert.Equal(0, WindowManager.instanceCount);
    }

    [Fact]
    public void A_second_registration_keeps_the_first()
    {
        // Differs from the first registration in both window class and multi flag, so a partial
        // overwrite would show up below.
        Reg(WindowId.ASK, typeof(SampleBlankWindow), true);

        Assert.Contains("@WindowManager registered ASK", Warnings);
        var info = WindowManager.GetWindowInfo(WindowId.ASK)!;
        Assert.Equal(typeof(SampleAskWindow), info.windowType);
        Assert.False(info.multiOpen);
        // The same record is found by identifier and by window type.
        Assert.Same(info, WindowManager.GetWindowInfo(typeof(SampleAskWindow)));
    }

    [Fact]
    public void A_hide_only_close_keeps_the_window_and_the_next_open_shows_it_with_the_new_values()
    {
        var win = (SampleHideWindow)WindowManager.Open(WindowId.SETTING, 1)!;
        string uuid = win.uuid;

        WindowManager.Close(WindowId.SETTING, true);

        // A hidden window still counts as opened, though isShowing is false. Code that needs to
        // know whether it can be seen must ask the window.
        Assert.True(WindowManager.IsOpened(WindowId.SETTING));
        Assert.False(WindowManager.IsClosing(WindowId.SETTING));
        Assert.Same(win, WindowManager.GetWindow(WindowId.SETTING));
        Assert.False(win.isShowing);
        Assert.False(win.isDisposed);

        int reopened = 0;
        var again = WindowManager.Open(WindowId.SETTING, () => reopened++, 7);

        Assert.Same(win, again);
        Assert.Equal(uuid, win.uuid);
        Assert.True(win.isShowing);
        // The new value arrives through ReShow, not through a constructor: first stays 1 and the
        // uuid does not change.
        Assert.Equal(7, Assert.Single(win.reShown)[0]);
        Assert.Equal(1, win.first);
        Assert.Equal(1, reopened);
        // Showing the kept window again raises the open event just as a first opening does.
        Assert.Equal(2, opens);
        Assert.False(WindowManager.IsOpening(WindowId.SETTING));
    }

    [Fact]
    public void CloseAllWindow_leaves_no_live_window_even_hidden_ones()
    {
        var ask = WindowManager.Open(WindowId.ASK, "?", (Action)(() => { }))!;
        var hidden = WindowManager.Open(WindowId.SETTING, 1)!;
        hidden.Close(true);
        WindowManager.Open(WindowId.FLY_COIN, 1);
        WindowManager.Open(WindowId.FLY_COIN, 2);
        // Hiding the window above has already raised one close event, so the count restarts here.
        closes = 0;

        WindowManager.CloseAllWindow();

        Assert.Equal(0, WindowManager.instanceCount);
        Assert.False(WindowManager.IsOpened(WindowId.ASK));
        Assert.False(WindowManager.IsOpened(WindowId.SETTING));
        Assert.False(WindowManager.IsClosing(WindowId.SETTING));
        Assert.True(ask.isDisposed && hidden.isDisposed);
        // One event for each live window: the question, the hidden setting window and the two coin
        // windows. The hidden one is reported a second time, now for its disposal.
        Assert.Equal(4, closes);
        Assert.False(WindowManager.HasWindowInStage());
        Assert.Null(GRoot.inst.GetTopWindow());
    }

    [Fact]
    public void CloseAllWindowWithout_spares_one_identifier()
    {
        var ask = WindowManager.Open(WindowId.ASK, "?", (Action)(() => { }))!;
        WindowManager.Open(WindowId.FLY_COIN, 1);
        WindowManager.Open(WindowId.SETTING, 1);

        WindowManager.CloseAllWindowWithout(WindowId.ASK);

        // GetWindows returns uuids rather than windows, so the survivor is compared by uuid.
        Assert.Equal(ask.uuid, Assert.Single(WindowManager.GetWindows(WindowId.ASK)));
        Assert.Equal(1, WindowManager.instanceCount);
        Assert.True(ask.isShowing);
    }

    [Fact]
    public void Closing_an_identifier_with_no_window_does_nothing()
    {
        WindowManager.Close(WindowId.ASK, false);

        Assert.Equal(0, closes);
        // Unlike closing a window that is already on its way out, closing an absent one is silent.
        Assert.Empty(Warnings);
    }

    [Fact]
    public void A_window_playing_its_hide_cannot_be_opened_or_closed_until_it_has_left()
    {
        var win = WindowManager.Open(WindowId.RESULT)!;
        Host.RunFrames(30); // past the show animation

        WindowManager.Close(win.uuid, false);

        Assert.True(WindowManager.IsClosing(WindowId.RESULT));
        Assert.Equal(1, closes); // told as soon as the hide starts
        // The identifier stays blocked during the fade-out: Open gives null instead of a second
        // instance or the one that is leaving.
        Assert.Null(WindowManager.Open(WindowId.RESULT));
        Assert.Contains("@WindowManager can't open closing window RESULT", Warnings);
        WindowManager.Close(win.uuid, false);
        Assert.Contains("@WindowManager can't close closing window RESULT", Warnings);
        // The refused second close raises no further event.
        Assert.Equal(1, closes);

        Host.RunFrames(20); // the 0.3 s fade-out ends
        Assert.False(WindowManager.IsClosing(WindowId.RESULT));
        Assert.False(WindowManager.IsOpened(WindowId.RESULT));
        Assert.True(win.isDisposed);

        var again = WindowManager.Open(WindowId.RESULT);
        Assert.NotNull(again);
        // A different uuid shows that a new window was built, not the disposed one brought back.
        Assert.NotEqual(win.uuid, again!.uuid);
    }

    [Fact]
    public void Listeners_may_open_and_close_windows_from_inside_the_events()
    {
        WindowManager.windowCloseCallback += () =>
        {
            // The check keeps the listener from opening a second setting window when the next
            // close event arrives.
            if (!WindowManager.IsOpened(WindowId.SETTING)) WindowManager.Open(WindowId.SETTING, 3);
        };
        WindowManager.Open(WindowId.ASK, "?", (Action)(() => { }));
        WindowManager.Open(WindowId.FLY_COIN, 1);

        // Two windows are open when this starts. Closing them raises events that open a third, so
        // the set of windows changes while the call is still running.
        WindowManager.CloseAllWindow();

        Assert.True(WindowManager.IsOpened(WindowId.SETTING));
        Assert.Single(WindowManager.GetWindows(WindowId.SETTING));
        Assert.Equal(1, WindowManager.instanceCount);
    }

    [Fact]
    public void Constructor_values_that_match_no_constructor_open_nothing()
    {
        // The identifier is registered, but SampleFlyWindow takes an int. The mismatch ends in a
        // logged error and null, not in an exception.
        Assert.Null(WindowManager.Open(WindowId.FLY_COIN, "not a number"));

        Assert.Contains(Errors, e => e.StartsWith("@WindowManager no constructor of SampleFlyWindow", StringComparison.Ordinal));
        Assert.Equal(0, WindowManager.instanceCount);
        Assert.Equal(0, opens);
    }
}
