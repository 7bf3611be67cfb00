// Made by tools/gen_home_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIMatchTokenRewardItem : GComponent
{
    public const string URL = "ui://6ezr7wfzqdfzl";

    public GButton btnDraw = null!;
    public UIMatchTokenRewardCom rewardItem = null!;
    public GImage imgLock = null!;
    public GImage imgDrawFlag = null!;
    public Transition t0 = null!;
    public Transition tShow = null!;

    /// <summary>A new "MatchTokenRewardItem" of the MatchToken package; fails when the binder has not run.</summary>
    public static UIMatchTokenRewardItem CreateInstance() => (UIMatchTokenRewardItem)UIPackage.CreateObject("MatchToken", "MatchTokenRewardItem")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        btnDraw = (GetChild("btnDraw") as GButton)!;
        rewardItem = (GetChild("rewardItem") as UIMatchTokenRewardCom)!;
        imgLock = (GetChild("imgLock") as GImage)!;
        imgDrawFlag = (GetChild("imgDrawFlag") as GImage)!;
        t0 = (GetTransition("t0"))!;
        tShow = (GetTransition("tShow"))!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
