using System.Numerics;

namespace Engine;

[Flags]
public enum BodyConstraints
{
    None = 0,
    FreezePositionX = 2,
    FreezePositionY = 4,
    FreezePositionZ = 8,
    FreezeRotationX = 16,
    FreezeRotationY = 32,
    FreezeRotationZ = 64,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>
/// Groups the colliders of an object and its children into one body. Bodies are kinematic: nothing is
/// simulated, the settings are kept for the game to read. Colliders of one body never touch each other.
/// </summary>
public sealed class PhysicsBody : Component
{
    /// <summary>Moves on whenever the body a collider belongs to may have changed (a parent changed, a body came,
    /// went or was destroyed), so each collider keeps its body until then instead of searching its parents.</summary>
    internal static int linksVersion;

    internal static void LinksChanged() => linksVersion++;

    public bool isKinematic { get; set; } = true;
    public bool useGravity { get; set; }
    public float mass { get; set; } = 1f;
    public BodyConstraints constraints { get; set; }
    public Vector3 velocity { get; set; }

    public Vector3 position { get => transform.position; set => transform.position = value; }
    public Quaternion rotation { get => transform.rotation; set => transform.rotation = value; }

    public void MovePosition(Vector3 p) => transform.position = p;
    public void MoveRotation(Quaternion q) => transform.rotation = q;
}
