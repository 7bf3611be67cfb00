namespace Game.Framework;

/// <summary>Calls kept in a list, told once and forgotten: bullets and ground warnings end by the hundred in a battle.</summary>
public static class Callbacks
{
    /// <summary>
    /// Empties the list, then calls what it held with the argument, over a rented copy, so a call may add new
    /// ones for the next time and no array is made.
    /// </summary>
    public static void CallOnceAndClear<T>(List<Action<T>> callbacks, T arg)
    {
        int n = callbacks.Count;
        if (n == 0) return;
        var copy = System.Buffers.ArrayPool<Action<T>>.Shared.Rent(n);
        callbacks.CopyTo(copy);
        callbacks.Clear();
        try
        {
            for (int i = 0; i < n; i++) copy[i](arg);
        }
        finally
        {
            Array.Clear(copy, 0, n);
            System.Buffers.ArrayPool<Action<T>>.Shared.Return(copy);
        }
    }
}
