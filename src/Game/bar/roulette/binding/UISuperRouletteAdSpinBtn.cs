// Made by tools/gen_roulette_ui.py from assets/UI/Roulette.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UISuperRouletteAdSpinBtn : GButton
{
    public const string URL = "ui://xi5mu1gj8far1u";

    public GTextField txtFree = null!;

    /// <summary>A new "SuperRouletteAdSpinBtn" of the Roulette package; fails when the binder has not run.</summary>
    public static UISuperRouletteAdSpinBtn CreateInstance() => (UISuperRouletteAdSpinBtn)UIPackage.CreateObject("Roulette", "SuperRouletteAdSpinBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtFree = (GetChild("txtFree") as GTextField)!;
    }
}
