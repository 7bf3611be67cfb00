// Made by tools/gen_home_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIMatchTokenFrame : GComponent
{
    public const string URL = "ui://6ezr7wfznghk1";

    public Controller ctrlTimeState = null!;
    public UIMatchTokenRewardList rewardFrame = null!;
    public GTextField lblKillCntDesc = null!;
    public UIMatchProcessFrame processFrame = null!;
    public GGraph holder = null!;
    public UIMatchTokenBottomFrame bottomFrame = null!;
    public UIMatchInfoFrame infoFrame = null!;
    public UIGuideFrame frmGuide = null!;

    /// <summary>A new "MatchTokenFrame" of the MatchToken package; fails when the binder has not run.</summary>
    public static UIMatchTokenFrame CreateInstance() => (UIMatchTokenFrame)UIPackage.CreateObject("MatchToken", "MatchTokenFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlTimeState = (GetController("ctrlTimeState"))!;
        rewardFrame = (GetChild("rewardFrame") as UIMatchTokenRewardList)!;
        lblKillCntDesc = (GetChild("lblKillCntDesc") as GTextField)!;
        processFrame = (GetChild("processFrame") as UIMatchProcessFrame)!;
        holder = (GetChild("holder") as GGraph)!;
        bottomFrame = (GetChild("bottomFrame") as UIMatchTokenBottomFrame)!;
        infoFrame = (GetChild("infoFrame") as UIMatchInfoFrame)!;
        frmGuide = (GetChild("frmGuide") as UIGuideFrame)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
