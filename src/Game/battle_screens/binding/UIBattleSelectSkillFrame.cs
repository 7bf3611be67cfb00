// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIBattleSelectSkillFrame : GComponent
{
    public const string URL = "ui://btl7q2kdbss01";

    /// <summary>
    /// Only fetched here; its selected page is left as the package sets it until other code changes
    /// it.
    /// </summary>
    public Controller ctrlChangeSkill = null!;
    public GTextField txtTitle = null!;
    public GTextField txtSelectSkill = null!;
    public UIPassiveSkillDescFrame frmSkillDesc = null!;
    /// <summary>
    /// Only the list itself is bound. Its items have no fields here, so they must be fetched from
    /// the list and cast where they are used.
    /// </summary>
    public GList lstSkill = null!;
    public GTextField txtChange = null!;
    public GButton btnVideoAd = null!;
    /// <summary>
    /// The same class as btnDiamond in UIBattleReliveFrame but under another child name, so code
    /// can share the type, not the lookup key.
    /// </summary>
    public UICostDiamondBtn btnCostDiamond = null!;
    public GButton btnFreeChange = null!;
    /// <summary>
    /// Looked up on the frame, not inside btnFreeChange, so hiding the button does not by itself
    /// show that this text is hidden too.
    /// </summary>
    public GTextField txtFreeChange = null!;
    public GButton btnBuyMatchToken = null!;
    public Transition tlOpen = null!;

    /// <summary>A new "BattleSelectSkillFrame" of the Battle package; fails when the binder has not run.</summary>
    public static UIBattleSelectSkillFrame CreateInstance() => (UIBattleSelectSkillFrame)UIPackage.CreateObject("Battle", "BattleSelectSkillFrame")!;

    /// <summary>
    /// Order among the lookups doesn't matter, since none uses an earlier result.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlChangeSkill = (GetController("ctrlChangeSkill"))!;
        txtTitle = (GetChild("txtTitle") as GTextField)!;
        txtSelectSkill = (GetChild("txtSelectSkill") as GTextField)!;
        frmSkillDesc = (GetChild("frmSkillDesc") as UIPassiveSkillDescFrame)!;
        lstSkill = (GetChild("lstSkill") as GList)!;
        txtChange = (GetChild("txtChange") as GTextField)!;
        btnVideoAd = (GetChild("btnVideoAd") as GButton)!;
        btnCostDiamond = (GetChild("btnCostDiamond") as UICostDiamondBtn)!;
        btnFreeChange = (GetChild("btnFreeChange") as GButton)!;
        txtFreeChange = (GetChild("txtFreeChange") as GTextField)!;
        btnBuyMatchToken = (GetChild("btnBuyMatchToken") as GButton)!;
        tlOpen = (GetTransition("tlOpen"))!;
    }
}
