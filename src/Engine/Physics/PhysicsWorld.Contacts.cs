namespace Engine;

public sealed partial class PhysicsWorld
{
    private enum ContactPhase { Enter, Stay, Exit }

    private readonly List<ContactPair> pairs = new();
    private readonly List<(ContactPhase phase, ContactPair pair)> events = new();
    private readonly List<Collider> candidates = new();
    // Ended pairs, kept until nothing refers to them any more, then pooled: bullets touch and leave all the time.
    private readonly List<ContactPair> retired = new();
    private readonly Stack<ContactPair> pairPool = new();
    private int releasable; // the first this many of retired are out of the pair list and the events
    private int step;

    private void MakeRoomForPairs(int count)
    {
        pairs.EnsureCapacity(count);
        events.EnsureCapacity(2 * count); // a step may end as many pairs as it begins
        retired.EnsureCapacity(count);
        candidates.EnsureCapacity(count); // what one collider's box finds: a crowded volley's shots near the hero
        pairPool.EnsureCapacity(count);
        while (pairPool.Count + pairs.Count < count) pairPool.Push(new ContactPair());
    }

    /// <summary>How many pairs touched at the last step (what the contact search found, triggers included).</summary>
    public int PairCount => pairs.Count;

    /// <summary>Drops every contact of a collider without Exit; it enters again once it touches after this.</summary>
    internal void Forget(Collider c)
    {
        if (c.contacts.Count == 0) return;
        foreach (var p in c.contacts)
        {
            p.dead = true;
            p.LeaveContacts(p.Other(c));
            retired.Add(p);
        }
        c.contacts.Clear();
    }

    /// <summary>A pair reports events when one side is a trigger or belongs to a body; bare static colliders stay quiet.</summary>
    // (A destroyed body counts as none, as the objects' equality has it, without the call.)
    private bool Reports(Collider c) => c.isTrigger || BodyOf(c) is { IsDestroyed: false };

    // Kept by the collider until a parent or a body changes: the pair search asks for it on every candidate.
    private static PhysicsBody? BodyOf(Collider c) => c.attachedBody;

    private void RunContacts()
    {
        step++;
        Sync();
        FindPairs();
        BuildEvents();
        Deliver();
    }

    private void FindPairs()
    {
        for (int i = 0; i < live.Count; i++)
        {
            var a = live[i];
            if (!a.IsLive || !Reports(a)) continue;
            var sa = a.shape;
            var goA = a.gameObject;
            uint collides = layerCollides[a.Layer];
            candidates.Clear();
            QueryBox(sa.min, sa.max, collides, candidates);
            PhysicsBody? bodyA = null;
            bool bodyKnown = false;
            foreach (var b in candidates)
            {
                // Candidates come on the layers this one touches only (a crowd on a layer apart from itself is
                // passed over in the grid).
                var goB = b.gameObject;
                // Both sides report: the pair is handled from the side with the lower id only (a crowd of enemies
                // meets each other twice, so this comes before the dearer checks).
                if (b.id < a.id && Reports(b)) continue;
                if (ReferenceEquals(a, b) || ReferenceEquals(goB, goA) || !b.IsLive) continue;
                if (!bodyKnown)
                {
                    bodyA = BodyOf(a);
                    bodyKnown = true;
                }
                if (bodyA is { IsDestroyed: false } && ReferenceEquals(bodyA, BodyOf(b))) continue;
                if (!Geometry.Overlap(sa, b.shape)) continue;
                Touch(a, b);
            }
        }
    }

    private void Touch(Collider a, Collider b)
    {
        // The pair is looked for on the side with fewer contacts: a bullet has one or two, the wall it hits may
        // have hundreds.
        var near = a.contacts.Count <= b.contacts.Count ? a : b;
        var far = ReferenceEquals(near, a) ? b : a;
        var list = near.contacts;
        for (int i = 0; i < list.Count; i++)
        {
            var p = list[i];
            if (!ReferenceEquals(p.Other(near), far)) continue;
            p.seenStep = step;
            return;
        }
        var pair = (pairPool.Count > 0 ? pairPool.Pop() : new ContactPair()).Set(a, b, a.isTrigger || b.isTrigger);
        pair.seenStep = step;
        pair.JoinContacts(a);
        pair.JoinContacts(b);
        pairs.Add(pair);
    }

    private void BuildEvents()
    {
        events.Clear();
        int write = 0;
        for (int i = 0; i < pairs.Count; i++)
        {
            var p = pairs[i];
            if (p.dead) continue;
            if (p.seenStep == step)
            {
                events.Add((p.entered ? ContactPhase.Stay : ContactPhase.Enter, p));
                p.entered = true;
                pairs[write++] = p;
            }
            else
            {
                p.dead = true;
                p.LeaveContacts(p.a);
                p.LeaveContacts(p.b);
                events.Add((ContactPhase.Exit, p));
                retired.Add(p);
            }
        }
        pairs.RemoveRange(write, pairs.Count - write);
        // Every pair ended so far is out of the pair list now; those ended while the events go out are still in it.
        releasable = retired.Count;
    }

    private void Deliver()
    {
        foreach (var (phase, p) in events)
        {
            // A handler earlier in this pass may have switched one side off or removed it.
            if (phase != ContactPhase.Exit && p.dead) continue;
            if (phase == ContactPhase.Exit && (!p.a.IsLive || !p.b.IsLive)) continue;
            Send(phase, p, p.a, p.b);
            if (phase != ContactPhase.Exit && p.dead) continue;
            Send(phase, p, p.b, p.a);
        }
        events.Clear();
        for (int i = 0; i < releasable; i++) pairPool.Push(retired[i]);
        retired.RemoveRange(0, releasable);
        releasable = 0;
    }

    private static void Send(ContactPhase phase, ContactPair p, Collider self, Collider other)
    {
        if (!self.IsLive && phase != ContactPhase.Exit) return;
        var go = self.gameObject;
        SendTo(go, phase, p, self, other);
        var body = self.attachedBody;
        if (body != null && !ReferenceEquals(body.gameObject, go)) SendTo(body.gameObject, phase, p, self, other);
    }

    private static void SendTo(GameObject go, ContactPhase phase, ContactPair p, Collider self, Collider other)
    {
        var comps = go.Components;
        Collision? collision = null;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || !b.isActiveAndEnabled) continue;
#if DEV_BUILD
            long before = AllocationTrace.On ? AllocationTrace.Now : 0;
#endif
            if (p.trigger)
            {
                switch (phase)
                {
                    case ContactPhase.Enter: b.CallTriggerEnter(other); break;
                    case ContactPhase.Stay: b.CallTriggerStay(other); break;
                    default: b.CallTriggerExit(other); break;
                }
            }
            else
            {
                collision ??= p.CollisionFor(self, other);
                switch (phase)
                {
                    case ContactPhase.Enter: b.CallCollisionEnter(collision); break;
                    case ContactPhase.Stay: b.CallCollisionStay(collision); break;
                    default: b.CallCollisionExit(collision); break;
                }
            }
#if DEV_BUILD
            if (AllocationTrace.On) AllocationTrace.Charge(b, p.trigger ? "overlap" : "contact", before);
#endif
            if (go.IsDestroyed) return;
        }
    }
}
