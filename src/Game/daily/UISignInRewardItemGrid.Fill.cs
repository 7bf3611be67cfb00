using System.Globalization;

namespace Game.Daily;

public partial class UISignInRewardItemGrid
{
    /// <summary>
    /// Shows one reward place. A reused place sets its icon and count for every item; an id the catalogue
    /// lacks clears them rather than keep the last day's reward.
    /// </summary>
    public void SetItem(string itemId, int itemCount)
    {
        var data = ItemModel.inst.GetItemData(itemId);
        if (data == null)
        {
            imgItemIcon.url = "";
            txtItemCount.text = "";
            return;
        }
        if (data.itemQuality == ItemQuality.NOT_EQUIP) ctrlShowQuality.selectedIndex = 0;
        else
        {
            ctrlShowQuality.selectedIndex = 1;
            frmQuality.ctrlQuality.selectedIndex = (int)data.itemQuality;
        }
        imgItemIcon.url = ItemModel.inst.GetItemNoEdgeIcon(itemId);
        txtItemCount.text = string.Format(CultureInfo.InvariantCulture, "x{0}", itemCount);
    }
}
