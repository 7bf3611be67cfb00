/*
 * Turns radius, height and axis settings into a world-space capsule; setters only mark the shape
 * stale through ShapeChanged, and the base class's Shape getter calls BuildShape at the next read.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// A capsule of total <see cref="height"/> (end caps included) along the local axis <see cref="direction"/>
/// (0 = x, 1 = y, 2 = z).
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private float radiusLocal = 0.5f;
    private float heightLocal = 2f;
    private int directionAxis = 1;

    public float radius
    {
        get => radiusLocal;
        set { bool grew = value > radiusLocal; radiusLocal = value; ShapeChanged(grew); }
    }

    public float height
    {
        get => heightLocal;
        set { bool grew = value > heightLocal; heightLocal = value; ShapeChanged(grew); }
    }

    public int direction
    {
        get => directionAxis;
        // Any assignment counts as growth, so current contacts are forgotten and Enter is reported
        // again.
        set { directionAxis = Math.Clamp(value, 0, 2); ShapeChanged(true); }
    }

    private protected override WorldShape BuildShape(Matrix4x4 world, Quaternion rotation, Vector3 scale)
    {
        var s = Abs(scale);
        float along = directionAxis switch { 0 => s.X, 2 => s.Z, _ => s.Y };
        // The larger cross scale wins, keeping the section round: scale (1, 1, 3) on the y axis
        // triples the radius.
        float across = directionAxis switch { 0 => MathF.Max(s.Y, s.Z), 2 => MathF.Max(s.X, s.Y), _ => MathF.Max(s.X, s.Z) };
        float r = MathF.Abs(radiusLocal) * across;
        // Height 2 and radius 0.5 unscaled give 0.5; a height under twice the radius gives 0, a
        // sphere.
        float halfSegment = MathF.Max(MathF.Abs(heightLocal) * along * 0.5f - r, 0f);
        var axisLocal = directionAxis switch { 0 => Vector3.UnitX, 2 => Vector3.UnitZ, _ => Vector3.UnitY };
        var c = Vector3.Transform(center, world);
        // Rotation alone keeps the axis unit length, since halfSegment already includes scale.
        var axis = Vector3.Transform(axisLocal, rotation);
        return WorldShape.Capsule(c - axis * halfSegment, c + axis * halfSegment, r);
    }
}
