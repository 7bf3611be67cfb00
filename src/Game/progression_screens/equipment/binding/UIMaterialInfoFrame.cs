// Made by tools/gen_equip_binder.py from assets/UI/Equip.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIMaterialInfoFrame : GComponent
{
    public const string URL = "ui://gm8ystnosw3o19";

    public UIWindowBase frame = null!;
    public UIMaterialGrid frmMaterial = null!;
    public GTextField txtMaterialName = null!;
    public Transition t0 = null!;

    /// <summary>A new "MaterialInfoFrame" of the Equip package; fails when the binder has not run.</summary>
    public static UIMaterialInfoFrame CreateInstance() => (UIMaterialInfoFrame)UIPackage.CreateObject("Equip", "MaterialInfoFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frame = (GetChild("frame") as UIWindowBase)!;
        frmMaterial = (GetChild("frmMaterial") as UIMaterialGrid)!;
        txtMaterialName = (GetChild("txtMaterialName") as GTextField)!;
        t0 = (GetTransition("t0"))!;
    }
}
