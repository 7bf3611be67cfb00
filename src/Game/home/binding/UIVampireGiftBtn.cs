// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIVampireGiftBtn : GButton
{
    public const string URL = "ui://g8v2prc7hjmgrw";

    public GTextField txtCountDown = null!;
    public GImage imgRedDot = null!;

    /// <summary>A new "VampireGiftBtn" of the Main package; fails when the binder has not run.</summary>
    public static UIVampireGiftBtn CreateInstance() => (UIVampireGiftBtn)UIPackage.CreateObject("Main", "VampireGiftBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtCountDown = (GetChild("txtCountDown") as GTextField)!;
        imgRedDot = (GetChild("imgRedDot") as GImage)!;
    }
}
