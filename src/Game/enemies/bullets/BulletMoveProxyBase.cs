using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>
/// One flight's mover: it waits out the row's start delay, then runs the forward and side speed curves every
/// physics step; the subclasses move the bullet with them. A bullet keeps its movers and starts one afresh for
/// each flight (<see cref="Begin"/>), so a volley from the pool makes none.
/// </summary>
public abstract class BulletMoveProxyBase : IDisposable
{
    public const string INVALID_MOVE = "无效的子弹移动 移动方式：";
    /// <summary>A slow past a bullet's whole speed stops it rather than sending it back toward its shooter.</summary>
    public const float MAX_SLOW_RATIO = 1f;

    public bool moveStarted;
    public BulletData bulletData { get; private set; }
    public bool hasTargetPos { get; private set; }
    public Vector3 targetPos { get; private set; }
    protected float _currForwardVelocity, _currSideVelocity;
    public readonly EnemyBulletBehaviour enemyBulletBehaviour;
    public float centerToBottom;
    private float _waitTimer;
    private float _forwardVelocityChangeTimer, _sideVelocityChangeTimer;
    private int _forwardVelocityChangeLoopIndex, _sideVelocityChangeLoopIndex;
    public readonly Transform transform;

    protected BulletMoveProxyBase(BulletData row, bool hasTargetPos, Vector3 targetPos, Transform transform, EnemyBulletBehaviour bullet)
    {
        this.transform = transform;
        enemyBulletBehaviour = bullet;
        bulletData = row;
        Begin(row, hasTargetPos, targetPos);
    }

    /// <summary>Starts a new flight of the row: every speed, timer and curve back at its start.</summary>
    public virtual void Begin(BulletData row, bool hasTargetPos, Vector3 targetPos)
    {
        bulletData = row;
        this.hasTargetPos = hasTargetPos;
        this.targetPos = targetPos;
        moveStarted = false;
        _currForwardVelocity = _currSideVelocity = 0;
        centerToBottom = 0;
        _waitTimer = 0;
        _forwardVelocityChangeTimer = _sideVelocityChangeTimer = 0;
        _forwardVelocityChangeLoopIndex = _sideVelocityChangeLoopIndex = 0;
    }

    /// <summary>What is left of a speed after the hero's slowing skills.</summary>
    public static float Slowed(float v) => v * (1 - Math.Min(BattleModel.inst.enemyBulletSpeedSlowRatio, MAX_SLOW_RATIO));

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
