namespace Engine;

/// <summary>
/// Searches of a list by identity. A list's own search asks the type's default comparer, which is made on its
/// first call for each type: the first transition or tween of a kind to play in a battle frame made it there.
/// </summary>
internal static class SameRef
{
    public static int IndexIn<T>(List<T> list, T item) where T : class
    {
        for (int i = 0; i < list.Count; i++)
            if (ReferenceEquals(list[i], item)) return i;
        return -1;
    }

    public static bool In<T>(List<T> list, T item) where T : class => IndexIn(list, item) >= 0;

    /// <summary>Takes out the first entry that is the item, keeping the order of the rest.</summary>
    public static bool Remove<T>(List<T> list, T item) where T : class
    {
        int i = IndexIn(list, item);
        if (i >= 0) list.RemoveAt(i);
        return i >= 0;
    }
}
