/*
 * Fills an equipment cell by joining two lookups for one EquipInfo: the equipment row gives the
 * part, the item row gives quality and icon. The cell shows only when both rows exist, so it can
 * be refilled freely and comes back from hidden on the next good call.
 */
using System.Globalization;

namespace Game.Widgets;

/// <summary>One owned piece of equipment; the marks (lock, new, tip, selection) belong to the screens that hold it.</summary>
public partial class UIEquipGrid
{
    private EquipModel? _modelEquip;
    private ItemModel? _modelItem;

    public override void ConstructFromResource()
    {
        base.ConstructFromResource();
        _modelEquip = EquipModel.inst;
        _modelItem = ItemModel.inst;
    }

    public override void Dispose()
    {
        _modelEquip = null;
        _modelItem = null;
        base.Dispose();
    }

    public void UpdateEquipInfo(EquipInfo? equipInfo)
    {
        // Falls back to the singleton when the field is null, before construction or after
        // Dispose.
        var equip = equipInfo == null ? null : (_modelEquip ?? EquipModel.inst).GetEquipData(equipInfo.equipId);
        var item = equipInfo == null ? null : (_modelItem ?? ItemModel.inst).GetItemData(equipInfo.itemId);
        if (equipInfo == null || equip == null || item == null)
        {
            visible = false;
            return;
        }
        visible = true;
        // Enum values serve directly as page indices, so enum order and controller page order must
        // match.
        ctrlEquipPart.selectedIndex = (int)equip.equipPart;
        ctrlEquipQuality.selectedIndex = (int)item.itemQuality;
        imgEquip.url = string.Format(CultureInfo.InvariantCulture, ItemDefine.EQUIP_ICON_PATH, item.itemIcon);
        txtEquipLv.text = string.Format(CultureInfo.InvariantCulture, "Lv.{0}", equipInfo.equipLv);
    }
}
