namespace Engine;

/// <summary>TreeTask types by the names tree assets use. Only registered types can appear in a tree.</summary>
public static class TaskRegistry
{
    private static readonly Dictionary<string, Func<TreeTask>> factories = new();
    private static readonly object gate = new();

    static TaskRegistry() => RegisterBuiltIns();

    public static void Register<T>(string? name = null) where T : TreeTask, new()
    {
        lock (gate) factories[name ?? typeof(T).Name] = static () => new T();
    }

    public static bool IsRegistered(string name)
    {
        lock (gate) return factories.ContainsKey(name);
    }

    internal static TreeTask? Create(string name)
    {
        Func<TreeTask>? make;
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
    public override void OnStart() => endTime = FrameClock.time + waitTime;
    public override TreeStatus OnUpdate() => FrameClock.time >= endTime ? TreeStatus.Success : TreeStatus.Running;
}

/// <summary>Runs until something aborts it.</summary>
public sealed class IdleTask : ActionTask
{
    public override TreeStatus OnUpdate() => TreeStatus.Running;
}
