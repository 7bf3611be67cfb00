/*
 * Walks a JSON tree depth first and yields the shown strings in document order. Shown calls itself
 * for nested values and is a lazy iterator, so the JsonDocument behind the element must stay open
 * while the result is enumerated.
 */
using System.Text.Json;

namespace Game.Tests;

/// <summary>What the toolkit shows of a screen package: texts, titles, glyphs and the pages of text gears.</summary>
internal static class PackageTexts
{
    public static IEnumerable<string> Shown(JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.Array)
        {
            foreach (var x in e.EnumerateArray())
                foreach (var t in Shown(x)) yield return t;
            yield break;
        }
        if (e.ValueKind != JsonValueKind.Object) yield break;
        // The value kind is tested first because GetString throws on a number or an object.
        bool textGear = e.TryGetProperty("kind", out var k) && k.ValueKind == JsonValueKind.String && k.GetString() == "text";
        foreach (var m in e.EnumerateObject())
        {
            if (m.Value.ValueKind == JsonValueKind.String && m.Name is "text" or "title" or "glyph")
                yield return m.Value.GetString()!;
            else if (textGear && m.Name == "pages" && m.Value.ValueKind == JsonValueKind.Object)
            {
                // For a text gear with pages {"0": "A", "1": 5} only A is yielded.
                foreach (var p in m.Value.EnumerateObject())
                    if (p.Value.ValueKind == JsonValueKind.String) yield return p.Value.GetString()!;
            }
            else
                foreach (var t in Shown(m.Value)) yield return t;
        }
    }
}
