using System.Globalization;

namespace Game.Daily;

public partial class UIDailyGiftItemList
{
    private UIDailyGiftItemGrid[] Places => [frmItem0, frmItem1, frmItem2, frmItem3];

    /// <summary>
    /// A gift's name and a preview of what it holds: a fresh roll of its drop, equal items merged, the first four
    /// shown; the count page is named after the whole preview.
    /// </summary>
    public void SetGiftItem(string giftItemId)
    {
        var gift = ItemModel.inst.GetItemData(giftItemId);
        if (gift == null) return;
        if (gift.itemQuality != ItemQuality.NOT_EQUIP) ctrlGiftQuality.selectedIndex = (int)gift.itemQuality + 1;
        txtGiftName.text = gift.itemName_t;
        var preview = ItemTool.MergeDropInfos(DropTool.RollDropInfos(gift.itemParam, 1, false));
        string page = preview.Count.ToString(CultureInfo.InvariantCulture);
        if (ctrlItemCount.HasPage(page)) ctrlItemCount.selectedPage = page;
        else ctrlItemCount.selectedIndex = ctrlItemCount.pageCount - 1;
        var places = Places;
        for (int i = 0; i < places.Length && i < preview.Count; i++)
            places[i].SetItem(preview[i].dropItemId.ToString(CultureInfo.InvariantCulture), preview[i].dropItemCount);
    }
}
