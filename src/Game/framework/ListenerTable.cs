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

    // Each nesting depth of calls has its own snapshot, kept for the thread's life. A shared pool made fresh
    // arrays the first time a call ran inside another (a map's last kill sends messages from its death message).
    private const int KeptDepths = 8, KeptRoom = 32;
    [ThreadStatic] private static Action<object?>[][]? t_snapshots;
    [ThreadStatic] private static int t_depth;

    /// <summary>Makes this thread's snapshots now, at load, instead of on its first call.</summary>
    public static void Warm() => t_snapshots ??= MakeSnapshots();

    private static Action<object?>[][] MakeSnapshots()
    {
        var all = new Action<object?>[KeptDepths][];
        for (int i = 0; i < all.Length; i++) all[i] = new Action<object?>[KeptRoom];
        return all;
    }

    public void Call(Enum key, object? param)
    {
        if (!lists.TryGetValue(key, out var list)) return;
        int n = list.Count;
        var kept = t_snapshots ??= MakeSnapshots();
        int depth = t_depth;
        Action<object?>[] copy;
        if (depth < kept.Length)
        {
            copy = kept[depth];
            if (copy.Length < n) kept[depth] = copy = new Action<object?>[Math.Max(n, copy.Length * 2)];
        }
        else copy = new Action<object?>[n]; // deeper than any game chain: a one-off snapshot
        list.CopyTo(copy);
        t_depth = depth + 1;
        try
        {
            for (int i = 0; i < n; i++) copy[i](param);
        }
        finally
        {
            Array.Clear(copy, 0, n); // no listener kept alive by the snapshot
            t_depth = depth;
        }
    }

    public void Clear() => lists.Clear();
}
