namespace Game.Framework;

/// <summary>One timer of <see cref="TimeManager"/>.</summary>
public sealed class TimerStruct
{
    internal TimerStruct(uint timerId, float timerDelay, Action? callBack, int repeatCount, object? target) =>
        Set(timerId, timerDelay, callBack, repeatCount, target);

    /// <summary>Fills the timer anew, as a new one would be (a spare one is used again).</summary>
    internal void Set(uint id, float delay, Action? call, int repeats, object? owner)
    {
        timerId = id;
        timerDelay = delay;
        callBack = call;
        repeatCount = repeats;
        target = owner;
        curTime = delay;
        deleted = false;
    }

    /// <summary>Lets go of what the removed timer held, so a spare one keeps nothing alive.</summary>
    internal void Clear()
    {
        callBack = null;
        target = null;
    }

    public uint timerId { get; private set; }
    /// <summary>Seconds between fires, and before the first.</summary>
    public float timerDelay { get; private set; }
    public Action? callBack { get; private set; }
    /// <summary>Fires still to come; 0 or below repeats until removed.</summary>
    public int repeatCount { get; internal set; }
    public object? target { get; private set; }
    /// <summary>Seconds left until the next fire.</summary>
    public float curTime { get; internal set; }
    public bool deleted { get; internal set; }
}
