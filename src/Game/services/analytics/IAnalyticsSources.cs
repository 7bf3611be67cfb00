namespace Game.Services;

/// <summary>
/// What the analytics builders read from the rest of the game at the moment they build an event. The game
/// state supplies the real figures; until it does, <see cref="AnalyticsSources.None"/> answers.
/// </summary>
public interface IAnalyticsSources
{
    /// <summary>The outside services have reported ready or failed (the game-wide flag).</summary>
    bool ThirdDependencesOver { get; }

    /// <summary>Section id at the current section index of the normal or the hero mode; 0 while the hero mode is closed.</summary>
    int GetBestSectionId(bool heroMode);

    /// <summary>Maps passed in the mode's current section.</summary>
    int GetPassMapCount(bool heroMode);

    /// <summary>How many battles of that section were entered.</summary>
    int GetSectionEnterCount(int section);

    /// <summary>Battles entered in every section outside the newbie guide.</summary>
    int EnterBattleCount { get; }

    /// <summary>The section of the battle being played or last chosen.</summary>
    int CurrentSection { get; }

    /// <summary>The shown number of the battle's current map, 0 when there is none.</summary>
    int CurMapNumber { get; }

    /// <summary>The battle model's type is the section battle.</summary>
    bool IsSectionBattle { get; }

    /// <summary>The item table's type and currency kind of an item; false when the table has no such row.</summary>
    bool TryGetItemKind(int itemId, out int itemType, out int currencyType);
}

/// <summary>Stand-in sources for a game without its state yet: nothing is ready and every figure is 0.</summary>
public sealed class AnalyticsSources : IAnalyticsSources
{
    public static readonly IAnalyticsSources None = new AnalyticsSources();

    private AnalyticsSources() { }

    public bool ThirdDependencesOver => false;
    public int GetBestSectionId(bool heroMode) => 0;
    public int GetPassMapCount(bool heroMode) => 0;
    public int GetSectionEnterCount(int section) => 0;
    public int EnterBattleCount => 0;
    public int CurrentSection => 0;
    public int CurMapNumber => 0;
    public bool IsSectionBattle => false;

    public bool TryGetItemKind(int itemId, out int itemType, out int currencyType)
    {
        itemType = 0;
        currencyType = 0;
        return false;
    }
}
