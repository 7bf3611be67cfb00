/*
 * Widens a sphere trigger over time, so enemies are struck as the growing edge overlaps them. Each
 * new enemy gets a rider and a hit, is recorded, and its type is then passed to the hero's healing
 * attempt.
 */
using Engine;

namespace Game.Hero;

/// <summary>The ring of super skill 9: grows to 16 units in 1.8 s; each enemy it reaches once is hit and gets a riding bullet.</summary>
public sealed class Skill9Bullet1Behaviour : Skill9BulletBase
{
    public const float RADIUS_MAX = 16f, RADIUS_CHANGE_TIME = 1.8f, LIFETIME = 3f;

    private ObjectTemplate? _rider;
    private SphereCollider? _sphereCollider;
    /// <summary>
    /// Keyed by the enemy object's hash code; having a key at all bars another hit from this ring,
    /// however much later.
    /// </summary>
    private readonly Dictionary<int, float> _dicLastDamageTime = new();
    private float _startTime;

    protected override void Awake()
    {
        _rider = SuperSkillController.Template(SuperSkillController.SKILL9_RIDER_PATH);
        _sphereCollider = GetComponent<SphereCollider>();
        _dicLastDamageTime.Clear();
    }

    protected override void Start()
    {
        _startTime = FrameClock.time;
        Destroy(gameObject, LIFETIME);
    }

    protected override void Update()
    {
        if (_sphereCollider == null) return;
        float t = FrameClock.time - _startTime;
        // Linear growth: 0.9 s in, the radius is 16 * 0.9 / 1.8 = 8. From 1.8 s it stays at 16
        // until the object goes at 3 s.
        _sphereCollider.radius = t < RADIUS_CHANGE_TIME ? RADIUS_MAX * t / RADIUS_CHANGE_TIME : RADIUS_MAX;
    }

    /// <summary>The ring's radius now.</summary>
    public float radius => _sphereCollider?.radius ?? 0;

    protected override void OnOverlapBegin(Collider other)
    {
        var enemy = SuperSkillHit.EnemyOf(other);
        // A null enemy fails this pattern too, so other colliders stop here.
        if (enemy is not Component c) return;
        int key = c.gameObject.GetHashCode();
        if (_dicLastDamageTime.ContainsKey(key)) return;
        Skill9Riders.Create(_rider, enemy);
        SuperSkillHit.Hit(enemy, KnockBackParam.DEFAULT);
        _dicLastDamageTime[key] = FrameClock.time;
        TryRestoreHeroHp(enemy.enemyType);
    }
}
