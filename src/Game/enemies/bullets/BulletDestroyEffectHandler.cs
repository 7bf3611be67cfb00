/*
 * Carries out what follows a bullet's end at this object's position, then removes the object. Init
 * picks the effect: an enemy is created at once, while a volley becomes a proxy that Update ticks
 * until it reports completion.
 */
using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>Runs the end effect of a bullet where it ended: a volley fired at the hero, or an enemy made there.</summary>
public sealed class BulletDestroyEffectHandler : RoutineBehaviour
{
    public const float ENEMY_HANDLER_LIFE = 2;
    private BulletDestroyEffectProxyBase? _bulletDestroyEffectProxy;

    public BulletDestroyEffectProxyBase? proxy => _bulletDestroyEffectProxy;

    public void Init(BulletDestroyEffectType type, int value, int createrId, EnemyType createrEnemyType)
    {
        switch (type)
        {
            case BulletDestroyEffectType.CREATE_ENEMY:
                var p = transform.position;
                // Y is dropped to 0, so a bullet that ended in the air still puts its enemy at
                // ground height.
                BattleManager.inst?.CreateEnemy(value, 0, 1, new Vector3(p.X, 0, p.Z), 0, 0, new List<DropInfo>(), true, 1, 0, 0);
                Destroy(gameObject, ENEMY_HANDLER_LIFE);
                break;
            case BulletDestroyEffectType.SHOOT:
                var hero = BattleManager.inst?.hero?.transform;
                // With no hero, the volley takes this object's own frame as its target.
                var target = hero != null ? BulletFrame.Of(hero) : BulletFrame.Of(transform);
                _bulletDestroyEffectProxy = new BulletDestroyCreateBulletProxy(value, BulletFrame.Of(transform), BulletFrame.Of(transform), target, createrId, createrEnemyType);
                break;
            default:
                Destroy(gameObject);
                break;
        }
    }

    protected override void Update()
    {
        if (_bulletDestroyEffectProxy == null) return;
        // Tested before ticking, so a volley whose shoot row is missing, complete from
        // construction, is removed on the first update.
        if (_bulletDestroyEffectProxy.handleComplete) Destroy(gameObject);
        else _bulletDestroyEffectProxy.Tick();
    }

    protected override void OnDestroy()
    {
        // Hands back bullets still queued if the object goes before the volley is finished.
        _bulletDestroyEffectProxy?.Dispose();
        _bulletDestroyEffectProxy = null;
    }
}
