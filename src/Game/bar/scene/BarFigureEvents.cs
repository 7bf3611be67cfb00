using Engine;

namespace Game.Bar;

/// <summary>
/// Answers the hero controller's events on the bar figure: its footsteps sound; the battle's shooting and run
/// markers mean nothing in the bar.
/// </summary>
public sealed class BarFigureEvents : RoutineBehaviour
{
    public const string RUN_SOUND = "Sound/Battle/HeroRun";

    private static bool _registered;

    public static void Register()
    {
        if (_registered) return;
        _registered = true;
        AnimationEventRegistry.Register<BarFigureEvents>("OnRunAStep", (_, _) => OnRunAStep());
        foreach (var quiet in new[] { "OnShoot", "OnPlayRun", "OnStopRun", "DieMusic", "GunMusic" })
            AnimationEventRegistry.Register<BarFigureEvents>(quiet, (_, _) => { });
    }

    public static void OnRunAStep() => SoundTool.inst.PlaySoundEffect(RUN_SOUND);
}
