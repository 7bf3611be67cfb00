// Made by tools/gen_store_binder.py from assets/UI/DiamondToCoin.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIDiamondToCoinFrame : GComponent
{
    public const string URL = "ui://o9c8t36uhab13";

    public GButton btnClose = null!;
    public UIDiamondToCoinBtn btnDiamondToCoin = null!;
    public GTextField txttitle = null!;
    public Transition t0 = null!;

    /// <summary>A new "DiamondToCoinFrame" of the DiamondToCoin package; fails when the binder has not run.</summary>
    public static UIDiamondToCoinFrame CreateInstance() => (UIDiamondToCoinFrame)UIPackage.CreateObject("DiamondToCoin", "DiamondToCoinFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        btnClose = (GetChild("btnClose") as GButton)!;
        btnDiamondToCoin = (GetChild("btnDiamondToCoin") as UIDiamondToCoinBtn)!;
        txttitle = (GetChild("txttitle") as GTextField)!;
        t0 = (GetTransition("t0"))!;
    }
}
