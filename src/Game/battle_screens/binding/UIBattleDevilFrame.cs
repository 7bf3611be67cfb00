// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIBattleDevilFrame : GComponent
{
    /// <summary>
    /// The key that ties the package item to this class when a binder hands it to
    /// SetPackageItemExtension, as HandDirectionSelectBinder does for its own frame. CreateInstance
    /// finds the item by name instead, so URL and name must point at the same item.
    /// </summary>
    public const string URL = "ui://btl7q2kdbdv01";

    public GButton btnOK = null!;
    public GButton btnCancel = null!;
    public UIPassiveSkillGrid frmSkill = null!;
    public GGraph devilHolder = null!;
    public GTextField txtLossMaxHp = null!;
    /// <summary>
    /// Same class as frmSkill, so mixing up the two compiles and passes the cast; only the name
    /// tells them apart.
    /// </summary>
    public UIPassiveSkillGrid frmLossSkill = null!;
    public GTextField txtCurMaxHp = null!;
    public GTextField txtLossHpRate = null!;
    public Transition tlScaleIn = null!;

    /// <summary>A new "BattleDevilFrame" of the Battle package; fails when the binder has not run.</summary>
    public static UIBattleDevilFrame CreateInstance() => (UIBattleDevilFrame)UIPackage.CreateObject("Battle", "BattleDevilFrame")!;

    /// <summary>
    /// Fills the fields by name; until it has run they are all null, whatever their non-nullable
    /// types say.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        btnOK = (GetChild("btnOK") as GButton)!;
        btnCancel = (GetChild("btnCancel") as GButton)!;
        frmSkill = (GetChild("frmSkill") as UIPassiveSkillGrid)!;
        devilHolder = (GetChild("devilHolder") as GGraph)!;
        txtLossMaxHp = (GetChild("txtLossMaxHp") as GTextField)!;
        frmLossSkill = (GetChild("frmLossSkill") as UIPassiveSkillGrid)!;
        txtCurMaxHp = (GetChild("txtCurMaxHp") as GTextField)!;
        txtLossHpRate = (GetChild("txtLossHpRate") as GTextField)!;
        tlScaleIn = (GetTransition("tlScaleIn"))!;
    }
}
