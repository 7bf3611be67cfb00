// Made by tools/gen_bar_binder.py from assets/UI/Bar.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIBarDialogBox : GComponent
{
    public const string URL = "ui://tvjdldc1pdi68";

    public Controller ctrlGender = null!;
    public GTextField txtDialog = null!;

    /// <summary>A new "BarDialogBox" of the Bar package; fails when the binder has not run.</summary>
    public static UIBarDialogBox CreateInstance() => (UIBarDialogBox)UIPackage.CreateObject("Bar", "BarDialogBox")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlGender = (GetController("ctrlGender"))!;
        txtDialog = (GetChild("txtDialog") as GTextField)!;
    }
}
