/*
 * Checks how the UI tree sizes, places and orders its objects, and how much area partial fills
 * cover. Window changes go through Screen.SetSize and are read after a Frame() call, once the root
 * and the relations that depend on it have followed. Changes to an object's own position, size or
 * order are asserted straight away, without a frame. Expected coordinates are worked from a design
 * size of 1080 × 1920.
 */
using System.Numerics;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The smaller of w/1080 and h/1920 is the scale, and the root is the window divided by it,
    /// rounded. For 1280 × 1440 that is min(1.185, 0.75) = 0.75, so the width is 1706.67, rounded
    /// to 1707.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 1080, 1920)]   // the design aspect
    [InlineData(1080, 1920, 1080, 1920)]
    [InlineData(1280, 1440, 1707, 1920)]  // wider: height sets the scale, the root gains width
    [InlineData(720, 1600, 1080, 2400)]   // taller phone: the root gains height
    public void The_root_scales_the_design_size_to_the_window(int w, int h, float rootW, float rootH)
    {
        Screen.SetSize(w, h);
        Frame();
        Assert.Equal(new Vector2(rootW, rootH), GRoot.inst.size);
        var back = GRoot.inst.RootToScreen(GRoot.inst.size);
        // Rounding the root makes the way back inexact: 1707 × 0.75 is 1280.25, so the comparison
        // is to whole pixels.
        Assert.Equal(w, back.X, 0);
        Assert.Equal(h, back.Y, 0);
    }

    [Fact]
    public void Relations_keep_a_panel_centred_and_a_full_screen_layer_sized_after_a_resize()
    {
        Screen.SetSize(720, 1280);
        Frame();
        var layer = new GComponent();
        layer.MakeFullScreen();
        GRoot.inst.AddChild(layer);
        var panel = new GComponent();
        panel.SetSize(600, 400);
        layer.AddChild(panel);
        // Center(true) also ties the panel to its parent's centre on both axes, so the panel must
        // already be in the layer and have its size.
        panel.Center(true);
        var bottomBar = new GComponent();
        bottomBar.SetSize(1080, 100);
        bottomBar.SetXY(0, 1820);
        layer.AddChild(bottomBar);
        bottomBar.AddRelation(layer, RelationType.Width);
        // A relation keeps the distance found when it is added: here the bar's bottom, 1820 + 100
        // = 1920, is on the layer's.
        bottomBar.AddRelation(layer, RelationType.Bottom_Bottom);

        Screen.SetSize(1280, 1440); // root becomes 1707 × 1920
        Frame();

        Assert.Equal(new Vector2(1707, 1920), layer.size);
        Assert.Equal(new Vector2((1707 - 600) / 2f, (1920 - 400) / 2f), panel.xy);
        Assert.Equal(1707, bottomBar.width);
        Assert.Equal(1920, bottomBar.y + bottomBar.height);

        // Only the horizontal tie goes: x stays at 553.5 from the earlier size while y moves on to
        // 1000.
        panel.RemoveRelation(layer, RelationType.Center_Center);
        Screen.SetSize(720, 1600); // root becomes 1080 × 2400
        Frame();
        Assert.Equal((1707 - 600) / 2f, panel.x);           // no longer follows across
        Assert.Equal((2400 - 400) / 2f, panel.y);           // still follows down
        Assert.Equal(2400, bottomBar.y + bottomBar.height);
    }

    [Fact]
    public void A_sibling_relation_follows_the_sibling_as_it_moves()
    {
        var parent = new GComponent();
        parent.SetSize(500, 500);
        var a = new GComponent();
        a.SetSize(100, 100);
        var b = new GComponent();
        b.SetXY(120, 0);
        parent.AddChild(a);
        parent.AddChild(b);
        // The gap of 20 between a's right edge at 100 and b at 120 is kept. Moving a puts that
        // edge at 130 and widening it at 150, so b ends at 170.
        b.AddRelation(a, RelationType.Left_Right);
        a.x += 30;
        a.width += 20;
        Assert.Equal(170, b.x);
    }

    [Fact]
    public void Children_order_follows_sorting_order_and_index_changes()
    {
        var p = new GComponent();
        var a = new GComponent { name = "a" };
        var b = new GComponent { name = "b", sortingOrder = 5 };
        var c = new GComponent { name = "c" };
        p.AddChild(a);
        p.AddChild(b);
        p.AddChild(c);
        Assert.Equal(["a", "c", "b"], p.children.Select(x => x.name));
        // An index past the end stops at the last place, yet a still comes before b, whose sorting
        // order of 5 keeps it behind the children at 0.
        p.SetChildIndex(a, 99);
        Assert.Equal(["c", "a", "b"], p.children.Select(x => x.name));
        b.sortingOrder = 0;
        Assert.Equal(2, p.GetChildIndex(b));
        p.AddChildAt(new GComponent { name = "d" }, 0);
        Assert.Equal("d", p.GetChildAt(0)!.name);
    }

    [Fact]
    public void Events_for_size_and_stage_fire()
    {
        var c = new GComponent();
        int sized = 0, added = 0, removed = 0;
        c.onSizeChanged.Add(() => sized++);
        c.onAddedToStage.Add(() => added++);
        c.onRemovedFromStage.Add(() => removed++);
        var holder = new GComponent();
        holder.AddChild(c);
        Assert.False(c.onStage);
        GRoot.inst.AddChild(holder);
        Assert.True(c.onStage);
        c.SetSize(10, 10);
        // The same size again raises no second event.
        c.SetSize(10, 10);
        holder.RemoveFromParent();
        Assert.Equal((1, 1, 1), (sized, added, removed));
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.5f, 50 * 100)]
    [InlineData(FillMethod.Vertical, 0.25f, 25 * 100)]
    [InlineData(FillMethod.Radial360, 0.5f, 50 * 100)]
    [InlineData(FillMethod.Radial360, 0.125f, 12.5f * 100)]
    [InlineData(FillMethod.Radial90, 1f, 100 * 100)]
    [InlineData(FillMethod.None, 0f, 0)]
    public void Partial_fills_cover_their_share_of_the_shape(FillMethod method, float amount, float area)
    {
        var poly = ShapeGeometry.Outline(SkinShape.Rect, 100, 100, 0);
        var tris = ShapeGeometry.Filled(poly, 100, 100, method, method == FillMethod.None && amount == 0 ? 0 : amount, FillOrigin.Top, true);
        // Each three points form a triangle, and half the absolute cross product is its area
        // whichever way it winds. Overlapping triangles would count twice and push the sum too
        // high. An eighth of a radial turn is the triangle from centre to top middle to corner: 50
        // × 50 / 2 = 1250.
        float sum = 0;
        for (int i = 0; i < tris.Count; i += 3)
        {
            var (p, q, r) = (tris[i], tris[i + 1], tris[i + 2]);
            sum += MathF.Abs((q.X - p.X) * (r.Y - p.Y) - (r.X - p.X) * (q.Y - p.Y)) / 2;
        }
        Assert.Equal(area, sum, 0);
    }
}
