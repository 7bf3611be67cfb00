/*
 * Checks that outlines, fill triangles, text layouts and progress titles are kept and reused. The
 * allocation tests share one pattern: warm up, read the thread's allocated bytes, repeat the work
 * and require a difference of zero. Whatever stands between the two readings, including the test's
 * own code, must therefore not allocate. Elsewhere reuse is checked by reference, so an equal but
 * newly made object fails. OutlineCache measures age in EndFrame calls, so the tests call it to
 * let a frame pass.
 */
using System.Numerics;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

/// <summary>A screen that holds still builds no shape twice and allocates nothing frame after frame.</summary>
public sealed class SteadyFrameTests : UiTest
{
    [Theory]
    [InlineData(SkinShape.Rect, 200f, 80f, 0f, 0f)]
    [InlineData(SkinShape.Rect, 200f, 80f, 20f, 0f)]
    [InlineData(SkinShape.Rect, 200f, 80f, 40f, 4f)]   // a pill, inset by an outline
    [InlineData(SkinShape.Ellipse, 120f, 120f, 0f, 3f)]
    [InlineData(SkinShape.Rect, 10f, 10f, 2f, 6f)]     // inset past the middle: nothing left
    public void Kept_outlines_match_freshly_built_ones_and_are_built_once(SkinShape shape, float w, float h, float radius, float inset)
    {
        var cache = new OutlineCache();
        var first = cache.Get(shape, w, h, radius, inset);
        // The content is compared with the uncached builder here and the reference after EndFrame
        // below; a rebuild with equal points would pass the first check but not the second.
        Assert.Equal(ShapeGeometry.Outline(shape, w, h, radius, inset), first);
        cache.EndFrame();
        Assert.Same(first, cache.Get(shape, w, h, radius, inset));
        Assert.Equal(1, cache.Count);
    }

    [Fact]
    public void Outlines_out_of_use_are_recycled_and_their_lists_reused()
    {
        var cache = new OutlineCache { KeepFrames = 4 };
        // Asked for once and then left unused for 16 frames, well past KeepFrames = 4, so it is
        // dropped, while the 300 wide outline is renewed by each request.
        var old = cache.Get(SkinShape.Rect, 100, 50, 10);
        for (int i = 0; i < 16; i++)
        {
            cache.Get(SkinShape.Rect, 300, 50, 10); // still drawn every frame
            cache.EndFrame();
        }
        Assert.Equal(1, cache.Count);
        // The dropped outline's list comes back for the next new size, refilled.
        var next = cache.Get(SkinShape.Ellipse, 64, 64, 0);
        // Both variables now name one list whose points were replaced. A caller must therefore ask
        // the cache again each frame rather than hold on to a list it got earlier.
        Assert.Same(old, next);
        Assert.Equal(ShapeGeometry.Outline(SkinShape.Ellipse, 64, 64, 0), next);
    }

    [Theory]
    [InlineData(FillMethod.None, 1f)]
    [InlineData(FillMethod.Horizontal, 0.4f)]
    [InlineData(FillMethod.Vertical, 0.7f)]
    [InlineData(FillMethod.Radial90, 0.5f)]
    [InlineData(FillMethod.Radial180, 0.25f)]
    [InlineData(FillMethod.Radial360, 0.62f)]
    public void Partial_fills_into_kept_lists_allocate_nothing_once_warm(FillMethod method, float amount)
    {
        var cache = new OutlineCache();
        var tris = new List<Vector2>();
        // Called directly and not turned into a delegate, so the local function adds no allocation
        // of its own to the measurement.
        void Build()
        {
            // Clear keeps the list's capacity, so after the first calls the triangles fit without
            // growing it.
            tris.Clear();
            ShapeGeometry.Filled(cache.Get(SkinShape.Rect, 120, 120, 16, 2), 120, 120, method, amount, FillOrigin.Top, true, tris);
            cache.EndFrame();
        }
        for (int i = 0; i < 3; i++) Build(); // the first calls make the kept lists
        // The overload that returns a new list gives the reference result. It allocates, so it
        // runs before the first reading.
        var expected = ShapeGeometry.Filled(ShapeGeometry.Outline(SkinShape.Rect, 120, 120, 16, 2), 120, 120, method, amount, FillOrigin.Top, true);
        Assert.Equal(expected, tris);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++) Build();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Tweening_a_panel_and_resting_the_pointer_allocate_nothing_per_frame()
    {
        var panel = new GComponent { skin = new Skin { radius = 12 } };
        panel.SetSize(300, 200);
        GRoot.inst.AddChild(panel);
        var text = new GTextField { text = "金币 x12" };
        panel.AddChild(text);
        Frame();
        // The pointer arrives before the first reading, so the cost of entering the panel is left
        // out and the loop measures a pointer at rest.
        Stage.inst.InjectPointer(new Vector2(50, 50), false);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 30; i++)
        {
            // What a looping transition does each frame: move, fade and scale.
            panel.alpha = 0.5f + i * 0.01f;
            panel.SetXY(10 + i, 20);
            panel.SetScale(1 + i * 0.01f, 1);
            Stage.inst.InjectPointer(new Vector2(50, 50), false);
            // Reading the layout would bring out any rebuilding: moving, fading and scaling the
            // parent must leave the text's kept layout usable.
            _ = text.layout;
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_kept_text_shows_new_plain_words_without_allocating()
    {
        // A battle's floating figures: a fixed box, centred, the words changing on every showing.
        var text = new GRichTextField { autoSize = AutoSizeType.None, align = AlignType.Center };
        text.SetSize(240, 60);
        GRoot.inst.AddChild(text);
        string[] words = ["1234", "98", "7 654", "123456"];
        // One round through the words warms the field, so the loop below measures changing between
        // texts it has already had to make room for.
        foreach (var w in words)
        {
            text.text = w;
            _ = text.layout;
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        int shownRight = 0;
        for (int i = 0; i < 40; i++)
        {
            var w = words[i % words.Length];
            text.text = w;
            // Matches are counted in an int and asserted after the second reading, so the check
            // itself adds nothing to the measured bytes.
            if (text.layout.lines[0].runs[0].text == w) shownRight++;
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(40, shownRight);
    }

    [Fact]
    public void A_progress_title_is_made_again_only_when_its_shown_number_changes()
    {
        var bar = new GProgressBar { titleType = ProgressTitleType.ValueAndMax };
        var title = new GTextField { name = "title" };
        // The field becomes the bar's title through its name "title"; there is no other wiring.
        bar.AddChild(title);
        bar.value = 72.2;
        var shown = title.text;
        Assert.Equal("72/100", shown);
        bar.value = 71.8; // still shows 72
        // 72.2 and 71.8 both round to 72, so the title must still be the very same string object,
        // not an equal new one.
        Assert.Same(shown, title.text);
        bar.value = 73.4;
        Assert.Equal("73/100", title.text);
        // Text put into the title by other code is replaced on the next change, as before.
        title.text = "…";
        // 73.3 shows 73, just like the value before. Comparing numbers alone would leave "…"
        // standing, so the title's present text has to count as well.
        bar.value = 73.3;
        Assert.Equal("73/100", title.text);
    }
}
