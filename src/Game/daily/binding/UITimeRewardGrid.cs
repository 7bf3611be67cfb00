// Made by tools/gen_daily_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Daily;

public partial class UITimeRewardGrid : GComponent
{
    public const string URL = "ui://hwh6m261ng9dd";

    public GLoader imgItem = null!;
    public GTextField txtItemCount = null!;

    /// <summary>A new "TimeRewardGrid" of the TimeReward package; fails when the binder has not run.</summary>
    public static UITimeRewardGrid CreateInstance() => (UITimeRewardGrid)UIPackage.CreateObject("TimeReward", "TimeRewardGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgItem = (GetChild("imgItem") as GLoader)!;
        txtItemCount = (GetChild("txtItemCount") as GTextField)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
