/*
 * Sends analytics events and user properties to the publisher SDK through a replaceable back end.
 * EventMgr holds no event state and passes calls to the static EVENT_MGR, read on each call, so a
 * swap takes effect at once. AndroidEventMgr turns maps and values into JSON text and calls static
 * methods of a lazily created device class, while EditorEventMgr writes log lines instead.
 * NativeMgr.Init calls EventMgr.Init last, after the SDK start and the adverts.
 */
namespace Game.Services;

/// <summary>Event logging of the publisher SDK.</summary>
public interface IEventMgr
{
    void Init();
    void LogEvent(string name, Dictionary<string, object>? map);
    void LogEvent(string name, string json);
    void SetSuperProperties(string json);
    void user_set(string key, object? value);
    void user_setOnce(string key, object? value);
    void user_add(string key, int value);
    void user_append(string key, object? value);
    void user_unset(params string[] keys);
    void user_delete();
}

/// <summary>The facade of the SDK's event logging; every call goes to <see cref="EVENT_MGR"/>.</summary>
public sealed class EventMgr : IEventMgr
{
    public static EventMgr INSTANCE { get; } = new();

    /// <summary>The device-side implementation; tests may put their own in place.</summary>
    public static IEventMgr EVENT_MGR { get; set; } = new AndroidEventMgr();

    /// <summary>
    /// The registered action puts a fresh AndroidEventMgr in place, which discards any substitute
    /// along with the old object's cached device class.
    /// </summary>
    static EventMgr() => Singletons.Register(() => EVENT_MGR = new AndroidEventMgr());

    public static void Init() => EVENT_MGR.Init();

    /// <summary>
    /// Implemented explicitly because C# does not allow a static and an instance Init with the same
    /// signature in one class; it is reachable only through an IEventMgr reference.
    /// </summary>
    void IEventMgr.Init() => EVENT_MGR.Init();
    public void LogEvent(string name, Dictionary<string, object>? map) => EVENT_MGR.LogEvent(name, map);
    public void LogEvent(string name, string json) => EVENT_MGR.LogEvent(name, json);
    public void SetSuperProperties(string json) => EVENT_MGR.SetSuperProperties(json);
    public void user_set(string key, object? value) => EVENT_MGR.user_set(key, value);
    public void user_setOnce(string key, object? value) => EVENT_MGR.user_setOnce(key, value);
    public void user_add(string key, int value) => EVENT_MGR.user_add(key, value);
    public void user_append(string key, object? value) => EVENT_MGR.user_append(key, value);
    public void user_unset(params string[] keys) => EVENT_MGR.user_unset(keys);
    public void user_delete() => EVENT_MGR.user_delete();
}

/// <summary>Event logging through the device-side helper class.</summary>
public sealed class AndroidEventMgr : IEventMgr
{
    public const string JAVA_CLASS = "com.quorl.quorl_library.event.EventHelper";

    private DeviceClass? _jc;

    private DeviceClass JC => _jc ??= new DeviceClass(JAVA_CLASS);

    public void Init() => JC.CallStatic("Init");

    /// <summary>
    /// A null map becomes an empty JSON object here, since JsonUtil.ToString would give empty text
    /// for null.
    /// </summary>
    public void LogEvent(string name, Dictionary<string, object>? map)
        => LogEvent(name, map == null ? "{}" : JsonUtil.ToString(map));

    public void LogEvent(string name, string json) => JC.CallStatic("LogEvent", name, json);
    /// <summary>
    /// The device-side method is called by a different name than this one, so the two must not be
    /// aligned in a rename.
    /// </summary>
    public void SetSuperProperties(string json) => JC.CallStatic("SetEventUserProperty", json);
    public void user_set(string key, object? value) => JC.CallStatic("user_set", OneEntry(key, value));
    public void user_setOnce(string key, object? value) => JC.CallStatic("user_setOnce", OneEntry(key, value));
    /// <summary>
    /// The key and the amount travel as two arguments, not as a one-entry JSON object.
    /// </summary>
    public void user_add(string key, int value) => JC.CallStatic("user_add", key, value);
    public void user_append(string key, object? value) => JC.CallStatic("user_append", OneEntry(key, value));
    /// <summary>
    /// The cast yields a real object array, so each key becomes an argument of its own; no keys
    /// means a call without arguments.
    /// </summary>
    public void user_unset(params string[] keys) => JC.CallStatic("user_unset", keys.Cast<object?>().ToArray());
    public void user_delete() => JC.CallStatic("user_delete");

    /// <summary>
    /// Wraps one pair as a JSON object: "level" and 5 give {"level":5}, and a null value is written
    /// as null. A value the serializer does not support is logged by JsonUtil and gives empty text.
    /// </summary>
    private static string OneEntry(string key, object? value) => JsonUtil.ToString(new Dictionary<string, object?> { [key] = value });
}

/// <summary>Event logging that only writes log lines; for running without the device side.</summary>
public sealed class EditorEventMgr : IEventMgr
{
    public void Init() => QuorlLogger.Log("QuorlSDK EditorEventMgr ===> Init");
    public void LogEvent(string name, Dictionary<string, object>? map) => LogEvent(name, map == null ? "{}" : JsonUtil.ToString(map));
    public void LogEvent(string name, string json) => QuorlLogger.LogFormat("QuorlSDK EditorEventMgr ===> LogEvent: eventName = {0}, msg = {1}", name, LogText.Cap(json));
    public void SetSuperProperties(string json) => QuorlLogger.LogFormat("QuorlSDK EditorEventMgr ===> SetSuperProperties: {0}", LogText.Cap(json));
    /// <summary>
    /// Only the key is logged; the value is left out.
    /// </summary>
    public void user_set(string key, object? value) => QuorlLogger.LogFormat("QuorlSDK EditorEventMgr ===> user_set: {0}", key);
    public void user_setOnce(string key, object? value) => QuorlLogger.LogFormat("QuorlSDK EditorEventMgr ===> user_setOnce: {0}", key);
    public void user_add(string key, int value) => QuorlLogger.LogFormat("QuorlSDK EditorEventMgr ===> user_add: {0} {1}", key, value);
    public void user_append(string key, object? value) => QuorlLogger.LogFormat("QuorlSDK EditorEventMgr ===> user_append: {0}", key);
    public void user_unset(params string[] keys) => QuorlLogger.LogFormat("QuorlSDK EditorEventMgr ===> user_unset: {0}", string.Join(",", keys));
    public void user_delete() => QuorlLogger.Log("QuorlSDK EditorEventMgr ===> user_delete");
}
