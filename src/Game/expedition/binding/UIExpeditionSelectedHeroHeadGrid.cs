// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionSelectedHeroHeadGrid : GComponent
{
    public const string URL = "ui://0lk8d1omputo1r";

    public Controller ctrlShowHero = null!;
    public GLoader imgHeroHead = null!;
    public GTextField txtOrder = null!;
    public GTextField txtLv = null!;

    /// <summary>A new "ExpeditionSelectedHeroHeadGrid" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionSelectedHeroHeadGrid CreateInstance() => (UIExpeditionSelectedHeroHeadGrid)UIPackage.CreateObject("Expedition", "ExpeditionSelectedHeroHeadGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlShowHero = (GetController("ctrlShowHero"))!;
        imgHeroHead = (GetChild("imgHeroHead") as GLoader)!;
        txtOrder = (GetChild("txtOrder") as GTextField)!;
        txtLv = (GetChild("txtLv") as GTextField)!;
    }
}
