// Made by tools/gen_bar_binder.py from assets/UI/Bar.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIBarDialogMysteryShopFrame : GComponent
{
    public const string URL = "ui://tvjdldc1cxz3p";

    public GGroup frmTop = null!;
    public UIBarDialogBox frmDialogBox = null!;
    public GList lstItem = null!;
    public UIAnswerBtn btnBuy = null!;
    public UIAnswerBtn btnBuyDouble = null!;
    public GButton btnClose = null!;

    /// <summary>A new "BarDialogMysteryShopFrame" of the Bar package; fails when the binder has not run.</summary>
    public static UIBarDialogMysteryShopFrame CreateInstance() => (UIBarDialogMysteryShopFrame)UIPackage.CreateObject("Bar", "BarDialogMysteryShopFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmTop = (GetChild("frmTop") as GGroup)!;
        frmDialogBox = (GetChild("frmDialogBox") as UIBarDialogBox)!;
        lstItem = (GetChild("lstItem") as GList)!;
        btnBuy = (GetChild("btnBuy") as UIAnswerBtn)!;
        btnBuyDouble = (GetChild("btnBuyDouble") as UIAnswerBtn)!;
        btnClose = (GetChild("btnClose") as GButton)!;
    }
}
