// Made by tools/gen_daily_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Daily;

/// <summary>Makes the toolkit build each bound item of the DailyGift package as its own class.</summary>
public static class DailyGiftBinder
{
    public static void BindAll()
    {
        UIObjectFactory.SetPackageItemExtension(UIDailyGiftFrame.URL, () => new UIDailyGiftFrame());
        UIObjectFactory.SetPackageItemExtension(UIDailyGiftItemList.URL, () => new UIDailyGiftItemList());
        UIObjectFactory.SetPackageItemExtension(UIDailyGiftBuyBtn.URL, () => new UIDailyGiftBuyBtn());
        UIObjectFactory.SetPackageItemExtension(UIDailyGiftItemGrid.URL, () => new UIDailyGiftItemGrid());
        UIObjectFactory.SetPackageItemExtension(UIDailyGiftFirstPayGift.URL, () => new UIDailyGiftFirstPayGift());
        UIObjectFactory.SetPackageItemExtension(UIDailyGiftGoodsGift.URL, () => new UIDailyGiftGoodsGift());
        UIObjectFactory.SetPackageItemExtension(UIDailyGiftFreeGift.URL, () => new UIDailyGiftFreeGift());
    }
}
