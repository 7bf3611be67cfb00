// Made by tools/gen_roulette_ui.py from assets/UI/Roulette.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIRouletteRewardSelectCom : GComponent
{
    public const string URL = "ui://xi5mu1gjo3p4g";

    public Transition tFlash1 = null!;
    public Transition tFlash2 = null!;

    /// <summary>A new "RouletteRewardSelectCom" of the Roulette package; fails when the binder has not run.</summary>
    public static UIRouletteRewardSelectCom CreateInstance() => (UIRouletteRewardSelectCom)UIPackage.CreateObject("Roulette", "RouletteRewardSelectCom")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tFlash1 = (GetTransition("tFlash1"))!;
        tFlash2 = (GetTransition("tFlash2"))!;
    }
}
