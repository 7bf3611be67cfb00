namespace Engine;

/// <summary>
/// Copies of a list to walk while what the walk calls may change it: one kept array per nesting depth and thread.
/// The shared array pool keeps its arrays per processor, so a main thread moving between cores missed them and a
/// walk made a fresh array now and then; a walk started inside another walk takes the next depth's array.
/// Take and Give go in pairs, the give in a finally.
/// </summary>
public static class DepthCopies<T>
{
    // Deep and wide enough for the game's windows and message chains; a deeper or wider walk grows them once.
    private const int ReadyDepths = 16, ReadyRoom = 32;

    [ThreadStatic] private static List<T[]>? t_kept;
    [ThreadStatic] private static int t_depth;

    /// <summary>Makes this thread's arrays now (at load) instead of at its first walk.</summary>
    public static void Ready() => t_kept ??= Make();

    /// <summary>The next depth's array, holding <paramref name="source"/>'s items from index 0.</summary>
    public static T[] Take(List<T> source)
    {
        var kept = t_kept ??= Make();
        int n = source.Count, depth = t_depth++;
        if (depth == kept.Count) kept.Add(new T[Math.Max(n, ReadyRoom)]);
        var copy = kept[depth];
        if (copy.Length < n) kept[depth] = copy = new T[Math.Max(n, copy.Length * 2)];
        source.CopyTo(copy);
        return copy;
    }

    /// <summary>Gives back the array of the last <see cref="Take"/>, cleared so it keeps nothing alive.</summary>
    public static void Give(T[] copy, int count)
    {
        Array.Clear(copy, 0, count);
        t_depth--;
    }

    private static List<T[]> Make()
    {
        var kept = new List<T[]>(ReadyDepths * 2);
        for (int i = 0; i < ReadyDepths; i++) kept.Add(new T[ReadyRoom]);
        return kept;
    }
}
