// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIStoreEquipChestShowFrame : GComponent
{
    public const string URL = "ui://jfmtn8blm62n3g";

    public Controller ctrlChestType = null!;
    public GTextField txtTitle = null!;
    public GTextField txtGuaranteedLeftOpenTimes = null!;
    public UIItemGridList frmItemList = null!;

    /// <summary>A new "StoreEquipChestShowFrame" of the Store package; fails when the binder has not run.</summary>
    public static UIStoreEquipChestShowFrame CreateInstance() => (UIStoreEquipChestShowFrame)UIPackage.CreateObject("Store", "StoreEquipChestShowFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlChestType = (GetController("ctrlChestType"))!;
        txtTitle = (GetChild("txtTitle") as GTextField)!;
        txtGuaranteedLeftOpenTimes = (GetChild("txtGuaranteedLeftOpenTimes") as GTextField)!;
        frmItemList = (GetChild("frmItemList") as UIItemGridList)!;
    }
}
