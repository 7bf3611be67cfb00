// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

/// <summary>Makes the toolkit build each bound item of the Store package as its own class.</summary>
public static class StoreBinder
{
    /// <summary>
    /// Must run before an item of the package is built. Each line ties an item's URL to a factory,
    /// and the casts in CreateInstance and ConstructFromXML succeed only when the toolkit built the
    /// object through that factory. The lambdas run later, when an item is built, so the order of
    /// these lines does not matter.
    /// </summary>
    public static void BindAll()
    {
        // Needed beyond the store page itself: UIBuyDiamondFrame embeds this class as its storeCom
        // child, which would be null if the item were built as a plain component.
        UIObjectFactory.SetPackageItemExtension(UIStoreFrame.URL, () => new UIStoreFrame());
        UIObjectFactory.SetPackageItemExtension(UIStoreSaleFrame.URL, () => new UIStoreSaleFrame());
        UIObjectFactory.SetPackageItemExtension(UIStoreSaleBtn.URL, () => new UIStoreSaleBtn());
        UIObjectFactory.SetPackageItemExtension(UIStoreSaleBuyBtn.URL, () => new UIStoreSaleBuyBtn());
        UIObjectFactory.SetPackageItemExtension(UIStoreSaleCloseBtn.URL, () => new UIStoreSaleCloseBtn());
        UIObjectFactory.SetPackageItemExtension(UIStoreSectionGroupBtn.URL, () => new UIStoreSectionGroupBtn());
        UIObjectFactory.SetPackageItemExtension(UIStoreEquipChestFrame.URL, () => new UIStoreEquipChestFrame());
        UIObjectFactory.SetPackageItemExtension(UIStoreEquipChest.URL, () => new UIStoreEquipChest());
        UIObjectFactory.SetPackageItemExtension(UIStoreEquipChestBlue.URL, () => new UIStoreEquipChestBlue());
        UIObjectFactory.SetPackageItemExtension(UIStoreEquipChestPurple.URL, () => new UIStoreEquipChestPurple());
        UIObjectFactory.SetPackageItemExtension(UIStoreEquipChestPurpleGolden.URL, () => new UIStoreEquipChestPurpleGolden());
        UIObjectFactory.SetPackageItemExtension(UIStoreEquipChestOpenOneFrame.URL, () => new UIStoreEquipChestOpenOneFrame());
        UIObjectFactory.SetPackageItemExtension(UIStoreEquipChestOpenMultiFrame.URL, () => new UIStoreEquipChestOpenMultiFrame());
        UIObjectFactory.SetPackageItemExtension(UIStoreEquipChestOpenBtn.URL, () => new UIStoreEquipChestOpenBtn());
        UIObjectFactory.SetPackageItemExtension(UIStoreEquipChestShowFrame.URL, () => new UIStoreEquipChestShowFrame());
        UIObjectFactory.SetPackageItemExtension(UIStoreRewardEquipGrid.URL, () => new UIStoreRewardEquipGrid());
        UIObjectFactory.SetPackageItemExtension(UIThemeGiftFrame.URL, () => new UIThemeGiftFrame());
        // Two places depend on this class. UIThemeGiftFrame's row renderer skips a row that is not
        // a UIThemeGiftBtn, leaving it unfilled and its tip button without a handler, and
        // UIPurchaseThemeGiftFrame casts its btnThemeGift child to it.
        UIObjectFactory.SetPackageItemExtension(UIThemeGiftBtn.URL, () => new UIThemeGiftBtn());
        UIObjectFactory.SetPackageItemExtension(UIPurchaseThemeGiftFrame.URL, () => new UIPurchaseThemeGiftFrame());
        UIObjectFactory.SetPackageItemExtension(UIStoreDiamondFrame.URL, () => new UIStoreDiamondFrame());
        UIObjectFactory.SetPackageItemExtension(UIStoreDiamondItem.URL, () => new UIStoreDiamondItem());
        UIObjectFactory.SetPackageItemExtension(UIStoreDiamondItem3.URL, () => new UIStoreDiamondItem3());
        UIObjectFactory.SetPackageItemExtension(UIStoreCoinFrame.URL, () => new UIStoreCoinFrame());
        UIObjectFactory.SetPackageItemExtension(UIStoreCoinItem.URL, () => new UIStoreCoinItem());
        // Opening this frame with its children typed takes three bindings: its own, UIStoreFrame
        // for storeCom and UIBuyDiamondBottomCom for frmBottom. Without its own, the cast in
        // CreateInstance throws; without either of the others, the frame is still built but that
        // field is null.
        UIObjectFactory.SetPackageItemExtension(UIBuyDiamondFrame.URL, () => new UIBuyDiamondFrame());
        UIObjectFactory.SetPackageItemExtension(UIBuyDiamondBottomCom.URL, () => new UIBuyDiamondBottomCom());
        UIObjectFactory.SetPackageItemExtension(UIStoreWatchAdFrame.URL, () => new UIStoreWatchAdFrame());
        UIObjectFactory.SetPackageItemExtension(UIStoreWatchAdBtn.URL, () => new UIStoreWatchAdBtn());
    }
}
