// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIStoreEquipChestPurpleGolden : GButton
{
    public const string URL = "ui://jfmtn8bljbj42b";

    public UIStoreEquipChest frmChest = null!;
    public GButton btnTip = null!;
    public GTextField txtCost = null!;
    public GLabel txtCostInvalid = null!;
    public GGraph buttonEffectHolder = null!;

    /// <summary>A new "StoreEquipChestPurpleGolden" of the Store package; fails when the binder has not run.</summary>
    public static UIStoreEquipChestPurpleGolden CreateInstance() => (UIStoreEquipChestPurpleGolden)UIPackage.CreateObject("Store", "StoreEquipChestPurpleGolden")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmChest = (GetChild("frmChest") as UIStoreEquipChest)!;
        btnTip = (GetChild("btnTip") as GButton)!;
        txtCost = (GetChild("txtCost") as GTextField)!;
        txtCostInvalid = (GetChild("txtCostInvalid") as GLabel)!;
        buttonEffectHolder = (GetChild("buttonEffectHolder") as GGraph)!;
    }
}
