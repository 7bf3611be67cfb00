// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UISuperSkillBtn : GButton
{
    public const string URL = "ui://btl7q2kdssb01";

    public Controller ctrlSuperSkill = null!;
    public GLoader imgIconBg = null!;
    public GLoader imgIcon = null!;
    public GImage imgFullEffect1 = null!;
    public GImage imgFullEffect2 = null!;
    public GImage imgEnergyRatio = null!;
    public Transition tFull = null!;

    /// <summary>A new "SuperSkillBtn" of the Battle package; fails when the binder has not run.</summary>
    public static UISuperSkillBtn CreateInstance() => (UISuperSkillBtn)UIPackage.CreateObject("Battle", "SuperSkillBtn")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlSuperSkill = (GetController("ctrlSuperSkill"))!;
        imgIconBg = (GetChild("imgIconBg") as GLoader)!;
        imgIcon = (GetChild("imgIcon") as GLoader)!;
        imgFullEffect1 = (GetChild("imgFullEffect1") as GImage)!;
        imgFullEffect2 = (GetChild("imgFullEffect2") as GImage)!;
        imgEnergyRatio = (GetChild("imgEnergyRatio") as GImage)!;
        tFull = (GetTransition("tFull"))!;
    }
}
