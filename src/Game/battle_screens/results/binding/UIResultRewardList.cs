// Made by tools/gen_result_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIResultRewardList : GComponent
{
    public const string URL = "ui://u4ngitst10cbzg";

    public GList lstReward = null!;

    /// <summary>A new "ResultRewardList" of the Result package; fails when the binder has not run.</summary>
    public static UIResultRewardList CreateInstance() => (UIResultRewardList)UIPackage.CreateObject("Result", "ResultRewardList")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        lstReward = (GetChild("lstReward") as GList)!;
    }
}
