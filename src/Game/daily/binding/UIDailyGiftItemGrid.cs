// Made by tools/gen_daily_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Daily;

public partial class UIDailyGiftItemGrid : GComponent
{
    public const string URL = "ui://5fpcuadrq2oev";

    public Controller ctrlItemQuality = null!;
    public Controller ctrlGiftQuality = null!;
    public GLoader imgItemBg = null!;
    public GLoader imgItemQuality = null!;
    public GLoader imgItemIcon = null!;
    public GTextField txtItemCount = null!;

    /// <summary>A new "DailyGiftItemGrid" of the DailyGift package; fails when the binder has not run.</summary>
    public static UIDailyGiftItemGrid CreateInstance() => (UIDailyGiftItemGrid)UIPackage.CreateObject("DailyGift", "DailyGiftItemGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlItemQuality = (GetController("ctrlItemQuality"))!;
        ctrlGiftQuality = (GetController("ctrlGiftQuality"))!;
        imgItemBg = (GetChild("imgItemBg") as GLoader)!;
        imgItemQuality = (GetChild("imgItemQuality") as GLoader)!;
        imgItemIcon = (GetChild("imgItemIcon") as GLoader)!;
        txtItemCount = (GetChild("txtItemCount") as GTextField)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
