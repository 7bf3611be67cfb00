// Made by tools/gen_equip_binder.py from assets/UI/Equip.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIEquipAttrItemFrame : GComponent
{
    public const string URL = "ui://gm8ystnom1bpz42";

    public Controller ctrlLock = null!;
    public GRichTextField txtUnlock = null!;
    public GRichTextField txtLock = null!;
    public Transition tlUpgrade = null!;

    /// <summary>A new "EquipAttrItemFrame" of the Equip package; fails when the binder has not run.</summary>
    public static UIEquipAttrItemFrame CreateInstance() => (UIEquipAttrItemFrame)UIPackage.CreateObject("Equip", "EquipAttrItemFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlLock = (GetController("ctrlLock"))!;
        txtUnlock = (GetChild("txtUnlock") as GRichTextField)!;
        txtLock = (GetChild("txtLock") as GRichTextField)!;
        tlUpgrade = (GetTransition("tlUpgrade"))!;
    }
}
