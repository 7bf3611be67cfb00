using System.Numerics;
using Engine.UI;
using Raylib_cs;
using EColor = Engine.Color;

namespace Engine.RaylibHost.UI;

public sealed partial class UiPass
{
    private const int ShadowLayers = 6;

    /// <summary>Shadow, outline, fill (flat or gradient, whole or partly filled) and gloss of a made shape.</summary>
    private void DrawSkin(Skin skin, float w, float h, EColor tint, float alpha, bool grayed,
        FillMethod method, float amount, FillOrigin origin, bool clockwise)
    {
        if (w <= 0 || h <= 0) return;
        Rlgl.DisableBackfaceCulling();
        bool whole = method == FillMethod.None || amount >= 1;
        if (skin.shadow > 0 && whole)
        {
            // Soft shadow: growing, fading copies of the outline under the shape.
            for (int i = ShadowLayers; i >= 1; i--)
            {
                float grow = skin.shadow * i / ShadowLayers;
                var sp = ShapeGeometry.Outline(skin.shape, w + grow * 2, h + grow * 2, skin.radius + grow);
                var sc = skin.shadowColor.WithAlpha(skin.shadowColor.a / ShadowLayers * 1.6f);
                tris.Clear();
                ShapeGeometry.Fan(sp, tris);
                Submit(tris, new Vector2(-grow, -grow) + skin.shadowOffset, sc, null, 0, h, alpha, grayed, false);
            }
        }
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
