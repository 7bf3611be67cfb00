namespace Game.Framework;

/// <summary>
/// Every process-wide instance and table of the game registers how to drop itself here, so a fresh world
/// (a test, a restart) can start with none of them.
/// </summary>
public static class Singletons
{
    private static readonly object gate = new();
    private static readonly List<Action> resets = new();

    /// <summary>Adds a reset step; call it once, when the state it clears is first created.</summary>
    public static void Register(Action reset)
    {
        lock (gate) resets.Add(reset);
    }

    /// <summary>Drops every registered instance and clears every registered table.</summary>
    public static void ResetAll()
    {
        Action[] steps;
        lock (gate) steps = resets.ToArray();
        foreach (var step in steps) step();
    }
}
