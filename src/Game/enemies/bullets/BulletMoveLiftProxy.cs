/*
 * Moves a bullet along Y at its forward speed, ignoring the side speed; a falling one explodes and
 * is removed at the ground.
 */
using System.Numerics;
using Engine;

namespace Game.Enemies;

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
        // Launch sets centerToBottom, so it has to come before Step. With the collider's bottom
        // 0.5 below the origin, the flight ends once Y drops under 0.5. Rising bullets skip the
        // test.
        if (v < 0 && transform.position.Y < centerToBottom)
        {
            enemyBulletBehaviour.CreateExplosion();
            enemyBulletBehaviour.RemoveSelf(true);
        }
    }

    public override void ExcuteWallBounce(Collider wall) => Log.Warning(NO_BOUNCE);
}
