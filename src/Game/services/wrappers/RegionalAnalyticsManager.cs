/*
 * Keeps the key and channel of an analytics service; the event and level methods have empty
 * bodies, and hasInitComplete stays false even after configuration.
 */
namespace Game.Services;

/// <summary>A second, regional analytics service; it only keeps its settings.</summary>
public sealed class RegionalAnalyticsManager
{
    public static RegionalAnalyticsManager inst => Singleton<RegionalAnalyticsManager>.inst;

    public string appKey { get; private set; } = "";
    public string channelId { get; private set; } = "";
    public bool hasInitComplete => false;

    public void Init() { }
    public void OnActive() { }
    public void SendAnalyticsEvent(string name, IReadOnlyDictionary<string, object?>? parameters) { }
    public void StartAnalyticsLevel(string level) { }
    public void FinishAnalyticsLevel(string level) { }

    public void SetRegionalAnalyticsConfig(string key, string channel)
    {
        // Null is stored as empty text, so readers of both properties never get null.
        appKey = key ?? "";
        channelId = channel ?? "";
    }
}
