// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIIsland7Frame : GComponent
{
    public const string URL = "ui://g8v2prc7f0t6rh";

    public GGraph effectHolder = null!;

    /// <summary>A new "Island7Frame" of the Main package; fails when the binder has not run.</summary>
    public static UIIsland7Frame CreateInstance() => (UIIsland7Frame)UIPackage.CreateObject("Main", "Island7Frame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        effectHolder = (GetChild("effectHolder") as GGraph)!;
    }
}
