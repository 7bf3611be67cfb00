/*
 * Measures the first layout of new text fields and checks when fields may share the spans read
 * from markup. Field puts a fixed-size field on the root; most tests make two, of which one reads
 * the words first and the other is measured or compared against it. The allocated bytes are read
 * just before the text is set and again after layout has been fetched, so both reading and placing
 * are covered. Sharing is checked on the spans themselves and by restyling or shrinking one of the
 * two fields. The last test applies the same measurement to an OutlineCache made with room.
 */
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

/// <summary>
/// A text field made while its screen is built has room for its first showing: a short plain or wrapped text, or
/// marked-up words another field of its style has read, is laid out without allocating. Read markup is shared
/// only by fields whose reading would give the same spans.
/// </summary>
public sealed class TextRoomTests : UiTest
{
    private static GTextField Field(bool rich, float width)
    {
        GTextField f = rich ? new GRichTextField() : new GTextField();
        // Automatic sizing is switched off before the size is set, so the text cannot change the
        // width that decides where lines wrap.
        f.autoSize = AutoSizeType.None;
        f.SetSize(width, 120);
        GRoot.inst.AddChild(f);
        return f;
    }

    [Theory]
    [InlineData(false, "1234", 1)]
    [InlineData(false, "Fires two extra diagonal bullets", 2)]
    [InlineData(true, "[color=#FF0000]-147![/color] hit", 1)]
    [InlineData(true, "<font color=#00FF00>+320</font>", 1)]
    public void A_field_made_ahead_shows_its_first_words_without_allocating(bool rich, string words, int lines)
    {
        // Another field of the same style has read these words before (a figure shown earlier in the battle).
        var earlier = Field(rich, 260);
        earlier.text = words;
        _ = earlier.layout;
        // Created before the first reading: the room a field reserves at construction is meant to
        // be paid for here, not at its first showing.
        var text = Field(rich, 260);
        long before = GC.GetAllocatedBytesForCurrentThread();
        text.text = words;
        var lay = text.layout;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(lines, lay.lines.Count);
        // The comparison uses LINQ and string joining, which allocate, so it waits until the
        // measurement is done.
        Assert.Equal(earlier.layout.lines.Select(l => string.Concat(l.runs.Select(r => r.text))),
            lay.lines.Select(l => string.Concat(l.runs.Select(r => r.text))));
    }

    [Theory]
    [InlineData(true, "<img src='ui://Nowhere/Icon' width='30%' height='30%'/><font color=#FF0000>-61!</font>", true)]
    [InlineData(true, "[color=#FFFF00,#FF6E02]1 kill[/color]", true)]
    [InlineData(false, "[color=#00FF00]+12[/color]", false)]
    public void Words_read_ahead_by_a_field_show_first_without_allocating_and_pictures_share_one_span(bool rich, string words, bool ubb)
    {
        var ahead = Field(rich, 260);
        // False in the last row alone, where a plain field shows the brackets as ordinary text.
        ahead.UBBEnabled = ubb || rich;
        // Room for two, matching the two ReadAhead calls that follow.
        GTextField.MakeRoomToReadAhead(2);
        ahead.ReadAhead(words);
        // In these rows the digit 1 occurs in the shown words and not in the tags, so "-61!"
        // becomes "-67!" under the same markup. Both versions have the same structure but
        // different text.
        ahead.ReadAhead(words.Replace("1", "7"));
        long before = GC.GetAllocatedBytesForCurrentThread();
        ahead.text = words;
        var lay = ahead.layout;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        var other = Field(rich, 260);
        other.UBBEnabled = ahead.UBBEnabled;
        other.text = words.Replace("1", "7");
        var shown = lay.lines[0].runs;
        // The picture row gives one run for the image and one for the words; the other rows give a
        // single run.
        Assert.Equal(words.Contains("img") ? 2 : 1, shown.Count);
        // The image span is the same object in both fields although their words differ, while the
        // runs of text must have spans of their own.
        Assert.Equal(words.Contains("img"), ReferenceEquals(shown[0].span, other.layout.lines[0].runs[0].span));
        Assert.NotEqual(shown[^1].text, other.layout.lines[0].runs[^1].text);
    }

    [Fact]
    public void Wrapped_words_changed_in_place_are_drawn_and_read_as_the_new_words()
    {
        var text = Field(false, 260);
        text.text = "Fires two extra diagonal bullets";
        _ = text.layout;
        // "circular" is as long as "diagonal" and the line breaks where it did before, so nothing
        // but the characters tells the two texts apart.
        text.text = "Fires two extra circular bullets";
        var lay = text.layout;
        // A run offers its words both as chars and as text. Each is checked, since either could be
        // left showing the old words.
        Assert.Equal(["Fires two extra", "circular bullets"], lay.lines.Select(l => l.runs[0].chars.ToString()));
        Assert.Equal(["Fires two extra", "circular bullets"], lay.lines.Select(l => l.runs[0].text));
    }

    /// <summary>
    /// Each row holds a name, a change to the second field and whether spans may still be shared.
    /// The first row changes nothing and proves that sharing happens at all; each other row alters
    /// one thing that affects how the markup is read.
    /// </summary>
    public static TheoryData<string, Action<GTextField>, bool> Styles => new()
    {
        { "same style", _ => { }, true },
        { "other colour", f => f.color = new Color(1f, 0.85f, 0.3f), false },
        { "other size", f => f.fontSize = 36, false },
        { "bold", f => f.bold = true, false },
        { "bracket markup off", f => f.UBBEnabled = false, false },
    };

    [Theory]
    [MemberData(nameof(Styles))]
    public void Read_markup_is_shared_only_by_fields_it_reads_the_same_for(string name, Action<GTextField> restyle, bool shared)
    {
        const string words = "[b]crit[/b] <font color=#FF0000>-147!</font> hit";
        // The field is wide so that the words stay on one line, because the checks below look at
        // lines[0] alone.
        var a = Field(true, 900);
        a.text = words;
        var b = Field(true, 900);
        // The style is changed before the words are set, so the second field's first reading
        // already happens under it.
        restyle(b);
        b.text = words;
        var spansA = a.layout.lines[0].runs.Select(r => r.span).ToList();
        var spansB = b.layout.lines[0].runs.Select(r => r.span).ToList();
        Assert.True(shared == spansA.SequenceEqual(spansB), name);
        // Whatever was shared, each field shows its own style where the markup leaves it alone.
        var plainB = spansB.Last();
        Assert.Equal(b.textFormat.color, plainB.color);
        Assert.Equal(b.textFormat.size, plainB.size);
        // With bracket markup off, "[b]crit[/b]" stays as literal text.
        Assert.StartsWith(b.UBBEnabled ? "crit " : "[b]crit[/b] ", string.Concat(b.layout.lines[0].runs.Select(r => r.text)));
    }

    [Fact]
    public void A_shrinking_field_does_not_resize_the_spans_other_fields_show()
    {
        const string words = "[color=#FF0000]A very long name that must shrink[/color]";
        var plain = Field(true, 200);
        // This field reads the words first, so shared spans already exist when the shrinking field
        // asks for the same markup.
        plain.text = words;
        float size = plain.layout.lines[0].runs[0].span.size;
        var shrink = Field(true, 200);
        shrink.autoSize = AutoSizeType.Shrink;
        shrink.singleLine = true;
        shrink.text = words;
        // The smaller size must live in spans of the shrinking field's own. Written into the
        // shared ones, it would reach the plain field at its next layout, which is what the last
        // assertion looks for.
        Assert.True(shrink.layout.lines[0].runs[0].span.size < size);
        plain.fontSize = plain.fontSize; // laid out again from the shared spans
        Assert.Equal(size, plain.layout.lines[0].runs[0].span.size);
    }

    [Fact]
    public void A_cache_with_room_builds_its_first_outlines_without_allocating()
    {
        // The four requests differ in shape, size, radius or inset, so each builds an outline of
        // its own, and together they stay within the room of 8.
        static void Shapes(OutlineCache cache)
        {
            // The roundest ellipse has the most corners an outline gets.
            cache.Get(SkinShape.Ellipse, 400, 400, 0);
            cache.Get(SkinShape.Rect, 300, 120, 60);
            cache.Get(SkinShape.Rect, 300, 120, 60, 4);
            cache.Get(SkinShape.Rect, 90, 40, 0);
        }
        Shapes(new OutlineCache(8)); // what the runtime makes once for every cache (the key's comparers)
        // A new cache, so the zero below is owed to the room made by the constructor and not to
        // lists left over from the warm-up.
        var cache = new OutlineCache(8);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Shapes(cache);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(ShapeGeometry.Outline(SkinShape.Ellipse, 400, 400, 0), cache.Get(SkinShape.Ellipse, 400, 400, 0));
    }
}
