// Made by tools/gen_daily_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Daily;

public partial class UIDailyGiftFrame : GComponent
{
    public const string URL = "ui://5fpcuadroaezm";

    public Controller ctrlDailyGiftGroup = null!;
    public GButton btnClose = null!;
    public GButton btnDailyGift = null!;
    public GButton btnWeeklyGift = null!;
    public GButton btnFirstPayGift = null!;
    public GTextField txtCountDown = null!;
    public GList lstDailyGift = null!;
    public GList lstWeeklyGift = null!;
    public UIDailyGiftFirstPayGift frmFirstPayGift = null!;
    public Transition t1 = null!;

    /// <summary>A new "DailyGiftFrame" of the DailyGift package; fails when the binder has not run.</summary>
    public static UIDailyGiftFrame CreateInstance() => (UIDailyGiftFrame)UIPackage.CreateObject("DailyGift", "DailyGiftFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlDailyGiftGroup = (GetController("ctrlDailyGiftGroup"))!;
        btnClose = (GetChild("btnClose") as GButton)!;
        btnDailyGift = (GetChild("btnDailyGift") as GButton)!;
        btnWeeklyGift = (GetChild("btnWeeklyGift") as GButton)!;
        btnFirstPayGift = (GetChild("btnFirstPayGift") as GButton)!;
        txtCountDown = (GetChild("txtCountDown") as GTextField)!;
        lstDailyGift = (GetChild("lstDailyGift") as GList)!;
        lstWeeklyGift = (GetChild("lstWeeklyGift") as GList)!;
        frmFirstPayGift = (GetChild("frmFirstPayGift") as UIDailyGiftFirstPayGift)!;
        t1 = (GetTransition("t1"))!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
