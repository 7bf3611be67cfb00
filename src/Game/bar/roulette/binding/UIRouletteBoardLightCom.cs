// Made by tools/gen_roulette_ui.py from assets/UI/Roulette.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIRouletteBoardLightCom : GComponent
{
    public const string URL = "ui://xi5mu1gjvow41i";

    public Transition tlFrmLight = null!;

    /// <summary>A new "RouletteBoardLightCom" of the Roulette package; fails when the binder has not run.</summary>
    public static UIRouletteBoardLightCom CreateInstance() => (UIRouletteBoardLightCom)UIPackage.CreateObject("Roulette", "RouletteBoardLightCom")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tlFrmLight = (GetTransition("tlFrmLight"))!;
    }
}
