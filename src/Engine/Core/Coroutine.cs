using System.Collections;

namespace Engine;

/// <summary>A running routine: a stack of enumerators and what its top one waits on.</summary>
public sealed class Coroutine : YieldInstruction, IAsyncWait
{
    // What the top enumerator waits on, kept as a kind and its value rather than a delegate, so a yield in a
    // routine that runs every frame allocates nothing.
    private enum Wait : byte { None, Frame, Time, Realtime, Until, While, Async }

    private readonly Stack<IEnumerator> stack = new();
    private Wait wait;
    private double waitUntil; // the frame after which, or the time at which, the wait ends
    private Func<bool>? predicate;
    private IAsyncWait? awaited;

    internal Coroutine(RoutineBehaviour owner, IEnumerator routine)
    {
        Owner = owner;
        stack.Push(routine);
    }

    public RoutineBehaviour Owner { get; }
    public bool isDone { get; private set; }

    internal void Stop()
    {
        isDone = true;
        stack.Clear();
        ClearWait();
    }

    private void ClearWait()
    {
        wait = Wait.None;
        predicate = null;
        awaited = null;
    }

    private bool WaitOver() => wait switch
    {
        Wait.Frame => Time.frameCount > waitUntil,
        Wait.Time => Time.timeAsDouble >= waitUntil,
        Wait.Realtime => Time.realtimeSinceStartupAsDouble >= waitUntil,
        Wait.Until => predicate!(),
        Wait.While => !predicate!(),
        Wait.Async => awaited!.isDone,
        _ => true,
    };

    private bool WaitNextFrame()
    {
        wait = Wait.Frame;
        waitUntil = Time.frameCount;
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
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception ex)
            {
                Log.Exception(ex);
                Stop();
                return false;
            }
            if (isDone) return false; // stopped from inside its own step
            if (!moved)
            {
                stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null:
                case WaitForEndOfFrame:
                case WaitForFixedUpdate:
                    return WaitNextFrame();
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case WaitForSeconds w:
                    wait = Wait.Time;
                    waitUntil = Time.timeAsDouble + w.Seconds;
                    return true;
                case WaitForSecondsRealtime w:
                    wait = Wait.Realtime;
                    waitUntil = Time.realtimeSinceStartupAsDouble + w.Seconds;
                    return true;
                case WaitUntil w:
                    if (w.Predicate()) continue;
                    wait = Wait.Until;
                    predicate = w.Predicate;
                    return true;
                case WaitWhile w:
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
