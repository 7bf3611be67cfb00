// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionCurrGridFrame : GComponent
{
    public const string URL = "ui://0lk8d1omputo1o";

    public GLoader imgHero = null!;
    public Transition tGoToNextGrid = null!;

    /// <summary>A new "ExpeditionCurrGridFrame" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionCurrGridFrame CreateInstance() => (UIExpeditionCurrGridFrame)UIPackage.CreateObject("Expedition", "ExpeditionCurrGridFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgHero = (GetChild("imgHero") as GLoader)!;
        tGoToNextGrid = (GetTransition("tGoToNextGrid"))!;
    }
}
