// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIEquipBtnGrid : GButton
{
    public const string URL = "ui://gav2hk7ock9gz56";

    public UIEquipGrid frmEquipGrid = null!;

    /// <summary>A new "EquipBtnGrid" of the Common package; fails when the binder has not run.</summary>
    public static UIEquipBtnGrid CreateInstance() => (UIEquipBtnGrid)UIPackage.CreateObject("Common", "EquipBtnGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmEquipGrid = (GetChild("frmEquipGrid") as UIEquipGrid)!;
    }
}
