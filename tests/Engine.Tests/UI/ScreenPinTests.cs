/*
 * Checks that UI objects pinned to world transforms sit where the camera shows their anchors, are
 * stacked by depth, hide at the right times and take taps. The constructor sets up the camera,
 * Enemy makes anchors and Bar makes the pinned objects. A test pins through ScreenPins.inst and
 * then calls Frame before it looks at the outcome, because placement happens during the frame.
 * OnRoot works out the expected point from the camera, and PivotOnRoot gives the point where the
 * object really is.
 */
using System.Numerics;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public sealed class ScreenPinTests : UiTest
{
    private readonly Camera cam;

    public ScreenPinTests()
    {
        // The battle's top-down view: high, looking down and ahead.
        var go = new GameObject("cam") { tag = "MainCamera" };
        go.transform.position = new Vector3(0, 20, -12);
        // Pitched 60 degrees down from height 20, the line of sight meets the ground about 20 /
        // tan 60 = 11.5 units ahead, near z = -0.5, so anchors around the origin are in view.
        go.transform.rotation = MathUtil.FromEuler(60, 0, 0);
        cam = go.AddComponent<Camera>();
        cam.fieldOfView = 40;
    }

    private static Transform Enemy(string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        return go.transform;
    }

    private static GComponent Bar(string name)
    {
        var bar = new GComponent { name = name };
        bar.SetSize(120, 16);
        bar.SetPivot(0.5f, 1f); // bottom centre sits on the anchor
        return bar;
    }

    /// <summary>Where a world point shows on the UI root (design units, origin top left).</summary>
    private Vector2 OnRoot(Vector3 world)
    {
        var s = cam.WorldToScreen(world);
        // WorldToScreen counts y upwards from the bottom while the root counts downwards from the
        // top, hence the flip by Screen.height.
        return GRoot.inst.ScreenToRoot(new Vector2(s.X, Screen.height - s.Y));
    }

    /// <summary>
    /// The pivot is a fraction of the size, so it is scaled to a local point first: a Bar of 120 by
    /// 16 with pivot (0.5, 1) gives (60, 16), its bottom centre.
    /// </summary>
    private static Vector2 PivotOnRoot(GObject o) => o.LocalToRoot(new Vector2(o.pivotX * o.width, o.pivotY * o.height));

    private sealed class Walker : Behaviour
    {
        public Vector3 step;
        /// <summary>
        /// A move this late in the frame exposes a placement made too early: the bar would trail
        /// its anchor by one step.
        /// </summary>
        protected override void PostUpdate() => transform.position += step;
    }

    [Fact]
    public void Pinned_bars_follow_their_anchors_in_the_frame_they_move_and_nearer_ones_draw_on_top()
    {
        var pins = ScreenPins.inst;
        var near = Enemy("near", new(-3, 0, 0));
        var far = Enemy("far", new(4, 0, 14));
        var mid = Enemy("mid", new(0, 0, 6));
        var head = new Vector3(0, 1.8f, 0);
        var barNear = Bar("barNear");
        var barFar = Bar("barFar");
        var barMid = Bar("barMid");
        pins.Pin(barNear, near, head);
        pins.Pin(barFar, far, head);
        pins.Pin(barMid, mid, head);
        var walker = mid.gameObject.AddComponent<Walker>();
        walker.step = new Vector3(0, 0, -0.5f); // moves in PostUpdate, before the UI update

        // Twenty steps of 0.5 carry mid from z = 6 to about z = -4, past near at z = 0, so the
        // drawing order has to change within the loop.
        for (int frame = 0; frame < 20; frame++)
        {
            Frame();
            foreach (var (bar, anchor) in new[] { (barNear, near), (barFar, far), (barMid, mid) })
            {
                var expected = OnRoot(anchor.position + head);
                var at = PivotOnRoot(bar);
                Assert.True(Vector2.Distance(expected, at) < 0.01f, $"frame {frame}: {bar.name} at {at}, anchor shows at {expected}");
            }
            // Far to near in the layer, so the nearest is drawn last (on top).
            var order = pins.layer.children.Select(c => c.name).ToList();
            // Depth is measured along the camera's forward axis, so an offset to the side does not
            // count. Before the walk this gives about 30.3 for far, 26.3 for mid and 23.3 for
            // near.
            var byDepth = new[] { (barNear, near), (barFar, far), (barMid, mid) }
                .OrderByDescending(x => Vector3.Dot(x.Item2.position - cam.transform.position, cam.transform.forward)).Select(x => x.Item1.name);
            Assert.Equal(byDepth, order);
        }
        // The walker passed the near one on the way to the camera: it is now drawn over it.
        Assert.Equal(["barFar", "barNear", "barMid"], pins.layer.children.Select(c => c.name));
        Assert.Same(pins.layer, GRoot.inst.GetChildAt(0)); // under every screen and window
    }

    [Fact]
    public void A_pin_hides_its_object_behind_the_camera_or_while_the_anchor_is_off_and_leaves_its_own_flag_alone()
    {
        var pins = ScreenPins.inst;
        var anchor = Enemy("enemy", new(0, 0, 5));
        var card = Bar("card");
        var pin = pins.Pin(card, anchor, new Vector3(0, 1, 0));
        Frame();
        Assert.True(card.internalVisible);

        // The cases run in sequence on one pin, and each change that hides the card is undone by
        // the next row. Destroying the anchor cannot be undone, so it comes last.
        var cases = new (string what, Action change, bool shown)[]
        {
            ("behind the camera", () => anchor.position = new Vector3(0, 20, -30), false),
            ("in front again", () => anchor.position = new Vector3(0, 0, 5), true),
            ("anchor parked", () => anchor.gameObject.SetActive(false), false),
            ("anchor back", () => anchor.gameObject.SetActive(true), true),
            ("hidden by its owner", () => pin.visible = false, false),
            ("shown by its owner", () => pin.visible = true, true),
            ("anchor destroyed", () => Object.Destroy(anchor.gameObject), false),
        };
        foreach (var (what, change, shown) in cases)
        {
            change();
            Frame();
            Assert.True(shown == card.internalVisible, what);
            Assert.Equal(shown, pin.shown);
            // The pin acts on internalVisible, not on the card's visible flag, so hiding through
            // the pin does not overwrite what the card's owner chose.
            Assert.True(card.visible, what + ": the object's own flag stays");
        }

        // Re-aimed at a new anchor, then let go: back to its own flag, out of the layer.
        var other = Enemy("other", new(2, 0, 3));
        // Pinning an object that is already pinned re-aims its existing pin instead of adding a
        // second. No offset is passed this time, so the earlier (0, 1, 0) is gone and the card is
        // expected exactly at the anchor's position.
        Assert.Same(pin, pins.Pin(card, other));
        Frame();
        Assert.True(card.internalVisible);
        Assert.True(Vector2.Distance(OnRoot(other.position), PivotOnRoot(card)) < 0.01f);
        pins.Unpin(card);
        Assert.Null(card.parent);
        Assert.Equal(0, pins.count);

        // A disposed pinned object is dropped at the next placement.
        var gone = Bar("gone");
        pins.Pin(gone, other);
        // Disposed while still pinned and without Unpin, so the pin list has to notice by itself.
        gone.Dispose();
        Frame();
        Assert.Equal(0, pins.count);
    }

    [Fact]
    public void A_pinned_object_under_the_pointer_takes_the_tap_unless_a_screen_covers_it()
    {
        var anchor = Enemy("chest", new(0, 0, 4));
        var card = Bar("card");
        // The bar has no children that could be hit, so its own area is made to take the pointer.
        card.opaque = true;
        int taps = 0;
        card.onClick.Add(() => taps++);
        ScreenPins.inst.Pin(card, anchor);
        Frame();
        var at = PivotOnRoot(card) - new Vector2(0, 8); // inside the bar, just above its bottom centre
        Click(at);
        Assert.Equal(1, taps);

        var screen = new GComponent { name = "BattleFrame", opaque = true };
        screen.MakeFullScreen();
        // The pin layer sits at the bottom of the root, so a screen added here lies above it. The
        // second click goes to the same point, and the count staying at 1 shows that the screen
        // took it.
        GRoot.inst.AddChild(screen);
        Frame();
        Click(at);
        Assert.Equal(1, taps);
    }
}
