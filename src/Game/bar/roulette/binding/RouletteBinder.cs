// Made by tools/gen_roulette_ui.py from assets/UI/Roulette.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

/// <summary>Makes the toolkit build each bound item of the Roulette package as its own class.</summary>
public static class RouletteBinder
{
    /// <summary>
    /// Each call pairs a URL constant with a factory lambda, so nothing is built here; an object is
    /// made when the toolkit needs that item. Run this before the first CreateInstance of a class
    /// listed here: their hard casts throw on a plain component, while nested parts read with "as"
    /// quietly become null.
    /// </summary>
    public static void BindAll()
    {
        UIObjectFactory.SetPackageItemExtension(UISuperRouletteFrame.URL, () => new UISuperRouletteFrame());
        UIObjectFactory.SetPackageItemExtension(UIRouletteRewardFrame.URL, () => new UIRouletteRewardFrame());
        // UIRouletteRewardFrame casts its sixteen slots to this class, so without this entry the
        // frame still builds but reward0 to reward15 are all null.
        UIObjectFactory.SetPackageItemExtension(UIRouletteRewardCom.URL, () => new UIRouletteRewardCom());
        UIObjectFactory.SetPackageItemExtension(UIRouletteRewardSelectCom.URL, () => new UIRouletteRewardSelectCom());
        UIObjectFactory.SetPackageItemExtension(UIRouletteRewardSelectFlashCom.URL, () => new UIRouletteRewardSelectFlashCom());
        UIObjectFactory.SetPackageItemExtension(UIRouletteHeroCom.URL, () => new UIRouletteHeroCom());
        // Reached two levels down, from UISuperRouletteFrame through heroCom to heroIconCom, so a
        // missing entry shows up only when heroIconCom is used.
        UIObjectFactory.SetPackageItemExtension(UIRouletteHeroIconCom.URL, () => new UIRouletteHeroIconCom());
        UIObjectFactory.SetPackageItemExtension(UIRouletteBoardLightCom.URL, () => new UIRouletteBoardLightCom());
        UIObjectFactory.SetPackageItemExtension(UIRouletteGoodLightCom.URL, () => new UIRouletteGoodLightCom());
        UIObjectFactory.SetPackageItemExtension(UIRouletteArrowLightCom.URL, () => new UIRouletteArrowLightCom());
        UIObjectFactory.SetPackageItemExtension(UISuperRouletteSpinBtn.URL, () => new UISuperRouletteSpinBtn());
        UIObjectFactory.SetPackageItemExtension(UISuperRouletteAdSpinBtn.URL, () => new UISuperRouletteAdSpinBtn());
        // One entry serves two owners: both UISuperRouletteFrame and UISuperRouletteShowItemFrame
        // hold a btnGetItem of this class.
        UIObjectFactory.SetPackageItemExtension(UISuperRouletteGetItemBtn.URL, () => new UISuperRouletteGetItemBtn());
        UIObjectFactory.SetPackageItemExtension(UISuperRouletteMinBtn.URL, () => new UISuperRouletteMinBtn());
        UIObjectFactory.SetPackageItemExtension(UISuperRouletteMaxBtn.URL, () => new UISuperRouletteMaxBtn());
        UIObjectFactory.SetPackageItemExtension(UISuperRouletteNumberCom.URL, () => new UISuperRouletteNumberCom());
        // The item name passed to CreateObject has the same "Rpulette" spelling, and that string
        // has to match the package as it stands.
        UIObjectFactory.SetPackageItemExtension(UISuperRpuletteGuessTipCom.URL, () => new UISuperRpuletteGuessTipCom());
        UIObjectFactory.SetPackageItemExtension(UISuperRouletteShowItem1Com.URL, () => new UISuperRouletteShowItem1Com());
        UIObjectFactory.SetPackageItemExtension(UISuperRouletteShowItem2Com.URL, () => new UISuperRouletteShowItem2Com());
        UIObjectFactory.SetPackageItemExtension(UISuperRouletteShowItem4Com.URL, () => new UISuperRouletteShowItem4Com());
        UIObjectFactory.SetPackageItemExtension(UISuperRouletteShowItemFrame.URL, () => new UISuperRouletteShowItemFrame());
        UIObjectFactory.SetPackageItemExtension(UISuperRouletteConfirmCloseFrame.URL, () => new UISuperRouletteConfirmCloseFrame());
        UIObjectFactory.SetPackageItemExtension(UISuperRouletteItemPackageFrame.URL, () => new UISuperRouletteItemPackageFrame());
    }
}
