using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>
/// A riding bullet of super skill 9: rides 2 units above its enemy and, from 2.1 s after its start, hurts it every
/// damage interval of the skill and heals the hero; gone 4.8 s after its start or when its enemy dies.
/// </summary>
public sealed class Skill9Bullet2Behaviour : Skill9BulletBase
{
    public const float START_DAMAGE_TIME = 2.1f, ACTIVE_TIME = 4.8f, HEIGHT = 2f;

    public IHeroTarget? targetEnemyBehaviour;
    private float _startTime;
    private float _lastDamageTime = -1;

    protected override void Start()
    {
        _startTime = FrameClock.time;
        _lastDamageTime = -1;
    }

    protected override void Update()
    {
        float now = FrameClock.time;
        var enemy = targetEnemyBehaviour;
        if (now - _startTime > ACTIVE_TIME || enemy == null || enemy.isDead || (enemy is Engine.Object o && o.IsDestroyed))
        {
            Destroy(gameObject);
            enabled = false;
            return;
        }
        var p = enemy.position;
        transform.position = new Vector3(p.X, HEIGHT, p.Z);
        var row = SuperSkillController.CurrentRow;
        float interval = row?.damageInterval2 ?? 0;
        if (now - _startTime < START_DAMAGE_TIME || (_lastDamageTime >= 0 && now - _lastDamageTime < interval)) return;
        int damage = (int)(BattleTool.GetHeroFinalSuperSkill() * (row?.damageCoefficient2 ?? 0));
        enemy.ReduceBlood(damage, DamageSource.SUPER_SKILL, KnockBackParam.NONE, 0, false);
        TryRestoreHeroHp(enemy.enemyType);
        _lastDamageTime = now;
    }
}
