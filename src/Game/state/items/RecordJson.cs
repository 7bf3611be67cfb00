using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Engine;

namespace Game.State;

/// <summary>
/// The JSON of the saved records: compact, members in declaration order. A record that does not parse is
/// logged and deleted, so the caller starts from its default and the next start reads cleanly.
/// </summary>
public static class RecordJson
{
    /// <summary>The record's built reading code first; reflection only for a shape it does not list.</summary>
    public static readonly IJsonTypeInfoResolver Resolver =
        JsonTypeInfoResolver.Combine(RecordJsonContext.Default, new DefaultJsonTypeInfoResolver());

    public static readonly JsonSerializerOptions Options = new() { IncludeFields = true, TypeInfoResolver = Resolver };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>
    /// The stored value of the key, or null when it is absent or cannot be read. A value that does not parse, is
    /// empty or "null" (no record of ours writes either), or is no text at all, is dropped through
    /// <see cref="SavedValue"/> with its log line.
    /// </summary>
    public static T? Read<T>(string key) where T : class
    {
        var text = SavedValue.GetText(key);
        if (text == null) return null;
        try
        {
            if (!string.IsNullOrWhiteSpace(text) && JsonSerializer.Deserialize<T>(text, Options) is { } value) return value;
        }
        catch (JsonException)
        {
        }
        SavedValue.Forget(key);
        return null;
    }

    public static void Save<T>(string key, T value) => SettingsStore.SetString(key, Write(value));
}
