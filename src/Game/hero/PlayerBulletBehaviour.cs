/*
 * Flies one pooled bullet from Init until RemoveSelf hands it back to the pool. Each physics step
 * goes through Step to Fly, which steers and moves it; contacts arrive in Touch, which sorts them
 * by tag into enemy hits, wall hits or removal. The counters in bulletBrief decide what a further
 * hit may still do and also feed the damage. The caller must place the bullet and set isLineBullet
 * before Init, since Init records the position and picks the lifetime from that flag.
 */
using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>
/// The hero's normal bullet: flies straight at the run's bullet speed, may trace its target, bounce off walls,
/// ricochet from enemy to enemy, pierce, or fly back to the hero after a wall; deals the hero's bullet damage.
/// </summary>
public class PlayerBulletBehaviour : RoutineBehaviour
{
    public BulletBrief bulletBrief = new();
    /// <summary>
    /// A line bullet never flies: it stays where it was placed for LINE_LIFETIME, damages enemies
    /// it touches without being used up, and ignores walls, traps and enemy bullets.
    /// </summary>
    public bool isLineBullet;
    public Action? initCallback, deinitCallback;
    private string _path = "";
    private BattleModel _modelBattle = null!;
    /// <summary>
    /// Copied from the model in Init, so a later change of the run's bullet speed leaves bullets
    /// already in flight as they are.
    /// </summary>
    private float speed;
    private float _startMoveTime;
    private float _timer;
    private readonly List<TrailRenderer> _trailRenderers = new();
    private IHeroTarget? _targetEnemyBehaviour;
    /// <summary>
    /// Where the bullet stood before its latest step; Bounce measures from here because the current
    /// position may already lie inside the wall.
    /// </summary>
    private Vector3 _lastPosition;
    /// <summary>
    /// Set by Bounce and cleared by the next Step, so touching two colliders at one corner costs a
    /// single bounce.
    /// </summary>
    private bool _wallBouncing;
    // When the bullet goes back to its pool by itself; a time checked after the frame's updates, as a routine's
    // wait would be, since bullets are fired several times a second.
    private double _lifeUntil = double.PositiveInfinity;

    /// <summary>
    /// Both in seconds of frame time, counted from Init.
    /// </summary>
    public const float LIFETIME = 25f, LINE_LIFETIME = 0.2f;

    public IHeroTarget? target => _targetEnemyBehaviour;
    private Transform Root => transform;

    protected override void Awake()
    {
        gameObject.GetComponentsInChildren(true, _trailRenderers); // into the list made with the pooled copy
        // Kinematic because Fly and Bounce write the position themselves.
        if (GetComponent<PhysicsBody>() == null) gameObject.AddComponent<PhysicsBody>().isKinematic = true;
    }

    /// <summary>
    /// Resets what the previous flight of this pooled copy left behind; the callback comes last so
    /// that it sees the finished state.
    /// </summary>
    public void Init(string path, PlayerBulletBallisticCurve curve, bool isParallelBullet, IHeroTarget? targetEnemy)
    {
        _path = path;
        _modelBattle = BattleModel.inst;
        bulletBrief.Reset(curve, isParallelBullet);
        _lastPosition = Root.position;
        _wallBouncing = false;
        _targetEnemyBehaviour = targetEnemy;
        speed = _modelBattle.bulletSpeed;
        _lifeUntil = FrameClock.timeExact + (isLineBullet ? LINE_LIFETIME : LIFETIME);
        // Seconds the bullet waits in place before flying. With 0.1 and steps of 0.04 it stands at
        // timer 0, 0.04 and 0.08, and first moves on the fourth step, at 0.12.
        _startMoveTime = gameObject.name.StartsWith("PlayerBulletNine", StringComparison.Ordinal) ? 0.1f : 0;
        _timer = 0;
        // Otherwise the trail would stretch from where the pooled copy was last used.
        foreach (var t in _trailRenderers) t.Clear();
        initCallback?.Invoke();
    }

    protected override void PostUpdate()
    {
        if (FrameClock.timeExact >= _lifeUntil) RemoveSelf();
    }

    /// <summary>
    /// A disabled copy must not carry an old deadline into its next use; Init sets a new one.
    /// </summary>
    protected override void OnDisable() => _lifeUntil = double.PositiveInfinity;

    /// <summary>
    /// The common end of a bullet, whether by time, hit or return. The callback runs before the
    /// push, while the object is still out of the pool.
    /// </summary>
    public void RemoveSelf()
    {
        HaltAllRoutines();
        _lifeUntil = double.PositiveInfinity;
        deinitCallback?.Invoke();
        BattleAssets.inst.PushGameObjectToPool(_path, gameObject);
    }

    protected override void StepUpdate() => Step(FrameClock.stepDelta);

    /// <summary>One physics step of flight.</summary>
    public void Step(float dt)
    {
        if (!isLineBullet)
        {
            _lastPosition = Root.position;
            _wallBouncing = false;
            if (_timer >= _startMoveTime && !Fly(dt)) return;
        }
        _timer += dt;
    }

    /// <summary>Moves the bullet; false when it reached the hero and went back to its pool.</summary>
    private bool Fly(float dt)
    {
        float s = speed;
        // Returning wins over tracing. If there is no hero to return to, the bullet keeps its
        // heading.
        if (bulletBrief.isBack)
        {
            var hero = BattleManager.inst?.hero;
            if (hero != null)
            {
                var v = hero.transform.position - Root.position;
                v.Y = 0;
                // Closer than one step counts as arrived: at speed 20 and a 0.02 s step that is
                // under 0.4 units. This stops the bullet from overshooting and circling the hero.
                if (v.LengthSquared() < s * dt * s * dt)
                {
                    RemoveSelf();
                    return false;
                }
                Root.rotation = MathUtil.LookRotation(Vector3.Normalize(v), Vector3.UnitY);
            }
        }
        else if (_modelBattle.bulletCanTrace && _targetEnemyBehaviour != null)
        {
            // A dead target is dropped and not replaced here, so the bullet flies straight on.
            if (_targetEnemyBehaviour.isDead) _targetEnemyBehaviour = null;
            else TurnToward(_targetEnemyBehaviour.position, GameConfig.inst.traceBulletRotateSpeedMax * dt);
        }
        Root.position += Root.forward * (s * dt);
        return true;
    }

    private void TurnToward(Vector3 point, float maxDegrees)
    {
        var dir = point - Root.position;
        dir.Y = 0;
        if (dir.LengthSquared() < 1e-8f) return;
        var want = MathUtil.LookRotation(Vector3.Normalize(dir), Vector3.UnitY);
        // A quaternion and its negative are the same rotation, hence Abs; Min guards Acos against
        // a rounded value above 1, which would give NaN.
        float dot = Math.Min(1, Math.Abs(Quaternion.Dot(Root.rotation, want)));
        // The dot is the cosine of half the angle: 0.7071 gives 45 degrees, doubled to 90. With a
        // limit of 6 degrees the Slerp below then covers 6/90 of the turn.
        float angle = 2 * MathF.Acos(dot) * 180 / MathF.PI;
        Root.rotation = angle <= maxDegrees ? want : Quaternion.Slerp(Root.rotation, want, maxDegrees / angle);
    }

    protected override void OnOverlapBegin(Collider other) => Touch(other);

    /// <summary>A contact with another collider, told apart by its tag.</summary>
    public void Touch(Collider other)
    {
        var body = other.attachedBody;
        var tagged = body != null ? body.gameObject : other.gameObject;
        // False for a collider on a child of the body. Walls and traps count by their body's own
        // collider, while enemies and enemy bullets count by any of theirs.
        bool onBody = body == null || ReferenceEquals(body.gameObject, other.gameObject);
        switch (tagged.tag)
        {
            case "Enemy":
                var enemy = tagged.GetComponent<IHeroTarget>();
                if (enemy != null) HitEnemy(enemy);
                break;
            case "EnemyBullet":
                if (isLineBullet) return;
                var enemyBullet = tagged.GetComponent<IHeroBulletBreakable>();
                if (enemyBullet == null || !enemyBullet.canDestroyPlayerBullet) return;
                Explode();
                RemoveSelf();
                break;
            case "Obstacle":
                if (isLineBullet || !onBody || _wallBouncing) return;
                var obstacle = tagged.GetComponent<ObstacleBehaviour>();
                // Bullets pass over water and ground. An obstacle without the component still
                // stops them, unlike a trap, which must say that it blocks.
                if (obstacle != null && obstacle.obstacleType is ObstacleType.WATER or ObstacleType.GROUND) return;
                WallHit(other);
                break;
            case "Trap":
                if (isLineBullet || !onBody || _wallBouncing) return;
                if (!(tagged.GetComponent<IHeroBlockingTrap>()?.canBlockBullet ?? false)) return;
                WallHit(other);
                break;
            case "Player":
                // A bullet on its way out passes through the hero who fired it.
                if (bulletBrief.isBack) RemoveSelf();
                break;
        }
    }

    private void HitEnemy(IHeroTarget enemy)
    {
        // Damage comes before the counters change, so the first enemy is hit with a ricochet count
        // of 0.
        DamageEnemy(enemy);
        if (isLineBullet) return;
        // Ricochets are used up before piercing is considered; when no target is in range, the
        // bullet falls through to the pierce check.
        if (bulletBrief.catapulzCount < _modelBattle.catapulzCountMax)
        {
            var next = RicochetTarget();
            if (next != null && Vector3.Distance(next.position, Root.position) < GameConfig.inst.catapulzDistanceMax)
            {
                bulletBrief.catapulzCount++;
                var dir = next.position - Root.position;
                dir.Y = 0;
                if (dir.LengthSquared() > 1e-8f) Root.rotation = MathUtil.LookRotation(Vector3.Normalize(dir), Vector3.UnitY);
                // Tracing must follow the new enemy, or it would steer the bullet back to the one
                // just hit.
                _targetEnemyBehaviour = next;
                return;
            }
        }
        if (_modelBattle.bulletThroughTarget)
        {
            bulletBrief.throughCount++;
            return;
        }
        RemoveSelf();
    }

    /// <summary>The enemy a ricochet from here goes to: the second nearest (the laser's jump uses it too).</summary>
    public IHeroTarget? CountDistance() => RicochetTarget();

    /// <summary>The child of the enemy container at the second smallest distinct distance, alive or not.</summary>
    private IHeroTarget? RicochetTarget()
    {
        // The nearest enemy is taken to be the one just hit, so the runner-up is wanted. Distances
        // 5, 2, 3 give the enemy at 3; equal distances count once, so 2, 2, 5 gives the one at 5.
        // A lone enemy yields null.
        var container = BattleManager.inst?.enemys;
        if (container == null) return null;
        float nearest = float.MaxValue, second = float.MaxValue;
        IHeroTarget? nearestEnemy = null, secondEnemy = null;
        foreach (var child in container.transform.Children)
        {
            var e = child.gameObject.GetComponent<IHeroTarget>();
            if (e == null) continue;
            float d = Vector3.Distance(child.position, Root.position);
            if (d < nearest)
            {
                (second, secondEnemy) = (nearest, nearestEnemy);
                (nearest, nearestEnemy) = (d, e);
            }
            else if (d > nearest && d < second) (second, secondEnemy) = (d, e);
        }
        return secondEnemy;
    }

    /// <summary>
    /// Bounces are spent first, then the return to the hero, then the bullet bursts. With two
    /// bounces allowed and returning on, the third wall turns it back and a wall met on the way
    /// home ends it.
    /// </summary>
    private void WallHit(Collider wall)
    {
        if (bulletBrief.wallBounceCount < _modelBattle.wallBounceCount)
        {
            Bounce(wall);
            return;
        }
        if (!bulletBrief.isBack && _modelBattle.bulletCanBackToPlayer)
        {
            Explode();
            bulletBrief.isBack = true;
            return;
        }
        Explode();
        RemoveSelf();
    }

    private void Bounce(Collider wall)
    {
        var box = wall as BoxCollider;
        // The bounce is worked out from a box, so a wall of another shape ends the bullet.
        if (box == null)
        {
            Explode();
            RemoveSelf();
            return;
        }
        var point = box.NearestBoundsPoint(_lastPosition);
        var dir = BattleTool.GetWallBounceDirection(Root.forward, point, box);
        Root.position = point;
        dir.Y = 0;
        if (dir.LengthSquared() > 1e-8f) Root.rotation = MathUtil.LookRotation(Vector3.Normalize(dir), Vector3.UnitY);
        _wallBouncing = true;
        bulletBrief.wallBounceCount++;
        // The jump to the wall's surface would otherwise be drawn as a streak.
        foreach (var t in _trailRenderers) t.Clear();
    }

    /// <summary>The template of the equipped weapon's bullet burst, or null when it has none.</summary>
    public static string? ExplosionPath()
    {
        var slot = EquipModel.inst.lstEquippedEquipInfo.Count > 0 ? EquipModel.inst.lstEquippedEquipInfo[0] : null;
        var name = slot == null ? null : EquipModel.inst.dicEquipData.GetValueOrDefault(slot.equipId)?.weaponBulletExplosionName;
        return string.IsNullOrEmpty(name) ? null : PathOf.Format(BattleDefine.HERO_BULLET_PREFAB_PATH, name);
    }

    private void Explode()
    {
        // With no burst path, or nothing from the pool, the effect is skipped and the caller
        // carries on.
        if (ExplosionPath() is not { } path) return;
        var go = BattleAssets.inst.GetGameObjectFromPool(path);
        if (go == null) return;
        go.transform.SetParent(null);
        go.transform.position = Root.position;
        (go.GetComponent<AutoPushEffectToPool>() ?? go.AddComponent<AutoPushEffectToPool>()).path = path;
    }

    private void DamageEnemy(IHeroTarget enemy)
    {
        // Must run before the crit roll, which takes its result as bonus chance.
        float bonusCrit = BattleTool.FireBulletHitEnemy(enemy, FrameClock.time);
        bool crit = BattleTool.RollBulletCrit(bonusCrit);
        int damage = (int)BattleTool.GetHeroBulletDamage(enemy.atkRangeType, enemy.moveWay, bulletBrief, crit);
        // Push fades with each ricochet: full at 0, two thirds at 1, one third at 2, none from 3
        // on.
        float knockback = enemy.GetKnockbackDistance(DamageSource.BULLET) * Math.Max(0, 1 - bulletBrief.catapulzCount / 3f);
        enemy.ReduceBlood(damage, DamageSource.BULLET, KnockBackParam.SPECIAL, knockback, crit);
    }
}
