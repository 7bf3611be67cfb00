/*
 * Draws text fields, glyph icons and the pictures set inside text. DrawText chooses between a
 * cached picture and direct drawing; painting a cached picture goes through DrawLayout as well, so
 * both routes share one walk over the lines and runs. DrawLayout hands each run to DrawRun, which
 * moves a pen along and places glyph quads through DrawGlyph. Colours are premultiplied before
 * they reach a quad, so the caller must have premultiplied blending set. With a clip active, quads
 * go to the CPU clip box instead of Rlgl, and the two branches have to give the same corners and
 * colours.
 */
using System.Numerics;
using Engine.UI;
using Raylib_cs;
using EColor = Engine.Color;

namespace Engine.RaylibHost.UI;

public sealed partial class UiPass
{
    /// <summary>Outlined or shadowed text comes from its cached picture once it has held still for a frame.</summary>
    private void DrawText(GTextField t, float alpha, bool grayed)
    {
        var fmt = t.textFormat;
        // Whatever DrawLayout reads must be part of this key, or a changed text would keep showing
        // its old picture. Alpha stays out of it and goes to TryDraw, so a fading text keeps one
        // key.
        var pic = new TextPicture(t.layout, t.layout.version, t.layoutOffsetY, fmt.size, fmt.letterSpacing, fmt.outline, fmt.outlineColor, fmt.shadow, grayed, fonts.version);
        if ((pic.Outline > 0 || pic.Shadow > 0) && !painting && textPictures.TryDraw(pic, Bounds(pic), alpha)) return;
        DrawLayout(pic, alpha);
    }

    /// <summary>
    /// Painted at full opacity, because the fade is given when the picture is drawn.
    /// </summary>
    private void PaintText(TextPicture p) => DrawLayout(p, 1f);

    /// <summary>The box the text's glyphs, outline and shadow can reach, in the field's units.</summary>
    private static Vector4 Bounds(in TextPicture p)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue, pad = 0;
        foreach (var line in p.Layout.lines)
        {
            foreach (var run in line.runs)
            {
                float size = run.span.size > 0 ? run.span.size : p.Size;
                // Glyphs may reach past their run's box, so the margin grows with the largest run.
                // At size 20, outline 2 and shadow 3 it ends as 6 + 2 + 3 + 2 = 13 on each side.
                pad = MathF.Max(pad, size * 0.3f);
                x0 = MathF.Min(x0, run.x);
                x1 = MathF.Max(x1, run.x + run.width);
                y0 = MathF.Min(y0, run.y + p.OffsetY);
                y1 = MathF.Max(y1, run.y + p.OffsetY + run.height);
            }
        }
        // Without runs the start values are still the wrong way round, so an empty text gives a
        // zero box.
        if (x1 <= x0 || y1 <= y0) return default;
        pad += p.Outline + p.Shadow + 2;
        return new Vector4(x0 - pad, y0 - pad, x1 - x0 + 2 * pad, y1 - y0 + 2 * pad);
    }

    private void DrawLayout(in TextPicture p, float alpha)
    {
        var lay = p.Layout;
        float oy = p.OffsetY;
        bool grayed = p.Grayed;
        foreach (var line in lay.lines)
        {
            foreach (var run in line.runs)
            {
                var span = run.span;
                float size = span.size > 0 ? span.size : p.Size;
                if (span.imageSrc != null)
                {
                    DrawInlineImage(span, run.x, run.y + oy, alpha, grayed);
                    continue;
                }
                float lh = fonts.LineHeight(size);
                // Centres the line height in the run, then the em box in the line height. For a
                // run 30 high, line height 24 and size 20, that is 3 + 2 = 5 below the run's top.
                float top = run.y + oy + (run.height - lh) / 2 + (lh - size) / 2;
                // Painted back to front: shadow, outline, then the face, which must come last to
                // stay on top.
                if (p.Shadow > 0)
                    DrawRun(run.chars, run.x, top + p.Shadow, size, span.bold, new EColor(0, 0, 0, 0.55f), null, p.Spacing, alpha, grayed);
                if (p.Outline > 0)
                {
                    // The outline is eight copies of the run, 45 degrees apart on a circle of this
                    // radius. At 2, the diagonal copies move about 1.41 both ways.
                    float o = p.Outline;
                    for (int i = 0; i < 8; i++)
                    {
                        float a = i * MathF.PI / 4;
                        DrawRun(run.chars, run.x + MathF.Cos(a) * o, top + MathF.Sin(a) * o, size, span.bold, p.OutlineColor, null, p.Spacing, alpha, grayed);
                    }
                }
                DrawRun(run.chars, run.x, top, size, span.bold, span.color, span.color2, p.Spacing, alpha, grayed);
                if (span.underline)
                {
                    var c = ToRl(span.color, alpha, grayed);
                    // The thickness is 6% of the size but at least one unit: 1.2 at size 20, and 1
                    // at size 12.
                    float y0 = top + size * 1.02f, y1 = y0 + MathF.Max(1, size * 0.06f), x1 = run.x + run.width;
                    if (clip.Active)
                    {
                        clip.Begin(0);
                        clip.Quad(new(run.x, y0, 0, 0, c), new(run.x, y1, 0, 0, c), new(x1, y1, 0, 0, c), new(x1, y0, 0, 0, c));
                        clip.End();
                    }
                    else Raylib.DrawRectangleV(new Vector2(run.x, y0), new Vector2(run.width, y1 - y0), c);
                }
            }
        }
    }

    private void DrawRun(ReadOnlySpan<char> text, float x, float top, float size, bool bold, EColor c1, EColor? c2, float spacing, float alpha, bool grayed)
    {
        var a = ToRl(c1, alpha, grayed);
        var b = c2.HasValue ? ToRl(c2.Value, alpha, grayed) : a;
        if (a.A == 0 && b.A == 0) return; // see-through: nothing to draw
        foreach (var r in text.EnumerateRunes())
        {
            int cp = r.Value;
            if (cp != ' ' && fonts.TryGlyph(cp, bold, out var font, out var rec, out var info))
            {
                DrawGlyph(font, rec, info, x, top, size, a, b);
                // CJK and Hangul have no bold face here: a second pass a hair to the right thickens the strokes.
                if (bold && TextScript.IsWide(cp)) DrawGlyph(font, rec, info, x + size * 0.035f, top, size, a, b);
            }
            // The pen also moves for spaces and for glyphs that could not be found, so later
            // glyphs keep their places.
            x += fonts.Advance(cp, size, bold) + spacing;
        }
    }

    private void DrawGlyph(Font font, Rectangle rec, GlyphInfo info, float x, float top, float size, Raylib_cs.Color top1, Raylib_cs.Color bottom)
    {
        float k = size / FontChain.BaseFontSize;
        // The quad and its texture coordinates are widened by the same padding, so the glyph is
        // neither stretched nor shifted.
        float pad = font.GlyphPadding;
        float x0 = x + (info.OffsetX - pad) * k, y0 = top + (info.OffsetY - pad) * k;
        float x1 = x0 + (rec.Width + 2 * pad) * k, y1 = y0 + (rec.Height + 2 * pad) * k;
        float tw = font.Texture.Width, th = font.Texture.Height;
        float u0 = (rec.X - pad) / tw, v0 = (rec.Y - pad) / th;
        float u1 = (rec.X + rec.Width + pad) / tw, v1 = (rec.Y + rec.Height + pad) / th;
        // Colours ramp from the top of the em box to its bottom, so gradient text reads as one band per line.
        float t0 = Math.Clamp((y0 - top) / size, 0, 1), t1 = Math.Clamp((y1 - top) / size, 0, 1);
        // With size 20, a glyph from 4 to 18 below the top takes the ramp at 0.2 and 0.9.
        var ca = Lerp(top1, bottom, t0);
        var cb = Lerp(top1, bottom, t1);
        if (clip.Active)
        {
            clip.Begin(font.Texture.Id);
            clip.Quad(new(x0, y0, u0, v0, ca), new(x0, y1, u0, v1, cb), new(x1, y1, u1, v1, cb), new(x1, y0, u1, v0, ca));
            clip.End();
            return;
        }
        // Room is checked before Begin, so a full batch is not flushed in the middle of the quad.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(font.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Normal3f(0, 0, 1);
        Rlgl.Color4ub(ca.R, ca.G, ca.B, ca.A);
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(x0, y0);
        Rlgl.Color4ub(cb.R, cb.G, cb.B, cb.A);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(x0, y1);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(x1, y1);
        // Rlgl keeps the last colour set, so the top colour has to be set again for the last
        // corner.
        Rlgl.Color4ub(ca.R, ca.G, ca.B, ca.A);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(x1, y0);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static Raylib_cs.Color Lerp(Raylib_cs.Color a, Raylib_cs.Color b, float k) =>
        new(Mix(a.R, b.R, k), Mix(a.G, b.G, k), Mix(a.B, b.B, k), Mix(a.A, b.A, k));

    private void DrawGlyphIcon(string glyph, float w, float h, EColor colour, float alpha, bool grayed)
    {
        float size = MathF.Min(w, h) * 0.62f;
        float tw = 0;
        foreach (var r in glyph.EnumerateRunes())
        {
            fonts.Require(r.Value);
            // Measured in bold and without spacing, just as DrawRun draws it below; otherwise the
            // icon would sit off centre.
            tw += fonts.Advance(r.Value, size, true);
        }
        // A translated word may be longer than the symbol the badge was drawn for: it shrinks to the badge.
        float room = w * 0.88f;
        if (tw > room && tw > 0)
        {
            // In a 100 by 100 badge the size starts at 62 and the room is 88; a word 176 wide
            // halves the size to 31.
            size *= room / tw;
            tw = room;
        }
        DrawRun(glyph, (w - tw) / 2, (h - size) / 2 - size * 0.05f, size, true, colour, null, 0, alpha, grayed);
    }

    private void DrawInlineImage(TextSpan span, float x, float y, float alpha, bool grayed)
    {
        if (InlineImages.Of(span.imageSrc ?? "") is not { } img) return;
        // Pushed only after the early return, so each push meets its pop.
        Rlgl.PushMatrix();
        Rlgl.Translatef(x, y, 0);
        if (img is GImage plain) DrawImage(plain, span.imageWidth, span.imageHeight, alpha, grayed);
        else if (img.width > 0 && img.height > 0)
        {
            // An icon built as a component (shapes and glyphs) is drawn whole, scaled to the asked size.
            Rlgl.Scalef(span.imageWidth / img.width, span.imageHeight / img.height, 1);
            // The size check above keeps the scale from dividing by zero. DrawObject adds the
            // component's own transform and alpha on top.
            DrawObject(img, alpha, grayed);
        }
        Rlgl.PopMatrix();
    }
}
