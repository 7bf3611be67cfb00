// Made by tools/gen_daily_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Daily;

public partial class UIDailyGiftItemList : GComponent
{
    public const string URL = "ui://5fpcuadroaezn";

    public Controller ctrlGiftQuality = null!;
    public Controller ctrlItemCount = null!;
    public GTextField txtGiftName = null!;
    public UIDailyGiftItemGrid frmItem0 = null!;
    public UIDailyGiftItemGrid frmItem1 = null!;
    public UIDailyGiftItemGrid frmItem2 = null!;
    public UIDailyGiftItemGrid frmItem3 = null!;

    /// <summary>A new "DailyGiftItemList" of the DailyGift package; fails when the binder has not run.</summary>
    public static UIDailyGiftItemList CreateInstance() => (UIDailyGiftItemList)UIPackage.CreateObject("DailyGift", "DailyGiftItemList")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlGiftQuality = (GetController("ctrlGiftQuality"))!;
        ctrlItemCount = (GetController("ctrlItemCount"))!;
        txtGiftName = (GetChild("txtGiftName") as GTextField)!;
        frmItem0 = (GetChild("frmItem0") as UIDailyGiftItemGrid)!;
        frmItem1 = (GetChild("frmItem1") as UIDailyGiftItemGrid)!;
        frmItem2 = (GetChild("frmItem2") as UIDailyGiftItemGrid)!;
        frmItem3 = (GetChild("frmItem3") as UIDailyGiftItemGrid)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
