/*
 * Takes objects and components out of the world in two steps: marking sets IsDestroyed at once,
 * and finishing runs the disable and destroy callbacks and unhooks the target. Destroy marks and
 * queues, and FlushDestroys finishes the queue near the end of Tick. Timed removals wait in their
 * own list until RunDelayedDestroys hands them to Destroy, just before that flush, so a due one is
 * finished in the same frame. DestroyNow does both steps before it returns.
 */
namespace Engine;

public sealed partial class World
{
    private readonly List<Object> destroyQueue = new();
    private readonly List<(Object target, double at)> delayedDestroys = new();

    /// <summary>Marks at once, removes at the end of the frame.</summary>
    internal void Destroy(Object o)
    {
        if (o.IsDestroyed) return;
        MarkDestroyed(o);
        destroyQueue.Add(o);
    }

    internal void DestroyLater(Object o, float delay) => delayedDestroys.Add((o, TimeState.Time + delay));

    /// <summary>
    /// Runs now every timed removal of an object below <paramref name="owner"/> or of a component on it or below it.
    /// </summary>
    internal void DestroyTimedParts(GameObject owner)
    {
        // Backwards, so RemoveAt shifts only entries already visited.
        for (int i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            var target = delayedDestroys[i].target;
            // The owner's own timer is left alone, but one on a component of the owner counts as a
            // part.
            bool part = target switch
            {
                GameObject go => !ReferenceEquals(go, owner) && IsWithin(go.transform, owner.transform),
                Component c => IsWithin(c.gameObject.transform, owner.transform),
                _ => false,
            };
            if (!part) continue;
            delayedDestroys.RemoveAt(i);
            Destroy(target);
        }
    }

    private static bool IsWithin(Transform t, Transform owner)
    {
        for (var at = t; at != null; at = at.parent)
            if (ReferenceEquals(at, owner)) return true;
        return false;
    }

    /// <summary>
    /// A target already marked by Destroy is left to the queue, so its callbacks have not run when
    /// this returns.
    /// </summary>
    internal void DestroyNow(Object o)
    {
        if (o.IsDestroyed) return;
        MarkDestroyed(o);
        Finish(o);
    }

    /// <summary>
    /// Children are marked but not queued: FinishObject reaches them through the top object.
    /// </summary>
    private static void MarkDestroyed(Object o)
    {
        o.IsDestroyed = true;
        PhysicsBody.LinksChanged(); // a body may go with it
        if (o is GameObject go)
        {
            foreach (var c in go.Components) c.IsDestroyed = true;
            foreach (var child in go.transform.Children) MarkDestroyed(child.gameObject);
        }
    }

    private void RunDelayedDestroys()
    {
        if (delayedDestroys.Count == 0) return;
        for (int i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, at) = delayedDestroys[i];
            if (target.IsDestroyed) { delayedDestroys.RemoveAt(i); continue; }
            // Scaled time: a delay of 0.5 asked for at 2.0 falls due on the first frame whose Time
            // reaches 2.5, and waits while the time scale is 0.
            if (TimeState.Time >= at)
            {
                delayedDestroys.RemoveAt(i);
                Destroy(target);
            }
        }
    }

    internal void FlushDestroys()
    {
        int guard = 0;
        // Callbacks may queue more, which the next pass takes. After 64 passes the rest stays
        // queued for the next flush.
        while (destroyQueue.Count > 0 && guard++ < 64)
        {
            // The batch goes into a kept list, unless a flush runs from inside this one (a scene opened by an OnDestroy).
            var batch = flushing ? new List<Object>() : flushScratch;
            batch.AddRange(destroyQueue);
            destroyQueue.Clear();
            // Only the outermost flush clears the flag; otherwise a later nested one would refill
            // flushScratch while it is being walked.
            bool outer = !flushing;
            flushing = true;
            try
            {
                foreach (var o in batch) Finish(o);
            }
            finally
            {
                batch.Clear();
                if (outer) flushing = false;
            }
        }
    }

    private readonly List<Object> flushScratch = new();
    private bool flushing;

    private void Finish(Object o)
    {
        switch (o)
        {
            case GameObject go:
                // Callbacks run first, while the object still has its parent and scene.
                FinishObject(go);
                go.transform.DetachFromParent();
                go.scene?.RemoveRoot(go);
                break;
            case Component c:
                FinishComponent(c);
                c.gameObject.RemoveComponent(c);
                c.removed = true;
                break;
        }
    }

    private void FinishObject(GameObject go)
    {
        // Depth first, over copies since callbacks may change the lists: a child's components
        // finish before its parent's.
        foreach (var child in go.transform.Children.ToArray()) FinishObject(child.gameObject);
        foreach (var c in go.Components.ToArray()) FinishComponent(c);
        Safe(() => ObjectDestroyed?.Invoke(go));
    }

    private void FinishComponent(Component c)
    {
        if (c is Behaviour b)
        {
            // OnDisable runs only to match an earlier enable.
            if (b.enableCalled)
            {
                b.enableCalled = false;
                Unregister(b);
                b.CallOnDisable();
                BehaviourActiveChanged?.Invoke(b, false);
            }
            if (b is RoutineBehaviour mb) mb.HaltAllRoutines();
            if (b.awaitingStart)
            {
                b.awaitingStart = false;
                pendingStart.Remove(b);
            }
            if (b.awoken) b.CallOnDestroy();
        }
        c.OnRemoved();
        // Called in place rather than through a closure: a kill destroys a component in a battle frame.
        var handler = ComponentDestroyed;
        if (handler == null) return;
        try { handler(c); }
        catch (Exception ex) { Log.Exception(ex); }
    }
}
