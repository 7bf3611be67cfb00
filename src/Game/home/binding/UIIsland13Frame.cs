// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UIIsland13Frame : GComponent
{
    public const string URL = "ui://g8v2prc7uayysa";

    public GGraph SkeletalAnimationHolder = null!;
    public GGraph effectHolder = null!;

    /// <summary>A new "Island13Frame" of the Main package; fails when the binder has not run.</summary>
    public static UIIsland13Frame CreateInstance() => (UIIsland13Frame)UIPackage.CreateObject("Main", "Island13Frame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        SkeletalAnimationHolder = (GetChild("SkeletalAnimationHolder") as GGraph)!;
        effectHolder = (GetChild("effectHolder") as GGraph)!;
    }
}
