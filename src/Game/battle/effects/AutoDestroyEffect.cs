using System.Collections;
using Engine;

namespace Game.Battle;

/// <summary>
/// An effect object that destroys itself once its particles have played (a looping one on the next frame).
/// Beside its own wait, which stops while its object is switched off, it sets a later removal with the world:
/// an effect on an enemy that goes back to its pool meanwhile goes with it, instead of coming back on the enemy.
/// </summary>
public class AutoDestroyEffect : RoutineBehaviour
{
    // The world's removal comes after the effect's own, unless the wait was cut off.
    private const float Backstop = 1f;

    protected override void Awake() => Destroy(gameObject, Math.Max(0, ParticleSystemTool.GetParticleSystemTime(gameObject)) + Backstop);

    protected override void Start() => RunRoutine(WaitThenDestroy(ParticleSystemTool.GetParticleSystemTime(gameObject)));

    private IEnumerator WaitThenDestroy(float seconds)
    {
        if (seconds > 0) yield return new HoldSeconds(seconds);
        else yield return null;
        Destroy(gameObject);
    }
}
