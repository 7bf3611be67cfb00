/*
 * Drives the UI's pointer and key handling against small scenes hung on GRoot.inst and checks what
 * the listeners receive. Input enters by two doors. Stage.inst.InjectPointer takes a top-left root
 * point, and its events are asserted with no frame run in between; InputState.SetPointer and
 * TapKey are followed by Frame() calls before anything is checked. SetPointer measures y from the
 * bottom of the window, so the tests that use it give it flipped values. GRoot, Stage, Screen and
 * UIConfig are reached through static members, so changing them touches state shared beyond a
 * test's own objects.
 */
using System.Numerics;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public sealed class InputTests : UiTest
{
    /// <summary>
    /// Builds a scene where position, pivot, scale and rotation all matter, so a hit test that
    /// drops one of them misses. The parent covers root (100,100) to (900,900), and the child's 50
    /// × 50 square lands on root x 600 to 700, y 700 to 800. Tests below rely on points such as
    /// (10,10) lying outside it.
    /// </summary>
    private static (GComponent parent, GGraph child) RotatedScene()
    {
        var parent = new GComponent { name = "parent" };
        parent.SetSize(400, 400);
        parent.SetXY(300, 300);
        parent.SetPivot(0.5f, 0.5f);
        parent.SetScale(2, 2);
        parent.rotation = 90;
        var child = new GGraph { name = "child" };
        child.DrawRect(50, 50, 0, Color.clear, Color.white);
        child.SetXY(300, 100); // near the top-right corner of the parent's own space
        parent.AddChild(child);
        GRoot.inst.AddChild(parent);
        return (parent, child);
    }

    [Fact]
    public void A_click_inside_a_scaled_rotated_parent_hits_the_child_where_it_is_drawn()
    {
        var (parent, child) = RotatedScene();
        // Where the child's centre lands in root space after the parent's pivot, scale and rotation.
        var centre = child.LocalToRoot(new Vector2(25, 25));
        // Pivot (200,200) local ↔ (500,500) root; (325,125) local is (+125,-75) from it; ×2 and 90° clockwise → (+150,+250).
        Assert.Equal(650, centre.X, 2);
        Assert.Equal(750, centre.Y, 2);
        // The inverse must undo the whole chain of transforms; the comparer's tolerance absorbs
        // the rounding error.
        Assert.Equal(new Vector2(25, 25), child.RootToLocal(centre), new Vec2Comparer());

        int clicks = 0;
        child.onClick.Add(() => clicks++);
        Click(centre);
        Assert.Equal(1, clicks);
        // Where the child would be without the rotation there is nothing.
        Click(parent.xy + new Vector2(325, 125));
        Assert.Equal(1, clicks);
        // (625,425) lies inside the parent's scaled area, so the null target also shows that a
        // component with nothing drawn at the point is not itself hit.
        Assert.Null(Stage.inst.touchTarget);
    }

    [Fact]
    public void A_press_and_release_inside_one_frame_is_a_click()
    {
        var (_, child) = RotatedScene();
        int clicks = 0;
        child.onClick.Add(() => clicks++);
        Frame();
        // The host saw the button go down and up again before the frame: a quick tap on a touchpad.
        var root = child.LocalToRoot(new Vector2(25, 25));
        var s = GRoot.inst.RootToScreen(root);
        // SetPointer counts y up from the bottom edge while RootToScreen counts down from the top,
        // hence the flip.
        var at = new Vector2(s.X, Screen.height - s.Y);
        var input = World.Service<InputState>();
        input.SetPointer(at, true);
        // No frame runs between the two calls, so looking only at the final state would show a
        // button that never went down; the press has to be remembered.
        input.SetPointer(at, false);
        Frame();
        Frame();
        Assert.Equal(1, clicks);
        // A further frame with no new input must not repeat the click.
        Frame();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Clicks_bubble_to_parents_after_stage_capture_and_stop_where_asked()
    {
        var (parent, child) = RotatedScene();
        var order = new List<string>();
        // The initiator is the object that was clicked, so the stage's listener logs the child and
        // not the stage it is attached to.
        Stage.inst.onClick.AddCapture(c => order.Add("stage-capture:" + ((GObject)c.initiator!).name));
        child.onClick.Add(() => order.Add("child"));
        parent.onClick.Add(() => order.Add("parent"));
        GRoot.inst.onClick.Add(() => order.Add("root"));
        var at = child.LocalToRoot(new Vector2(10, 10));

        Click(at);
        Assert.Equal(["stage-capture:child", "child", "parent", "root"], order);

        order.Clear();
        // Set replaces the earlier listener where Add would keep both, hence no plain "child"
        // entry in the second list. The stage's capture has already run when the child stops the
        // event, so only parent and root lose it.
        child.onClick.Set(c => { order.Add("child-stops"); c.StopPropagation(); });
        Click(at);
        Assert.Equal(["stage-capture:child", "child-stops"], order);
    }

    [Fact]
    public void A_touch_captured_on_begin_keeps_moves_and_end_outside_the_object()
    {
        var (_, child) = RotatedScene();
        var moves = new List<Vector2>();
        bool ended = false, clicked = false;
        // Without the capture, the move and release at (10,10) would not concern the child, whose
        // square is far from there.
        child.onTouchBegin.Add(c => c.CaptureTouch());
        child.onTouchMove.Add(c => moves.Add(c.inputEvent.position));
        child.onTouchEnd.Add(() => ended = true);
        child.onClick.Add(() => clicked = true);

        var start = child.LocalToRoot(new Vector2(25, 25));
        Stage.inst.InjectPointer(start, true);
        Stage.inst.InjectPointer(new Vector2(10, 10), true);
        Stage.inst.InjectPointer(new Vector2(10, 10), false);

        // The release repeats the last move's point, so it adds no second move.
        Assert.Equal([new Vector2(10, 10)], moves);
        Assert.True(ended);
        Assert.False(clicked); // released away from the object
    }

    [Fact]
    public void Each_press_and_release_delivers_its_own_point_and_only_the_captures_made_for_it()
    {
        var (_, child) = RotatedScene();
        var other = new GGraph { name = "other" };
        other.DrawRect(50, 50, 0, Color.clear, Color.white);
        other.SetXY(20, 20);
        GRoot.inst.AddChild(other);
        var seen = new List<string>();
        bool first = true;
        child.onTouchBegin.Add(c =>
        {
            seen.Add($"begin child {c.inputEvent.position}");
            // Only the first press captures. The third press hits the child again without
            // capturing, so its release must leave no "end child" entry.
            if (first) c.CaptureTouch();
            first = false;
        });
        child.onTouchEnd.Add(c => seen.Add($"end child {c.inputEvent.position}"));
        other.onTouchBegin.Add(c => seen.Add($"begin other {c.inputEvent.position}"));
        other.onTouchEnd.Add(c => seen.Add($"end other {c.inputEvent.position}"));

        var onChild = child.LocalToRoot(new Vector2(25, 25));
        // The centre of other, which covers (20,20) to (70,70); away lies outside both squares.
        var onOther = new Vector2(45, 45);
        var away = new Vector2(900, 40);
        // Captured, then let go away from it; then a press on another object, and one on the child again.
        foreach (var (press, release) in new[] { (onChild, away), (onOther, onOther), (onChild, away) })
        {
            Stage.inst.InjectPointer(press, true);
            Stage.inst.InjectPointer(release, false);
        }

        // The first capture must end with its own release: if it lingered, another "end child"
        // would turn up at a later one. Text is compared, so each event has to carry the injected
        // point unchanged.
        Assert.Equal([
            $"begin child {onChild}", $"end child {away}",
            $"begin other {onOther}", $"end other {onOther}",
            $"begin child {onChild}",
        ], seen);
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]  // the root switched untouchable
    [InlineData(true, false, 0)]  // the object disabled
    public void Touchable_and_enabled_switches_gate_clicks(bool rootTouchable, bool enabled, int expected)
    {
        var (_, child) = RotatedScene();
        int clicks = 0;
        child.onClick.Add(() => clicks++);
        // Set on the root, two levels above the child, so the hit test has to respect the switch
        // on ancestors too.
        GRoot.inst.touchable = rootTouchable;
        child.enabled = enabled;
        Click(child.LocalToRoot(new Vector2(25, 25)));
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void Engine_pointer_with_bottom_left_origin_reaches_the_stage_top_left()
    {
        Screen.SetSize(720, 1280); // root 1080 × 1920, scale 2/3
        var g = new GGraph();
        g.DrawRect(100, 100, 0, Color.clear, Color.white);
        g.SetXY(0, 0);
        GRoot.inst.AddChild(g);
        int clicks = 0;
        g.onClick.Add(() => clicks++);
        var input = World.Service<InputState>();
        // Window pixel (30, 30) from the top is (30, 1250) from the bottom.
        input.SetPointer(new Vector2(30, 1250), true);
        Frame();
        input.SetPointer(new Vector2(30, 1250), false);
        Frame();
        Assert.Equal(1, clicks);
        // 30 window pixels divided by the scale of 2/3 give 45 root units, inside the 100-unit
        // square.
        Assert.Equal(new Vector2(45, 45), Stage.inst.touchPosition, new Vec2Comparer());
    }

    [Fact]
    public void Buttons_toggle_in_check_mode_and_play_the_click_sound()
    {
        var played = new List<object>();
        UIConfig.playSound = (s, v) => played.Add(s);
        UIConfig.buttonSound = "click";
        try
        {
            var b = new GButton { mode = ButtonMode.Check };
            b.SetSize(100, 50);
            GRoot.inst.AddChild(b);
            int changed = 0;
            b.onChanged.Add(() => changed++);
            Click(new Vector2(50, 25));
            Assert.True(b.selected);
            Click(new Vector2(50, 25));
            Assert.False(b.selected);
            // Each click flips selected and raises onChanged once, so two clicks bring the button
            // back to its start with two changes.
            Assert.Equal(2, changed);
            Assert.Equal(["click", "click"], played);
        }
        finally
        {
            // Both settings are static, so they are cleared even when an assertion throws;
            // otherwise later clicks on buttons would go on adding to this test's list.
            UIConfig.playSound = null;
            UIConfig.buttonSound = null;
        }
    }

    [Fact]
    public void Keys_pressed_this_frame_reach_the_stage()
    {
        var keys = new List<KeyId>();
        Stage.inst.onKeyDown.Add(c => keys.Add(c.inputEvent.keyCode));
        World.Service<InputState>().TapKey(KeyId.Escape);
        Frame();
        // The second frame checks that one tap is not delivered twice.
        Frame();
        Assert.Equal([KeyId.Escape], keys);
    }

    private sealed class Vec2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;
        /// <summary>
        /// Vectors that Equals accepts as equal need equal hashes. With a distance tolerance, a
        /// hash of the coordinates could not promise that, so it is constant.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
