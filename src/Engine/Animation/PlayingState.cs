namespace Engine;

/// <summary>What a layer is playing: the state's names, its normalised time (whole loops in the integer part) and speed.</summary>
public readonly struct PlayingState
{
    public PlayingState(string layerName, AnimatorStateDef? state, float normalizedTime, float speedMultiplier)
    {
        shortName = state?.name ?? "";
        path = state == null ? "" : state.FullPath(layerName);
        this.normalizedTime = normalizedTime;
        length = state?.length ?? 0;
        speed = state?.speed ?? 0;
        this.speedMultiplier = speedMultiplier;
        loop = state?.loop ?? false;
        tagName = state?.tag ?? "";
    }

    private readonly string? shortName, path, tagName;

    public string name => shortName ?? "";
    public string fullPath => path ?? "";
    public float normalizedTime { get; }
    public float length { get; }
    public float speed { get; }
    public float speedMultiplier { get; }
    public bool loop { get; }
    public string tag => tagName ?? "";

    public int shortNameHash => Animator.NameHash(name);
    public int fullPathHash => Animator.NameHash(fullPath);

    /// <summary>True for the state's own name or its "Layer.State" path.</summary>
    public bool IsName(string n) => n.Length > 0 && (n == name || n == fullPath);

    public bool IsTag(string t) => tag == t;
}

/// <summary>One named call from a clip at its time. The animator reuses the object for its next event: keep
/// the values, not the object.</summary>
public sealed class AnimationEvent
{
    public string functionName = "";
    public int intParameter;
    public float floatParameter;
    public string stringParameter = "";
    public float time;
    public PlayingState animatorStateInfo;
    public Animator? animator;
}

/// <summary>
/// Who answers an animation event: handlers registered by event name and component type. The animator calls
/// each handler for every matching component on its object.
/// </summary>
public static class AnimationEventRegistry
{
    private static readonly Dictionary<string, List<(Type Type, Action<Component, AnimationEvent> Call)>> handlers = new();

    // What dispatch reads: copied when a handler is registered, so firing an event copies nothing.
    private static readonly Dictionary<string, (Type Type, Action<Component, AnimationEvent> Call)[]> snapshots = new();

    [ThreadStatic] private static Stack<List<Component>>? spareLists;
    private static Stack<List<Component>> spare => spareLists ??= new();

    public static void Register<T>(string functionName, Action<T, AnimationEvent> handler) where T : Component
    {
        lock (handlers)
        {
            if (!handlers.TryGetValue(functionName, out var list)) handlers[functionName] = list = new();
            list.RemoveAll(h => h.Type == typeof(T));
            list.Add((typeof(T), (c, e) => handler((T)c, e)));
            snapshots[functionName] = list.ToArray();
        }
    }

    /// <summary>Calls the handlers of the event on the object's components; false when none answered.</summary>
    internal static bool Dispatch(GameObject go, AnimationEvent e)
    {
        (Type Type, Action<Component, AnimationEvent> Call)[]? list;
        lock (handlers)
        {
            if (!snapshots.TryGetValue(e.functionName, out list)) return false;
        }
        // A handler may add or remove components, or fire another event: walk a copy of our own.
        var comps = spare.TryPop(out var l) ? l : new List<Component>();
        go.Components.AddTo(comps);
        bool any = false;
        try
        {
            foreach (var c in comps)
            {
                if (c.IsDestroyed || c is Behaviour { enabled: false }) continue;
                foreach (var h in list)
                {
                    if (!h.Type.IsInstanceOfType(c)) continue;
                    any = true;
                    try { h.Call(c, e); }
                    catch (Exception ex) { Log.Exception(ex); }
                }
            }
        }
        finally
        {
            comps.Clear();
            spare.Push(comps);
        }
        return any;
    }
}
