using System.Numerics;
using Engine.UI;
using Raylib_cs;

namespace Engine.RaylibHost.UI;

public sealed partial class UiPass
{
    /// <summary>The scene pass has already rendered every wrapper's camera into its texture.</summary>
    private static void PrepareWrappers(GRoot root) => _ = root;

    private void DrawWrapper(GGraph g, float alpha)
    {
        if (g.wrapper?.texture is not { } rt || rt.DrawnFrames == 0) return;
        var tex = TextureCache.Target(rt).Texture;
        // The camera clears its picture to transparent black, so whatever see-through it drew (a glow, a fading
        // spark) is already weighed by its own alpha: it goes over the screen premultiplied, as the pass blends.
        byte a = (byte)Math.Clamp((int)(alpha * 255), 0, 255);
        var c = new Raylib_cs.Color(a, a, a, a);
        if (clip.Active)
        {
            // Render textures are stored bottom row first.
            float w = g.width, h = g.height;
            clip.Begin(tex.Id);
            clip.Quad(new(0, 0, 0, 1, c), new(0, h, 0, 0, c), new(w, h, 1, 0, c), new(w, 0, 1, 1, c));
            clip.End();
            return;
        }
        var src = new Rectangle(0, 0, tex.Width, -tex.Height);
        Raylib.DrawTexturePro(tex, src, new Rectangle(0, 0, g.width, g.height), Vector2.Zero, 0, c);
    }

    private static void DisposeWrappers() { }
}
