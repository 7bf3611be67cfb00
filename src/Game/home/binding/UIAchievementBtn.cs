// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIAchievementBtn : GButton
{
    public const string URL = "ui://g8v2prc7kfkqof";

    public Controller ctrlAchievement = null!;
    public Controller ctrlMode = null!;
    public Transition tAchievementRewardBtn = null!;
    public Transition tDot = null!;

    /// <summary>A new "AchievementBtn" of the Main package; fails when the binder has not run.</summary>
    public static UIAchievementBtn CreateInstance() => (UIAchievementBtn)UIPackage.CreateObject("Main", "AchievementBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlAchievement = (GetController("ctrlAchievement"))!;
        ctrlMode = (GetController("ctrlMode"))!;
        tAchievementRewardBtn = (GetTransition("tAchievementRewardBtn"))!;
        tDot = (GetTransition("tDot"))!;
    }
}
