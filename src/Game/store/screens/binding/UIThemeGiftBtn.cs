// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIThemeGiftBtn : GButton
{
    /// <summary>
    /// Registration under this URL is what makes the toolkit build a UIThemeGiftBtn, as the cast in
    /// CreateInstance requires.
    /// </summary>
    public const string URL = "ui://jfmtn8blknb13y";

    public Controller ctrlThemeGiftIndex = null!;
    public Controller ctrlShowType = null!;
    public GTextField txtLeftTime = null!;
    public GTextField txtThemeGiftName = null!;
    public GTextField txtGuaranteedEquip = null!;
    public GTextField txtGuaranteedLeftCount = null!;
    public GTextField txtPrice = null!;
    /// <summary>
    /// Here frmChest is a GLoader, whereas the field of the same name in
    /// UIStoreEquipChestPurpleGolden is a UIStoreEquipChest; code for one does not fit the other.
    /// </summary>
    public GLoader frmChest = null!;
    public GButton btnTip = null!;
    public GGraph buttonEffectHolder = null!;
    /// <summary>
    /// UIItemGrid comes from the Common package, so CommonBinder.BindAll has to run before this
    /// button is created.
    /// </summary>
    public UIItemGrid frmItemGrid = null!;
    public Transition tChest = null!;

    /// <summary>A new "ThemeGiftBtn" of the Store package; fails when the binder has not run.</summary>
    public static UIThemeGiftBtn CreateInstance() => (UIThemeGiftBtn)UIPackage.CreateObject("Store", "ThemeGiftBtn")!;

    /// <summary>
    /// Takes the package names as they are; a missing or differently typed child gives a null
    /// field, not an error at this point.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlThemeGiftIndex = (GetController("ctrlThemeGiftIndex"))!;
        ctrlShowType = (GetController("ctrlShowType"))!;
        txtLeftTime = (GetChild("txtLeftTime") as GTextField)!;
        txtThemeGiftName = (GetChild("txtThemeGiftName") as GTextField)!;
        txtGuaranteedEquip = (GetChild("txtGuaranteedEquip") as GTextField)!;
        txtGuaranteedLeftCount = (GetChild("txtGuaranteedLeftCount") as GTextField)!;
        txtPrice = (GetChild("txtPrice") as GTextField)!;
        frmChest = (GetChild("frmChest") as GLoader)!;
        btnTip = (GetChild("btnTip") as GButton)!;
        buttonEffectHolder = (GetChild("buttonEffectHolder") as GGraph)!;
        frmItemGrid = (GetChild("frmItemGrid") as UIItemGrid)!;
        // Only the reference is kept; the transition is not started here.
        tChest = (GetTransition("tChest"))!;
    }
}
