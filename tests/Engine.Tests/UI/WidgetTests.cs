/*
 * Checks loaders, progress bars and sliders that are built from package data rather than in code.
 * Each test calls Make, which loads the package and puts its Main component under the root, then
 * fetches one widget by name. Pointer input goes in through the stage in root coordinates, so
 * local points are converted with LocalToRoot first. Expected sizes and values follow from the
 * sizes and ranges written in Json.
 */
using System.Numerics;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public sealed class WidgetTests : UiTest
{
    private const string Json = """
    { "id": "wdgt0001", "name": "Widgets", "items": [
      { "id": "i1", "name": "Gem", "type": "image", "size": [64, 64], "skin": { "fill": "#00ffcc", "radius": 8 } },
      { "id": "c1", "name": "Badge", "type": "component", "size": [200, 100],
        "children": [ { "name": "btnInner", "type": "button", "xy": [50, 25], "size": [100, 50] } ] },
      { "id": "p1", "name": "Bar", "type": "progressBar", "size": [400, 40], "titleType": "valueAndMax",
        "children": [ { "name": "bar", "type": "image", "size": [400, 40] }, { "name": "title", "type": "text" } ] },
      { "id": "s1", "name": "Slider", "type": "slider", "size": [500, 40],
        "children": [ { "name": "bar", "type": "image", "xy": [0, 10], "size": [500, 20] },
                      { "name": "grip", "type": "button", "size": [40, 40] } ] },
      { "id": "m1", "name": "Main", "type": "component", "size": [1080, 1920],
        "children": [
          { "name": "ldrIcon", "type": "loader", "xy": [0, 0], "size": [128, 128], "url": "ui://Widgets/Gem" },
          { "name": "ldrBadge", "type": "loader", "xy": [0, 200], "size": [400, 200], "url": "ui://wdgt0001c1" },
          { "name": "pgbHp", "src": "ui://Widgets/Bar", "xy": [0, 500], "value": 30, "max": 120 },
          { "name": "sldVolume", "src": "ui://Widgets/Slider", "xy": [0, 700], "min": 0, "max": 10, "value": 5 } ] } ] }
    """;

    /// <summary>
    /// Main has to be under the root before a test converts points with LocalToRoot or injects a
    /// click, since both work through the root.
    /// </summary>
    private GComponent Make()
    {
        UIPackage.AddPackageFromJson(Json);
        var main = (GComponent)UIPackage.CreateObject("Widgets", "Main")!;
        GRoot.inst.AddChild(main);
        return main;
    }

    [Fact]
    public void Loaders_show_image_items_and_components_whose_children_take_clicks()
    {
        var main = Make();
        var icon = (GLoader)main.GetChild("ldrIcon")!;
        Assert.Equal("#00ffcc", icon.image!.skin.fill.ToHtml());
        Assert.Equal(new Vector2(128, 128), icon.image.size);

        var badge = (GLoader)main.GetChild("ldrBadge")!;
        var inner = (GButton)badge.component!.GetChild("btnInner")!;
        // Badge is 200 × 100 and its loader 400 × 200, which gives a factor of 2 on both axes.
        Assert.Equal(new Vector2(2, 2), badge.component.scale); // scaled to fill the loader
        var order = new List<string>();
        inner.onClick.Add(() => order.Add("inner"));
        main.onClick.Add(() => order.Add("main"));
        Click(inner.LocalToRoot(new Vector2(10, 10)));
        // The click reaches the inner button first and then bubbles up to main, so the order
        // matters as well as the count.
        Assert.Equal(["inner", "main"], order);

        // Changing the url swaps the content: the old component is disposed together with its
        // children, which is why the inner button is checked too.
        badge.url = "ui://Widgets/Gem";
        Assert.Null(badge.component);
        Assert.True(inner.isDisposed);
        // An address that names no item leaves the loader without an image and logs a warning that
        // contains the missing name.
        badge.url = "ui://Widgets/Missing";
        Assert.Null(badge.image);
        Assert.Contains(LogTexts(LogKind.Warning), t => t.Contains("Missing"));
    }

    /// <summary>
    /// The bar is 400 wide, so 30 of 120 gives 400 × 0.25 = 100. Its width is held between 0 and
    /// 400, while the title shows the value unclamped, as in "150/120".
    /// </summary>
    [Theory]
    [InlineData(30, 120, "30/120", 100f)]
    [InlineData(150, 120, "150/120", 400f)]
    [InlineData(-5, 120, "-5/120", 0f)]
    public void Progress_bars_size_their_bar_and_title_from_the_value(double value, double max, string title, float barWidth)
    {
        var bar = (GProgressBar)Make().GetChild("pgbHp")!;
        bar.max = max;
        bar.value = value;
        Assert.Equal(title, bar.GetChild("title")!.text);
        Assert.Equal(barWidth, bar.GetChild("bar")!.width);
    }

    [Fact]
    public void Progress_bar_value_tweens_through_the_tween_service()
    {
        var bar = (GProgressBar)Make().GetChild("pgbHp")!;
        bar.max = 100;
        bar.TweenValue(90, 1f);
        // Two steps of 0.25 s reach the middle of the one-second tween from 30 to 90, where an
        // even pace gives 60. Four more steps pass its end, so the value must have settled on 90.
        Host.FrameSeconds = 0.25;
        Host.Step();
        Host.Step();
        Assert.InRange(bar.value, 50, 70);
        Host.RunFrames(4);
        Assert.Equal(90, bar.value, 3);
    }

    [Fact]
    public void A_slider_follows_its_grip_when_dragged_and_jumps_on_a_tap_of_the_track()
    {
        var slider = (GSlider)Make().GetChild("sldVolume")!;
        int changes = 0;
        slider.onChanged.Add(() => changes++);
        var grip = slider.GetChild("grip")!;
        var start = grip.LocalToRoot(new Vector2(20, 20));
        Stage.inst.InjectPointer(start, true);
        Stage.inst.InjectPointer(start + new Vector2(100, 0), true);
        Stage.inst.InjectPointer(start + new Vector2(100, 0), false);
        // The track is 500 wide for a range of 10, so dragging by 100 adds 2 to the starting 5.
        Assert.Equal(7, slider.value, 3);
        Assert.True(changes > 0);

        // A tap 50 units along the 500-unit track sets 50 / 500 × 10 = 1.
        Click(slider.LocalToRoot(new Vector2(50, 20)));
        Assert.Equal(1, slider.value, 3);
        Stage.inst.InjectPointer(grip.LocalToRoot(new Vector2(20, 20)), true);
        // Dragging 900 units left goes far beyond the track, and the value stops at the minimum of
        // 0.
        Stage.inst.InjectPointer(grip.LocalToRoot(new Vector2(20, 20)) + new Vector2(-900, 0), true);
        Stage.inst.InjectPointer(Vector2.Zero, false);
        Assert.Equal(0, slider.value);
    }
}
