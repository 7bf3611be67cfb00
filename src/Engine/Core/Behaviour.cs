namespace Engine;

/// <summary>
/// A component with the full lifecycle: Awake on add (or on first activation), OnEnable, Start before its first
/// update, Update, FixedUpdate, LateUpdate, OnDisable, OnDestroy, and application pause and quit.
/// </summary>
public abstract partial class Behaviour : Component
{
    private bool enabledSelf = true;
    internal bool awoken;
    internal bool started;
    internal bool enableCalled;
    internal BehaviourHooks hooks;
    internal int renderListSlot = -1; // index in the render list's list of its kind, -1 when not in it
    internal int updateSlot = -1, fixedUpdateSlot = -1, lateUpdateSlot = -1; // indices in the world's update lists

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
    protected virtual void FixedUpdate() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationFocus(bool focused) { }
    protected virtual void OnApplicationQuit() { }

    // Direct calls in try/catch: a delegate per call would allocate on every frame of every component.
    internal void CallAwake() { try { Awake(); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallOnEnable() { try { OnEnable(); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallStart() { try { Start(); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallUpdate() { try { Update(); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallFixedUpdate() { try { FixedUpdate(); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallLateUpdate() { try { LateUpdate(); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallOnDisable() { try { OnDisable(); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallOnDestroy() { try { OnDestroy(); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallPause(bool p) { try { OnApplicationPause(p); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallFocus(bool f) { try { OnApplicationFocus(f); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallQuit() { try { OnApplicationQuit(); } catch (Exception ex) { Log.Exception(ex); } }

    /// <summary>An exception in one component is logged and the frame goes on for the others.</summary>
    protected internal static void Safe(Action call)
    {
        try { call(); }
        catch (Exception ex) { Log.Exception(ex); }
    }

    internal override void ResetForClone()
    {
        base.ResetForClone();
        awoken = started = enableCalled = false;
        hooks = BehaviourHooks.None;
        renderListSlot = updateSlot = fixedUpdateSlot = lateUpdateSlot = -1;
    }

    internal override void HierarchyActiveChanged(bool active) => World.Current.BehaviourEnabledChanged(this);
}

[Flags]
internal enum BehaviourHooks
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
}
