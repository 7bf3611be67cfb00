// Made by tools/gen_home_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIEvaluateFrame : GComponent
{
    public const string URL = "ui://gxeumbiyy9nq7";

    public GButton btnClose = null!;
    public GButton btnEvaluate = null!;
    public GLoader frmStar0 = null!;
    public GLoader frmStar1 = null!;
    public GLoader frmStar2 = null!;
    public GLoader frmStar3 = null!;
    public GLoader frmStar4 = null!;
    public GImage imgFinger = null!;
    public Transition tFinger = null!;
    public Transition tShowEvaluateBtn = null!;
    public Transition t2 = null!;

    /// <summary>A new "EvaluateFrame" of the Evaluate package; fails when the binder has not run.</summary>
    public static UIEvaluateFrame CreateInstance() => (UIEvaluateFrame)UIPackage.CreateObject("Evaluate", "EvaluateFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        btnClose = (GetChild("btnClose") as GButton)!;
        btnEvaluate = (GetChild("btnEvaluate") as GButton)!;
        frmStar0 = (GetChild("frmStar0") as GLoader)!;
        frmStar1 = (GetChild("frmStar1") as GLoader)!;
        frmStar2 = (GetChild("frmStar2") as GLoader)!;
        frmStar3 = (GetChild("frmStar3") as GLoader)!;
        frmStar4 = (GetChild("frmStar4") as GLoader)!;
        imgFinger = (GetChild("imgFinger") as GImage)!;
        tFinger = (GetTransition("tFinger"))!;
        tShowEvaluateBtn = (GetTransition("tShowEvaluateBtn"))!;
        t2 = (GetTransition("t2"))!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
