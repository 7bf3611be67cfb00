// Made by tools/gen_roulette_ui.py from assets/UI/Roulette.json; edit the package and run it again.
using Engine.UI;

namespace Game.Bar;

public partial class UIRouletteRewardSelectFlashCom : GComponent
{
    public const string URL = "ui://xi5mu1gjd8og19";

    public GImage imgFlash1 = null!;
    public GImage imgFlash2 = null!;
    public Transition tShow = null!;
    public Transition tSlowShow = null!;

    /// <summary>A new "RouletteRewardSelectFlashCom" of the Roulette package; fails when the binder has not run.</summary>
    public static UIRouletteRewardSelectFlashCom CreateInstance() => (UIRouletteRewardSelectFlashCom)UIPackage.CreateObject("Roulette", "RouletteRewardSelectFlashCom")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgFlash1 = (GetChild("imgFlash1") as GImage)!;
        imgFlash2 = (GetChild("imgFlash2") as GImage)!;
        tShow = (GetTransition("tShow"))!;
        tSlowShow = (GetTransition("tSlowShow"))!;
    }
}
