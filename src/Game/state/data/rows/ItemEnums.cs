/*
 * Classifies items by type, quality and currency; quality numbers rise with rank because the
 * equipment sorts compare them directly.
 */
namespace Game.State;

public enum ItemType { EQUIP = 1, MATERIAL = 2, CURRENCY = 3, GIFT = 4 }

public enum ItemQuality
{
    NOT_EQUIP = -1, WHITE = 0, GREEN = 1, BLUE = 2, PURPLE = 3, PURPLE_GOLDEN = 4, GOLDEN = 5,
    MAX = GOLDEN,
}

public enum CurrencyType
{
    NONE = 0, COIN = 1, DIAMOND = 2, BLUEKEY = 3, PURPLEKEY = 4, POWER = 5, FREE_REVIVE = 6, EXPEDITION_HORN = 7,
    EXPERIENCE = 8,
}
