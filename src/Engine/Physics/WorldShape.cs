/*
 * Describes a box, sphere or capsule already placed in world space, in one struct whose kind tells
 * which fields are filled; the others stay zero. The factories work out the bounds min and max
 * together with the shape, so changing a field afterwards leaves the bounds stale.
 */
using System.Numerics;

namespace Engine;

internal enum ShapeKind { Box, Sphere, Capsule }

/// <summary>A collider's shape in world space, rebuilt when its transform or settings change.</summary>
internal struct WorldShape
{
    public ShapeKind kind;
    public Vector3 center;
    public Vector3 ax, ay, az;   // box axes
    public Vector3 half;         // box half extents
    public float radius;         // sphere and capsule
    public Vector3 p0, p1;       // capsule segment
    public Vector3 min, max;     // world bounds

    public static WorldShape Box(Vector3 c, Quaternion rot, Vector3 half)
    {
        var s = new WorldShape
        {
            kind = ShapeKind.Box,
            center = c,
            ax = Vector3.Transform(Vector3.UnitX, rot),
            ay = Vector3.Transform(Vector3.UnitY, rot),
            az = Vector3.Transform(Vector3.UnitZ, rot),
            half = half,
        };
        // Sums how far each box axis reaches along the world axes: half (1, 1, 1) turned 45
        // degrees about Y gives about (1.414, 1, 1.414). Needs half extents of zero or more.
        var e = Vector3.Abs(s.ax) * half.X + Vector3.Abs(s.ay) * half.Y + Vector3.Abs(s.az) * half.Z;
        s.min = c - e;
        s.max = c + e;
        return s;
    }

    public static WorldShape Sphere(Vector3 c, float r) => new()
    {
        kind = ShapeKind.Sphere, center = c, radius = r, min = c - new Vector3(r), max = c + new Vector3(r),
    };

    public static WorldShape Capsule(Vector3 a, Vector3 b, float r) => new()
    {
        kind = ShapeKind.Capsule, center = (a + b) * 0.5f, p0 = a, p1 = b, radius = r,
        min = Vector3.Min(a, b) - new Vector3(r), max = Vector3.Max(a, b) + new Vector3(r),
    };

    public readonly Vector3 ToBoxLocal(Vector3 p)
    {
        var d = p - center;
        // Dot products undo the rotation because the axes are perpendicular and of unit length;
        // FromBoxLocal is the inverse.
        return new Vector3(Vector3.Dot(d, ax), Vector3.Dot(d, ay), Vector3.Dot(d, az));
    }

    public readonly Vector3 FromBoxLocal(Vector3 l) => center + ax * l.X + ay * l.Y + az * l.Z;
}
