// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIIsland11Frame : GComponent
{
    public const string URL = "ui://g8v2prc7uayys3";

    public GGraph effectHolder = null!;

    /// <summary>A new "Island11Frame" of the Main package; fails when the binder has not run.</summary>
    public static UIIsland11Frame CreateInstance() => (UIIsland11Frame)UIPackage.CreateObject("Main", "Island11Frame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        effectHolder = (GetChild("effectHolder") as GGraph)!;
    }
}
