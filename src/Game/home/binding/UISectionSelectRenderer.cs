// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UISectionSelectRenderer : GComponent
{
    public const string URL = "ui://g8v2prc7dtfqqa";

    public Controller ctrlLock = null!;
    public GLoader imgIsland = null!;
    public GGraph effectHolder = null!;
    public GTextField txtMapCount = null!;
    public UISectionSelectDesc frmDesc = null!;

    /// <summary>A new "SectionSelectRenderer" of the Main package; fails when the binder has not run.</summary>
    public static UISectionSelectRenderer CreateInstance() => (UISectionSelectRenderer)UIPackage.CreateObject("Main", "SectionSelectRenderer")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlLock = (GetController("ctrlLock"))!;
        imgIsland = (GetChild("imgIsland") as GLoader)!;
        effectHolder = (GetChild("effectHolder") as GGraph)!;
        txtMapCount = (GetChild("txtMapCount") as GTextField)!;
        frmDesc = (GetChild("frmDesc") as UISectionSelectDesc)!;
    }
}
