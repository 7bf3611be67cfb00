// Made by tools/gen_store_binder.py from assets/UI/PurchaseWindow.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIPurchaseWindowGoldFrame : GComponent
{
    public const string URL = "ui://pw7q2z4kpwgold";

    public UIPurchaseWindowBuyBtn btnBuy = null!;
    public UIPurchaseWindowCloseBtn btnClose = null!;
    public GTextField lblGold = null!;
    public GLabel lblDiscount = null!;
    public Transition tlShow = null!;

    /// <summary>A new "PurchaseWindowGoldFrame" of the PurchaseWindow package; fails when the binder has not run.</summary>
    public static UIPurchaseWindowGoldFrame CreateInstance() => (UIPurchaseWindowGoldFrame)UIPackage.CreateObject("PurchaseWindow", "PurchaseWindowGoldFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        btnBuy = (GetChild("btnBuy") as UIPurchaseWindowBuyBtn)!;
        btnClose = (GetChild("btnClose") as UIPurchaseWindowCloseBtn)!;
        lblGold = (GetChild("lblGold") as GTextField)!;
        lblDiscount = (GetChild("lblDiscount") as GLabel)!;
        tlShow = (GetTransition("tlShow"))!;
    }
}
