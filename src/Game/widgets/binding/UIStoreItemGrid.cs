// Made by tools/gen_common_binder.py from assets/UI/Common.json; edit the package and run it again.
using Engine.UI;

namespace Game.Widgets;

public partial class UIStoreItemGrid : GComponent
{
    public const string URL = "ui://gav2hk7ortkf37";

    public Controller ctrlShowQuality = null!;
    public Controller ctrlBgStyle = null!;
    public UIItemQualityBg frmQuality = null!;
    public GLoader imgItemIcon = null!;
    public GTextField txtItemCount = null!;

    /// <summary>A new "StoreItemGrid" of the Common package; fails when the binder has not run.</summary>
    public static UIStoreItemGrid CreateInstance() => (UIStoreItemGrid)UIPackage.CreateObject("Common", "StoreItemGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlShowQuality = (GetController("ctrlShowQuality"))!;
        ctrlBgStyle = (GetController("ctrlBgStyle"))!;
        frmQuality = (GetChild("frmQuality") as UIItemQualityBg)!;
        imgItemIcon = (GetChild("imgItemIcon") as GLoader)!;
        txtItemCount = (GetChild("txtItemCount") as GTextField)!;
    }
}
