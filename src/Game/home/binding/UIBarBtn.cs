// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIBarBtn : GButton
{
    public const string URL = "ui://g8v2prc7mbuurv";

    public GGraph effectHolder = null!;
    public GImage imgRedPoint = null!;
    public GTextField txtCount = null!;

    /// <summary>A new "BarBtn" of the Main package; fails when the binder has not run.</summary>
    public static UIBarBtn CreateInstance() => (UIBarBtn)UIPackage.CreateObject("Main", "BarBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        effectHolder = (GetChild("effectHolder") as GGraph)!;
        imgRedPoint = (GetChild("imgRedPoint") as GImage)!;
        txtCount = (GetChild("txtCount") as GTextField)!;
    }
}
