// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIBossHpBar : GProgressBar
{
    public const string URL = "ui://btl7q2kdbhb01";

    public Controller ctrlColor = null!;

    /// <summary>A new "BossHpBar" of the Battle package; fails when the binder has not run.</summary>
    public static UIBossHpBar CreateInstance() => (UIBossHpBar)UIPackage.CreateObject("Battle", "BossHpBar")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlColor = (GetController("ctrlColor"))!;
    }
}
