// Made by tools/gen_main_binder.py from assets/UI/Main.json; edit the package and run it again.
using Engine.UI;

namespace Game.Home;

public partial class UISectionGroupSelectBtn : GButton
{
    public const string URL = "ui://g8v2prc7f1pvra";

    public Controller ctrlIsHeroMode = null!;

    /// <summary>A new "SectionGroupSelectBtn" of the Main package; fails when the binder has not run.</summary>
    public static UISectionGroupSelectBtn CreateInstance() => (UISectionGroupSelectBtn)UIPackage.CreateObject("Main", "SectionGroupSelectBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlIsHeroMode = (GetController("ctrlIsHeroMode"))!;
    }
}
