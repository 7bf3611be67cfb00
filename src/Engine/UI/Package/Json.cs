/*
 * Reads single values out of JSON elements, checking the kind first so that a missing key, a wrong
 * kind or a parent that is not an object gives the default, null or nothing. Because Obj returns
 * an element of kind Undefined when the key is absent, its result can go straight into the other
 * readers.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace Engine.UI;

/// <summary>Small readers over package JSON that fall back to a default instead of throwing.</summary>
internal static class Json
{
    public static string? Str(JsonElement e, string key) =>
        e.ValueKind == JsonValueKind.Object && e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    public static float Float(JsonElement e, string key, float def) =>
        e.ValueKind == JsonValueKind.Object && e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Number ? (float)v.GetDouble() : def;

    /// <summary>
    /// Reading through double lets fractions in, where GetInt32 would throw; the cast cuts towards
    /// zero, so 2.7 becomes 2.
    /// </summary>
    public static int Int(JsonElement e, string key, int def) =>
        e.ValueKind == JsonValueKind.Object && e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Number ? (int)v.GetDouble() : def;

    public static bool Bool(JsonElement e, string key, bool def) =>
        e.ValueKind == JsonValueKind.Object && e.TryGetProperty(key, out var v) && v.ValueKind is JsonValueKind.True or JsonValueKind.False ? v.GetBoolean() : def;

    /// <summary>
    /// A single number fills both parts, so a scale of 2 means (2, 2). Array entries after the
    /// second are ignored.
    /// </summary>
    public static Vector2? Vec2(JsonElement e, string key)
    {
        if (e.ValueKind != JsonValueKind.Object || !e.TryGetProperty(key, out var v)) return null;
        if (v.ValueKind == JsonValueKind.Array && v.GetArrayLength() >= 2 && v[0].ValueKind == JsonValueKind.Number && v[1].ValueKind == JsonValueKind.Number)
            return new Vector2((float)v[0].GetDouble(), (float)v[1].GetDouble());
        if (v.ValueKind == JsonValueKind.Number) return new Vector2((float)v.GetDouble());
        return null;
    }

    public static Color Colour(JsonElement v, Color def) =>
        v.ValueKind == JsonValueKind.String && Color.TryParseHtml(v.GetString(), out var c) ? c : def;

    public static Color Colour(JsonElement e, string key, Color def) =>
        e.ValueKind == JsonValueKind.Object && e.TryGetProperty(key, out var v) ? Colour(v, def) : def;

    public static JsonElement Obj(JsonElement e, string key) =>
        e.ValueKind == JsonValueKind.Object && e.TryGetProperty(key, out var v) ? v : default;

    /// <summary>
    /// As an iterator it reads nothing until it is enumerated, so the document must still be open
    /// then.
    /// </summary>
    public static IEnumerable<JsonElement> Arr(JsonElement e, string key)
    {
        if (e.ValueKind == JsonValueKind.Object && e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Array)
            foreach (var x in v.EnumerateArray()) yield return x;
    }

    /// <summary>
    /// The invariant culture keeps 1.5 from becoming "1,5" on some systems. Null, objects and
    /// arrays give an empty string.
    /// </summary>
    public static string Text(JsonElement v) => v.ValueKind switch
    {
        JsonValueKind.String => v.GetString() ?? "",
        JsonValueKind.Number => v.GetDouble().ToString(CultureInfo.InvariantCulture),
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        _ => "",
    };
}
