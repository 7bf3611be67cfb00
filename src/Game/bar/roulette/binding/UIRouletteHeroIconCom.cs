// Made by tools/gen_roulette_ui.py from assets/UI/Roulette.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIRouletteHeroIconCom : GComponent
{
    public const string URL = "ui://xi5mu1gjvow41l";

    public GGraph lightEffectHolder = null!;
    public GLoader imgHero = null!;

    /// <summary>A new "RouletteHeroIconCom" of the Roulette package; fails when the binder has not run.</summary>
    public static UIRouletteHeroIconCom CreateInstance() => (UIRouletteHeroIconCom)UIPackage.CreateObject("Roulette", "RouletteHeroIconCom")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        lightEffectHolder = (GetChild("lightEffectHolder") as GGraph)!;
        imgHero = (GetChild("imgHero") as GLoader)!;
    }
}
