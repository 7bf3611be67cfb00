// Made by tools/gen_store_binder.py from assets/UI/DiamondToCoin.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIDiamondToCoinBtn : GButton
{
    public const string URL = "ui://o9c8t36uhab15";

    public GTextField txtprice = null!;
    public GGroup grpNeedDiamond = null!;

    /// <summary>A new "DiamondToCoinBtn" of the DiamondToCoin package; fails when the binder has not run.</summary>
    public static UIDiamondToCoinBtn CreateInstance() => (UIDiamondToCoinBtn)UIPackage.CreateObject("DiamondToCoin", "DiamondToCoinBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtprice = (GetChild("txtprice") as GTextField)!;
        grpNeedDiamond = (GetChild("grpNeedDiamond") as GGroup)!;
    }
}
