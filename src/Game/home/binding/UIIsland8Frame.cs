// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIIsland8Frame : GComponent
{
    public const string URL = "ui://g8v2prc7f0t6rg";

    public GGraph effectHolder = null!;

    /// <summary>A new "Island8Frame" of the Main package; fails when the binder has not run.</summary>
    public static UIIsland8Frame CreateInstance() => (UIIsland8Frame)UIPackage.CreateObject("Main", "Island8Frame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        effectHolder = (GetChild("effectHolder") as GGraph)!;
    }
}
