// Made by tools/gen_equip_binder.py from assets/UI/Equip.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIEquipAttrListFrame : GComponent
{
    public const string URL = "ui://gm8ystnom1bpz44";

    public GList lstAttr = null!;

    /// <summary>A new "EquipAttrListFrame" of the Equip package; fails when the binder has not run.</summary>
    public static UIEquipAttrListFrame CreateInstance() => (UIEquipAttrListFrame)UIPackage.CreateObject("Equip", "EquipAttrListFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        lstAttr = (GetChild("lstAttr") as GList)!;
    }
}
