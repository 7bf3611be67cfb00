using System.Numerics;

namespace Engine;

/// <summary>A sphere around <see cref="Collider.center"/>; its radius scales with the largest axis of its object.</summary>
public sealed class SphereCollider : Collider
{
    private float radiusLocal = 0.5f;

    public float radius
    {
        get => radiusLocal;
        set
        {
            bool grew = value > radiusLocal;
            radiusLocal = value;
            ShapeChanged(grew);
        }
    }

    private protected override WorldShape BuildShape(Matrix4x4 world, Quaternion rotation, Vector3 scale)
    {
        var s = Abs(scale);
        float r = MathF.Abs(radiusLocal) * MathF.Max(s.X, MathF.Max(s.Y, s.Z));
        return WorldShape.Sphere(Vector3.Transform(center, world), r);
    }
}
