namespace Game.Framework;

/// <summary>
/// The untyped global message table: one optional argument of any type, no checks. Keys are compared by
/// enumeration type and number, so equal numbers of two enumerations never meet.
/// </summary>
public static class Message
{
    private static readonly ListenerTable _list = new();

    static Message()
    {
        Singletons.Register(_list.Clear);
        ListenerTable.Warm();
    }

    public static void AddListener(Enum type, Action<object?> listener) => _list.Append(type, listener);

    public static void RemoveListener(Enum type, Action<object?> listener) => _list.RemoveLast(type, listener);

    public static void Send(Enum type, object? param = null) => _list.Call(type, param);

    /// <summary>The same for a known enumeration: its value is boxed once and kept, not on every call.</summary>
    public static void AddListener<T>(T type, Action<object?> listener) where T : struct, Enum => _list.Append(KeptBoxes.OfEnum(type), listener);

    public static void RemoveListener<T>(T type, Action<object?> listener) where T : struct, Enum => _list.RemoveLast(KeptBoxes.OfEnum(type), listener);

    /// <summary>Room made ahead for this many listeners of a message (a battle's every bullet in flight listens to one).</summary>
    public static void ReserveListeners<T>(T type, int count) where T : struct, Enum => _list.Reserve(KeptBoxes.OfEnum(type), count);

    /// <summary>The same for a known enumeration: its value is boxed once and kept, not on every send.</summary>
    public static void Send<T>(T type, object? param = null) where T : struct, Enum => _list.Call(KeptBoxes.OfEnum(type), param);
}
