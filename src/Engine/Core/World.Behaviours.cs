using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Engine;

public sealed partial class World
{
    private readonly BehaviourList updaters = new(BehaviourHooks.Update);
    private readonly BehaviourList stepUpdaters = new(BehaviourHooks.StepUpdate);
    private readonly BehaviourList postUpdaters = new(BehaviourHooks.PostUpdate);
    private readonly List<Behaviour> pendingStart = new();
    private readonly List<RoutineBehaviour> routineOwners = new();
    private readonly HashSet<RoutineBehaviour> routineOwnerSet = new();
    private readonly List<RoutineBehaviour> routineScratch = new();
    private bool walkingRoutines;

    private static readonly ConcurrentDictionary<Type, BehaviourHooks> hookCache = new();

    internal void ComponentAdded(Component c)
    {
        if (c is not Behaviour b) return;
        b.hooks = HooksOf(b.GetType());
        if (c.gameObject.activeInHierarchy) BehaviourEnabledChanged(b);
    }

    /// <summary>Brings a behaviour's lifecycle in line with its enabled flag and its object's active state.</summary>
    internal void BehaviourEnabledChanged(Behaviour b)
    {
        if (b.IsDestroyed) return;
        bool objectActive = b.gameObject.activeInHierarchy;
        if (objectActive && !b.awoken)
        {
            b.awoken = true;
            b.CallAwake();
            if (b.IsDestroyed) return;
        }
        bool want = b.enabled && b.gameObject.activeInHierarchy;
        if (want && !b.enableCalled)
        {
            b.enableCalled = true;
            Register(b);
            if (!b.started && !b.awaitingStart)
            {
                b.awaitingStart = true;
                pendingStart.Add(b);
            }
            b.CallOnEnable();
            BehaviourActiveChanged?.Invoke(b, true);
        }
        else if (!want && b.enableCalled)
        {
            b.enableCalled = false;
            Unregister(b);
            b.CallOnDisable();
            BehaviourActiveChanged?.Invoke(b, false);
        }
        if (!objectActive && b is RoutineBehaviour mb) mb.HaltAllRoutines();
    }

    private void Register(Behaviour b)
    {
        if ((b.hooks & BehaviourHooks.Update) != 0) updaters.Add(b);
        if ((b.hooks & BehaviourHooks.StepUpdate) != 0) stepUpdaters.Add(b);
        if ((b.hooks & BehaviourHooks.PostUpdate) != 0) postUpdaters.Add(b);
    }

    private void Unregister(Behaviour b)
    {
        updaters.Remove(b);
        stepUpdaters.Remove(b);
        postUpdaters.Remove(b);
    }

    /// <summary>
    /// Room in the frame's lists for this many more behaviours (the pooled copies of a level, switched on a volley or a
    /// wave at a time), so switching them on grows no list.
    /// </summary>
    public void MakeRoomForBehaviours(int more)
    {
        updaters.MakeRoom(more);
        stepUpdaters.MakeRoom(more);
        postUpdaters.MakeRoom(more);
        pendingStart.EnsureCapacity(pendingStart.Count + more);
        startingScratch.EnsureCapacity(pendingStart.Capacity);
        routineOwners.EnsureCapacity(routineOwners.Count + more);
        routineOwnerSet.EnsureCapacity(routineOwners.Capacity);
        routineScratch.EnsureCapacity(routineOwners.Capacity);
    }

    /// <summary>Works out a kind's frame calls now (while a level loads), not when its first one is added in play.</summary>
    public static void KnowKind(Type behaviourKind) => _ = HooksOf(behaviourKind);

    internal void RoutineStarted(RoutineBehaviour owner)
    {
        if (routineOwnerSet.Add(owner)) routineOwners.Add(owner);
    }

    private void RunStarts()
    {
        // Components added by a Start get their own Start in the same pass.
        int guard = 0;
        while (pendingStart.Count > 0 && guard++ < 64)
        {
            // The batch is copied into a kept list, unless a Start runs a frame of its own from inside this pass.
            var batch = startingNow ? new List<Behaviour>() : startingScratch;
            batch.AddRange(pendingStart);
            foreach (var b in pendingStart) b.awaitingStart = false;
            pendingStart.Clear();
            bool outer = !startingNow;
            startingNow = true;
            try { StartBatch(batch); }
            finally
            {
                batch.Clear();
                if (outer) startingNow = false;
            }
        }
    }

    private readonly List<Behaviour> startingScratch = new();
    private bool startingNow;

    private static void StartBatch(List<Behaviour> batch)
    {
        foreach (var b in batch)
        {
            if (b.IsDestroyed || b.started) continue;
            if (!b.enableCalled) continue; // started when it is enabled again
            b.started = true;
            b.CallStart();
        }
    }

    private void RunUpdates() => Walk<UpdateCall>(updaters);

    private void RunStepUpdates() => Walk<StepUpdateCall>(stepUpdaters);

    private void RunPostUpdates() => Walk<PostUpdateCall>(postUpdaters);

    // The call each walk makes, as a struct type so the walk is compiled once per kind with a direct call in it,
    // and makes no delegate call per behaviour.
    private interface IBehaviourCall { void Call(Behaviour b); }
    private struct UpdateCall : IBehaviourCall { public readonly void Call(Behaviour b) => b.CallUpdate(); }
    private struct StepUpdateCall : IBehaviourCall { public readonly void Call(Behaviour b) => b.CallStepUpdate(); }
    private struct PostUpdateCall : IBehaviourCall { public readonly void Call(Behaviour b) => b.CallPostUpdate(); }

    // How far ahead of a walk its objects are asked for: far enough for one to arrive while the calls before it run.
    private const int Ahead = 4;

    private static void Walk<TCall>(BehaviourList behaviours) where TCall : struct, IBehaviourCall
    {
        var list = behaviours.BeginWalk(out int count);
        try
        {
            for (int i = 0; i < count; i++)
            {
                // The behaviour a few ahead, then, once it has arrived, the object it sits on (most calls read it).
                if (i + Ahead < count) CacheWarm.Touch(list[i + Ahead]);
                if (i + Ahead / 2 < count) CacheWarm.Touch(list[i + Ahead / 2].attachedTo);
                var b = list[i];
                if (!b.enableCalled || !b.started || b.IsDestroyed) continue;
#if DEV_BUILD
                long before = AllocationTrace.On ? AllocationTrace.Now : 0;
                default(TCall).Call(b);
                if (AllocationTrace.On) AllocationTrace.Charge(b, null, before);
#else
                default(TCall).Call(b);
#endif
            }
        }
        finally { behaviours.EndWalk(); }
    }

    private void RunRoutines()
    {
        if (routineOwners.Count == 0) return;
        // Owners that gain their first routine during the walk join on the next frame. The copy is reused,
        // unless a routine runs a frame of its own from inside this one.
        var owners = walkingRoutines ? new List<RoutineBehaviour>() : routineScratch;
        owners.Clear();
        owners.AddRange(routineOwners);
        bool outer = !walkingRoutines;
        walkingRoutines = true;
        try { StepRoutines(owners); }
        finally
        {
            if (outer) walkingRoutines = false;
            if (ownersLeft) SqueezeOwners();
        }
    }

    // Owners whose routines all ended are taken out in one pass after the walk: one by one, a wave's worth of them
    // ending in one frame searched the list once each.
    private bool ownersLeft;
    private int ownerPass;

    private void SqueezeOwners()
    {
        ownersLeft = false;
        int pass = ++ownerPass;
        // One that left and came back during the walk is listed twice: it keeps its later place, at the end of the
        // line, as one that came back in a later frame would.
        for (int i = routineOwners.Count - 1; i >= 0; i--)
        {
            var o = routineOwners[i];
            if (o.ownerPass == pass) continue;
            o.ownerPass = pass;
            o.ownerPlace = i;
        }
        int keep = 0;
        for (int i = 0; i < routineOwners.Count; i++)
        {
            var o = routineOwners[i];
            if (o.ownerPlace != i || !routineOwnerSet.Contains(o)) continue;
            routineOwners[keep++] = o;
        }
        routineOwners.RemoveRange(keep, routineOwners.Count - keep);
    }

    private void StepRoutines(List<RoutineBehaviour> owners)
    {
        int n = owners.Count;
        for (int o = 0; o < n; o++)
        {
            // Each owner is asked for in stages as it comes nearer, every stage reading what the one before brought:
            // the owner, then its object and its list of routines, then the list's entries, then the routines.
            if (o + 2 * Ahead < n) CacheWarm.Touch(owners[o + 2 * Ahead]);
            if (o + 3 * Ahead / 2 < n)
            {
                var soon = owners[o + 3 * Ahead / 2];
                CacheWarm.Touch(soon.attachedTo);
                CacheWarm.Touch(soon.routines);
            }
            if (o + Ahead < n) CacheWarm.TouchEntries(owners[o + Ahead].routines);
            if (o + Ahead / 2 < n)
            {
                var next = CollectionsMarshal.AsSpan(owners[o + Ahead / 2].routines);
                for (int k = 0; k < next.Length; k++) CacheWarm.Touch(next[k]);
            }
            var mb = owners[o];
            if (mb.IsDestroyed || !mb.gameObject.activeInHierarchy)
            {
                mb.HaltAllRoutines();
            }
            else
            {
                var list = mb.routines;
                for (int i = 0; i < list.Count; i++)
                {
                    var co = list[i];
#if DEV_BUILD
                    if (AllocationTrace.On && !co.isDone)
                    {
                        object? what = co.Running;
                        long before = AllocationTrace.Now;
                        co.Step();
                        AllocationTrace.Charge(mb, what, before);
                    }
                    else
#endif
                    if (!co.isDone && !co.Sleeps(FrameClock.S.Time, FrameClock.S.FrameCount)) co.Step();
                    if (mb.IsDestroyed) break;
                }
                DropDone(list);
            }
            if (mb.routines.Count == 0 && routineOwnerSet.Remove(mb)) ownersLeft = true;
        }
    }

    // The finished routines out, the others kept in their order; most frames finish none and write nothing.
    private static void DropDone(List<Routine> list)
    {
        int keep = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.isDone) continue;
            if (keep != i) list[keep] = c;
            keep++;
        }
        if (keep < list.Count) list.RemoveRange(keep, list.Count - keep);
    }

    private static BehaviourHooks HooksOf(Type t) => hookCache.GetOrAdd(t, static type =>
    {
        var h = BehaviourHooks.None;
        if (Overrides(type, "Update")) h |= BehaviourHooks.Update;
        if (Overrides(type, "StepUpdate")) h |= BehaviourHooks.StepUpdate;
        if (Overrides(type, "PostUpdate")) h |= BehaviourHooks.PostUpdate;
        return h;
    });

    private static bool Overrides(Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return m != null && m.DeclaringType != typeof(Behaviour);
    }

    /// <summary>
    /// An ordered list whose iteration copy is rebuilt only after a change. Pooled objects switch on and off all
    /// the time, so each behaviour keeps its index here: leaving blanks its entry, and the blanks are squeezed out
    /// when the copy is next rebuilt, keeping the order they came in.
    /// </summary>
    private sealed class BehaviourList(BehaviourHooks hook)
    {
        private readonly List<Behaviour?> items = new();
        private Behaviour[] snapshot = [];
        private int snapshotCount;
        private int walkers; // walks in progress over the current copy
        private bool dirty;

        private ref int Slot(Behaviour b)
        {
            if (hook == BehaviourHooks.Update) return ref b.updateSlot;
            if (hook == BehaviourHooks.StepUpdate) return ref b.stepUpdateSlot;
            return ref b.postUpdateSlot;
        }

        public void Add(Behaviour b)
        {
            ref int slot = ref Slot(b);
            if (slot >= 0) return;
            slot = items.Count;
            items.Add(b);
            dirty = true;
        }

        public void Remove(Behaviour b)
        {
            ref int slot = ref Slot(b);
            if (slot < 0) return;
            items[slot] = null;
            slot = -1;
            dirty = true;
        }

        public void MakeRoom(int more)
        {
            items.EnsureCapacity(items.Count + more);
            // Grown only while no walk reads the copy.
            if (walkers == 0 && snapshot.Length < items.Count + more) Array.Resize(ref snapshot, items.Count + more);
        }

        /// <summary>The copy to walk and how many of its entries count; pair with <see cref="EndWalk"/>.</summary>
        public Behaviour[] BeginWalk(out int count)
        {
            if (dirty) Rebuild();
            walkers++;
            count = snapshotCount;
            return snapshot;
        }

        public void EndWalk() => walkers--;

        private void Rebuild()
        {
            int write = 0;
            for (int i = 0; i < items.Count; i++)
            {
                var b = items[i];
                if (b is null) continue; // not ==, which counts a destroyed behaviour as null
                Slot(b) = write;
                items[write++] = b;
            }
            items.RemoveRange(write, items.Count - write);
            // The copy is refilled in place while no walk reads it; a frame run from inside an update, whose outer
            // walk still reads the old copy, gets a fresh one.
            if (walkers > 0 || snapshot.Length < write) snapshot = new Behaviour[Math.Max(write, snapshot.Length * 2)];
            for (int i = 0; i < write; i++) snapshot[i] = items[i]!;
            if (snapshotCount > write) Array.Clear(snapshot, write, snapshotCount - write);
            snapshotCount = write;
            dirty = false;
        }
    }
}
