// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIBottomBarBtn : GButton
{
    public const string URL = "ui://g8v2prc7ov7sr0";

    public Controller ctrlState = null!;
    public Controller ctrlType = null!;
    public Controller ctrlTipType = null!;
    public GTextField txtTitle = null!;
    public GLoader imgTip = null!;
    public Transition tlShakingTip = null!;
    public Transition tlShakingLock = null!;

    /// <summary>A new "BottomBarBtn" of the Main package; fails when the binder has not run.</summary>
    public static UIBottomBarBtn CreateInstance() => (UIBottomBarBtn)UIPackage.CreateObject("Main", "BottomBarBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlState = (GetController("ctrlState"))!;
        ctrlType = (GetController("ctrlType"))!;
        ctrlTipType = (GetController("ctrlTipType"))!;
        txtTitle = (GetChild("txtTitle") as GTextField)!;
        imgTip = (GetChild("imgTip") as GLoader)!;
        tlShakingTip = (GetTransition("tlShakingTip"))!;
        tlShakingLock = (GetTransition("tlShakingLock"))!;
    }
}
