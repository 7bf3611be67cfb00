using System.Collections;
using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>
/// A barrel that rolls onto its side, fires one bullet out to the trap's right and rolls back upright. Shared by
/// the arrow turret (one of five bullets) and the fire turret.
/// </summary>
public abstract class TrapRollingTurret : TrapTurretBehaviour
{
    protected abstract int BulletId();
    protected abstract float MuzzleOffset { get; }
    protected abstract float WaitAfterShot { get; }

    private Func<Transform, Vector3>? _aside; // made once: a lambda over the trap is a new object each time

    protected override IEnumerator Loop()
    {
        int bulletId = BulletId();
        yield return Wait(1);
        while (true)
        {
            yield return WaitActive();
            TurnBarrel(new Vector3(0, 0, -90), 0.5f);
            yield return Wait(0.5f);
            yield return Wait(0.5f);
            PlayAttack();
            yield return Wait(0.15f);
            Fire(bulletId, barrel.eulerAngles.Y + 90, _aside ??= _ => Muzzle() + transform.right * MuzzleOffset);
            yield return Wait(WaitAfterShot);
            TurnBarrel(new Vector3(0, 0, 360), 0.5f);
            yield return Wait(0.5f);
            yield return Wait(1);
        }
    }
}
