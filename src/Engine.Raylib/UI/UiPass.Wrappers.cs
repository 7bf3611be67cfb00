using System.Numerics;
using Engine.UI;
using Raylib_cs;

namespace Engine.RaylibHost.UI;

public sealed partial class UiPass
{
    /// <summary>The scene pass has already rendered every wrapper's camera into its texture.</summary>
    private static void PrepareWrappers(GRoot root) => _ = root;

    private static void DrawWrapper(GGraph g, float alpha)
    {
        if (g.wrapper?.texture is not { } rt || rt.DrawnFrames == 0) return;
        var tex = TextureCache.Target(rt).Texture;
        var src = new Rectangle(0, 0, tex.Width, -tex.Height);
        var tint = new Raylib_cs.Color((byte)255, (byte)255, (byte)255, (byte)Math.Clamp((int)(alpha * 255), 0, 255));
        // The camera's picture holds plain colour: draw it with plain blending, then go back to the pass's.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        Raylib.DrawTexturePro(tex, src, new Rectangle(0, 0, g.width, g.height), Vector2.Zero, 0, tint);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
    }

    private static void DisposeWrappers() { }
}
