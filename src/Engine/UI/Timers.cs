namespace Engine.UI;

public delegate void TimerCallback(object? param);

/// <summary>The toolkit's own timers, on unscaled frame time during the UI update.</summary>
public sealed class Timers
{
    private sealed class Entry
    {
        public float interval;
        public int repeat;
        public TimerCallback callback = null!;
        public object? param;
        public float elapsed;
        public bool removed;
    }

    private readonly List<Entry> entries = new();
    // Entries of ended timers, for the next ones: a window shown again adds its update without making one.
    private readonly Stack<Entry> spare = new();
    private readonly List<Func<float, bool>> updates = new();

    public static Timers inst => UIRuntime.Current.timers;

    /// <summary>Runs the callback every interval seconds, repeat times (0 = until removed). Adding it again restarts it.</summary>
    public void Add(float interval, int repeat, TimerCallback callback, object? param = null)
    {
        var e = Live(callback);
        if (e == null)
        {
            e = spare.Count > 0 ? spare.Pop() : new Entry();
            e.callback = callback;
            e.removed = false;
            entries.Add(e);
        }
        e.interval = interval;
        e.repeat = repeat;
        e.param = param;
        e.elapsed = 0;
    }

    public void CallLater(TimerCallback callback, object? param = null) => Add(0.001f, 1, callback, param);

    /// <summary>Every frame until removed.</summary>
    public void AddUpdate(TimerCallback callback, object? param = null) => Add(0, 0, callback, param);

    /// <summary>Runs each frame with the frame time until it returns false.</summary>
    public void AddUpdate(Func<float, bool> step) => updates.Add(step);

    public bool Exists(TimerCallback callback) => Live(callback) != null;

    private Entry? Live(TimerCallback callback)
    {
        foreach (var e in entries)
            if (e.callback == callback && !e.removed) return e;
        return null;
    }

    public void Remove(TimerCallback callback)
    {
        foreach (var e in entries)
            if (e.callback == callback) e.removed = true;
    }

    internal void Update(float dt)
    {
        int n = entries.Count;
        for (int i = 0; i < n; i++)
        {
            var e = entries[i];
            if (e.removed) continue;
            e.elapsed += dt;
            if (e.elapsed < e.interval) continue;
            e.elapsed = e.interval > 0 ? e.elapsed - e.interval : 0;
            if (e.repeat > 0 && --e.repeat == 0) e.removed = true;
            try { e.callback(e.param); }
            catch (Exception ex) { Log.Exception(ex); }
        }
        int write = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (!e.removed)
            {
                entries[write++] = e;
                continue;
            }
            e.callback = null!;
            e.param = null;
            spare.Push(e);
        }
        entries.RemoveRange(write, entries.Count - write);
        for (int i = 0; i < updates.Count; i++)
        {
            bool keep;
            try { keep = updates[i](dt); }
            catch (Exception ex)
            {
                Log.Exception(ex);
                keep = false;
            }
            if (!keep) updates.RemoveAt(i--);
        }
    }
}

/// <summary>A 0..1 progress over a duration, for the toolkit's small built-in animations.</summary>
internal sealed class ValueTween
{
    private readonly float duration;
    private readonly Action<float> apply;
    private float elapsed;

    public ValueTween(float duration, Action<float> apply)
    {
        this.duration = duration;
        this.apply = apply;
    }

    public bool Step(float dt)
    {
        elapsed += dt;
        float t = Math.Clamp(elapsed / duration, 0, 1);
        apply(t);
        return t < 1;
    }
}
