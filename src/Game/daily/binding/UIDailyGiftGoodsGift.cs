// Made by tools/gen_daily_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Daily;

public partial class UIDailyGiftGoodsGift : GComponent
{
    public const string URL = "ui://5fpcuadrq2oey";

    public Controller ctrlBought = null!;
    public Controller ctrlShowDiscount = null!;
    public UIDailyGiftItemList frmItemList = null!;
    public UIDailyGiftBuyBtn btnBuy = null!;
    public GTextField txtDiscount = null!;

    /// <summary>A new "DailyGiftGoodsGift" of the DailyGift package; fails when the binder has not run.</summary>
    public static UIDailyGiftGoodsGift CreateInstance() => (UIDailyGiftGoodsGift)UIPackage.CreateObject("DailyGift", "DailyGiftGoodsGift")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlBought = (GetController("ctrlBought"))!;
        ctrlShowDiscount = (GetController("ctrlShowDiscount"))!;
        frmItemList = (GetChild("frmItemList") as UIDailyGiftItemList)!;
        btnBuy = (GetChild("btnBuy") as UIDailyGiftBuyBtn)!;
        txtDiscount = (GetChild("txtDiscount") as GTextField)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
