// Made by tools/gen_store_binder.py from assets/UI/PurchaseWindow.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIPurchaseWindowMaterialFrame : GComponent
{
    /// <summary>
    /// PurchaseWindowBinder registers the class under this key, while CreateInstance finds the item
    /// by package and item name, so both must point at the same item.
    /// </summary>
    public const string URL = "ui://pw7q2z4kpwmatf";

    public UIPurchaseWindowBuyBtn btnBuy = null!;
    public UIPurchaseWindowCloseBtn btnClose = null!;
    public GLabel lblDiscount = null!;
    public UIPurchaseWindowMaterialCom materialCom0 = null!;
    public UIPurchaseWindowMaterialCom materialCom1 = null!;
    public UIPurchaseWindowMaterialCom materialCom2 = null!;
    public Transition tlShow = null!;

    /// <summary>A new "PurchaseWindowMaterialFrame" of the PurchaseWindow package; fails when the binder has not run.</summary>
    public static UIPurchaseWindowMaterialFrame CreateInstance() => (UIPurchaseWindowMaterialFrame)UIPackage.CreateObject("PurchaseWindow", "PurchaseWindowMaterialFrame")!;

    /// <summary>
    /// The fields are null until this runs. A child that is missing or of another type also ends as
    /// null, because "as" does not throw and "!" checks nothing at run time, so a mismatch shows
    /// only at first use.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        btnBuy = (GetChild("btnBuy") as UIPurchaseWindowBuyBtn)!;
        btnClose = (GetChild("btnClose") as UIPurchaseWindowCloseBtn)!;
        lblDiscount = (GetChild("lblDiscount") as GLabel)!;
        // The three slots are typed only if PurchaseWindowBinder has already bound
        // UIPurchaseWindowMaterialCom.
        materialCom0 = (GetChild("materialCom0") as UIPurchaseWindowMaterialCom)!;
        materialCom1 = (GetChild("materialCom1") as UIPurchaseWindowMaterialCom)!;
        materialCom2 = (GetChild("materialCom2") as UIPurchaseWindowMaterialCom)!;
        tlShow = (GetTransition("tlShow"))!;
    }
}
