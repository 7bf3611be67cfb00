namespace Engine;

public enum LogKind { Error, Assert, Warning, Log, Exception }

/// <summary>The engine's log. Every line goes to the hook (tests read it) and to the console sink.</summary>
public static class Log
{
    /// <summary>Raised for every line, on whatever thread wrote it.</summary>
    public static event Action<LogKind, string, string>? MessageReceived;

    /// <summary>Where lines end up; the desktop host points it at stderr, tests may silence it.</summary>
    public static Action<LogKind, string>? Sink { get; set; } = (kind, text) => Console.Error.WriteLine($"[{kind}] {text}");

    public static void Info(object? message) => Write(LogKind.Log, message?.ToString() ?? "Null");
    public static void Warning(object? message) => Write(LogKind.Warning, message?.ToString() ?? "Null");
    public static void Error(object? message) => Write(LogKind.Error, message?.ToString() ?? "Null");

    public static void Assert(bool condition, object? message = null)
    {
        if (!condition) Write(LogKind.Assert, message?.ToString() ?? "Assertion failed");
    }

    public static void Exception(Exception ex) => Write(LogKind.Exception, $"{ex.GetType().Name}: {ex.Message}", ex.StackTrace ?? "");

    public static void Write(LogKind kind, string text, string stack = "")
    {
        Sink?.Invoke(kind, text);
        MessageReceived?.Invoke(kind, text, stack);
    }
}
