// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIIsland3Frame : GComponent
{
    public const string URL = "ui://g8v2prc7jfehpx";

    public GGraph effectHolder = null!;

    /// <summary>A new "Island3Frame" of the Main package; fails when the binder has not run.</summary>
    public static UIIsland3Frame CreateInstance() => (UIIsland3Frame)UIPackage.CreateObject("Main", "Island3Frame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        effectHolder = (GetChild("effectHolder") as GGraph)!;
    }
}
