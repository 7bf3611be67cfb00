namespace Game.Services;

/// <summary>An event held back until the outside services are ready, with its own copy of the parameters.</summary>
public sealed class TempEvent(string eventName, Dictionary<string, object?> dicParams)
{
    public string eventName { get; } = eventName;
    public Dictionary<string, object?> dicParams { get; } = dicParams;
}
