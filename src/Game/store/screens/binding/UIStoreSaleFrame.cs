// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIStoreSaleFrame : GComponent
{
    public const string URL = "ui://jfmtn8blhry82s";

    /// <summary>
    /// Stays null until ConstructFromXML has run, like the other fields here.
    /// </summary>
    public Controller ctrlShowType = null!;
    public GLabel frmStoreSaleTitle = null!;
    public GTextField saleTitle = null!;
    /// <summary>
    /// This child has its own nested fields, such as btnStoreSale.txtPrice, filled by its own
    /// ConstructFromXML.
    /// </summary>
    public UIStoreSaleBtn btnStoreSale = null!;
    public GButton btnPreGift = null!;
    public GButton btnNextGift = null!;
    public UIStoreSaleCloseBtn btnClose = null!;
    public UIStoreSaleBuyBtn btnBuy = null!;
    /// <summary>
    /// Both group buttons use UIStoreSectionGroupBtn, which derives from GComponent and not
    /// GButton, so button members are not available on them.
    /// </summary>
    public UIStoreSectionGroupBtn btnNormalGroup = null!;
    public UIStoreSectionGroupBtn btnHeroGroup = null!;
    public Transition tlShow = null!;

    /// <summary>A new "StoreSaleFrame" of the Store package; fails when the binder has not run.</summary>
    public static UIStoreSaleFrame CreateInstance() => (UIStoreSaleFrame)UIPackage.CreateObject("Store", "StoreSaleFrame")!;

    /// <summary>
    /// Binds children, controller and transition by name only; it attaches no click handlers and
    /// selects no controller page.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlShowType = (GetController("ctrlShowType"))!;
        frmStoreSaleTitle = (GetChild("frmStoreSaleTitle") as GLabel)!;
        saleTitle = (GetChild("saleTitle") as GTextField)!;
        btnStoreSale = (GetChild("btnStoreSale") as UIStoreSaleBtn)!;
        btnPreGift = (GetChild("btnPreGift") as GButton)!;
        btnNextGift = (GetChild("btnNextGift") as GButton)!;
        // The cast succeeds only if UIStoreSaleCloseBtn was registered before this frame was
        // built; otherwise btnClose is null.
        btnClose = (GetChild("btnClose") as UIStoreSaleCloseBtn)!;
        btnBuy = (GetChild("btnBuy") as UIStoreSaleBuyBtn)!;
        btnNormalGroup = (GetChild("btnNormalGroup") as UIStoreSectionGroupBtn)!;
        btnHeroGroup = (GetChild("btnHeroGroup") as UIStoreSectionGroupBtn)!;
        tlShow = (GetTransition("tlShow"))!;
    }
}
