// Made by tools/gen_home_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Home;

/// <summary>Makes the toolkit build each bound item of the MatchToken package as its own class.</summary>
public static class MatchTokenBinder
{
    /// <summary>
    /// Must run before any of these items is created: each CreateInstance casts the toolkit's
    /// object to the bound class, and the cast throws if the toolkit built a plain component.
    /// </summary>
    public static void BindAll()
    {
        // The lambda runs once per created object, not here, so the order of these registrations
        // does not matter.
        UIObjectFactory.SetPackageItemExtension(UIMatchTokenFrame.URL, () => new UIMatchTokenFrame());
        UIObjectFactory.SetPackageItemExtension(UIMatchTokenRewardList.URL, () => new UIMatchTokenRewardList());
        UIObjectFactory.SetPackageItemExtension(UIMatchTokenRewardGrid.URL, () => new UIMatchTokenRewardGrid());
        UIObjectFactory.SetPackageItemExtension(UIMatchTokenRewardItem.URL, () => new UIMatchTokenRewardItem());
        UIObjectFactory.SetPackageItemExtension(UIMatchTokenRewardCom.URL, () => new UIMatchTokenRewardCom());
        UIObjectFactory.SetPackageItemExtension(UIDiamondMatchTokenUnlockBtn.URL, () => new UIDiamondMatchTokenUnlockBtn());
        UIObjectFactory.SetPackageItemExtension(UIMatchProcessFrame.URL, () => new UIMatchProcessFrame());
        UIObjectFactory.SetPackageItemExtension(UIMatchInfoFrame.URL, () => new UIMatchInfoFrame());
        // This item also sits inside UIBuyMatchTokenFrame, which looks it up with "as
        // UIMatchTimeFrame". Without this registration that lookup would give null and leave
        // timeFrame empty, with no exception at that point.
        UIObjectFactory.SetPackageItemExtension(UIMatchTimeFrame.URL, () => new UIMatchTimeFrame());
        UIObjectFactory.SetPackageItemExtension(UIMatchTokenBottomFrame.URL, () => new UIMatchTokenBottomFrame());
        UIObjectFactory.SetPackageItemExtension(UIBuyMatchTokenBtn.URL, () => new UIBuyMatchTokenBtn());
        UIObjectFactory.SetPackageItemExtension(UIBuyMatchTokenFrame.URL, () => new UIBuyMatchTokenFrame());
        UIObjectFactory.SetPackageItemExtension(UIMatchTokenPrivilegeItem.URL, () => new UIMatchTokenPrivilegeItem());
    }
}
