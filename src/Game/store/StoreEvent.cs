namespace Game.Store;

/// <summary>What the store model tells its listeners; the argument is always null.</summary>
public enum StoreEvent
{
    CHEST_BLUE_FREE_STATE_CHANGE = 0,
    CHEST_PURPLE_FREE_STATE_CHANGE = 1,
    CHEST_PURPLE_GUARANTEED_LEFT_OPEN_TIMES_UPDATE = 2,
    THEME_GIFT_INFO_UPDATE = 3,
    FREE_COIN_TIMES_UPDATE = 4,
}

/// <summary>Which chest a chest window shows.</summary>
public enum StoreEquipChestType { BLUE = 0, PURPLE = 1, PURPLE_GOLDEN = 2, THEME_GIFT = 3 }
