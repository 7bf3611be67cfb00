// Made by tools/gen_expedition_ui.py from assets/UI/Expedition.json; edit the generator and run it again.
using Engine.UI;

namespace Game.Expedition;

public partial class UIExpeditionDevilFrame : GComponent
{
    /// <summary>
    /// The binder registers the class under this address, while CreateInstance looks the item up by
    /// package and item name. Both must lead to the same item, or the cast in CreateInstance fails.
    /// </summary>
    public const string URL = "ui://0lk8d1omq32n2m";

    /// <summary>
    /// These fields stay null until ConstructFromXML has run; "null!" only quiets the compiler. An
    /// instance made with a bare "new" has none of them set.
    /// </summary>
    public GButton btnOK = null!;
    public GButton btnCancel = null!;
    public UIExpeditionPassiveSkillGrid frmSkill = null!;
    public GGraph devilHolder = null!;
    public GTextField txtLossMaxHp = null!;
    public UIExpeditionPassiveSkillGrid frmLossSkill = null!;
    public GTextField txtCurMaxHp = null!;
    public GTextField txtLossHpRate = null!;
    public Transition tlScaleIn = null!;

    /// <summary>A new "ExpeditionDevilFrame" of the Expedition package; fails when the binder has not run.</summary>
    public static UIExpeditionDevilFrame CreateInstance() => (UIExpeditionDevilFrame)UIPackage.CreateObject("Expedition", "ExpeditionDevilFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        btnOK = (GetChild("btnOK") as GButton)!;
        btnCancel = (GetChild("btnCancel") as GButton)!;
        // "as" gives null when the child is missing or was not built as
        // UIExpeditionPassiveSkillGrid, and "!" hides that, so a mismatch shows up only at first
        // use.
        frmSkill = (GetChild("frmSkill") as UIExpeditionPassiveSkillGrid)!;
        devilHolder = (GetChild("devilHolder") as GGraph)!;
        txtLossMaxHp = (GetChild("txtLossMaxHp") as GTextField)!;
        frmLossSkill = (GetChild("frmLossSkill") as UIExpeditionPassiveSkillGrid)!;
        txtCurMaxHp = (GetChild("txtCurMaxHp") as GTextField)!;
        txtLossHpRate = (GetChild("txtLossHpRate") as GTextField)!;
        tlScaleIn = (GetTransition("tlScaleIn"))!;
    }
}
