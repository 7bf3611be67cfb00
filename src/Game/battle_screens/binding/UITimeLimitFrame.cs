// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UITimeLimitFrame : GComponent
{
    public const string URL = "ui://btl7q2kdtlf01";

    public GTextField txtWave = null!;

    /// <summary>A new "TimeLimitFrame" of the Battle package; fails when the binder has not run.</summary>
    public static UITimeLimitFrame CreateInstance() => (UITimeLimitFrame)UIPackage.CreateObject("Battle", "TimeLimitFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        txtWave = (GetChild("txtWave") as GTextField)!;
    }
}
