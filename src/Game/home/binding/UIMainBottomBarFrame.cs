// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIMainBottomBarFrame : GComponent
{
    public const string URL = "ui://g8v2prc7ov7sql";

    public UIBottomBarBtn btnShop = null!;
    public UIBottomBarBtn btnChar = null!;
    public UIBottomBarBtn btnHome = null!;
    public UIBottomBarBtn btnActivity = null!;
    public UIBottomBarBtn btnTalent = null!;
    public UIGuideFrame frmGuide = null!;

    /// <summary>A new "MainBottomBarFrame" of the Main package; fails when the binder has not run.</summary>
    public static UIMainBottomBarFrame CreateInstance() => (UIMainBottomBarFrame)UIPackage.CreateObject("Main", "MainBottomBarFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        btnShop = (GetChild("btnShop") as UIBottomBarBtn)!;
        btnChar = (GetChild("btnChar") as UIBottomBarBtn)!;
        btnHome = (GetChild("btnHome") as UIBottomBarBtn)!;
        btnActivity = (GetChild("btnActivity") as UIBottomBarBtn)!;
        btnTalent = (GetChild("btnTalent") as UIBottomBarBtn)!;
        frmGuide = (GetChild("frmGuide") as UIGuideFrame)!;
    }
}
