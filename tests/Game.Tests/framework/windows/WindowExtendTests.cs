/*
 * Checks how a single window behaves once it is open: its placement, frame, close button, answer
 * to Escape, fades and shared hooks. Windows are opened through WindowManager under identifiers
 * that RegisterSamples ties to the sample classes, then judged by their own state, by the
 * manager's queries and by the counters of the base class. Fades and key presses take effect as
 * frames run, so those tests step the host before they assert. The constructor registers the
 * samples after the base constructor has loaded the package they are built from.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Xunit;

namespace Game.Tests.framework.windows;

public sealed class WindowExtendTests : WindowTest
{
    public WindowExtendTests() => RegisterSamples();

    [Fact]
    public void A_centred_window_sits_in_the_middle_of_the_root_and_a_full_screen_one_fills_it()
    {
        var root = GRoot.inst;
        var ask = WindowManager.Open(WindowId.ASK, "?", (Action)(() => { }))!;
        var full = WindowManager.Open(WindowId.SECTION_SELECT)!;

        Assert.Equal(new Vector2(600, 400), ask.size);
        // The cast drops any fraction, so the window lands on whole units. A root of 720 by 1280
        // gives (60, 440).
        Assert.Equal(new Vector2((int)((root.width - 600) / 2), (int)((root.height - 400) / 2)), ask.xy);
        Assert.Equal(root.size, full.size);
        Assert.Equal(Vector2.Zero, full.xy);
        Assert.Same(full, root.GetTopWindow());
    }

    [Fact]
    public void The_frame_notch_strip_is_flat_on_full_screen_windows_only()
    {
        var ask = WindowManager.Open(WindowId.ASK, "?", (Action)(() => { }))!;
        var full = WindowManager.Open(WindowId.SECTION_SELECT)!;

        Assert.Equal(40, ask.frame!.GetChild("imgBangs")!.height);
        var bangs = full.frame!.GetChild("imgBangs")!;
        Assert.Equal(0, bangs.height); // no notch on this device
        // Only the height collapses; the strip keeps the 600 width it has in the package.
        Assert.Equal(600, bangs.width);
    }

    [Fact]
    public void The_frame_close_button_closes_the_window()
    {
        var ask = WindowManager.Open(WindowId.ASK, "?", (Action)(() => { }))!;
        var btn = ask.frame!.GetChild("btnClose")!;

        // The button is 100 by 100, so local (50, 50) is its centre, turned into root coordinates
        // for the click.
        Stage.inst.InjectClick(btn.LocalToRoot(new Vector2(50, 50)));

        Assert.True(ask.isDisposed);
        Assert.False(WindowManager.IsOpened(WindowId.ASK));
        Assert.Equal(1, closes);
    }

    [Fact]
    public void Escape_answers_only_the_top_window_and_presses_its_close_button()
    {
        var under = WindowManager.Open(WindowId.SECTION_SELECT)!;
        var top = WindowManager.Open(WindowId.ASK, "?", (Action)(() => { }))!; // closes by its button, not by the flag
        var input = World.Service<InputState>();

        input.TapKey(KeyId.Escape);
        // The extra frames show that one key press is not passed on to the window underneath,
        // which would also close on Escape.
        for (int i = 0; i < 30; i++) Host.Step();
        Assert.True(under.isShowing);
        Assert.True(top.isDisposed, "the back key did not press the question's close button");

        input.TapKey(KeyId.Escape);
        Host.Step();
        Assert.True(under.isDisposed);
        Assert.Equal(0, WindowManager.instanceCount);
    }

    [Fact]
    public void A_scale_in_window_is_open_at_once_and_settles_over_the_shared_durations()
    {
        int opened = 0;
        var win = WindowManager.Open(WindowId.RESULT, () => opened++)!;
        var content = win.contentPane!;

        // The opened callback runs and the manager lists the window before any frame has passed,
        // while it is still invisible and takes no touches.
        Assert.Equal(1, opened);
        Assert.True(WindowManager.IsOpened(WindowId.RESULT));
        Assert.Equal(0, win.alpha);
        Assert.False(content.touchable);

        RunSeconds(0.32f);
        Assert.Equal(1, win.alpha, 3);
        Assert.True(content.touchable);
        Assert.True(content.scaleX < 1.2f && content.scaleX > 0.5f);

        // By now 0.54 s have run in total, and the scale must be exactly one, not merely close.
        RunSeconds(0.22f);
        Assert.Equal(Vector2.One, content.scale);
    }

    [Fact]
    public void Shared_window_hooks_run_for_every_show_and_close()
    {
        int shown = 0, hidden = 0;
        WindowExtend.calleeWindowOpen = () => shown++;
        WindowExtend.calleeWindowClose = () => hidden++;

        var win = WindowManager.Open(WindowId.SETTING, 1)!;
        win.Close(true);
        // The hidden instance is shown again, so win still refers to the live window and the next
        // Close acts on it.
        WindowManager.Open(WindowId.SETTING, 2);
        win.Close();

        Assert.Equal((2, 2), (shown, hidden));
        Assert.True(win.isDisposed);
    }

    [Fact]
    public void The_standard_scale_fade_changes_the_durations_of_every_window()
    {
        var win = WindowManager.Open(WindowId.SETTING, 1)!;
        win.UseStandScaleFadeAnm();

        // The call is made on one window, but the durations are static and therefore hold for the
        // others too.
        Assert.Equal(0.46f, WindowExtend.fadeInDuration);
        Assert.Equal(0.36f, WindowExtend.fadeOutDuration);
        Assert.Equal(FadeInType.ScaleIn, win.fadeInType);
        Assert.Equal(FadeOutType.ScaleOut, win.fadeOutType);

        win.Close();
        Assert.True(WindowManager.IsClosing(WindowId.SETTING));
        // With a fade-out of 0.36 s the window is still closing at 0.3 s and gone by 0.4 s.
        RunSeconds(0.3f);
        Assert.True(WindowManager.IsClosing(WindowId.SETTING));
        RunSeconds(0.1f);
        Assert.True(win.isDisposed);
    }

    /// <summary>
    /// Rounds up, so at least the requested time has passed; a part of a frame counts as a whole
    /// one.
    /// </summary>
    private void RunSeconds(float seconds) => Host.RunFrames((int)MathF.Ceiling(seconds / (float)Host.FrameSeconds));
}
