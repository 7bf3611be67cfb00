using System.Numerics;

namespace Engine;

/// <summary>
/// The collision module of a world: every collider, the grid over them and the contacts of the last step.
/// Contacts are found after each fixed step's FixedUpdate, so movement done there is seen in the same step.
/// </summary>
public sealed partial class PhysicsWorld : IWorldService
{
    private readonly List<Collider> colliders = new();
    private readonly List<Collider> scratch = new();
    private readonly List<RaycastHit> hitScratch = new();
    private readonly BroadphaseGrid grid = new(4f); // a few units: about one enemy or wall piece per cell
    private readonly uint[] layerCollides = new uint[32];
    private World? world;
    private readonly List<Collider> unattached = new();
    private readonly List<Collider> queued = new();

    public PhysicsWorld()
    {
        for (int i = 0; i < 32; i++) layerCollides[i] = uint.MaxValue;
    }

    public bool queriesHitTriggers { get; set; } = true;

    public void Attach(World w)
    {
        world = w;
        w.ContactEvents += RunContacts;
    }

    internal static PhysicsWorld? Of(Collider c) => World.Current.TryService<PhysicsWorld>();

    internal void Add(Collider c)
    {
        colliders.Add(c);
        unattached.Add(c);
    }

    internal void Remove(Collider c)
    {
        Forget(c);
        grid.Remove(c);
        colliders.Remove(c);
        unattached.Remove(c);
        if (c.watched != null && c.onMoved != null) c.watched.Changed -= c.onMoved;
        c.watched = null;
    }

    /// <summary>The collider's place in the grid must be checked at the next query or step.</summary>
    internal void Queue(Collider c)
    {
        if (c.syncQueued) return;
        c.syncQueued = true;
        queued.Add(c);
    }

    public void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        if ((uint)layer1 > 31 || (uint)layer2 > 31) return;
        if (ignore)
        {
            layerCollides[layer1] &= ~(1u << layer2);
            layerCollides[layer2] &= ~(1u << layer1);
        }
        else
        {
            layerCollides[layer1] |= 1u << layer2;
            layerCollides[layer2] |= 1u << layer1;
        }
    }

    public bool GetIgnoreLayerCollision(int layer1, int layer2)
        => (uint)layer1 <= 31 && (uint)layer2 <= 31 && (layerCollides[layer1] & (1u << layer2)) == 0;

    /// <summary>Brings the shapes and grid cells of colliders that moved or changed since the last query up to
    /// date, so the queries after it may read each collider's cached shape directly.</summary>
    private void Sync()
    {
        if (unattached.Count > 0)
        {
            for (int i = unattached.Count - 1; i >= 0; i--)
            {
                var c = unattached[i];
                if (!c.HasOwner) continue; // made but not added to an object (yet)
                unattached.RemoveAt(i);
                if (c.IsDestroyed) continue;
                var tr = c.transform;
                c.watched = tr;
                c.onMoved ??= () => Queue(c);
                tr.Changed += c.onMoved;
                Queue(c);
            }
        }
        for (int i = 0; i < queued.Count; i++)
        {
            var c = queued[i];
            c.syncQueued = false;
            if (c.IsDestroyed) { grid.Remove(c); continue; }
            var s = c.Shape;
            grid.Place(c, s.min, s.max);
        }
        queued.Clear();
    }

    private static bool LayerMatch(Collider c, int mask) => (mask & (1 << (c.gameObject.layer & 31))) != 0;

    private bool HitsTriggers(QueryTriggerInteraction q) => q switch
    {
        QueryTriggerInteraction.Collide => true,
        QueryTriggerInteraction.Ignore => false,
        _ => queriesHitTriggers,
    };

    /// <summary>Every live collider the ray enters within the distance, nearest first.</summary>
    internal void RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, QueryTriggerInteraction q, List<RaycastHit> hits)
    {
        hits.Clear();
        if (direction.LengthSquared() < 1e-12f || maxDistance < 0 || float.IsNaN(maxDistance)) return;
        var dir = Vector3.Normalize(direction);
        Sync();
        scratch.Clear();
        grid.QueryRay(origin, dir, maxDistance, scratch);
        bool triggers = HitsTriggers(q);
        foreach (var c in scratch)
        {
            if (!c.IsLive || (!triggers && c.isTrigger) || !LayerMatch(c, layerMask)) continue;
            if (Geometry.Raycast(c.shape, origin, dir, maxDistance, out float t, out var n))
                hits.Add(new RaycastHit(c, origin + dir * t, n, t));
        }
        hits.Sort(static (x, y) => x.distance.CompareTo(y.distance));
    }

    internal bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, QueryTriggerInteraction q, out RaycastHit hit)
    {
        RaycastAll(origin, direction, maxDistance, layerMask, q, hitScratch);
        hit = hitScratch.Count > 0 ? hitScratch[0] : default;
        return hitScratch.Count > 0;
    }

    internal Collider[] OverlapSphere(Vector3 center, float radius, int layerMask, QueryTriggerInteraction q)
    {
        Sync();
        scratch.Clear();
        var r = new Vector3(radius);
        grid.Query(center - r, center + r, scratch);
        bool triggers = HitsTriggers(q);
        var result = new List<Collider>();
        foreach (var c in scratch)
        {
            if (!c.IsLive || (!triggers && c.isTrigger) || !LayerMatch(c, layerMask)) continue;
            if (Geometry.OverlapSphere(c.shape, center, radius)) result.Add(c);
        }
        return result.ToArray();
    }
}

public enum QueryTriggerInteraction { UseGlobal, Ignore, Collide }
