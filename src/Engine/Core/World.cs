namespace Engine;

/// <summary>
/// The running engine: objects, scenes, time and the frame loop. One world is current at a time;
/// tests start a fresh one with <see cref="Reset"/>.
/// </summary>
public sealed partial class World
{
    private static World? current;

    public static World Current => current ??= new World();

    /// <summary>Starts a fresh engine: no scenes, no objects, time at zero.</summary>
    public static World Reset()
    {
        current = new World();
        Application.ResetForNewWorld();
        Screen.ResetForNewWorld();
        UI.UIConfig.ResetForNewWorld();
        return current;
    }

    internal TimeState TimeState { get; } = new();
    public SceneLoader Scenes { get; }
    public MainThreadDispatcher Dispatcher { get; } = new();

    private readonly Dictionary<Type, object> services = new();

    private World()
    {
        Scenes = new SceneLoader();
        Service<InputState>(); // polled first in every frame
    }

    /// <summary>Engine modules (physics, tweens, resources, UI) hang off the world so a reset drops them too.</summary>
    public T Service<T>() where T : class, new()
    {
        if (Known<T>(out int id) is { } k) return k;
        if (services.TryGetValue(typeof(T), out var s)) return Remember(id, (T)s);
        var made = new T();
        services[typeof(T)] = made;
        Remember(id, made);
        (made as IWorldService)?.Attach(this);
        return made;
    }

    public void SetService<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        Remember(ServiceKind<T>.id, service);
        (service as IWorldService)?.Attach(this);
    }

    public T? TryService<T>() where T : class
    {
        if (Known<T>(out int id) is { } k) return k;
        return services.TryGetValue(typeof(T), out var s) ? Remember(id, (T)s) : null;
    }

    // The modules again by a number per kind: every enemy asks for the physics and the camera's list on each of its
    // steps, and a probe of the dictionary by type is far dearer than an array read.
    private object?[] known = new object?[16];
    private static int kinds;

    private static class ServiceKind<T>
    {
        public static readonly int id = Interlocked.Increment(ref kinds) - 1;
    }

    private T? Known<T>(out int id) where T : class
    {
        id = ServiceKind<T>.id;
        var k = known;
        return id < k.Length ? k[id] as T : null;
    }

    private T Remember<T>(int id, T value) where T : class
    {
        if (id >= known.Length) Array.Resize(ref known, Math.Max(id + 1, known.Length * 2));
        known[id] = value;
        return value;
    }

    // Phase hooks for engine modules, called in the fixed frame order.
    public event Action? InputPoll;
    public event Action<float>? PhysicsStep;
    public event Action? ContactEvents;
    public event Action? UiUpdate;
    public event Action? FrameEnd;
    public event Action<GameObject>? ObjectDestroyed;
    public event Action<Component>? ComponentDestroyed;
    public event Action<Behaviour, bool>? BehaviourActiveChanged;

    /// <summary>Runs one frame of the given real duration.</summary>
    public void Tick(double unscaledDelta)
    {
        var ts = TimeState;
        if (unscaledDelta < 0) unscaledDelta = 0;
        ts.FrameCount++;
        ts.UnscaledDeltaTime = unscaledDelta;
        ts.UnscaledTime += unscaledDelta;
        ts.Realtime += unscaledDelta;
        double scaled = Math.Min(unscaledDelta, ts.MaximumDeltaTime) * ts.TimeScale;
        ts.DeltaTime = scaled;
        ts.Time += scaled;

#if DEV_BUILD
        if (AllocationTrace.On) { TracedTick(scaled); return; }
#endif
        Safe(InputPoll);
        Dispatcher.RunPass();
        Scenes.AdvancePending();
        RunStarts(); // Start comes before a component's first StepUpdate as well as its first Update
        RunFixedSteps(scaled);
        RunStarts();
        RunUpdates();
        RunRoutines();
        RunPostUpdates();
        Safe(UiUpdate);
        RunDelayedDestroys();
        FlushDestroys();
        Safe(FrameEnd);
    }

#if DEV_BUILD
    // The same frame, each step's allocation noted for the developer's trace.
    private void TracedTick(double scaled)
    {
        AllocationTrace.BeginFrame();
        AllocationTrace.RunEach(InputPoll); AllocationTrace.EndStep("input");
        Dispatcher.RunPass(); AllocationTrace.EndStep("dispatch");
        Scenes.AdvancePending(); AllocationTrace.EndStep("scenes");
        RunStarts(); AllocationTrace.EndStep("starts");
        RunFixedSteps(scaled); AllocationTrace.EndStep("fixed");
        RunStarts(); AllocationTrace.EndStep("starts");
        RunUpdates(); AllocationTrace.EndStep("updates");
        RunRoutines(); AllocationTrace.EndStep("routines");
        RunPostUpdates(); AllocationTrace.EndStep("post");
        AllocationTrace.RunEach(UiUpdate); AllocationTrace.EndStep("ui");
        RunDelayedDestroys(); AllocationTrace.EndStep("delayed");
        FlushDestroys(); AllocationTrace.EndStep("destroys");
        AllocationTrace.RunEach(FrameEnd); AllocationTrace.EndStep("frame-end");
        AllocationTrace.EndFrame(TimeState.FrameCount);
    }
#endif

    private void RunFixedSteps(double scaled)
    {
        var ts = TimeState;
        if (ts.TimeScale <= 0) return;
        ts.FixedAccumulator += scaled;
        int steps = 0;
        const double epsilon = 1e-9;
        while (ts.FixedAccumulator + epsilon >= ts.FixedDeltaTime && steps < 16)
        {
            ts.FixedAccumulator -= ts.FixedDeltaTime;
            ts.FixedTime += ts.FixedDeltaTime;
            steps++;
            ts.InFixedStep = true;
            try
            {
                PhysicsStep?.Invoke(ts.FixedDeltaTime);
#if DEV_BUILD
                if (AllocationTrace.On) AllocationTrace.EndStep("physics");
#endif
                RunStepUpdates();
#if DEV_BUILD
                if (AllocationTrace.On) AllocationTrace.EndStep("step-updates");
#endif
                Safe(ContactEvents);
            }
            catch (Exception ex) { Log.Exception(ex); }
            finally { ts.InFixedStep = false; }
        }
        if (steps == 16) ts.FixedAccumulator = 0;
    }

    private static void Safe(Action? a)
    {
        if (a == null) return;
        try { a(); }
        catch (Exception ex) { Log.Exception(ex); }
    }

    /// <summary>Sends the pause or resume of the application to every active behaviour.</summary>
    public void BroadcastPause(bool paused)
    {
        Application.isPaused = paused;
        foreach (var b in ActiveBehaviours()) b.CallPause(paused);
    }

    public void BroadcastFocus(bool focused)
    {
        Application.isFocused = focused;
        foreach (var b in ActiveBehaviours()) b.CallFocus(focused);
    }

    public void BroadcastQuit()
    {
        foreach (var b in ActiveBehaviours()) b.CallQuit();
        Application.RaiseQuitting();
    }

    private List<Behaviour> ActiveBehaviours()
        => Scenes.AllRoots().SelectMany(GameObject.Descendants).SelectMany(g => g.Components)
            .OfType<Behaviour>().Where(b => b.isActiveAndEnabled).ToList();

    internal IEnumerable<T> FindAllOfType<T>(bool includeInactive) where T : class
    {
        foreach (var root in Scenes.AllRoots())
            foreach (var go in GameObject.Descendants(root))
            {
                if (go.IsDestroyed || (!includeInactive && !go.activeInHierarchy)) continue;
                if (go is T tg) yield return tg;
                foreach (var c in go.Components)
                    if (c is T t && !c.IsDestroyed && (includeInactive || c is not Behaviour b || b.enabled)) yield return t;
            }
    }
}

/// <summary>A module that wants to know which world it belongs to.</summary>
public interface IWorldService
{
    void Attach(World world);
}
