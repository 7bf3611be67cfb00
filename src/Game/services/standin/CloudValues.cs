namespace Game.Services;

/// <summary>A time written by the document store's server.</summary>
public readonly record struct CloudTimestamp(long UtcTicks)
{
    public DateTime ToDateTime() => new(UtcTicks, DateTimeKind.Utc);
}

/// <summary>Write markers the store resolves on its side.</summary>
public static class FieldValue
{
    public static readonly object ServerTimestamp = new ServerTimestampMarker();

    public static object Increment(long by) => new IncrementMarker(by);

    internal sealed class ServerTimestampMarker;

    internal sealed record IncrementMarker(long By);
}

/// <summary>Where a document read may look.</summary>
public enum ReadSource { Default, Server, Cache }

/// <summary>A document as read: present or missing, with its fields.</summary>
public sealed class DocumentSnapshot
{
    private readonly Dictionary<string, object?> fields;

    internal DocumentSnapshot(string key, Dictionary<string, object?>? fields)
    {
        Id = key;
        Exists = fields != null;
        this.fields = fields ?? new Dictionary<string, object?>();
    }

    public string Id { get; }
    public bool Exists { get; }

    /// <summary>The fields in stored order. A server time not yet known reads as none.</summary>
    public Dictionary<string, object?> ToDictionary() => new(fields);
}
