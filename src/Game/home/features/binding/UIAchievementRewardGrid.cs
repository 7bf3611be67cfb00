// Made by tools/gen_home_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIAchievementRewardGrid : GComponent
{
    public const string URL = "ui://m39gyjo5thkpz3s";

    public Controller ctrAcheivementRewardIndex = null!;
    public GImage bg = null!;
    public GLoader imgAchievementIcon = null!;
    public GTextField txtCount = null!;

    /// <summary>A new "AchievementRewardGrid" of the AchievementReward package; fails when the binder has not run.</summary>
    public static UIAchievementRewardGrid CreateInstance() => (UIAchievementRewardGrid)UIPackage.CreateObject("AchievementReward", "AchievementRewardGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrAcheivementRewardIndex = (GetController("ctrAcheivementRewardIndex"))!;
        bg = (GetChild("bg") as GImage)!;
        imgAchievementIcon = (GetChild("imgAchievementIcon") as GLoader)!;
        txtCount = (GetChild("txtCount") as GTextField)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
