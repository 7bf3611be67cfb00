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

    /// <summary>
    /// Removes the last occurrence. An emptied list is kept with its room: bullets and enemies come and go all
    /// battle, and a list made again whenever the last one left grew anew each time.
    /// </summary>
    public bool RemoveLast(Enum key, Action<object?> listener)
    {
        if (!lists.TryGetValue(key, out var list)) return false;
        int at = list.LastIndexOf(listener);
        if (at >= 0) list.RemoveAt(at);
        return at >= 0;
    }

    /// <summary>Makes room for this many listeners of a key ahead, so the crowd joining it later grows no list.</summary>
    public void Reserve(Enum key, int count)
    {
        if (!lists.TryGetValue(key, out var list))
        {
            list = new List<Action<object?>>(count);
            lists[key] = list;
        }
        list.EnsureCapacity(count);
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
