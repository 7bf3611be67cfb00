using System.Numerics;

namespace Engine;

public enum PrimitiveType { Cube, Sphere, Cylinder, Capsule, Plane, Quad }

/// <summary>Draws a primitive shape at its object's transform, scaled by <see cref="size"/>.</summary>
public sealed class MeshRenderer : Renderer
{
    public PrimitiveType mesh = PrimitiveType.Cube;
    public Vector3 size = Vector3.One;
    public Vector3 offset;

    /// <summary>Lit by the scene light; off for glowing things (bullets, markers).</summary>
    public bool lit = true;

    /// <summary>The tint of this renderer's own material ("_Color").</summary>
    public Color color
    {
        get => DrawMaterial.color;
        set => material.color = value;
    }
}
