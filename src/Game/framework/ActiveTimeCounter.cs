/*
 * Hands out numbered stopwatches that callers drive by id: create, start, pause and continue,
 * read, then remove. Elapsed time is worked out on demand from stored clock readings, so nothing
 * runs per frame. An unknown id is ignored, or reads as 0.
 */
using Engine;

namespace Game.Framework;

/// <summary>Pausable stopwatches of game time (they stand still while the time scale is 0).</summary>
public sealed class ActiveTimeCounter
{
    private static ActiveTimeCounter _inst = new();

    static ActiveTimeCounter() => Singletons.Register(() => _inst = new ActiveTimeCounter());

    public static ActiveTimeCounter inst => _inst;

    private uint _timeId;
    private readonly Dictionary<uint, TimeCounter> _dicTimeCounter = new();

    public uint CreateTimeCounter()
    {
        _timeId++;
        _dicTimeCounter[_timeId] = new TimeCounter();
        return _timeId;
    }

    public void RemoveTimeCounter(uint timeId) => _dicTimeCounter.Remove(timeId);

    public void TimeStart(uint timeId)
    {
        if (!_dicTimeCounter.TryGetValue(timeId, out var c)) return;
        c.startTime = FrameClock.time;
        c.endTime = 0;
        c.pauseTime = 0;
        c.paused = false;
    }

    public void TimePause(uint timeId)
    {
        // A repeated pause must not move endTime, or the reading would jump forward.
        if (!_dicTimeCounter.TryGetValue(timeId, out var c) || c.paused) return;
        c.endTime = FrameClock.time;
        c.paused = true;
    }

    public void TimeContinue(uint timeId)
    {
        if (!_dicTimeCounter.TryGetValue(timeId, out var c) || !c.paused) return;
        // Paused at 14 and continued at 20 adds 6.
        c.pauseTime += FrameClock.time - c.endTime;
        c.endTime = 0;
        c.paused = false;
    }

    public float GetTime(uint timeId)
    {
        if (!_dicTimeCounter.TryGetValue(timeId, out var c)) return 0;
        // Started at 10 with 6 paused, a read at 25 gives 9; during a pause endTime replaces the
        // clock.
        return (c.paused ? c.endTime : FrameClock.time) - c.startTime - c.pauseTime;
    }

    public sealed class TimeCounter
    {
        public float startTime;
        public float endTime;
        public float pauseTime;
        internal bool paused;
    }
}
