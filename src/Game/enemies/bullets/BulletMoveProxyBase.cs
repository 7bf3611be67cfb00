using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>
/// One flight's mover: it waits out the row's start delay, then runs the forward and side speed curves every
/// physics step; the subclasses move the bullet with them.
/// </summary>
public abstract class BulletMoveProxyBase : IDisposable
{
    public const string INVALID_MOVE = "无效的子弹移动 移动方式：";
    /// <summary>Enemy bullets are slowed by at most this much, so a stack of slowing skills never stops them.</summary>
    public const float MAX_SLOW_RATIO = 0.9f;

    public bool moveStarted;
    public readonly BulletData bulletData;
    public readonly bool hasTargetPos;
    public readonly Vector3 targetPos;
    protected float _currForwardVelocity, _currSideVelocity;
    public readonly EnemyBulletBehaviour enemyBulletBehaviour;
    public float centerToBottom;
    private float _waitTimer;
    private float _forwardVelocityChangeTimer, _sideVelocityChangeTimer;
    private int _forwardVelocityChangeLoopIndex, _sideVelocityChangeLoopIndex;
    public readonly Transform transform;

    protected BulletMoveProxyBase(BulletData row, bool hasTargetPos, Vector3 targetPos, Transform transform, EnemyBulletBehaviour bullet)
    {
        bulletData = row;
        this.hasTargetPos = hasTargetPos;
        this.targetPos = targetPos;
        this.transform = transform;
        enemyBulletBehaviour = bullet;
    }

    /// <summary>What is left of a speed after the hero's slowing skills.</summary>
    public static float Slowed(float v) => v * (1 - Math.Clamp(BattleModel.inst.enemyBulletSpeedSlowRatio, 0, MAX_SLOW_RATIO));

    public float currForwardVelocity => Slowed(_currForwardVelocity);
    public float currSideVelocity => Slowed(_currSideVelocity);

    public virtual void Launch() => centerToBottom = CenterToBottom(enemyBulletBehaviour.GetComponent<Collider>());

    /// <summary>How far the collider's bottom lies below the object's origin.</summary>
    public static float CenterToBottom(Collider? c) => c switch
    {
        BoxCollider b => b.size.Y / 2 - b.center.Y,
        SphereCollider s => s.radius - s.center.Y,
        CapsuleCollider k => k.radius + k.height / 2 - k.center.Y,
        _ => 0,
    };

    public virtual void Dispose() { }

    public virtual void Step(float dt)
    {
        if (!moveStarted)
        {
            _waitTimer += dt;
            float over = _waitTimer - bulletData.startMoveTime;
            if (over < 0) return;
            moveStarted = true;
            _forwardVelocityChangeTimer = _sideVelocityChangeTimer = over;
        }
        var d = bulletData;
        EnemyBulletBehaviour.UpdateLoopChangeValue(d.forwardVelocity1, d.forwardVelocity2, d.forwardVelocityChangeInterval, d.forwardVelocityChangeLoopType,
            ref _currForwardVelocity, ref _forwardVelocityChangeTimer, ref _forwardVelocityChangeLoopIndex, dt);
        EnemyBulletBehaviour.UpdateLoopChangeValue(d.sideVelocity1, d.sideVelocity2, d.sideVelocityChangeInterval, d.sideVelocityChangeLoopType,
            ref _currSideVelocity, ref _sideVelocityChangeTimer, ref _sideVelocityChangeLoopIndex, dt);
    }

    public virtual void ExcuteWallBounce(Collider wall) { }

    protected void LogInvalid() =>
        Log.Error(INVALID_MOVE + (int)bulletData.moveType + " 目标类型：" + (int)bulletData.targetType);

    /// <summary>The hero's position on the ground plane, when it stands.</summary>
    protected static Vector3? HeroPosition() => BattleManager.inst?.hero?.transform.position;

    protected static Vector3 Level(Vector3 v) => new(v.X, 0, v.Z);

    /// <summary>The direction turned 90 degrees clockwise seen from above.</summary>
    protected static Vector3 RightOf(Vector3 f) => new(f.Z, 0, -f.X);
}

/// <summary>A straight or lobbed flight: forward and sideways speeds, tracing the hero, turning back, bouncing.</summary>
public sealed class BulletMoveNormalProxy : BulletMoveProxyBase
{
    public const float GRAVITY = -9.81f;
    private float _currVelocityY;
    private Vector3 _forwardDirection, _sideDirection;
    private readonly bool _isParabolic;
    private bool _invalid;

    public BulletMoveNormalProxy(BulletData row, bool hasTargetPos, Vector3 targetPos, Transform transform, EnemyBulletBehaviour bullet, bool parabolic)
        : base(row, hasTargetPos, targetPos, transform, bullet) => _isParabolic = parabolic;

    public Vector3 forwardDirection => _forwardDirection;
    public float velocityY => _currVelocityY;

    public override void Launch()
    {
        base.Launch();
        if (_isParabolic && !hasTargetPos)
        {
            LogInvalid();
            _invalid = true;
            return;
        }
        if (_isParabolic)
        {
            var v = Level(targetPos - transform.position);
            if (v.LengthSquared() > 1e-10f) transform.rotation = MathUtil.LookRotation(v, Vector3.UnitY);
            float d = v.Length();
            float t = bulletData.forwardVelocity1 > 0 ? d / bulletData.forwardVelocity1 : 0;
            float y0 = transform.position.Y;
            _currVelocityY = t > 1e-5f ? -(GRAVITY * t * t + 2 * y0) / (2 * t) : 0;
        }
        _forwardDirection = transform.forward;
        _sideDirection = transform.right;
    }

    public override void Step(float dt)
    {
        base.Step(dt);
        if (!moveStarted || _invalid) return;
        if (_isParabolic) _currVelocityY += GRAVITY * dt;
        var hero = HeroPosition();
        if (enemyBulletBehaviour.isBack && hero is { } h)
        {
            var v = Level(h - transform.position);
            if (v.LengthSquared() > 1e-10f) _forwardDirection = Vector3.Normalize(v);
            _sideDirection = RightOf(_forwardDirection);
        }
        else if (bulletData.traceRotateSpeed > 0 && hero is { } h2)
        {
            var want = Level(h2 - transform.position);
            if (want.LengthSquared() > 1e-10f) _forwardDirection = TurnToward(_forwardDirection, Vector3.Normalize(want), bulletData.traceRotateSpeed * dt);
            _sideDirection = RightOf(_forwardDirection);
        }
        transform.position += _forwardDirection * (currForwardVelocity * dt) + _sideDirection * (currSideVelocity * dt) + Vector3.UnitY * (_currVelocityY * dt);
        if (_isParabolic && _currVelocityY < 0 && transform.position.Y < centerToBottom)
        {
            enemyBulletBehaviour.CreateExplosion();
            enemyBulletBehaviour.RemoveSelf(true);
        }
    }

    /// <summary>A level direction turned toward another by at most the given degrees.</summary>
    public static Vector3 TurnToward(Vector3 from, Vector3 to, float maxDegrees)
    {
        from = Level(from);
        if (from.LengthSquared() < 1e-10f) return to;
        from = Vector3.Normalize(from);
        float angle = MathUtil.SignedAngleY(from, to);
        float turn = Math.Clamp(angle, -maxDegrees, maxDegrees);
        var r = Vector3.Transform(from, MathUtil.FromEuler(0, turn, 0));
        return Vector3.Normalize(Level(r));
    }

    public override void ExcuteWallBounce(Collider wall)
    {
        if (wall is not BoxCollider box) return;
        var hit = wall.ClosestPointOnBounds(enemyBulletBehaviour.lastPosition);
        _forwardDirection = Normalized(BattleTool.GetWallBounceDirection(_forwardDirection, hit, box));
        _sideDirection = Normalized(BattleTool.GetWallBounceDirection(_sideDirection, hit, box));
    }

    private static Vector3 Normalized(Vector3 v) => v.LengthSquared() > 1e-10f ? Vector3.Normalize(v) : v;
}

/// <summary>An orbit about the target point; a side speed spirals it in (and ends it at the centre) or out.</summary>
public sealed class BulletMoveCircleProxy : BulletMoveProxyBase
{
    public const string NO_BOUNCE = "圆周运动不支持墙壁反弹";

    public BulletMoveCircleProxy(BulletData row, bool hasTargetPos, Vector3 targetPos, Transform transform, EnemyBulletBehaviour bullet)
        : base(row, hasTargetPos, targetPos, transform, bullet)
    {
        if (!hasTargetPos) LogInvalid();
    }

    public override void Step(float dt)
    {
        base.Step(dt);
        if (!moveStarted || !hasTargetPos) return;
        var turn = MathUtil.FromEuler(0, currForwardVelocity * dt, 0);
        transform.position = targetPos + Vector3.Transform(transform.position - targetPos, turn);
        transform.rotation = turn * transform.rotation;
        float side = currSideVelocity;
        if (MathF.Abs(side) <= 0.00001f) return;
        var v = Level(targetPos - transform.position);
        float s = side * dt;
        if (side > 0 && v.Length() < s)
        {
            enemyBulletBehaviour.RemoveSelf(true);
            return;
        }
        if (v.LengthSquared() > 1e-10f) transform.position += Vector3.Normalize(v) * s;
    }

    public override void ExcuteWallBounce(Collider wall) => Log.Warning(NO_BOUNCE);
}

/// <summary>Straight up or down; coming down it ends where it meets the ground.</summary>
public sealed class BulletMoveLiftProxy : BulletMoveProxyBase
{
    public const string NO_BOUNCE = "升降运动不支持墙壁反弹";

    public BulletMoveLiftProxy(BulletData row, bool hasTargetPos, Vector3 targetPos, Transform transform, EnemyBulletBehaviour bullet)
        : base(row, hasTargetPos, targetPos, transform, bullet) { }

    public override void Launch() => base.Launch();
    public override void Dispose() => base.Dispose();

    public override void Step(float dt)
    {
        base.Step(dt);
        if (!moveStarted) return;
        float v = currForwardVelocity;
        transform.position += Vector3.UnitY * (v * dt);
        if (v < 0 && transform.position.Y < centerToBottom)
        {
            enemyBulletBehaviour.CreateExplosion();
            enemyBulletBehaviour.RemoveSelf(true);
        }
    }

    public override void ExcuteWallBounce(Collider wall) => Log.Warning(NO_BOUNCE);
}
