/*
 * Fills a store cell either from the item table through SetItem or from a ready icon address
 * through SetIcon.
 */
using System.Globalization;

namespace Game.Widgets;

/// <summary>One store reward; the background style is the layout's.</summary>
public partial class UIStoreItemGrid
{
    public void SetItem(string itemId, int itemCnt)
    {
        var items = ItemModel.inst;
        var item = items.GetItemData(itemId);
        // An unknown id changes nothing, so the cell keeps its earlier content.
        if (item == null) return;
        if (item.itemQuality != ItemQuality.NOT_EQUIP)
        {
            ctrlShowQuality.selectedIndex = 1;
            frmQuality.ctrlQuality.selectedIndex = (int)item.itemQuality;
        }
        else ctrlShowQuality.selectedIndex = 0;
        imgItemIcon.url = items.GetItemNoEdgeIcon(itemId);
        txtItemCount.text = string.Format(CultureInfo.InvariantCulture, "x{0}", itemCnt);
    }

    /// <summary>
    /// Leaves the quality frame alone, so a frame shown by an earlier SetItem stays.
    /// </summary>
    public void SetIcon(string url, int itemCnt)
    {
        imgItemIcon.url = url;
        txtItemCount.text = string.Format(CultureInfo.InvariantCulture, "x{0}", itemCnt);
    }
}
