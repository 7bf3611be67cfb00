using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>
/// Keeps a head bar level however its unit turns: after every other update it faces the battle camera, or
/// without a camera keeps the world's own orientation.
/// </summary>
public class BloodPos : RoutineBehaviour
{
    protected override void PostUpdate() => transform.rotation = Camera.main?.transform.rotation ?? Quaternion.Identity;
}
