// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIEnemyHeadBar : GComponent
{
    public const string URL = "ui://btl7q2kdehb01";

    public Controller ctrlEnemyType = null!;
    public UIHpBar barMiddle = null!;
    public UIHpBar barTop = null!;

    /// <summary>A new "EnemyHeadBar" of the Battle package; fails when the binder has not run.</summary>
    public static UIEnemyHeadBar CreateInstance() => (UIEnemyHeadBar)UIPackage.CreateObject("Battle", "EnemyHeadBar")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlEnemyType = (GetController("ctrlEnemyType"))!;
        barMiddle = (GetChild("barMiddle") as UIHpBar)!;
        barTop = (GetChild("barTop") as UIHpBar)!;
    }
}
