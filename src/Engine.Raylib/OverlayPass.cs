/*
 * Fits each screen image's design rectangle to the window with one scale and a centring offset,
 * then trims it by its fill. The outline, ellipse, corner and gradient settings choose the single
 * raylib call that draws it. RaylibHost calls Draw once per drawn frame, between BeginDrawing and
 * EndDrawing.
 */
using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>Draws the engine's own screen images over the 3D scene, fitted to the window like the UI.</summary>
public sealed class OverlayPass : IDrawPass
{
    private readonly List<ScreenImage> images = new();

    public int Order => 50;

    public void Draw(World world)
    {
        ScreenImage.CollectInDrawOrder(world, images);
        if (images.Count == 0) return;
        float sw = Raylib.GetScreenWidth(), sh = Raylib.GetScreenHeight();
        // The smaller ratio keeps the whole design area visible; ox and oy split the leftover
        // evenly, so at least one is zero.
        float k = MathF.Min(sw / ScreenImage.DesignWidth, sh / ScreenImage.DesignHeight);
        float ox = (sw - ScreenImage.DesignWidth * k) / 2, oy = (sh - ScreenImage.DesignHeight * k) / 2;
        foreach (var img in images)
        {
            var (x, y, w, h) = img.DesignRect();
            float fill = Math.Clamp(img.fillAmount, 0f, 1f);
            if (fill <= 0) continue;
            // Screen y grows downward, so the other branch keeps the bottom edge: height 100 at
            // fill 0.25 moves y by 75 and leaves 25. The shape is resized, not clipped.
            if (img.fillMethod == ScreenFill.Horizontal) w *= fill;
            else { y += h * (1 - fill); h *= fill; }
            var rect = new Rectangle(ox + x * k, oy + y * k, w * k, h * k);
            var top = img.color.ToRl();
            if (img.ellipse)
            {
                var centre = new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
                if (img.outline > 0)
                    Raylib.DrawRing(centre, rect.Width / 2 - img.outline * k, rect.Width / 2, 0, 360, 64, top);
                else
                    Raylib.DrawEllipse((int)centre.X, (int)centre.Y, rect.Width / 2, rect.Height / 2, top);
                continue;
            }
            // Raylib takes roundness as a share of half the shorter side: radius 10 on a side of
            // 40 gives 0.5. The floor of 1 avoids dividing by zero.
            float roundness = img.cornerRadius <= 0 ? 0 : Math.Clamp(img.cornerRadius * k * 2 / MathF.Max(1, MathF.Min(rect.Width, rect.Height)), 0, 1);
            if (img.outline > 0)
                Raylib.DrawRectangleRoundedLinesEx(rect, roundness, 12, img.outline * k, top);
            else if (img.gradientBottom is { } bottom && roundness == 0)
                Raylib.DrawRectangleGradientV((int)rect.X, (int)rect.Y, (int)MathF.Ceiling(rect.Width), (int)MathF.Ceiling(rect.Height), top, bottom.ToRl());
            else
                Raylib.DrawRectangleRounded(rect, roundness, 12, top);
        }
    }
}
