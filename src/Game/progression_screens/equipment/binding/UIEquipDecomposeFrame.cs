// Made by tools/gen_equip_binder.py from assets/UI/Equip.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIEquipDecomposeFrame : GComponent
{
    public const string URL = "ui://gm8ystnosw3o1e";

    public UIWindowBase frame = null!;
    public UIEquipGrid frmEquipGrid = null!;
    public UIMaterialGrid frmMaterialGrid = null!;
    public UICurrencyGrid frmCoinGrid = null!;
    public GButton btnDecompose = null!;
    public Transition t0 = null!;
    public Transition tClose = null!;

    /// <summary>A new "EquipDecomposeFrame" of the Equip package; fails when the binder has not run.</summary>
    public static UIEquipDecomposeFrame CreateInstance() => (UIEquipDecomposeFrame)UIPackage.CreateObject("Equip", "EquipDecomposeFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frame = (GetChild("frame") as UIWindowBase)!;
        frmEquipGrid = (GetChild("frmEquipGrid") as UIEquipGrid)!;
        frmMaterialGrid = (GetChild("frmMaterialGrid") as UIMaterialGrid)!;
        frmCoinGrid = (GetChild("frmCoinGrid") as UICurrencyGrid)!;
        btnDecompose = (GetChild("btnDecompose") as GButton)!;
        t0 = (GetTransition("t0"))!;
        tClose = (GetTransition("tClose"))!;
    }
}
