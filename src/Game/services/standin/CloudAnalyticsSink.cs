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
/// thread may write. An event is sent from battle frames, so the line is written through a kept writer and
/// buffer into a kept file: in steady use a line costs no garbage. Each line reaches the file with one write
/// of its own, as it did when the file was opened per line. The log and its older copy stay within their cap
/// (<see cref="AnalyticsLogRotation"/>).
/// </summary>
public sealed class CloudAnalyticsSink
{
    private static readonly JsonEncodedText TimeKey = JsonEncodedText.Encode("time"), ServiceKey = JsonEncodedText.Encode("service"),
        KindKey = JsonEncodedText.Encode("kind"), NameKey = JsonEncodedText.Encode("name"), ParamsKey = JsonEncodedText.Encode("params"),
        KeyKey = JsonEncodedText.Encode("key"), TypeKey = JsonEncodedText.Encode("type"), ValueKey = JsonEncodedText.Encode("value"),
        IntType = JsonEncodedText.Encode("int"), DoubleType = JsonEncodedText.Encode("double"), TextType = JsonEncodedText.Encode("text");

    // Sinks holding their file open; a fresh start of the services lets every file go.
    private static readonly object openGate = new();
    private static readonly HashSet<CloudAnalyticsSink> open = new();

    static CloudAnalyticsSink() => Singletons.Register(CloseAll);

    private readonly object gate = new();
    private readonly ArrayBufferWriter<byte> line = new(1024);
    private readonly Utf8JsonWriter json;
    private FileStream? file;
    private long fileLength;
    private bool broken;

    public CloudAnalyticsSink(string path)
    {
        FilePath = path;
        json = new Utf8JsonWriter(line);
        AnalyticsLogRotation.CheckOnStart(path);
    }

    public string FilePath { get; }

    /// <summary>Off until the cloud services enable collection.</summary>
    public bool CollectionEnabled { get; set; }

    /// <summary>The clock of each line's time; tests fix it.</summary>
    public Func<DateTime> Clock { get; set; } = static () => DateTime.UtcNow;

    public void LogEvent(string name, params ReadOnlySpan<AnalyticsParameter> parameters)
    {
        if (!CollectionEnabled) return;
        lock (gate)
        {
            if (broken) return;
            Begin("analytics", "event", name);
            foreach (ref readonly var a in parameters)
            {
                switch (a.Kind)
                {
                    case AnalyticsParamKind.Long: Param(a.Name, IntType).WriteNumber(ValueKey, a.Long); break;
                    case AnalyticsParamKind.Double: Param(a.Name, DoubleType).WriteNumber(ValueKey, a.Double); break;
                    default: Param(a.Name, TextType).WriteString(ValueKey, a.Text ?? ""); break;
                }
                json.WriteEndObject();
            }
            End();
        }
    }

    public void SetUserId(string id)
    {
        if (!CollectionEnabled) return;
        lock (gate)
        {
            if (broken) return;
            Begin("analytics", "user_id", id);
            End();
        }
    }

    public void SetUserProperty(string name, string? value)
    {
        if (!CollectionEnabled) return;
        WriteOneText("analytics", "user_property", name, "value", value ?? "");
    }

    public void SetCurrentScreen(string screen, string screenClass)
    {
        if (!CollectionEnabled) return;
        WriteOneText("analytics", "screen", screen, "class", screenClass);
    }

    /// <summary>Events that another service (attribution) received, values as text.</summary>
    public void LogServiceEvent(string service, string name, IReadOnlyDictionary<string, string> values)
    {
        lock (gate)
        {
            if (broken) return;
            Begin(service, "event", name);
            foreach (var (k, v) in values)
            {
                Param(k, TextType).WriteString(ValueKey, v);
                json.WriteEndObject();
            }
            End();
        }
    }

    /// <summary>Lets the file go; the next line opens it again.</summary>
    public void Close()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
        lock (openGate) open.Remove(this);
    }

    private static void CloseAll()
    {
        CloudAnalyticsSink[] sinks;
        lock (openGate) sinks = [.. open];
        foreach (var s in sinks) s.Close();
    }

    private void WriteOneText(string service, string kind, string name, string key, string value)
    {
        lock (gate)
        {
            if (broken) return;
            Begin(service, kind, name);
            Param(key, TextType).WriteString(ValueKey, value);
            json.WriteEndObject();
            End();
        }
    }

    // The line's head, up to the open parameter list. Keys come in the order the log has always had.
    private void Begin(string service, string kind, string name)
    {
        line.ResetWrittenCount();
        json.Reset(line);
        Span<char> time = stackalloc char[40];
        Clock().TryFormat(time, out int length, "O", System.Globalization.CultureInfo.InvariantCulture);
        json.WriteStartObject();
        json.WriteString(TimeKey, time[..length]);
        json.WriteString(ServiceKey, service);
        json.WriteString(KindKey, kind);
        json.WriteString(NameKey, name);
        json.WriteStartArray(ParamsKey);
    }

    private Utf8JsonWriter Param(string key, JsonEncodedText type)
    {
        json.WriteStartObject();
        json.WriteString(KeyKey, key);
        json.WriteString(TypeKey, type);
        return json;
    }

    // Closes the line and appends it with one write; a failure is logged once and ends the writes of this run.
    private void End()
    {
        json.WriteEndArray();
        json.WriteEndObject();
        json.Flush();
        line.Write("\n"u8);
        try
        {
            if (file == null && !Open()) return;
            if (AnalyticsLogRotation.NeedsRoom(fileLength, line.WrittenCount))
            {
                file!.Dispose();
                file = null;
                AnalyticsLogRotation.Rotate(FilePath);
                if (!Open()) return;
            }
            file!.Write(line.WrittenSpan);
            file.Flush();
            fileLength += line.WrittenCount;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or System.Security.SecurityException or ObjectDisposedException)
        {
            Fail(ex.Message);
        }
    }

    private bool Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        AnalyticsLogRotation.CheckOlderCopy(FilePath);
        file = RegularFile.OpenAppend(FilePath, out var reason);
        if (file == null)
        {
            Fail(reason);
            return false;
        }
        fileLength = file.Length;
        lock (openGate) open.Add(this);
        return true;
    }

    // Analytics are never worth more than the game: one line, and no more writes this run.
    private void Fail(string? reason)
    {
        broken = true;
        file?.Dispose();
        file = null;
        lock (openGate) open.Remove(this);
        Log.Warning($"analytics log {FilePath} could not be written ({LogText.Cap(reason)}); analytics are off for this run");
    }

    /// <summary>The most of the log that <see cref="ReadLines"/> reads.</summary>
    public const int MaxReadBytes = 16 << 20;

    /// <summary>Every line of the log and its older copy, oldest first; lines that do not parse are skipped.</summary>
    public List<AnalyticsLine> ReadLines()
    {
        var result = new List<AnalyticsLine>();
        var lines = new List<string>();
        lock (gate)
        {
            foreach (var path in new[] { AnalyticsLogRotation.OlderCopy(FilePath), FilePath })
            {
                var bytes = RegularFile.ReadCapped(path, MaxReadBytes, out var reason);
                if (bytes == null)
                {
                    if (File.Exists(path)) Log.Warning($"analytics log {path} not read: {LogText.Cap(reason)}");
                    continue;
                }
                lines.AddRange(System.Text.Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries));
            }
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
