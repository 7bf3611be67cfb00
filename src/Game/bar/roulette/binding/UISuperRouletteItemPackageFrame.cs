// Made by tools/gen_roulette_ui.py from assets/UI/Roulette.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UISuperRouletteItemPackageFrame : GComponent
{
    public const string URL = "ui://xi5mu1gjds4f1o";

    public GButton btnClose = null!;
    public GList frmItemList = null!;

    /// <summary>A new "SuperRouletteItemPackageFrame" of the Roulette package; fails when the binder has not run.</summary>
    public static UISuperRouletteItemPackageFrame CreateInstance() => (UISuperRouletteItemPackageFrame)UIPackage.CreateObject("Roulette", "SuperRouletteItemPackageFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        btnClose = (GetChild("btnClose") as GButton)!;
        frmItemList = (GetChild("frmItemList") as GList)!;
    }
}
