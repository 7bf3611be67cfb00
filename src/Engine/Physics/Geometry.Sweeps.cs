using System.Numerics;

namespace Engine;

/// <summary>
/// Sweeps of a sphere or a capsule along a unit direction. Each first contact is the earliest of a few exact
/// ray tests against simpler shapes (a box rounded by a sphere is three stretched boxes and twelve edge
/// capsules), so the answers are exact rather than stepped. A shape the swept one overlaps at the start is
/// not hit, as a ray that starts inside a shape does not hit it.
/// </summary>
internal static partial class Geometry
{
    public static bool SweepSphere(in WorldShape s, Vector3 c, float r, Vector3 dir, float maxDist, out float t, out Vector3 point, out Vector3 normal)
    {
        point = default;
        if (r <= 1e-6f)
        {
            // A point: a ray, whose hit knows the surface's normal.
            bool rayHit = CastRay(s, c, dir, maxDist, out t, out normal);
            point = c + dir * t;
            return rayHit;
        }
        normal = default;
        t = 0;
        var pad = new Vector3(r);
        if (!RayMeetsBounds(s.min - pad, s.max + pad, c, dir, maxDist)) return false;
        bool hit;
        switch (s.kind)
        {
            case ShapeKind.Sphere:
                hit = RaySphere(c, dir, s.center, s.radius + r, out t);
                break;
            case ShapeKind.Capsule:
                hit = RayCapsule(c, dir, s.p0, s.p1, s.radius + r, out t);
                break;
            default:
                if (SphereBox(c, r, s)) return false;
                hit = RayRoundedBox(s.half, s.ToBoxLocal(c), ToLocalDir(s, dir), r, out t);
                break;
        }
        if (!hit || t > maxDist) return false;
        var at = c + dir * t;
        point = ClosestPoint(s, at);
        normal = Direction(at - point, dir);
        return true;
    }

    public static bool SweepCapsule(in WorldShape s, Vector3 a, Vector3 b, float r, Vector3 dir, float maxDist, out float t, out Vector3 point, out Vector3 normal)
    {
        point = normal = default;
        t = 0;
        var pad = new Vector3(r);
        var lo = Vector3.Min(a, b) - pad;
        var hi = Vector3.Max(a, b) + pad;
        // The capsule's box against the shape's box: a ray from the first box's centre against the box grown by its size.
        var half = (hi - lo) * 0.5f;
        if (!RayMeetsBounds(s.min - half, s.max + half, (lo + hi) * 0.5f, dir, maxDist)) return false;
        bool hit;
        switch (s.kind)
        {
            case ShapeKind.Sphere:
            {
                float rr = r + s.radius;
                if (SegmentPointSq(a, b, s.center) <= rr * rr) return false;
                hit = RayCapsule(s.center, -dir, a, b, rr, out t);
                break;
            }
            case ShapeKind.Capsule:
            {
                float rr = r + s.radius;
                if (SegmentSegmentSq(a, b, s.p0, s.p1) <= rr * rr) return false;
                hit = SegmentSweep(a, b, s.p0, s.p1, rr, dir, out t);
                break;
            }
            default:
                if (SegmentBoxSq(a, b, s) <= r * r) return false;
                hit = SegmentSweepBox(s, a, b, r, dir, out t);
                break;
        }
        if (!hit || t > maxDist) return false;
        var shift = dir * t;
        CapsuleContact(s, a + shift, b + shift, out point, out var axisPoint);
        normal = Direction(axisPoint - point, dir);
        return true;
    }

    private static Vector3 Direction(Vector3 v, Vector3 dir) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : -dir;

    private static Vector3 ToLocalDir(in WorldShape s, Vector3 dir) => new(Vector3.Dot(dir, s.ax), Vector3.Dot(dir, s.ay), Vector3.Dot(dir, s.az));

    /// <summary>The shape's point nearest the capsule's axis, and that axis point.</summary>
    private static void CapsuleContact(in WorldShape s, Vector3 a, Vector3 b, out Vector3 point, out Vector3 axisPoint)
    {
        switch (s.kind)
        {
            case ShapeKind.Sphere:
                axisPoint = SegmentClosest(a, b, s.center);
                point = s.center + Direction(axisPoint - s.center, Vector3.UnitY) * s.radius;
                break;
            case ShapeKind.Capsule:
                SegmentSegmentClosest(a, b, s.p0, s.p1, out axisPoint, out var q);
                point = q + Direction(axisPoint - q, Vector3.UnitY) * s.radius;
                break;
            default:
                axisPoint = Vector3.Lerp(a, b, SegmentBoxParam(s.ToBoxLocal(a), s.ToBoxLocal(b), s.half));
                point = ClosestPoint(s, axisPoint);
                break;
        }
    }

    /// <summary>A ray in box space against the box of half size h grown by r on every side (rounded edges).</summary>
    private static bool RayRoundedBox(Vector3 h, Vector3 o, Vector3 d, float r, out float t)
    {
        var outer = h + new Vector3(r);
        // Outside the grown box, its entry point on a face (not past an edge of the inner box in the other two
        // axes) is the answer. A start inside it but outside the rounded box lies by an edge: test each of its shapes.
        if (MathF.Abs(o.X) >= outer.X || MathF.Abs(o.Y) >= outer.Y || MathF.Abs(o.Z) >= outer.Z)
        {
            if (!RayAabb(outer, o, d, out t)) return false;
            var p = o + d * t;
            int past = 0;
            for (int i = 0; i < 3; i++)
                if (MathF.Abs(p[i]) > h[i]) past++;
            if (past <= 1) return true;
        }
        bool any = false;
        t = float.MaxValue;
        for (int i = 0; i < 3; i++)
        {
            var grown = h;
            grown[i] += r;
            if (RayAabb(grown, o, d, out float ti) && ti < t) { t = ti; any = true; }
        }
        for (int e = 0; e < 12; e++)
        {
            BoxEdge(h, e, out var e0, out var e1);
            if (RayCapsule(o, d, e0, e1, r, out float te) && te < t) { t = te; any = true; }
        }
        return any;
    }

    /// <summary>The twelve edges of a box of half size h: four along each axis.</summary>
    private static void BoxEdge(Vector3 h, int e, out Vector3 from, out Vector3 to)
    {
        int axis = e >> 2, i1 = (axis + 1) % 3, i2 = (axis + 2) % 3;
        from = default;
        from[i1] = (e & 1) == 0 ? -h[i1] : h[i1];
        from[i2] = (e & 2) == 0 ? -h[i2] : h[i2];
        to = from;
        from[axis] = -h[axis];
        to[axis] = h[axis];
    }

    private static Vector3 BoxCorner(Vector3 h, int k) => new((k & 1) == 0 ? -h.X : h.X, (k & 2) == 0 ? -h.Y : h.Y, (k & 4) == 0 ? -h.Z : h.Z);

    /// <summary>Entry of a ray into an axis-aligned box around the origin; false when it starts inside.</summary>
    private static bool RayAabb(Vector3 h, Vector3 o, Vector3 d, out float t)
    {
        t = 0;
        if (MathF.Abs(o.X) < h.X && MathF.Abs(o.Y) < h.Y && MathF.Abs(o.Z) < h.Z) return false;
        return SlabEntry(o, d, h, float.MaxValue, out t);
    }

    /// <summary>
    /// First time segment a–b, moving along dir, comes within rr of segment q0–q1. The closest points at first
    /// contact are an end of one segment (a sphere against a capsule) or inside both (the two lines at rr).
    /// </summary>
    private static bool SegmentSweep(Vector3 a, Vector3 b, Vector3 q0, Vector3 q1, float rr, Vector3 dir, out float t)
    {
        t = float.MaxValue;
        bool any = false;
        if (RayCapsule(a, dir, q0, q1, rr, out float ti) && ti < t) { t = ti; any = true; }
        if (RayCapsule(b, dir, q0, q1, rr, out ti) && ti < t) { t = ti; any = true; }
        if (RayCapsule(q0, -dir, a, b, rr, out ti) && ti < t) { t = ti; any = true; }
        if (RayCapsule(q1, -dir, a, b, rr, out ti) && ti < t) { t = ti; any = true; }
        if (LinesMeet(a, b, q0, q1, rr, dir, out ti) && ti < t) { t = ti; any = true; }
        return any;
    }

    /// <summary>When the two segments' lines close to rr with both closest points inside the segments.</summary>
    private static bool LinesMeet(Vector3 a, Vector3 b, Vector3 q0, Vector3 q1, float rr, Vector3 dir, out float t)
    {
        t = 0;
        var d1 = b - a;
        var d2 = q1 - q0;
        var n = Vector3.Cross(d1, d2);
        float nl = n.Length();
        if (nl < Eps) return false; // parallel: the end tests cover it
        n /= nl;
        float gap = Vector3.Dot(a - q0, n), closing = Vector3.Dot(dir, n);
        if (MathF.Abs(gap) <= rr || MathF.Abs(closing) < Eps) return false; // already within: an end touched first
        if (gap * closing > 0) return false; // moving apart
        t = (gap > 0 ? gap - rr : gap + rr) / -closing;
        var r = a + dir * t - q0;
        float aa = d1.LengthSquared(), bb = Vector3.Dot(d1, d2), ee = d2.LengthSquared();
        float c = Vector3.Dot(d1, r), f = Vector3.Dot(d2, r);
        float denom = aa * ee - bb * bb;
        if (denom < Eps) return false;
        float s1 = (bb * f - c * ee) / denom, s2 = (aa * f - bb * c) / denom;
        return s1 >= 0 && s1 <= 1 && s2 >= 0 && s2 <= 1;
    }

    /// <summary>
    /// A capsule (axis a–b, radius r) moving along dir against a box: its end spheres against the rounded box,
    /// the box's corners against the capsule, and its axis against each box edge.
    /// </summary>
    private static bool SegmentSweepBox(in WorldShape s, Vector3 a, Vector3 b, float r, Vector3 dir, out float t)
    {
        var la = s.ToBoxLocal(a);
        var lb = s.ToBoxLocal(b);
        var ld = ToLocalDir(s, dir);
        var h = s.half;
        t = float.MaxValue;
        bool any = false;
        if (RayRoundedBox(h, la, ld, r, out float ti) && ti < t) { t = ti; any = true; }
        if (RayRoundedBox(h, lb, ld, r, out ti) && ti < t) { t = ti; any = true; }
        for (int k = 0; k < 8; k++)
            if (RayCapsule(BoxCorner(h, k), -ld, la, lb, r, out ti) && ti < t) { t = ti; any = true; }
        for (int e = 0; e < 12; e++)
        {
            BoxEdge(h, e, out var e0, out var e1);
            if (LinesMeet(la, lb, e0, e1, r, ld, out ti) && ti < t) { t = ti; any = true; }
        }
        return any;
    }
}
