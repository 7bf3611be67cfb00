// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIIsland4Frame : GComponent
{
    public const string URL = "ui://g8v2prc7jfehpr";

    public GGraph effectHolder = null!;
    public Transition tCloud = null!;

    /// <summary>A new "Island4Frame" of the Main package; fails when the binder has not run.</summary>
    public static UIIsland4Frame CreateInstance() => (UIIsland4Frame)UIPackage.CreateObject("Main", "Island4Frame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        effectHolder = (GetChild("effectHolder") as GGraph)!;
        tCloud = (GetTransition("tCloud"))!;
    }
}
