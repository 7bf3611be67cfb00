/*
 * Holds one item row, whose itemType decides how itemParam is read; its texts are stored raw and
 * looked up when read.
 */
using System.Text.Json.Serialization;

namespace Game.State;

/// <summary>One catalogue row: equipment, material, currency or gift pack.</summary>
public sealed class ItemData
{
    [JsonInclude, JsonPropertyName("itemName_t")] public string _itemName = "";
    [JsonInclude, JsonPropertyName("itemDesc_t")] public string _itemDesc = "";

    [JsonIgnore] public string itemName_t { get => TableText.Get(_itemName); set => _itemName = value; }
    [JsonIgnore] public string itemDesc_t { get => TableText.Get(_itemDesc); set => _itemDesc = value; }

    public string itemId = "";
    public ItemType itemType = ItemType.MATERIAL;
    public ItemQuality itemQuality = ItemQuality.NOT_EQUIP;
    public string itemIcon = "";
    /// <summary>
    /// For EQUIP this is the equip id, turned into text to find the EquipData row; for GIFT it is a
    /// drop id.
    /// </summary>
    public int itemParam;
    public int saleDiamond;
    public float itemModelScale = 1;
}
