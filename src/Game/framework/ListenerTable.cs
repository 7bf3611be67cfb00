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
        // The snapshot is a rented array: an enemy's death sends a message, and kills come many to a minute.
        int n = list.Count;
        var copy = System.Buffers.ArrayPool<Action<object?>>.Shared.Rent(n);
        list.CopyTo(copy);
        try
        {
            for (int i = 0; i < n; i++) copy[i](param);
        }
        finally
        {
            Array.Clear(copy, 0, n);
            System.Buffers.ArrayPool<Action<object?>>.Shared.Return(copy);
        }
    }

    public void Clear() => lists.Clear();
}
