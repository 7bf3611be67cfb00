namespace Engine;

/// <summary>Something a routine can wait on that finishes by itself.</summary>
public interface IAsyncWait
{
    bool isDone { get; }
}

public abstract class RoutineYield { }

/// <summary>Waits scaled seconds: stands still while the time scale is 0.</summary>
public sealed class HoldSeconds(float seconds) : RoutineYield
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits real seconds, whatever the time scale.</summary>
public sealed class HoldRealSeconds(float seconds) : RoutineYield
{
    public float Seconds { get; } = seconds;
}

public sealed class HoldUntil(Func<bool> predicate) : RoutineYield
{
    public Func<bool> Predicate { get; } = predicate;
}

public sealed class HoldWhile(Func<bool> predicate) : RoutineYield
{
    public Func<bool> Predicate { get; } = predicate;
}

/// <summary>Resumes on the next frame, like yielding null.</summary>
public sealed class HoldFrame : RoutineYield { }

public sealed class HoldStep : RoutineYield { }
