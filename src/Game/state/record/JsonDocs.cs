using System.Text.Json;
using System.Text.Json.Nodes;
using Engine;

namespace Game.State;

/// <summary>Stored JSON documents read as trees, so a step changes only the members it knows.</summary>
public static class JsonDocs
{
    private static readonly JsonNodeOptions NodeOptions = new();
    private static readonly JsonDocumentOptions DocOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>The stored object; null when missing. A text that is no object is deleted with a log line.</summary>
    public static JsonObject? ReadObject(string key) => Read(key) switch
    {
        JsonObject o => o,
        null => null,
        _ => Drop(key),
    };

    /// <summary>The stored array; null when missing. A text that is no array is deleted with a log line.</summary>
    public static JsonArray? ReadArray(string key)
    {
        var node = Read(key);
        if (node is JsonArray a) return a;
        if (node != null) Drop(key);
        return null;
    }

    public static void Write(string key, JsonNode node) => SettingsStore.SetString(key, node.ToJsonString());

    /// <summary>A member's text; empty when it is missing or not a text.</summary>
    public static string Text(JsonObject o, string member) =>
        o[member] is JsonValue v && v.TryGetValue<string>(out var s) ? s : "";

    private static JsonNode? Read(string key)
    {
        var text = SavedValue.GetText(key);
        if (text == null) return null;
        try
        {
            return JsonNode.Parse(text, NodeOptions, DocOptions) ?? Drop(key);
        }
        catch (JsonException)
        {
            return Drop(key);
        }
    }

    private static JsonObject? Drop(string key)
    {
        SavedValue.Forget(key);
        return null;
    }
}
