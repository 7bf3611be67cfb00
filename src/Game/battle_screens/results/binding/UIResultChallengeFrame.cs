// Made by tools/gen_result_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIResultChallengeFrame : GComponent
{
    public const string URL = "ui://u4ngitstn5ylzk";

    /// <summary>
    /// These fields are null until ConstructFromXML runs; the null! only quiets the compiler, so
    /// code that runs earlier must not touch them.
    /// </summary>
    public UIResultChallengeInfoFrame frmResultChallengeInfo = null!;
    public GTextField txtReward = null!;
    public UIResultRewardList frmRewardList = null!;
    public GTextField txtContinue = null!;
    public GGraph leftEffectHolder = null!;
    public GGraph rightEffectHolder = null!;
    public Transition t0 = null!;
    public Transition tShake = null!;

    /// <summary>A new "ResultChallengeFrame" of the Result package; fails when the binder has not run.</summary>
    public static UIResultChallengeFrame CreateInstance() => (UIResultChallengeFrame)UIPackage.CreateObject("Result", "ResultChallengeFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        // The cast succeeds only if the child was built as UIResultChallengeInfoFrame; a plain
        // GComponent gives null here without an error, and the failure shows at first use.
        // frmRewardList depends on its own class in the same way.
        frmResultChallengeInfo = (GetChild("frmResultChallengeInfo") as UIResultChallengeInfoFrame)!;
        txtReward = (GetChild("txtReward") as GTextField)!;
        frmRewardList = (GetChild("frmRewardList") as UIResultRewardList)!;
        txtContinue = (GetChild("txtContinue") as GTextField)!;
        leftEffectHolder = (GetChild("leftEffectHolder") as GGraph)!;
        rightEffectHolder = (GetChild("rightEffectHolder") as GGraph)!;
        // Transitions are looked up by name apart from the children and need no cast.
        t0 = (GetTransition("t0"))!;
        tShake = (GetTransition("tShake"))!;
    }
}
