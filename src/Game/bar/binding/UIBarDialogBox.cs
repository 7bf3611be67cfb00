using Engine.UI;

namespace Game.Bar;

public partial class UIBarDialogBox : GComponent
{
    public const string URL = "ui://tvjdldc1pdi68";

    public Controller ctrlGender = null!;
    public GTextField txtDialog = null!;

    public static UIBarDialogBox CreateInstance() => (UIBarDialogBox)UIPackage.CreateObject("Bar", "BarDialogBox")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlGender = GetController("ctrlGender")!;
        txtDialog = (GetChild("txtDialog") as GTextField)!;
    }
}
