using System.Numerics;
using Engine.UI;
using Raylib_cs;
using EColor = Engine.Color;

namespace Engine.RaylibHost.UI;

public sealed partial class UiPass
{

    /// <summary>Shadow, outline, fill (flat or gradient, whole or partly filled) and gloss of a made shape.</summary>
    private void DrawSkin(Skin skin, float w, float h, EColor tint, float alpha, bool grayed,
        FillMethod method, float amount, FillOrigin origin, bool clockwise)
    {
        if (w <= 0 || h <= 0) return;
        Rlgl.DisableBackfaceCulling();
        bool whole = method == FillMethod.None || amount >= 1;
        if (skin.shadow > 0 && whole) DrawShadow(skin, w, h, alpha, grayed);
        float inset = 0;
        if (skin.outlineWidth > 0)
        {
            var op = ShapeGeometry.Outline(skin.shape, w, h, skin.radius);
            tris.Clear();
            ShapeGeometry.Fan(op, tris);
            Submit(tris, Vector2.Zero, skin.outlineColor * tint, null, 0, h, alpha, grayed, false);
            inset = skin.outlineWidth;
        }
        var poly = ShapeGeometry.Outline(skin.shape, w, h, skin.radius, inset);
        var filled = ShapeGeometry.Filled(poly, w, h, method, amount, origin, clockwise);
        var c1 = skin.fill * tint;
        EColor? c2 = skin.fill2.HasValue ? skin.fill2.Value * tint : null;
        Submit(filled, Vector2.Zero, c1, c2, 0, skin.gradientHorizontal ? w : h, alpha, grayed, skin.gradientHorizontal);
        if (skin.gloss > 0 && whole)
        {
            var top = ShapeGeometry.ClipHalfPlane(ShapeGeometry.Outline(skin.shape, w, h, skin.radius, inset + 2), new Vector2(0, 1), h * 0.5f);
            tris.Clear();
            ShapeGeometry.Fan(top, tris);
            Submit(tris, Vector2.Zero, new EColor(1, 1, 1, skin.gloss), new EColor(1, 1, 1, 0), 0, h * 0.5f, alpha, grayed, false);
        }
    }

    /// <summary>Sends triangles with a colour ramp along y (or x) from start to start + length.</summary>
    /// <summary>
    /// Soft shadow in one pass: the shape's own outline at full shadow strength, fading to nothing over a band as
    /// wide as the shadow. One filled shape and one band, instead of stacked copies that each fill the whole area.
    /// </summary>
    private void DrawShadow(Skin skin, float w, float h, float alpha, bool grayed)
    {
        var inner = ShapeGeometry.Outline(skin.shape, w, h, skin.radius);
        int n = inner.Count;
        if (n < 3) return;
        var strong = skin.shadowColor.WithAlpha(MathF.Min(1f, skin.shadowColor.a * 1.15f));
        tris.Clear();
        ShapeGeometry.Fan(inner, tris);
        Submit(tris, skin.shadowOffset, strong, null, 0, h, alpha, grayed, false);

        var a = ToRl(strong, alpha, grayed);
        var o = skin.shadowOffset;
        Rlgl.CheckRenderBatchLimit(n * 6);
        Rlgl.Begin(DrawMode.Triangles);
        for (int i = 0; i < n; i++)
        {
            var p0 = inner[i];
            var p1 = inner[(i + 1) % n];
            var q0 = p0 + OutwardOffset(inner, i) * skin.shadow;
            var q1 = p1 + OutwardOffset(inner, (i + 1) % n) * skin.shadow;
            Vertex(p0, o, a, a.A);
            Vertex(q0, o, a, 0);
            Vertex(q1, o, a, 0);
            Vertex(p0, o, a, a.A);
            Vertex(q1, o, a, 0);
            Vertex(p1, o, a, a.A);
        }
        Rlgl.End();
    }

    private static void Vertex(Vector2 p, Vector2 offset, Raylib_cs.Color c, byte alphaByte)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, alphaByte);
        Rlgl.Vertex2f(p.X + offset.X, p.Y + offset.Y);
    }

    /// <summary>The way out of a clockwise outline at a corner, long enough that both edges move out by one.</summary>
    private static Vector2 OutwardOffset(List<Vector2> poly, int i)
    {
        int n = poly.Count;
        var prev = poly[(i - 1 + n) % n];
        var cur = poly[i];
        var next = poly[(i + 1) % n];
        var n1 = EdgeNormal(prev, cur);
        var n2 = EdgeNormal(cur, next);
        var mid = n1 + n2;
        if (mid.LengthSquared() < 1e-8f) return n2;
        mid = Vector2.Normalize(mid);
        float cos = Vector2.Dot(mid, n2);
        return mid / MathF.Max(0.5f, cos);
    }

    private static Vector2 EdgeNormal(Vector2 a, Vector2 b)
    {
        var e = b - a;
        float len = e.Length();
        return len < 1e-6f ? Vector2.Zero : new Vector2(e.Y, -e.X) / len;
    }

    private static void Submit(List<Vector2> t, Vector2 offset, EColor c1, EColor? c2, float start, float length,
        float alpha, bool grayed, bool horizontal)
    {
        if (t.Count < 3) return;
        var a = ToRl(c1, alpha, grayed);
        var b = c2.HasValue ? ToRl(c2.Value, alpha, grayed) : a;
        bool ramp = c2.HasValue && length > 0;
        Rlgl.CheckRenderBatchLimit(t.Count);
        Rlgl.Begin(DrawMode.Triangles);
        for (int i = 0; i + 2 < t.Count; i += 3)
        {
            for (int j = 0; j < 3; j++)
            {
                var p = t[i + j];
                if (ramp)
                {
                    float k = Math.Clamp(((horizontal ? p.X : p.Y) - start) / length, 0, 1);
                    Rlgl.Color4ub(Mix(a.R, b.R, k), Mix(a.G, b.G, k), Mix(a.B, b.B, k), Mix(a.A, b.A, k));
                }
                else Rlgl.Color4ub(a.R, a.G, a.B, a.A);
                Rlgl.Vertex2f(p.X + offset.X, p.Y + offset.Y);
            }
        }
        Rlgl.End();
    }

    private static byte Mix(byte x, byte y, float k) => (byte)Math.Clamp((int)MathF.Round(x + (y - x) * k), 0, 255);
}
