/*
 * Covers how windows load, show, stack, block input and stay centred. TestWindow builds its pane
 * in OnInit and records its life-cycle calls in order, while Source stands for a resource that a
 * window must load before it opens. The tests show and hide windows on the shared root, then read
 * the root's modal and top-window state and send clicks through the stage.
 */
using System.Numerics;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public sealed class WindowTests : UiTest
{
    private sealed class Source : IUISource
    {
        public string fileName { get; set; } = "Test";
        public bool loaded { get; private set; }
        public int loads;

        /// <summary>
        /// The callback runs before Load returns, so a window waiting on this source opens within
        /// Show and the test needs no frame in between.
        /// </summary>
        public void Load(UILoadCallback callback)
        {
            loads++;
            loaded = true;
            callback();
        }
    }

    private sealed class TestWindow : Window
    {
        public readonly List<string> calls = new();

        protected override void OnInit()
        {
            calls.Add("init");
            var pane = new GComponent { opaque = true };
            // The pane's 300 × 200 size gives the window the size that the centring sums below
            // use.
            pane.SetSize(300, 200);
            contentPane = pane;
            Center(true);
        }

        protected override void OnShown() => calls.Add("shown");
        protected override void OnHide() => calls.Add("hide");
    }

    [Fact]
    public void A_modal_window_blocks_clicks_beneath_it_until_it_hides()
    {
        var button = new GButton();
        button.SetSize(100, 100);
        GRoot.inst.AddChild(button);
        int clicks = 0;
        button.onClick.Add(() => clicks++);
        var src = new Source();
        var win = new TestWindow { modal = true };
        win.AddUISource(src);

        win.Show();
        Assert.True(win.isShowing);
        Assert.True(win.isTop);
        Assert.True(GRoot.inst.hasModalWindow);
        // On the 1080 × 1920 root this is (390, 860), which leaves the button at the top left
        // uncovered by the window itself. Only the modal layer can stop the click at (50, 50).
        Assert.Equal(new Vector2((1080 - 300) / 2, (1920 - 200) / 2), win.xy);
        Click(new Vector2(50, 50));
        Assert.Equal(0, clicks);
        Assert.Same(GRoot.inst.modalLayer, Stage.inst.touchTarget);

        win.Hide();
        Assert.False(win.isShowing);
        Assert.False(GRoot.inst.hasModalWindow);
        Click(new Vector2(50, 50));
        Assert.Equal(1, clicks);

        win.Show();
        // Showing the window again repeats neither OnInit nor the load of its source.
        Assert.Equal(["init", "shown", "hide", "shown"], win.calls);
        Assert.Equal(1, src.loads);
    }

    [Fact]
    public void The_top_window_is_the_last_shown_and_clicks_do_not_raise_others_when_switched_off()
    {
        var a = new TestWindow { bringToFontOnClick = false };
        var b = new TestWindow();
        a.Show();
        b.Show();
        Assert.True(b.isTop);
        Assert.False(a.isTop);
        // At the origin b covers only 300 × 200 units, so the click at a's middle, (540, 960),
        // lands on a. It stays below b because its bringToFontOnClick is off.
        b.SetXY(0, 0); // a stays centred and uncovered
        Click(a.LocalToRoot(new Vector2(150, 100)));
        Assert.True(b.isTop);
        b.HideImmediately();
        Assert.True(a.isTop);
        Assert.Same(a, GRoot.inst.GetTopWindow());
    }

    [Fact]
    public void A_window_centred_with_restraint_stays_centred_when_the_screen_changes()
    {
        var w = new TestWindow();
        w.Show();
        // 1600 pixels at 2/3 of a pixel per unit make the root 2400 units high, so y moves from
        // 860 to 1100 once a frame has run.
        Screen.SetSize(720, 1600);
        Frame();
        Assert.Equal(new Vector2((1080 - 300) / 2f, (2400 - 200) / 2f), w.xy);
    }
}
