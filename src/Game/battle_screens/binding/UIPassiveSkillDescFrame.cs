// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIPassiveSkillDescFrame : GComponent
{
    public const string URL = "ui://btl7q2kdpsd01";

    public Controller ctrlArrow = null!;
    public GTextField txtTitle = null!;
    public GTextField txtDesc = null!;
    public Transition tlShow = null!;

    /// <summary>A new "PassiveSkillDescFrame" of the Battle package; fails when the binder has not run.</summary>
    public static UIPassiveSkillDescFrame CreateInstance() => (UIPassiveSkillDescFrame)UIPackage.CreateObject("Battle", "PassiveSkillDescFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlArrow = (GetController("ctrlArrow"))!;
        txtTitle = (GetChild("txtTitle") as GTextField)!;
        txtDesc = (GetChild("txtDesc") as GTextField)!;
        tlShow = (GetTransition("tlShow"))!;
    }
}
