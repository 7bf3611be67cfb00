// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UISkillTipIconGrid : GComponent
{
    public const string URL = "ui://btl7q2kdstg01";

    public Transition tlPressdown = null!;

    /// <summary>A new "SkillTipIconGrid" of the Battle package; fails when the binder has not run.</summary>
    public static UISkillTipIconGrid CreateInstance() => (UISkillTipIconGrid)UIPackage.CreateObject("Battle", "SkillTipIconGrid")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tlPressdown = (GetTransition("tlPressdown"))!;
    }
}
