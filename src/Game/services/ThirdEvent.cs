namespace Game.Services;

/// <summary>
/// The services' event bus. Wrappers report from any thread; every delivery is posted to the main thread
/// and the listener is looked up when the delivery runs, never inside the sending call.
/// </summary>
public sealed class ThirdEvent
{
    public static ThirdEvent inst => Singleton<ThirdEvent>.inst;

    private readonly Dictionary<THIRD_EVENT_TYPE, Action<object?>> _list = new();
    private ThirdEventMainThread? _eventMainThread;

    /// <summary>Only the first main-thread poster counts.</summary>
    public void Init(ThirdEventMainThread mainThread)
    {
        _eventMainThread ??= mainThread;
    }

    public bool HasMainThread => _eventMainThread != null;

    public void AddListener(THIRD_EVENT_TYPE type, Action<object?> listener)
    {
        if (_list.TryGetValue(type, out var combined))
        {
            var rest = (Action<object?>?)Delegate.RemoveAll(combined, listener);
            _list[type] = rest == null ? listener : rest + listener;
        }
        else
        {
            _list[type] = listener;
        }
    }

    public void RemoveListener(THIRD_EVENT_TYPE type, Action<object?> listener)
    {
        if (!_list.TryGetValue(type, out var combined)) return;
        var rest = (Action<object?>?)Delegate.Remove(combined, listener);
        if (rest == null) _list.Remove(type);
        else _list[type] = rest;
    }

    public bool HasListener(THIRD_EVENT_TYPE type) => _list.ContainsKey(type);

    /// <summary>Dropped when no main-thread poster was given yet.</summary>
    public void SendEvent(THIRD_EVENT_TYPE type, object? payload)
    {
        var post = _eventMainThread;
        if (post == null) return;
        post(() =>
        {
            if (_list.TryGetValue(type, out var listener)) listener(payload);
        });
    }
}
