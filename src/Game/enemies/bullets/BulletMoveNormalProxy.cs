/*
 * Flies a bullet along a level forward and side direction, adding a vertical speed when it is
 * lobbed. Begin clears the flight, Launch reads the directions from the transform and works out
 * the lob's first vertical speed, and Step moves the bullet, so it must be placed before Launch
 * and launched before Step. Turning back or tracing replaces the directions during Step, and a
 * wall bounce reflects them.
 */
using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>A straight or lobbed flight: forward and sideways speeds, tracing the hero, turning back, bouncing.</summary>
public sealed class BulletMoveNormalProxy : BulletMoveProxyBase
{
    public const float GRAVITY = -9.81f;
    private float _currVelocityY;
    private Vector3 _forwardDirection, _sideDirection;
    private bool _isParabolic;
    private bool _invalid;

    /// <summary>
    /// The base constructor calls the overridden Begin before _isParabolic is assigned, so that
    /// Begin must not depend on it.
    /// </summary>
    public BulletMoveNormalProxy(BulletData row, bool hasTargetPos, Vector3 targetPos, Transform transform, EnemyBulletBehaviour bullet, bool parabolic)
        : base(row, hasTargetPos, targetPos, transform, bullet) => _isParabolic = parabolic;

    /// <summary>A new flight, straight or lobbed.</summary>
    public void Begin(BulletData row, bool hasTargetPos, Vector3 targetPos, bool parabolic)
    {
        Begin(row, hasTargetPos, targetPos);
        _isParabolic = parabolic;
    }

    public override void Begin(BulletData row, bool hasTargetPos, Vector3 targetPos)
    {
        base.Begin(row, hasTargetPos, targetPos);
        _currVelocityY = 0;
        _forwardDirection = _sideDirection = Vector3.Zero;
        _invalid = false;
    }

    public Vector3 forwardDirection => _forwardDirection;
    public float velocityY => _currVelocityY;

    public override void Launch()
    {
        base.Launch();
        if (_isParabolic && !hasTargetPos)
        {
            LogInvalid();
            // A lob cannot be aimed without a target, and this flag makes Step leave the bullet in
            // place.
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
            // Solves y0 + v*t + GRAVITY*t*t/2 = 0, so the origin is back at height 0 when the
            // level distance is covered at forwardVelocity1. With distance 10, speed 5 and y0 1, t
            // is 2 and v is 37.24 / 4 = 9.31. The target's own height plays no part.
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
        // Turning back takes priority over tracing and points straight at the hero, with no limit
        // on the turn.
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
        // Tested only on the way down, so a lob that starts close to the ground is not ended as it
        // rises.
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
        // Clamped on both sides, so it turns either way without passing the goal: with a limit of
        // 2, an angle of 50 gives 2 and one of -1 gives -1.
        float turn = Math.Clamp(angle, -maxDegrees, maxDegrees);
        var r = Vector3.Transform(from, MathUtil.FromEuler(0, turn, 0));
        return Vector3.Normalize(Level(r));
    }

    public override void ExcuteWallBounce(Collider wall)
    {
        if (wall is not BoxCollider box) return;
        // Measured from lastPosition, as the current position may already be inside the wall.
        var hit = wall.NearestBoundsPoint(enemyBulletBehaviour.lastPosition);
        _forwardDirection = Normalized(BattleTool.GetWallBounceDirection(_forwardDirection, hit, box));
        // The side direction is reflected as well, so sideways drift also bounces. While the
        // bullet traces or turns back, the next Step derives both directions again.
        _sideDirection = Normalized(BattleTool.GetWallBounceDirection(_sideDirection, hit, box));
    }

    private static Vector3 Normalized(Vector3 v) => v.LengthSquared() > 1e-10f ? Vector3.Normalize(v) : v;
}
