namespace Game.Framework;

/// <summary>
/// Base of every model that notifies. Each model keeps its own listeners per value of its own event
/// enumeration; one listener is held at most once per value, and adding it again moves it to the end.
/// </summary>
public class ModelBase : IDisposable
{
    private readonly ListenerTable _list = new();

    public void AddListener(Enum modelEvent, Action<object?> listener)
    {
        _list.RemoveLast(modelEvent, listener);
        _list.Append(modelEvent, listener);
    }

    public void RemoveListener(Enum modelEvent, Action<object?> listener) => _list.RemoveLast(modelEvent, listener);

    /// <summary>The same for a known enumeration, keyed by its kept box: a window that listens at each opening boxes nothing.</summary>
    public void AddListener<T>(T modelEvent, Action<object?> listener) where T : struct, Enum => AddListener(KeptBoxes.OfEnum(modelEvent), listener);

    public void RemoveListener<T>(T modelEvent, Action<object?> listener) where T : struct, Enum => RemoveListener(KeptBoxes.OfEnum(modelEvent), listener);

    /// <summary>Makes room for this many listeners of an event ahead, so the first one to join in a battle frame grows nothing.</summary>
    public void ReserveListeners<T>(T modelEvent, int count) where T : struct, Enum => _list.Reserve(KeptBoxes.OfEnum(modelEvent), count);

    public void SendEvent(Enum modelEvent, object? param = null) => _list.Call(modelEvent, param);

    /// <summary>The same for a known enumeration: its value is boxed once and kept, not on every send.</summary>
    public void SendEvent<T>(T modelEvent, object? param = null) where T : struct, Enum => _list.Call(KeptBoxes.OfEnum(modelEvent), param);

    public void ClearAllEventListener() => _list.Clear();

    public virtual void Dispose()
    {
        ClearAllEventListener();
        GC.SuppressFinalize(this);
    }
}
