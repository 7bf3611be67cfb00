// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIItemGrid : GComponent
{
    public const string URL = "ui://gav2hk7oosh0z42";

    public GImage imgBg = null!;
    public GGraph effectHolderBack = null!;
    public UIItemQualityBg frmQuality = null!;
    public GGraph effectHolderMiddle = null!;
    public GLoader imgItemIcon = null!;
    public UIEquipPartFrame frmEquipPart = null!;
    public GTextField txtItemCount = null!;

    /// <summary>A new "ItemGrid" of the Common package; fails when the binder has not run.</summary>
    public static UIItemGrid CreateInstance() => (UIItemGrid)UIPackage.CreateObject("Common", "ItemGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgBg = (GetChild("imgBg") as GImage)!;
        effectHolderBack = (GetChild("effectHolderBack") as GGraph)!;
        frmQuality = (GetChild("frmQuality") as UIItemQualityBg)!;
        effectHolderMiddle = (GetChild("effectHolderMiddle") as GGraph)!;
        imgItemIcon = (GetChild("imgItemIcon") as GLoader)!;
        frmEquipPart = (GetChild("frmEquipPart") as UIEquipPartFrame)!;
        txtItemCount = (GetChild("txtItemCount") as GTextField)!;
    }
}
