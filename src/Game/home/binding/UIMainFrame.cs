// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIMainFrame : GComponent
{
    public const string URL = "ui://g8v2prc7awm41";

    public GGraph imgBangs = null!;
    /// <summary>
    /// Despite the name this is a GLoader, not a UIIslandHolder, so imgIsland and tIsland cannot be
    /// reached through this field.
    /// </summary>
    public GLoader islandHolder = null!;
    public GGraph mainEffect2Holder = null!;
    public GTextField txtCurrSection = null!;
    public GTextField txtCurrCheckPoint = null!;
    /// <summary>
    /// Start, expedition and setting are plain GButton fields, so they offer no typed access to
    /// their inner parts, unlike the bound button classes around them.
    /// </summary>
    public GButton btnStart = null!;
    public UISectionGroupSelectBtn btnSelectSectionGroup = null!;
    public UITimeRewardBtn btnTimeReward = null!;
    public UIAchievementBtn btnAchievement = null!;
    public UISignInBtn btnSignIn = null!;
    /// <summary>
    /// Field names follow the child's name in the package, not its class: btnDailyGift holds a
    /// UIDailyRewardBtn, as btnPurchaseCool holds a UIPurchaseWindowCoolBtn.
    /// </summary>
    public UIDailyRewardBtn btnDailyGift = null!;
    public UIMatchTokenBtn btnMatchToken = null!;
    public UIBarBtn btnBar = null!;
    public GButton btnExpedition = null!;
    public GButton btnSetting = null!;
    public UIVampireGiftBtn btnVampireGift = null!;
    public UIPurchaseWindowCoolBtn btnPurchaseCool = null!;
    public GGroup leftGroup = null!;
    public GGroup rightGroup = null!;
    /// <summary>
    /// UIGuideFrame and UIHeroHolder are not registered by MainBinder, so these two fields are
    /// filled only if those classes are bound elsewhere before the frame is built.
    /// </summary>
    public UIGuideFrame frmGuide = null!;
    public UIHeroHolder frmHero = null!;

    /// <summary>A new "MainFrame" of the Main package; fails when the binder has not run.</summary>
    public static UIMainFrame CreateInstance() => (UIMainFrame)UIPackage.CreateObject("Main", "MainFrame")!;

    /// <summary>
    /// Caches the named children once, so later code uses fields instead of repeating lookups. A
    /// child swapped afterwards would leave its field pointing at the old object.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgBangs = (GetChild("imgBangs") as GGraph)!;
        islandHolder = (GetChild("islandHolder") as GLoader)!;
        mainEffect2Holder = (GetChild("mainEffect2Holder") as GGraph)!;
        txtCurrSection = (GetChild("txtCurrSection") as GTextField)!;
        txtCurrCheckPoint = (GetChild("txtCurrCheckPoint") as GTextField)!;
        btnStart = (GetChild("btnStart") as GButton)!;
        btnSelectSectionGroup = (GetChild("btnSelectSectionGroup") as UISectionGroupSelectBtn)!;
        // For example, if btnTimeReward were built as a plain GButton, "as" would give null, the !
        // would hide it from the compiler, and the first member access would throw
        // NullReferenceException.
        btnTimeReward = (GetChild("btnTimeReward") as UITimeRewardBtn)!;
        btnAchievement = (GetChild("btnAchievement") as UIAchievementBtn)!;
        btnSignIn = (GetChild("btnSignIn") as UISignInBtn)!;
        btnDailyGift = (GetChild("btnDailyGift") as UIDailyRewardBtn)!;
        btnMatchToken = (GetChild("btnMatchToken") as UIMatchTokenBtn)!;
        btnBar = (GetChild("btnBar") as UIBarBtn)!;
        btnExpedition = (GetChild("btnExpedition") as GButton)!;
        btnSetting = (GetChild("btnSetting") as GButton)!;
        btnVampireGift = (GetChild("btnVampireGift") as UIVampireGiftBtn)!;
        btnPurchaseCool = (GetChild("btnPurchaseCool") as UIPurchaseWindowCoolBtn)!;
        // The groups are fetched by name through GetChild just like visible controls, so renaming
        // one in the package breaks its lookup too.
        leftGroup = (GetChild("leftGroup") as GGroup)!;
        rightGroup = (GetChild("rightGroup") as GGroup)!;
        frmGuide = (GetChild("frmGuide") as UIGuideFrame)!;
        frmHero = (GetChild("frmHero") as UIHeroHolder)!;
    }
}
