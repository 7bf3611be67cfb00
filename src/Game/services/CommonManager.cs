/*
 * Passes questions about country, screen and permissions on to the static utilities, and keeps a
 * set of event names that callers can test with IsIgnoreEvent before sending.
 */
namespace Game.Services;

/// <summary>Device facts for the facade, and the list of analytics events that never leave the game.</summary>
public sealed class CommonManager
{
    public static CommonManager inst => Singleton<CommonManager>.inst;

    public const int BANGS_HEIGHT = 60;

    /// <summary>
    /// Used as a set: only the keys matter, and the value 1 is never read.
    /// </summary>
    private readonly Dictionary<string, int> _ignoreEventDict = new();

    /// <summary>Pieces are kept as they are (not trimmed); earlier names stay.</summary>
    public void SetIgnoreEvent(string names)
    {
        // Spaces count: "a, b" stores "a" and " b", so IsIgnoreEvent("b") stays false. A repeated
        // name just overwrites its entry.
        foreach (var piece in names.Split(',')) _ignoreEventDict[piece] = 1;
    }

    public bool IsIgnoreEvent(string name) => _ignoreEventDict.ContainsKey(name);

    public string GetCurCountryCode() => LocalUtil.CurCountryCode;
    public string GetCurFixedCountryCode() => LocalUtil.CurFixedCountryCode;
    public int GetStandDpi() => ThirdScreenAdaptUtil.StandDpi;
    public bool HasCutoutInScreen() => ThirdScreenAdaptUtil.HasCutoutInScreen;
    public int GetCutoutSize() => ThirdScreenAdaptUtil.CutoutSize;
    public bool HasBangs() => ThirdScreenAdaptUtil.hasBangs;
    /// <summary>
    /// A fixed height whenever bangs are reported, independent of GetCutoutSize.
    /// </summary>
    public int GetBangsHeight() => HasBangs() ? BANGS_HEIGHT : 0;
    public void RequestIDFAPermission() => LocalUtil.RequestIDFAPermission();
    public void SetThirdSdkIDFAPermission(bool permitted) { }
    public void SetMediationIDFAPermission(bool permitted) { }
    public void GetInstallReferrerInfo() { }

    /// <summary>
    /// Sends directly, without consulting the ignore list.
    /// </summary>
    public void OnInstallReferrerEventsFinishedEvent(Dictionary<string, string> data)
        => ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_STORE_INSTALL_REFERRER, data);
}
