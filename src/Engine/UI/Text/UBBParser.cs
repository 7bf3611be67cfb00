using System.Text;

namespace Engine.UI;

/// <summary>
/// Turns bracket markup ([color=#ff0000]..[/color], [b], [size=30], [url=..], [img]..[/img]) into the
/// HTML-like markup that rich text fields read. Games add tags through <see cref="handlers"/>.
/// </summary>
public class UBBParser
{
    /// <summary>The parser every field uses; a game may install its own subclass.</summary>
    public static UBBParser inst { get; set; } = new();

    /// <summary>Receives (tag name, is closing tag, attribute) and returns the replacement, or null to keep the tag as text.</summary>
    public delegate string? TagHandler(string tagName, bool end, string attr);

    protected readonly Dictionary<string, TagHandler> handlers = new(StringComparer.OrdinalIgnoreCase);

    private string _text = "";
    private int _pos;

    public float defaultTextSize = 24;

    public UBBParser()
    {
        handlers["url"] = (n, end, attr) => end ? "</a>" : $"<a href=\"{Escape(attr)}\">";
        handlers["img"] = OnImg;
        handlers["b"] = (n, end, _) => end ? "</b>" : "<b>";
        handlers["i"] = (n, end, _) => end ? "</i>" : "<i>";
        handlers["u"] = (n, end, _) => end ? "</u>" : "<u>";
        handlers["color"] = (n, end, attr) => end ? "</font>" : $"<font color=\"{Escape(attr)}\">";
        handlers["size"] = (n, end, attr) => end ? "</font>" : $"<font size=\"{Escape(attr)}\">";
        handlers["font"] = (n, end, attr) => end ? "</font>" : $"<font face=\"{Escape(attr)}\">";
    }

    private string? OnImg(string tagName, bool end, string attr)
    {
        if (end) return "";
        // The source runs up to the closing tag.
        int close = _text.IndexOf("[/img]", _pos, StringComparison.OrdinalIgnoreCase);
        if (close < 0) return null;
        var src = _text.Substring(_pos, close - _pos);
        _pos = close + 6;
        return $"<img src=\"{Escape(src)}\"/>";
    }

    /// <summary>The markup with bracket tags replaced; <paramref name="remove"/> drops the known tags instead.</summary>
    public string Parse(string text, bool remove = false)
    {
        _text = text;
        _pos = 0;
        var sb = new StringBuilder(text.Length + 16);
        while (_pos < _text.Length)
        {
            int open = _text.IndexOf('[', _pos);
            if (open < 0)
            {
                AppendText(sb, _text.AsSpan(_pos));
                break;
            }
            int close = _text.IndexOf(']', open + 1);
            if (close < 0)
            {
                AppendText(sb, _text.AsSpan(_pos));
                break;
            }
            AppendText(sb, _text.AsSpan(_pos, open - _pos));
            var inner = _text.Substring(open + 1, close - open - 1);
            bool end = inner.StartsWith('/');
            if (end) inner = inner[1..];
            int eq = inner.IndexOf('=');
            string tag = (eq >= 0 ? inner[..eq] : inner).Trim();
            string attr = eq >= 0 ? inner[(eq + 1)..].Trim() : "";
            _pos = close + 1;
            if (tag.Length > 0 && handlers.TryGetValue(tag, out var h))
            {
                var rep = h(tag, end, attr);
                if (rep != null)
                {
                    if (!remove) sb.Append(rep);
                    continue;
                }
            }
            AppendText(sb, _text.AsSpan(open, close - open + 1));
        }
        return sb.ToString();
    }

    // Angle-bracket markup passes through: texts mix both forms and the rich text reads the result.
    private static void AppendText(StringBuilder sb, ReadOnlySpan<char> s) => sb.Append(s);

    protected static string Escape(string s) => s.Replace("\"", "&quot;");
}
