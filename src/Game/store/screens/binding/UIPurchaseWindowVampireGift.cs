// Made by tools/gen_store_binder.py from assets/UI/PurchaseWindow.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIPurchaseWindowVampireGift : GComponent
{
    public const string URL = "ui://pw7q2z4kpwvamp";

    public UIPurchaseWindowCloseBtn btnClose = null!;
    public UIPurchaseWindowBuyBtn btnBuy = null!;
    /// <summary>
    /// These slots are UIStoreItemGrid objects, numbered from 1, unlike the material window's
    /// UIPurchaseWindowMaterialCom slots, which start at 0; code written for one window's slots
    /// does not carry over to the other.
    /// </summary>
    public UIStoreItemGrid frmItemGrid1 = null!;
    public UIStoreItemGrid frmItemGrid2 = null!;
    public UIStoreItemGrid frmItemGrid3 = null!;
    public GLabel lblDiscount = null!;
    public Transition tlShow = null!;

    /// <summary>A new "PurchaseWindowVampireGift" of the PurchaseWindow package; fails when the binder has not run.</summary>
    public static UIPurchaseWindowVampireGift CreateInstance() => (UIPurchaseWindowVampireGift)UIPackage.CreateObject("PurchaseWindow", "PurchaseWindowVampireGift")!;

    /// <summary>
    /// Children are matched by name as text. Renaming one in the package without running the
    /// generator again still compiles, but leaves its field null.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        btnClose = (GetChild("btnClose") as UIPurchaseWindowCloseBtn)!;
        btnBuy = (GetChild("btnBuy") as UIPurchaseWindowBuyBtn)!;
        frmItemGrid1 = (GetChild("frmItemGrid1") as UIStoreItemGrid)!;
        frmItemGrid2 = (GetChild("frmItemGrid2") as UIStoreItemGrid)!;
        frmItemGrid3 = (GetChild("frmItemGrid3") as UIStoreItemGrid)!;
        lblDiscount = (GetChild("lblDiscount") as GLabel)!;
        // Transitions have their own lookup by name and are not among the children, so GetChild
        // would not find this one.
        tlShow = (GetTransition("tlShow"))!;
    }
}
