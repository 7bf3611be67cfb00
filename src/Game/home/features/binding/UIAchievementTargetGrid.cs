// Made by tools/gen_home_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIAchievementTargetGrid : GComponent
{
    public const string URL = "ui://m39gyjo5thkp9";

    public GImage bg = null!;
    public GTextField txtTarget = null!;
    public GTextField txtSection = null!;

    /// <summary>A new "AchievementTargetGrid" of the AchievementReward package; fails when the binder has not run.</summary>
    public static UIAchievementTargetGrid CreateInstance() => (UIAchievementTargetGrid)UIPackage.CreateObject("AchievementReward", "AchievementTargetGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        bg = (GetChild("bg") as GImage)!;
        txtTarget = (GetChild("txtTarget") as GTextField)!;
        txtSection = (GetChild("txtSection") as GTextField)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
