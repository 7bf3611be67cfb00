// Made by tools/gen_store_binder.py from assets/UI/PurchaseWindow.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

/// <summary>Makes the toolkit build each bound item of the PurchaseWindow package as its own class.</summary>
public static class PurchaseWindowBinder
{
    public static void BindAll()
    {
        UIObjectFactory.SetPackageItemExtension(UIPurchaseWindowGoldFrame.URL, () => new UIPurchaseWindowGoldFrame());
        UIObjectFactory.SetPackageItemExtension(UIPurchaseWindowEquipFrame.URL, () => new UIPurchaseWindowEquipFrame());
        UIObjectFactory.SetPackageItemExtension(UIPurchaseWindowMaterialFrame.URL, () => new UIPurchaseWindowMaterialFrame());
        UIObjectFactory.SetPackageItemExtension(UIPurchaseWindowVampireGift.URL, () => new UIPurchaseWindowVampireGift());
        UIObjectFactory.SetPackageItemExtension(UIPurchaseWindowEquipCom.URL, () => new UIPurchaseWindowEquipCom());
        UIObjectFactory.SetPackageItemExtension(UIPurchaseWindowMaterialCom.URL, () => new UIPurchaseWindowMaterialCom());
        UIObjectFactory.SetPackageItemExtension(UIPurchaseWindowBuyBtn.URL, () => new UIPurchaseWindowBuyBtn());
        UIObjectFactory.SetPackageItemExtension(UIPurchaseWindowEquipBuyBtn.URL, () => new UIPurchaseWindowEquipBuyBtn());
        UIObjectFactory.SetPackageItemExtension(UIPurchaseWindowCloseBtn.URL, () => new UIPurchaseWindowCloseBtn());
    }
}
