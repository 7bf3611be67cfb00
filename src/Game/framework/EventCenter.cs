namespace Game.Framework;

/// <summary>
/// The typed global event table. The first listener of a value fixes its argument list; anything else that
/// disagrees with it is a programming error and throws.
/// </summary>
public static class EventCenter
{
    private static readonly Dictionary<SelfEventType, List<Delegate>> m_EventTable = new();
    // An event whose last listener left keeps its emptied list here for its next listener: every coin burst of a
    // map listens until the map is passed, so the list would otherwise be grown again on the next map's kills.
    private static readonly Dictionary<SelfEventType, List<Delegate>> m_Spare = new();

    static EventCenter() => Singletons.Register(() =>
    {
        m_EventTable.Clear();
        m_Spare.Clear();
    });

    public static void AddListener(SelfEventType eventType, CallBack callBack) => Add(eventType, callBack);
    public static void AddListener<T>(SelfEventType eventType, CallBack<T> callBack) => Add(eventType, callBack);
    public static void AddListener<T, X>(SelfEventType eventType, CallBack<T, X> callBack) => Add(eventType, callBack);
    public static void AddListener<T, X, Y>(SelfEventType eventType, CallBack<T, X, Y> callBack) => Add(eventType, callBack);
    public static void AddListener<T, X, Y, Z>(SelfEventType eventType, CallBack<T, X, Y, Z> callBack) => Add(eventType, callBack);
    public static void AddListener<T, X, Y, Z, W>(SelfEventType eventType, CallBack<T, X, Y, Z, W> callBack) => Add(eventType, callBack);

    public static void RemoveListener(SelfEventType eventType, CallBack callBack) => Remove(eventType, callBack);
    public static void RemoveListener<T>(SelfEventType eventType, CallBack<T> callBack) => Remove(eventType, callBack);
    public static void RemoveListener<T, X>(SelfEventType eventType, CallBack<T, X> callBack) => Remove(eventType, callBack);
    public static void RemoveListener<T, X, Y>(SelfEventType eventType, CallBack<T, X, Y> callBack) => Remove(eventType, callBack);
    public static void RemoveListener<T, X, Y, Z>(SelfEventType eventType, CallBack<T, X, Y, Z> callBack) => Remove(eventType, callBack);
    public static void RemoveListener<T, X, Y, Z, W>(SelfEventType eventType, CallBack<T, X, Y, Z, W> callBack) => Remove(eventType, callBack);

    public static void Broadcast(SelfEventType eventType)
    {
        var copy = Listeners<CallBack>(eventType, out int n);
        try
        {
            for (int i = 0; i < n; i++) ((CallBack)copy[i])();
        }
        finally { Release(copy, n); }
    }

    public static void Broadcast<T>(SelfEventType eventType, T arg1)
    {
        var copy = Listeners<CallBack<T>>(eventType, out int n);
        try
        {
            for (int i = 0; i < n; i++) ((CallBack<T>)copy[i])(arg1);
        }
        finally { Release(copy, n); }
    }

    public static void Broadcast<T, X>(SelfEventType eventType, T arg1, X arg2)
    {
        var copy = Listeners<CallBack<T, X>>(eventType, out int n);
        try
        {
            for (int i = 0; i < n; i++) ((CallBack<T, X>)copy[i])(arg1, arg2);
        }
        finally { Release(copy, n); }
    }

    public static void Broadcast<T, X, Y>(SelfEventType eventType, T arg1, X arg2, Y arg3)
    {
        var copy = Listeners<CallBack<T, X, Y>>(eventType, out int n);
        try
        {
            for (int i = 0; i < n; i++) ((CallBack<T, X, Y>)copy[i])(arg1, arg2, arg3);
        }
        finally { Release(copy, n); }
    }

    public static void Broadcast<T, X, Y, Z>(SelfEventType eventType, T arg1, X arg2, Y arg3, Z arg4)
    {
        var copy = Listeners<CallBack<T, X, Y, Z>>(eventType, out int n);
        try
        {
            for (int i = 0; i < n; i++) ((CallBack<T, X, Y, Z>)copy[i])(arg1, arg2, arg3, arg4);
        }
        finally { Release(copy, n); }
    }

    public static void Broadcast<T, X, Y, Z, W>(SelfEventType eventType, T arg1, X arg2, Y arg3, Z arg4, W arg5)
    {
        var copy = Listeners<CallBack<T, X, Y, Z, W>>(eventType, out int n);
        try
        {
            for (int i = 0; i < n; i++) ((CallBack<T, X, Y, Z, W>)copy[i])(arg1, arg2, arg3, arg4, arg5);
        }
        finally { Release(copy, n); }
    }

    /// <summary>
    /// Makes room for this many listeners of an event now (while a battle loads), so that its listeners do not
    /// grow the list mid-battle: each coin burst on the field listens until the map is passed.
    /// </summary>
    public static void Reserve(SelfEventType eventType, int listeners)
    {
        if (!m_EventTable.TryGetValue(eventType, out var list) && !m_Spare.TryGetValue(eventType, out list))
            m_Spare[eventType] = list = new List<Delegate>(listeners);
        list.EnsureCapacity(listeners);
    }

    private const int ListenersRoom = 16;

    private static void Add(SelfEventType eventType, Delegate callBack)
    {
        if (!m_EventTable.TryGetValue(eventType, out var list))
        {
            // Room for the pooled objects that listen while they are out (a battle's coin bursts), so they grow no list.
            if (!m_Spare.Remove(eventType, out list)) list = new List<Delegate>(ListenersRoom);
            m_EventTable[eventType] = list;
        }
        if (list.Count > 0 && list[0].GetType() != callBack.GetType())
            throw new EventCenterException(
                $"尝试为事件{eventType}添加不同类型的委托，当前事件所对应的委托是{list[0].GetType().Name}，要添加的委托类型为{callBack.GetType().Name}");
        list.Add(callBack);
    }

    private static void Remove(SelfEventType eventType, Delegate callBack)
    {
        if (!m_EventTable.TryGetValue(eventType, out var list))
            throw new EventCenterException($"移除监听错误：没有事件码{eventType}");
        if (list.Count == 0)
            throw new EventCenterException($"移除监听错误：事件{eventType}没有对应的委托");
        if (list[0].GetType() != callBack.GetType())
            throw new EventCenterException(
                $"移除监听错误：尝试为事件{eventType}移除不同类型的委托，当前委托类型为{list[0].GetType().Name}，要移除的委托类型为{callBack.GetType().Name}");
        int at = list.LastIndexOf(callBack);
        if (at >= 0) list.RemoveAt(at);
        if (list.Count > 0) return;
        m_EventTable.Remove(eventType);
        m_Spare[eventType] = list;
    }

    /// <summary>
    /// The listeners held when the broadcast starts; changes made by listeners count from the next one. The copy
    /// is a rented array (hits and kills broadcast), handed back by <see cref="Release"/>.
    /// </summary>
    private static Delegate[] Listeners<TDelegate>(SelfEventType eventType, out int count) where TDelegate : Delegate
    {
        count = 0;
        if (!m_EventTable.TryGetValue(eventType, out var list)) return [];
        if (list.Count == 0 || list[0].GetType() != typeof(TDelegate))
            throw new EventCenterException($"广播事件错误：事件{eventType}对应委托具有不同的类型");
        count = list.Count;
        var snapshot = System.Buffers.ArrayPool<Delegate>.Shared.Rent(count);
        list.CopyTo(snapshot);
        return snapshot;
    }

    private static void Release(Delegate[] copy, int count)
    {
        if (count == 0) return;
        Array.Clear(copy, 0, count);
        System.Buffers.ArrayPool<Delegate>.Shared.Return(copy);
    }
}

/// <summary>A listener, removal or broadcast that disagrees with the argument list fixed for an event.</summary>
public sealed class EventCenterException(string message) : Exception(message);
