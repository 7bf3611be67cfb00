// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UITopbarDiamondCom : GComponent
{
    public const string URL = "ui://gav2hk7optsrrx";

    public GLoader imgDiamond = null!;
    public GButton btnAddDiamond = null!;
    public GTextField txtDiamond = null!;
    public Transition tlFlashDiamond = null!;

    /// <summary>A new "TopbarDiamondCom" of the Common package; fails when the binder has not run.</summary>
    public static UITopbarDiamondCom CreateInstance() => (UITopbarDiamondCom)UIPackage.CreateObject("Common", "TopbarDiamondCom")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgDiamond = (GetChild("imgDiamond") as GLoader)!;
        btnAddDiamond = (GetChild("btnAddDiamond") as GButton)!;
        txtDiamond = (GetChild("txtDiamond") as GTextField)!;
        tlFlashDiamond = (GetTransition("tlFlashDiamond"))!;
    }
}
