// Made by tools/gen_home_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIMatchTokenRewardList : GComponent
{
    public const string URL = "ui://6ezr7wfzj5crk";

    public GList lstReward = null!;

    /// <summary>A new "MatchTokenRewardList" of the MatchToken package; fails when the binder has not run.</summary>
    public static UIMatchTokenRewardList CreateInstance() => (UIMatchTokenRewardList)UIPackage.CreateObject("MatchToken", "MatchTokenRewardList")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        lstReward = (GetChild("lstReward") as GList)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
