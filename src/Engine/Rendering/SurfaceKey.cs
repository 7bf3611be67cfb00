using System.Numerics;

namespace Engine;

/// <summary>
/// Everything of a material the lit shader reads apart from the tint: shapes whose surfaces share a key can
/// be drawn in one call with their tints carried per vertex.
/// </summary>
public readonly record struct SurfaceKey(Texture? Texture, Vector4 TexST, float Light, float Opacity, float Cutoff, BlendMode Mode)
{
    public bool IsOpaque => Mode == BlendMode.Opaque;

    /// <summary>Whether shapes of this material can go into a merged opaque draw (not blended by mode or queue).</summary>
    public static bool Mergeable(Material m) => m.blendMode == BlendMode.Opaque && !m.IsBlended;

    public static SurfaceKey Of(Material m)
    {
        var mode = m.blendMode;
        float opacity = mode == BlendMode.Opaque ? 1 : m.HasFloat(Material.Opacity) ? m.GetFloat(Material.Opacity) : 1;
        float light = m.HasFloat(Material.LightValue) ? m.GetFloat(Material.LightValue) : 1;
        float cutoff = mode == BlendMode.Cutout ? m.GetFloat("_Cutoff") : -1;
        var st = m.mainTextureScale;
        var off = m.mainTextureOffset;
        return new SurfaceKey(m.mainTexture, new Vector4(st.X, st.Y, off.X, off.Y), light, opacity, cutoff, mode);
    }

    /// <summary>The colour a shape of this material is drawn in: opaque surfaces ignore the tint's alpha.</summary>
    public static Color TintOf(Material m) => m.blendMode == BlendMode.Opaque ? m.color.WithAlpha(1) : m.color;
}
