// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionEnemyGrid : GComponent
{
    public const string URL = "ui://0lk8d1omjwmr2a";

    public GGraph enemyHolder = null!;
    public UIExpeditionHpBar pgbHp = null!;

    /// <summary>A new "ExpeditionEnemyGrid" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionEnemyGrid CreateInstance() => (UIExpeditionEnemyGrid)UIPackage.CreateObject("Expedition", "ExpeditionEnemyGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        enemyHolder = (GetChild("enemyHolder") as GGraph)!;
        pgbHp = (GetChild("pgbHp") as UIExpeditionHpBar)!;
    }
}
