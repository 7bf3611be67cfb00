// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIStoreEquipChestFrame : GComponent
{
    public const string URL = "ui://jfmtn8blfyk923";

    public UIStoreEquipChestBlue btnChestBlue = null!;
    public UIStoreEquipChestPurple btnChestPurple = null!;
    public UIStoreEquipChestPurpleGolden btnChestPurpleGolden = null!;
    public UIGuideFrame frmGuide = null!;

    /// <summary>A new "StoreEquipChestFrame" of the Store package; fails when the binder has not run.</summary>
    public static UIStoreEquipChestFrame CreateInstance() => (UIStoreEquipChestFrame)UIPackage.CreateObject("Store", "StoreEquipChestFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        btnChestBlue = (GetChild("btnChestBlue") as UIStoreEquipChestBlue)!;
        btnChestPurple = (GetChild("btnChestPurple") as UIStoreEquipChestPurple)!;
        btnChestPurpleGolden = (GetChild("btnChestPurpleGolden") as UIStoreEquipChestPurpleGolden)!;
        frmGuide = (GetChild("frmGuide") as UIGuideFrame)!;
    }
}
