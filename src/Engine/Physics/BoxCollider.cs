using System.Numerics;

namespace Engine;

/// <summary>A box of <see cref="size"/> around <see cref="Collider.center"/>, turned and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 sizeLocal = Vector3.One;

    public Vector3 size
    {
        get => sizeLocal;
        set
        {
            bool grew = value.X > sizeLocal.X || value.Y > sizeLocal.Y || value.Z > sizeLocal.Z;
            sizeLocal = value;
            ShapeChanged(grew);
        }
    }

    private protected override WorldShape BuildShape(Matrix4x4 world, Quaternion rotation, Vector3 scale)
    {
        var half = Abs(sizeLocal * scale) * 0.5f;
        return WorldShape.Box(Vector3.Transform(center, world), rotation, half);
    }
}
