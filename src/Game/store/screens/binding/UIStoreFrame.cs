// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIStoreFrame : GComponent
{
    public const string URL = "ui://jfmtn8blfyk90";

    public GGraph imgBangs = null!;
    public UIStoreSaleFrame frmStoreSale = null!;
    public UIStoreEquipChestFrame frmEquipChest = null!;
    public UIThemeGiftFrame frmThemeGift = null!;
    public UIStoreDiamondFrame frmDiamond = null!;
    public UIStoreWatchAdFrame frmWatchAd = null!;
    public UIStoreCoinFrame frmCoin = null!;

    /// <summary>A new "StoreFrame" of the Store package; fails when the binder has not run.</summary>
    public static UIStoreFrame CreateInstance() => (UIStoreFrame)UIPackage.CreateObject("Store", "StoreFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgBangs = (GetChild("imgBangs") as GGraph)!;
        frmStoreSale = (GetChild("frmStoreSale") as UIStoreSaleFrame)!;
        frmEquipChest = (GetChild("frmEquipChest") as UIStoreEquipChestFrame)!;
        frmThemeGift = (GetChild("frmThemeGift") as UIThemeGiftFrame)!;
        frmDiamond = (GetChild("frmDiamond") as UIStoreDiamondFrame)!;
        frmWatchAd = (GetChild("frmWatchAd") as UIStoreWatchAdFrame)!;
        frmCoin = (GetChild("frmCoin") as UIStoreCoinFrame)!;
    }
}
