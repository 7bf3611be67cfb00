using System.Text;

namespace Engine.UI;

/// <summary>A placed piece of one span on one line (local units, top-left of its box).</summary>
public sealed class TextRun
{
    public TextSpan span = null!;
    public string text = "";
    public float x;
    public float y;
    public float width;
    public float height;
}

public sealed class TextLine
{
    public readonly List<TextRun> runs = new();
    public float y;
    public float width;
    public float height;
}

/// <summary>Breaks styled spans into lines: words stay whole, CJK and Hangul may break between any two glyphs.</summary>
public sealed class TextLayout
{
    public readonly List<TextLine> lines = new();
    public float textWidth;
    public float textHeight;

    public static TextLayout Build(IReadOnlyList<TextSpan> spans, TextFormat fmt, IFontMetrics metrics, float maxWidth, bool wrap)
    {
        var lay = new TextLayout();
        var line = new TextLine();
        lay.lines.Add(line);
        float limit = wrap && maxWidth > 0 ? maxWidth : float.MaxValue;
        var word = new StringBuilder();

        void NewLine(float minHeight)
        {
            if (line.height <= 0) line.height = metrics.LineHeight(minHeight > 0 ? minHeight : fmt.size);
            line = new TextLine();
            lay.lines.Add(line);
        }

        void Place(TextSpan span, string piece, float w, float h)
        {
            var last = line.runs.Count > 0 ? line.runs[^1] : null;
            if (last != null && last.span == span && span.imageSrc == null)
            {
                last.text += piece;
                last.width += w;
            }
            else line.runs.Add(new TextRun { span = span, text = piece, x = line.width, width = w, height = h });
            line.width += w;
            line.height = MathF.Max(line.height, h);
        }

        foreach (var span in spans)
        {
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
                Place(span, "", span.imageWidth, span.imageHeight);
                continue;
            }
            var s = span.text;
            int i = 0;
            while (i < s.Length)
            {
                // Take one token: a run of spaces, a single wide glyph, or a word of other glyphs.
                word.Clear();
                int cp = char.ConvertToUtf32(s, i);
                int len = char.IsSurrogatePair(s, i) ? 2 : 1;
                float w;
                if (cp == ' ' || TextScript.IsWide(cp))
                {
                    word.Append(s, i, len);
                    i += len;
                    w = Advance(metrics, cp, size, span.bold, fmt);
                }
                else
                {
                    w = 0;
                    while (i < s.Length)
                    {
                        cp = char.ConvertToUtf32(s, i);
                        if (cp == ' ' || TextScript.IsWide(cp)) break;
                        len = char.IsSurrogatePair(s, i) ? 2 : 1;
                        word.Append(s, i, len);
                        w += Advance(metrics, cp, size, span.bold, fmt);
                        i += len;
                    }
                }
                var piece = word.ToString();
                if (line.width + w > limit && line.width > 0)
                {
                    if (piece == " ") continue; // a wrap swallows the space
                    NewLine(size);
                }
                if (w > limit && piece.Length > 1)
                {
                    // A word longer than the line is broken glyph by glyph.
                    foreach (var rune in piece.EnumerateRunes())
                    {
                        float cw = Advance(metrics, rune.Value, size, span.bold, fmt);
                        if (line.width + cw > limit && line.width > 0) NewLine(size);
                        Place(span, rune.ToString(), cw, lh);
                    }
                    continue;
                }
                Place(span, piece, w, lh);
            }
        }
        if (line.height <= 0) line.height = metrics.LineHeight(fmt.size);

        float y = 0;
        for (int li = 0; li < lay.lines.Count; li++)
        {
            var l = lay.lines[li];
            // Trailing spaces do not count toward the width used for alignment.
            if (l.runs.Count > 0 && l.runs[^1].span.imageSrc == null)
            {
                var r = l.runs[^1];
                var trimmed = r.text.TrimEnd(' ');
                if (trimmed.Length != r.text.Length)
                {
                    float sw = Advance(metrics, ' ', r.span.size > 0 ? r.span.size : fmt.size, r.span.bold, fmt) * (r.text.Length - trimmed.Length);
                    r.text = trimmed;
                    r.width -= sw;
                    l.width -= sw;
                }
            }
            l.y = y;
            foreach (var r in l.runs) r.y = y + (l.height - r.height);
            lay.textWidth = MathF.Max(lay.textWidth, l.width);
            y += l.height + (li + 1 < lay.lines.Count ? fmt.lineSpacing : 0);
        }
        lay.textHeight = y;
        return lay;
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
