using Engine;

namespace Game.Hero;

/// <summary>
/// A super-skill area that stays where its template puts it (a flame jet, a beam): hits each enemy that enters,
/// again every <see cref="interval"/> seconds while it stays (never, at 0), and ends after <see cref="lifetime"/> (never, at 0).
/// </summary>
public sealed class SuperSkillAreaDamage : RoutineBehaviour
{
    public float lifetime;
    public float interval;
    public bool knockBack;
    private readonly Dictionary<IHeroTarget, float> _lastHit = new();

    protected override void Start()
    {
        if (lifetime > 0) Destroy(gameObject, lifetime);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        var enemy = SuperSkillHit.EnemyOf(other);
        if (enemy == null) return;
        _lastHit[enemy] = FrameClock.time;
        SuperSkillHit.Hit(enemy, Push);
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (interval <= 0) return;
        var enemy = SuperSkillHit.EnemyOf(other);
        if (enemy == null) return;
        if (_lastHit.TryGetValue(enemy, out float last) && FrameClock.time - last < interval) return;
        _lastHit[enemy] = FrameClock.time;
        SuperSkillHit.Hit(enemy, Push);
    }

    private KnockBackParam Push => knockBack ? KnockBackParam.DEFAULT : KnockBackParam.NONE;
}
