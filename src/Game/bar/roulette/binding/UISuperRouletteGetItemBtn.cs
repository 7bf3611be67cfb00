// Made by tools/gen_roulette_ui.py from assets/UI/Roulette.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UISuperRouletteGetItemBtn : GButton
{
    public const string URL = "ui://xi5mu1gju202n";

    public Controller ctrlFree = null!;

    /// <summary>A new "SuperRouletteGetItemBtn" of the Roulette package; fails when the binder has not run.</summary>
    public static UISuperRouletteGetItemBtn CreateInstance() => (UISuperRouletteGetItemBtn)UIPackage.CreateObject("Roulette", "SuperRouletteGetItemBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlFree = (GetController("ctrlFree"))!;
    }
}
