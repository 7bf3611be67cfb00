// Made by tools/gen_home_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UISettingFrame : GComponent
{
    public const string URL = "ui://l4snje28ewhc6";

    public UISettingOnOffBtn btnMusic = null!;
    public UISettingOnOffBtn btnSoundeffect = null!;
    public GButton btnLangue = null!;
    public GButton btnClose = null!;
    public GComponent btnCheat = null!;
    public GTextField txtVersion = null!;
    public GTextField txtUserId = null!;
    public GRichTextField txtTester = null!;
    public Transition tShow = null!;
    public Transition tInit = null!;

    /// <summary>A new "SettingFrame" of the Setting package; fails when the binder has not run.</summary>
    public static UISettingFrame CreateInstance() => (UISettingFrame)UIPackage.CreateObject("Setting", "SettingFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        btnMusic = (GetChild("btnMusic") as UISettingOnOffBtn)!;
        btnSoundeffect = (GetChild("btnSoundeffect") as UISettingOnOffBtn)!;
        btnLangue = (GetChild("btnLangue") as GButton)!;
        btnClose = (GetChild("btnClose") as GButton)!;
        btnCheat = (GetChild("btnCheat") as GComponent)!;
        txtVersion = (GetChild("txtVersion") as GTextField)!;
        txtUserId = (GetChild("txtUserId") as GTextField)!;
        txtTester = (GetChild("txtTester") as GRichTextField)!;
        tShow = (GetTransition("tShow"))!;
        tInit = (GetTransition("tInit"))!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
