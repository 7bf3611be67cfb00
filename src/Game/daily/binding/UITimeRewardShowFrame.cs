// Made by tools/gen_daily_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Daily;

public partial class UITimeRewardShowFrame : GComponent
{
    public const string URL = "ui://hwh6m261p0w7z3m";

    public UITimeRewardItemList frmItemList = null!;
    public GButton btnReward = null!;

    /// <summary>A new "TimeRewardShowFrame" of the TimeReward package; fails when the binder has not run.</summary>
    public static UITimeRewardShowFrame CreateInstance() => (UITimeRewardShowFrame)UIPackage.CreateObject("TimeReward", "TimeRewardShowFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmItemList = (GetChild("frmItemList") as UITimeRewardItemList)!;
        btnReward = (GetChild("btnReward") as GButton)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
