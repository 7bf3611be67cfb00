/*
 * Scans markup once from left to right, gathering plain characters in a buffer and turning it into
 * a span whenever the style is about to change or a break or picture comes. Parse drives the scan
 * and keeps a stack of open tags; Attributes splits a tag's remainder into names and values, and
 * Font and ParseF turn those into a new style, keeping the old value where one can't be read. Span
 * order is reading order, which is how TextLayout consumes them. Nothing is kept between calls.
 */
using System.Globalization;
using System.Text;

namespace Engine.UI;

/// <summary>
/// Reads the HTML-like subset of rich text (font color/size, b, i, u, br, img src width height, a href)
/// into styled spans. Unknown tags are dropped; malformed markup stays readable as text.
/// </summary>
public static class HtmlParser
{
    /// <summary>
    /// Immutable, so a stack entry can hold an earlier style by reference while "with" builds the
    /// next one.
    /// </summary>
    private sealed record Style(Color color, Color? color2, float size, bool bold, bool italic, bool underline, string? link);

    public static List<TextSpan> Parse(string html, TextFormat format)
    {
        var spans = new List<TextSpan>();
        // Each entry pairs an open tag with the style in force before it, so popping the entry
        // undoes the tag.
        var stack = new Stack<(string tag, Style style)>();
        var style = new Style(format.color, null, format.size, format.bold, format.italic, format.underline, null);
        var text = new StringBuilder();
        int i = 0;

        // Reads the current style when called, so it must run before style is reassigned. An empty
        // buffer adds no span.
        void Flush()
        {
            if (text.Length == 0) return;
            spans.Add(new TextSpan
            {
                text = text.ToString(), color = style.color, color2 = style.color2, size = style.size,
                bold = style.bold, italic = style.italic, underline = style.underline, link = style.link,
            });
            text.Clear();
        }

        while (i < html.Length)
        {
            char c = html[i];
            if (c == '&')
            {
                int semi = html.IndexOf(';', i);
                // The limit allows names of up to seven characters; with a farther semicolon, or
                // an unknown name, the ampersand is kept as an ordinary character.
                if (semi > i && semi - i <= 8)
                {
                    var ent = html.Substring(i + 1, semi - i - 1);
                    string? rep = ent switch { "lt" => "<", "gt" => ">", "amp" => "&", "quot" => "\"", "apos" => "'", "nbsp" => "\u00a0", _ => null };
                    if (rep != null)
                    {
                        // The replacement goes straight to the buffer and is not scanned again:
                        // "&lt;b&gt;" shows as "<b>" and opens no tag.
                        text.Append(rep);
                        i = semi + 1;
                        continue;
                    }
                }
                text.Append(c);
                i++;
                continue;
            }
            if (c != '<')
            {
                if (c == '\n')
                {
                    Flush();
                    // The size gives an otherwise empty line its height in TextLayout. Carriage
                    // returns are dropped below, so "\r\n" makes one break.
                    spans.Add(new TextSpan { lineBreak = true, size = style.size });
                }
                else if (c != '\r') text.Append(c);
                i++;
                continue;
            }
            int close = html.IndexOf('>', i + 1);
            if (close < 0)
            {
                // With no closing bracket left, the rest is taken verbatim, entities and newlines
                // included.
                text.Append(html, i, html.Length - i);
                break;
            }
            var inner = html.Substring(i + 1, close - i - 1).Trim();
            i = close + 1;
            bool end = inner.StartsWith('/');
            bool selfClose = inner.EndsWith('/');
            if (end) inner = inner[1..].Trim();
            if (selfClose) inner = inner[..^1].Trim();
            int sp = inner.IndexOfAny([' ', '\t']);
            var tag = (sp < 0 ? inner : inner[..sp]).ToLowerInvariant();
            var attrs = sp < 0 ? new Dictionary<string, string>() : Attributes(inner[(sp + 1)..]);

            if (tag == "br")
            {
                Flush();
                spans.Add(new TextSpan { lineBreak = true, size = style.size });
                continue;
            }
            if (tag == "img")
            {
                if (end) continue;
                Flush();
                attrs.TryGetValue("src", out var src);
                // A missing src still gives a non-null imageSrc, which is what marks a span as a
                // picture; a missing or unreadable width or height falls back to the text size.
                spans.Add(new TextSpan
                {
                    imageSrc = src ?? "", size = style.size, link = style.link,
                    imageWidth = attrs.TryGetValue("width", out var w) ? ParseF(w, style.size) : style.size,
                    imageHeight = attrs.TryGetValue("height", out var h) ? ParseF(h, style.size) : style.size,
                });
                continue;
            }
            // Skipped before the flush, so text on both sides of an unknown tag joins: "a<x>b"
            // gives one span "ab".
            if (tag is not ("font" or "b" or "i" or "u" or "a" or "strong")) continue;
            Flush();
            if (end)
            {
                // Close up to the matching open tag; a stray closing tag is ignored.
                if (stack.Any(s => s.tag == tag))
                {
                    // Tags left open inside are closed too. In "<b><i>x</b>y", the closing b pops
                    // i (back to bold), then b (back to plain), so y is plain and a later closing
                    // i finds no match.
                    while (stack.Count > 0)
                    {
                        var (t, st) = stack.Pop();
                        style = st;
                        if (t == tag) break;
                    }
                }
                continue;
            }
            stack.Push((tag, style));
            style = tag switch
            {
                "b" or "strong" => style with { bold = true },
                "i" => style with { italic = true },
                "u" => style with { underline = true },
                "a" => style with { link = attrs.GetValueOrDefault("href") ?? "", underline = true },
                _ => Font(style, attrs),
            };
        }
        Flush();
        return spans;
    }

    /// <summary>
    /// A single colour also clears an inherited gradient, as does an unreadable second one; an
    /// unreadable first colour leaves both as they were.
    /// </summary>
    private static Style Font(Style style, Dictionary<string, string> attrs)
    {
        if (attrs.TryGetValue("color", out var col))
        {
            var parts = col.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length >= 1 && Color.TryParseHtml(parts[0], out var c1))
                style = style with { color = c1, color2 = parts.Length >= 2 && Color.TryParseHtml(parts[1], out var c2) ? c2 : null };
        }
        if (attrs.TryGetValue("size", out var sz)) style = style with { size = ParseF(sz, style.size) };
        return style;
    }

    /// <summary>
    /// Invariant culture keeps "1.5" the same on every machine. Zero, negative and unreadable
    /// values such as "30px" give the default.
    /// </summary>
    private static float ParseF(string s, float def) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v > 0 ? v : def;

    private static Dictionary<string, string> Attributes(string s)
    {
        var d = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        int i = 0;
        while (i < s.Length)
        {
            while (i < s.Length && char.IsWhiteSpace(s[i])) i++;
            int eq = s.IndexOf('=', i);
            if (eq < 0) break;
            var key = s[i..eq].Trim();
            i = eq + 1;
            while (i < s.Length && char.IsWhiteSpace(s[i])) i++;
            string val;
            if (i < s.Length && (s[i] == '"' || s[i] == '\''))
            {
                char q = s[i];
                int endq = s.IndexOf(q, i + 1);
                // An unclosed quote takes everything to the end; the index may then pass the
                // length by one, which the loop conditions tolerate.
                if (endq < 0) endq = s.Length;
                val = s[(i + 1)..endq];
                i = endq + 1;
            }
            else
            {
                int endv = i;
                while (endv < s.Length && !char.IsWhiteSpace(s[endv])) endv++;
                val = s[i..endv];
                i = endv;
            }
            // A repeated name keeps its last value, whatever its letter case.
            d[key] = val.Replace("&quot;", "\"");
        }
        return d;
    }
}
