// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UITimeRewardBtn : GButton
{
    public const string URL = "ui://g8v2prc7rw8to9";

    public Controller ctrlReward = null!;
    public Transition tTimeRewardBtn = null!;
    public Transition tDot = null!;

    /// <summary>A new "TimeRewardBtn" of the Main package; fails when the binder has not run.</summary>
    public static UITimeRewardBtn CreateInstance() => (UITimeRewardBtn)UIPackage.CreateObject("Main", "TimeRewardBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlReward = (GetController("ctrlReward"))!;
        tTimeRewardBtn = (GetTransition("tTimeRewardBtn"))!;
        tDot = (GetTransition("tDot"))!;
    }
}
