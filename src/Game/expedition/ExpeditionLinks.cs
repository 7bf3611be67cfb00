namespace Game.Expedition;

/// <summary>
/// What the expedition reaches that lives in the battle and is not built yet: entering an expedition battle from
/// the run. Until the battle fills it, entering does nothing beyond the grid action's own steps.
/// </summary>
public static class ExpeditionLinks
{
    static ExpeditionLinks() => Singletons.Register(Reset);

    /// <summary>Sets the battle up from the run's target grid, team, skills and carry-over.</summary>
    public static Action? EnterBattle { get; set; }

    private static void Reset() => EnterBattle = null;
}
