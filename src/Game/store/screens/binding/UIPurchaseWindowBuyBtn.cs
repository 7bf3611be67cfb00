// Made by tools/gen_store_binder.py from assets/UI/PurchaseWindow.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIPurchaseWindowBuyBtn : GButton
{
    public const string URL = "ui://pw7q2z4kpwbuy1";

    public GTextField lblPrice = null!;

    /// <summary>A new "PurchaseWindowBuyBtn" of the PurchaseWindow package; fails when the binder has not run.</summary>
    public static UIPurchaseWindowBuyBtn CreateInstance() => (UIPurchaseWindowBuyBtn)UIPackage.CreateObject("PurchaseWindow", "PurchaseWindowBuyBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        lblPrice = (GetChild("lblPrice") as GTextField)!;
    }
}
