// Made by tools/gen_daily_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Daily;

public partial class UIDailyGiftFreeGift : GComponent
{
    public const string URL = "ui://5fpcuadrq2oez";

    public Controller ctrlGeted = null!;
    public UIDailyGiftItemList frmitemList = null!;
    public GButton btnWatchAd = null!;

    /// <summary>A new "DailyGiftFreeGift" of the DailyGift package; fails when the binder has not run.</summary>
    public static UIDailyGiftFreeGift CreateInstance() => (UIDailyGiftFreeGift)UIPackage.CreateObject("DailyGift", "DailyGiftFreeGift")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlGeted = (GetController("ctrlGeted"))!;
        frmitemList = (GetChild("frmitemList") as UIDailyGiftItemList)!;
        btnWatchAd = (GetChild("btnWatchAd") as GButton)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
