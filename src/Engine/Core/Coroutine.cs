using System.Collections;

namespace Engine;

/// <summary>A running routine: a stack of enumerators and what its top one waits on.</summary>
public sealed class Coroutine : YieldInstruction, IAsyncWait
{
    private readonly Stack<IEnumerator> stack = new();
    private Func<bool>? ready;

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
        ready = null;
    }

    /// <summary>Advances until the routine waits on something; false once it has finished.</summary>
    internal bool Step()
    {
        if (isDone) return false;
        if (ready != null)
        {
            bool go;
            try { go = ready(); }
            catch (Exception ex) { Log.Exception(ex); Stop(); return false; }
            if (!go) return true;
            ready = null;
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
                    ready = NextFrame();
                    return true;
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case WaitForSeconds w:
                {
                    double until = Time.timeAsDouble + w.Seconds;
                    ready = () => Time.timeAsDouble >= until;
                    return true;
                }
                case WaitForSecondsRealtime w:
                {
                    double until = Time.realtimeSinceStartupAsDouble + w.Seconds;
                    ready = () => Time.realtimeSinceStartupAsDouble >= until;
                    return true;
                }
                case WaitUntil w:
                    if (w.Predicate()) continue;
                    ready = w.Predicate;
                    return true;
                case WaitWhile w:
                    if (!w.Predicate()) continue;
                    ready = () => !w.Predicate();
                    return true;
                case IAsyncWait a:
                    if (a.isDone) continue;
                    ready = () => a.isDone;
                    return true;
                default:
                    ready = NextFrame();
                    return true;
            }
        }
        isDone = true;
        return false;
    }

    private static Func<bool> NextFrame()
    {
        int frame = Time.frameCount;
        return () => Time.frameCount > frame;
    }
}
