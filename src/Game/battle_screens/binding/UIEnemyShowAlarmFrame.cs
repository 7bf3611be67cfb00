// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIEnemyShowAlarmFrame : GComponent
{
    public const string URL = "ui://btl7q2kdesa01";

    public Controller ctrlIsBoss = null!;
    public Transition tShow = null!;

    /// <summary>A new "EnemyShowAlarmFrame" of the Battle package; fails when the binder has not run.</summary>
    public static UIEnemyShowAlarmFrame CreateInstance() => (UIEnemyShowAlarmFrame)UIPackage.CreateObject("Battle", "EnemyShowAlarmFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlIsBoss = (GetController("ctrlIsBoss"))!;
        tShow = (GetTransition("tShow"))!;
    }
}
