// Made by tools/gen_bar_binder.py from assets/UI/Bar.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIBarDialogItemGrid : GComponent
{
    public const string URL = "ui://tvjdldc1mbuuy";

    public UIItemGrid frmItemGrid = null!;

    /// <summary>A new "BarDialogItemGrid" of the Bar package; fails when the binder has not run.</summary>
    public static UIBarDialogItemGrid CreateInstance() => (UIBarDialogItemGrid)UIPackage.CreateObject("Bar", "BarDialogItemGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmItemGrid = (GetChild("frmItemGrid") as UIItemGrid)!;
    }
}
