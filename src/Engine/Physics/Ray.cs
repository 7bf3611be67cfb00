/*
 * Holds the values a ray cast works with: a ray whose constructor brings its direction to unit
 * length, and a hit that reads its transform and body from the collider on access.
 */
using System.Numerics;

namespace Engine;

public readonly struct Ray
{
    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        // Unit length makes the distance in GetPoint a world length: (0, 0, 4) is stored as (0, 0,
        // 1). Normalizing a zero vector would give NaN, so +Z stands in.
        this.direction = direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.UnitZ;
    }

    public Vector3 origin { get; }
    public Vector3 direction { get; }

    public Vector3 GetPoint(float distance) => origin + direction * distance;
}

/// <summary>One hit of a ray cast: the collider, the world point, the surface normal and the distance.</summary>
public readonly struct CastHit
{
    public CastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
    {
        this.collider = collider;
        this.point = point;
        this.normal = normal;
        this.distance = distance;
    }

    public Collider collider { get; }
    public Vector3 point { get; }
    public Vector3 normal { get; }
    public float distance { get; }
    public Transform transform => collider.transform;
    public PhysicsBody? rigidbody => collider.attachedBody;
}
