// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIHeroSuperSkillTachieFrame : GComponent
{
    public const string URL = "ui://btl7q2kdhst01";

    public GLoader imgHeroTachie = null!;
    public Transition tShow = null!;

    /// <summary>A new "HeroSuperSkillTachieFrame" of the Battle package; fails when the binder has not run.</summary>
    public static UIHeroSuperSkillTachieFrame CreateInstance() => (UIHeroSuperSkillTachieFrame)UIPackage.CreateObject("Battle", "HeroSuperSkillTachieFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        imgHeroTachie = (GetChild("imgHeroTachie") as GLoader)!;
        tShow = (GetTransition("tShow"))!;
    }
}
