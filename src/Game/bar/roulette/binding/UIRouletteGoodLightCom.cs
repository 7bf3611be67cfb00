// Made by tools/gen_roulette_ui.py from assets/UI/Roulette.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIRouletteGoodLightCom : GComponent
{
    public const string URL = "ui://xi5mu1gjvow41j";

    public Transition tlGoodLight = null!;

    /// <summary>A new "RouletteGoodLightCom" of the Roulette package; fails when the binder has not run.</summary>
    public static UIRouletteGoodLightCom CreateInstance() => (UIRouletteGoodLightCom)UIPackage.CreateObject("Roulette", "RouletteGoodLightCom")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tlGoodLight = (GetTransition("tlGoodLight"))!;
    }
}
