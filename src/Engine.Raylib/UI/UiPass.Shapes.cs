using System.Numerics;
using Engine.UI;
using Raylib_cs;
using EColor = Engine.Color;

namespace Engine.RaylibHost.UI;

public sealed partial class UiPass
{

    /// <summary>
    /// A made shape: a whole layered skin comes from its cached picture once it has held still for a frame;
    /// anything else (a plain fill, a partial fill, a picture still being made) is drawn directly.
    /// </summary>
    private void DrawSkin(in SkinLook skin, float w, float h, EColor tint, float alpha, bool grayed,
        FillMethod method, float amount, FillOrigin origin, bool clockwise)
    {
        if (w <= 0 || h <= 0) return;
        bool whole = method == FillMethod.None || amount >= 1;
        if (whole && skin.Layered && !painting)
        {
            // The shadow band reaches out up to twice its width at sharp corners, plus its offset.
            float m = skin.Shadow > 0 ? 2 * skin.Shadow + MathF.Max(MathF.Abs(skin.ShadowOffset.X), MathF.Abs(skin.ShadowOffset.Y)) + 1 : 1;
            if (skinPictures.TryDraw(new SkinPicture(skin, w, h, tint, grayed), new Vector4(-m, -m, w + 2 * m, h + 2 * m), alpha)) return;
        }
        DrawSkinDirect(skin, w, h, tint, alpha, grayed, method, amount, origin, clockwise);
    }

    private void PaintSkin(SkinPicture p) =>
        DrawSkinDirect(p.Look, p.W, p.H, p.Tint, 1f, p.Grayed, FillMethod.None, 1, FillOrigin.Top, true);

    /// <summary>Shadow, outline, fill (flat or gradient, whole or partly filled) and gloss of a made shape.</summary>
    private void DrawSkinDirect(in SkinLook skin, float w, float h, EColor tint, float alpha, bool grayed,
        FillMethod method, float amount, FillOrigin origin, bool clockwise)
    {
        Rlgl.DisableBackfaceCulling();
        bool whole = method == FillMethod.None || amount >= 1;
        if (skin.Shadow > 0 && whole) DrawShadow(skin, w, h, alpha, grayed);
        float inset = 0;
        if (skin.OutlineWidth > 0 && skin.ClearFill)
        {
            DrawRing(skin, w, h, tint, alpha, grayed);
            return;
        }
        if (skin.OutlineWidth > 0)
        {
            tris.Clear();
            ShapeGeometry.Fan(outlines.Get(skin.Shape, w, h, skin.Radius), tris);
            Submit(tris, Vector2.Zero, skin.OutlineColor * tint, null, 0, h, alpha, grayed, false);
            inset = skin.OutlineWidth;
        }
        var poly = outlines.Get(skin.Shape, w, h, skin.Radius, inset);
        tris.Clear();
        ShapeGeometry.Filled(poly, w, h, method, amount, origin, clockwise, tris);
        var c1 = skin.Fill * tint;
        EColor? c2 = skin.Fill2.HasValue ? skin.Fill2.Value * tint : null;
        Submit(tris, Vector2.Zero, c1, c2, 0, skin.GradientHorizontal ? w : h, alpha, grayed, skin.GradientHorizontal);
        if (skin.Gloss > 0 && whole)
        {
            ShapeGeometry.ClipHalfPlane(outlines.Get(skin.Shape, w, h, skin.Radius, inset + 2), new Vector2(0, 1), h * 0.5f, clipped);
            tris.Clear();
            ShapeGeometry.Fan(clipped, tris);
            Submit(tris, Vector2.Zero, new EColor(1, 1, 1, skin.Gloss), new EColor(1, 1, 1, 0), 0, h * 0.5f, alpha, grayed, false);
        }
    }

    /// <summary>
    /// An outline around a clear fill is a ring: the band between the shape's edge and the same edge moved in by the
    /// outline's width. Drawn as the outline under a fill, it would cover the whole shape.
    /// </summary>
    private void DrawRing(in SkinLook skin, float w, float h, EColor tint, float alpha, bool grayed)
    {
        var outer = outlines.Get(skin.Shape, w, h, skin.Radius);
        int n = outer.Count;
        if (n < 3) return;
        tris.Clear();
        float width = MathF.Min(skin.OutlineWidth, MathF.Min(w, h) / 2);
        for (int i = 0; i < n; i++)
        {
            var p0 = outer[i];
            var p1 = outer[(i + 1) % n];
            var q0 = p0 - OutwardOffset(outer, i) * width;
            var q1 = p1 - OutwardOffset(outer, (i + 1) % n) * width;
            tris.Add(p0);
            tris.Add(q0);
            tris.Add(q1);
            tris.Add(p0);
            tris.Add(q1);
            tris.Add(p1);
        }
        Submit(tris, Vector2.Zero, skin.OutlineColor * tint, null, 0, h, alpha, grayed, false);
    }

    /// <summary>
    /// Soft shadow in one pass: the shape's own outline at full shadow strength, fading to nothing over a band as
    /// wide as the shadow. One filled shape and one band, instead of stacked copies that each fill the whole area.
    /// </summary>
    private void DrawShadow(in SkinLook skin, float w, float h, float alpha, bool grayed)
    {
        var inner = outlines.Get(skin.Shape, w, h, skin.Radius);
        int n = inner.Count;
        if (n < 3) return;
        var strong = skin.ShadowColor.WithAlpha(MathF.Min(1f, skin.ShadowColor.a * 1.15f));
        tris.Clear();
        ShapeGeometry.Fan(inner, tris);
        Submit(tris, skin.ShadowOffset, strong, null, 0, h, alpha, grayed, false);

        var a = ToRl(strong, alpha, grayed);
        if (a.A == 0) return;
        var clear = new Raylib_cs.Color(0, 0, 0, 0); // premultiplied: nothing at the band's outer edge
        var o = skin.ShadowOffset;
        float width = skin.Shadow;
        if (clip.Active)
        {
            clip.Begin(0);
            for (int i = 0; i < n; i++)
            {
                var p0 = inner[i] + o;
                var p1 = inner[(i + 1) % n] + o;
                var q0 = p0 + OutwardOffset(inner, i) * width;
                var q1 = p1 + OutwardOffset(inner, (i + 1) % n) * width;
                clip.Quad(new(p0.X, p0.Y, 0, 0, a), new(q0.X, q0.Y, 0, 0, clear), new(q1.X, q1.Y, 0, 0, clear), new(p1.X, p1.Y, 0, 0, a));
            }
            clip.End();
            return;
        }
        Rlgl.CheckRenderBatchLimit(n * 6);
        Rlgl.Begin(DrawMode.Triangles);
        for (int i = 0; i < n; i++)
        {
            var p0 = inner[i];
            var p1 = inner[(i + 1) % n];
            var q0 = p0 + OutwardOffset(inner, i) * width;
            var q1 = p1 + OutwardOffset(inner, (i + 1) % n) * width;
            Vertex(p0, o, a);
            Vertex(q0, o, clear);
            Vertex(q1, o, clear);
            Vertex(p0, o, a);
            Vertex(q1, o, clear);
            Vertex(p1, o, a);
        }
        Rlgl.End();
    }

    private static void Vertex(Vector2 p, Vector2 offset, Raylib_cs.Color c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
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

    private void Submit(List<Vector2> t, Vector2 offset, EColor c1, EColor? c2, float start, float length,
        float alpha, bool grayed, bool horizontal)
    {
        if (t.Count < 3) return;
        var a = ToRl(c1, alpha, grayed);
        var b = c2.HasValue ? ToRl(c2.Value, alpha, grayed) : a;
        // Premultiplied nothing leaves every pixel as it was: a see-through placeholder costs no rasterising.
        if (a.A == 0 && b.A == 0) return;
        bool ramp = c2.HasValue && length > 0;
        if (clip.Active)
        {
            clip.Begin(0);
            for (int i = 0; i + 2 < t.Count; i += 3)
                clip.Triangle(At(t[i]), At(t[i + 1]), At(t[i + 2]));
            clip.End();
            return;
        }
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

        ClipBox.Corner At(Vector2 p)
        {
            var c = a;
            if (ramp)
            {
                float k = Math.Clamp(((horizontal ? p.X : p.Y) - start) / length, 0, 1);
                c = new Raylib_cs.Color(Mix(a.R, b.R, k), Mix(a.G, b.G, k), Mix(a.B, b.B, k), Mix(a.A, b.A, k));
            }
            return new ClipBox.Corner(p.X + offset.X, p.Y + offset.Y, 0, 0, c);
        }
    }

    private static byte Mix(byte x, byte y, float k) => (byte)Math.Clamp((int)MathF.Round(x + (y - x) * k), 0, 255);
}
