namespace Game.Expedition;

/// <summary>What the run tells its listeners; always sent without an argument.</summary>
public enum ExpeditionEvent
{
    HERO_ORDER_CHANGE = 0,
    SELECT_NEXT_GRID = 1,
    GO_TO_NEXT_GRID = 2,
    GO_TO_NEXT_FLOOR = 3,
}
