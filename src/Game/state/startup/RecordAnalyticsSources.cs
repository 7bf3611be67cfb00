/*
 * Reads analytics figures on demand from the game manager, battle and item models and progress
 * links, keeping no copies, so each answer reflects the state at the moment of the call.
 */
namespace Game.State;

/// <summary>The figures the analytics builders read, taken from the game's own state.</summary>
public sealed class RecordAnalyticsSources : IAnalyticsSources
{
    public bool ThirdDependencesOver => GameModel.inst.thirdDependencesOver;

    /// <summary>
    /// Null until the manager has started, so best-section and pass-count queries made before then
    /// answer 0.
    /// </summary>
    private static GameManager? Gm => GameManager.GetInstance() is { isStarted: true } gm ? gm : null;

    public int GetBestSectionId(bool heroMode) => Gm?.GetBestSectionId(heroMode ? SectionGroup.HERO_MODE : SectionGroup.NORMAL_MODE) ?? 0;

    public int GetPassMapCount(bool heroMode)
    {
        if (Gm is not { } gm) return 0;
        // While hero mode is closed its count is 0, without asking the manager.
        if (heroMode && !GameManager.IsHeroModeOpen()) return 0;
        return gm.GetSectionPassInfo(heroMode ? SectionGroup.HERO_MODE : SectionGroup.NORMAL_MODE).passMapCount;
    }

    public int GetSectionEnterCount(int section) => ProgressLinks.Battle.GetSectionEnterCount(section);

    public int EnterBattleCount => BattleModel.inst.enterBattleCount;
    public int CurrentSection => GameManager.GetInstance()?.Section ?? 0;
    public int CurMapNumber => BattleModel.inst.GetCurMapNumber();
    public bool IsSectionBattle => BattleModel.inst.battleType == BattleType.SECTION_BATTLE;

    public bool TryGetItemKind(int itemId, out int itemType, out int currencyType)
    {
        var row = ItemModel.inst.GetItemData(itemId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        itemType = row == null ? 0 : (int)row.itemType;
        // itemParam is passed on as a currency type only for CURRENCY rows; the return value
        // separates an unknown item from zeros.
        currencyType = row is { itemType: ItemType.CURRENCY } ? row.itemParam : 0;
        return row != null;
    }
}
