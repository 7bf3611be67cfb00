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

    internal void CallAwake() => Safe(Awake);
    internal void CallOnEnable() => Safe(OnEnable);
    internal void CallStart() => Safe(Start);
    internal void CallUpdate() => Safe(Update);
    internal void CallFixedUpdate() => Safe(FixedUpdate);
    internal void CallLateUpdate() => Safe(LateUpdate);
    internal void CallOnDisable() => Safe(OnDisable);
    internal void CallOnDestroy() => Safe(OnDestroy);
    internal void CallPause(bool p) => Safe(() => OnApplicationPause(p));
    internal void CallFocus(bool f) => Safe(() => OnApplicationFocus(f));
    internal void CallQuit() => Safe(OnApplicationQuit);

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
