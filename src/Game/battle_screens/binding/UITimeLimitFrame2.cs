// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UITimeLimitFrame2 : GComponent
{
    public const string URL = "ui://btl7q2kdtlf02";

    public Controller ctrlCountDown = null!;
    public GTextField txtCountDown = null!;
    public Transition tCountDown = null!;

    /// <summary>A new "TimeLimitFrame2" of the Battle package; fails when the binder has not run.</summary>
    public static UITimeLimitFrame2 CreateInstance() => (UITimeLimitFrame2)UIPackage.CreateObject("Battle", "TimeLimitFrame2")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        ctrlCountDown = (GetController("ctrlCountDown"))!;
        txtCountDown = (GetChild("txtCountDown") as GTextField)!;
        tCountDown = (GetTransition("tCountDown"))!;
    }
}
