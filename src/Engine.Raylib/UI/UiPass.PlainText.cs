using Raylib_cs;

namespace Engine.RaylibHost.UI;

// Plain one-colour text in window pixels, for overlays that are not part of the UI tree.
public sealed partial class UiPass
{
    /// <summary>Draws one line of text with its top at <paramref name="top"/>; glyphs not in the atlases yet appear next frame.</summary>
    public void DrawPlainText(string text, float x, float top, float size, Color color)
    {
        Start();
        foreach (var r in text.EnumerateRunes()) fonts.Require(r.Value);
        // The glyph atlases hold premultiplied colour; callers draw with plain blending around this.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        DrawRun(text, x, top, size, false, color, null, 0, 1f, false);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
    }

    public float PlainTextWidth(string text, float size)
    {
        float w = 0;
        foreach (var r in text.EnumerateRunes()) w += fonts.Advance(r.Value, size, false);
        return w;
    }
}
