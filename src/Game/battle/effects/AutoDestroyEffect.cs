using System.Collections;
using Engine;

namespace Game.Battle;

/// <summary>An effect object that destroys itself once its particles have played (a looping one on the next frame).</summary>
public class AutoDestroyEffect : RoutineBehaviour
{
    protected override void Start() => RunRoutine(WaitThenDestroy(ParticleSystemTool.GetParticleSystemTime(gameObject)));

    private IEnumerator WaitThenDestroy(float seconds)
    {
        if (seconds > 0) yield return new HoldSeconds(seconds);
        else yield return null;
        Destroy(gameObject);
    }
}
