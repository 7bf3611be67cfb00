namespace Engine;

/// <summary>Runs the world's tweens once per frame in the UI phase and drops finished and orphaned ones.</summary>
public sealed class TweenService : IWorldService
{
    private readonly List<Tween> active = new();
    private readonly List<Tween> added = new();

    /// <summary>The curve of tweens that do not set one.</summary>
    public Ease defaultEase { get; set; } = Ease.QuadOut;

    /// <summary>Multiplies the step of every tween (scaled and unscaled).</summary>
    public float timeScale { get; set; } = 1f;

    public void Attach(World world) => world.UiUpdate += Tick;

    internal T Add<T>(T t) where T : Tween
    {
        t.createdFrame = FrameClock.frameCount;
        added.Add(t);
        return t;
    }

    // A revived tween counts from the next frame, as a new one; it is listed once however it left.
    internal T Readd<T>(T t) where T : Tween
    {
        t.createdFrame = FrameClock.frameCount;
        if (!SameRef.In(active, t) && !SameRef.In(added, t)) added.Add(t);
        return t;
    }

    public int Count => active.Count(t => !t.killed && t.parent == null) + added.Count(t => !t.killed && t.parent == null);

    private void Tick()
    {
        if (added.Count > 0)
        {
            active.AddRange(added);
            added.Clear();
        }
        float scaled = FrameClock.deltaTime * timeScale;
        float unscaled = FrameClock.plainDeltaTime * timeScale;
        int frame = FrameClock.frameCount;
        int write = 0;
        for (int i = 0; i < active.Count; i++)
        {
            var t = active[i];
            if (t.parent == null && !t.killed)
            {
                if (!TargetAlive(t.target)) t.Kill();
                else
                {
                    // A tween made this frame starts counting from the next one.
                    t.Advance(t.createdFrame == frame ? 0f : t.isUnscaled ? unscaled : scaled);
                    if (t.completed) t.Kill();
                }
            }
            if (t.parent == null && !t.killed) active[write++] = t;
        }
        active.RemoveRange(write, active.Count - write);
    }

    /// <summary>Engine objects die with their object; other owners can say so through <see cref="IDisposableTarget"/>.</summary>
    private static bool TargetAlive(object? target) => target switch
    {
        null => true,
        Object o => !o.IsDestroyed,
        Transform tr => !tr.gameObject.IsDestroyed,
        IDisposableTarget d => !d.isDisposed,
        _ => true,
    };

    private IEnumerable<Tween> Live()
    {
        foreach (var t in active) if (!t.killed && t.parent == null) yield return t;
        foreach (var t in added) if (!t.killed && t.parent == null) yield return t;
    }

    // By index over the tweens listed when it starts (a kill's callback may add more), so a window's close makes nothing.
    public int Kill(object target, bool complete = false)
    {
        int hit = 0, nActive = active.Count, nAdded = added.Count;
        for (int i = 0; i < nActive; i++) hit += KillIfOwned(active[i], target, complete);
        for (int i = 0; i < nAdded; i++) hit += KillIfOwned(added[i], target, complete);
        return hit;
    }

    private static int KillIfOwned(Tween t, object target, bool complete)
    {
        if (t.killed || t.parent != null || !ReferenceEquals(t.target, target)) return 0;
        t.Kill(complete);
        return 1;
    }

    /// <summary>Kills the tweens owned by an object, its transform or any of its components.</summary>
    public int KillAllOf(GameObject go, bool complete = false)
    {
        var hit = Live().Where(t => t.target switch
        {
            GameObject g => ReferenceEquals(g, go),
            Component c => c.HasOwner && ReferenceEquals(c.gameObject, go),
            Transform tr => ReferenceEquals(tr.gameObject, go),
            _ => false,
        }).ToList();
        foreach (var t in hit) t.Kill(complete);
        return hit.Count;
    }

    public void KillAll(bool complete = false)
    {
        foreach (var t in Live().ToList()) t.Kill(complete);
    }

    public bool IsTweening(object target) => Live().Any(t => ReferenceEquals(t.target, target) && t.isPlaying);

    public List<Tween> TweensOf(object target) => Live().Where(t => ReferenceEquals(t.target, target)).ToList();
}

/// <summary>An owner that is not an engine object but can tell when it is gone (UI objects after Dispose).</summary>
public interface IDisposableTarget
{
    bool isDisposed { get; }
}
