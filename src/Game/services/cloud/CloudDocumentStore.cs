using Engine;

namespace Game.Services;

/// <summary>
/// Wraps the cloud document store: collection references made at start, document references made on demand
/// and kept by document key, writes with markers for increments and server time, reads from the cache or
/// the server.
/// </summary>
public sealed class CloudDocumentStore
{
    public static CloudDocumentStore inst => Singleton<CloudDocumentStore>.inst;

    private Dictionary<string, CloudCollectionRef> _dictCollectRef = new();
    private Dictionary<string, CloudDocRef> _dictDocRef = new();
    private CloudApp? _app;

    public void Init(IReadOnlyList<string>? names)
    {
        if (names == null) return;
        // Start runs on a worker thread and may overlap another start: each builds its own tables and hands them
        // over whole, and a name given twice keeps one reference.
        var app = CloudApp.DefaultInstance;
        var collections = new Dictionary<string, CloudCollectionRef>();
        foreach (var name in names) collections[name] = app.Collection(name);
        _app = app;
        _dictDocRef = new Dictionary<string, CloudDocRef>();
        _dictCollectRef = collections;
    }

    public CloudCollectionRef? GetCurCollectRef(string name) => _dictCollectRef.GetValueOrDefault(name);

    /// <summary>A collection not given at start does nothing; a second reference for a key replaces the first.</summary>
    public void CreateDocRef(string collectionName, string key)
    {
        if (!_dictCollectRef.TryGetValue(collectionName, out var col)) return;
        _dictDocRef[key] = col.Document(key);
    }

    public CloudDocRef? GetCurDocRef(string key) => _dictDocRef.GetValueOrDefault(key);

    /// <summary>
    /// The callback runs on the thread that completed the write: true when it was stored (or queued offline),
    /// false when there is no reference or the store reported an error.
    /// </summary>
    public void SaveData(string key, IReadOnlyDictionary<string, object?> map, bool isSetData, Action<bool>? callback)
    {
        var docRef = GetCurDocRef(key);
        if (docRef == null)
        {
            callback?.Invoke(false);
            return;
        }
        var data = new Dictionary<string, object?>();
        foreach (var (k, v) in map) data[k] = TranslateSaveData(v);
        bool online = DeviceNetwork.IsReachable;
        var task = isSetData ? docRef.SetAsync(data) : docRef.UpdateAsync(data);
        if (!online)
        {
            callback?.Invoke(true);
            return;
        }
        var done = task.ContinueWith(t =>
        {
            if (t.IsFaulted) Log.Warning($"cloud write of {key} failed: {t.Exception?.GetBaseException().Message}");
            callback?.Invoke(t.IsCompletedSuccessfully);
        }, TaskScheduler.Default);
        if (!task.IsCompleted && CloudBackend.inst.WritesHang) return; // a stuck write is not waited for
        CloudBackend.inst.Track(done);
    }

    public void SaveData(string key, string fieldKey, object? value, bool isSetData, Action<bool>? callback)
        => SaveData(key, new Dictionary<string, object?> { [fieldKey] = value }, isSetData, callback);

    /// <summary>The callback gets the snapshot, or none when the read failed; it runs on the reading thread.</summary>
    public void GetData(string key, bool fromCache, Action<DocumentSnapshot?> callback)
    {
        var docRef = GetCurDocRef(key);
        if (docRef == null) return;
        var task = docRef.GetSnapshotAsync(fromCache ? ReadSource.Cache : ReadSource.Default);
        CloudBackend.inst.Track(task.ContinueWith(t =>
        {
            if (t.IsFaulted)
            {
                foreach (var e in t.Exception!.InnerExceptions) Log.Warning("cloud document read failed: " + e.Message);
                callback(null);
                return;
            }
            if (!t.IsCompleted || t.IsCanceled) return;
            callback(t.Result);
        }, TaskScheduler.Default));
    }

    public static object? TranslateSaveData(object? value) => value switch
    {
        null => null,
        CloudFieldValue { DataType: CLOUD_FIELD_KIND.FSDT_SERVERTIME } => FieldValue.ServerTimestamp,
        CloudFieldValue { DataType: CLOUD_FIELD_KIND.FSDT_INCREMENT } f => FieldValue.Increment(Convert.ToInt64(f.DataValue, System.Globalization.CultureInfo.InvariantCulture)),
        CloudFieldValue { DataType: CLOUD_FIELD_KIND.FSDT_NORMAL } f => f.DataValue,
        _ => value,
    };
}
