// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionHeroSelectFrame : GComponent
{
    public const string URL = "ui://0lk8d1omputo1p";

    public GList lstSelectedHero = null!;
    public GList lstHero = null!;
    public GButton btnConfirm = null!;

    /// <summary>A new "ExpeditionHeroSelectFrame" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionHeroSelectFrame CreateInstance() => (UIExpeditionHeroSelectFrame)UIPackage.CreateObject("Expedition", "ExpeditionHeroSelectFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        lstSelectedHero = (GetChild("lstSelectedHero") as GList)!;
        lstHero = (GetChild("lstHero") as GList)!;
        btnConfirm = (GetChild("btnConfirm") as GButton)!;
    }
}
