// Made by tools/gen_daily_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Daily;

public partial class UITimeRewardFrame : GComponent
{
    /// <summary>
    /// TimeRewardBinder registers the class under this address, which lets the cast in
    /// CreateInstance succeed.
    /// </summary>
    public const string URL = "ui://hwh6m261hmlv9";

    /// <summary>
    /// Despite their non-null types, these fields hold null until ConstructFromXML fills them.
    /// </summary>
    public Controller ctrlCanGetReward = null!;
    public GButton btnClose = null!;
    public GButton btnDoubleReward = null!;
    public GButton btnCantReward = null!;
    public GTextField txtAddCoinPerMinute = null!;
    public GTextField txtTime = null!;
    public GRichTextField txtReward = null!;
    public UITimeRewardItemList frmItemList = null!;
    public UIDiamondBuyBtn btnBuy = null!;
    public GTextField txtHint = null!;
    public Transition t0 = null!;

    /// <summary>A new "TimeRewardFrame" of the TimeReward package; fails when the binder has not run.</summary>
    public static UITimeRewardFrame CreateInstance() => (UITimeRewardFrame)UIPackage.CreateObject("TimeReward", "TimeRewardFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlCanGetReward = (GetController("ctrlCanGetReward"))!;
        // Children are looked up by name, and the closing ! checks nothing at run time: a child of
        // another type leaves its field null, which shows only at first use.
        btnClose = (GetChild("btnClose") as GButton)!;
        btnDoubleReward = (GetChild("btnDoubleReward") as GButton)!;
        btnCantReward = (GetChild("btnCantReward") as GButton)!;
        txtAddCoinPerMinute = (GetChild("txtAddCoinPerMinute") as GTextField)!;
        txtTime = (GetChild("txtTime") as GTextField)!;
        txtReward = (GetChild("txtReward") as GRichTextField)!;
        // Needs UITimeRewardItemList registered before this frame is built, or the as cast yields
        // null; btnBuy depends on UIDiamondBuyBtn in the same way.
        frmItemList = (GetChild("frmItemList") as UITimeRewardItemList)!;
        btnBuy = (GetChild("btnBuy") as UIDiamondBuyBtn)!;
        txtHint = (GetChild("txtHint") as GTextField)!;
        t0 = (GetTransition("t0"))!;
        // Comes last so that set-up can use the fields bound above; with no implementing part, the
        // compiler drops the call.
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
