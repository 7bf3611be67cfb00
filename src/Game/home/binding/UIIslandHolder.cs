// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIIslandHolder : GComponent
{
    public const string URL = "ui://g8v2prc7y98hpp";

    public GLoader imgIsland = null!;
    public Transition tIsland = null!;

    /// <summary>A new "IslandHolder" of the Main package; fails when the binder has not run.</summary>
    public static UIIslandHolder CreateInstance() => (UIIslandHolder)UIPackage.CreateObject("Main", "IslandHolder")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgIsland = (GetChild("imgIsland") as GLoader)!;
        tIsland = (GetTransition("tIsland"))!;
    }
}
