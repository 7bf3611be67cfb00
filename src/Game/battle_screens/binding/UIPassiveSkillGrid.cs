// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIPassiveSkillGrid : GComponent
{
    public const string URL = "ui://btl7q2kdpsg01";

    public Controller ctrlHideTip = null!;
    public GTextField txtSkillName = null!;
    public UIPassiveSkillIconGrid frmSkillIcon = null!;
    public UISkillTipIconGrid frmTipBtn = null!;
    public Transition tlShow = null!;
    public Transition tlShow2 = null!;
    public Transition tlPressDown = null!;

    /// <summary>A new "PassiveSkillGrid" of the Battle package; fails when the binder has not run.</summary>
    public static UIPassiveSkillGrid CreateInstance() => (UIPassiveSkillGrid)UIPackage.CreateObject("Battle", "PassiveSkillGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlHideTip = (GetController("ctrlHideTip"))!;
        txtSkillName = (GetChild("txtSkillName") as GTextField)!;
        frmSkillIcon = (GetChild("frmSkillIcon") as UIPassiveSkillIconGrid)!;
        frmTipBtn = (GetChild("frmTipBtn") as UISkillTipIconGrid)!;
        tlShow = (GetTransition("tlShow"))!;
        tlShow2 = (GetTransition("tlShow2"))!;
        tlPressDown = (GetTransition("tlPressDown"))!;
    }
}
