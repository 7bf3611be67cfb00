using System.Numerics;

namespace Engine;

/// <summary>Ray casts, sphere and capsule casts and overlaps. None allocates: candidates and hits go through
/// lists the world keeps, and the results into lists or arrays the caller owns.</summary>
public sealed partial class PhysicsWorld
{
    private static readonly Comparison<CastHit> NearestFirst = static (x, y) => x.distance.CompareTo(y.distance);

    private static bool LayerMatch(Collider c, int mask) => (mask & (1 << c.Layer)) != 0;

    private bool HitsTriggers(TriggerQuery q) => q switch
    {
        TriggerQuery.Collide => true,
        TriggerQuery.Ignore => false,
        _ => queriesSeeTriggers,
    };

    // The layer first: a step or a line of sight through a crowd passes most of the colliders it meets by their layer.
    private bool Wanted(Collider c, int layerMask, bool triggers)
        => LayerMatch(c, layerMask) && c.IsLive && (triggers || !c.isTrigger);

    private static bool BadCast(Vector3 direction, float maxDistance)
        => direction.LengthSquared() < 1e-12f || maxDistance < 0 || float.IsNaN(maxDistance);

    /// <summary>Every live collider the ray enters within the distance, nearest first.</summary>
    internal void CastRayAll(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, TriggerQuery q, List<CastHit> hits)
    {
        hits.Clear();
        if (BadCast(direction, maxDistance)) return;
        var dir = RayCandidates(origin, direction, maxDistance, layerMask);
        bool triggers = HitsTriggers(q);
        foreach (var c in scratch)
        {
            if (!Wanted(c, layerMask, triggers)) continue;
            if (Geometry.CastRay(c.shape, origin, dir, maxDistance, out float t, out var n))
                hits.Add(new CastHit(c, origin + dir * t, n, t));
        }
        hits.Sort(NearestFirst);
    }

    /// <summary>Whether the ray enters, within the distance, a live collider that the test accepts. The cells are read
    /// from the ray's start outwards and the search ends at the first such collider (not always the nearest), so a
    /// line blocked close by costs little; the test comes before the shape is cut and must not query the physics.
    /// With a memo, the collider that ended the memo's last search is tried first, and the answer is the same as
    /// without it: a fan of lines from one spot (an aim over a crowd behind one wall) mostly ends at one collider.</summary>
    internal bool RayMeets(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, TriggerQuery q, Func<Collider, bool> accept,
        RayMemo? memo = null)
    {
        if (BadCast(direction, maxDistance)) return false;
        var meet = new FirstMeet(this, origin, Vector3.Normalize(direction), maxDistance, layerMask, HitsTriggers(q), accept);
        Sync();
        uint gridMask = GridsFor((uint)layerMask);
        if (memo != null)
        {
            if (!ReferenceEquals(memo.world, this)) memo.Forget(this);
            bool again = memo.met is { } last && MetAgain(last, gridMask, origin, maxDistance, meet);
            met = null;
            if (again) return true;
        }
        int st = ++stamp;
        for (uint m = gridMask; m != 0; m &= m - 1)
            if (grids[System.Numerics.BitOperations.TrailingZeroCount(m)]!.WalkRay(origin, meet.dir, maxDistance, st, (uint)layerMask, ref meet))
            {
                if (memo != null) memo.met = met;
                met = null;
                return true;
            }
        return false;
    }

    // The collider that ended the walk in progress, for its memo.
    private Collider? met;

    /// <summary>Whether the walk would meet this collider: it takes the test, and the walk comes to a cell it is
    /// listed in (any other collider met on the way gives the same answer).</summary>
    private bool MetAgain(Collider c, uint gridMask, Vector3 origin, float maxDistance, in FirstMeet meet)
    {
        ref readonly var e = ref c.gridEntry;
        if (!e.listed || (gridMask & (1u << e.layer)) == 0) return false;
        return meet.Visit(c) && grids[e.layer]!.RayComesTo(origin, meet.dir, maxDistance, c);
    }

    private readonly struct FirstMeet(PhysicsWorld world, Vector3 origin, Vector3 dir, float maxDistance, int layerMask, bool triggers,
        Func<Collider, bool> accept) : IColliderVisitor
    {
        public readonly Vector3 dir = dir;

        public bool Visit(Collider c)
        {
            if (!(world.Wanted(c, layerMask, triggers) && accept(c) && Geometry.CastRay(c.shape, origin, dir, maxDistance, out _, out _))) return false;
            world.met = c;
            return true;
        }
    }

    /// <summary>Fills the scratch list with the colliders in the cells the ray crosses on the mask's layers; the unit direction.</summary>
    private Vector3 RayCandidates(Vector3 origin, Vector3 direction, float maxDistance, int layerMask)
    {
        var dir = Vector3.Normalize(direction);
        Sync();
        scratch.Clear();
        int st = ++stamp;
        for (uint m = GridsFor((uint)layerMask); m != 0; m &= m - 1)
            grids[System.Numerics.BitOperations.TrailingZeroCount(m)]!.QueryRay(origin, dir, maxDistance, st, (uint)layerMask, scratch);
        return dir;
    }

    internal bool CastRay(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, TriggerQuery q, out CastHit hit)
    {
        CastRayAll(origin, direction, maxDistance, layerMask, q, hitScratch);
        hit = hitScratch.Count > 0 ? hitScratch[0] : default;
        return hitScratch.Count > 0;
    }

    internal int CastRayInto(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, TriggerQuery q, CastHit[] results)
    {
        CastRayAll(origin, direction, maxDistance, layerMask, q, hitScratch);
        return CopyOut(hitScratch, results);
    }

    /// <summary>
    /// Sweeps a sphere (<paramref name="b"/> equal to <paramref name="a"/>) or a capsule (axis a–b) of the radius
    /// along the direction; every live collider it meets within the distance, nearest first. The distance is how
    /// far the shape travels until it touches; colliders it overlaps at the start are left out.
    /// </summary>
    internal void SweepAll(Vector3 a, Vector3 b, float radius, Vector3 direction, float maxDistance, int layerMask, TriggerQuery q, List<CastHit> hits)
    {
        hits.Clear();
        if (BadCast(direction, maxDistance) || !(radius >= 0)) return;
        var dir = Vector3.Normalize(direction);
        Sync();
        scratch.Clear();
        var pad = new Vector3(radius);
        var min = Vector3.Min(a, b) - pad;
        var max = Vector3.Max(a, b) + pad;
        int st = ++stamp;
        for (uint m = GridsFor((uint)layerMask); m != 0; m &= m - 1)
            grids[System.Numerics.BitOperations.TrailingZeroCount(m)]!.QuerySweep(min, max, dir, maxDistance, st, (uint)layerMask, scratch);
        bool triggers = HitsTriggers(q);
        bool sphere = a == b;
        foreach (var c in scratch)
        {
            if (!Wanted(c, layerMask, triggers)) continue;
            Vector3 point, normal;
            float t;
            bool hit = sphere
                ? Geometry.SweepSphere(c.shape, a, radius, dir, maxDistance, out t, out point, out normal)
                : Geometry.SweepCapsule(c.shape, a, b, radius, dir, maxDistance, out t, out point, out normal);
            if (hit) hits.Add(new CastHit(c, point, normal, t));
        }
        hits.Sort(NearestFirst);
    }

    internal bool Sweep(Vector3 a, Vector3 b, float radius, Vector3 direction, float maxDistance, int layerMask, TriggerQuery q, out CastHit hit)
    {
        SweepAll(a, b, radius, direction, maxDistance, layerMask, q, hitScratch);
        hit = hitScratch.Count > 0 ? hitScratch[0] : default;
        return hitScratch.Count > 0;
    }

    internal int SweepInto(Vector3 a, Vector3 b, float radius, Vector3 direction, float maxDistance, int layerMask, TriggerQuery q, CastHit[] results)
    {
        SweepAll(a, b, radius, direction, maxDistance, layerMask, q, hitScratch);
        return CopyOut(hitScratch, results);
    }

    /// <summary>Every live collider touching the shape, in no set order.</summary>
    internal void Overlap(in WorldShape shape, int layerMask, TriggerQuery q, List<Collider> results)
    {
        results.Clear();
        Sync();
        scratch.Clear();
        QueryBox(shape.min, shape.max, (uint)layerMask, scratch);
        bool triggers = HitsTriggers(q);
        foreach (var c in scratch)
            if (Wanted(c, layerMask, triggers) && Geometry.Overlap(shape, c.shape)) results.Add(c);
    }

    private readonly List<Collider> overlapScratch = new();

    internal Collider[] OverlapArray(in WorldShape shape, int layerMask, TriggerQuery q)
    {
        Overlap(shape, layerMask, q, overlapScratch);
        return overlapScratch.ToArray();
    }

    /// <summary>Fills the caller's array with up to its length of the colliders touching the shape.</summary>
    internal int OverlapInto(in WorldShape shape, int layerMask, TriggerQuery q, Collider[] results)
    {
        Overlap(shape, layerMask, q, overlapScratch);
        int n = Math.Min(overlapScratch.Count, results.Length);
        for (int i = 0; i < n; i++) results[i] = overlapScratch[i];
        return n;
    }

    /// <summary>Every listed collider on the layers of the mask whose cells meet the box, each once.</summary>
    private void QueryBox(Vector3 min, Vector3 max, uint layers, List<Collider> results)
    {
        int st = ++stamp;
        for (uint m = GridsFor(layers); m != 0; m &= m - 1)
            grids[System.Numerics.BitOperations.TrailingZeroCount(m)]!.Query(min, max, st, layers, results);
    }

    private static int CopyOut(List<CastHit> hits, CastHit[] results)
    {
        int n = Math.Min(hits.Count, results.Length);
        for (int i = 0; i < n; i++) results[i] = hits[i];
        return n;
    }
}
