using Engine;

namespace Game.Battle;

/// <summary>
/// An effect object that destroys itself once its particles have played (a looping one at once, on the next frame).
/// The removal is timed by the world, not by a routine of its own: an effect put on an enemy still goes when that
/// enemy is switched off, and goes with it at once when the enemy returns to its pool.
/// </summary>
public class AutoDestroyEffect : Behaviour
{
    // The shortest wait: a looping effect is shown for one frame.
    private const float AtOnce = 1e-4f;

    protected override void Awake() => Destroy(gameObject, Math.Max(ParticleSystemTool.GetParticleSystemTime(gameObject), AtOnce));
}
