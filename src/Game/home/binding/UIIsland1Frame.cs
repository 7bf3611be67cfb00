// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIIsland1Frame : GComponent
{
    public const string URL = "ui://g8v2prc7y98hpo";

    public GGraph effectHolder = null!;
    public Transition tCloud = null!;

    /// <summary>A new "Island1Frame" of the Main package; fails when the binder has not run.</summary>
    public static UIIsland1Frame CreateInstance() => (UIIsland1Frame)UIPackage.CreateObject("Main", "Island1Frame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        effectHolder = (GetChild("effectHolder") as GGraph)!;
        tCloud = (GetTransition("tCloud"))!;
    }
}
