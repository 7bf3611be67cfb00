namespace Game.Services;

/// <summary>How one field of a cloud write is applied.</summary>
public enum CLOUD_FIELD_KIND
{
    FSDT_NORMAL = 0,
    FSDT_INCREMENT = 1,
    FSDT_SERVERTIME = 2,
}

/// <summary>One field to write: a plain value, a server-side increment, or the server's time.</summary>
public sealed class CloudFieldValue(CLOUD_FIELD_KIND dataType, object? dataValue)
{
    public CLOUD_FIELD_KIND DataType { get; } = dataType;
    public object? DataValue { get; } = dataValue;
}
