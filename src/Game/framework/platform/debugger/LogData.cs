namespace Game.Framework;

/// <summary>One captured log line of the developer console.</summary>
public sealed record LogData(string time, string type, string message, string stackTrace);

/// <summary>The pages of the developer console.</summary>
public enum DebugType
{
    Console,
    Memory,
    System,
    Screen,
    Quality,
    Environment,
}
