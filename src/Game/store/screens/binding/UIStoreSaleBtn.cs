// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIStoreSaleBtn : GButton
{
    /// <summary>
    /// Key that ties the package item to this class; it has to match the item's id in the package.
    /// </summary>
    public const string URL = "ui://jfmtn8blhry82w";

    public Controller ctrlBg = null!;
    public Controller ctrlShowType = null!;
    /// <summary>
    /// The four slots share the class UIStoreItemGrid, which CommonBinder registers although its
    /// name begins with UIStore.
    /// </summary>
    public UIStoreItemGrid frmItem1 = null!;
    public UIStoreItemGrid frmItem2 = null!;
    public UIStoreItemGrid frmItem3 = null!;
    public UIStoreItemGrid frmItem4 = null!;
    public GLabel txtPrice = null!;
    public GLabel txtPriceInvalid = null!;
    public GLabel txtDiscount = null!;
    public GTextField txtTitle = null!;
    public GTextField txtvalue = null!;
    public GGraph buttonEffectHolder = null!;

    /// <summary>A new "StoreSaleBtn" of the Store package; fails when the binder has not run.</summary>
    public static UIStoreSaleBtn CreateInstance() => (UIStoreSaleBtn)UIPackage.CreateObject("Store", "StoreSaleBtn")!;

    /// <summary>
    /// Resolves the declared fields once per built button; callers can then use them without
    /// repeating the name lookups.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlBg = (GetController("ctrlBg"))!;
        ctrlShowType = (GetController("ctrlShowType"))!;
        frmItem1 = (GetChild("frmItem1") as UIStoreItemGrid)!;
        frmItem2 = (GetChild("frmItem2") as UIStoreItemGrid)!;
        frmItem3 = (GetChild("frmItem3") as UIStoreItemGrid)!;
        frmItem4 = (GetChild("frmItem4") as UIStoreItemGrid)!;
        // The price and discount children are GLabel despite the txt prefix, while txtTitle is a
        // GTextField; casting one as the other would give null.
        txtPrice = (GetChild("txtPrice") as GLabel)!;
        txtPriceInvalid = (GetChild("txtPriceInvalid") as GLabel)!;
        txtDiscount = (GetChild("txtDiscount") as GLabel)!;
        txtTitle = (GetChild("txtTitle") as GTextField)!;
        // The lowercase v is part of the child's name in the package, so the string has to keep
        // this spelling.
        txtvalue = (GetChild("txtvalue") as GTextField)!;
        buttonEffectHolder = (GetChild("buttonEffectHolder") as GGraph)!;
    }
}
