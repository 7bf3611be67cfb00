// Made by tools/gen_daily_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Daily;

public partial class UITimeRewardItemList : GComponent
{
    public const string URL = "ui://hwh6m261p0w7z3l";

    public GList lstReward = null!;
    public GTextField txtEmpty = null!;

    /// <summary>A new "TimeRewardItemList" of the TimeReward package; fails when the binder has not run.</summary>
    public static UITimeRewardItemList CreateInstance() => (UITimeRewardItemList)UIPackage.CreateObject("TimeReward", "TimeRewardItemList")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        lstReward = (GetChild("lstReward") as GList)!;
        txtEmpty = (GetChild("txtEmpty") as GTextField)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
