using System.Text;
using System.Text.Json;

namespace Engine.UI;

/// <summary>A text field: one style, optional bracket markup, template variables and auto size.</summary>
public class GTextField : GObject
{
    protected string _text = "";
    private Dictionary<string, string>? _templateVars;
    // Kept and laid out again in place: a field whose words change often makes no new layout each time.
    private readonly TextLayout _layout = new();
    private bool _laidOut;
    // Made with the field, so its first layout makes nothing when it is first shown.
    private readonly List<TextSpan> _plainSpans = new(1);
    private readonly TextSpan _plainSpan = new();
    private int _layoutVersion;
    private float _layoutOffsetY;
    private bool _updatingSize;
    private AutoSizeType _autoSize = AutoSizeType.Both;

    private TextFormat _format = new();

    public GTextField() => MarkupSpans.Ready();

    /// <summary>The style; assigning a changed copy lays the text out again.</summary>
    public TextFormat textFormat
    {
        get => _format;
        set
        {
            _format = value ?? new TextFormat();
            Invalidate();
        }
    }

    public bool bold
    {
        get => _format.bold;
        set
        {
            _format.bold = value;
            Invalidate();
        }
    }
    public bool UBBEnabled { get; set; }
    public bool singleLine { get; set; }

    public AutoSizeType autoSize
    {
        get => _autoSize;
        set
        {
            _autoSize = value;
            Invalidate();
        }
    }

    public override string text
    {
        get => _text;
        set
        {
            value ??= "";
            if (_text == value) return;
            _text = value;
            Invalidate();
            if (gearLocked == 0) UpdateGear(GearKind.Text);
        }
    }

    public Color color
    {
        get => textFormat.color;
        set
        {
            textFormat.color = value;
            Invalidate();
            if (gearLocked == 0) UpdateGear(GearKind.Color);
        }
    }

    public float fontSize
    {
        get => textFormat.size;
        set
        {
            textFormat.size = value;
            Invalidate();
        }
    }

    public AlignType align
    {
        get => textFormat.align;
        set
        {
            textFormat.align = value;
            Invalidate();
        }
    }

    public VertAlignType verticalAlign
    {
        get => textFormat.verticalAlign;
        set
        {
            textFormat.verticalAlign = value;
            Invalidate();
        }
    }

    public Color strokeColor { get => textFormat.outlineColor; set => textFormat.outlineColor = value; }
    public float stroke { get => textFormat.outline; set => textFormat.outline = value; }

    /// <summary>Values for "{name}" and "{name=default}" in the text; null switches the variables off.</summary>
    public Dictionary<string, string>? templateVars
    {
        get => _templateVars;
        set
        {
            _templateVars = value;
            Invalidate();
        }
    }

    public GTextField SetVar(string name, string value)
    {
        _templateVars ??= new Dictionary<string, string>();
        _templateVars[name] = value;
        return this;
    }

    public void FlushVars() => Invalidate();

    public float textWidth
    {
        get
        {
            EnsureLayout();
            return _layout.textWidth;
        }
    }

    public float textHeight
    {
        get
        {
            EnsureLayout();
            return _layout.textHeight;
        }
    }

    /// <summary>The text with template variables filled in, before markup is read.</summary>
    public string parsedText => _templateVars == null ? _text : ParseTemplate(_text);

    /// <summary>Lines and runs placed in local units, for drawing and link hits.</summary>
    public TextLayout layout
    {
        get
        {
            EnsureLayout();
            return _layout;
        }
    }

    public float layoutOffsetY
    {
        get
        {
            EnsureLayout();
            return _layoutOffsetY;
        }
    }

    protected void Invalidate()
    {
        _laidOut = false;
        if (_autoSize is AutoSizeType.Both or AutoSizeType.Height) EnsureLayout();
    }

    protected virtual List<TextSpan> BuildSpans(string source)
    {
        if (UBBEnabled) return HtmlParser.Parse(UBBParser.inst.Parse(source), textFormat);
        var spans = new List<TextSpan>();
        var parts = source.Replace("\r", "").Split('\n');
        for (int i = 0; i < parts.Length; i++)
        {
            if (i > 0) spans.Add(new TextSpan { lineBreak = true, size = textFormat.size });
            if (parts[i].Length > 0)
                spans.Add(new TextSpan { text = parts[i], color = textFormat.color, size = textFormat.size, bold = textFormat.bold, italic = textFormat.italic, underline = textFormat.underline });
        }
        return spans;
    }

    // Marked-up words are read once per words and style; a shrinking field resizes its spans, so it reads its own.
    private List<TextSpan> MarkedSpans(string source) =>
        _autoSize == AutoSizeType.Shrink ? BuildSpans(source) : MarkupSpans.Of(this, source);

    internal List<TextSpan> ReadMarkup(string source) => BuildSpans(source);

    /// <summary>Makes room to read ahead this many words, so the ones read first stay read.</summary>
    public static void MakeRoomToReadAhead(int words) => MarkupSpans.MakeRoom(words);

    /// <summary>
    /// Reads the markup of words the field will show later, in its present style, and makes the pictures they
    /// show: a screen does it while it loads, so their first showing reads and makes nothing.
    /// </summary>
    public void ReadAhead(string words)
    {
        if (_templateVars != null || _autoSize == AutoSizeType.Shrink || IsPlain(words)) return;
        foreach (var span in MarkupSpans.Of(this, words))
            if (span.imageSrc != null) InlineImages.Ready(span.imageSrc);
    }

    private void EnsureLayout()
    {
        if (_laidOut && _layoutVersion == UIConfig.fontVersion) return;
        _layoutVersion = UIConfig.fontVersion;
        var metrics = UIConfig.fontMetrics;
        var source = parsedText;
        var spans = IsPlain(source) ? PlainSpans(source) : MarkedSpans(source);
        bool wrap = !singleLine && _autoSize != AutoSizeType.Both;
        var lay = _layout;
        lay.Rebuild(spans, textFormat, metrics, width, wrap);
        float k = 1;
        if (wrap && width > 0 && lay.widestWord > width && _autoSize != AutoSizeType.Shrink && textFormat.size > UIConfig.LegibleTextSize)
        {
            // A word wider than the box would be cut: the text gets smaller first, down to the legible size.
            // Shrunk spans are the field's own, never the shared read of the markup.
            if (spans != _plainSpans) spans = BuildSpans(source);
            float floor = UIConfig.LegibleTextSize / textFormat.size;
            var bases = spans.Select(sp => sp.size > 0 ? sp.size : textFormat.size).ToArray();
            // Letter spacing does not shrink with the glyphs, so it may take another try.
            for (int tries = 0; tries < 3 && lay.widestWord > width && k > floor; tries++)
            {
                k = MathF.Max(k * width / lay.widestWord * 0.999f, floor);
                var f = textFormat.Clone();
                f.size = textFormat.size * k;
                for (int i = 0; i < spans.Count; i++) spans[i].size = bases[i] * k;
                lay.Rebuild(spans, f, metrics, width, wrap);
            }
        }
        if (_autoSize == AutoSizeType.Shrink && width > 0)
        {
            // Shrinking draws a smaller copy, built at the reduced size: narrow enough for one line, and for a
            // wrapped text also low enough for the box (a smaller size wraps anew, so it is tried a few times).
            float[]? baseSizes = null;
            for (int tries = 0; tries < 5; tries++)
            {
                // A word too wide for the box counts as a line too long, so it shrinks rather than being cut.
                float widest = MathF.Max(lay.textWidth, lay.widestWord);
                float fitW = widest > width ? width / widest : 1;
                float fitH = wrap && height > 0 && lay.textHeight > height ? height / lay.textHeight : 1;
                if (fitW >= 1 && fitH >= 1) break;
                // Taken only when it must shrink: a text that fits lays out without making anything.
                baseSizes ??= spans.Select(s => s.size > 0 ? s.size : textFormat.size).ToArray();
                // Lines get longer as the size drops, so the height comes down faster than the size; the last try
                // takes the full ratio, which always fits.
                k *= MathF.Min(fitW, tries < 4 ? MathF.Sqrt(fitH) : fitH);
                var f = textFormat.Clone();
                f.size = textFormat.size * k;
                for (int i = 0; i < spans.Count; i++) spans[i].size = baseSizes[i] * k;
                lay.Rebuild(spans, f, metrics, width, wrap);
            }
        }
        _laidOut = true;
        if (!_updatingSize)
        {
            _updatingSize = true;
            try
            {
                if (_autoSize == AutoSizeType.Both) SetSize(MathF.Ceiling(lay.textWidth), MathF.Ceiling(lay.textHeight));
                else if (_autoSize == AutoSizeType.Height) SetSize(width, MathF.Ceiling(lay.textHeight));
            }
            finally { _updatingSize = false; }
        }
        lay.Align(textFormat, width, height, out _layoutOffsetY);
    }

    protected override void HandleSizeChanged()
    {
        if (!_updatingSize) _laidOut = false;
    }

    /// <summary>
    /// Words with none of the characters that start markup or a line: both parsers would make one span in the
    /// field's style of them. A field whose spans read anything else says no here.
    /// </summary>
    protected virtual bool IsPlain(string source) => source.AsSpan().IndexOfAny(MarkupStarts) < 0;

    private static readonly System.Buffers.SearchValues<char> MarkupStarts = System.Buffers.SearchValues.Create("[<&\n\r");

    // The one span of plain words, refilled in place.
    private List<TextSpan> PlainSpans(string source)
    {
        _plainSpans.Clear();
        if (source.Length == 0) return _plainSpans;
        var s = _plainSpan;
        var f = textFormat;
        s.text = source;
        s.color = f.color;
        s.color2 = null;
        s.size = f.size;
        s.bold = f.bold;
        s.italic = f.italic;
        s.underline = f.underline;
        s.link = null;
        _plainSpans.Add(s);
        return _plainSpans;
    }

    private string ParseTemplate(string s)
    {
        var sb = new StringBuilder(s.Length);
        int i = 0;
        while (i < s.Length)
        {
            int open = s.IndexOf('{', i);
            if (open < 0)
            {
                sb.Append(s, i, s.Length - i);
                break;
            }
            int close = s.IndexOf('}', open + 1);
            if (close < 0)
            {
                sb.Append(s, i, s.Length - i);
                break;
            }
            sb.Append(s, i, open - i);
            var inner = s.Substring(open + 1, close - open - 1);
            int eq = inner.IndexOf('=');
            var key = eq >= 0 ? inner[..eq] : inner;
            var def = eq >= 0 ? inner[(eq + 1)..] : "";
            sb.Append(_templateVars!.TryGetValue(key, out var v) ? v : def);
            i = close + 1;
        }
        return sb.ToString();
    }

    public override void Setup(PackageNode node)
    {
        var e = node.json;
        var font = Json.Obj(e, "font");
        if (font.ValueKind == JsonValueKind.Object) ApplyFont(textFormat, font);
        if (Json.Str(e, "autoSize") is { } a)
            _autoSize = a switch { "none" => AutoSizeType.None, "height" => AutoSizeType.Height, "shrink" => AutoSizeType.Shrink, _ => AutoSizeType.Both };
        else if (node.hasSize) _autoSize = AutoSizeType.None;
        UBBEnabled = Json.Bool(e, "ubb", UBBEnabled);
        singleLine = Json.Bool(e, "singleLine", singleLine);
        if (e.TryGetProperty("vars", out var vars) && vars.ValueKind == JsonValueKind.True) _templateVars = new Dictionary<string, string>();
        if (e.TryGetProperty("text", out var t)) _text = UIStrings.Translate(Json.Text(t));
        Invalidate();
    }

    internal static void ApplyFont(TextFormat f, JsonElement font)
    {
        f.size = Json.Float(font, "size", f.size);
        f.color = Json.Colour(font, "colour", Json.Colour(font, "color", f.color));
        f.bold = Json.Bool(font, "bold", f.bold);
        f.italic = Json.Bool(font, "italic", f.italic);
        f.underline = Json.Bool(font, "underline", f.underline);
        f.lineSpacing = Json.Float(font, "lineSpacing", f.lineSpacing);
        f.letterSpacing = Json.Float(font, "letterSpacing", f.letterSpacing);
        f.font = Json.Str(font, "face") ?? f.font;
        f.align = Json.Str(font, "align") switch { "center" => AlignType.Center, "right" => AlignType.Right, "left" => AlignType.Left, _ => f.align };
        f.verticalAlign = Json.Str(font, "valign") switch { "middle" => VertAlignType.Middle, "bottom" => VertAlignType.Bottom, "top" => VertAlignType.Top, _ => f.verticalAlign };
        if (font.TryGetProperty("outline", out var o) && o.ValueKind == JsonValueKind.Array && o.GetArrayLength() >= 2)
        {
            f.outlineColor = Json.Colour(o[0], f.outlineColor);
            f.outline = (float)o[1].GetDouble();
        }
        f.shadow = Json.Float(font, "shadow", f.shadow);
    }
}

/// <summary>A text field that reads the HTML-like markup (after bracket markup) and has clickable links.</summary>
public class GRichTextField : GTextField
{
    public GRichTextField()
    {
        UBBEnabled = true;
        onClick.Add(HandleClick);
    }

    public EventListener onClickLink => GetListener("onClickLink");

    public string htmlText
    {
        get => _text;
        set => text = value;
    }

    protected override List<TextSpan> BuildSpans(string source) =>
        HtmlParser.Parse(UBBEnabled ? UBBParser.inst.Parse(source) : source, textFormat);

    /// <summary>The link under a local point, or null.</summary>
    public string? LinkAt(System.Numerics.Vector2 local)
    {
        var lay = layout;
        float oy = layoutOffsetY;
        foreach (var l in lay.lines)
            foreach (var r in l.runs)
                if (r.span.link != null && local.X >= r.x && local.X < r.x + r.width && local.Y >= r.y + oy && local.Y < r.y + oy + r.height)
                    return r.span.link;
        return null;
    }

    internal void HandleClick(EventContext ctx)
    {
        var link = LinkAt(RootToLocal(ctx.inputEvent.position));
        if (link != null) DispatchEvent("onClickLink", link, ctx.inputEvent);
    }

}
