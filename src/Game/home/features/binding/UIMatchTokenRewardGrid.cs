// Made by tools/gen_home_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIMatchTokenRewardGrid : GComponent
{
    public const string URL = "ui://6ezr7wfzj5crh";

    public Controller ctrlState = null!;
    public UIMatchTokenRewardItem rewardItem1 = null!;
    public UIMatchTokenRewardItem rewardItem2 = null!;
    public UIMatchTokenLevelCom matchLevelCom = null!;
    public UIDiamondMatchTokenUnlockBtn btnUnlock = null!;

    /// <summary>A new "MatchTokenRewardGrid" of the MatchToken package; fails when the binder has not run.</summary>
    public static UIMatchTokenRewardGrid CreateInstance() => (UIMatchTokenRewardGrid)UIPackage.CreateObject("MatchToken", "MatchTokenRewardGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlState = (GetController("ctrlState"))!;
        rewardItem1 = (GetChild("rewardItem1") as UIMatchTokenRewardItem)!;
        rewardItem2 = (GetChild("rewardItem2") as UIMatchTokenRewardItem)!;
        matchLevelCom = (GetChild("matchLevelCom") as UIMatchTokenLevelCom)!;
        btnUnlock = (GetChild("btnUnlock") as UIDiamondMatchTokenUnlockBtn)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
