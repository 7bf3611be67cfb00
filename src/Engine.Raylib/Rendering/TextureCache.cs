using System.Runtime.InteropServices;
using Raylib_cs;
using RlTexture = Raylib_cs.Texture2D;

namespace Engine.RaylibHost;

/// <summary>
/// The GPU side of the engine's textures: uploaded on first use and again when their version moves.
/// Render textures are made here too, so the UI can draw what a camera rendered into one.
/// </summary>
public static class TextureCache
{
    private sealed class Entry
    {
        public RlTexture Gpu;
        public RenderTexture2D Target;
        public bool IsTarget;
        public int Version = -1;
    }

    private static readonly Dictionary<Engine.Texture, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private static RlTexture white;
    private static RlTexture soft;
    private static RlTexture disc;
    private static RlTexture coin;
    private static RlTexture heart;

    /// <summary>A 1×1 white texture for untextured draws.</summary>
    public static RlTexture White => Made(ref white, () => Raylib.GenImageColor(1, 1, Raylib_cs.Color.White), smooth: false);

    /// <summary>A round soft spot for particles and glows.</summary>
    public static RlTexture SoftDot => Made(ref soft, () => RadialSpot(0.35f), smooth: true);

    /// <summary>A filled circle with a thin soft edge, for bullets seen as discs.</summary>
    public static RlTexture Disc => Made(ref disc, () => RadialSpot(0.88f), smooth: true);

    /// <summary>The picture of a particle sprite.</summary>
    public static RlTexture Sprite(ParticleSprite sprite) => sprite switch
    {
        ParticleSprite.Coin => Made(ref coin, () => Figure(CoinShade), smooth: true),
        ParticleSprite.Heart => Made(ref heart, () => Figure(HeartShade), smooth: true),
        _ => SoftDot,
    };

    // A coin seen face on: a bright face with a shine, inside a darker rim.
    private static float CoinShade(float x, float y)
    {
        float r = MathF.Sqrt(x * x + y * y);
        if (r > 0.92f) return 0;
        if (r > 0.72f) return 0.62f;
        float shine = MathF.Max(0, 1 - ((x + 0.3f) * (x + 0.3f) + (y + 0.3f) * (y + 0.3f)) * 4);
        return 0.86f + 0.14f * shine;
    }

    // The heart curve (x² + y² - 1)³ ≤ x²y³, point down, filled white.
    private static float HeartShade(float x, float y)
    {
        float hx = x * 1.25f, hy = -y * 1.25f + 0.25f;
        float a = hx * hx + hy * hy - 1;
        return a * a * a - hx * hx * hy * hy * hy <= 0 ? 1 : 0;
    }

    /// <summary>A white figure of 64 × 64 pixels, opaque where the shade says, on [-1, 1] with y down.</summary>
    private static Image Figure(Func<float, float, float> shade)
    {
        const int size = 64;
        var img = Raylib.GenImageColor(size, size, new Raylib_cs.Color(0, 0, 0, 0));
        for (int py = 0; py < size; py++)
            for (int px = 0; px < size; px++)
            {
                float v = shade((px + 0.5f) / size * 2 - 1, (py + 0.5f) / size * 2 - 1);
                if (v <= 0) continue;
                byte c = (byte)(255 * v);
                Raylib.ImageDrawPixel(ref img, px, py, new Raylib_cs.Color(c, c, c, (byte)255));
            }
        return img;
    }

    private static Image RadialSpot(float density)
        => Raylib.GenImageGradientRadial(64, 64, density, new Raylib_cs.Color(255, 255, 255, 255), new Raylib_cs.Color(255, 255, 255, 0));

    /// <summary>A generated texture, made on first use (the window must be open by then).</summary>
    private static RlTexture Made(ref RlTexture slot, Func<Image> make, bool smooth)
    {
        if (slot.Id != 0) return slot;
        var img = make();
        slot = Raylib.LoadTextureFromImage(img);
        if (smooth) Raylib.SetTextureFilter(slot, TextureFilter.Bilinear);
        Raylib.UnloadImage(img);
        return slot;
    }

    /// <summary>The GPU texture of an engine texture (white when there is none or it cannot be loaded).</summary>
    public static RlTexture Get(Engine.Texture? t)
    {
        if (t == null) return White;
        if (!entries.TryGetValue(t, out var e)) entries[t] = e = new Entry();
        if (e.Version == t.Version) return e.IsTarget ? e.Target.Texture : e.Gpu.Id == 0 ? White : e.Gpu;
        switch (t)
        {
            case RenderTexture rt:
                if (e.IsTarget) Raylib.UnloadRenderTexture(e.Target);
                e.Target = Raylib.LoadRenderTexture(rt.width, rt.height);
                e.IsTarget = true;
                break;
            case Engine.Texture2D tex:
                if (e.Gpu.Id != 0) Raylib.UnloadTexture(e.Gpu);
                e.Gpu = Upload(tex);
                break;
        }
        e.Version = t.Version;
        return e.IsTarget ? e.Target.Texture : e.Gpu.Id == 0 ? White : e.Gpu;
    }

    /// <summary>The render target behind a render texture, made on first use.</summary>
    public static RenderTexture2D Target(RenderTexture rt)
    {
        Get(rt);
        return entries[rt].Target;
    }

    private static unsafe RlTexture Upload(Engine.Texture2D tex)
    {
        if (tex.FilePath != null)
        {
            var loaded = Raylib.LoadTexture(tex.FilePath);
            if (loaded.Id == 0) Log.Error($"@TextureCache could not load {tex.FilePath}");
            else SetUpSampling(ref loaded);
            return loaded;
        }
        var px = tex.Pixels!;
        var bytes = new byte[px.Length * 4];
        for (int i = 0; i < px.Length; i++)
        {
            // Engine rows run bottom-up; GPU images run top-down.
            int x = i % tex.width, y = i / tex.width;
            int o = ((tex.height - 1 - y) * tex.width + x) * 4;
            bytes[o] = px[i].R8; bytes[o + 1] = px[i].G8; bytes[o + 2] = px[i].B8; bytes[o + 3] = px[i].A8;
        }
        var h = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        try
        {
            var img = new Image { Data = (void*)h.AddrOfPinnedObject(), Width = tex.width, Height = tex.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var t = Raylib.LoadTextureFromImage(img);
            SetUpSampling(ref t);
            return t;
        }
        finally { h.Free(); }
    }

    // Scene textures tile (floors) and are seen at a slant, so they repeat and blend between mipmaps.
    private static void SetUpSampling(ref RlTexture t)
    {
        Raylib.GenTextureMipmaps(ref t);
        Raylib.SetTextureFilter(t, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(t, TextureWrap.Repeat);
    }
}
