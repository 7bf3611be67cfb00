// Made by tools/gen_roulette_ui.py from assets/UI/Roulette.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIRouletteArrowLightCom : GComponent
{
    public const string URL = "ui://xi5mu1gjvow41k";

    public Transition tlArrowLight = null!;

    /// <summary>A new "RouletteArrowLightCom" of the Roulette package; fails when the binder has not run.</summary>
    public static UIRouletteArrowLightCom CreateInstance() => (UIRouletteArrowLightCom)UIPackage.CreateObject("Roulette", "RouletteArrowLightCom")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tlArrowLight = (GetTransition("tlArrowLight"))!;
    }
}
