using Engine;

namespace Game.Framework;

/// <summary>List helpers on which the game's random choices rest. Draws come from the seedable engine generator.</summary>
public static class Extensions
{
    public delegate int weightFunc<in T>(T element);

    public static IEnumerable<(int index, T item)> Enumerate<T>(this IEnumerable<T> source)
    {
        int i = 0;
        foreach (var item in source) yield return (i++, item);
    }

    /// <summary>Removes only the first element that matches.</summary>
    public static void RemoveOne<T>(this IList<T> list, Predicate<T> match)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (!match(list[i])) continue;
            list.RemoveAt(i);
            return;
        }
    }

    public static void Swap<T>(this IList<T> list, int indexA, int indexB)
        => (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    /// <summary>Fisher–Yates in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        int n = list.Count;
        for (int i = 0; i < n - 1; i++) list.Swap(i, Rand.Range(i, n));
    }

    /// <summary>
    /// A weighted random index: elements of weight 0 are never chosen. -1 when the weights add up to less
    /// than 1 (also for an empty list); callers must handle it.
    /// </summary>
    public static int RollIndex<T>(this IList<T> list, weightFunc<T> weight)
    {
        long total = 0;
        // By index: a foreach over the interface would box the list's enumerator on every draw.
        for (int i = 0; i < list.Count; i++) total += weight(list[i]);
        if (total < 1) return -1;
        long r = total <= int.MaxValue ? Rand.Range(0, (int)total) : (long)(Rand.NextDouble() * total);
        return IndexForDraw(list, weight, r);
    }

    /// <summary>The first index at which the running weight sum exceeds the draw, or -1.</summary>
    internal static int IndexForDraw<T>(IList<T> list, weightFunc<T> weight, long draw)
    {
        long sum = 0;
        for (int i = 0; i < list.Count; i++)
        {
            sum += weight(list[i]);
            if (draw < sum) return i;
        }
        return -1;
    }
}
