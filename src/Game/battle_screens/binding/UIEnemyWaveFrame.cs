// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIEnemyWaveFrame : GComponent
{
    public const string URL = "ui://btl7q2kdewf01";

    public GTextField txtWave = null!;

    /// <summary>A new "EnemyWaveFrame" of the Battle package; fails when the binder has not run.</summary>
    public static UIEnemyWaveFrame CreateInstance() => (UIEnemyWaveFrame)UIPackage.CreateObject("Battle", "EnemyWaveFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtWave = (GetChild("txtWave") as GTextField)!;
    }
}
