// Made by tools/gen_battle_ui.py; edit the generator and run it again.
using Engine.UI;

namespace Game.BattleScreens;

public partial class UITimeLimitSurvivePassMapEffectFrame : GComponent
{
    public const string URL = "ui://btl7q2kdtlp01";

    public Transition tShow = null!;

    /// <summary>A new "TimeLimitSurvivePassMapEffectFrame" of the Battle package; fails when the binder has not run.</summary>
    public static UITimeLimitSurvivePassMapEffectFrame CreateInstance() => (UITimeLimitSurvivePassMapEffectFrame)UIPackage.CreateObject("Battle", "TimeLimitSurvivePassMapEffectFrame")!;

    public override void ConstructFromXML(PackageNode? xml)
    {
        base.ConstructFromXML(xml);
        tShow = (GetTransition("tShow"))!;
    }
}
