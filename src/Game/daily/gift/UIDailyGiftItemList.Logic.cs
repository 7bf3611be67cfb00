using System.Globalization;

namespace Game.Daily;

public partial class UIDailyGiftItemList
{
    private UIDailyGiftItemGrid[] Places => [frmItem0, frmItem1, frmItem2, frmItem3];

    /// <summary>What the places show now, in place order.</summary>
    public List<DropInfo> shown { get; private set; } = new();

    /// <summary>
    /// A gift's name and what it holds: the card's kept roll (the claim grants exactly that), the first four
    /// shown; the count page is named after the whole list.
    /// </summary>
    public void SetGiftItem(string giftItemId, List<DropInfo> preview)
    {
        var gift = ItemModel.inst.GetItemData(giftItemId);
        if (gift == null) return;
        if (gift.itemQuality != ItemQuality.NOT_EQUIP) ctrlGiftQuality.selectedIndex = (int)gift.itemQuality + 1;
        txtGiftName.text = gift.itemName_t;
        shown = preview.Take(Places.Length).Select(d => d.Clone()).ToList();
        string page = preview.Count.ToString(CultureInfo.InvariantCulture);
        if (ctrlItemCount.HasPage(page)) ctrlItemCount.selectedPage = page;
        else ctrlItemCount.selectedIndex = ctrlItemCount.pageCount - 1;
        var places = Places;
        for (int i = 0; i < places.Length && i < preview.Count; i++)
            places[i].SetItem(preview[i].dropItemId.ToString(CultureInfo.InvariantCulture), preview[i].dropItemCount);
    }
}
