/*
 * Plays child tweens and callbacks along one timeline, itself driven as a Tween. The builder
 * methods place entries by start time and grow duration; the first GotoPosition calls CaptureStart
 * to sort them, and Apply then moves the children between the previous and the current timeline
 * time. Entries should therefore be in place before playback starts. Empty returns the timeline to
 * a state where it can be filled again, reusing its Entry objects.
 */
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

    // The first count entries are the timeline's; those past them are kept from an earlier fill for the next one.
    private readonly List<Entry> entries = new();
    /// <summary>
    /// Loops must stop here, not at entries.Count, as the entries beyond are spares.
    /// </summary>
    private int count;
    private bool sorted = true;
    private float lastAppendStart;
    /// <summary>
    /// Below zero, so that a callback at time 0 still counts as crossed on the first step.
    /// </summary>
    private float previousLocal = -1f;

    /// <summary>
    /// Progress scales the whole timeline, so the default curve would bend the children's timing.
    /// </summary>
    internal Sequence() => ease = Ease.Linear;

    /// <summary>
    /// An endless child counts as one run, which keeps duration finite: delay 1 and duration 2 give
    /// 3, while three loops give 7.
    /// </summary>
    private static float SpanOf(Tween t) => t.loops < 0 ? t.delay + t.duration : t.fullDuration;

    public Sequence Append(Tween t)
    {
        // Taken before Add grows duration, so a following Join starts together with this tween.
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
        // Shifting first frees the time from 0 to the new tween's span.
        Shift(SpanOf(t));
        Add(0, t);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // A pause has no entry, only length; a Join after it starts where the pause starts.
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
        NewEntry(duration, null, callback);
        return this;
    }

    public Sequence InsertCallback(float atSeconds, Action callback)
    {
        NewEntry(MathF.Max(0, atSeconds), null, callback);
        sorted = false;
        // Without this a callback past the end would never be reached.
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
        // From here TweenService neither advances the tween nor keeps it in its active list.
        t.parent = this;
        if (count > 0 && entries[count - 1].start > start) sorted = false;
        var e = NewEntry(start, t, null);
        // Measured once, so later changes to the child's delay or loops do not lengthen the
        // timeline.
        duration = MathF.Max(duration, start + e.Span);
    }

    private Entry NewEntry(float start, Tween? tween, Action? callback)
    {
        Entry e;
        if (count < entries.Count) e = entries[count];
        else
        {
            e = new Entry();
            entries.Add(e);
        }
        count++;
        e.start = start;
        e.tween = tween;
        e.callback = callback;
        return e;
    }

    internal void MakeRoom(int items)
    {
        // Creates the spares ahead, so NewEntry can fill this many items without allocating; count
        // stays as it is.
        entries.EnsureCapacity(items);
        while (entries.Count < items) entries.Add(new Entry());
    }

    // Back to a new timeline's state, its items let go (their entries kept for the next fill).
    internal void Empty()
    {
        for (int i = 0; i < count; i++)
        {
            var e = entries[i];
            // Only a tween still owned by this sequence is freed.
            if (e.tween is { } t && ReferenceEquals(t.parent, this)) t.parent = null;
            e.tween = null;
            e.callback = null;
        }
        count = 0;
        sorted = true;
        lastAppendStart = 0;
        previousLocal = -1f;
        duration = 0;
        Revive();
    }

    private void Shift(float by)
    {
        for (int i = 0; i < count; i++) entries[i].start += by;
        lastAppendStart += by;
        duration += by;
    }

    protected override void CaptureStart()
    {
        if (!sorted)
        {
            // Stable, in place: items at the same time keep the order they were added in.
            for (int i = 1; i < count; i++)
            {
                var e = entries[i];
                int j = i - 1;
                // The strict comparison keeps equal starts in order; starts 0, 2, 1 become 0, 1,
                // 2.
                for (; j >= 0 && entries[j].start > e.start; j--) entries[j + 1] = entries[j];
                entries[j + 1] = e;
            }
            sorted = true;
        }
    }

    protected override void Apply(float local, int loop, bool atEnd)
    {
        float now = duration > 0 ? Progress(local, loop) * duration : 0f;
        // Lands exactly on the end even if a custom curve does not finish at 1. Yoyo is left out
        // because its odd loops end at 0.
        if (atEnd && loopType != LoopType.Yoyo) now = duration;
        float before = previousLocal;
        previousLocal = now;
        bool forward = now >= before;
        for (int i = 0; i < count; i++)
        {
            // Going back, later entries are handled first.
            int k = forward ? i : count - 1 - i;
            var e = entries[k];
            if (e.callback != null)
            {
                // One bound is open, so a callback fires once per pass: with a start of 1, the
                // step 0.9 to 1 fires it and 1 to 1.2 does not.
                bool crossed = forward ? before < e.start && e.start <= now : now <= e.start && e.start < before;
                if (crossed) Safe(e.callback);
            }
            else if (e.tween is { killed: false } t)
            {
                float end = e.start + e.Span;
                // Children outside the window are left as they were last shown.
                if (forward && (now < e.start || before > end)) continue;
                // A child jumped over in one step still overlaps the window: going from 3 back to
                // 0.5, a child at 1 to 2 is set to its time 0.
                if (!forward && (now > end || before < e.start)) continue;
                if (now >= end - 1e-5f) t.GotoPosition(e.Span, true);
                else t.GotoPosition(Math.Clamp(now - e.start, 0, e.Span), false);
            }
            // A callback may have killed this sequence, and nothing more may be shown then.
            if (killed) return;
        }
    }

    internal override void ResetChildren()
    {
        // Lets callbacks at time 0 fire again on the next run.
        previousLocal = -1f;
        for (int i = 0; i < count; i++) entries[i].tween?.Rewind();
    }

    /// <summary>
    /// Tween.Kill ends only the sequence itself; this ends its children, without completing them.
    /// </summary>
    internal void KillChildren()
    {
        for (int i = 0; i < count; i++) entries[i].tween?.Kill();
    }
}
