// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

/// <summary>Makes the toolkit build each bound item of the Expedition package as its own class.</summary>
public static class ExpeditionBinder
{
    public static void BindAll()
    {
        UIObjectFactory.SetPackageItemExtension(UINextFloorTransferFrame.URL, () => new UINextFloorTransferFrame());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionFrame.URL, () => new UIExpeditionFrame());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionGrids.URL, () => new UIExpeditionGrids());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionFloorPassRewardFrame.URL, () => new UIExpeditionFloorPassRewardFrame());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionCurrGridFrame.URL, () => new UIExpeditionCurrGridFrame());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionHeroSelectFrame.URL, () => new UIExpeditionHeroSelectFrame());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionSelectedHeroHeadGrid.URL, () => new UIExpeditionSelectedHeroHeadGrid());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionHeroHeadGrid.URL, () => new UIExpeditionHeroHeadGrid());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionGrid.URL, () => new UIExpeditionGrid());
    }
}
