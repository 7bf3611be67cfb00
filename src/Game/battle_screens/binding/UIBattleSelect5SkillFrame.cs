// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIBattleSelect5SkillFrame : GComponent
{
    public const string URL = "ui://btl7q2kdb5s01";

    /// <summary>
    /// Backgrounds are numbered 0 to 4, five in all, while the skill grids below run from 0 to 5.
    /// </summary>
    public GImage imgSelectSkillBg0 = null!;
    public GImage imgSelectSkillBg1 = null!;
    public GImage imgSelectSkillBg2 = null!;
    public GImage imgSelectSkillBg3 = null!;
    public GImage imgSelectSkillBg4 = null!;
    public UIPassiveSkillGrid frmSkill0 = null!;
    public UIPassiveSkillGrid frmSkill1 = null!;
    public UIPassiveSkillGrid frmSkill2 = null!;
    public UIPassiveSkillGrid frmSkill3 = null!;
    public UIPassiveSkillGrid frmSkill4 = null!;
    /// <summary>
    /// The sixth grid, with no background of the same number: imgSelectSkillBg4 pairs by index with
    /// frmSkill4, and index 5 has none. A loop over both sets must use separate limits, 5 for
    /// images and 6 for grids.
    /// </summary>
    public UIPassiveSkillGrid frmSkill5 = null!;
    public Transition t0 = null!;

    /// <summary>A new "BattleSelect5SkillFrame" of the Battle package; fails when the binder has not run.</summary>
    public static UIBattleSelect5SkillFrame CreateInstance() => (UIBattleSelect5SkillFrame)UIPackage.CreateObject("Battle", "BattleSelect5SkillFrame")!;

    /// <summary>
    /// Every numbered child gets its own line and field instead of an array, so adding a slot means
    /// a new field and a new lookup, and code that walks the slots has to list them itself.
    /// </summary>
    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgSelectSkillBg0 = (GetChild("imgSelectSkillBg0") as GImage)!;
        imgSelectSkillBg1 = (GetChild("imgSelectSkillBg1") as GImage)!;
        imgSelectSkillBg2 = (GetChild("imgSelectSkillBg2") as GImage)!;
        imgSelectSkillBg3 = (GetChild("imgSelectSkillBg3") as GImage)!;
        imgSelectSkillBg4 = (GetChild("imgSelectSkillBg4") as GImage)!;
        frmSkill0 = (GetChild("frmSkill0") as UIPassiveSkillGrid)!;
        frmSkill1 = (GetChild("frmSkill1") as UIPassiveSkillGrid)!;
        frmSkill2 = (GetChild("frmSkill2") as UIPassiveSkillGrid)!;
        frmSkill3 = (GetChild("frmSkill3") as UIPassiveSkillGrid)!;
        frmSkill4 = (GetChild("frmSkill4") as UIPassiveSkillGrid)!;
        frmSkill5 = (GetChild("frmSkill5") as UIPassiveSkillGrid)!;
        t0 = (GetTransition("t0"))!;
    }
}
