namespace Engine;

/// <summary>What a layer is playing: the state's names, its normalised time (whole loops in the integer part) and speed.</summary>
public readonly struct AnimatorStateInfo
{
    public AnimatorStateInfo(string layerName, AnimatorStateDef? state, float normalizedTime, float speedMultiplier)
    {
        shortName = state?.name ?? "";
        path = state == null ? "" : layerName + "." + state.name;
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

    public int shortNameHash => Animator.StringToHash(name);
    public int fullPathHash => Animator.StringToHash(fullPath);

    /// <summary>True for the state's own name or its "Layer.State" path.</summary>
    public bool IsName(string n) => n.Length > 0 && (n == name || n == fullPath);

    public bool IsTag(string t) => tag == t;
}

/// <summary>One named call from a clip at its time.</summary>
public sealed class AnimationEvent
{
    public string functionName = "";
    public int intParameter;
    public float floatParameter;
    public string stringParameter = "";
    public float time;
    public AnimatorStateInfo animatorStateInfo;
    public Animator? animator;
}

/// <summary>
/// Who answers an animation event: handlers registered by event name and component type. The animator calls
/// each handler for every matching component on its object.
/// </summary>
public static class AnimationEventRegistry
{
    private static readonly Dictionary<string, List<(Type Type, Action<Component, AnimationEvent> Call)>> handlers = new();

    public static void Register<T>(string functionName, Action<T, AnimationEvent> handler) where T : Component
    {
        lock (handlers)
        {
            if (!handlers.TryGetValue(functionName, out var list)) handlers[functionName] = list = new();
            list.RemoveAll(h => h.Type == typeof(T));
            list.Add((typeof(T), (c, e) => handler((T)c, e)));
        }
    }

    /// <summary>Calls the handlers of the event on the object's components; false when none answered.</summary>
    internal static bool Dispatch(GameObject go, AnimationEvent e)
    {
        (Type Type, Action<Component, AnimationEvent> Call)[] list;
        lock (handlers)
        {
            if (!handlers.TryGetValue(e.functionName, out var l)) return false;
            list = l.ToArray();
        }
        bool any = false;
        foreach (var c in go.Components.ToArray())
        {
            if (c.IsDestroyed || c is Behaviour { enabled: false }) continue;
            foreach (var h in list)
            {
                if (!h.Type.IsInstanceOfType(c)) continue;
                any = true;
                Behaviour.Safe(() => h.Call(c, e));
            }
        }
        return any;
    }
}
