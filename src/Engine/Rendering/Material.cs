using System.Numerics;

namespace Engine;

/// <summary>How a material's colour meets what is already drawn.</summary>
public enum BlendMode { Opaque = 0, Cutout = 1, Fade = 2, Transparent = 3 }

/// <summary>
/// Named shader properties (colours, floats, textures with scale and offset, keywords) read by the drawing.
/// The lit shader reads "_Color", "_Light", "_Opacity", "_MainTex" and "_Cutoff"; the blend comes from the
/// keywords "_ALPHATEST_ON", "_ALPHABLEND_ON" and "_ALPHAPREMULTIPLY_ON".
/// </summary>
public sealed class Material
{
    public const string MainColor = "_Color";
    public const string MainTex = "_MainTex";
    public const string LightValue = "_Light";
    public const string Opacity = "_Opacity";

    private readonly Dictionary<string, Color> colors = new();
    private readonly Dictionary<string, float> floats = new();
    private readonly Dictionary<string, Texture?> textures = new();
    private readonly Dictionary<string, (Vector2 Scale, Vector2 Offset)> texST = new();
    private readonly HashSet<string> keywords = new();

    public Material(string shaderName = "Standard")
    {
        shader = shaderName;
        colors[MainColor] = Color.white;
        floats[LightValue] = 1f;
        floats[Opacity] = 1f;
        floats["_Cutoff"] = 0.5f;
        floats["_SrcBlend"] = 1;
        floats["_DstBlend"] = 0;
        floats["_ZWrite"] = 1;
        textures[MainTex] = null;
    }

    public Material(Material source)
    {
        name = source.name;
        shader = source.shader;
        renderQueue = source.renderQueue;
        colors = new(source.colors);
        floats = new(source.floats);
        textures = new(source.textures);
        texST = new(source.texST);
        keywords = new(source.keywords);
    }

    public string name = "Material";
    public string shader;

    /// <summary>-1 means the shader's own queue (2000 for opaque, 3000 for blended).</summary>
    public int renderQueue = -1;

    /// <summary>Changes each time a property is set; the drawing caches against it.</summary>
    public int Version { get; private set; }

    public Color color { get => GetColor(MainColor); set => SetColor(MainColor, value); }
    public Texture? mainTexture { get => GetTexture(MainTex); set => SetTexture(MainTex, value); }
    public Vector2 mainTextureScale { get => GetTextureScale(MainTex); set => SetTextureScale(MainTex, value); }
    public Vector2 mainTextureOffset { get => GetTextureOffset(MainTex); set => SetTextureOffset(MainTex, value); }

    public bool HasProperty(string prop) => colors.ContainsKey(prop) || floats.ContainsKey(prop) || textures.ContainsKey(prop);
    public bool HasColor(string prop) => colors.ContainsKey(prop);
    public bool HasFloat(string prop) => floats.ContainsKey(prop);

    public Color GetColor(string prop) => colors.TryGetValue(prop, out var c) ? c : Color.clear;
    public void SetColor(string prop, Color value) { colors[prop] = value; Version++; }

    public float GetFloat(string prop) => floats.TryGetValue(prop, out var f) ? f : 0f;
    public void SetFloat(string prop, float value) { floats[prop] = value; Version++; }
    public int GetInt(string prop) => (int)MathF.Round(GetFloat(prop));
    public void SetInt(string prop, int value) => SetFloat(prop, value);

    public Texture? GetTexture(string prop) => textures.TryGetValue(prop, out var t) ? t : null;
    public void SetTexture(string prop, Texture? value) { textures[prop] = value; Version++; }

    public Vector2 GetTextureScale(string prop) => texST.TryGetValue(prop, out var st) ? st.Scale : Vector2.One;
    public Vector2 GetTextureOffset(string prop) => texST.TryGetValue(prop, out var st) ? st.Offset : Vector2.Zero;
    public void SetTextureScale(string prop, Vector2 scale) { texST[prop] = (scale, GetTextureOffset(prop)); Version++; }
    public void SetTextureOffset(string prop, Vector2 offset) { texST[prop] = (GetTextureScale(prop), offset); Version++; }

    public void EnableKeyword(string keyword) { keywords.Add(keyword); Version++; }
    public void DisableKeyword(string keyword) { keywords.Remove(keyword); Version++; }
    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    /// <summary>The blend the drawing uses, read from the keywords the rendering modes switch on.</summary>
    public BlendMode blendMode
    {
        get
        {
            if (keywords.Contains("_ALPHABLEND_ON")) return BlendMode.Fade;
            if (keywords.Contains("_ALPHAPREMULTIPLY_ON")) return BlendMode.Transparent;
            if (keywords.Contains("_ALPHATEST_ON")) return BlendMode.Cutout;
            return BlendMode.Opaque;
        }
    }

    /// <summary>Sets the blend properties, keyword and queue of the standard shader for a mode.</summary>
    public void SetBlendMode(BlendMode mode)
    {
        var (src, dst, zw, kw, queue) = mode switch
        {
            BlendMode.Cutout => (1, 0, 1, "_ALPHATEST_ON", 2450),
            BlendMode.Fade => (5, 10, 0, "_ALPHABLEND_ON", 3000),
            BlendMode.Transparent => (1, 10, 0, "_ALPHAPREMULTIPLY_ON", 3000),
            _ => (1, 0, 1, (string?)null, -1),
        };
        SetInt("_SrcBlend", src);
        SetInt("_DstBlend", dst);
        SetInt("_ZWrite", zw);
        foreach (var k in new[] { "_ALPHATEST_ON", "_ALPHABLEND_ON", "_ALPHAPREMULTIPLY_ON" }) keywords.Remove(k);
        if (kw != null) keywords.Add(kw);
        renderQueue = queue;
        Version++;
    }

    /// <summary>The queue the drawing sorts by: opaque first, blended last.</summary>
    public int effectiveQueue => renderQueue >= 0 ? renderQueue : blendMode is BlendMode.Fade or BlendMode.Transparent ? 3000 : 2000;

    public bool IsBlended => effectiveQueue >= 2500 || blendMode is BlendMode.Fade or BlendMode.Transparent;
}
