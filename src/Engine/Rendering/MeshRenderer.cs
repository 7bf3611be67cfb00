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

    /// <summary>Where the shape is drawn: its offset, the object's transform and the pose of the animator above it.</summary>
    public Matrix4x4 WorldMatrix()
    {
        var world = Matrix4x4.CreateTranslation(offset) * transform.localToWorldMatrix;
        var anim = GetComponentInParent<Animator>();
        if (anim == null || !anim.isActiveAndEnabled || !anim.hasController) return world;
        var root = anim.transform.localToWorldMatrix;
        Matrix4x4.Invert(root, out var inv);
        return world * inv * anim.EvaluatePose().Matrix * root;
    }

    /// <summary>
    /// An unlit plain sphere outside a figure is drawn as a flat glowing disc (a bullet): one batched quad
    /// instead of a ball.
    /// </summary>
    public bool DrawsAsDisc => mesh == PrimitiveType.Sphere && !lit && DrawMaterial.mainTexture == null && GetComponentInParent<Animator>() == null;

    /// <summary>The tint of this renderer's own material ("_Color").</summary>
    public Color color
    {
        get => DrawMaterial.color;
        set => material.color = value;
    }
}
