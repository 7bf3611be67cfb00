namespace Engine;

/// <summary>
/// A timeline of tweens, pauses and callbacks. Its children are driven by it (not by the service) and take
/// their start values when the timeline first reaches them.
/// </summary>
public sealed class Sequence : Tween
{
    private sealed class Entry
    {
        public float start;
        public Tween? tween;
        public Action? callback;
        public float Span => tween == null ? 0 : SpanOf(tween);
    }

    private readonly List<Entry> entries = new();
    private readonly List<Entry> spare = new();
    private bool sorted = true;
    private float lastAppendStart;
    private float previousLocal = -1f;

    internal Sequence() => ease = Ease.Linear;

    private static float SpanOf(Tween t) => t.loops < 0 ? t.delay + t.duration : t.fullDuration;

    public Sequence Append(Tween t)
    {
        lastAppendStart = duration;
        Add(duration, t);
        return this;
    }

    /// <summary>Runs alongside the item appended last.</summary>
    public Sequence Join(Tween t)
    {
        Add(lastAppendStart, t);
        return this;
    }

    public Sequence Insert(float atSeconds, Tween t)
    {
        Add(MathF.Max(0, atSeconds), t);
        return this;
    }

    public Sequence Prepend(Tween t)
    {
        Shift(SpanOf(t));
        Add(0, t);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastAppendStart = duration;
        duration += MathF.Max(0, seconds);
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        Shift(MathF.Max(0, seconds));
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        lastAppendStart = duration;
        entries.Add(NewEntry(duration, null, callback));
        return this;
    }

    public Sequence InsertCallback(float atSeconds, Action callback)
    {
        entries.Add(NewEntry(MathF.Max(0, atSeconds), null, callback));
        sorted = false;
        duration = MathF.Max(duration, atSeconds);
        return this;
    }

    private void Add(float start, Tween t)
    {
        if (t.parent != null || ReferenceEquals(t, this))
        {
            Log.Warning("@Sequence a tween can belong to one sequence only");
            return;
        }
        t.parent = this;
        var e = NewEntry(start, t, null);
        if (entries.Count > 0 && entries[^1].start > start) sorted = false;
        entries.Add(e);
        duration = MathF.Max(duration, start + e.Span);
    }

    private Entry NewEntry(float start, Tween? tween, Action? callback)
    {
        Entry e;
        if (spare.Count > 0)
        {
            e = spare[^1];
            spare.RemoveAt(spare.Count - 1);
        }
        else e = new Entry();
        e.start = start;
        e.tween = tween;
        e.callback = callback;
        return e;
    }

    // Back to a new timeline's state, its items let go (their entries kept for the next fill).
    internal void Empty()
    {
        foreach (var e in entries)
        {
            if (e.tween is { } t && ReferenceEquals(t.parent, this)) t.parent = null;
            e.tween = null;
            e.callback = null;
            spare.Add(e);
        }
        entries.Clear();
        sorted = true;
        lastAppendStart = 0;
        previousLocal = -1f;
        duration = 0;
        Revive();
    }

    private void Shift(float by)
    {
        foreach (var e in entries) e.start += by;
        lastAppendStart += by;
        duration += by;
    }

    protected override void CaptureStart()
    {
        if (!sorted)
        {
            // Stable: items at the same time keep the order they were added in.
            var ordered = entries.Select((e, i) => (e, i)).OrderBy(x => x.e.start).ThenBy(x => x.i).Select(x => x.e).ToList();
            entries.Clear();
            entries.AddRange(ordered);
            sorted = true;
        }
    }

    protected override void Apply(float local, int loop, bool atEnd)
    {
        float now = duration > 0 ? Progress(local, loop) * duration : 0f;
        if (atEnd && loopType != LoopType.Yoyo) now = duration;
        float before = previousLocal;
        previousLocal = now;
        bool forward = now >= before;
        for (int i = 0; i < entries.Count; i++)
        {
            int k = forward ? i : entries.Count - 1 - i;
            var e = entries[k];
            if (e.callback != null)
            {
                bool crossed = forward ? before < e.start && e.start <= now : now <= e.start && e.start < before;
                if (crossed) Safe(e.callback);
            }
            else if (e.tween is { killed: false } t)
            {
                float end = e.start + e.Span;
                // Children outside the window are left as they were last shown.
                if (forward && (now < e.start || before > end)) continue;
                if (!forward && (now > end || before < e.start)) continue;
                if (now >= end - 1e-5f) t.GotoPosition(e.Span, true);
                else t.GotoPosition(Math.Clamp(now - e.start, 0, e.Span), false);
            }
            if (killed) return;
        }
    }

    internal override void ResetChildren()
    {
        previousLocal = -1f;
        foreach (var e in entries) e.tween?.Rewind();
    }

    internal void KillChildren()
    {
        foreach (var e in entries) e.tween?.Kill();
    }
}
