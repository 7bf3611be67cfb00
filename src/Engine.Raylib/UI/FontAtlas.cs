using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Raylib_cs;

namespace Engine.RaylibHost.UI;

/// <summary>
/// One font's atlas built the way the drawing pass reads it: white glyphs with their coverage premultiplied, two
/// bytes a pixel (grey and alpha, both the coverage), made from the glyphs in memory with no copy read back from the
/// texture. Kept in the data folder's cache with the glyph table and a key (the font file, the codepoints, the
/// size), so a later start with the same key uploads it as it stands instead of rasterising every glyph again.
/// </summary>
internal static unsafe class FontAtlas
{
    private const int Padding = 4; // as the drawing library pads a loaded font's glyphs
    private const uint Magic = 0x31415146; // "FQA1"

    /// <summary>The folder the atlases are kept in; null keeps none (each start builds them).</summary>
    public static string? CacheFolder { get; set; }

    /// <summary>The key of an atlas: what it was built from. A changed font file or codepoint set builds it anew.</summary>
    public static string Key(string fontPath, int size, IReadOnlyCollection<int> codepoints)
    {
        var info = new FileInfo(fontPath);
        var text = new StringBuilder();
        text.Append(Magic).Append('|').Append(size).Append('|').Append(Path.GetFileName(fontPath)).Append('|')
            .Append(info.Length).Append('|').Append(info.LastWriteTimeUtc.Ticks);
        foreach (int cp in codepoints.Order()) text.Append(',').Append(cp);
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..32];
    }

    /// <summary>The font from the cache when it holds this key, else built from the file (and kept); false when neither works.</summary>
    public static bool Load(string fontPath, int size, int[] codepoints, string key, out Font font)
    {
        string? cached = CacheFolder == null ? null : Path.Combine(CacheFolder, Path.GetFileNameWithoutExtension(fontPath) + ".atlas");
        if (cached != null && TryRead(cached, key, out font)) return true;
        if (!Build(fontPath, size, codepoints, out font, out var atlas)) return false;
        if (cached != null) Write(cached, key, font, atlas);
        Raylib.UnloadImage(atlas);
        return true;
    }

    private static bool Build(string fontPath, int size, int[] codepoints, out Font font, out Image atlas)
    {
        font = default;
        atlas = default;
        var data = File.ReadAllBytes(fontPath);
        GlyphInfo* glyphs;
        fixed (byte* d = data)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(d, data.Length, size, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) return false;
        Rectangle* recs = null;
        atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);
        // The glyphs' own pictures are in the atlas now.
        for (int i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        if (atlas.Data == null || atlas.Format != PixelFormat.UncompressedGrayAlpha)
        {
            Raylib.UnloadFontData(glyphs, codepoints.Length);
            Raylib.MemFree(recs);
            return false;
        }
        // White glyphs premultiplied by their coverage: grey takes the alpha.
        var px = (byte*)atlas.Data;
        for (long i = 0, n = (long)atlas.Width * atlas.Height * 2; i < n; i += 2) px[i] = px[i + 1];
        font = new Font
        {
            BaseSize = size, GlyphCount = codepoints.Length, GlyphPadding = Padding, Glyphs = glyphs, Recs = recs,
            Texture = Raylib.LoadTextureFromImage(atlas),
        };
        return font.Texture.Id != 0;
    }

    // The file: magic, key, size, glyph count, width, height; per glyph its codepoint, offsets, advance and place in
    // the atlas; then the atlas's pixels as the GPU takes them.
    private static void Write(string path, string key, in Font font, in Image atlas)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var temp = path + ".tmp";
            using (var w = new BinaryWriter(File.Create(temp)))
            {
                w.Write(Magic);
                w.Write(key);
                w.Write(font.BaseSize);
                w.Write(font.GlyphCount);
                w.Write(atlas.Width);
                w.Write(atlas.Height);
                for (int i = 0; i < font.GlyphCount; i++)
                {
                    var g = font.Glyphs[i];
                    var r = font.Recs[i];
                    w.Write(g.Value);
                    w.Write(g.OffsetX);
                    w.Write(g.OffsetY);
                    w.Write(g.AdvanceX);
                    w.Write(r.X);
                    w.Write(r.Y);
                    w.Write(r.Width);
                    w.Write(r.Height);
                }
                w.Write(new ReadOnlySpan<byte>(atlas.Data, atlas.Width * atlas.Height * 2));
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"@FontAtlas could not keep {Path.GetFileName(path)} ({ex.Message}); the next start builds it again");
        }
    }

    private static bool TryRead(string path, string key, out Font font)
    {
        font = default;
        if (!File.Exists(path)) return false;
        try
        {
            var bytes = File.ReadAllBytes(path);
            using var r = new BinaryReader(new MemoryStream(bytes));
            if (r.ReadUInt32() != Magic || r.ReadString() != key) return false;
            int size = r.ReadInt32(), count = r.ReadInt32(), width = r.ReadInt32(), height = r.ReadInt32();
            long pixels = (long)width * height * 2;
            if (count <= 0 || width <= 0 || height <= 0 || r.BaseStream.Position + count * 32L + pixels != bytes.Length) return Damaged(path);
            var glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(count * sizeof(GlyphInfo)));
            var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
            for (int i = 0; i < count; i++)
            {
                glyphs[i] = new GlyphInfo { Value = r.ReadInt32(), OffsetX = r.ReadInt32(), OffsetY = r.ReadInt32(), AdvanceX = r.ReadInt32() };
                recs[i] = new Rectangle(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle());
            }
            fixed (byte* px = &bytes[(int)r.BaseStream.Position])
            {
                var atlas = new Image { Data = px, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
                font = new Font { BaseSize = size, GlyphCount = count, GlyphPadding = Padding, Glyphs = glyphs, Recs = recs, Texture = Raylib.LoadTextureFromImage(atlas) };
            }
            if (font.Texture.Id != 0) return true;
            Raylib.UnloadFont(font);
            font = default;
            return false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or EndOfStreamException)
        {
            Log.Warning($"@FontAtlas could not read {Path.GetFileName(path)} ({ex.Message}); it is built again");
            return false;
        }
    }

    private static bool Damaged(string path)
    {
        Log.Warning($"@FontAtlas {Path.GetFileName(path)} is damaged; it is built again");
        return false;
    }
}
