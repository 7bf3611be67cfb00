using System.Numerics;

namespace Engine;

public enum PrimitiveType { Cube, Sphere, Cylinder, Capsule, Plane, Quad }

/// <summary>Draws a primitive shape at its object's transform, scaled by <see cref="size"/>.</summary>
public sealed class MeshRenderer : Behaviour
{
    public PrimitiveType mesh = PrimitiveType.Cube;
    public Vector3 size = Vector3.One;
    public Vector3 offset;
    public Color color = Color.white;
}
