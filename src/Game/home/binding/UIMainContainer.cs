// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIMainContainer : GComponent
{
    /// <summary>
    /// Key under which MainBinder registers this class. It has to match the item in the package, or
    /// the toolkit will not link the two.
    /// </summary>
    public const string URL = "ui://g8v2prc7qwmm0";

    /// <summary>
    /// The null! initialisers only quiet the compiler; the fields here hold null until
    /// ConstructFromXML has run.
    /// </summary>
    public Controller ctrlIsHeroMode = null!;
    public GLoader imgBg = null!;
    public GGraph mainEffect1Holder = null!;
    public UIMainFrame frmMain = null!;
    /// <summary>
    /// The equip, talent, store and activity pages are typed as plain GComponent, so any component
    /// class is accepted and a caller that needs a page's own members must cast it.
    /// </summary>
    public GComponent frmEquip = null!;
    public GComponent frmTalent = null!;
    public GComponent frmStore = null!;
    public GComponent frmActivitySection = null!;
    public GGraph grpMain = null!;
    /// <summary>
    /// MainBinder does not register this class, so its registration has to come from elsewhere
    /// before the container is built.
    /// </summary>
    public UIMainTopBarFrame frmTopBar = null!;
    public UIMainBottomBarFrame frmBottomBar = null!;

    /// <summary>A new "MainContainer" of the Main package; fails when the binder has not run.</summary>
    public static UIMainContainer CreateInstance() => (UIMainContainer)UIPackage.CreateObject("Main", "MainContainer")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlIsHeroMode = (GetController("ctrlIsHeroMode"))!;
        imgBg = (GetChild("imgBg") as GLoader)!;
        mainEffect1Holder = (GetChild("mainEffect1Holder") as GGraph)!;
        // A missing child or one of another class gives null here, and the error appears only at
        // first use.
        frmMain = (GetChild("frmMain") as UIMainFrame)!;
        frmEquip = (GetChild("frmEquip") as GComponent)!;
        frmTalent = (GetChild("frmTalent") as GComponent)!;
        frmStore = (GetChild("frmStore") as GComponent)!;
        frmActivitySection = (GetChild("frmActivitySection") as GComponent)!;
        grpMain = (GetChild("grpMain") as GGraph)!;
        frmTopBar = (GetChild("frmTopBar") as UIMainTopBarFrame)!;
        frmBottomBar = (GetChild("frmBottomBar") as UIMainBottomBarFrame)!;
    }
}
