namespace Game.Home;

/// <summary>
/// What the home screens read of the battle run. The battle model fills these in; until it does they answer
/// as if no battle had ever been fought. A fresh world starts with the neutral answers again.
/// </summary>
public static class HomeLinks
{
    static HomeLinks() => Singletons.Register(Reset);

    /// <summary>How many battles were entered (the tutorial not counted).</summary>
    public static Func<int> EnterBattleCount { get; set; } = () => 0;

    /// <summary>The last battle was an expedition battle, and whether it was won.</summary>
    public static Func<bool> LastBattleWasExpedition { get; set; } = () => false;
    public static Func<bool> LastBattleWon { get; set; } = () => false;

    /// <summary>The player chose to carry on the saved unfinished battle.</summary>
    public static Func<bool> EnterNotCompleteBattle { get; set; } = () => false;

    private static void Reset()
    {
        EnterBattleCount = () => 0;
        LastBattleWasExpedition = () => false;
        LastBattleWon = () => false;
        EnterNotCompleteBattle = () => false;
    }
}
