using System.Buffers;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine;

namespace Game.Services;

/// <summary>Kinds of analytics parameter the sink keeps apart.</summary>
public enum AnalyticsParamKind { Long, Double, String }

/// <summary>One typed analytics parameter.</summary>
public readonly record struct AnalyticsParameter(string Name, AnalyticsParamKind Kind, long Long, double Double, string? Text)
{
    public static AnalyticsParameter Of(string name, long v) => new(name, AnalyticsParamKind.Long, v, 0, null);
    public static AnalyticsParameter Of(string name, double v) => new(name, AnalyticsParamKind.Double, 0, v, null);
    public static AnalyticsParameter Of(string name, string v) => new(name, AnalyticsParamKind.String, 0, 0, v);

    public object Value => Kind switch
    {
        AnalyticsParamKind.Long => Long,
        AnalyticsParamKind.Double => Double,
        _ => Text ?? "",
    };
}

/// <summary>One line of the analytics log as read back.</summary>
public sealed record AnalyticsLine(string Service, string Kind, string Name, IReadOnlyDictionary<string, object?> Params);

/// <summary>
/// Where analytics go instead of the network: one JSON object per line in a log file in the data folder.
/// Each parameter keeps its type ("int", "double" or "text"); the file is appended under a lock, so any
/// thread may write.
/// </summary>
public sealed class CloudAnalyticsSink
{
    private readonly object gate = new();
    private bool broken;

    public CloudAnalyticsSink(string path)
    {
        FilePath = path;
        _folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
    }

    private readonly string _folder;

    public string FilePath { get; }

    /// <summary>Off until the cloud services enable collection.</summary>
    public bool CollectionEnabled { get; set; }

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (!CollectionEnabled) return;
        if (AllWritable(parameters))
        {
            WriteEvent(name, parameters);
            return;
        }
        var p = new JsonArray();
        foreach (var a in parameters)
        {
            p.Add(new JsonObject
            {
                ["key"] = a.Name,
                ["type"] = a.Kind switch { AnalyticsParamKind.Long => "int", AnalyticsParamKind.Double => "double", _ => "text" },
                ["value"] = a.Kind switch
                {
                    AnalyticsParamKind.Long => JsonValue.Create(a.Long),
                    AnalyticsParamKind.Double => JsonValue.Create(a.Double),
                    _ => JsonValue.Create(a.Text ?? ""),
                },
            });
        }
        Write("analytics", "event", name, p);
    }

    public void SetUserId(string id) { if (CollectionEnabled) Write("analytics", "user_id", id, new JsonArray()); }

    public void SetUserProperty(string name, string? value)
    {
        if (!CollectionEnabled) return;
        Write("analytics", "user_property", name, new JsonArray(new JsonObject { ["key"] = "value", ["type"] = "text", ["value"] = value ?? "" }));
    }

    public void SetCurrentScreen(string screen, string screenClass)
    {
        if (!CollectionEnabled) return;
        Write("analytics", "screen", screen, new JsonArray(new JsonObject { ["key"] = "class", ["type"] = "text", ["value"] = screenClass }));
    }

    /// <summary>Events that another service (attribution) received, values as text.</summary>
    public void LogServiceEvent(string service, string name, IReadOnlyDictionary<string, string> values)
    {
        var p = new JsonArray();
        foreach (var (k, v) in values) p.Add(new JsonObject { ["key"] = k, ["type"] = "text", ["value"] = v });
        Write(service, "event", name, p);
    }

    // The line of an event, written into a kept buffer (events go out in the battle frame, at a cleared map): the
    // same text the tree of nodes below gives, which stays for what the writer refuses (numbers that are no numbers).
    private readonly ArrayBufferWriter<byte> _line = new(1024);
    private Utf8JsonWriter? _lineWriter;

    private static bool AllWritable(AnalyticsParameter[] parameters)
    {
        foreach (var a in parameters)
            if (a.Kind == AnalyticsParamKind.Double && !double.IsFinite(a.Double)) return false;
        return true;
    }

    private void WriteEvent(string name, AnalyticsParameter[] parameters)
    {
        Span<char> time = stackalloc char[40];
        DateTime.UtcNow.TryFormat(time, out int timeLength, "O", System.Globalization.CultureInfo.InvariantCulture);
        lock (gate)
        {
            if (broken) return;
            _line.ResetWrittenCount();
            if (_lineWriter == null) _lineWriter = new Utf8JsonWriter(_line);
            else _lineWriter.Reset(_line);
            var w = _lineWriter;
            w.WriteStartObject();
            w.WriteString("time", time[..timeLength]);
            w.WriteString("service", "analytics");
            w.WriteString("kind", "event");
            w.WriteString("name", name);
            w.WriteStartArray("params");
            foreach (var a in parameters)
            {
                w.WriteStartObject();
                w.WriteString("key", a.Name);
                switch (a.Kind)
                {
                    case AnalyticsParamKind.Long:
                        w.WriteString("type", "int");
                        w.WriteNumber("value", a.Long);
                        break;
                    case AnalyticsParamKind.Double:
                        w.WriteString("type", "double");
                        w.WriteNumber("value", a.Double);
                        break;
                    default:
                        w.WriteString("type", "text");
                        w.WriteString("value", a.Text ?? "");
                        break;
                }
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
            w.Flush();
            _line.Write("\n"u8);
            Append(_line.WrittenSpan);
        }
    }

    private void Write(string service, string kind, string name, JsonArray parameters)
    {
        var line = new JsonObject
        {
            ["time"] = DateTime.UtcNow.ToString("O", System.Globalization.CultureInfo.InvariantCulture),
            ["service"] = service,
            ["kind"] = kind,
            ["name"] = name,
            ["params"] = parameters,
        }.ToJsonString();
        lock (gate)
        {
            if (broken) return;
            Append(System.Text.Encoding.UTF8.GetBytes(line + "\n"));
        }
    }

    // Under the gate.
    private void Append(ReadOnlySpan<byte> bytes)
    {
        try
        {
            // Made again should it go; asked about first, as making it returns a new description of it each time.
            if (!Directory.Exists(_folder)) Directory.CreateDirectory(_folder);
            using var file = RegularFile.OpenAppend(FilePath, out var reason);
            if (file == null)
            {
                Fail(reason);
                return;
            }
            file.Write(bytes);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or System.Security.SecurityException)
        {
            Fail(ex.Message);
        }
    }

    // Analytics are never worth more than the game: one line, and no more writes this run.
    private void Fail(string? reason)
    {
        broken = true;
        Log.Warning($"analytics log {FilePath} could not be written ({LogText.Cap(reason)}); analytics are off for this run");
    }

    /// <summary>The most of the log that <see cref="ReadLines"/> reads.</summary>
    public const int MaxReadBytes = 16 << 20;

    /// <summary>Every line of the log, oldest first; lines that do not parse are skipped.</summary>
    public List<AnalyticsLine> ReadLines()
    {
        var result = new List<AnalyticsLine>();
        string[] lines;
        lock (gate)
        {
            var bytes = RegularFile.ReadCapped(FilePath, MaxReadBytes, out var reason);
            if (bytes == null)
            {
                if (File.Exists(FilePath)) Log.Warning($"analytics log {FilePath} not read: {LogText.Cap(reason)}");
                return result;
            }
            lines = System.Text.Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }
        foreach (var text in lines)
        {
            try
            {
                var o = JsonNode.Parse(text)!.AsObject();
                var ps = new Dictionary<string, object?>();
                foreach (var p in o["params"]!.AsArray())
                {
                    var v = p!["value"]!;
                    ps[(string)p["key"]!] = (string)p["type"]! switch
                    {
                        "int" => (long)v,
                        "double" => (double)v,
                        _ => (string?)v,
                    };
                }
                result.Add(new AnalyticsLine((string)o["service"]!, (string)o["kind"]!, (string)o["name"]!, ps));
            }
            catch (Exception ex) when (ex is JsonException or InvalidOperationException or NullReferenceException or FormatException)
            {
            }
        }
        return result;
    }
}
