namespace Engine;

/// <summary>
/// A component with the full lifecycle: Awake on add (or on first activation), OnEnable, Start before its first
/// update, Update, StepUpdate, PostUpdate, OnDisable, OnDestroy, and application pause and quit.
/// </summary>
public abstract partial class Behaviour : Component
{
    private bool enabledSelf = true;
    internal bool awoken;
    internal bool started;
    internal bool enableCalled;
    internal bool awaitingStart; // listed in the world's pending starts (a flag, so a wave switched on is no list search)
    internal BehaviourHooks hooks;
    internal int renderListSlot = -1; // index in the render list's list of its kind, -1 when not in it
    internal int updateSlot = -1, stepUpdateSlot = -1, postUpdateSlot = -1; // indices in the world's update lists

    public bool enabled
    {
        get => enabledSelf;
        set
        {
            if (enabledSelf == value) return;
            enabledSelf = value;
            if (IsDestroyed) return;
            World.Current.BehaviourEnabledChanged(this);
        }
    }

    public bool isActiveAndEnabled => enabledSelf && !IsDestroyed && gameObject.activeInHierarchy;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void StepUpdate() { }
    protected virtual void PostUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnAppPause(bool paused) { }
    protected virtual void OnAppFocus(bool focused) { }
    protected virtual void OnAppQuit() { }

    // Direct calls in try/catch: a delegate per call would allocate on every frame of every component.
    internal void CallAwake() { try { Awake(); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallOnEnable() { try { OnEnable(); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallStart() { try { Start(); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallUpdate() { try { Update(); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallStepUpdate() { try { StepUpdate(); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallPostUpdate() { try { PostUpdate(); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallOnDisable() { try { OnDisable(); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallOnDestroy() { try { OnDestroy(); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallPause(bool p) { try { OnAppPause(p); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallFocus(bool f) { try { OnAppFocus(f); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallQuit() { try { OnAppQuit(); } catch (Exception ex) { Log.Exception(ex); } }

    /// <summary>An exception in one component is logged and the frame goes on for the others.</summary>
    protected internal static void Safe(Action call)
    {
        try { call(); }
        catch (Exception ex) { Log.Exception(ex); }
    }

    internal override void ResetForClone()
    {
        base.ResetForClone();
        awoken = started = enableCalled = awaitingStart = false;
        hooks = BehaviourHooks.None;
        renderListSlot = updateSlot = stepUpdateSlot = postUpdateSlot = -1;
    }

    /// <summary>The engine's part of a start over: no object, not destroyed, not yet awoken, enabled, in no list.</summary>
    private protected void StartOverAsBehaviour()
    {
        ResetForClone();
        enabledSelf = true;
        removed = false;
    }

    internal override void HierarchyActiveChanged(bool active) => World.Current.BehaviourEnabledChanged(this);
}

[Flags]
internal enum BehaviourHooks
{
    None = 0,
    Update = 1,
    StepUpdate = 2,
    PostUpdate = 4,
}
