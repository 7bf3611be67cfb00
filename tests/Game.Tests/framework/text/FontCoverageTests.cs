/*
 * Checks that the fonts hold a glyph for each character of the language tables and screen
 * packages. TableTexts and PackageStrings supply the texts, ChainFor names the fonts that must
 * cover a codepoint, and Fonts holds the codepoints of each font file. TrueTypeCmap gets those by
 * reading the font's cmap table, and a second test checks that reader with known characters.
 */
using System.Buffers.Binary;
using System.Text.Json;
using Engine;
using Engine.UI;
using Xunit;

namespace Game.Tests;

/// <summary>
/// Every character that a language table or a screen package can show has a glyph in the font the text chain
/// draws it with (DejaVu Sans for Latin and symbols, Droid Sans Fallback for Chinese and Japanese, Nanum
/// Gothic for Korean), so no language shows empty boxes.
/// </summary>
public sealed class FontCoverageTests : EngineTest
{
    /// <summary>
    /// Parsed on first use and then shared by the tests, so each font file is read once.
    /// </summary>
    private static readonly Lazy<Dictionary<string, HashSet<int>>> Fonts = new(() =>
        new[] { "DejaVuSans.ttf", "DejaVuSans-Bold.ttf", "DroidSansFallbackFull.ttf", "NanumGothic.ttf" }
            .ToDictionary(f => f, f => TrueTypeCmap.Codepoints(File.ReadAllBytes(Path.Combine(Application.assetsPath, "Fonts", f)))));

    /// <summary>The fonts the chain draws a codepoint with (both Latin weights, since titles are bold).</summary>
    private static string[] ChainFor(int cp) =>
        TextScript.IsHangul(cp) ? ["NanumGothic.ttf"]
        : TextScript.IsCjk(cp) ? ["DroidSansFallbackFull.ttf"]
        : ["DejaVuSans.ttf", "DejaVuSans-Bold.ttf"];

    private static IEnumerable<(string Where, string Text)> TableTexts()
    {
        foreach (var code in LangueModel.OFFERED)
            foreach (var kind in new[] { "code", "ui" })
            {
                // Each offered language needs both tables; a missing or unreadable one fails here
                // instead of just adding no texts.
                var name = $"Langue/{code}_{kind}";
                var xml = AssetStore.LoadText(name);
                Assert.True(xml != null, name + " is missing");
                var pairs = LangueModel.ParseCodeText(xml, code);
                Assert.True(pairs != null, name + " is not readable");
                foreach (var (_, text) in pairs) yield return (name, text);
            }
    }

    private static IEnumerable<(string Where, string Text)> PackageStrings()
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Application.assetsPath, "UI"), "*.json"))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var text in PackageTexts.Shown(doc.RootElement)) yield return (Path.GetFileName(file), text);
        }
    }

    [Fact]
    public void Every_character_of_every_language_table_and_package_has_a_glyph_in_its_font()
    {
        var texts = TableTexts().Concat(PackageStrings()).ToList();
        // Guards the gathering step: without Korean texts the Hangul branch of ChainFor could go
        // untested.
        Assert.Contains(texts, t => t.Where.StartsWith("Langue/ko_", StringComparison.Ordinal));

        // Keyed by codepoint, so each missing character is reported once, with the first text that
        // uses it, in codepoint order.
        var missing = new SortedDictionary<int, string>();
        foreach (var (where, text) in texts)
            foreach (var rune in text.EnumerateRunes())
            {
                // Runes join surrogate pairs into one codepoint, so characters above U+FFFF are
                // looked up whole.
                int cp = rune.Value;
                // Control characters such as line breaks are not drawn and need no glyph.
                if (cp < 0x20 || missing.ContainsKey(cp)) continue;
                // All fonts in the chain must have the character: a Latin letter found only in the
                // regular weight still counts as missing.
                var lacking = ChainFor(cp).Where(f => !Fonts.Value[f].Contains(cp)).ToList();
                if (lacking.Count == 0) continue;
                // Tells the maintainer whether another shipped font has the glyph or none does.
                var elsewhere = Fonts.Value.Where(f => f.Value.Contains(cp)).Select(f => f.Key).ToList();
                missing[cp] = $"U+{cp:X4} '{rune}' in {where} (\"{text}\"): not in {string.Join(", ", lacking)}"
                    + (elsewhere.Count > 0 ? $"; only in {string.Join(", ", elsewhere)}" : "; in no font");
            }

        Assert.True(missing.Count == 0, "characters without a glyph:\n" + string.Join("\n", missing.Values));
    }

    [Fact]
    public void The_font_reader_finds_the_scripts_each_font_is_there_for()
    {
        // A check of the check: a reader that found nothing would pass every text.
        Assert.Contains((int)'A', Fonts.Value["DejaVuSans.ttf"]);
        Assert.Contains((int)'é', Fonts.Value["DejaVuSans-Bold.ttf"]);
        Assert.Contains((int)'英', Fonts.Value["DroidSansFallbackFull.ttf"]);
        Assert.Contains((int)'あ', Fonts.Value["DroidSansFallbackFull.ttf"]);
        Assert.Contains((int)'영', Fonts.Value["NanumGothic.ttf"]);
        // The opposite check: a reader that claimed all characters would pass the lines above but
        // fail here.
        Assert.DoesNotContain((int)'영', Fonts.Value["DejaVuSans.ttf"]);
    }
}

/// <summary>The characters a TrueType font maps to glyphs, read from its cmap table (formats 4 and 12).</summary>
internal static class TrueTypeCmap
{
    /// <summary>
    /// Finds the cmap table through the font's table directory and merges the codepoints of its
    /// Unicode subtables into one set. Throws when the font has no cmap.
    /// </summary>
    public static HashSet<int> Codepoints(byte[] font)
    {
        var span = font.AsSpan();
        int tables = U16(span, 4);
        int cmap = -1;
        for (int i = 0; i < tables; i++)
        {
            // The directory starts at byte 12 with 16 bytes per record: the tag comes first and
            // the table's offset from the start of the file is at byte 8.
            int rec = 12 + 16 * i;
            if (span.Slice(rec, 4).SequenceEqual("cmap"u8)) cmap = (int)U32(span, rec + 8);
        }
        if (cmap < 0) throw new InvalidDataException("the font has no cmap table");
        var found = new HashSet<int>();
        int subtables = U16(span, cmap + 2);
        for (int i = 0; i < subtables; i++)
        {
            int platform = U16(span, cmap + 4 + 8 * i);
            int encoding = U16(span, cmap + 6 + 8 * i);
            // Only Unicode mappings count: platform 0, or platform 3 with encoding 1 or 10. Others
            // number characters differently and would add wrong codepoints.
            if (platform != 3 && platform != 0) continue;
            if (platform == 3 && encoding is not (1 or 10)) continue;
            // Subtable offsets count from the start of the cmap table, not of the file. Formats
            // other than 4 and 12 are passed over.
            int at = cmap + (int)U32(span, cmap + 8 + 8 * i);
            switch (U16(span, at))
            {
                case 4: ReadFormat4(span, at, found); break;
                case 12: ReadFormat12(span, at, found); break;
            }
        }
        return found;
    }

    /// <summary>
    /// Format 4 keeps segments of 16-bit codepoints in four parallel arrays, read here by segment
    /// index.
    /// </summary>
    private static void ReadFormat4(ReadOnlySpan<byte> s, int at, HashSet<int> found)
    {
        int segments = U16(s, at + 6) / 2;
        // The stored count is in bytes, hence the halving above, and 2 padding bytes follow the
        // end codes. With two segments the arrays start at 14, 20, 24 and 28 bytes from the
        // subtable.
        int ends = at + 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, offsets = deltas + 2 * segments;
        for (int i = 0; i < segments; i++)
        {
            int end = U16(s, ends + 2 * i), start = U16(s, starts + 2 * i);
            int delta = (short)U16(s, deltas + 2 * i), offset = U16(s, offsets + 2 * i);
            // 0xFFFF closes the segment list and is not a real character, so it is left out.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // With no range offset the glyph is the codepoint plus delta, modulo 65536: 65
                // with a delta of -29 gives glyph 36.
                if (offset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The range offset counts from the position of its own entry in the offsets
                    // array, so that position is part of the address.
                    int g = U16(s, offsets + 2 * i + offset + 2 * (c - start));
                    // A stored 0 means no glyph and must stay 0; adding delta would turn it into a
                    // false hit.
                    glyph = g == 0 ? 0 : (g + delta) & 0xFFFF;
                }
                if (glyph != 0) found.Add(c);
            }
        }
    }

    /// <summary>
    /// Format 12 lists groups of 32-bit start, end and first glyph, 12 bytes each, after a 16-byte
    /// header.
    /// </summary>
    private static void ReadFormat12(ReadOnlySpan<byte> s, int at, HashSet<int> found)
    {
        long groups = U32(s, at + 12);
        for (long i = 0; i < groups; i++)
        {
            int g = at + 16 + (int)(12 * i);
            long start = U32(s, g), end = U32(s, g + 4), glyph = U32(s, g + 8);
            // Glyphs rise with the codepoint: a group starting at 32 with glyph 3 gives 65 the
            // glyph 36. Only glyph 0 is skipped, and long counters keep unsigned 32-bit values
            // from overflowing.
            for (long c = start; c <= end; c++)
                if (glyph + (c - start) != 0) found.Add((int)c);
        }
    }

    private static int U16(ReadOnlySpan<byte> s, int at) => BinaryPrimitives.ReadUInt16BigEndian(s[at..]);

    /// <summary>
    /// Returned as long so that values above int.MaxValue stay positive; callers cast to int when
    /// they need an index.
    /// </summary>
    private static long U32(ReadOnlySpan<byte> s, int at) => BinaryPrimitives.ReadUInt32BigEndian(s[at..]);
}
