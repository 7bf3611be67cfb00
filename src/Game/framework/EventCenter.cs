namespace Game.Framework;

/// <summary>
/// The typed global event table. The first listener of a value fixes its argument list; anything else that
/// disagrees with it is a programming error and throws.
/// </summary>
public static class EventCenter
{
    private static readonly Dictionary<SelfEventType, List<Delegate>> m_EventTable = new();

    static EventCenter() => Singletons.Register(m_EventTable.Clear);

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
        foreach (var d in Listeners<CallBack>(eventType)) d();
    }

    public static void Broadcast<T>(SelfEventType eventType, T arg1)
    {
        foreach (var d in Listeners<CallBack<T>>(eventType)) d(arg1);
    }

    public static void Broadcast<T, X>(SelfEventType eventType, T arg1, X arg2)
    {
        foreach (var d in Listeners<CallBack<T, X>>(eventType)) d(arg1, arg2);
    }

    public static void Broadcast<T, X, Y>(SelfEventType eventType, T arg1, X arg2, Y arg3)
    {
        foreach (var d in Listeners<CallBack<T, X, Y>>(eventType)) d(arg1, arg2, arg3);
    }

    public static void Broadcast<T, X, Y, Z>(SelfEventType eventType, T arg1, X arg2, Y arg3, Z arg4)
    {
        foreach (var d in Listeners<CallBack<T, X, Y, Z>>(eventType)) d(arg1, arg2, arg3, arg4);
    }

    public static void Broadcast<T, X, Y, Z, W>(SelfEventType eventType, T arg1, X arg2, Y arg3, Z arg4, W arg5)
    {
        foreach (var d in Listeners<CallBack<T, X, Y, Z, W>>(eventType)) d(arg1, arg2, arg3, arg4, arg5);
    }

    private static void Add(SelfEventType eventType, Delegate callBack)
    {
        if (!m_EventTable.TryGetValue(eventType, out var list))
        {
            list = new List<Delegate>();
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
        if (list.Count == 0) m_EventTable.Remove(eventType);
    }

    /// <summary>The listeners held when the broadcast starts; changes made by listeners count from the next one.</summary>
    private static TDelegate[] Listeners<TDelegate>(SelfEventType eventType) where TDelegate : Delegate
    {
        if (!m_EventTable.TryGetValue(eventType, out var list)) return [];
        if (list.Count == 0 || list[0].GetType() != typeof(TDelegate))
            throw new EventCenterException($"广播事件错误：事件{eventType}对应委托具有不同的类型");
        var snapshot = new TDelegate[list.Count];
        for (int i = 0; i < list.Count; i++) snapshot[i] = (TDelegate)list[i];
        return snapshot;
    }
}

/// <summary>A listener, removal or broadcast that disagrees with the argument list fixed for an event.</summary>
public sealed class EventCenterException(string message) : Exception(message);
