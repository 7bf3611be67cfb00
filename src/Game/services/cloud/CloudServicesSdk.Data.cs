/*
 * Gives game code its gated access to documents, remote configuration and analytics. Most calls
 * check _cloudInitComplete first and do nothing, or answer false or a default, until start-up has
 * finished. Document calls go by key to CloudDocumentStore, so CreateCloudDocRef must have made
 * the reference before a save or read can reach the store. Saves answer through a callback and
 * reads through an event, either of which may arrive on a worker thread. Analytics events are
 * converted to typed parameters in a per-thread buffer and handed to the sink synchronously.
 */
using Engine;

namespace Game.Services;

public sealed partial class CloudServicesSdk
{
    public void CreateCloudDocRef(string collectionName, string key)
    {
        // Called before start-up has finished, this leaves no reference behind, so the call has to
        // be made again afterwards.
        if (_cloudInitComplete) CloudDocumentStore.inst.CreateDocRef(collectionName, key);
    }

    /// <summary>Not ready or no reference for the key: the callback gets false at once.</summary>
    public void SaveDataToCloud(string key, IReadOnlyDictionary<string, object?> map, bool isSetData, Action<bool>? callback)
    {
        if (!_cloudInitComplete || CloudDocumentStore.inst.GetCurDocRef(key) == null)
        {
            callback?.Invoke(false);
            return;
        }
        CloudDocumentStore.inst.SaveData(key, map, isSetData, callback);
    }

    public void SaveDataToCloud(string key, string fieldKey, object? value, bool isSetData, Action<bool>? callback)
        => SaveDataToCloud(key, new Dictionary<string, object?> { [fieldKey] = value }, isSetData, callback);

    /// <summary>Answers with event 8: the document's fields, an empty map when it is missing, none on failure.</summary>
    public void GetDataFromCloud(string key, bool fromCache)
    {
        // Before start-up has finished no event is sent at all, whereas a missing reference is
        // answered with a null payload.
        if (!_cloudInitComplete) return;
        if (CloudDocumentStore.inst.GetCurDocRef(key) == null)
        {
            ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_CLOUD_GET_USER_DATA_FROM_DOCUMENT, null);
            return;
        }
        CloudDocumentStore.inst.GetData(key, fromCache, snapshot =>
        {
            Dictionary<string, object?>? payload = null;
            if (snapshot != null)
            {
                payload = new Dictionary<string, object?>();
                // Only top-level timestamps become DateTime; one nested inside a map or list is
                // passed on as it came.
                if (snapshot.Exists)
                    foreach (var (k, v) in snapshot.ToDictionary())
                        payload[k] = v is CloudTimestamp ts ? ts.ToDateTime() : v;
            }
            ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_CLOUD_GET_USER_DATA_FROM_DOCUMENT, payload);
        });
    }

    /// <summary>
    /// Setting defaults and fetching are not gated, because RemoteConfig keeps the defaults and
    /// remembers a fetch request until its own Init runs.
    /// </summary>
    public void SetRemoteConfig(Dictionary<string, object?> dictCfg) => RemoteConfig.inst.SetRemoteConfig(dictCfg);

    public void AddRemoteConfig(string key, object? value) => RemoteConfig.inst.AddRemoteConfig(key, value);

    public void FetchRemoteConfig() => RemoteConfig.inst.FetchRemoteConfig();

    public bool HasRemoteConfig(string key) => _cloudInitComplete && RemoteConfig.inst.HasRemoteConfig(key);

    /// <summary>
    /// T must match a view that RemoteConfig offers: long works, while int matches none and yields
    /// 0. RmtCfg therefore reads text and parses it.
    /// </summary>
    public T? GetRemoteConfigValue<T>(string key) => _cloudInitComplete ? RemoteConfig.inst.GetRemoteConfigValue<T>(key) : default;

    public void SetUserProperty(string name, string? value)
    {
        if (_cloudInitComplete) CloudBackend.inst.Analytics.SetUserProperty(name, value);
    }

    public void SetAnalyticsCurrentScreen(string screenName, string screenClass)
    {
        if (_cloudInitComplete) CloudBackend.inst.Analytics.SetCurrentScreen(screenName, screenClass);
    }

    // Events go out from battle frames: the typed copy of the parameters is kept per thread and the map is
    // walked without an enumerator box when it is the usual dictionary.
    [ThreadStatic] private static AnalyticsParameter[]? _typedParams;

    /// <summary>Each parameter keeps its kind: integers, floating point, text; none and other types become text.</summary>
    public void SendAnalyticsEvent(string name, IReadOnlyDictionary<string, object?>? parameters)
    {
        if (!_cloudInitComplete) return;
        // Failures end as a warning here, so a broken event cannot interrupt the game code that
        // sent it.
        try
        {
            var sink = CloudBackend.inst.Analytics;
            if (parameters == null)
            {
                sink.LogEvent(name);
                return;
            }
            var list = _typedParams;
            // The buffer starts at 32 entries or more and grows only when too short: 5 parameters
            // allocate 32, and a later event with 40 replaces it with an array of 40.
            if (list == null || list.Length < parameters.Count) _typedParams = list = new AnalyticsParameter[Math.Max(parameters.Count, 32)];
            int i = 0;
            if (parameters is Dictionary<string, object?> map)
                foreach (var (key, value) in map) list[i++] = Typed(name, key, value);
            else
                foreach (var (key, value) in parameters) list[i++] = Typed(name, key, value);
            // Only the first i entries belong to this event, since the buffer is usually longer.
            // Clearing in the finally block covers a throwing sink as well.
            try { sink.LogEvent(name, list.AsSpan(0, i)); }
            finally { Array.Clear(list, 0, i); } // no texts kept alive past the event
        }
        catch (Exception ex)
        {
            Log.Warning($"analytics event {name} was not sent: {ex.Message}");
        }
    }

    /// <summary>
    /// Widening keeps integers exact, so uint 4294967295 survives as a long. Types without an arm,
    /// such as bool, ulong or decimal, go to OtherType. Null is sent as a marker text so the key
    /// still appears in the event.
    /// </summary>
    private static AnalyticsParameter Typed(string eventName, string key, object? value) => value switch
    {
        null => AnalyticsParameter.Of(key, "is null value"),
        long l => AnalyticsParameter.Of(key, l),
        int n => AnalyticsParameter.Of(key, (long)n),
        uint u => AnalyticsParameter.Of(key, (long)u),
        double d => AnalyticsParameter.Of(key, d),
        float f => AnalyticsParameter.Of(key, (double)f),
        string s => AnalyticsParameter.Of(key, s),
        _ => OtherType(eventName, key),
    };

    /// <summary>
    /// The value itself is lost: a bool true is logged as an error and sent as the text "is other
    /// type".
    /// </summary>
    private static AnalyticsParameter OtherType(string eventName, string key)
    {
        Log.Error("error analytics type:" + eventName + ":" + key);
        return AnalyticsParameter.Of(key, "is other type");
    }
}
