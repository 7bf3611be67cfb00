using Engine;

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

    /// <summary>Makes this thread's snapshots now, at load, instead of on its first call.</summary>
    public static void Warm() => DepthCopies<Action<object?>>.Ready();

    // Each nesting depth of calls has its own kept snapshot: a map's last kill sends messages from inside its death
    // message, and a shared pool made fresh arrays the first time a call ran inside another.
    public void Call(Enum key, object? param)
    {
        if (!lists.TryGetValue(key, out var list)) return;
        int n = list.Count;
        var copy = DepthCopies<Action<object?>>.Take(list);
        try
        {
            for (int i = 0; i < n; i++) copy[i](param);
        }
        finally
        {
            DepthCopies<Action<object?>>.Give(copy, n); // no listener kept alive by the snapshot
        }
    }

    public void Clear() => lists.Clear();
}
