// Made by tools/gen_bar_binder.py from assets/UI/Bar.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIBarDialogUniversalFrame : GComponent
{
    public const string URL = "ui://tvjdldc1pdi6h";

    public GGroup frmTop = null!;
    public UIBarDialogBox frmDialogBox = null!;
    public GList lstItem = null!;
    public UIAnswerBtn btnAnswer1 = null!;
    public UIAnswerBtn btnAnswer2 = null!;

    /// <summary>A new "BarDialogUniversalFrame" of the Bar package; fails when the binder has not run.</summary>
    public static UIBarDialogUniversalFrame CreateInstance() => (UIBarDialogUniversalFrame)UIPackage.CreateObject("Bar", "BarDialogUniversalFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmTop = (GetChild("frmTop") as GGroup)!;
        frmDialogBox = (GetChild("frmDialogBox") as UIBarDialogBox)!;
        lstItem = (GetChild("lstItem") as GList)!;
        btnAnswer1 = (GetChild("btnAnswer1") as UIAnswerBtn)!;
        btnAnswer2 = (GetChild("btnAnswer2") as UIAnswerBtn)!;
    }
}
