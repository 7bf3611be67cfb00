/*
 * Holds the fixed text patterns for item pictures and the item ids that code refers to directly.
 * The number ids are ints, while ItemModel looks items up by string, so an id has to be turned
 * into text before it is used there.
 */
namespace Game.State;

public static class ItemDefine
{
    /// <summary>
    /// The {0} marks where the picture's name goes.
    /// </summary>
    public const string MATERIAL_ICON_PATH = "ui://MaterialIcon/{0}";
    public const string MATERIAL_ICON_NO_EDGE_PATH = "ui://MaterialIcon/{0}2";
    public const string EQUIP_ICON_PATH = "ui://EquipIcon/{0}";
    public const string EQUIP_BG_ICON_PATH = "ui://Common/{0}";
    public const string CURRENCY_ICON_PATH = "ui://Store/{0}";
    public const string GIFT_ICON_PATH = "ui://GiftIcon/{0}";

    public const int COIN_ITEM_ID = 200;
    /// <summary>Pictures 2000 coins or more.</summary>
    public const int COIN_ITEM_ID_2 = 205;
    public const int DIAMOND_ITEM_ID = 201;
    /// <summary>Pictures 6 to 19 diamonds.</summary>
    public const int DIAMOND_ITEM_ID_2 = 206;
    /// <summary>Pictures 20 diamonds or more.</summary>
    public const int DIAMOND_ITEM_ID_3 = 207;
    public const int BLUE_KEY_ID = 202;
    public const int PURPLE_KEY_ID = 203;
    public const int REVIVE_COIN_ID = 208;
    public const int EXPEDITION_HORN_ID = 209;

    /// <summary>The display item that pictures a random piece of a quality.</summary>
    public static readonly IReadOnlyDictionary<ItemQuality, string> DIC_RANDOM_EQUIP_ITEM_ID = new Dictionary<ItemQuality, string>
    {
        [ItemQuality.WHITE] = "300",
        [ItemQuality.GREEN] = "301",
        [ItemQuality.BLUE] = "302",
        [ItemQuality.PURPLE] = "303",
    };
}
