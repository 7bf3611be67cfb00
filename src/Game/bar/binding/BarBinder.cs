// Made by tools/gen_bar_binder.py from assets/UI/Bar.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

/// <summary>Makes the toolkit build each bound item of the Bar package as its own class.</summary>
public static class BarBinder
{
    public static void BindAll()
    {
        UIObjectFactory.SetPackageItemExtension(UIBarDialogRouletteFrame.URL, () => new UIBarDialogRouletteFrame());
        UIObjectFactory.SetPackageItemExtension(UIBarDialogPokerFrame.URL, () => new UIBarDialogPokerFrame());
        UIObjectFactory.SetPackageItemExtension(UIBarDialogMysteryShopFrame.URL, () => new UIBarDialogMysteryShopFrame());
        UIObjectFactory.SetPackageItemExtension(UIBarFrame.URL, () => new UIBarFrame());
        UIObjectFactory.SetPackageItemExtension(UIAnswerBtn.URL, () => new UIAnswerBtn());
        UIObjectFactory.SetPackageItemExtension(UIBarDialogItemGrid.URL, () => new UIBarDialogItemGrid());
        UIObjectFactory.SetPackageItemExtension(UIPokerStartBtn.URL, () => new UIPokerStartBtn());
        UIObjectFactory.SetPackageItemExtension(UIPokerAddWagerBtn.URL, () => new UIPokerAddWagerBtn());
        UIObjectFactory.SetPackageItemExtension(UIBarGuideArrow.URL, () => new UIBarGuideArrow());
        UIObjectFactory.SetPackageItemExtension(UIBarDialogBox.URL, () => new UIBarDialogBox());
        UIObjectFactory.SetPackageItemExtension(UIBarDialogUniversalFrame.URL, () => new UIBarDialogUniversalFrame());
    }
}
