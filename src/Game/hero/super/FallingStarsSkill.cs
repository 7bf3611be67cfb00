using Engine;

namespace Game.Hero;

/// <summary>
/// A falling star on an enemy: while an enemy stays inside it, its own clock runs with each physics step and
/// every time it passes 0.7 s that enemy is hit. Lives 2.2 s.
/// </summary>
public sealed class FallingStarsSkill : RoutineBehaviour
{
    public const float HIT_TIME = 0.7f, LIFETIME = 2.2f;
    public float time;

    protected override void Awake() => Destroy(gameObject, LIFETIME);

    protected override void OnOverlapStay(Collider other)
    {
        var enemy = SuperSkillHit.EnemyOf(other);
        if (enemy == null) return;
        time += FrameClock.stepDelta;
        if (time <= HIT_TIME) return;
        time = 0;
        SuperSkillHit.Hit(enemy, KnockBackParam.NONE);
    }
}
