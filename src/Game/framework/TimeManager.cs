using Engine;

namespace Game.Framework;

/// <summary>
/// The game's one timer service. It has no clock of its own: <see cref="Core"/> advances it by the unscaled
/// frame time, so timers keep running while the time scale is 0. A timer fires at most once per update.
/// </summary>
public static class TimeManager
{
    // Kept in order of addition; the map finds a timer by id.
    private static readonly List<TimerStruct> order = new();
    private static readonly Dictionary<uint, TimerStruct> _dicTimer = new();
    private static float _playingTime;
    private static float _nowRemoteTime;
    private static uint _timeId;

    // The due and finished lists are kept between updates, with room made at start, so a frame allocates nothing
    // (not even the first timer to fire or to end); an update run from inside a timer callback finds them taken
    // and uses lists of its own.
    private const int DueRoom = 16;
    private static List<TimerStruct>? _spareDue = new(DueRoom);
    private static List<uint>? _spareFinished = new(DueRoom);

    // Records of removed timers, for the timers added later: a cleared map's timer a second on makes none. One
    // removed during an update waits until the outermost update has ended, since its due list may still hold it.
    private static readonly Stack<TimerStruct> _spareRecords = new();
    private static readonly List<TimerStruct> _leaving = new(DueRoom);
    private static int _updating;

    static TimeManager() => Singletons.Register(ResetState);

    private static void ResetState()
    {
        order.Clear();
        _dicTimer.Clear();
        _playingTime = 0;
        _nowRemoteTime = 0;
        _timeId = 0;
    }

    /// <summary>Fires after <paramref name="interval"/> seconds and then every interval, <paramref name="repeatCount"/> times (0 or below: until removed).</summary>
    public static uint Add(float interval, Action callBack, int repeatCount, object? target = null)
    {
        _timeId++;
        TimerStruct timer;
        if (_spareRecords.TryPop(out var spare))
        {
            spare.Set(_timeId, interval, callBack, repeatCount, target);
            timer = spare;
        }
        else timer = new TimerStruct(_timeId, interval, callBack, repeatCount, target);
        order.Add(timer);
        _dicTimer[timer.timerId] = timer;
        return timer.timerId;
    }

    /// <summary>Records made now (while a level loads) for as many timers as may be added at once later.</summary>
    public static void MakeSpareRecords(int count)
    {
        _spareRecords.EnsureCapacity(count + _leaving.Capacity);
        while (_spareRecords.Count < count) _spareRecords.Push(new TimerStruct(0, 0, null, 1, null));
    }

    public static uint Add(float delaySecond, Action callBack, bool isLoop, object? target = null)
        => Add(delaySecond, callBack, isLoop ? 0 : 1, target);

    /// <summary>Runs the callback on the next timer update.</summary>
    public static uint CallLater(Action callback, object? target = null) => Add(0.001f, callback, 1, target);

    public static void Remove(uint timerId)
    {
        if (!_dicTimer.Remove(timerId, out var timer)) return;
        timer.deleted = true;
        order.Remove(timer);
        if (_updating > 0) _leaving.Add(timer);
        else Spare(timer);
    }

    private static void Spare(TimerStruct timer)
    {
        timer.Clear();
        _spareRecords.Push(timer);
    }

    /// <summary>Removes every timer owned by <paramref name="target"/> (compared by identity).</summary>
    public static void Remove(object? target)
    {
        if (target is null) return;
        // Newest first, straight over the table: a window's close removes its timers without making a list.
        for (int i = order.Count - 1; i >= 0; i--)
            if (i < order.Count && ReferenceEquals(order[i].target, target)) Remove(order[i].timerId);
    }

    /// <summary>
    /// Removes the newest timer with this callback, or all of them; answers how many had it before the call.
    /// </summary>
    public static int Remove(Action callback, bool removeAll)
    {
        var ids = IdsNewestFirst(t => t.callBack != null && t.callBack.Equals(callback));
        foreach (var id in ids)
        {
            Remove(id);
            if (!removeAll) break;
        }
        return ids.Count;
    }

    /// <summary>Forgets every timer at once.</summary>
    public static void ClearInvoke()
    {
        order.Clear();
        _dicTimer.Clear();
    }

    public static float GetPlayingTime() => _playingTime;

    public static uint GetNowRemoteSecond()
    {
        if (_nowRemoteTime < 1000)
        {
            Log.Error("remote time is invalid");
            return TimeTool.GetUtcSecond();
        }
        return (uint)Math.Round(_nowRemoteTime / 1000.0, MidpointRounding.ToEven);
    }

    public static void InitRemoteTime() { }

    /// <summary>The number of timers in the table.</summary>
    public static int Count => order.Count;

    public static void Update(float deltaTime)
    {
        if (deltaTime == 0) return;
        _playingTime += deltaTime;

        var due = _spareDue ?? new List<TimerStruct>();
        var finished = _spareFinished ?? new List<uint>();
        _spareDue = null;
        _spareFinished = null;
        _updating++;
        try
        {
            RunDue(deltaTime, due, finished);
        }
        finally
        {
            due.Clear();
            finished.Clear();
            _spareDue = due;
            _spareFinished = finished;
            if (--_updating == 0) KeepLeavingRecords();
        }
    }

    private static void KeepLeavingRecords()
    {
        for (int i = 0; i < _leaving.Count; i++) Spare(_leaving[i]);
        _leaving.Clear();
    }

    private static void RunDue(float deltaTime, List<TimerStruct> due, List<uint> finished)
    {
        foreach (var timer in order)
        {
            timer.curTime -= deltaTime;
            if (timer.curTime > 0) continue;
            due.Add(timer);
            if (timer.repeatCount > 0)
            {
                timer.repeatCount--;
                if (timer.repeatCount == 0)
                {
                    finished.Add(timer.timerId);
                    continue;
                }
            }
            // However long the frame, one fire: the lag beyond one interval is dropped.
            timer.curTime = Math.Max(timer.curTime + timer.timerDelay, 0);
        }

        foreach (var timer in due)
        {
            if (timer.deleted || timer.callBack is not { } callBack) continue;
            try
            {
                callBack();
            }
            catch (Exception ex)
            {
                Remove(callBack, true);
                Log.Error($"TimeManager: timer callback failed and its timers were removed: {ex}");
            }
        }

        foreach (var id in finished) Remove(id);
    }

    private static List<uint> IdsNewestFirst(Func<TimerStruct, bool> match)
    {
        var ids = new List<uint>();
        for (int i = order.Count - 1; i >= 0; i--)
            if (match(order[i])) ids.Add(order[i].timerId);
        return ids;
    }
}
