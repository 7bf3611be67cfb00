// Made by tools/gen_equip_binder.py from assets/UI/Equip.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIEquipDecomposeCompleteFrame : GComponent
{
    public const string URL = "ui://gm8ystnosw3o1f";

    public UIMaterialGrid frmMaterial = null!;
    public UICurrencyGrid frmCoin = null!;
    public GButton btnGet = null!;
    public Transition t0 = null!;

    /// <summary>A new "EquipDecomposeCompleteFrame" of the Equip package; fails when the binder has not run.</summary>
    public static UIEquipDecomposeCompleteFrame CreateInstance() => (UIEquipDecomposeCompleteFrame)UIPackage.CreateObject("Equip", "EquipDecomposeCompleteFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmMaterial = (GetChild("frmMaterial") as UIMaterialGrid)!;
        frmCoin = (GetChild("frmCoin") as UICurrencyGrid)!;
        btnGet = (GetChild("btnGet") as GButton)!;
        t0 = (GetTransition("t0"))!;
    }
}
