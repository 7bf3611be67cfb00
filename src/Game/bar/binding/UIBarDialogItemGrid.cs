using Engine.UI;

namespace Game.Bar;

public partial class UIBarDialogItemGrid : GComponent
{
    public const string URL = "ui://tvjdldc1mbuuy";

    public UIItemGrid frmItemGrid = null!;

    public static UIBarDialogItemGrid CreateInstance() => (UIBarDialogItemGrid)UIPackage.CreateObject("Bar", "BarDialogItemGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmItemGrid = (GetChild("frmItemGrid") as UIItemGrid)!;
    }
}
