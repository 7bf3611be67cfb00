// Made by tools/gen_store_binder.py from assets/UI/Store.json; edit the package and run it again.
using Engine.UI;

namespace Game.Store;

public partial class UIStoreEquipChestOpenOneFrame : GComponent
{
    /// <summary>
    /// CreateInstance casts to this class, which works only once this URL has been registered with
    /// UIObjectFactory.
    /// </summary>
    public const string URL = "ui://jfmtn8bljefp2e";

    /// <summary>
    /// Fields hold null until ConstructFromXML runs; "null!" only quiets the compiler, so reading
    /// one earlier gives null.
    /// </summary>
    public GGraph fullScreenEffectHolder = null!;
    public GGraph chestHolder = null!;
    public GGraph chestEffectHolder = null!;
    public GGraph gridEffectHolder = null!;
    public GGraph purpleGridShowEffectHolder = null!;
    public GGraph gridShowEffectHolder = null!;
    /// <summary>
    /// UIEquipGrid is mapped by CommonBinder.BindAll, so that must run before this frame is built
    /// or the lookup leaves null here.
    /// </summary>
    public UIEquipGrid frmGrid = null!;
    public GTextField txtEquipName = null!;
    public GTextField txtEquipQuality = null!;
    public GTextField txtEquipDesc = null!;
    public UIStoreEquipChestOpenBtn btnOpen = null!;
    public GButton btnClose = null!;
    public UIGuideFrame frmGuide = null!;
    public Transition tShow1 = null!;
    public Transition tShow1Purple = null!;
    public Transition tShow2 = null!;
    public Transition tShow3 = null!;

    /// <summary>A new "StoreEquipChestOpenOneFrame" of the Store package; fails when the binder has not run.</summary>
    public static UIStoreEquipChestOpenOneFrame CreateInstance() => (UIStoreEquipChestOpenOneFrame)UIPackage.CreateObject("Store", "StoreEquipChestOpenOneFrame")!;

    /// <summary>
    /// Fills the fields by looking up package names as strings, so a rename in the package still
    /// compiles and shows up only as a null field at run time.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        fullScreenEffectHolder = (GetChild("fullScreenEffectHolder") as GGraph)!;
        chestHolder = (GetChild("chestHolder") as GGraph)!;
        chestEffectHolder = (GetChild("chestEffectHolder") as GGraph)!;
        gridEffectHolder = (GetChild("gridEffectHolder") as GGraph)!;
        purpleGridShowEffectHolder = (GetChild("purpleGridShowEffectHolder") as GGraph)!;
        gridShowEffectHolder = (GetChild("gridShowEffectHolder") as GGraph)!;
        // "as" turns a child of another class into null instead of throwing here; the failure then
        // comes at the first use of frmGrid.
        frmGrid = (GetChild("frmGrid") as UIEquipGrid)!;
        txtEquipName = (GetChild("txtEquipName") as GTextField)!;
        txtEquipQuality = (GetChild("txtEquipQuality") as GTextField)!;
        txtEquipDesc = (GetChild("txtEquipDesc") as GTextField)!;
        btnOpen = (GetChild("btnOpen") as UIStoreEquipChestOpenBtn)!;
        btnClose = (GetChild("btnClose") as GButton)!;
        frmGuide = (GetChild("frmGuide") as UIGuideFrame)!;
        // Transitions are fetched without a cast and only stored; playing tShow1, tShow1Purple,
        // tShow2 or tShow3 is left to the caller.
        tShow1 = (GetTransition("tShow1"))!;
        tShow1Purple = (GetTransition("tShow1Purple"))!;
        tShow2 = (GetTransition("tShow2"))!;
        tShow3 = (GetTransition("tShow3"))!;
    }
}
