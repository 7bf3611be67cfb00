// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIMaterialGrid : GComponent
{
    public const string URL = "ui://gav2hk7oqwmmk";

    public GLoader imgMaterial = null!;
    public GTextField txtCount = null!;

    /// <summary>A new "MaterialGrid" of the Common package; fails when the binder has not run.</summary>
    public static UIMaterialGrid CreateInstance() => (UIMaterialGrid)UIPackage.CreateObject("Common", "MaterialGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgMaterial = (GetChild("imgMaterial") as GLoader)!;
        txtCount = (GetChild("txtCount") as GTextField)!;
    }
}
