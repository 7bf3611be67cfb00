// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionGoToBattleFrame : GComponent
{
    public const string URL = "ui://0lk8d1omqgvj27";

    public Controller ctrlGridType = null!;
    public UIWindowBase frame = null!;
    public GTextField txtWave = null!;
    public UIExpeditionEnemyList frmEnemyList = null!;
    public GList lstReward = null!;
    public GButton btnGo = null!;

    /// <summary>A new "ExpeditionGoToBattleFrame" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionGoToBattleFrame CreateInstance() => (UIExpeditionGoToBattleFrame)UIPackage.CreateObject("Expedition", "ExpeditionGoToBattleFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlGridType = (GetController("ctrlGridType"))!;
        frame = (GetChild("frame") as UIWindowBase)!;
        txtWave = (GetChild("txtWave") as GTextField)!;
        frmEnemyList = (GetChild("frmEnemyList") as UIExpeditionEnemyList)!;
        lstReward = (GetChild("lstReward") as GList)!;
        btnGo = (GetChild("btnGo") as GButton)!;
    }
}
