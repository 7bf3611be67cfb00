using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Engine;
using Engine.UI;

namespace Game.Framework;

/// <summary>
/// The current language and its translations. Chinese source texts are the keys; a text with no
/// translation shows as written.
/// </summary>
public sealed class LangueModel
{
    public const string CODE_TEXTS_PATH = "Langue/{0}_code";
    public const string UI_TEXTS_PATH = "Langue/{0}_ui";
    public const string PREFS_KEY = SavedKeys.LangueCode;

    private static LangueModel? _inst;

    static LangueModel() => Singletons.Register(() =>
    {
        _inst = null;
        lock (aheadGate) documentAhead = null;
    });

    public static LangueModel inst => _inst ??= new LangueModel();

    /// <summary>The offered languages, in the order the settings screen cycles through them.</summary>
    public static readonly IReadOnlyList<string> OFFERED =
        [LangueCode.en_US, LangueCode.zh_CN, LangueCode.zh_TW, LangueCode.pt, LangueCode.es, LangueCode.ja, LangueCode.ko];

    public IReadOnlyList<string> lstLangueCode => OFFERED;

    private readonly Dictionary<string, string> _dicCodeText = new();
    private string _langueCode = LangueCode.en_US;

    private LangueModel()
    {
        var code = StoredOrSystemCode();
        langueCode = code;
        // An unoffered code falls back without touching the store: only the player's own choice is written.
        if (!lstLangueCode.Contains(code)) langueCode = LangueCode.en_US;
    }

    private static string StoredOrSystemCode() =>
        SettingsStore.HasKey(PREFS_KEY) ? SettingsStore.GetString(PREFS_KEY) : LangueTool.GetSystemDefaultLangue();

    public string langueCode
    {
        get => _langueCode;
        private set
        {
            _langueCode = value;
            LangueUi.SetDirection(LangueTool.IsRTL(value) ? LangueUi.RTL : LangueUi.LTR);
        }
    }

    /// <summary>Number of translations loaded for the current language.</summary>
    public int Count => _dicCodeText.Count;

    public void Init()
    {
        LoadLangueText();
        LoadUIText();
    }

    public void ChangeLangue(string code)
    {
        if (code == langueCode) return;
        langueCode = code;
        SettingsStore.SetString(PREFS_KEY, code);
        LoadLangueText();
        LoadUIText();
    }

    /// <summary>The language after the current one, wrapping from the last to the first.</summary>
    public string NextLangueCode() => lstLangueCode[(LanguageIndex() + 1) % lstLangueCode.Count];

    public string Translation(string? source)
    {
        if (source == null) return "";
        return _dicCodeText.TryGetValue(source, out var text) ? text : source;
    }

    public int LanguageIndex()
    {
        for (int i = 0; i < lstLangueCode.Count; i++)
            if (lstLangueCode[i] == langueCode) return i;
        return 0;
    }

    public void LoadLangueText()
    {
        string? text = null;
        AssetManager.LoadResource<string>(string.Format(CultureInfo.InvariantCulture, CODE_TEXTS_PATH, langueCode), t => text = t);
        if (text == null)
        {
            Log.Error("un find langue code text @" + langueCode);
            return;
        }
        var entries = CodeTextPairs(TakeDocumentAhead(langueCode, text) ?? LoadDocument(text, langueCode), langueCode);
        if (entries == null) return;
        _dicCodeText.Clear();
        foreach (var (source, translation) in entries) _dicCodeText[source] = translation;
        // The font atlases then hold every glyph the language shows before the first screen needs it.
        foreach (var (_, translation) in entries) UIConfig.AddCodepoints(translation);
    }

    public void LoadUIText()
    {
        string? text = null;
        AssetManager.LoadResource<string>(string.Format(CultureInfo.InvariantCulture, UI_TEXTS_PATH, langueCode), t => text = t);
        if (text == null)
        {
            Log.Error("un find langue ui text @" + langueCode);
            return;
        }
        LangueUi.SetStrings(text);
    }

    // Language files need no document type; refusing one keeps entity expansion out.
    private static readonly XmlReaderSettings ReaderSettings = new() { DtdProcessing = DtdProcessing.Prohibit, IgnoreWhitespace = true };

    /// <summary>
    /// The (source, translation) pairs of a language code file in file order; null (and the table left as it
    /// was) when the file is not XML. A repeated source keeps its first translation.
    /// </summary>
    public static List<(string Source, string Text)>? ParseCodeText(string xml, string code) => CodeTextPairs(LoadDocument(xml, code), code);

    private static XDocument? LoadDocument(string xml, string code)
    {
        try
        {
            return ReadDocument(xml);
        }
        catch (XmlException ex)
        {
            Log.Error($"@LangueModel langue code text @{code} is not readable: {ex.Message}");
            return null;
        }
    }

    private static XDocument ReadDocument(string xml)
    {
        using var reader = XmlReader.Create(new StringReader(xml), ReaderSettings);
        return XDocument.Load(reader);
    }

    // The chosen language's code text read on another thread while the program starts (the XML reader's
    // first use is most of the texts' step): the language, the text it was read from and its document.
    private static (string Code, string Text, XDocument Doc)? documentAhead;
    private static readonly Lock aheadGate = new();

    /// <summary>
    /// Reads the code text of the language the player chose into a document, for the first load of the texts
    /// to take when the language and the text are still the same. Quiet on purpose: a missing or broken file
    /// is reported by that load, which then reads it itself. Needs the settings store; call it off the main thread.
    /// </summary>
    public static void ReadCodeTextAhead()
    {
        var code = StoredOrSystemCode();
        if (!OFFERED.Contains(code)) code = LangueCode.en_US;
        var path = string.Format(CultureInfo.InvariantCulture, CODE_TEXTS_PATH, code);
        try
        {
            var file = AssetStore.IsSafePath(path) ? AssetStore.FindFile(path, [".xml"]) : null;
            if (file == null) return;
            var text = File.ReadAllText(file);
            var doc = ReadDocument(text);
            lock (aheadGate) documentAhead = (code, text, doc);
        }
        catch (Exception ex) when (ex is XmlException or IOException or UnauthorizedAccessException)
        {
        }
    }

    private static XDocument? TakeDocumentAhead(string code, string text)
    {
        lock (aheadGate)
        {
            if (documentAhead is not { } ahead) return null;
            documentAhead = null;
            return ahead.Code == code && string.Equals(ahead.Text, text, StringComparison.Ordinal) ? ahead.Doc : null;
        }
    }

    private static List<(string Source, string Text)>? CodeTextPairs(XDocument? doc, string code)
    {
        if (doc == null) return null;
        var pairs = new List<(string, string)>();
        var root = doc.Nodes().OfType<XElement>().LastOrDefault();
        if (root == null) return pairs;
        var seen = new HashSet<string>();
        foreach (var entry in root.Elements())
        {
            var source = (string?)entry.Attribute("original") ?? "";
            var text = entry.FirstNode switch
            {
                XText t => t.Value,
                XElement e => e.Value,
                _ => entry.Value,
            };
            if (!seen.Add(source))
            {
                Log.Warning($"@LangueModel langue code text @{code} repeats the source \"{source}\"; the first is kept");
                continue;
            }
            pairs.Add((source, text));
        }
        return pairs;
    }
}
