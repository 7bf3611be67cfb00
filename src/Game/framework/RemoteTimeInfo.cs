namespace Game.Framework;

/// <summary>A server-time reply of the form {"data":{"t":...}}.</summary>
public sealed class RemoteTimeInfo
{
    public RemoteTimeDataInfo? data { get; set; }
}

public sealed class RemoteTimeDataInfo
{
    public string? t { get; set; }
}
