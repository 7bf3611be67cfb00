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
        if (callbacks.Count == 0) return;
        using var copy = new RentedCopy<Action<T>>(callbacks);
        callbacks.Clear();
        for (int i = 0; i < copy.Count; i++) copy[i](arg);
    }
}
