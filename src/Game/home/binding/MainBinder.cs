// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

/// <summary>Makes the toolkit build each bound item of the Main package as its own class.</summary>
public static class MainBinder
{
    /// <summary>
    /// Must run before anything from the Main package is built. CreateInstance in each bound class
    /// hard-casts what the toolkit returns, so an item built before its registration here fails
    /// that cast.
    /// </summary>
    public static void BindAll()
    {
        // Each call pairs a package item's URL with a lambda. The lambda is handed over, not
        // called, so no UI object is created while binding.
        UIObjectFactory.SetPackageItemExtension(UIMainContainer.URL, () => new UIMainContainer());
        // MainFrame is also nested in MainContainer, which reads it with an "as" cast. Without
        // this registration frmMain would silently be null there instead of throwing.
        UIObjectFactory.SetPackageItemExtension(UIMainFrame.URL, () => new UIMainFrame());
        UIObjectFactory.SetPackageItemExtension(UIMainBottomBarFrame.URL, () => new UIMainBottomBarFrame());
        // One registration serves several children: the shop, char, home, activity and talent
        // buttons of UIMainBottomBarFrame are all of this class.
        UIObjectFactory.SetPackageItemExtension(UIBottomBarBtn.URL, () => new UIBottomBarBtn());
        // This class and the eight button classes after it, down to UIPurchaseWindowCoolBtn, are
        // the types UIMainFrame expects for its own buttons. Dropping one leaves the matching
        // field there null.
        UIObjectFactory.SetPackageItemExtension(UISectionGroupSelectBtn.URL, () => new UISectionGroupSelectBtn());
        UIObjectFactory.SetPackageItemExtension(UITimeRewardBtn.URL, () => new UITimeRewardBtn());
        UIObjectFactory.SetPackageItemExtension(UIAchievementBtn.URL, () => new UIAchievementBtn());
        UIObjectFactory.SetPackageItemExtension(UISignInBtn.URL, () => new UISignInBtn());
        UIObjectFactory.SetPackageItemExtension(UIDailyRewardBtn.URL, () => new UIDailyRewardBtn());
        UIObjectFactory.SetPackageItemExtension(UIMatchTokenBtn.URL, () => new UIMatchTokenBtn());
        UIObjectFactory.SetPackageItemExtension(UIBarBtn.URL, () => new UIBarBtn());
        UIObjectFactory.SetPackageItemExtension(UIVampireGiftBtn.URL, () => new UIVampireGiftBtn());
        UIObjectFactory.SetPackageItemExtension(UIPurchaseWindowCoolBtn.URL, () => new UIPurchaseWindowCoolBtn());
        UIObjectFactory.SetPackageItemExtension(UISectionSelectFrame.URL, () => new UISectionSelectFrame());
        UIObjectFactory.SetPackageItemExtension(UISectionSelectRenderer.URL, () => new UISectionSelectRenderer());
        UIObjectFactory.SetPackageItemExtension(UISectionSelectDesc.URL, () => new UISectionSelectDesc());
        // The holder and the island frames are separate items: the holder exposes a loader,
        // imgIsland, and a transition, and has no typed field for any island frame.
        UIObjectFactory.SetPackageItemExtension(UIIslandHolder.URL, () => new UIIslandHolder());
        UIObjectFactory.SetPackageItemExtension(UIIsland1Frame.URL, () => new UIIsland1Frame());
        UIObjectFactory.SetPackageItemExtension(UIIsland2Frame.URL, () => new UIIsland2Frame());
        UIObjectFactory.SetPackageItemExtension(UIIsland3Frame.URL, () => new UIIsland3Frame());
        UIObjectFactory.SetPackageItemExtension(UIIsland4Frame.URL, () => new UIIsland4Frame());
        UIObjectFactory.SetPackageItemExtension(UIIsland5Frame.URL, () => new UIIsland5Frame());
        UIObjectFactory.SetPackageItemExtension(UIIsland6Frame.URL, () => new UIIsland6Frame());
        UIObjectFactory.SetPackageItemExtension(UIIsland7Frame.URL, () => new UIIsland7Frame());
        UIObjectFactory.SetPackageItemExtension(UIIsland8Frame.URL, () => new UIIsland8Frame());
        UIObjectFactory.SetPackageItemExtension(UIIsland9Frame.URL, () => new UIIsland9Frame());
        // The numbers go from 9 straight to 11, so code that forms an island name from an index
        // cannot count on an unbroken run from 1 to 13.
        UIObjectFactory.SetPackageItemExtension(UIIsland11Frame.URL, () => new UIIsland11Frame());
        UIObjectFactory.SetPackageItemExtension(UIIsland12Frame.URL, () => new UIIsland12Frame());
        UIObjectFactory.SetPackageItemExtension(UIIsland13Frame.URL, () => new UIIsland13Frame());
    }
}
