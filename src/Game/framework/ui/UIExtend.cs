/*
 * Turns UI root points into world positions through the main camera, and lets images, text fields,
 * graphs and loaders take their colour from one packed integer.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Framework;

public static class UIExtend
{
    /// <summary>Root point to screen, y flipped to the camera's bottom-left origin, then to the world.</summary>
    internal static Vector3 RootToWorld(Vector2 rootPoint, float depth)
    {
        var screen = GRoot.inst.RootToScreen(rootPoint);
        // On a screen 1000 high, y 100 becomes 900. Without a main camera this flipped screen
        // point is returned as it is.
        var flipped = new Vector3(screen.X, Screen.height - screen.Y, depth);
        var cam = Camera.main;
        return cam != null ? cam.ScreenToWorld(flipped) : flipped;
    }

    public static void SetColor(this GImage element, int rgb) => element.color = FromRgb(rgb);
    public static void SetColor(this GTextField element, int rgb) => element.color = FromRgb(rgb);
    public static void SetColor(this GGraph element, int rgb) => element.color = FromRgb(rgb);
    public static void SetColor(this GLoader element, int rgb) => element.color = FromRgb(rgb);

    /// <summary>
    /// 0xFF8000 gives red 1, green about 0.5 and blue 0. Alpha becomes 1 and the top eight bits are
    /// ignored.
    /// </summary>
    private static Color FromRgb(int rgb) =>
        new(((rgb >> 16) & 0xff) / 255f, ((rgb >> 8) & 0xff) / 255f, (rgb & 0xff) / 255f, 1f);
}
