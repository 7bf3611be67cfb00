/*
 * Circles a bullet about targetPos by rotating its offset from that point each physics step, so
 * the forward speed acts as degrees per second here. The base Step runs first because it ends the
 * start delay and updates both speeds.
 */
using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>An orbit about the target point; a side speed spirals it in (and ends it at the centre) or out.</summary>
public sealed class BulletMoveCircleProxy : BulletMoveProxyBase
{
    public const string NO_BOUNCE = "圆周运动不支持墙壁反弹";

    public BulletMoveCircleProxy(BulletData row, bool hasTargetPos, Vector3 targetPos, Transform transform, EnemyBulletBehaviour bullet)
        : base(row, hasTargetPos, targetPos, transform, bullet) { }

    public override void Begin(BulletData row, bool hasTargetPos, Vector3 targetPos)
    {
        base.Begin(row, hasTargetPos, targetPos);
        // Without a centre, Step leaves the bullet where it is.
        if (!hasTargetPos) LogInvalid();
    }

    public override void Step(float dt)
    {
        base.Step(dt);
        if (!moveStarted || !hasTargetPos) return;
        // A speed of 90 over 0.02 seconds turns the offset by 1.8 degrees. The rotation gets the
        // same turn, so the bullet keeps its facing relative to the centre.
        var turn = MathUtil.FromEuler(0, currForwardVelocity * dt, 0);
        transform.position = targetPos + Vector3.Transform(transform.position - targetPos, turn);
        transform.rotation = turn * transform.rotation;
        float side = currSideVelocity;
        if (MathF.Abs(side) <= 0.00001f) return;
        var v = Level(targetPos - transform.position);
        float s = side * dt;
        // A positive side speed pulls inward, and a step longer than the remaining level distance
        // would cross the centre.
        if (side > 0 && v.Length() < s)
        {
            enemyBulletBehaviour.RemoveSelf(true);
            return;
        }
        if (v.LengthSquared() > 1e-10f) transform.position += Vector3.Normalize(v) * s;
    }

    public override void ExcuteWallBounce(Collider wall) => Log.Warning(NO_BOUNCE);
}
