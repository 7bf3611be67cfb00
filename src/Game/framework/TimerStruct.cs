namespace Game.Framework;

/// <summary>One timer of <see cref="TimeManager"/>.</summary>
public sealed class TimerStruct
{
    internal TimerStruct(uint timerId, float timerDelay, Action? callBack, int repeatCount, object? target) =>
        Set(timerId, timerDelay, callBack, repeatCount, target);

    /// <summary>Makes the record a new timer's: a removed one serves the next timer added.</summary>
    internal void Set(uint timerId, float timerDelay, Action? callBack, int repeatCount, object? target)
    {
        this.timerId = timerId;
        this.timerDelay = timerDelay;
        this.callBack = callBack;
        this.repeatCount = repeatCount;
        this.target = target;
        curTime = timerDelay;
        deleted = false;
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
