// Made by tools/gen_result_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIResultFrame : GComponent
{
    public const string URL = "ui://u4ngitst10cbz0";

    /// <summary>
    /// Null until ConstructFromXML has run, like the other fields here; the initialisers only
    /// satisfy the nullable checks.
    /// </summary>
    public UIResultInfoFrame frmResultInfo = null!;
    public GTextField txtReward = null!;
    public UIResultRewardList frmRewardList = null!;
    public GTextField txtContinue = null!;
    public GGraph leftEffectHolder = null!;
    public GGraph rightEffectHolder = null!;
    public Transition t0 = null!;
    public Transition tShake = null!;

    /// <summary>A new "ResultFrame" of the Result package; fails when the binder has not run.</summary>
    public static UIResultFrame CreateInstance() => (UIResultFrame)UIPackage.CreateObject("Result", "ResultFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        // Needs the child to be a UIResultInfoFrame already; if it was built as a plain component,
        // the cast leaves null and nothing fails until the field is used.
        frmResultInfo = (GetChild("frmResultInfo") as UIResultInfoFrame)!;
        txtReward = (GetChild("txtReward") as GTextField)!;
        frmRewardList = (GetChild("frmRewardList") as UIResultRewardList)!;
        txtContinue = (GetChild("txtContinue") as GTextField)!;
        leftEffectHolder = (GetChild("leftEffectHolder") as GGraph)!;
        rightEffectHolder = (GetChild("rightEffectHolder") as GGraph)!;
        // Both transitions are found by their package names, so renaming one there breaks this
        // lookup without a compile error.
        t0 = (GetTransition("t0"))!;
        tShake = (GetTransition("tShake"))!;
    }
}
