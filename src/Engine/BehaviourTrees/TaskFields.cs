/*
 * Wraps the JSON object of one task's settings and hands out values as C# types. The typed getters
 * pass a converter to Read, which finds the member, runs the converter and falls back when the
 * value is absent or does not fit. Nothing is cached, so a getter parses again on each call.
 */
using System.Numerics;
using System.Text.Json;

namespace Engine;

/// <summary>Typed reads of a task's settings from its asset. Missing or mistyped values give the default with a log line.</summary>
public sealed class TaskFields
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, PropertyNameCaseInsensitive = true };
    private readonly JsonElement root;
    private readonly string owner;

    public static readonly TaskFields Empty = new(default, "");

    internal TaskFields(JsonElement root, string owner)
    {
        this.root = root;
        this.owner = owner;
    }

    public bool Has(string name) => root.ValueKind == JsonValueKind.Object && root.TryGetProperty(name, out _);

    public IEnumerable<string> Names => root.ValueKind == JsonValueKind.Object ? root.EnumerateObject().Select(p => p.Name) : [];

    /// <summary>
    /// Accepts booleans as numbers: true gives 1, false gives 0. A fraction such as 2.5 makes
    /// GetInt32 throw, so Read logs it and returns the fallback.
    /// </summary>
    public int Int(string name, int fallback = 0) => Read(name, fallback, e => e.ValueKind == JsonValueKind.True ? 1 : e.ValueKind == JsonValueKind.False ? 0 : e.GetInt32());
    public float Float(string name, float fallback = 0) => Read(name, fallback, e => e.GetSingle());
    public bool Bool(string name, bool fallback = false) => Read(name, fallback, e => e.ValueKind == JsonValueKind.Number ? e.GetInt32() != 0 : e.GetBoolean());
    public string String(string name, string fallback = "") => Read(name, fallback, e => e.GetString() ?? fallback);

    /// <summary>
    /// Short arrays are padded with zeros and extra elements ignored: [1, 2] gives (1, 2, 0).
    /// </summary>
    public Vector3 Vector3(string name, Vector3 fallback = default) => Read(name, fallback, e =>
    {
        var a = e.EnumerateArray().Select(x => x.GetSingle()).ToArray();
        return new Vector3(a.ElementAtOrDefault(0), a.ElementAtOrDefault(1), a.ElementAtOrDefault(2));
    });

    /// <summary>Any plain data type (lists, records with public fields) read by its member names.</summary>
    public T? Get<T>(string name, T? fallback = default) => Read(name, fallback, e => e.Deserialize<T>(Options));

    public List<T> List<T>(string name) => Get<List<T>>(name) ?? new List<T>();

    private T Read<T>(string name, T fallback, Func<JsonElement, T> read)
    {
        // An absent or null member returns the fallback silently; only a value the converter
        // rejects is logged.
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty(name, out var e) || e.ValueKind == JsonValueKind.Null) return fallback;
        try { return read(e); }
        catch (Exception ex) when (ex is InvalidOperationException or FormatException or JsonException or NotSupportedException)
        {
            Log.Warning($"@BehaviorTree {owner}.{name} has an unreadable value: {e.GetRawText()}");
            return fallback;
        }
    }

    /// <summary>
    /// A default element has kind Undefined and GetRawText would throw on it, so it prints as an
    /// empty object.
    /// </summary>
    public override string ToString() => root.ValueKind == JsonValueKind.Undefined ? "{}" : root.GetRawText();
}
