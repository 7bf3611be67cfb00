// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIDailyRewardBtn : GButton
{
    public const string URL = "ui://g8v2prc7qj1xoh";

    public Controller ctrlDailyReward = null!;
    public Transition tDailyRewardBtn = null!;
    public Transition tDot = null!;

    /// <summary>A new "DailyRewardBtn" of the Main package; fails when the binder has not run.</summary>
    public static UIDailyRewardBtn CreateInstance() => (UIDailyRewardBtn)UIPackage.CreateObject("Main", "DailyRewardBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlDailyReward = (GetController("ctrlDailyReward"))!;
        tDailyRewardBtn = (GetTransition("tDailyRewardBtn"))!;
        tDot = (GetTransition("tDot"))!;
    }
}
