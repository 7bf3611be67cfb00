namespace Engine;

public enum LoopType { Restart, Yoyo, Incremental }

/// <summary>
/// A timed animation: a value tween or a sequence of them. Configured by chained setters, run by the
/// world's <see cref="TweenService"/> during the UI phase, removed when it completes or is killed.
/// </summary>
public abstract class Tween
{
    internal float position;      // time since start, delay included
    internal bool started, completed, killed;
    internal int createdFrame = -1;
    internal Sequence? parent;
    private int loopsDone;
    private bool playing = true;

    public object? target { get; internal set; }
    public object? id { get; set; }
    public float duration { get; protected set; }
    public float delay { get; internal set; }
    public int loops { get; internal set; } = 1;
    public LoopType loopType { get; internal set; }
    public Ease ease { get; internal set; } = Ease.Unset;
    public Func<float, float>? customEase { get; internal set; }
    public bool isUnscaled { get; internal set; }
    public float timeScale { get; set; } = 1f;
    public bool isPlaying => playing && !killed && !completed;
    public bool isComplete => completed;
    public bool isActive => !killed;
    public float elapsed => MathF.Max(0, position - delay);

    public Action? onStart, onUpdate, onStepComplete, onComplete, onKill;

    /// <summary>Length of one run through all loops after the delay; infinite for endless loops.</summary>
    public float fullDuration => loops < 0 ? float.PositiveInfinity : delay + duration * loops;

    public void Pause() => playing = false;
    public void Play() => playing = true;

    /// <summary>Stops the tween; with complete it first jumps to its end (endless loops end their current loop).</summary>
    public void Kill(bool complete = false)
    {
        if (killed) return;
        if (complete && !completed) Complete();
        killed = true;
        Safe(onKill);
    }

    /// <summary>Jumps to the end, applying the final value and the completion callback.</summary>
    public void Complete()
    {
        if (killed || completed) return;
        float end = loops < 0 ? delay + duration * (loopsDone + 1) : fullDuration;
        GotoPosition(end, true);
    }

    /// <summary>Back to the start values and plays again.</summary>
    public void Restart()
    {
        if (killed) return;
        completed = false;
        loopsDone = 0;
        ResetChildren();
        position = 0;
        if (started) Apply(0f, 0, false);
        playing = true;
    }

    internal void Advance(float dt)
    {
        if (!isPlaying) return;
        GotoPosition(position + dt * timeScale, false);
    }

    /// <summary>Moves to a time since the start (delay included) and applies what that time shows.</summary>
    internal void GotoPosition(float p, bool forceComplete)
    {
        if (killed) return;
        position = MathF.Max(0, p);
        if (position < delay && !forceComplete) return;
        if (!started)
        {
            started = true;
            CaptureStart();
            Safe(onStart);
            if (killed) return;
        }
        float t = position - delay;
        bool finished = forceComplete || (loops >= 0 && t >= duration * loops - 1e-5f);
        int loop;
        float local;
        if (finished)
        {
            loop = Math.Max(loops, 1) - 1;
            if (loops < 0) loop = duration > 0 ? (int)MathF.Max(0, MathF.Ceiling(t / duration) - 1) : 0;
            local = duration;
        }
        else if (duration <= 0)
        {
            loop = 0;
            local = 0;
        }
        else
        {
            loop = (int)(t / duration);
            local = t - loop * duration;
        }
        while (loopsDone < loop)
        {
            // Finish the loop that just ended so callbacks and sequence children see its end.
            Apply(duration, loopsDone, true);
            loopsDone++;
            Safe(onStepComplete);
            if (killed) return;
            if (loopType == LoopType.Restart) ResetChildren();
        }
        Apply(local, loop, finished);
        if (killed) return;
        Safe(onUpdate);
        if (finished && !killed && !completed)
        {
            completed = true;
            Safe(onStepComplete);
            Safe(onComplete);
        }
    }

    /// <summary>Eased progress of one loop at a local time, turned around on the way back of a yoyo loop.</summary>
    protected float Progress(float local, int loop)
    {
        float t = duration > 0 ? Math.Clamp(local / duration, 0f, 1f) : 1f;
        if (loopType == LoopType.Yoyo && (loop & 1) == 1) t = 1f - t;
        return customEase != null ? customEase(t) : EaseCurves.Evaluate(ease, t);
    }

    protected abstract void CaptureStart();

    /// <summary>Shows the state at a local time of a loop.</summary>
    protected abstract void Apply(float local, int loop, bool atEnd);

    internal virtual void ResetChildren() { }

    // A new tween's state, its settings kept.
    internal void Revive()
    {
        position = 0;
        started = completed = killed = false;
        loopsDone = 0;
        playing = true;
    }

    /// <summary>Forgets the played state but keeps captured start values (used by a parent sequence's loops).</summary>
    internal void Rewind()
    {
        completed = false;
        loopsDone = 0;
        position = 0;
        ResetChildren();
    }

    protected static void Safe(Action? a)
    {
        if (a == null) return;
        try { a(); }
        catch (Exception ex) { Log.Exception(ex); }
    }
}
