// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIBattleLuckyWheel2Frame : GComponent
{
    public const string URL = "ui://btl7q2kdblw21";

    public Controller ctrlPage = null!;
    public UIWheelButtonStart btnStart = null!;
    /// <summary>
    /// Takes the place that lstAward has in UIBattleLuckyWheel1Frame; there is no list here, so
    /// code written for one wheel frame can't be reused unchanged on the other.
    /// </summary>
    public UILuckyWheel2 frmWheel = null!;
    public GButton btnClose = null!;
    public GTextField txtAddCurrency = null!;
    /// <summary>
    /// The only page group bound here: there is no grpPage0 field to pair with it, although the
    /// frame has a ctrlPage.
    /// </summary>
    public GGroup grpPage1 = null!;
    /// <summary>
    /// The same class as in the first wheel frame, so one helper taking a UIAwardGrid can fill the
    /// icon and count in both.
    /// </summary>
    public UIAwardGrid frmAward = null!;
    public Transition tlScaleIn = null!;
    public Transition tlShowAward = null!;
    public Transition tlScaleOut = null!;

    /// <summary>A new "BattleLuckyWheel2Frame" of the Battle package; fails when the binder has not run.</summary>
    public static UIBattleLuckyWheel2Frame CreateInstance() => (UIBattleLuckyWheel2Frame)UIPackage.CreateObject("Battle", "BattleLuckyWheel2Frame")!;

    /// <summary>
    /// The casts to UIWheelButtonStart, UILuckyWheel2 and UIAwardGrid succeed only for children
    /// built as those classes, so their extensions must be registered before this frame is created.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlPage = (GetController("ctrlPage"))!;
        btnStart = (GetChild("btnStart") as UIWheelButtonStart)!;
        frmWheel = (GetChild("frmWheel") as UILuckyWheel2)!;
        btnClose = (GetChild("btnClose") as GButton)!;
        txtAddCurrency = (GetChild("txtAddCurrency") as GTextField)!;
        grpPage1 = (GetChild("grpPage1") as GGroup)!;
        frmAward = (GetChild("frmAward") as UIAwardGrid)!;
        tlScaleIn = (GetTransition("tlScaleIn"))!;
        tlShowAward = (GetTransition("tlShowAward"))!;
        tlScaleOut = (GetTransition("tlScaleOut"))!;
    }
}
