using System.Globalization;
using System.Text.Json;
using Engine;

namespace Game.Services;

public enum LastFetchStatus { Success, Failure, Pending }

public enum FetchFailureReason { Unknown, Throttled, Error }

/// <summary>One remote value with the views the game may ask for.</summary>
public readonly record struct ConfigValue(string StringValue)
{
    public long LongValue => long.TryParse(StringValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;
    public double DoubleValue => double.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0;
    public bool BooleanValue => StringValue is "1" || StringValue.Equals("true", StringComparison.OrdinalIgnoreCase);
    public IEnumerable<byte> ByteArrayValue => System.Text.Encoding.UTF8.GetBytes(StringValue);
}

/// <summary>
/// Stand-in remote configuration. Defaults are set by the game; "remote" values come from the optional file
/// remote_config.json in the data folder (a JSON object of key to value) or from <see cref="RemoteValues"/>.
/// Fetched values become visible only when activated; a fetch younger than the cache expiry is not repeated.
/// </summary>
public sealed class CloudRemoteConfigService
{
    private readonly CloudBackend backend;
    private readonly string overridePath;
    private readonly object gate = new();
    private Dictionary<string, string> defaults = new();
    private Dictionary<string, string> fetched = new();
    private Dictionary<string, string> active = new();
    private DateTime lastFetchUtc = DateTime.MinValue;

    internal CloudRemoteConfigService(CloudBackend backend, string overridePath)
    {
        this.backend = backend;
        this.overridePath = overridePath;
    }

    /// <summary>Values the "server" holds, on top of the override file; tests set them here.</summary>
    public Dictionary<string, string> RemoteValues { get; } = new();

    public int FetchCount { get; private set; }
    public LastFetchStatus LastFetchStatus { get; private set; } = LastFetchStatus.Pending;
    public FetchFailureReason LastFetchFailureReason { get; private set; }
    public DateTime ThrottledEndTime { get; private set; }

    public Task SetDefaultsAsync(IDictionary<string, object?> values)
    {
        var copy = values.ToDictionary(kv => kv.Key, kv => ToText(kv.Value));
        lock (gate) defaults = copy;
        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan cacheExpiration) => backend.Run(() =>
    {
        lock (gate)
        {
            if (DateTime.UtcNow - lastFetchUtc < cacheExpiration && LastFetchStatus == LastFetchStatus.Success) return;
            FetchCount++;
            if (backend.FetchFails)
            {
                LastFetchStatus = LastFetchStatus.Failure;
                LastFetchFailureReason = FetchFailureReason.Error;
                return;
            }
            var values = ReadOverrideFile();
            foreach (var (k, v) in RemoteValues) values[k] = v;
            fetched = values;
            lastFetchUtc = DateTime.UtcNow;
            LastFetchStatus = LastFetchStatus.Success;
        }
    });

    public Task<bool> ActivateAsync() => backend.Run(() =>
    {
        lock (gate)
        {
            bool changed = !fetched.SequenceEqual(active);
            active = new Dictionary<string, string>(fetched);
            return changed;
        }
    });

    /// <summary>Known keys: the defaults and the activated values.</summary>
    public IReadOnlyCollection<string> Keys
    {
        get { lock (gate) return defaults.Keys.Union(active.Keys).ToList(); }
    }

    public ConfigValue GetValue(string key)
    {
        lock (gate)
        {
            if (active.TryGetValue(key, out var v)) return new ConfigValue(v);
            return new ConfigValue(defaults.TryGetValue(key, out var d) ? d : "");
        }
    }

    /// <summary>A configuration is a few keys; anything larger is not one.</summary>
    public const int MaxFileBytes = 1 << 20;

    // The file is optional; one that cannot be read (a folder, a pipe, no permission, not JSON) is named in
    // one line and the packaged defaults stand.
    private Dictionary<string, string> ReadOverrideFile()
    {
        var values = new Dictionary<string, string>();
        if (!File.Exists(overridePath) && !Directory.Exists(overridePath)) return values;
        try
        {
            var bytes = RegularFile.ReadCapped(overridePath, MaxFileBytes, out var reason);
            if (bytes == null)
            {
                Log.Warning($"remote configuration file {overridePath} ignored: {LogText.Cap(reason)}");
                return values;
            }
            using var doc = JsonDocument.Parse(bytes);
            foreach (var p in doc.RootElement.EnumerateObject())
                values[p.Name] = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText();
        }
        catch (Exception ex) when (ex is JsonException or IOException or InvalidOperationException or UnauthorizedAccessException)
        {
            Log.Warning($"remote configuration file {overridePath} ignored: {LogText.Cap(ex.Message)}");
            values.Clear();
        }
        return values;
    }

    private static string ToText(object? value) => value switch
    {
        null => "",
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
