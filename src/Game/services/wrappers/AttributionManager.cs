/*
 * Passes analytics events on to AttributionService. The key has to be set before Init, because
 * Init does nothing while it is empty, and events are dropped until Init has got past that check.
 * SendAnalyticsEvent then asks the optional filter by event name and turns the values into text.
 */
using System.Globalization;
using Engine;

namespace Game.Services;

/// <summary>
/// The install-attribution service: started only with a developer key; it receives the analytics events that
/// the filter lets through, with every value as text.
/// </summary>
public sealed class AttributionManager
{
    public static AttributionManager inst => Singleton<AttributionManager>.inst;

    public const string CALLBACK_OBJECT_NAME = "AttributionCallbackReceiver";

    private string _attributionKey = "";
    private string _appId = "";
    private bool _hasInitComplete;
    private CheckSendAnalyticsEventCallback? _checkEventCallback;

    public bool hasInitComplete => _hasInitComplete;

    public void SetAttributionConfig(string key, string appId)
    {
        _attributionKey = key ?? "";
        _appId = appId ?? "";
    }

    public void SetAttributionCheckEventCallback(CheckSendAnalyticsEventCallback? callback) => _checkEventCallback = callback;

    public void Init(GameObject? root)
    {
        if (string.IsNullOrEmpty(_attributionKey)) return;
        _hasInitComplete = true;
        // The same constant names this object and is passed to Start below, so the two must stay
        // equal.
        var receiver = new GameObject(CALLBACK_OBJECT_NAME);
        receiver.AddComponent<AttributionCallbackReceiver>();
        if (root != null) receiver.transform.SetParent(root.transform);
        AttributionService.inst.Start(_attributionKey, "", CALLBACK_OBJECT_NAME);
    }

    public void OnActive() { }

    public void StopAttributionTrack() => AttributionService.inst.Stop(true);

    public void SendAnalyticsEvent(string name, IReadOnlyDictionary<string, object?>? parameters)
    {
        if (!_hasInitComplete) return;
        // With no filter set, every event passes.
        if (_checkEventCallback != null && !_checkEventCallback(name)) return;
        // Null parameters still send the event, with an empty dictionary. The invariant culture
        // keeps 1.5 as "1.5" on a machine whose locale would write "1,5".
        var values = new Dictionary<string, string>();
        if (parameters != null)
            foreach (var (k, v) in parameters)
                values[k] = v switch
                {
                    null => "",
                    IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
                    _ => v.ToString() ?? "",
                };
        AttributionService.inst.SendEvent(name, values);
    }
}
