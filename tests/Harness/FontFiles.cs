using System.Buffers.Binary;
using Engine;
using Engine.UI;

namespace Game.Testing;

/// <summary>
/// The glyph map and advances of one TrueType file, read straight from its tables, so a headless run can tell
/// whether a font has a glyph and how wide the window's atlas will draw it.
/// </summary>
public sealed class TrueTypeFile
{
    private readonly Dictionary<int, int> glyphOf = new();
    private readonly ushort[] advances;
    private readonly float pixelScale; // advance units to pixels of the window's 48 px atlas

    public TrueTypeFile(string path)
    {
        var data = File.ReadAllBytes(path);
        var tables = new Dictionary<string, int>();
        int count = U16(data, 4);
        for (int i = 0; i < count; i++)
        {
            int at = 12 + i * 16;
            tables[System.Text.Encoding.ASCII.GetString(data, at, 4)] = (int)U32(data, at + 8);
        }
        int hhea = tables["hhea"];
        int ascent = (short)U16(data, hhea + 4), descent = (short)U16(data, hhea + 6);
        int metricCount = U16(data, hhea + 34);
        int hmtx = tables["hmtx"];
        advances = new ushort[metricCount];
        for (int i = 0; i < metricCount; i++) advances[i] = U16(data, hmtx + i * 4);
        pixelScale = AtlasSize / (float)(ascent - descent);
        ReadCmap(data, tables["cmap"]);
    }

    /// <summary>The size the window's font atlases are built at; advances are whole pixels of it.</summary>
    public const int AtlasSize = 48;

    public bool Has(int codepoint) => glyphOf.GetValueOrDefault(codepoint) > 0;

    /// <summary>The advance the window uses: whole pixels at the atlas size, scaled to the text size.</summary>
    public float Advance(int codepoint, float size)
    {
        int g = glyphOf.GetValueOrDefault(codepoint);
        int units = advances.Length == 0 ? 0 : advances[Math.Min(g, advances.Length - 1)];
        return MathF.Floor(units * pixelScale) * size / AtlasSize;
    }

    private void ReadCmap(byte[] data, int cmap)
    {
        int n = U16(data, cmap + 2);
        int best = -1, bestFormat = 0;
        for (int i = 0; i < n; i++)
        {
            int rec = cmap + 4 + i * 8;
            int platform = U16(data, rec), encoding = U16(data, rec + 2);
            int sub = cmap + (int)U32(data, rec + 4);
            int format = U16(data, sub);
            bool unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode || format is not (4 or 12)) continue;
            if (format > bestFormat) (best, bestFormat) = (sub, format);
        }
        if (best < 0) return;
        if (bestFormat == 12)
        {
            uint groups = U32(data, best + 12);
            for (uint i = 0; i < groups; i++)
            {
                int g = best + 16 + (int)i * 12;
                uint start = U32(data, g), end = U32(data, g + 4), glyph = U32(data, g + 8);
                for (uint c = start; c <= end && c < 0x110000; c++) glyphOf[(int)c] = (int)(glyph + c - start);
            }
            return;
        }
        int segX2 = U16(data, best + 6);
        int ends = best + 14, starts = ends + segX2 + 2, deltas = starts + segX2, offsets = deltas + segX2;
        for (int s = 0; s < segX2 / 2; s++)
        {
            int end = U16(data, ends + s * 2), start = U16(data, starts + s * 2);
            short delta = (short)U16(data, deltas + s * 2);
            int ro = U16(data, offsets + s * 2);
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (ro == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    int at = offsets + s * 2 + ro + (c - start) * 2;
                    glyph = U16(data, at);
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) glyphOf[c] = glyph;
            }
        }
    }

    private static ushort U16(byte[] d, int at) => BinaryPrimitives.ReadUInt16BigEndian(d.AsSpan(at));
    private static uint U32(byte[] d, int at) => BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(at));
}

/// <summary>
/// The window's font chain read from the shipped files: the same font per script (Latin, CJK, Hangul) and the same
/// advances, so a headless layout measures text as the window draws it.
/// </summary>
public sealed class ShippedFonts : IFontMetrics
{
    private static ShippedFonts? loaded;

    private readonly TrueTypeFile latin, latinBold, cjk, hangul;

    private ShippedFonts(string fontDir)
    {
        latin = new TrueTypeFile(Path.Combine(fontDir, "DejaVuSans.ttf"));
        latinBold = new TrueTypeFile(Path.Combine(fontDir, "DejaVuSans-Bold.ttf"));
        cjk = new TrueTypeFile(Path.Combine(fontDir, "DroidSansFallbackFull.ttf"));
        hangul = new TrueTypeFile(Path.Combine(fontDir, "NanumGothic.ttf"));
    }

    /// <summary>Read once per process from the assets folder.</summary>
    public static ShippedFonts Load() => loaded ??= new ShippedFonts(Path.Combine(Application.assetsPath, "Fonts"));

    private TrueTypeFile FontFor(int cp, bool bold) =>
        TextScript.IsHangul(cp) ? hangul : TextScript.IsCjk(cp) ? cjk : bold ? latinBold : latin;

    /// <summary>The font the window picks for the glyph has it (otherwise it draws nothing there).</summary>
    public bool Covers(int cp, bool bold = false) => cp < 32 || FontFor(cp, bold).Has(cp);

    public float Advance(int cp, float size, bool bold)
    {
        var f = FontFor(cp, bold);
        return f.Has(cp) ? f.Advance(cp, size) : size * 0.55f;
    }

    public float LineHeight(float size) => size * 1.25f;
}
