// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIGuideDialogFrame : GComponent
{
    public const string URL = "ui://gav2hk7owadlz69";

    public Controller ctrlGuideStep = null!;
    public GGraph angelHolder = null!;
    public GLabel frmDialogBox = null!;
    public GTextField txtContinue = null!;
    public Transition tDialogShow = null!;

    /// <summary>A new "GuideDialogFrame" of the Common package; fails when the binder has not run.</summary>
    public static UIGuideDialogFrame CreateInstance() => (UIGuideDialogFrame)UIPackage.CreateObject("Common", "GuideDialogFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlGuideStep = (GetController("ctrlGuideStep"))!;
        angelHolder = (GetChild("angelHolder") as GGraph)!;
        frmDialogBox = (GetChild("frmDialogBox") as GLabel)!;
        txtContinue = (GetChild("txtContinue") as GTextField)!;
        tDialogShow = (GetTransition("tDialogShow"))!;
    }
}
