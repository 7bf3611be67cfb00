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

/// <summary>What a solid (non-trigger) contact tells a behaviour: the other collider and an approximate touch point.</summary>
public sealed class Collision
{
    internal Collision(Collider other, Collider self)
    {
        collider = other;
        var p = other.ClosestPoint(self.bounds.center);
        var n = self.bounds.center - p;
        contacts = [new ContactPoint(p, n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY)];
    }

    public Collider collider { get; }
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    public Rigidbody? rigidbody => collider.attachedRigidbody;
    public Vector3 relativeVelocity => Vector3.Zero;
    public ContactPoint[] contacts { get; }
    public int contactCount => contacts.Length;
    public ContactPoint GetContact(int index) => contacts[index];
}
