// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIStoreEquipChestBlue : GButton
{
    public const string URL = "ui://jfmtn8bljbj429";

    public Controller ctrlFree = null!;
    public UIStoreEquipChest frmChest = null!;
    public GButton btnTip = null!;
    public GLabel txtCanOpenTimes = null!;
    public GTextField txtCountDown = null!;
    public GTextField txtCost = null!;
    public GTextField txtKeyCount = null!;

    /// <summary>A new "StoreEquipChestBlue" of the Store package; fails when the binder has not run.</summary>
    public static UIStoreEquipChestBlue CreateInstance() => (UIStoreEquipChestBlue)UIPackage.CreateObject("Store", "StoreEquipChestBlue")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlFree = (GetController("ctrlFree"))!;
        frmChest = (GetChild("frmChest") as UIStoreEquipChest)!;
        btnTip = (GetChild("btnTip") as GButton)!;
        txtCanOpenTimes = (GetChild("txtCanOpenTimes") as GLabel)!;
        txtCountDown = (GetChild("txtCountDown") as GTextField)!;
        txtCost = (GetChild("txtCost") as GTextField)!;
        txtKeyCount = (GetChild("txtKeyCount") as GTextField)!;
    }
}
