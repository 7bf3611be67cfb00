// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIHpBar : GProgressBar
{
    public const string URL = "ui://btl7q2kdhpb01";

    public Controller ctrlColor = null!;
    public Controller ctrlShowTitle = null!;

    /// <summary>A new "HpBar" of the Battle package; fails when the binder has not run.</summary>
    public static UIHpBar CreateInstance() => (UIHpBar)UIPackage.CreateObject("Battle", "HpBar")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlColor = (GetController("ctrlColor"))!;
        ctrlShowTitle = (GetController("ctrlShowTitle"))!;
    }
}
