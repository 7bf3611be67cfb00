using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Battle;

/// <summary>A saved run that cannot be used: it does not parse, lacks a member or no longer fits the tables.</summary>
public sealed class SavedRunException(string problem) : Exception(problem);

/// <summary>
/// Reading and writing the members of the saved run. Lists are stored as JSON text inside string members;
/// numbers written from floats are read back from their text in the invariant culture.
/// </summary>
internal static class SavedRunJson
{
    public static string Write(Action<Utf8JsonWriter> body)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var w = new Utf8JsonWriter(buffer))
        {
            body(w);
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public static string Array<T>(IEnumerable<T> items, Action<Utf8JsonWriter, T> item) => Write(w =>
    {
        w.WriteStartArray();
        foreach (var x in items) item(w, x);
        w.WriteEndArray();
    });

    public static void Drop(Utf8JsonWriter w, DropInfo d)
    {
        w.WriteStartObject();
        w.WriteNumber("dropItemId", d.dropItemId);
        w.WriteNumber("dropItemCount", d.dropItemCount);
        w.WriteEndObject();
    }

    public static void Pool(Utf8JsonWriter w, SkillGroupData g)
    {
        w.WriteStartObject();
        w.WriteNumber("skillGroup", g.skillGroup);
        w.WriteNumber("skillId", g.skillId);
        w.WriteNumber("weight", g.weight);
        w.WriteEndObject();
    }

    public static JsonObject Object(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) throw new SavedRunException("is empty");
        return JsonNode.Parse(text) as JsonObject ?? throw new SavedRunException("is no JSON object");
    }

    public static JsonNode Member(JsonObject o, string name) =>
        o[name] ?? throw new SavedRunException($"lacks \"{name}\"");

    public static int Int(JsonObject o, string name) => Member(o, name).GetValue<int>();

    public static bool Bool(JsonNode n) => n.GetValue<bool>();

    public static float Float(JsonObject o, string name) => Float(Member(o, name));

    /// <summary>A number written from a float, read back from its text.</summary>
    public static float Float(JsonNode? n) =>
        float.Parse((n ?? throw new SavedRunException("a number is null")).ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>The list held as JSON text in a string member.</summary>
    public static JsonArray Inner(JsonObject o, string name) =>
        JsonNode.Parse(Member(o, name).GetValue<string>()) as JsonArray ?? throw new SavedRunException($"\"{name}\" holds no list");

    public static JsonObject Item(JsonNode? n) => n as JsonObject ?? throw new SavedRunException("a list entry is no object");

    public static List<int> Ints(JsonArray a) => a.Select(n => (n ?? throw new SavedRunException("a number is null")).GetValue<int>()).ToList();

    public static List<DropInfo> Drops(JsonArray a) =>
        a.Select(n => new DropInfo(Int(Item(n), "dropItemId"), Int(Item(n), "dropItemCount"))).ToList();

    public static List<SkillGroupData> Pool(JsonArray a) => a.Select(n =>
    {
        var o = Item(n);
        return new SkillGroupData { skillGroup = Int(o, "skillGroup"), skillId = Int(o, "skillId"), weight = Int(o, "weight") };
    }).ToList();

    /// <summary>Whether a reading failure is one of a damaged record (and not a fault of the game).</summary>
    public static bool IsDamage(Exception e) =>
        e is JsonException or InvalidOperationException or FormatException or OverflowException or SavedRunException;
}
