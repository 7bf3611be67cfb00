// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIBattleGuideMask : GComponent
{
    public const string URL = "ui://btl7q2kdbgm01";

    public Controller ctrlHandDirection = null!;
    public GGraph imgSuperSkill = null!;

    /// <summary>A new "BattleGuideMask" of the Battle package; fails when the binder has not run.</summary>
    public static UIBattleGuideMask CreateInstance() => (UIBattleGuideMask)UIPackage.CreateObject("Battle", "BattleGuideMask")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlHandDirection = (GetController("ctrlHandDirection"))!;
        imgSuperSkill = (GetChild("imgSuperSkill") as GGraph)!;
    }
}
