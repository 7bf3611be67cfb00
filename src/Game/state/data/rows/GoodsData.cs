/*
 * Holds the store's two kinds of rows: goods that give an item by id, and theme gifts that give
 * prizes through drop tables.
 */
namespace Game.State;

public enum GoodsGroup
{
    SECTION_GIFT = 1, DIAMOND = 2, DAILY_GIFT = 3, WEEKLY_GIFT = 4, PURCHASE_WINDOW_GOLD = 5,
    PURCHASE_WINDOW_MATERIAL = 6, PURCHASE_HERO = 7, MATCH_TOKEN = 8, DIAMOND_TO_COIN = 9, HERO_SECTION_GIFT = 10,
    HERO_SPECIAL_GIFT = 11,
}

public enum SaleType { IN_GAME_ITEM = 0, IAP = 1 }

/// <summary>One goods of the store catalogue.</summary>
public sealed class GoodsData
{
    public string goodsId = "";
    public GoodsGroup goodsGroup;
    public SaleType saleType;
    public float price;
    public float priceInvalid;
    public float discount;
    public string iapProductIdAndroid = "";
    public string iapProductIdIOS = "";
    /// <summary>
    /// Empty means the goods name no item; CheckItemSources filters those out before it counts
    /// store rows as item sources.
    /// </summary>
    public string itemId = "";
    public int itemCount;
    public int unlockSection;
    public int unlockHero;
}

/// <summary>A theme gift: its opening level, shown prize and drop tables.</summary>
public sealed class ThemeGiftData
{
    public string id = "";
    public int openLv;
    /// <summary>
    /// CheckItemSources compares this with the keys of the item table, so despite its name it must
    /// hold an item id.
    /// </summary>
    public string equipId = "";
    public int dropId;
    public int guaranteedDropId;
}
