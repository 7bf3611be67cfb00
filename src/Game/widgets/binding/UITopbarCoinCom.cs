// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UITopbarCoinCom : GComponent
{
    public const string URL = "ui://gav2hk7optsrrw";

    public GLoader imgCoin = null!;
    public GButton btnAddCoin = null!;
    public GTextField txtCoin = null!;
    public Transition tlFlashCoin = null!;

    /// <summary>A new "TopbarCoinCom" of the Common package; fails when the binder has not run.</summary>
    public static UITopbarCoinCom CreateInstance() => (UITopbarCoinCom)UIPackage.CreateObject("Common", "TopbarCoinCom")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgCoin = (GetChild("imgCoin") as GLoader)!;
        btnAddCoin = (GetChild("btnAddCoin") as GButton)!;
        txtCoin = (GetChild("txtCoin") as GTextField)!;
        tlFlashCoin = (GetTransition("tlFlashCoin"))!;
    }
}
