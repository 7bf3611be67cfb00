using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>A moving part of a storm: starts on a random tilt and swerves back toward its first heading as it moves.</summary>
public sealed class StormBulletRotate : RoutineBehaviour
{
    public float Speed = 1f;
    public Vector3 Noise;
    public float Damping = 0.3f;
    private Quaternion direction = Quaternion.Identity;

    // The tilt is only a look: its own dice, so storms never change the battle's draws.
    private static readonly RandomStream Dice = new(0x5707);

    protected override void Start()
    {
        direction = MathUtil.LookRotation(transform.forward, Vector3.UnitY);
        transform.Rotate(new Vector3(Dice.Range(-Noise.X, Noise.X), Dice.Range(-Noise.Y, Noise.Y), Dice.Range(-Noise.Z, Noise.Z)));
    }

    protected override void PostUpdate()
    {
        transform.rotation = Quaternion.Normalize(Quaternion.Lerp(transform.rotation, direction, Damping));
        transform.position += transform.forward * (Speed * FrameClock.deltaTime);
    }
}
