using System.Globalization;
using Engine;

namespace Game.Services;

/// <summary>
/// Wraps the remote-configuration service: keeps the defaults, waits for the service to start, fetches with
/// a 15-minute cache, activates what arrived and reports it with <see cref="THIRD_EVENT_TYPE.TET_REMOTE_CONFIG_SUCCESS"/>.
/// </summary>
public sealed class RemoteConfig
{
    public static RemoteConfig inst => Singleton<RemoteConfig>.inst;

    private static readonly TimeSpan CacheExpiry = TimeSpan.FromMinutes(15);

    private readonly object gate = new();
    private Dictionary<string, object?> _defaults = new();
    private volatile bool _isReady;
    private volatile bool _fetchRequested;

    /// <summary>Marks the service ready (it may run on a worker thread) and performs a fetch asked for earlier.</summary>
    public void Init()
    {
        _isReady = true;
        if (_fetchRequested) DoFetch();
    }

    public void SetRemoteConfig(Dictionary<string, object?> dictCfg)
    {
        lock (gate) _defaults = new Dictionary<string, object?>(dictCfg);
    }

    public void AddRemoteConfig(string key, object? value)
    {
        lock (gate) _defaults[key] = value;
    }

    public void FetchRemoteConfig()
    {
        _fetchRequested = true;
        if (!_isReady) return;
        DoFetch();
    }

    private void DoFetch()
    {
        var service = CloudBackend.inst.RemoteConfig;
        Dictionary<string, object?> defaults;
        lock (gate) defaults = new Dictionary<string, object?>(_defaults);
        service.SetDefaultsAsync(defaults);
        CloudBackend.inst.Track(service.FetchAsync(CacheExpiry).ContinueWith(_ => FetchCfgComplete(), TaskScheduler.Default));
    }

    private static void FetchCfgComplete()
    {
        var service = CloudBackend.inst.RemoteConfig;
        switch (service.LastFetchStatus)
        {
            case LastFetchStatus.Pending:
                Log.Warning("Latest Fetch call still pending.");
                break;
            case LastFetchStatus.Success:
                Log.Warning("Remote data loaded and ready");
                CloudBackend.inst.Track(service.ActivateAsync().ContinueWith(
                    _ => ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_REMOTE_CONFIG_SUCCESS, null), TaskScheduler.Default));
                break;
            case LastFetchStatus.Failure:
                if (service.LastFetchFailureReason == FetchFailureReason.Throttled)
                    Log.Warning("Fetch throttled until " + service.ThrottledEndTime.ToString(CultureInfo.InvariantCulture));
                else if (service.LastFetchFailureReason == FetchFailureReason.Error)
                    Log.Warning("Fetch failed for unknown reason");
                break;
        }
    }

    public bool HasRemoteConfig(string key) => CloudBackend.inst.RemoteConfig.Keys.Contains(key);

    /// <summary>The first of the text, integer, double, bool and byte views that is a T; default otherwise.</summary>
    public T? GetRemoteConfigValue<T>(string key)
    {
        var v = CloudBackend.inst.RemoteConfig.GetValue(key);
        object? view =
            typeof(T) == typeof(string) ? v.StringValue :
            typeof(T) == typeof(long) ? v.LongValue :
            typeof(T) == typeof(double) ? v.DoubleValue :
            typeof(T) == typeof(bool) ? v.BooleanValue :
            typeof(T).IsAssignableFrom(typeof(IEnumerable<byte>)) ? v.ByteArrayValue : null;
        return view is T t ? t : default;
    }
}
