using System.Collections;

namespace Engine;

/// <summary>A running routine: a stack of enumerators and what its top one waits on.</summary>
public sealed class Routine : RoutineYield, IAsyncWait
{
    // What the top enumerator waits on, kept as a kind and its value rather than a delegate, so a yield in a
    // routine that runs every frame allocates nothing.
    private enum Wait : byte { None, Frame, Time, Realtime, Until, While, Async }

    // The running enumerator, and those it was started from: most routines never nest, so the stack below is
    // made only when one does.
    private IEnumerator? top;
    private Stack<IEnumerator>? below;
    private Wait wait;
    private double waitUntil; // the frame after which, or the time at which, the wait ends
    private Func<bool>? predicate;
    private IAsyncWait? awaited;

    internal Routine(RoutineBehaviour owner, IEnumerator? routine)
    {
        Owner = owner;
        top = routine;
    }

    public RoutineBehaviour Owner { get; }

#if DEV_BUILD
    /// <summary>The running enumerator (its kind names its method), for the developer's allocation trace.</summary>
    internal object? Running => top;
#endif
    public bool isDone { get; private set; }

    /// <summary>Inside its enumerator's step: an end met there is not yet the routine's own.</summary>
    internal bool stepping { get; private set; }

    internal void Stop()
    {
        isDone = true;
        top = null;
        below?.Clear();
        ClearWait();
    }

    /// <summary>Starts a routine that has ended over with another enumerator (whoever waited on its end has seen it).</summary>
    internal void Restart(IEnumerator routine)
    {
        below?.Clear();
        ClearWait();
        top = routine;
        isDone = false;
    }

    private void ClearWait()
    {
        wait = Wait.None;
        predicate = null;
        awaited = null;
    }

    /// <summary>True while the routine waits for a time or a frame still to come, so a step would only look and
    /// go on waiting: the walk over every enemy's routines passes such a one by without the call.</summary>
    internal bool Sleeps(double now, int frame) => wait switch
    {
        Wait.Time => now < waitUntil,
        Wait.Frame => !(frame > waitUntil),
        _ => false,
    };

    private bool WaitOver() => wait switch
    {
        Wait.Frame => FrameClock.frameCount > waitUntil,
        Wait.Time => FrameClock.timeExact >= waitUntil,
        Wait.Realtime => FrameClock.realtimeSinceStartupExact >= waitUntil,
        Wait.Until => predicate!(),
        Wait.While => !predicate!(),
        Wait.Async => awaited!.isDone,
        _ => true,
    };

    private bool WaitNextFrame()
    {
        wait = Wait.Frame;
        waitUntil = FrameClock.frameCount;
        return true;
    }

    /// <summary>Advances until the routine waits on something; false once it has finished.</summary>
    internal bool Step()
    {
        if (isDone) return false;
        if (wait != Wait.None)
        {
            bool go;
            try { go = WaitOver(); }
            catch (Exception ex) { Log.Exception(ex); Stop(); return false; }
            if (!go) return true;
            ClearWait();
        }
        while (top != null)
        {
            var current = top;
            bool moved;
            stepping = true;
            try { moved = current.MoveNext(); }
            catch (Exception ex)
            {
                stepping = false;
                Log.Exception(ex);
                Stop();
                return false;
            }
            stepping = false;
            if (isDone) return false; // stopped from inside its own step
            if (!moved)
            {
                top = below is { Count: > 0 } ? below.Pop() : null;
                continue;
            }
            switch (current.Current)
            {
                case null:
                case HoldFrame:
                case HoldStep:
                    return WaitNextFrame();
                case IEnumerator nested:
                    (below ??= new Stack<IEnumerator>()).Push(current);
                    top = nested;
                    continue;
                case HoldSeconds w:
                    wait = Wait.Time;
                    waitUntil = FrameClock.timeExact + w.Seconds;
                    return true;
                case HoldRealSeconds w:
                    wait = Wait.Realtime;
                    waitUntil = FrameClock.realtimeSinceStartupExact + w.Seconds;
                    return true;
                case HoldUntil w:
                    if (w.Predicate()) continue;
                    wait = Wait.Until;
                    predicate = w.Predicate;
                    return true;
                case HoldWhile w:
                    if (!w.Predicate()) continue;
                    wait = Wait.While;
                    predicate = w.Predicate;
                    return true;
                case IAsyncWait a:
                    if (a.isDone) continue;
                    wait = Wait.Async;
                    awaited = a;
                    return true;
                default:
                    return WaitNextFrame();
            }
        }
        isDone = true;
        return false;
    }
}
