// Made by tools/gen_bar_binder.py from assets/UI/Bar.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIBarDialogRouletteFrame : GComponent
{
    public const string URL = "ui://tvjdldc1cxz3j";

    public GGroup frmTop = null!;
    public UIBarDialogBox frmDialogBox = null!;
    public GButton btnStart = null!;
    public GButton btnClose = null!;

    /// <summary>A new "BarDialogRouletteFrame" of the Bar package; fails when the binder has not run.</summary>
    public static UIBarDialogRouletteFrame CreateInstance() => (UIBarDialogRouletteFrame)UIPackage.CreateObject("Bar", "BarDialogRouletteFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmTop = (GetChild("frmTop") as GGroup)!;
        frmDialogBox = (GetChild("frmDialogBox") as UIBarDialogBox)!;
        btnStart = (GetChild("btnStart") as GButton)!;
        btnClose = (GetChild("btnClose") as GButton)!;
    }
}
