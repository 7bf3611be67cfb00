namespace Engine;

/// <summary>Taking an entry out of an unordered list in constant time: the last entry moves into its place.</summary>
internal static class SwapRemove
{
    /// <summary>Removes the entry at i and returns the one that now stands there (null when i was the last), whose
    /// stored index the caller sets to i.</summary>
    public static T? At<T>(List<T> list, int i) where T : class
    {
        int last = list.Count - 1;
        var moved = list[last];
        list[i] = moved;
        list.RemoveAt(last);
        return i < last ? moved : null;
    }
}
