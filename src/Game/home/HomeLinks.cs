namespace Game.Home;

/// <summary>
/// What the home screens read of the battle run. The battle model fills these in; until it does they answer
/// as if no battle had ever been fought. A fresh world starts with the neutral answers again.
/// </summary>
public static class HomeLinks
{
    static HomeLinks() => Singletons.Register(Reset);

    public static readonly Func<int> NoBattles = () => 0;
    public static readonly Func<bool> Never = () => false;

    /// <summary>How many battles were entered (the tutorial not counted).</summary>
    public static Func<int> EnterBattleCount { get; set; } = NoBattles;

    /// <summary>The last battle was an expedition battle, and whether it was won.</summary>
    public static Func<bool> LastBattleWasExpedition { get; set; } = Never;
    public static Func<bool> LastBattleWon { get; set; } = Never;

    /// <summary>The player chose to carry on the saved unfinished battle.</summary>
    public static Func<bool> EnterNotCompleteBattle { get; set; } = Never;

    private static void Reset()
    {
        EnterBattleCount = NoBattles;
        LastBattleWasExpedition = LastBattleWon = EnterNotCompleteBattle = Never;
    }
}
