// Made by tools/gen_bar_binder.py from assets/UI/Bar.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIBarDialogPokerFrame : GComponent
{
    /// <summary>
    /// BarBinder registers this class under the URL, so it must match the package item for the
    /// toolkit to build this type.
    /// </summary>
    public const string URL = "ui://tvjdldc1cxz3n";

    public Controller ctrlShowAddWager = null!;
    public GImage imgBangs = null!;
    public GGroup frmTop = null!;
    public GButton btnClose = null!;
    public UIBarDialogBox frmDialogBox = null!;
    public GTextField txtGuaranteedLeftTime = null!;
    public GButton btnTip = null!;
    /// <summary>
    /// The start and wager buttons have classes of their own, each with a txtDiamond label; close
    /// and tip are plain buttons.
    /// </summary>
    public UIPokerStartBtn btnStart = null!;
    public UIPokerAddWagerBtn btnAddWager = null!;
    public GGroup grpFree = null!;

    /// <summary>A new "BarDialogPokerFrame" of the Bar package; fails when the binder has not run.</summary>
    public static UIBarDialogPokerFrame CreateInstance() => (UIBarDialogPokerFrame)UIPackage.CreateObject("Bar", "BarDialogPokerFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        // The ! has no effect at run time: a name missing from the package leaves the field null,
        // and the failure comes at its first use.
        ctrlShowAddWager = (GetController("ctrlShowAddWager"))!;
        imgBangs = (GetChild("imgBangs") as GImage)!;
        frmTop = (GetChild("frmTop") as GGroup)!;
        btnClose = (GetChild("btnClose") as GButton)!;
        // This cast gives null unless BarBinder.BindAll ran before the frame was built; the two
        // poker buttons below depend on it too.
        frmDialogBox = (GetChild("frmDialogBox") as UIBarDialogBox)!;
        txtGuaranteedLeftTime = (GetChild("txtGuaranteedLeftTime") as GTextField)!;
        btnTip = (GetChild("btnTip") as GButton)!;
        btnStart = (GetChild("btnStart") as UIPokerStartBtn)!;
        btnAddWager = (GetChild("btnAddWager") as UIPokerAddWagerBtn)!;
        grpFree = (GetChild("grpFree") as GGroup)!;
    }
}
