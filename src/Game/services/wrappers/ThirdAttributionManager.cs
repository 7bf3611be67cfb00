namespace Game.Services;

/// <summary>A third attribution service; without an api key (always, here) it never starts.</summary>
public sealed class ThirdAttributionManager
{
    public static ThirdAttributionManager inst => Singleton<ThirdAttributionManager>.inst;

    private string _apiKey = "";
    private bool _hasInitComplete;

    public bool hasInitComplete => _hasInitComplete;

    public void Init()
    {
        if (!string.IsNullOrEmpty(_apiKey)) _hasInitComplete = true;
    }

    public void Connect() { }
    public void OnActive() { }
    public void DelayGetDeeplink() { }

    public void SetThirdAttributionConfig(string apiKey) => _apiKey = apiKey ?? "";

    /// <summary>Only a first session ("True" exactly) is reported.</summary>
    public void DeferredDeeplinkCallback(Dictionary<string, string> data)
    {
        if (data.TryGetValue("is_first_session", out var v) && v == "True")
            ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_THIRD_ATTRIBUTION_DEEP_LINK_URL, data);
    }
}
