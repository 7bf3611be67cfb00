// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIIsland2Frame : GComponent
{
    public const string URL = "ui://g8v2prc7jfehpq";

    public GGraph effectHolder = null!;
    public Transition tCloud = null!;

    /// <summary>A new "Island2Frame" of the Main package; fails when the binder has not run.</summary>
    public static UIIsland2Frame CreateInstance() => (UIIsland2Frame)UIPackage.CreateObject("Main", "Island2Frame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        effectHolder = (GetChild("effectHolder") as GGraph)!;
        tCloud = (GetTransition("tCloud"))!;
    }
}
