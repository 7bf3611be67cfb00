// Made by tools/gen_roulette_ui.py from assets/UI/Roulette.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIRouletteHeroCom : GComponent
{
    public const string URL = "ui://xi5mu1gjc23c1c";

    public GTextField lblTitle = null!;
    public GTextField lblDesc = null!;
    public UIRouletteHeroIconCom heroIconCom = null!;

    /// <summary>A new "RouletteHeroCom" of the Roulette package; fails when the binder has not run.</summary>
    public static UIRouletteHeroCom CreateInstance() => (UIRouletteHeroCom)UIPackage.CreateObject("Roulette", "RouletteHeroCom")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        lblTitle = (GetChild("lblTitle") as GTextField)!;
        lblDesc = (GetChild("lblDesc") as GTextField)!;
        heroIconCom = (GetChild("heroIconCom") as UIRouletteHeroIconCom)!;
    }
}
