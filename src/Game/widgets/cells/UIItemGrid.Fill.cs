/*
 * Fills a general item cell from the item table, choosing the frame by quality and the badge by
 * item type, then writing the count.
 */
using System.Globalization;
using Engine;

namespace Game.Widgets;

/// <summary>One item of any kind: quality frame or plain background, icon, equipment-part badge and count.</summary>
public partial class UIItemGrid
{
    public const string UNHANDLED_KIND_LOG = "未处理的物品类型:";

    /// <summary>A count of -1 shows no count.</summary>
    public void SetItem(string itemId, int itemCount)
    {
        var items = ItemModel.inst;
        var data = items.GetItemData(itemId);
        // An unknown id leaves before any change, so a reused cell keeps its former look.
        if (data == null) return;
        if (data.itemQuality == ItemQuality.NOT_EQUIP)
        {
            imgBg.visible = true;
            frmQuality.visible = false;
        }
        else
        {
            imgBg.visible = false;
            frmQuality.visible = true;
            frmQuality.ctrlQuality.selectedIndex = (int)data.itemQuality;
        }
        switch (data.itemType)
        {
            case ItemType.EQUIP:
                imgItemIcon.url = items.GetItemNoEdgeIcon(itemId);
                // For equipment, itemParam holds the equipment id as a number; the table is keyed
                // by its text form.
                var equip = EquipModel.inst.GetEquipData(data.itemParam.ToString(CultureInfo.InvariantCulture));
                frmEquipPart.visible = true;
                if (equip != null) frmEquipPart.ctrlEquipPart.selectedIndex = (int)equip.equipPart;
                break;
            case ItemType.MATERIAL:
            case ItemType.CURRENCY:
            case ItemType.GIFT:
                frmEquipPart.visible = false;
                imgItemIcon.url = items.GetItemNoEdgeIcon(itemId);
                break;
            default:
                // Frame and count are still updated for an unhandled type; icon and badge stay as
                // they were.
                Log.Error(UNHANDLED_KIND_LOG + data.itemType);
                break;
        }
        // A count of 25 gives "x25" and 0 gives "x0"; only -1 blanks the label.
        txtItemCount.text = itemCount == -1 ? "" : string.Format(CultureInfo.InvariantCulture, "x{0}", itemCount);
    }
}
