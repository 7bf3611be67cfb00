/*
 * Checks that controller pages drive an object's gears and that timed transitions play, reverse,
 * loop, stop and call back as asked. Each test calls Make, which builds the same panel from the
 * Json text and puts it on the root. The gear tests then change the page of ctrlTab and read the
 * children's properties. The transition tests play tGrow, set the length of a frame on Host and
 * step it, so widths of imgBar can be worked out from the time passed.
 */
using System.Numerics;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public sealed class ControllerTransitionTests : UiTest
{
    /// <summary>
    /// A gear lists values only for some pages; on the others the object goes back to its own
    /// settings, so imgMark is at 10, 10 except on "shop". The tGrow tracks span 1 s in all, with
    /// imgBar growing from 100 to 300 wide, and its track at 1 s switches ctrlTab to "shop". The
    /// "half" track has no target and only marks a time for a hook.
    /// </summary>
    private const string Json = """
    { "id": "anim0001", "name": "Anim", "items": [
      { "id": "a1", "name": "Panel", "type": "component", "size": [400, 400],
        "controllers": [ { "name": "ctrlTab", "pages": ["home", "bag", "shop"] } ],
        "children": [
          { "name": "imgMark", "type": "image", "xy": [10, 10], "size": [50, 50],
            "gears": [ { "controller": "ctrlTab", "kind": "display", "pages": ["bag", "shop"] },
                       { "controller": "ctrlTab", "kind": "xy", "pages": { "shop": [200, 300] } },
                       { "controller": "ctrlTab", "kind": "colour", "pages": { "bag": "#ff0000" } } ] },
          { "name": "txtTitle", "type": "text", "xy": [0, 200], "text": "Home",
            "gears": [ { "controller": "ctrlTab", "kind": "text", "pages": { "bag": "Bag", "shop": "Shop" } },
                       { "controller": "ctrlTab", "kind": "alpha", "pages": { "shop": 0.5 } } ] },
          { "name": "imgBar", "type": "image", "xy": [0, 100], "size": [100, 20] },
          { "name": "txtValue", "type": "text", "text": "" } ],
        "transitions": [
          { "name": "tGrow", "tracks": [
            { "target": "imgBar", "kind": "size", "time": 0, "duration": 1, "ease": "linear", "from": [100, 20], "to": [300, 20], "label": "grow", "labelEnd": "growEnd" },
            { "target": "txtValue", "kind": "text", "time": 0.5, "value": "50", "label": "value1" },
            { "label": "half", "time": 0.5 },
            { "target": "imgBar", "kind": "alpha", "time": 0.8, "duration": 0.2, "ease": "linear", "from": 1, "to": 0.2 },
            { "kind": "controller", "controller": "ctrlTab", "page": "shop", "time": 1 } ] } ] } ] }
    """;

    private GComponent Make()
    {
        // The package has to be added before CreateObject can find "Panel" by the names given in
        // the text.
        UIPackage.AddPackageFromJson(Json);
        var p = (GComponent)UIPackage.CreateObject("Anim", "Panel")!;
        GRoot.inst.AddChild(p);
        return p;
    }

    [Theory]
    [InlineData("home", false, 10f, 10f, "#ffffff", "Home", 1f)]
    [InlineData("bag", true, 10f, 10f, "#ff0000", "Bag", 1f)]
    [InlineData("shop", true, 200f, 300f, "#ffffff", "Shop", 0.5f)]
    public void Gears_follow_controller_pages(string page, bool shown, float x, float y, string colour, string title, float alpha)
    {
        var p = Make();
        var ctrl = p.GetController("ctrlTab")!;
        int changed = 0;
        ctrl.onChanged.Add(() => changed++);
        // Through another page first, so the gear must restore defaults as well as apply values.
        ctrl.selectedPage = page == "bag" ? "shop" : "bag";
        ctrl.selectedPage = page;
        var mark = (GImage)p.GetChild("imgMark")!;
        Assert.Equal(shown, mark.internalVisible);
        Assert.Equal(new Vector2(x, y), mark.xy);
        Assert.Equal(colour, mark.color.ToHtml());
        Assert.Equal(title, p.GetChild("txtTitle")!.text);
        Assert.Equal(alpha, p.GetChild("txtTitle")!.alpha);
        Assert.Equal(page, ctrl.selectedPage);
        // The panel starts on "home", and the step through another page makes each of the two
        // assignments a real change, so the handler runs twice.
        Assert.Equal(2, changed);
    }

    [Fact]
    public void Hidden_by_a_gear_an_object_takes_no_clicks()
    {
        var p = Make();
        var mark = p.GetChild("imgMark")!;
        int clicks = 0;
        mark.onClick.Add(() => clicks++);
        p.GetController("ctrlTab")!.selectedPage = "bag";
        // imgMark covers 10 to 60 on both axes, so 20, 20 hits it while "bag" shows it. The same
        // click after going back to page 0, "home", must not count.
        Click(new Vector2(20, 20));
        p.GetController("ctrlTab")!.selectedIndex = 0;
        Click(new Vector2(20, 20));
        Assert.Equal(1, clicks);
        // A bad page index (from a bad table row, say) is logged and leaves the page as it was.
        p.GetController("ctrlTab")!.selectedIndex = 3;
        Assert.Equal(0, p.GetController("ctrlTab")!.selectedIndex);
        Assert.Contains(LogTexts(LogKind.Error), t => t.Contains("no page index 3"));
    }

    [Fact]
    public void A_transition_calls_back_at_its_label_and_ends_on_the_value_set_for_it()
    {
        var p = Make();
        var t = p.GetTransition("tGrow")!;
        var bar = p.GetChild("imgBar")!;
        float widthAtHook = -1;
        string? textAtHook = null;
        bool done = false;
        // Values are replaced by label: "growEnd" is the end label of the size track, so its 300
        // becomes 500, and "value1" swaps the text "50" for "77".
        t.SetValue("growEnd", 500f, 20f);
        t.SetValue("value1", "77");
        t.SetHook("half", () =>
        {
            // At 0.5 s the width should be about 300, halfway from 100 to the replaced end of 500.
            // The text track has the same time as the hook, and its value must already be in place
            // when the hook reads it.
            widthAtHook = bar.width;
            textAtHook = p.GetChild("txtValue")!.text;
        });
        t.Play(() => done = true);
        Assert.True(t.playing);

        Host.FrameSeconds = 0.05;
        Host.RunUntil(() => done, 100);

        Assert.True(done);
        Assert.False(t.playing);
        Assert.InRange(widthAtHook, 280, 320);   // halfway from 100 to 500
        Assert.Equal("77", textAtHook);
        Assert.Equal(new Vector2(500, 20), bar.size);
        Assert.Equal(0.2f, bar.alpha, 3);
        Assert.Equal("shop", p.GetController("ctrlTab")!.selectedPage);
    }

    [Fact]
    public void Reverse_play_runs_from_the_end_back_to_the_start()
    {
        var p = Make();
        var t = p.GetTransition("tGrow")!;
        var bar = p.GetChild("imgBar")!;
        var widths = new List<float>();
        bool done = false;
        t.PlayReverse(() => done = true);
        Host.FrameSeconds = 0.1;
        // The limit of 50 steps, 5 s for a 1 s transition, keeps the test from hanging if the
        // callback never comes.
        while (!done && widths.Count < 50)
        {
            Host.Step();
            widths.Add(bar.width);
        }
        Assert.True(done);
        Assert.Equal(100, bar.width);
        Assert.Equal(1, bar.alpha, 3);
        // Pairs each width with the next one, so a single frame where the bar grows fails the
        // check.
        Assert.True(widths.Zip(widths.Skip(1)).All(w => w.Second <= w.First), "widths shrink throughout");
    }

    /// <summary>
    /// A width of -1 means the bar must stay at whatever width it had just before Stop, which the
    /// test records in mid.
    /// </summary>
    [Theory]
    [InlineData(true, false, 300f, false)]   // stop: jump to the end, no callback
    [InlineData(true, true, 300f, true)]     // stop with callbacks
    [InlineData(false, false, -1f, false)]   // stop where it is
    public void Stop_ends_the_play_as_asked(bool toEnd, bool callbacks, float width, bool called)
    {
        var p = Make();
        var t = p.GetTransition("tGrow")!;
        var bar = p.GetChild("imgBar")!;
        bool done = false;
        t.Play(() => done = true);
        Host.FrameSeconds = 0.25;
        // One step of 0.25 s leaves the transition part way, so jumping to the end and staying put
        // give different widths.
        Host.Step();
        float mid = bar.width;
        t.Stop(toEnd, callbacks);
        Assert.False(t.playing);
        Assert.Equal(width < 0 ? mid : width, bar.width);
        Assert.Equal(called, done);
    }

    [Fact]
    public void Transitions_run_on_real_time_unless_told_otherwise_and_honour_their_time_scale()
    {
        var p = Make();
        var t = p.GetTransition("tGrow")!;
        var bar = p.GetChild("imgBar")!;
        FrameClock.timeScale = 0;
        try
        {
            t.timeScale = 2;
            // Plays once after a 0.1 s delay. The 0.5 s of transition time left after three frames
            // puts the bar halfway from 100 to 300, at about 200.
            t.Play(1, 0.1f, null);
            Host.FrameSeconds = 0.1;
            Host.RunFrames(3); // 0.3 s of real time at double speed is 0.6 s, less the 0.1 s delay
            Assert.InRange(bar.width, 190, 210);
            // Switched in the middle of the play: from here the transition follows the engine's
            // stopped clock, so three more frames must leave the width where it is.
            t.ignoreEngineTimeScale = false;
            Host.RunFrames(3);
            Assert.InRange(bar.width, 190, 210);  // the engine's time is stopped
        }
        finally { FrameClock.timeScale = 1; }
    }

    [Fact]
    public void Looping_play_repeats_until_stopped()
    {
        var p = Make();
        var t = p.GetTransition("tGrow")!;
        int hooks = 0;
        t.SetHook("half", () => hooks++);
        // -1 repeats without end. Passes are 1 s long, so 33 frames of 0.1 s reach 3.3 s, short of
        // the fourth hook at 3.5 s.
        t.Play(-1, 0, null);
        Host.FrameSeconds = 0.1;
        Host.RunFrames(33);
        Assert.True(t.playing);
        Assert.Equal(3, hooks); // at 0.5, 1.5 and 2.5 s
        t.Stop();
        Assert.False(t.playing);
    }
}
