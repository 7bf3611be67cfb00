/*
 * Tells whether two world shapes touch, which point of a shape is nearest a given point, and where
 * a ray enters a shape. Overlap and CastRay first reject on the shapes' world bounds, then choose
 * an exact test by shape kind. Sphere and capsule tests reduce to the squared distance from a
 * point or core segment compared with a squared radius. Box tests move the other operand into the
 * box's frame, where the box spans minus to plus its half extents, while two boxes go through a
 * separating-axis test. Nothing is kept between calls, so results depend on the arguments alone.
 */
using System.Numerics;

namespace Engine;

/// <summary>Overlap, closest-point and ray tests between world shapes.</summary>
internal static partial class Geometry
{
    /// <summary>
    /// One tolerance serves different quantities: squared lengths (1e-6 is a length of 0.001),
    /// direction components and plain lengths. Changing it shifts all of those limits together.
    /// </summary>
    private const float Eps = 1e-6f;

    public static bool Overlap(in WorldShape a, in WorldShape b)
    {
        // Strict comparisons let bounds that only touch go on to the exact test, which also counts
        // touching as overlap. The bounds must enclose the shape, or real contacts are lost here.
        if (a.max.X < b.min.X || a.min.X > b.max.X || a.max.Y < b.min.Y || a.min.Y > b.max.Y || a.max.Z < b.min.Z || a.min.Z > b.max.Z)
            return false;
        // Pairs without an arm of their own fall to BoxBox, so a new shape kind needs arms here or
        // it is read as a box.
        return (a.kind, b.kind) switch
        {
            (ShapeKind.Sphere, ShapeKind.Sphere) => Vector3.DistanceSquared(a.center, b.center) <= Sq(a.radius + b.radius),
            (ShapeKind.Sphere, ShapeKind.Box) => SphereBox(a.center, a.radius, b),
            (ShapeKind.Box, ShapeKind.Sphere) => SphereBox(b.center, b.radius, a),
            (ShapeKind.Sphere, ShapeKind.Capsule) => SegmentPointSq(b.p0, b.p1, a.center) <= Sq(a.radius + b.radius),
            (ShapeKind.Capsule, ShapeKind.Sphere) => SegmentPointSq(a.p0, a.p1, b.center) <= Sq(a.radius + b.radius),
            (ShapeKind.Capsule, ShapeKind.Capsule) => SegmentSegmentSq(a.p0, a.p1, b.p0, b.p1) <= Sq(a.radius + b.radius),
            (ShapeKind.Capsule, ShapeKind.Box) => SegmentBoxSq(a.p0, a.p1, b) <= Sq(a.radius),
            (ShapeKind.Box, ShapeKind.Capsule) => SegmentBoxSq(b.p0, b.p1, a) <= Sq(b.radius),
            _ => BoxBox(a, b),
        };
    }

    /// <summary>True when the sphere touches the shape.</summary>
    public static bool CollidersInSphere(in WorldShape s, Vector3 c, float r) => Overlap(WorldShape.Sphere(c, r), s);

    /// <summary>
    /// A point inside or on the shape comes back unchanged; otherwise the result lies on the
    /// surface.
    /// </summary>
    public static Vector3 ClosestPoint(in WorldShape s, Vector3 p)
    {
        switch (s.kind)
        {
            case ShapeKind.Box:
                var l = s.ToBoxLocal(p);
                var c = Vector3.Clamp(l, -s.half, s.half);
                // Clamp leaves inside coordinates exactly as they were, so equality means inside,
                // and returning p avoids the rounding of a trip through box space.
                return c == l ? p : s.FromBoxLocal(c);
            case ShapeKind.Sphere:
            {
                var d = p - s.center;
                float len = d.Length();
                // With a non-negative radius, the division is reached only when len is above zero.
                // For radius 2 around the origin, p = (5,0,0) gives (2,0,0).
                return len <= s.radius ? p : s.center + d / len * s.radius;
            }
            default:
            {
                // A capsule is handled as a sphere centred on the point of its core segment
                // nearest p.
                var q = SegmentClosest(s.p0, s.p1, p);
                var d = p - q;
                float len = d.Length();
                return len <= s.radius ? p : q + d / len * s.radius;
            }
        }
    }

    private static float Sq(float v) => v * v;

    private static bool SphereBox(Vector3 c, float r, in WorldShape box)
    {
        // Comparing with the world radius relies on the box frame keeping lengths, so the box axes
        // must be unit length.
        var l = box.ToBoxLocal(c);
        var q = Vector3.Clamp(l, -box.half, box.half);
        return Vector3.DistanceSquared(l, q) <= r * r;
    }

    public static Vector3 SegmentClosest(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        // A segment shorter than 0.001 counts as the point a, which keeps the division below away
        // from zero.
        if (len2 < Eps) return a;
        // The projection is clamped to the ends. From (0,0,0) to (4,0,0), p = (1,3,0) gives 4/16 =
        // 0.25, and p = (6,0,0) gives 1.5, clamped to 1, the end b.
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * t;
    }

    private static float SegmentPointSq(Vector3 a, Vector3 b, Vector3 p) => Vector3.DistanceSquared(SegmentClosest(a, b, p), p);

    /// <summary>Squared distance between two segments (closest points of both, clamped to their ends).</summary>
    public static float SegmentSegmentSq(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        SegmentSegmentClosest(p1, q1, p2, q2, out var c1, out var c2);
        return Vector3.DistanceSquared(c1, c2);
    }

    /// <summary>The closest points of two segments.</summary>
    public static void SegmentSegmentClosest(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        float a = d1.LengthSquared(), e = d2.LengthSquared(), f = Vector3.Dot(d2, r);
        float s, t;
        // Segments of almost no length are treated as points first, because the later branches
        // divide by a and e.
        if (a <= Eps && e <= Eps) { s = 0; t = 0; }
        else if (a <= Eps) { s = 0; t = Math.Clamp(f / e, 0, 1); }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= Eps) { t = 0; s = Math.Clamp(-c / a, 0, 1); }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denom = a * e - b * b;
                // denom nears zero when the segments are parallel; many pairs are then equally
                // near, so s starts at 0 and t is fitted to it.
                s = denom > Eps ? Math.Clamp((b * f - c * e) / denom, 0, 1) : 0;
                // This is the best t for the chosen s on the endless second line. If it falls
                // outside 0 to 1 it is pinned to that end, and s must be worked out again for that
                // end point, or the pair would not be the closest.
                t = (b * s + f) / e;
                if (t < 0) { t = 0; s = Math.Clamp(-c / a, 0, 1); }
                else if (t > 1) { t = 1; s = Math.Clamp((b - c) / a, 0, 1); }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    /// <summary>Squared distance from a segment to a box.</summary>
    private static float SegmentBoxSq(Vector3 a, Vector3 b, in WorldShape box)
    {
        var la = box.ToBoxLocal(a);
        var lb = box.ToBoxLocal(b);
        // A crossing segment gives exactly 0; the search below only approximates, and could leave
        // a small positive distance that fails against a tiny radius.
        if (SegmentHitsAabb(la, lb, box.half)) return 0f;
        return PointAabbSq(Vector3.Lerp(la, lb, SegmentBoxParam(la, lb, box.half)), box.half);
    }

    /// <summary>Where along a segment (0 to 1, box space) it comes nearest the box. The distance to a convex set
    /// is convex along the segment, so a ternary search finds its minimum.</summary>
    private static float SegmentBoxParam(Vector3 la, Vector3 lb, Vector3 h)
    {
        float lo = 0f, hi = 1f;
        // Each step keeps two thirds of the interval, so about 29 steps bring it under 1e-5 and
        // the 40 is only an upper bound.
        for (int i = 0; i < 40 && hi - lo > 1e-5f; i++)
        {
            float m1 = lo + (hi - lo) / 3f, m2 = hi - (hi - lo) / 3f;
            // On equal distances the minimum lies between m1 and m2, so dropping the part above m2
            // cannot lose it.
            if (PointAabbSq(Vector3.Lerp(la, lb, m1), h) <= PointAabbSq(Vector3.Lerp(la, lb, m2), h)) hi = m2;
            else lo = m1;
        }
        return (lo + hi) * 0.5f;
    }

    private static float PointAabbSq(Vector3 p, Vector3 h) => Vector3.DistanceSquared(p, Vector3.Clamp(p, -h, h));

    /// <summary>
    /// The direction is the whole segment, so t is a fraction of it and the limit 1 stops at b.
    /// </summary>
    private static bool SegmentHitsAabb(Vector3 a, Vector3 b, Vector3 h) => SlabEntry(a, b - a, h, 1f, out _);

    /// <summary>Where a ray (any length of direction) first meets an axis-aligned box around the origin within
    /// [0, tMax]: 0 when it starts inside.</summary>
    private static bool SlabEntry(Vector3 o, Vector3 d, Vector3 h, float tMax, out float t)
    {
        t = 0f;
        for (int i = 0; i < 3; i++)
        {
            float oi = o[i], di = d[i], hi = h[i];
            // A ray parallel to this pair of faces never crosses them, so only its start decides;
            // dividing by di would give huge or infinite values.
            if (MathF.Abs(di) < Eps)
            {
                if (oi < -hi || oi > hi) return false;
                continue;
            }
            float inv = 1f / di;
            float ta = (-hi - oi) * inv, tb = (hi - oi) * inv;
            if (ta > tb) (ta, tb) = (tb, ta);
            // The ray is inside the box only while it is between all three face pairs, so the
            // latest entry and earliest exit are kept. From x = -3 with direction 6 and half
            // extent 1, it enters at 2/6 and leaves at 4/6.
            t = MathF.Max(t, ta);
            tMax = MathF.Min(tMax, tb);
            if (t > tMax) return false;
        }
        return true;
    }

    /// <summary>Separating-axis test of two oriented boxes (face axes of both and their nine cross products).</summary>
    private static bool BoxBox(in WorldShape a, in WorldShape b)
    {
        Span<Vector3> A = [a.ax, a.ay, a.az];
        Span<Vector3> B = [b.ax, b.ay, b.az];
        Span<float> ea = [a.half.X, a.half.Y, a.half.Z];
        Span<float> eb = [b.half.X, b.half.Y, b.half.Z];
        // R holds the cosines between a's axes (rows) and b's axes (columns), which expresses b in
        // a's frame; the box axes must be unit length.
        Span<float> R = stackalloc float[9];
        Span<float> AR = stackalloc float[9];
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
            {
                R[i * 3 + j] = Vector3.Dot(A[i], B[j]);
                // For nearly parallel edges the cross product is almost zero and both sides of its
                // test are rounding noise. The added Eps keeps that noise from passing as a gap.
                AR[i * 3 + j] = MathF.Abs(R[i * 3 + j]) + Eps;
            }
        var d = b.center - a.center;
        Span<float> t = [Vector3.Dot(d, A[0]), Vector3.Dot(d, A[1]), Vector3.Dot(d, A[2])];
        for (int i = 0; i < 3; i++)
        {
            // This is b's half width along a's axis i. A box of half extents 1 turned 45 degrees
            // about z reaches 1.414 along x, so against an equal unturned box the gap opens beyond
            // 2.414.
            float rb = eb[0] * AR[i * 3] + eb[1] * AR[i * 3 + 1] + eb[2] * AR[i * 3 + 2];
            if (MathF.Abs(t[i]) > ea[i] + rb) return false;
        }
        for (int j = 0; j < 3; j++)
        {
            float ra = ea[0] * AR[j] + ea[1] * AR[3 + j] + ea[2] * AR[6 + j];
            // The centre offset is turned from a's frame onto b's axis j, so this loop reads the
            // matrix by columns.
            float tj = t[0] * R[j] + t[1] * R[3 + j] + t[2] * R[6 + j];
            if (MathF.Abs(tj) > ra + eb[j]) return false;
        }
        for (int i = 0; i < 3; i++)
        {
            // The axis tested is A[i] × B[j]. Each box's own edge is perpendicular to it and adds
            // nothing, so only the other two extents count. The axis is not normalised, which is
            // harmless because both sides scale alike.
            int i1 = (i + 1) % 3, i2 = (i + 2) % 3;
            for (int j = 0; j < 3; j++)
            {
                int j1 = (j + 1) % 3, j2 = (j + 2) % 3;
                float ra = ea[i1] * AR[i2 * 3 + j] + ea[i2] * AR[i1 * 3 + j];
                float rb = eb[j1] * AR[i * 3 + j2] + eb[j2] * AR[i * 3 + j1];
                float tt = MathF.Abs(t[i2] * R[i1 * 3 + j] - t[i1] * R[i2 * 3 + j]);
                if (tt > ra + rb) return false;
            }
        }
        return true;
    }

    /// <summary>First entry of a ray (unit direction) into a shape. A ray that starts inside a shape does not hit it.</summary>
    public static bool CastRay(in WorldShape s, Vector3 o, Vector3 dir, float maxDist, out float t, out Vector3 normal)
    {
        t = 0;
        normal = default;
        // A cheap rejection before the shape test, which also drops shapes wholly behind the start
        // or past maxDist.
        if (!RayMeetsBounds(s.min, s.max, o, dir, maxDist)) return false;
        bool hit = s.kind switch
        {
            ShapeKind.Sphere => RaySphere(o, dir, s.center, s.radius, out t),
            ShapeKind.Box => RayBox(s, o, dir, out t, out normal),
            _ => RayCapsule(s, o, dir, out t),
        };
        // The shape tests do not know maxDist, so it is applied here. On false, t may still hold a
        // leftover value, so read the results only on true.
        if (!hit || t > maxDist) return false;
        if (s.kind == ShapeKind.Sphere) normal = Vector3.Normalize(o + dir * t - s.center);
        else if (s.kind == ShapeKind.Capsule)
        {
            var p = o + dir * t;
            var n = p - SegmentClosest(s.p0, s.p1, p);
            // With a very small radius the hit lies almost on the core segment and gives no usable
            // direction, so the normal faces back along the ray.
            normal = n.LengthSquared() > Eps ? Vector3.Normalize(n) : -dir;
        }
        return true;
    }

    /// <summary>
    /// The same face-pair narrowing as SlabEntry, but for world bounds given as min and max, and
    /// without reporting the entry.
    /// </summary>
    private static bool RayMeetsBounds(Vector3 min, Vector3 max, Vector3 o, Vector3 dir, float maxDist)
    {
        float t0 = 0, t1 = maxDist;
        for (int i = 0; i < 3; i++)
        {
            float oi = o[i], di = dir[i];
            if (MathF.Abs(di) < Eps)
            {
                if (oi < min[i] || oi > max[i]) return false;
                continue;
            }
            float inv = 1f / di;
            float a = (min[i] - oi) * inv, b = (max[i] - oi) * inv;
            if (a > b) (a, b) = (b, a);
            t0 = MathF.Max(t0, a);
            t1 = MathF.Min(t1, b);
            if (t0 > t1) return false;
        }
        return true;
    }

    /// <summary>Entry of a ray (unit direction) into a sphere. The depth is taken from the closest-approach
    /// vector, not from b² − c, which cancels in single precision once the sphere is far along the ray.</summary>
    private static bool RaySphere(Vector3 o, Vector3 dir, Vector3 c, float r, out float t)
    {
        t = 0;
        var m = o - c;
        if (m.LengthSquared() < r * r) return false; // starts inside
        float b = Vector3.Dot(m, dir);
        // From outside, a positive b means the ray is moving away from the centre.
        if (b > 0) return false;
        var q = m - dir * b; // from the centre to the ray's closest approach
        float h2 = r * r - q.LengthSquared();
        if (h2 < 0) return false;
        // Rounding can put a start on the surface slightly below zero, hence the Max. From
        // (-5,0,0) along +x to a sphere of radius 2 at the origin, b = -5 and h2 = 4, so t = 3.
        t = MathF.Max(0, -b - MathF.Sqrt(h2));
        return true;
    }

    private static bool RayBox(in WorldShape s, Vector3 o, Vector3 dir, out float t, out Vector3 normal)
    {
        t = 0;
        normal = default;
        var lo = s.ToBoxLocal(o);
        // A direction is turned but not moved, so it is dotted with the axes instead of going
        // through ToBoxLocal. Its length is kept, so t stays a world distance.
        var ld = new Vector3(Vector3.Dot(dir, s.ax), Vector3.Dot(dir, s.ay), Vector3.Dot(dir, s.az));
        var h = s.half;
        if (MathF.Abs(lo.X) < h.X && MathF.Abs(lo.Y) < h.Y && MathF.Abs(lo.Z) < h.Z) return false; // starts inside
        float tmin = 0f, tmax = float.MaxValue;
        // The axis stays -1 when no face is entered after distance 0, as for a start on the face;
        // the normal is then -dir.
        int axis = -1;
        float sign = 0;
        for (int i = 0; i < 3; i++)
        {
            float oi = lo[i], di = ld[i], hi = h[i];
            if (MathF.Abs(di) < Eps)
            {
                if (oi < -hi || oi > hi) return false;
                continue;
            }
            float inv = 1f / di;
            float ta = (-hi - oi) * inv, tb = (hi - oi) * inv;
            // Moving towards plus enters by the minus face, whose normal points to minus; a swap
            // means the opposite. From x = -3 along +x with half extent 1, t = 2 and the normal is
            // -s.ax.
            float sgn = -1f;
            if (ta > tb) { (ta, tb) = (tb, ta); sgn = 1f; }
            if (ta > tmin) { tmin = ta; axis = i; sign = sgn; }
            tmax = MathF.Min(tmax, tb);
            if (tmin > tmax) return false;
        }
        t = tmin;
        var axes = axis switch { 0 => s.ax, 1 => s.ay, 2 => s.az, _ => -dir };
        normal = axis < 0 ? -dir : axes * sign;
        return true;
    }

    private static bool RayCapsule(in WorldShape s, Vector3 o, Vector3 dir, out float t) => RayCapsule(o, dir, s.p0, s.p1, s.radius, out t);

    /// <summary>Entry of a ray into the capsule around segment p0–p1: the side from the closest approach in the
    /// plane across the axis, the caps as spheres.</summary>
    internal static bool RayCapsule(Vector3 o, Vector3 dir, Vector3 p0, Vector3 p1, float r, out float t)
    {
        t = float.MaxValue;
        // Without this test, a start between the caps, outside both end spheres, could report a
        // cap from within.
        if (SegmentPointSq(p0, p1, o) < r * r) return false; // starts inside
        bool any = false;
        if (RaySphere(o, dir, p0, r, out float ts)) { t = ts; any = true; }
        if (RaySphere(o, dir, p1, r, out ts) && ts < t) { t = ts; any = true; }
        var axis = p1 - p0;
        float len = axis.Length();
        // When the end points nearly coincide there is no axis to divide by, and the cap spheres
        // already cover the shape.
        if (len > Eps)
        {
            var u = axis / len;
            var m = o - p0;
            // Removing the part along the axis turns the side into a circle of radius r in a
            // plane.
            var dp = dir - u * Vector3.Dot(dir, u);
            var mp = m - u * Vector3.Dot(m, u);
            float a = dp.LengthSquared();
            // A ray running along the axis can enter only through a cap.
            if (a > Eps)
            {
                float sMid = -Vector3.Dot(mp, dp) / a; // closest approach to the axis line
                float h2 = r * r - (mp + dp * sMid).LengthSquared();
                if (h2 >= 0)
                {
                    // dp is shorter than dir when the ray slants, so the half chord is divided by
                    // its length to give a distance along dir.
                    float tc = sMid - MathF.Sqrt(h2 / a);
                    if (tc >= 0)
                    {
                        float along = Vector3.Dot(m + dir * tc, u);
                        // The side counts only between the two ends; past them the caps decide.
                        // The smallest accepted t is the entry into the whole capsule.
                        if (along >= 0 && along <= len && tc < t) { t = tc; any = true; }
                    }
                }
            }
        }
        return any;
    }
}
