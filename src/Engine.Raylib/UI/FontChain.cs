using System.Text;
using Engine.UI;
using Raylib_cs;

namespace Engine.RaylibHost.UI;

/// <summary>
/// Bitmap-font atlases built from the codepoints in use: DejaVu Sans for Latin and symbols, Droid Sans
/// Fallback for CJK, Nanum Gothic for Hangul. A glyph met later marks its atlas for a rebuild next frame. The
/// drawing pass blends premultiplied colour, so the atlases hold white glyphs grey by their coverage
/// (<see cref="FontAtlas"/>, which keeps them between starts).
/// </summary>
public sealed class FontChain : IFontMetrics, IDisposable
{
    private const int BaseSize = 48;

    private sealed class Slot
    {
        public string file = "";
        public Font font;
        public bool loaded;
        public readonly HashSet<int> codepoints = new();
        public bool dirty = true;
        public readonly Dictionary<int, (float advance, int index)> glyphs = new();
    }

    private readonly Slot latin = new() { file = "Fonts/DejaVuSans.ttf" };
    private readonly Slot latinBold = new() { file = "Fonts/DejaVuSans-Bold.ttf" };
    private readonly Slot cjk = new() { file = "Fonts/DroidSansFallbackFull.ttf" };
    private readonly Slot hangul = new() { file = "Fonts/NanumGothic.ttf" };
    private readonly Slot[] slots;
    private readonly HeadlessFontMetrics fallback = new();

    /// <summary>Bumped when an atlas is rebuilt so text fields lay out again with the real advances.</summary>
    public int version { get; private set; }

    public FontChain()
    {
        slots = [latin, latinBold, cjk, hangul];
        for (int c = 32; c < 127; c++) AddCodepoint(c);
        for (int c = 0xA0; c < 0x180; c++) AddCodepoint(c);
        foreach (var c in "•…—–‘’“”€™←→↑↓★☆♥✓✕×÷°") AddCodepoint(c);
    }

    /// <summary>Takes in every glyph of the packages under assets/UI and of extra texts (the language table).</summary>
    public void CollectFrom(IEnumerable<string> texts)
    {
        foreach (var t in texts)
            foreach (var r in t.EnumerateRunes()) AddCodepoint(r.Value);
    }

    /// <summary>Screen packages, language texts and the tables whose names screens show.</summary>
    public void CollectAssets()
    {
        foreach (var sub in new[] { "UI", "Langue", "Data" })
        {
            var dir = Path.Combine(Application.assetsPath, sub);
            if (!Directory.Exists(dir)) continue;
            foreach (var f in Directory.EnumerateFiles(dir, "*.*", SearchOption.AllDirectories))
            {
                if (Path.GetExtension(f) is not (".json" or ".txt" or ".xml")) continue;
                try { CollectFrom([File.ReadAllText(f, Encoding.UTF8)]); }
                catch (IOException ex) { Log.Warning($"@FontChain could not read {f}: {ex.Message}"); }
            }
        }
    }

    private Slot SlotFor(int cp, bool bold) =>
        TextScript.IsHangul(cp) ? hangul : TextScript.IsCjk(cp) ? cjk : bold ? latinBold : latin;

    private void AddCodepoint(int cp)
    {
        if (cp < 32) return;
        if (TextScript.IsHangul(cp)) Add(hangul, cp);
        else if (TextScript.IsCjk(cp)) Add(cjk, cp);
        else
        {
            Add(latin, cp);
            Add(latinBold, cp);
        }
    }

    private static void Add(Slot s, int cp)
    {
        if (s.codepoints.Add(cp)) s.dirty = true;
    }

    public void Require(int codepoint) => AddCodepoint(codepoint);

    /// <summary>Rebuilds atlases that gained codepoints; call on the render thread before drawing.</summary>
    public void Refresh()
    {
        bool any = false;
        foreach (var s in slots)
        {
            if (!s.dirty) continue;
            s.dirty = false;
            if (s.codepoints.Count == 0) continue;
            Load(s);
            any = true;
        }
        if (any)
        {
            version++;
            UIConfig.fontVersion++;
        }
    }

    private static unsafe void Load(Slot s)
    {
        var path = Path.Combine(Application.assetsPath, s.file);
        if (s.loaded) Raylib.UnloadFont(s.font);
        s.loaded = false;
        s.glyphs.Clear();
        if (!File.Exists(path))
        {
            Log.Error($"@FontChain missing font {s.file}");
            return;
        }
        var cps = s.codepoints.ToArray();
        if (!FontAtlas.Load(path, BaseSize, cps, FontAtlas.Key(path, BaseSize, cps), out s.font) || s.font.GlyphCount <= 0)
        {
            Log.Error($"@FontChain could not load {s.file}");
            return;
        }
        Raylib.SetTextureFilter(s.font.Texture, TextureFilter.Bilinear);
        s.loaded = true;
        for (int i = 0; i < s.font.GlyphCount; i++)
        {
            var g = s.font.Glyphs[i];
            float adv = g.AdvanceX > 0 ? g.AdvanceX : s.font.Recs[i].Width;
            s.glyphs[g.Value] = (adv, i);
        }
    }

    public float Advance(int cp, float size, bool bold)
    {
        var s = SlotFor(cp, bold);
        if (s.loaded && s.glyphs.TryGetValue(cp, out var g)) return g.advance * size / BaseSize;
        return fallback.Advance(cp, size, bold);
    }

    public float LineHeight(float size) => size * 1.25f;

    /// <summary>The atlas, glyph rectangle and offsets for drawing one glyph, when it is loaded.</summary>
    public unsafe bool TryGlyph(int cp, bool bold, out Font font, out Rectangle rec, out GlyphInfo info)
    {
        var s = SlotFor(cp, bold);
        if (s.loaded && s.glyphs.TryGetValue(cp, out var g))
        {
            font = s.font;
            rec = s.font.Recs[g.index];
            info = s.font.Glyphs[g.index];
            return true;
        }
        font = default;
        rec = default;
        info = default;
        return false;
    }

    public static float BaseFontSize => BaseSize;

    public void Dispose()
    {
        foreach (var s in slots)
            if (s.loaded) Raylib.UnloadFont(s.font);
    }
}
