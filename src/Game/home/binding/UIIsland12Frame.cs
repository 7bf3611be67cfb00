// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIIsland12Frame : GComponent
{
    public const string URL = "ui://g8v2prc7uayys4";

    public GGraph SkeletalAnimationHolder = null!;
    public GGraph effectHolder = null!;

    /// <summary>A new "Island12Frame" of the Main package; fails when the binder has not run.</summary>
    public static UIIsland12Frame CreateInstance() => (UIIsland12Frame)UIPackage.CreateObject("Main", "Island12Frame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        SkeletalAnimationHolder = (GetChild("SkeletalAnimationHolder") as GGraph)!;
        effectHolder = (GetChild("effectHolder") as GGraph)!;
    }
}
