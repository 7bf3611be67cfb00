namespace Engine.UI;

/// <summary>A placed piece of one span on one line (local units, top-left of its box).</summary>
public sealed class TextRun
{
    public TextSpan span = null!;
    public float x;
    public float y;
    public float width;
    public float height;
    // Where the piece lies in its span's text.
    internal int start;
    internal int end;
    // The words as a string: the span's own, the last layout's when they are the same, else made when asked.
    internal string? kept = "";

    /// <summary>The run's words as a string, made on first asking when the run is part of its span.</summary>
    public string text => kept ??= new string(chars);

    /// <summary>The run's words within its span's text, without making a string (what the drawing reads).</summary>
    public ReadOnlySpan<char> chars => (span.imageSrc != null ? "" : span.text).AsSpan(start, end - start);
}

public sealed class TextLine
{
    public readonly List<TextRun> runs = new(4);
    public float y;
    public float width;
    public float height;
}

/// <summary>Breaks styled spans into lines where each script allows it (<see cref="LineBreaks"/>).</summary>
public sealed class TextLayout
{
    public readonly List<TextLine> lines = new(4);
    public float textWidth;
    public float textHeight;

    /// <summary>The widest stretch of the text that no line may break, at the size laid out.</summary>
    public float widestWord;

    /// <summary>Changes on every new layout: a layout kept and laid out again is not the picture it was.</summary>
    public int version { get; private set; }

    // Lines and runs of earlier layouts, refilled so a new layout of a kept field makes no garbage.
    private readonly List<TextLine> _spareLines = new(4);
    private readonly List<TextRun> _spareRuns = new(4);

    // Two lines of a run each are made with the layout, while its screen is built: the first showing of a
    // short text (a figure with its icon, a counter, a name wrapped on a card) then makes nothing in its frame.
    public TextLayout()
    {
        for (int i = 0; i < 2; i++)
        {
            _spareLines.Add(new TextLine());
            _spareRuns.Add(new TextRun());
        }
    }

    public static TextLayout Build(IReadOnlyList<TextSpan> spans, TextFormat fmt, IFontMetrics metrics, float maxWidth, bool wrap)
    {
        var lay = new TextLayout();
        lay.Rebuild(spans, fmt, metrics, maxWidth, wrap);
        return lay;
    }

    /// <summary>Lays the spans out again in this layout, reusing its lines, runs and unchanged run texts.</summary>
    public void Rebuild(IReadOnlyList<TextSpan> spans, TextFormat fmt, IFontMetrics metrics, float maxWidth, bool wrap)
    {
        version++;
        Recycle();
        textWidth = 0;
        textHeight = 0;
        widestWord = 0;
        var line = TakeLine();
        lines.Add(line);
        float limit = wrap && maxWidth > 0 ? maxWidth : float.MaxValue;

        void NewLine(float minHeight)
        {
            if (line.height <= 0) line.height = metrics.LineHeight(minHeight > 0 ? minHeight : fmt.size);
            line = TakeLine();
            lines.Add(line);
        }

        void Place(TextSpan span, int from, int to, float w, float h)
        {
            var last = line.runs.Count > 0 ? line.runs[^1] : null;
            if (last != null && last.span == span && span.imageSrc == null && last.end == from)
            {
                last.end = to;
                last.width += w;
            }
            else
            {
                var run = TakeRun();
                run.span = span;
                run.start = from;
                run.end = to;
                run.x = line.width;
                run.y = 0;
                run.width = w;
                run.height = h;
                line.runs.Add(run);
            }
            line.width += w;
            line.height = MathF.Max(line.height, h);
        }

        for (int si = 0; si < spans.Count; si++)
        {
            var span = spans[si];
            float size = span.size > 0 ? span.size : fmt.size;
            if (span.lineBreak)
            {
                NewLine(size);
                continue;
            }
            float lh = metrics.LineHeight(size);
            if (span.imageSrc != null)
            {
                if (line.width > 0 && line.width + span.imageWidth > limit) NewLine(size);
                Place(span, 0, 0, span.imageWidth, span.imageHeight);
                continue;
            }
            var s = span.text;
            int i = 0;
            while (i < s.Length)
            {
                // Take one token: a space, or the glyphs up to the next place a line may break.
                int from = i;
                int cp = char.ConvertToUtf32(s, i);
                float w = Advance(metrics, cp, size, span.bold, fmt);
                i += char.IsSurrogatePair(s, i) ? 2 : 1;
                if (cp != ' ')
                {
                    while (i < s.Length && !LineBreaks.CanBreakBefore(s, i))
                    {
                        cp = char.ConvertToUtf32(s, i);
                        w += Advance(metrics, cp, size, span.bold, fmt);
                        i += char.IsSurrogatePair(s, i) ? 2 : 1;
                    }
                    widestWord = MathF.Max(widestWord, w);
                }
                if (line.width + w > limit && line.width > 0)
                {
                    if (i - from == 1 && s[from] == ' ') continue; // a wrap swallows the space
                    NewLine(size);
                }
                if (w > limit && i - from > 1)
                {
                    // A word longer than the line is broken glyph by glyph.
                    for (int g = from; g < i;)
                    {
                        int gcp = char.ConvertToUtf32(s, g);
                        int glen = char.IsSurrogatePair(s, g) ? 2 : 1;
                        float cw = Advance(metrics, gcp, size, span.bold, fmt);
                        if (line.width + cw > limit && line.width > 0) NewLine(size);
                        Place(span, g, g + glen, cw, lh);
                        g += glen;
                    }
                    continue;
                }
                Place(span, from, i, w, lh);
            }
        }
        if (line.height <= 0) line.height = metrics.LineHeight(fmt.size);

        float y = 0;
        for (int li = 0; li < lines.Count; li++)
        {
            var l = lines[li];
            // Trailing spaces do not count toward the width used for alignment.
            if (l.runs.Count > 0 && l.runs[^1].span.imageSrc == null)
            {
                var r = l.runs[^1];
                var src = r.span.text;
                int trimmedEnd = r.end;
                while (trimmedEnd > r.start && src[trimmedEnd - 1] == ' ') trimmedEnd--;
                if (trimmedEnd != r.end)
                {
                    float sw = Advance(metrics, ' ', r.span.size > 0 ? r.span.size : fmt.size, r.span.bold, fmt) * (r.end - trimmedEnd);
                    r.end = trimmedEnd;
                    r.width -= sw;
                    l.width -= sw;
                }
            }
            l.y = y;
            for (int ri = 0; ri < l.runs.Count; ri++)
            {
                var r = l.runs[ri];
                r.y = y + (l.height - r.height);
                SettleText(r);
            }
            textWidth = MathF.Max(textWidth, l.width);
            y += l.height + (li + 1 < lines.Count ? fmt.lineSpacing : 0);
        }
        textHeight = y;
    }

    // The run's words as a string: the span's own when the run is all of it, the run's last string when the
    // words are the same, else none until asked: a wrapped text given new words makes no strings to be drawn.
    private static void SettleText(TextRun r)
    {
        var src = r.span.imageSrc != null ? "" : r.span.text;
        int n = r.end - r.start;
        if (n == src.Length) r.kept = src;
        else if (n == 0) r.kept = "";
        else if (r.kept is not { } last || !src.AsSpan(r.start, n).SequenceEqual(last)) r.kept = null;
    }

    // Laid down back to front, so taking from the end hands the runs out in their last order and a run of an
    // unchanged text gets back its own string.
    private void Recycle()
    {
        for (int li = lines.Count - 1; li >= 0; li--)
        {
            var runs = lines[li].runs;
            for (int ri = runs.Count - 1; ri >= 0; ri--) _spareRuns.Add(runs[ri]);
            runs.Clear();
            _spareLines.Add(lines[li]);
        }
        lines.Clear();
    }

    private TextLine TakeLine()
    {
        TextLine l;
        if (_spareLines.Count > 0)
        {
            l = _spareLines[^1];
            _spareLines.RemoveAt(_spareLines.Count - 1);
        }
        else l = new TextLine();
        l.y = 0;
        l.width = 0;
        l.height = 0;
        return l;
    }

    private TextRun TakeRun()
    {
        if (_spareRuns.Count == 0) return new TextRun();
        var r = _spareRuns[^1];
        _spareRuns.RemoveAt(_spareRuns.Count - 1);
        return r;
    }

    private static float Advance(IFontMetrics m, int cp, float size, bool bold, TextFormat fmt)
    {
        m.Require(cp);
        return m.Advance(cp, size, bold) + fmt.letterSpacing;
    }

    /// <summary>Moves lines for the horizontal alignment and the block for the vertical one within a box.</summary>
    public void Align(TextFormat fmt, float boxWidth, float boxHeight, out float offsetY)
    {
        foreach (var l in lines)
        {
            float dx = fmt.align switch
            {
                AlignType.Center => (boxWidth - l.width) / 2,
                AlignType.Right => boxWidth - l.width,
                _ => 0,
            };
            float x = dx;
            foreach (var r in l.runs)
            {
                r.x = x;
                x += r.width;
            }
        }
        offsetY = fmt.verticalAlign switch
        {
            VertAlignType.Middle => (boxHeight - textHeight) / 2,
            VertAlignType.Bottom => boxHeight - textHeight,
            _ => 0,
        };
    }
}
