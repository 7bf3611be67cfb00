// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionPassiveSkillGrid : GComponent
{
    public const string URL = "ui://0lk8d1omq32n2k";

    public Controller ctrlHideTip = null!;
    public GTextField txtSkillName = null!;
    public UIPassiveSkillIconGrid frmSkillIcon = null!;
    public UIExpeditionSkillTipIconGrid frmTipBtn = null!;
    public Transition tlShow = null!;
    public Transition tlShow2 = null!;
    public Transition tlPressDown = null!;

    /// <summary>A new "ExpeditionPassiveSkillGrid" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionPassiveSkillGrid CreateInstance() => (UIExpeditionPassiveSkillGrid)UIPackage.CreateObject("Expedition", "ExpeditionPassiveSkillGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlHideTip = (GetController("ctrlHideTip"))!;
        txtSkillName = (GetChild("txtSkillName") as GTextField)!;
        frmSkillIcon = (GetChild("frmSkillIcon") as UIPassiveSkillIconGrid)!;
        frmTipBtn = (GetChild("frmTipBtn") as UIExpeditionSkillTipIconGrid)!;
        tlShow = (GetTransition("tlShow"))!;
        tlShow2 = (GetTransition("tlShow2"))!;
        tlPressDown = (GetTransition("tlPressDown"))!;
    }
}
