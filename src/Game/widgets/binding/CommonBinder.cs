// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

/// <summary>Makes the toolkit build each bound item of the Common package as its own class.</summary>
public static class CommonBinder
{
    /// <summary>
    /// Call this before creating any object that contains Common items. The Store classes cast such
    /// children with "as", so an item built without its mapping becomes a null field there, with no
    /// error at the point of binding.
    /// </summary>
    public static void BindAll()
    {
        // Each call pairs an item's URL with a lambda that constructs its class. The lambda defers
        // construction until the toolkit invokes it, and each invocation gives a fresh object. URL
        // and constructor must name the same class: pairing UIHeroHolder.URL with another class
        // would make later casts to UIHeroHolder fail.
        UIObjectFactory.SetPackageItemExtension(UIHeroHolder.URL, () => new UIHeroHolder());
        UIObjectFactory.SetPackageItemExtension(UIEquipPartFrame.URL, () => new UIEquipPartFrame());
        UIObjectFactory.SetPackageItemExtension(UIGetItemFrame.URL, () => new UIGetItemFrame());
        UIObjectFactory.SetPackageItemExtension(UIEquipBtnGrid.URL, () => new UIEquipBtnGrid());
        UIObjectFactory.SetPackageItemExtension(UIMaterialBtnGrid.URL, () => new UIMaterialBtnGrid());
        UIObjectFactory.SetPackageItemExtension(UIWindowBase.URL, () => new UIWindowBase());
        UIObjectFactory.SetPackageItemExtension(UIMoveControlBubbleFrame.URL, () => new UIMoveControlBubbleFrame());
        UIObjectFactory.SetPackageItemExtension(UIFlyCurrencyFrame.URL, () => new UIFlyCurrencyFrame());
        UIObjectFactory.SetPackageItemExtension(UIPlayerLvFrame.URL, () => new UIPlayerLvFrame());
        UIObjectFactory.SetPackageItemExtension(UIOverlayMask.URL, () => new UIOverlayMask());
        UIObjectFactory.SetPackageItemExtension(UICanUpgradeEffect.URL, () => new UICanUpgradeEffect());
        UIObjectFactory.SetPackageItemExtension(UIMatchTokenLevelCom.URL, () => new UIMatchTokenLevelCom());
        UIObjectFactory.SetPackageItemExtension(UIHeroHeadGrid.URL, () => new UIHeroHeadGrid());
        UIObjectFactory.SetPackageItemExtension(UICostDiamondBtn.URL, () => new UICostDiamondBtn());
        UIObjectFactory.SetPackageItemExtension(UIBuyPowerFrame.URL, () => new UIBuyPowerFrame());
        UIObjectFactory.SetPackageItemExtension(UIBuyPowerDiamondBtn.URL, () => new UIBuyPowerDiamondBtn());
        UIObjectFactory.SetPackageItemExtension(UIFixUserDataFrame.URL, () => new UIFixUserDataFrame());
        UIObjectFactory.SetPackageItemExtension(UIPassiveSkillIconGrid.URL, () => new UIPassiveSkillIconGrid());
        // UIStoreEquipChestFrame and UIStoreEquipChestOpenOneFrame both read their frmGuide child
        // as this class; without the mapping both fields would be null.
        UIObjectFactory.SetPackageItemExtension(UIGuideFrame.URL, () => new UIGuideFrame());
        // Needed by UIThemeGiftBtn for its frmItemGrid child.
        UIObjectFactory.SetPackageItemExtension(UIItemGrid.URL, () => new UIItemGrid());
        UIObjectFactory.SetPackageItemExtension(UIItemQualityBg.URL, () => new UIItemQualityBg());
        UIObjectFactory.SetPackageItemExtension(UIMainTopBarFrame.URL, () => new UIMainTopBarFrame());
        UIObjectFactory.SetPackageItemExtension(UICountTipFrame.URL, () => new UICountTipFrame());
        UIObjectFactory.SetPackageItemExtension(UIHeroHeadFlashEffect.URL, () => new UIHeroHeadFlashEffect());
        UIObjectFactory.SetPackageItemExtension(UITopbarCharLvCom.URL, () => new UITopbarCharLvCom());
        UIObjectFactory.SetPackageItemExtension(UITopbarPowerCom.URL, () => new UITopbarPowerCom());
        UIObjectFactory.SetPackageItemExtension(UITopbarCoinCom.URL, () => new UITopbarCoinCom());
        UIObjectFactory.SetPackageItemExtension(UITopbarDiamondCom.URL, () => new UITopbarDiamondCom());
        // Two Store classes rely on this mapping: UIStoreEquipChestOpenOneFrame for frmGrid and
        // UIStoreRewardEquipGrid for frmEquipGrid.
        UIObjectFactory.SetPackageItemExtension(UIEquipGrid.URL, () => new UIEquipGrid());
        UIObjectFactory.SetPackageItemExtension(UIMaterialGrid.URL, () => new UIMaterialGrid());
        // Registered here with the Common items despite the Store in its name. UIStoreSaleBtn uses
        // it for frmItem1 to frmItem4, so dropping this call would leave all four null.
        UIObjectFactory.SetPackageItemExtension(UIStoreItemGrid.URL, () => new UIStoreItemGrid());
        UIObjectFactory.SetPackageItemExtension(UIToolTipFrame.URL, () => new UIToolTipFrame());
        UIObjectFactory.SetPackageItemExtension(UICurrencyGrid.URL, () => new UICurrencyGrid());
        UIObjectFactory.SetPackageItemExtension(UIUpgradeBtn.URL, () => new UIUpgradeBtn());
        UIObjectFactory.SetPackageItemExtension(UIGameTipFrame.URL, () => new UIGameTipFrame());
        UIObjectFactory.SetPackageItemExtension(UIContinueBattleFrame.URL, () => new UIContinueBattleFrame());
        // UIStoreEquipChestShowFrame casts its frmItemList child to this class. It is a separate
        // mapping from UIItemGrid, and registering one does not cover the other.
        UIObjectFactory.SetPackageItemExtension(UIItemGridList.URL, () => new UIItemGridList());
        UIObjectFactory.SetPackageItemExtension(UIGuideDialogFrame.URL, () => new UIGuideDialogFrame());
        UIObjectFactory.SetPackageItemExtension(UIAskFrame.URL, () => new UIAskFrame());
    }
}
