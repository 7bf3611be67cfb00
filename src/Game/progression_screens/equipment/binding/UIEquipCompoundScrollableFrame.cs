// Made by tools/gen_equip_binder.py from assets/UI/Equip.json; edit the package and run it again.
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class UIEquipCompoundScrollableFrame : GComponent
{
    public const string URL = "ui://gm8ystnonqi7z45";

    public GList lstMyEquip = null!;
    public UIGuideFrame frmGuide = null!;

    /// <summary>A new "EquipCompoundScrollableFrame" of the Equip package; fails when the binder has not run.</summary>
    public static UIEquipCompoundScrollableFrame CreateInstance() => (UIEquipCompoundScrollableFrame)UIPackage.CreateObject("Equip", "EquipCompoundScrollableFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        lstMyEquip = (GetChild("lstMyEquip") as GList)!;
        frmGuide = (GetChild("frmGuide") as UIGuideFrame)!;
    }
}
