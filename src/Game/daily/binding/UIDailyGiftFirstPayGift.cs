// Made by tools/gen_daily_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Daily;

public partial class UIDailyGiftFirstPayGift : GComponent
{
    public const string URL = "ui://5fpcuadrq2oex";

    public Controller ctrlCanGetReward = null!;
    public UIDailyGiftItemList frmItemList = null!;
    public GButton btnGet = null!;

    /// <summary>A new "DailyGiftFirstPayGift" of the DailyGift package; fails when the binder has not run.</summary>
    public static UIDailyGiftFirstPayGift CreateInstance() => (UIDailyGiftFirstPayGift)UIPackage.CreateObject("DailyGift", "DailyGiftFirstPayGift")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlCanGetReward = (GetController("ctrlCanGetReward"))!;
        frmItemList = (GetChild("frmItemList") as UIDailyGiftItemList)!;
        btnGet = (GetChild("btnGet") as GButton)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
