// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIMaterialBtnGrid : GButton
{
    public const string URL = "ui://gav2hk7ock9gz57";

    public UIMaterialGrid frmMaterialGrid = null!;

    /// <summary>A new "MaterialBtnGrid" of the Common package; fails when the binder has not run.</summary>
    public static UIMaterialBtnGrid CreateInstance() => (UIMaterialBtnGrid)UIPackage.CreateObject("Common", "MaterialBtnGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        frmMaterialGrid = (GetChild("frmMaterialGrid") as UIMaterialGrid)!;
    }
}
