namespace Game.Framework;

/// <summary>
/// The untyped global message table: one optional argument of any type, no checks. Keys are compared by
/// enumeration type and number, so equal numbers of two enumerations never meet.
/// </summary>
public static class Message
{
    private static readonly ListenerTable _list = new();

    static Message() => Singletons.Register(_list.Clear);

    public static void AddListener(Enum type, Action<object?> listener) => _list.Append(type, listener);

    public static void RemoveListener(Enum type, Action<object?> listener) => _list.RemoveLast(type, listener);

    public static void Send(Enum type, object? param = null) => _list.Call(type, param);
}
