// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UISectionSelectDesc : GComponent
{
    public const string URL = "ui://g8v2prc7n0bnsk";

    public GTextField txtDesc = null!;

    /// <summary>A new "SectionSelectDesc" of the Main package; fails when the binder has not run.</summary>
    public static UISectionSelectDesc CreateInstance() => (UISectionSelectDesc)UIPackage.CreateObject("Main", "SectionSelectDesc")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtDesc = (GetChild("txtDesc") as GTextField)!;
    }
}
