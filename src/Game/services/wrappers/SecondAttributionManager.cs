/*
 * Holds the settings of an attribution service whose start and resume methods do nothing, and
 * offers a text helper, SubCreativeId, that needs neither settings nor an instance.
 */
using System.Text.RegularExpressions;

namespace Game.Services;

/// <summary>A second attribution service; it only keeps its settings.</summary>
public sealed partial class SecondAttributionManager
{
    public static SecondAttributionManager inst => Singleton<SecondAttributionManager>.inst;

    private string _appGuid = "";
    private bool _isNeedGetAttr;
    private bool _isTrackingTransparency;

    public bool hasInitComplete => false;
    public string appGuid => _appGuid;
    public bool isNeedGetAttr => _isNeedGetAttr;
    public bool isTrackingTransparency => _isTrackingTransparency;

    public void Init() { }
    public void OnActive() { }

    public void SetSecondAttributionConfig(string appGuid, bool needAttribution)
    {
        _appGuid = appGuid ?? "";
        _isNeedGetAttr = needAttribution;
    }

    public void SetThirdSdkIDFAPermission(bool permitted) => _isTrackingTransparency = permitted;

    /// <summary>
    /// Null for every text, so a caller must cope with having no result.
    /// </summary>
    public Dictionary<string, string>? ParseAttribution(string text) => null;

    /// <summary>The text between the last "(" that a ")" follows and the last ")"; else the text unchanged.</summary>
    public static string SubCreativeId(string text)
    {
        // The first group is greedy: "a(b)(c)d" gives "c", "a(b)c)" gives "b)c", and "a(b" comes
        // back whole.
        var m = CreativePattern().Match(text);
        return m.Success ? m.Groups[2].Value : text;
    }

    /// <summary>
    /// The dot does not match a line feed, so both parentheses must stand on one line.
    /// </summary>
    [GeneratedRegex(@"(.*\()(.*)(\).*)")]
    private static partial Regex CreativePattern();
}
