/*
 * Turns a shape's size, radius and inset into a convex polygon, and a polygon plus a fill setting
 * into a triangle list. Outline makes the polygon; Filled then cuts it with ClipHalfPlane and
 * splits it with Fan, or hands it to Radial, which sweeps rays around a centre. Angles are in
 * degrees with y pointing down, so growing angles turn clockwise on screen. The overloads that
 * take an output list allocate no result list: Outline and ClipHalfPlane clear theirs first, while
 * Fan and Filled append.
 */
using System.Numerics;

namespace Engine.UI;

public enum FillMethod { None, Horizontal, Vertical, Radial90, Radial180, Radial360 }

/// <summary>
/// The meaning depends on the fill method. Horizontal fills from the right for Right and otherwise
/// from the left; Vertical fills from the top for Top and otherwise from the bottom. For Radial90
/// the values name corners: Top is top-left, Right top-right, Bottom bottom-right and Left
/// bottom-left.
/// </summary>
public enum FillOrigin { Top = 0, Right = 1, Bottom = 2, Left = 3 }

/// <summary>
/// Outlines of the made shapes as convex polygons, and their partial fills as triangles, in local units.
/// The drawing pass only submits what these produce.
/// </summary>
public static class ShapeGeometry
{
    /// <summary>Corner points, clockwise from the top-left corner; a radius of half the height gives a pill.</summary>
    public static List<Vector2> Outline(SkinShape shape, float w, float h, float radius, float inset = 0)
    {
        var pts = new List<Vector2>();
        Outline(shape, w, h, radius, inset, pts);
        return pts;
    }

    /// <summary>The same outline written into <paramref name="pts"/> (cleared first), so a frame reuses its lists.</summary>
    public static void Outline(SkinShape shape, float w, float h, float radius, float inset, List<Vector2> pts)
    {
        pts.Clear();
        float x0 = inset, y0 = inset, x1 = w - inset, y1 = h - inset;
        // An inset that uses up the whole width or height leaves an empty list, which Filled and
        // Fan turn into no triangles.
        if (x1 <= x0 || y1 <= y0) return;
        if (shape == SkinShape.Ellipse)
        {
            float cx = w / 2, cy = h / 2, rx = (x1 - x0) / 2, ry = (y1 - y0) / 2;
            // One point per 3 units of the larger radius, kept within 16 to 64: a radius of 90
            // gives 30 points. They start at the top and run clockwise.
            int n = Math.Clamp((int)(MathF.Max(rx, ry) / 3), 16, 64);
            for (int i = 0; i < n; i++)
            {
                float a = -MathF.PI / 2 + i * MathF.Tau / n;
                pts.Add(new Vector2(cx + MathF.Cos(a) * rx, cy + MathF.Sin(a) * ry));
            }
            return;
        }
        // The radius shrinks with the inset so that an inner outline stays parallel to the outer
        // one, and is capped at half the shorter side. With w = 100, h = 40, radius 20 and inset
        // 2, the box is 96 by 36 and r is 18.
        float r = MathF.Max(0, MathF.Min(radius - inset, MathF.Min(x1 - x0, y1 - y0) / 2));
        if (r < 0.5f)
        {
            pts.Add(new(x0, y0));
            pts.Add(new(x1, y0));
            pts.Add(new(x1, y1));
            pts.Add(new(x0, y1));
            return;
        }
        // The list starts at the top of the top-right arc, and the straight edges come from
        // joining one arc's end to the next one's start. An r of 18 gives 6 segments, so 7 points
        // per corner and 28 in all.
        int seg = Math.Clamp((int)(r / 3), 3, 12);
        Corner(pts, x1 - r, y0 + r, r, -90, seg);
        Corner(pts, x1 - r, y1 - r, r, 0, seg);
        Corner(pts, x0 + r, y1 - r, r, 90, seg);
        Corner(pts, x0 + r, y0 + r, r, 180, seg);
        return;
    }

    private static void Corner(List<Vector2> pts, float cx, float cy, float r, float startDeg, int seg)
    {
        for (int i = 0; i <= seg; i++)
        {
            float a = (startDeg + 90f * i / seg) * MathF.PI / 180f;
            pts.Add(new Vector2(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r));
        }
    }

    /// <summary>Triangles (three points each) of a convex polygon.</summary>
    public static void Fan(List<Vector2> poly, List<Vector2> tris)
    {
        // A polygon of n points gives n - 2 triangles, and fewer than three points give none.
        // Sharing the first corner works only because the polygon is convex.
        for (int i = 1; i + 1 < poly.Count; i++)
        {
            tris.Add(poly[0]);
            tris.Add(poly[i]);
            tris.Add(poly[i + 1]);
        }
    }

    /// <summary>Keeps the part of a convex polygon where dot(p, n) &lt;= d.</summary>
    public static List<Vector2> ClipHalfPlane(List<Vector2> poly, Vector2 n, float d)
    {
        var res = new List<Vector2>(poly.Count + 2);
        ClipHalfPlane(poly, n, d, res);
        return res;
    }

    /// <summary>The clipped polygon written into <paramref name="res"/> (cleared first; not <paramref name="poly"/> itself).</summary>
    public static void ClipHalfPlane(List<Vector2> poly, Vector2 n, float d, List<Vector2> res)
    {
        res.Clear();
        for (int i = 0; i < poly.Count; i++)
        {
            var a = poly[i];
            var b = poly[(i + 1) % poly.Count];
            float da = Vector2.Dot(a, n) - d, db = Vector2.Dot(b, n) - d;
            // A point on the line is kept here, and the strict tests below skip it, so it is not
            // added twice. For a true crossing, da = -3 and db = 1 put the new point at -3 / -4 =
            // 0.75 of the way from a to b.
            if (da <= 0) res.Add(a);
            if ((da < 0 && db > 0) || (da > 0 && db < 0)) res.Add(a + (b - a) * (da / (da - db)));
        }
    }

    /// <summary>The filled part of a shape for a fill method and amount (0..1), as triangles.</summary>
    public static List<Vector2> Filled(List<Vector2> poly, float w, float h, FillMethod method, float amount,
        FillOrigin origin, bool clockwise)
    {
        var tris = new List<Vector2>();
        Filled(poly, w, h, method, amount, origin, clockwise, tris);
        return tris;
    }

    /// <summary>
    /// Each thread has its own scratch lists, made on first use because an initializer on a
    /// ThreadStatic field runs for one thread only. Their contents last only until the next call.
    /// </summary>
    [ThreadStatic] private static List<Vector2>? clipScratch;
    [ThreadStatic] private static List<float>? angleScratch;

    /// <summary>The filled part appended to <paramref name="tris"/>; working lists are kept between calls.</summary>
    public static void Filled(List<Vector2> poly, float w, float h, FillMethod method, float amount,
        FillOrigin origin, bool clockwise, List<Vector2> tris)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0 || poly.Count < 3) return;
        var clip = clipScratch ??= new List<Vector2>();
        switch (method)
        {
            case FillMethod.None:
                Fan(poly, tris);
                break;
            case FillMethod.Horizontal:
                // Negating both the normal and the limit keeps the far side: with w = 200 and
                // amount 0.25 the test is -x <= -150, which keeps x from 150 to 200.
                if (origin == FillOrigin.Right) ClipHalfPlane(poly, new Vector2(-1, 0), -(w - w * amount), clip);
                else ClipHalfPlane(poly, new Vector2(1, 0), w * amount, clip);
                Fan(clip, tris);
                break;
            case FillMethod.Vertical:
                if (origin == FillOrigin.Top) ClipHalfPlane(poly, new Vector2(0, 1), h * amount, clip);
                else ClipHalfPlane(poly, new Vector2(0, -1), -(h - h * amount), clip);
                Fan(clip, tris);
                break;
            default:
                Radial(poly, w, h, method, amount, origin, clockwise, tris);
                break;
        }
    }

    private static void Radial(List<Vector2> poly, float w, float h, FillMethod method, float amount,
        FillOrigin origin, bool clockwise, List<Vector2> tris)
    {
        float sweepAll = method switch { FillMethod.Radial90 => 90, FillMethod.Radial180 => 180, _ => 360 };
        Vector2 c;
        float start; // degrees, 0 = right, clockwise on screen (y down)
        if (method == FillMethod.Radial360)
        {
            c = new Vector2(w / 2, h / 2);
            start = origin switch { FillOrigin.Top => -90, FillOrigin.Right => 0, FillOrigin.Bottom => 90, _ => 180 };
        }
        else if (method == FillMethod.Radial180)
        {
            (c, start) = origin switch
            {
                FillOrigin.Top => (new Vector2(w / 2, 0), 0f),
                FillOrigin.Bottom => (new Vector2(w / 2, h), 180f),
                FillOrigin.Left => (new Vector2(0, h / 2), -90f),
                _ => (new Vector2(w, h / 2), 90f),
            };
        }
        else
        {
            (c, start) = origin switch
            {
                FillOrigin.Top => (new Vector2(0, 0), 0f),
                FillOrigin.Right => (new Vector2(w, 0), 90f),
                FillOrigin.Bottom => (new Vector2(w, h), 180f),
                _ => (new Vector2(0, h), -90f),
            };
        }
        float sweep = sweepAll * amount;
        // Going the other way, a quarter or half fill starts at the far end of its range. Radial90
        // from Top at amount 0.5 covers 0 to 45 degrees clockwise, but 90 back to 45 otherwise. A
        // full circle begins and ends at the same angle, so its start stays.
        if (!clockwise)
        {
            start = method == FillMethod.Radial360 ? start : start + sweepAll;
            sweep = -sweep;
        }
        // Sample every few degrees and at each corner of the shape, so corners are not cut off.
        float total = MathF.Abs(sweep), dirSign = MathF.Sign(sweep);
        var angles = angleScratch ??= new List<float>();
        angles.Clear();
        int steps = Math.Max(1, (int)MathF.Ceiling(total / 6f));
        for (int i = 0; i <= steps; i++) angles.Add(total * i / steps);
        for (int pi = 0; pi < poly.Count; pi++)
        {
            var d = poly[pi] - c;
            // A corner lying on the centre has no direction, as with a plain rectangle under
            // Radial90.
            if (d.LengthSquared() < 1e-6f) continue;
            float a = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
            // Gives the distance travelled from start in the sweep's direction, as 0 to 360. For a
            // = -170, start = 90 and a clockwise sweep, -260 becomes 100.
            float rel = ((a - start) * dirSign % 360 + 360) % 360;
            if (rel > 0 && rel < total) angles.Add(rel);
        }
        angles.Sort();
        var prev = RayHit(poly, c, start);
        for (int i = 1; i < angles.Count; i++)
        {
            if (angles[i] - angles[i - 1] < 1e-4f) continue;
            var next = RayHit(poly, c, start + dirSign * angles[i]);
            tris.Add(c);
            tris.Add(prev);
            tris.Add(next);
            prev = next;
        }
    }

    /// <summary>Where a ray from a point inside (or on) a convex polygon leaves it.</summary>
    private static Vector2 RayHit(List<Vector2> poly, Vector2 c, float deg)
    {
        float a = deg * MathF.PI / 180f;
        var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
        // The farthest hit wins, because a centre on the outline also meets its own edge at
        // distance 0. If no edge lies ahead, the result is c itself.
        float best = 0;
        for (int i = 0; i < poly.Count; i++)
        {
            var p = poly[i];
            var e = poly[(i + 1) % poly.Count] - p;
            // Solves c + t * dir = p + u * e by cross products; den near zero means the ray runs
            // parallel to the edge. From c = (0, 0) along (1, 0), an edge from (10, -5) with e =
            // (0, 10) gives t = 10 and u = 0.5.
            float den = dir.X * e.Y - dir.Y * e.X;
            if (MathF.Abs(den) < 1e-6f) continue;
            var cp = p - c;
            float t = (cp.X * e.Y - cp.Y * e.X) / den;
            float u = (cp.X * dir.Y - cp.Y * dir.X) / den;
            if (t > best && u >= -1e-4f && u <= 1 + 1e-4f) best = t;
        }
        return c + dir * best;
    }
}
