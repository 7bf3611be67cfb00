// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UITopbarPowerCom : GComponent
{
    public const string URL = "ui://gav2hk7optsrrv";

    public GImage imgPlayerPowerSlider = null!;
    public GLoader imgPower = null!;
    public GButton btnAddPower = null!;
    public GTextField txtPower = null!;
    public GTextField txtPowerRecoverTime = null!;
    public Transition tlFlashPower = null!;

    /// <summary>A new "TopbarPowerCom" of the Common package; fails when the binder has not run.</summary>
    public static UITopbarPowerCom CreateInstance() => (UITopbarPowerCom)UIPackage.CreateObject("Common", "TopbarPowerCom")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgPlayerPowerSlider = (GetChild("imgPlayerPowerSlider") as GImage)!;
        imgPower = (GetChild("imgPower") as GLoader)!;
        btnAddPower = (GetChild("btnAddPower") as GButton)!;
        txtPower = (GetChild("txtPower") as GTextField)!;
        txtPowerRecoverTime = (GetChild("txtPowerRecoverTime") as GTextField)!;
        tlFlashPower = (GetTransition("tlFlashPower"))!;
    }
}
