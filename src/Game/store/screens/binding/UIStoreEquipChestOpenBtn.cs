// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIStoreEquipChestOpenBtn : GButton
{
    public const string URL = "ui://jfmtn8bljefp2p";

    public Controller ctrlDiscount = null!;
    public Controller ctrlCostType = null!;
    public GLabel frmPrice = null!;
    public GLabel frmPriceInvalid = null!;

    /// <summary>A new "StoreEquipChestOpenBtn" of the Store package; fails when the binder has not run.</summary>
    public static UIStoreEquipChestOpenBtn CreateInstance() => (UIStoreEquipChestOpenBtn)UIPackage.CreateObject("Store", "StoreEquipChestOpenBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlDiscount = (GetController("ctrlDiscount"))!;
        ctrlCostType = (GetController("ctrlCostType"))!;
        frmPrice = (GetChild("frmPrice") as GLabel)!;
        frmPriceInvalid = (GetChild("frmPriceInvalid") as GLabel)!;
    }
}
