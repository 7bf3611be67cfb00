// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionBossGrid : GComponent
{
    public const string URL = "ui://0lk8d1omuayy37";

    public GGraph enemyHolder = null!;
    public UIExpeditionHpBar pgbHp = null!;

    /// <summary>A new "ExpeditionBossGrid" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionBossGrid CreateInstance() => (UIExpeditionBossGrid)UIPackage.CreateObject("Expedition", "ExpeditionBossGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        enemyHolder = (GetChild("enemyHolder") as GGraph)!;
        pgbHp = (GetChild("pgbHp") as UIExpeditionHpBar)!;
    }
}
