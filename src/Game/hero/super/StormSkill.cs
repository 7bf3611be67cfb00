using Engine;

namespace Game.Hero;

/// <summary>
/// A storm of the storm super skill: travels ahead at 5 units a second, or rides on the hero; hits an enemy on
/// entering and then each time more than 0.5 s have passed since its last hit while it stays inside. Lives 4 s.
/// </summary>
public sealed class StormSkill : RoutineBehaviour
{
    public const float SPEED = 5f, HIT_INTERVAL = 0.5f, LIFETIME = 4f;

    public bool followPlayer;
    private readonly Dictionary<IHeroTarget, float> _dicLastDamageToEnemyTime = new();

    protected override void Start() => Destroy(gameObject, LIFETIME);

    protected override void StepUpdate()
    {
        if (followPlayer)
        {
            if (BattleManager.inst?.hero is { } hero) transform.position = hero.transform.position;
        }
        else transform.position += transform.forward * (SPEED * FrameClock.stepDelta);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        var enemy = SuperSkillHit.EnemyOf(other);
        if (enemy == null) return;
        _dicLastDamageToEnemyTime.TryAdd(enemy, FrameClock.time);
        Hit(enemy);
    }

    protected override void OnOverlapStay(Collider other)
    {
        var enemy = SuperSkillHit.EnemyOf(other);
        if (enemy == null) return;
        if (!_dicLastDamageToEnemyTime.TryGetValue(enemy, out float last))
        {
            _dicLastDamageToEnemyTime[enemy] = FrameClock.time;
            return;
        }
        if (FrameClock.time - last > HIT_INTERVAL) Hit(enemy);
    }

    private void Hit(IHeroTarget enemy)
    {
        _dicLastDamageToEnemyTime[enemy] = FrameClock.time;
        SuperSkillHit.Hit(enemy, KnockBackParam.DEFAULT);
    }
}
