// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIBattleAngelFrame : GComponent
{
    public const string URL = "ui://btl7q2kdban01";

    public GGraph angelHolder = null!;
    public UIPassiveSkillGrid frmSkill1 = null!;
    public UIPassiveSkillGrid frmSkill2 = null!;
    public UIAngelHeroHpBar frmHeroHp = null!;
    public Transition tlScaleIn = null!;

    /// <summary>A new "BattleAngelFrame" of the Battle package; fails when the binder has not run.</summary>
    public static UIBattleAngelFrame CreateInstance() => (UIBattleAngelFrame)UIPackage.CreateObject("Battle", "BattleAngelFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        angelHolder = (GetChild("angelHolder") as GGraph)!;
        frmSkill1 = (GetChild("frmSkill1") as UIPassiveSkillGrid)!;
        frmSkill2 = (GetChild("frmSkill2") as UIPassiveSkillGrid)!;
        frmHeroHp = (GetChild("frmHeroHp") as UIAngelHeroHpBar)!;
        tlScaleIn = (GetTransition("tlScaleIn"))!;
    }
}
