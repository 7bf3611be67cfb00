// Made by tools/gen_daily_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.Daily;

public partial class UIDailyGiftBuyBtn : GButton
{
    public const string URL = "ui://5fpcuadroaezt";

    public Controller ctrlShowInvalidPrice = null!;
    public GTextField txtInvalidPrice = null!;
    public GTextField txtPrice = null!;
    public GTextField txtPriceLow = null!;

    /// <summary>A new "DailyGiftBuyBtn" of the DailyGift package; fails when the binder has not run.</summary>
    public static UIDailyGiftBuyBtn CreateInstance() => (UIDailyGiftBuyBtn)UIPackage.CreateObject("DailyGift", "DailyGiftBuyBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlShowInvalidPrice = (GetController("ctrlShowInvalidPrice"))!;
        txtInvalidPrice = (GetChild("txtInvalidPrice") as GTextField)!;
        txtPrice = (GetChild("txtPrice") as GTextField)!;
        txtPriceLow = (GetChild("txtPriceLow") as GTextField)!;
        OnBound();
    }

    /// <summary>The class's own set-up, once its children are bound.</summary>
    partial void OnBound();
}
