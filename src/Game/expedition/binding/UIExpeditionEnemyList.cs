// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionEnemyList : GComponent
{
    public const string URL = "ui://0lk8d1omlfpf33";

    public GList lstEnemy = null!;

    /// <summary>A new "ExpeditionEnemyList" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionEnemyList CreateInstance() => (UIExpeditionEnemyList)UIPackage.CreateObject("Expedition", "ExpeditionEnemyList")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        lstEnemy = (GetChild("lstEnemy") as GList)!;
    }
}
