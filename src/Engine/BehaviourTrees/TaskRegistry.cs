namespace Engine;

/// <summary>Task types by the names tree assets use. Only registered types can appear in a tree.</summary>
public static class TaskRegistry
{
    private static readonly Dictionary<string, Func<Task>> factories = new();
    private static readonly object gate = new();

    static TaskRegistry() => RegisterBuiltIns();

    public static void Register<T>(string? name = null) where T : Task, new()
    {
        lock (gate) factories[name ?? typeof(T).Name] = static () => new T();
    }

    public static bool IsRegistered(string name)
    {
        lock (gate) return factories.ContainsKey(name);
    }

    internal static Task? Create(string name)
    {
        Func<Task>? make;
        lock (gate) factories.TryGetValue(name, out make);
        var t = make?.Invoke();
        if (t != null) t.taskName = name;
        return t;
    }

    private static void RegisterBuiltIns()
    {
        Register<WaitTask>("Wait");
        Register<IdleTask>("Idle");
    }
}

/// <summary>Runs for <c>waitTime</c> seconds of game time, then succeeds.</summary>
public sealed class WaitTask : ActionTask
{
    public float waitTime = 1f;
    private float endTime;

    public override void ReadFields(TaskFields f) => waitTime = f.Float("waitTime", waitTime);
    public override void OnStart() => endTime = Time.time + waitTime;
    public override TaskStatus OnUpdate() => Time.time >= endTime ? TaskStatus.Success : TaskStatus.Running;
}

/// <summary>Runs until something aborts it.</summary>
public sealed class IdleTask : ActionTask
{
    public override TaskStatus OnUpdate() => TaskStatus.Running;
}
