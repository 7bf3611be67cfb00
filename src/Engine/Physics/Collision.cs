using System.Numerics;

namespace Engine;

public readonly struct ContactPoint
{
    public ContactPoint(Vector3 point, Vector3 normal)
    {
        this.point = point;
        this.normal = normal;
    }

    public Vector3 point { get; }
    public Vector3 normal { get; }
}

/// <summary>What a solid (non-trigger) contact tells a behaviour: the other collider and an approximate touch point.
/// Each side of a touching pair keeps one and has it filled afresh for every event, so read it during the call.</summary>
public sealed class Collision
{
    private readonly ContactPoint[] points = new ContactPoint[1];

    internal Collision(Collider other, Collider self) => Fill(other, self);

    internal Collision Fill(Collider other, Collider self)
    {
        collider = other;
        var p = other.ClosestPoint(self.bounds.center);
        var n = self.bounds.center - p;
        points[0] = new ContactPoint(p, n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY);
        return this;
    }

    public Collider collider { get; private set; } = null!;
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    public PhysicsBody? rigidbody => collider.attachedBody;
    public Vector3 relativeVelocity => Vector3.Zero;
    public ContactPoint[] contacts => points;
    public int contactCount => points.Length;
    public ContactPoint GetContact(int index) => points[index];
}
