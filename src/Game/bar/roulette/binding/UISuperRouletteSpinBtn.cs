// Made by tools/gen_roulette_ui.py from assets/UI/Roulette.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UISuperRouletteSpinBtn : GButton
{
    public const string URL = "ui://xi5mu1gjoiand";

    public Controller ctrlFree = null!;
    public GTextField lblFree = null!;
    public GTextField lblDiamond = null!;
    public Transition tShow = null!;

    /// <summary>A new "SuperRouletteSpinBtn" of the Roulette package; fails when the binder has not run.</summary>
    public static UISuperRouletteSpinBtn CreateInstance() => (UISuperRouletteSpinBtn)UIPackage.CreateObject("Roulette", "SuperRouletteSpinBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlFree = (GetController("ctrlFree"))!;
        lblFree = (GetChild("lblFree") as GTextField)!;
        lblDiamond = (GetChild("lblDiamond") as GTextField)!;
        tShow = (GetTransition("tShow"))!;
    }
}
