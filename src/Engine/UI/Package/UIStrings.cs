using System.Xml;
using System.Xml.Linq;

namespace Engine.UI;

/// <summary>
/// Translated strings of the screen packages. Package texts are written in the game's source language; the
/// strings source maps each such text to the text to show:
/// <c>&lt;resources&gt;&lt;string original="源文"&gt;Shown text&lt;/string&gt;...&lt;/resources&gt;</c>.
/// Texts and titles read from a package are looked up when the object is built, so a new source shows on
/// objects built after it.
/// </summary>
public static class UIStrings
{
    private static readonly Lock gate = new();
    private static Dictionary<string, string> table = new();

    private static readonly XmlReaderSettings ReaderSettings = new() { DtdProcessing = DtdProcessing.Prohibit, IgnoreWhitespace = true };

    public static int count
    {
        get { lock (gate) return table.Count; }
    }

    /// <summary>Replaces the strings; a source that is not readable XML is refused and the previous strings stay.</summary>
    public static bool SetStringsSource(string xml)
    {
        XDocument doc;
        try
        {
            using var reader = XmlReader.Create(new StringReader(xml), ReaderSettings);
            doc = XDocument.Load(reader);
        }
        catch (XmlException ex)
        {
            Log.Error($"@UIStrings the strings source is not readable: {ex.Message}");
            return false;
        }
        var next = new Dictionary<string, string>();
        if (doc.Root != null)
            foreach (var e in doc.Root.Elements())
                next.TryAdd((string?)e.Attribute("original") ?? "", e.Value);
        lock (gate) table = next;
        foreach (var text in next.Values) UIConfig.AddCodepoints(text);
        return true;
    }

    public static void Clear()
    {
        lock (gate) table = new();
    }

    /// <summary>The shown text of a package text: its translation, or the text itself.</summary>
    public static string Translate(string text)
    {
        if (text.Length == 0) return text;
        lock (gate) return table.TryGetValue(text, out var shown) ? shown : text;
    }
}
