// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

/// <summary>Makes the toolkit build each bound item of the Expedition package as its own class.</summary>
public static class ExpeditionBinder
{
    /// <summary>
    /// Run this once the toolkit is available and before the first Expedition object is created.
    /// Every CreateInstance casts what UIPackage.CreateObject returns to its own class, and that
    /// cast throws InvalidCastException if the item was built as a plain component. The lambdas
    /// only register factories and build nothing here, so the order of these calls does not matter.
    /// </summary>
    public static void BindAll()
    {
        UIObjectFactory.SetPackageItemExtension(UIExpeditionSkillFrame.URL, () => new UIExpeditionSkillFrame());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionSkillGrid.URL, () => new UIExpeditionSkillGrid());
        UIObjectFactory.SetPackageItemExtension(UINextFloorTransferFrame.URL, () => new UINextFloorTransferFrame());
        // UIExpeditionFrame finds its board with "as UIExpeditionGrids", so it depends on the next
        // registration as well as its own. Without that one, the frame would still be created but
        // its frmGrids would be null.
        UIObjectFactory.SetPackageItemExtension(UIExpeditionFrame.URL, () => new UIExpeditionFrame());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionGrids.URL, () => new UIExpeditionGrids());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionFloorPassRewardFrame.URL, () => new UIExpeditionFloorPassRewardFrame());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionCurrGridFrame.URL, () => new UIExpeditionCurrGridFrame());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionHeroSelectFrame.URL, () => new UIExpeditionHeroSelectFrame());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionSelectedHeroHeadGrid.URL, () => new UIExpeditionSelectedHeroHeadGrid());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionHeroHeadGrid.URL, () => new UIExpeditionHeroHeadGrid());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionUseHornFrame.URL, () => new UIExpeditionUseHornFrame());
        // Its pgbHp child is cast to UIExpeditionHpBar, as in UIExpeditionBossGrid, so both rely
        // on the UIExpeditionHpBar registration further down.
        UIObjectFactory.SetPackageItemExtension(UIExpeditionEnemyGrid.URL, () => new UIExpeditionEnemyGrid());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionGoToLimitTimeSurviveFrame.URL, () => new UIExpeditionGoToLimitTimeSurviveFrame());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionGoToSurpriseChestFrame.URL, () => new UIExpeditionGoToSurpriseChestFrame());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionEnemyList.URL, () => new UIExpeditionEnemyList());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionGoToNextFloorFrame.URL, () => new UIExpeditionGoToNextFloorFrame());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionRestoreHpFrame.URL, () => new UIExpeditionRestoreHpFrame());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionReviveFrame.URL, () => new UIExpeditionReviveFrame());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionGoToNpcFrame.URL, () => new UIExpeditionGoToNpcFrame());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionGoToBattleFrame.URL, () => new UIExpeditionGoToBattleFrame());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionBossGrid.URL, () => new UIExpeditionBossGrid());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionHeroHeadHpGrid.URL, () => new UIExpeditionHeroHeadHpGrid());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionHpBar.URL, () => new UIExpeditionHpBar());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionAngelFrame.URL, () => new UIExpeditionAngelFrame());
        // Both the angel and the devil frame cast two children to this class. Dropping this line
        // would leave those four fields null without any error at creation.
        UIObjectFactory.SetPackageItemExtension(UIExpeditionPassiveSkillGrid.URL, () => new UIExpeditionPassiveSkillGrid());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionSkillTipIconGrid.URL, () => new UIExpeditionSkillTipIconGrid());
        UIObjectFactory.SetPackageItemExtension(UIExpeditionDevilFrame.URL, () => new UIExpeditionDevilFrame());
        // The 24 cells of UIExpeditionGrids are cast to this class. It can be registered after its
        // container because the factory is looked up when an object is built, not when BindAll
        // runs.
        UIObjectFactory.SetPackageItemExtension(UIExpeditionGrid.URL, () => new UIExpeditionGrid());
    }
}
