// Made by tools/gen_daily_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Daily;

/// <summary>Makes the toolkit build each bound item of the TimeReward package as its own class.</summary>
public static class TimeRewardBinder
{
    public static void BindAll()
    {
        UIObjectFactory.SetPackageItemExtension(UIDiamondBuyBtn.URL, () => new UIDiamondBuyBtn());
        UIObjectFactory.SetPackageItemExtension(UITimeRewardFrame.URL, () => new UITimeRewardFrame());
        UIObjectFactory.SetPackageItemExtension(UITimeRewardGrid.URL, () => new UITimeRewardGrid());
        UIObjectFactory.SetPackageItemExtension(UITimeRewardItemList.URL, () => new UITimeRewardItemList());
        UIObjectFactory.SetPackageItemExtension(UITimeRewardShowFrame.URL, () => new UITimeRewardShowFrame());
    }
}
