/*
 * Keeps a health count beside a StandInEnemy and answers the hero's targeting queries from it.
 * Attach sets up both components and records full health and the resting scale. Hits then arrive
 * through ReduceBlood, which lowers the health and starts a brief swell that Update shrinks away.
 */
using System.Numerics;
using Engine;

namespace Game.DevTools;

/// <summary>
/// Makes the battle's stand-in enemies something the hero can aim at and shoot down, so the developer battle
/// scenes show a fight before the real enemies exist.
/// </summary>
public sealed class DevTargetEnemy : MonoBehaviour, IHeroTarget
{
    private StandInEnemy? _standIn;
    private float _hp, _maxHp;
    private float _flash;
    private Vector3 _scale = Vector3.One;

    public static void Attach(GameObject go, EnemySpawn spawn)
    {
        StandInEnemy.Attach(go, spawn);
        var t = go.GetComponent<DevTargetEnemy>() ?? go.AddComponent<DevTargetEnemy>();
        t._standIn = go.GetComponent<StandInEnemy>();
        // At least 1, because isDead holds at zero and a spawn with enemyHp 0 would otherwise
        // start out dead.
        t._maxHp = t._hp = Math.Max(1, spawn.enemyHp);
        t._scale = go.transform.localScale;
        if (go.tag.Length == 0) go.tag = "Enemy";
    }

    public int objectId => gameObject.GetHashCode();
    public Vector3 position => transform.position;
    public Quaternion rotation => transform.rotation;
    public float hpRatio => _maxHp > 0 ? _hp / _maxHp : 0;
    public bool isDead => _hp <= 0;
    public GameObject? selectTag => null;
    public EnemyType enemyType => EnemyType.NORMAL;
    public EnemyAtkRange atkRangeType => EnemyAtkRange.SHORT_RANGE;
    public EnemyMoveWay moveWay => EnemyMoveWay.ON_GROUND;
    public float GetKnockbackDistance(DamageSource source) => 0.3f;
    public void AddBuff(int buffId) { }

    public void ReduceBlood(float damage, DamageSource source, KnockBackParam knockBack, bool isCrit) =>
        ReduceBlood(damage, source, knockBack, 0, isCrit);

    public void ReduceBlood(float damage, DamageSource source, KnockBackParam knockBack, float knockbackDistance, bool isCrit)
    {
        // Hits after death stop here, so one life calls Die only once.
        if (isDead) return;
        _hp -= damage;
        _flash = 1;
        if (_hp <= 0) _standIn?.Die();
    }

    protected override void Update()
    {
        if (_flash <= 0) return;
        // Drops by 6 a second, so the swell lasts about a sixth of a second; the clamp at 0 makes
        // the last pass restore _scale exactly.
        _flash = Math.Max(0, _flash - Time.deltaTime * 6);
        transform.localScale = _scale * (1 + 0.15f * _flash);
    }
}
