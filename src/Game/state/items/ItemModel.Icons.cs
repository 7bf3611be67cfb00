/*
 * Turns item ids, qualities and currency amounts into icon addresses, picture names or item ids.
 * The lookups by item id fetch the catalogue row through GetItemData, choose a picture from its
 * type, equipment part or quality, and format it into a path template of ItemDefine. An id without
 * a row gives an empty string, so the catalogue has to be loaded before these are asked. Nothing
 * here changes any state.
 */
using System.Globalization;

namespace Game.State;

/// <summary>Icon addresses and the currency pictures of amounts.</summary>
public partial class ItemModel
{
    /// <summary>
    /// Only the four listed types have a path template; a row of another type returns its itemIcon
    /// text unformatted.
    /// </summary>
    public string GetItemNoEdgeIcon(string itemId)
    {
        var row = GetItemData(itemId);
        if (row == null) return "";
        return row.itemType switch
        {
            ItemType.EQUIP => string.Format(CultureInfo.InvariantCulture, ItemDefine.EQUIP_ICON_PATH, row.itemIcon),
            ItemType.MATERIAL => string.Format(CultureInfo.InvariantCulture, ItemDefine.MATERIAL_ICON_NO_EDGE_PATH, row.itemIcon),
            ItemType.CURRENCY => string.Format(CultureInfo.InvariantCulture, ItemDefine.CURRENCY_ICON_PATH, row.itemIcon),
            ItemType.GIFT => string.Format(CultureInfo.InvariantCulture, ItemDefine.GIFT_ICON_PATH, row.itemIcon),
            _ => row.itemIcon,
        };
    }

    /// <summary>
    /// Takes two lookups: the item's itemParam, written as text, is the key of the equipment row,
    /// and that row's part picks the picture. A part without a picture gives an empty string.
    /// </summary>
    public string GetItemEquipPartIcon(string itemId)
    {
        var row = GetItemData(itemId);
        if (row == null || row.itemType != ItemType.EQUIP) return "";
        var equip = EquipModel.inst.GetEquipData(row.itemParam.ToString(CultureInfo.InvariantCulture));
        if (equip == null) return "";
        var picture = equip.equipPart switch
        {
            EquipPart.WEAPON => "装备图标-左小图-枪",
            EquipPart.SKILL => "装备图标-左小图-技能",
            EquipPart.HAT => "装备图标-左小图-帽子",
            EquipPart.CLOTHES => "装备图标-左小图-衣服",
            EquipPart.BADGE => "装备图标-左小图-徽章",
            EquipPart.BOOTS => "装备图标-左小图-靴子",
            _ => null,
        };
        return picture == null ? "" : string.Format(CultureInfo.InvariantCulture, ItemDefine.EQUIP_BG_ICON_PATH, picture);
    }

    /// <summary>
    /// The type only has to be a declared ItemType; the frame itself depends on quality alone.
    /// </summary>
    public string GetItemBgIcon(string itemId)
    {
        var row = GetItemData(itemId);
        if (row == null || !Enum.IsDefined(row.itemType)) return "";
        return string.Format(CultureInfo.InvariantCulture, ItemDefine.EQUIP_BG_ICON_PATH, GetEquipBgNameByQuality(row.itemQuality));
    }

    /// <summary>
    /// Returns a bare picture name, which GetItemBgIcon places in the path. An unlisted quality
    /// shares the grey frame of WHITE.
    /// </summary>
    public string GetEquipBgNameByQuality(ItemQuality quality) => quality switch
    {
        ItemQuality.NOT_EQUIP => "令牌-非装备框",
        ItemQuality.WHITE => "装备图标-灰底",
        ItemQuality.GREEN => "装备图标-绿底",
        ItemQuality.BLUE => "装备图标-蓝底",
        ItemQuality.PURPLE => "装备图标-紫底",
        ItemQuality.PURPLE_GOLDEN => "装备图标-紫金底",
        ItemQuality.GOLDEN => "装备图标-橙底",
        _ => "装备图标-灰底",
    };

    /// <summary>The item that pictures an amount of coins or diamonds; 0 for other currencies.</summary>
    public int GetCurrencyItemIdByCount(CurrencyType currencyType, int count) => currencyType switch
    {
        CurrencyType.DIAMOND => count < 6 ? ItemDefine.DIAMOND_ITEM_ID : count < 20 ? ItemDefine.DIAMOND_ITEM_ID_2 : ItemDefine.DIAMOND_ITEM_ID_3,
        CurrencyType.COIN => count < 2000 ? ItemDefine.COIN_ITEM_ID : ItemDefine.COIN_ITEM_ID_2,
        _ => 0,
    };
}
