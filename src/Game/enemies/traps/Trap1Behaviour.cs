using System.Collections;
using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>Four bullets a cycle in a cross, the barrel turning 45 degrees before each.</summary>
public sealed class Trap1Behaviour : TrapTurretBehaviour
{
    public const int BULLET_ID = 501011;

    private Func<Transform, Vector3>? _ahead; // made once: a lambda over the trap is a new object each time

    protected override IEnumerator Loop()
    {
        yield return Wait(1);
        while (true)
        {
            yield return WaitActive();
            var e = barrel.localEulerAngles;
            TurnBarrel(new Vector3(0, e.Y + 45, 0), 0.5f);
            yield return Wait(0.5f);
            yield return Wait(0.5f);
            PlayAttack();
            float yaw = barrel.eulerAngles.Y;
            for (int k = 0; k < 360; k += 90)
                Fire(BULLET_ID, yaw + k, _ahead ??= t => Muzzle() + t.forward * 1.5f);
            yield return Wait(1);
            yield return Wait(1);
        }
    }
}
