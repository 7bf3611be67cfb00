/*
 * Covers the way from a raw string to placed runs: markup, template variables, wrapping, alignment
 * and clicks on links. UBBParser first turns bracket tags into HTML, HtmlParser then splits that
 * into styled spans, and the layout places the spans as runs on lines. Most tests set a field's
 * text and read its layout, which shows the result of the whole chain. Expected positions rest on
 * simple widths: an ideograph is as wide as the font size and a Latin letter 0.55 of it.
 */
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public sealed class TextTests : UiTest
{
    /// <summary>
    /// Both arrays hold one entry per span, in order. In the nested row the inner closing tag goes
    /// back to the enclosing colour and not to the default: red, green, then red again.
    /// </summary>
    public static TheoryData<string, string[], string[]> RichCases => new()
    {
        // markup, span texts, span colours (html, "-" for the default white)
        { "plain", ["plain"], ["#ffffff"] },
        { "a[color=#ff0000]red[/color]b", ["a", "red", "b"], ["#ffffff", "#ff0000", "#ffffff"] },
        { "<font color='#00ff00'>g</font>[color=#0000ff]b[/color]", ["g", "b"], ["#00ff00", "#0000ff"] },
        { "[color=#ff0000]r[color=#00ff00]g[/color]r[/color]", ["r", "g", "r"], ["#ff0000", "#00ff00", "#ff0000"] },
        { "x[/color]y", ["x", "y"], ["#ffffff", "#ffffff"] },            // a stray closing tag is ignored
        { "a &lt;b&gt; [unknown]", ["a <b> [unknown]"], ["#ffffff"] },    // entities and unknown tags stay text
    };

    [Theory]
    [MemberData(nameof(RichCases))]
    public void Rich_text_splits_into_coloured_spans(string markup, string[] texts, string[] colours)
    {
        var f = new GRichTextField { text = markup };
        // One span may be laid out as several runs, so Distinct brings it back to a single entry
        // before the comparison.
        var spans = f.layout.lines.SelectMany(l => l.runs).Select(r => r.span).Distinct().ToList();
        Assert.Equal(texts, spans.Select(s => s.text));
        Assert.Equal(colours, spans.Select(s => s.color.ToHtml()));
    }

    [Fact]
    public void Gradient_size_bold_images_and_links_come_through()
    {
        // The bracket parser runs first and its output feeds the HTML parser, so both kinds of tag
        // can be mixed in one text. The img tag is already HTML and comes through the first step
        // unchanged.
        var spans = HtmlParser.Parse(UBBParser.inst.Parse(
            "[color=#ff0000,#0000ff]g[/color][size=40][b]B[/b][/size]<img src='ui://P/I' width='30' height='20'/>[url=go]link[/url]"),
            new TextFormat { size = 20 });
        Assert.Equal("#0000ff", spans[0].color2!.Value.ToHtml());
        Assert.True(spans[1].bold);
        // The tag's 40 wins over the base format's 20.
        Assert.Equal(40, spans[1].size);
        Assert.Equal(("ui://P/I", 30f, 20f), (spans[2].imageSrc, spans[2].imageWidth, spans[2].imageHeight));
        Assert.Equal("go", spans[3].link);
    }

    private sealed class BrParser : UBBParser
    {
        /// <summary>
        /// A handler is called for opening and closing tags alike. Opening [br] becomes
        /// "&lt;br&gt;", and the closing form yields an empty string so that it adds no second
        /// break.
        /// </summary>
        public BrParser() => handlers["br"] = (tag, end, attr) => end ? "" : "<" + tag + ">";
    }

    [Fact]
    public void A_game_parser_can_add_a_line_break_tag()
    {
        var old = UBBParser.inst;
        // The parser is shared static state, so it is swapped before the field is made and put
        // back in the finally block, even if the assertion fails.
        UBBParser.inst = new BrParser();
        try
        {
            var f = new GRichTextField { text = "one[br]two" };
            Assert.Equal(2, f.layout.lines.Count);
        }
        finally { UBBParser.inst = old; }
    }

    [Fact]
    public void Links_are_clicked_with_their_target()
    {
        var f = new GRichTextField { text = "see [url=shop]the shop[/url]" };
        GRoot.inst.AddChild(f);
        var run = f.layout.lines[0].runs.Single(r => r.span.link != null);
        string? got = null;
        f.onClickLink.Add(c => got = (string?)c.data);
        // The field sits at the root's origin, so the run's own coordinates serve as root
        // coordinates. The click lands at the middle of the run's width, 5 below its top.
        Click(new System.Numerics.Vector2(run.x + run.width / 2, run.y + 5));
        Assert.Equal("shop", got);
    }

    /// <summary>
    /// A null value means no variable is set, which leaves the default. In "{a}-{b=2}" only a is
    /// given, so b keeps its 2, and a brace that is not closed stays as text.
    /// </summary>
    [Theory]
    [InlineData("{Count=0} left", null, "0 left")]
    [InlineData("{Count=0} left", "7", "7 left")]
    [InlineData("{a}-{b=2}", "9", "9-2")]
    [InlineData("no vars {", "5", "no vars {")]
    public void Template_variables_fill_in_values_or_defaults(string text, string? value, string expected)
    {
        var t = new GTextField { templateVars = new Dictionary<string, string>(), text = text };
        // The variable's name is picked from how the text begins: "a" for the row starting with
        // "{a", otherwise "Count". In the last row Count does not occur in the text, so setting it
        // must change nothing.
        if (value != null) t.SetVar(text.StartsWith("{a", StringComparison.Ordinal) ? "a" : "Count", value).FlushVars();
        Assert.Equal(expected, t.parsedText);
    }

    [Fact]
    public void Auto_size_follows_the_text_and_wrapping_breaks_between_ideographs_and_latin_at_spaces()
    {
        var auto = new GTextField { text = "abc" };
        auto.fontSize = 20;
        // Three letters of 20 × 0.55 = 11 make 33. The expectation is written as the calculation,
        // so float rounding before the Ceiling is included.
        Assert.Equal(MathF.Ceiling(3 * 20 * 0.55f), auto.width);

        var wrap = new GTextField { autoSize = AutoSizeType.Height };
        wrap.textFormat.size = 20;
        wrap.SetSize(100, 10);
        wrap.text = "一二三四五六七八";  // 20 each: five fit per line
        Assert.Equal(2, wrap.layout.lines.Count);
        // Eight ideographs split into lines of five and three, and two lines of size 20 push the
        // height past 40, up from the 10 set above.
        Assert.True(wrap.height > 40);

        // Each word is 5 × 11 = 55 wide. Two of them need at least 110 and the box has 100, so
        // every word gets its own line.
        wrap.text = "hello world again";
        Assert.All(wrap.layout.lines, l => Assert.DoesNotContain(" ", l.runs[0].text.Trim()));
        Assert.Equal(["hello", "world", "again"], wrap.layout.lines.Select(l => l.runs[0].text));
    }

    /// <summary>
    /// The text takes 22 of the 100, which leaves 78 free: none of it goes before the text at left,
    /// half (39) at centre and all 78 at right.
    /// </summary>
    [Theory]
    [InlineData(AlignType.Left, 0)]
    [InlineData(AlignType.Center, 39)]
    [InlineData(AlignType.Right, 78)]
    public void Alignment_places_the_line_in_the_box(AlignType align, float x)
    {
        var t = new GTextField { autoSize = AutoSizeType.None };
        t.SetSize(100, 30);
        t.textFormat.size = 20;
        t.align = align;
        t.text = "ab"; // 22 wide
        Assert.Equal(x, t.layout.lines[0].runs[0].x, 1);
    }

    // Each sequence is shown in turn by one kept field; after every step it must look like a field made for it.
    public static TheoryData<string[]> RelaidTexts => new()
    {
        { ["hello world again", "1234", "一二三四五六七八", ""] },
        { ["[color=#ff0000]r[/color]g", "567", "a\nb\nc", "x"] },
        { ["supercalifragilistic words", "ab  ", "ab", "<b>bold</b> and plain"] },
    };

    [Theory]
    [MemberData(nameof(RelaidTexts))]
    public void A_kept_field_laid_out_again_matches_a_new_field_and_tells_its_pictures_apart(string[] texts)
    {
        // The kept field and each fresh one come from the same recipe, so a difference between
        // them can stem only from what the kept field showed before.
        GRichTextField Make()
        {
            var f = new GRichTextField { autoSize = AutoSizeType.None };
            f.SetSize(100, 60);
            f.textFormat.size = 20;
            f.align = AlignType.Center;
            return f;
        }
        // Flattens positions, sizes, text, colour and weight into one string, so a single
        // comparison covers the whole layout and a failure shows where it differs. Numbers are
        // rounded to two decimals.
        static string Dump(TextLayout lay) => string.Join(" | ", lay.lines.Select(l =>
            $"{l.y:0.##},{l.width:0.##},{l.height:0.##}:" + string.Join(";", l.runs.Select(r =>
                $"'{r.text}'@{r.x:0.##},{r.y:0.##} {r.width:0.##}x{r.height:0.##} {r.span.color.ToHtml()} {r.span.bold}"))));

        var kept = Make();
        var versions = new HashSet<int>();
        foreach (var text in texts)
        {
            kept.text = text;
            var fresh = Make();
            fresh.text = text;
            Assert.Equal(Dump(fresh.layout), Dump(kept.layout));
            Assert.Equal((fresh.textWidth, fresh.textHeight), (kept.textWidth, kept.textHeight));
            // Add returns false for a number seen before, so each relayout of the kept field must
            // bring a version not used at an earlier step, even though the field is the same.
            Assert.True(versions.Add(kept.layout.version), "a new layout must not reuse the version of an old one");
        }
    }
}
