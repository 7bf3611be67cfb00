// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionHeroHeadHpGrid : GComponent
{
    public const string URL = "ui://0lk8d1omuxo41x";

    public GLoader imgHeroHead = null!;
    public GTextField txtLv = null!;
    public UIExpeditionHpBar pgbHp = null!;

    /// <summary>A new "ExpeditionHeroHeadHpGrid" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionHeroHeadHpGrid CreateInstance() => (UIExpeditionHeroHeadHpGrid)UIPackage.CreateObject("Expedition", "ExpeditionHeroHeadHpGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgHeroHead = (GetChild("imgHeroHead") as GLoader)!;
        txtLv = (GetChild("txtLv") as GTextField)!;
        pgbHp = (GetChild("pgbHp") as UIExpeditionHpBar)!;
    }
}
