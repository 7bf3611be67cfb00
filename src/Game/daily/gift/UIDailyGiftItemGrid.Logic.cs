using System.Globalization;

namespace Game.Daily;

public partial class UIDailyGiftItemGrid
{
    /// <summary>One item place: its quality frame, icon and count. An unknown item keeps the package look.</summary>
    public void SetItem(string itemId, int count)
    {
        var data = ItemModel.inst.GetItemData(itemId);
        if (data == null) return;
        bool plain = data.itemQuality == ItemQuality.NOT_EQUIP;
        imgItemBg.visible = plain;
        imgItemQuality.visible = !plain;
        if (!plain) ctrlItemQuality.selectedIndex = (int)data.itemQuality;
        imgItemIcon.url = ItemModel.inst.GetItemNoEdgeIcon(itemId);
        txtItemCount.text = string.Format(CultureInfo.InvariantCulture, "x{0}", count);
    }
}
