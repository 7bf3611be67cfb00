using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>Spins its object about its own axes in degrees per second of real time, so it turns on while the battle is paused.</summary>
public class EffectRotate : RoutineBehaviour
{
    public float SpeedX, SpeedY, SpeedZ;

    protected override void Update()
    {
        float dt = FrameClock.plainDeltaTime;
        transform.Rotate(new Vector3(SpeedX * dt, SpeedY * dt, SpeedZ * dt));
    }
}
