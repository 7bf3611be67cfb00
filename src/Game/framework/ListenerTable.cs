namespace Game.Framework;

/// <summary>Ordered listener lists per enumeration value, called over a snapshot so listeners may change the table.</summary>
internal sealed class ListenerTable
{
    private readonly Dictionary<Enum, List<Action<object?>>> lists = new();

    public void Append(Enum key, Action<object?> listener)
    {
        if (!lists.TryGetValue(key, out var list))
        {
            list = new List<Action<object?>>();
            lists[key] = list;
        }
        list.Add(listener);
    }

    /// <summary>Removes the last occurrence; the entry goes when its list is empty.</summary>
    public bool RemoveLast(Enum key, Action<object?> listener)
    {
        if (!lists.TryGetValue(key, out var list)) return false;
        int at = list.LastIndexOf(listener);
        if (at >= 0) list.RemoveAt(at);
        if (list.Count == 0) lists.Remove(key);
        return at >= 0;
    }

    public void Call(Enum key, object? param)
    {
        if (!lists.TryGetValue(key, out var list)) return;
        foreach (var listener in list.ToArray()) listener(param);
    }

    public void Clear() => lists.Clear();
}
