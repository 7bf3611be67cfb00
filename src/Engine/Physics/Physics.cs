using System.Numerics;

namespace Engine;

/// <summary>Queries against the colliders of the current world.</summary>
public static partial class Physics
{
    public const int DefaultQueryLayers = ~NoQueryLayer;
    public const int NoQueryLayer = 1 << 2;
    public const int AllLayers = -1;

    private static PhysicsWorld W => World.Current.Service<PhysicsWorld>();

    /// <summary>Whether queries see trigger colliders unless told otherwise (on by default).</summary>
    public static bool queriesSeeTriggers { get => W.queriesSeeTriggers; set => W.queriesSeeTriggers = value; }

    public static bool CastRay(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultQueryLayers, TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
        => W.CastRay(origin, direction, maxDistance, layerMask, triggerQuery, out _);

    public static bool CastRay(Vector3 origin, Vector3 direction, out CastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultQueryLayers, TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
        => W.CastRay(origin, direction, maxDistance, layerMask, triggerQuery, out hitInfo);

    public static bool CastRay(Ray ray, out CastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultQueryLayers, TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
        => W.CastRay(ray.origin, ray.direction, maxDistance, layerMask, triggerQuery, out hitInfo);

    /// <summary>Every collider along the ray, nearest first. A collider the ray starts inside is not hit.</summary>
    public static CastHit[] CastRayAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultQueryLayers, TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
    {
        var hits = new List<CastHit>();
        W.CastRayAll(origin, direction, maxDistance, layerMask, triggerQuery, hits);
        return hits.ToArray();
    }

    public static CastHit[] CastRayAll(Ray ray, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultQueryLayers, TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
        => CastRayAll(ray.origin, ray.direction, maxDistance, layerMask, triggerQuery);

    /// <summary>Fills the caller's list instead of allocating (hot paths: bullets, lasers).</summary>
    public static int CastRayInto(Vector3 origin, Vector3 direction, List<CastHit> results, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultQueryLayers, TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
    {
        W.CastRayAll(origin, direction, maxDistance, layerMask, triggerQuery, results);
        return results.Count;
    }

    /// <summary>Whether the ray meets a collider the test accepts (a line of sight, a step's way): no hit list, no
    /// sorting, and the test runs before the shape is cut. The test must not query the physics itself.</summary>
    public static bool RayMeets(Vector3 origin, Vector3 direction, float maxDistance, Func<Collider, bool> accept,
        int layerMask = DefaultQueryLayers, TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
        => W.RayMeets(origin, direction, maxDistance, layerMask, triggerQuery, accept);

    /// <summary>The same answer, with the memo's last collider tried first (many lines from one spot).</summary>
    public static bool RayMeets(Vector3 origin, Vector3 direction, float maxDistance, Func<Collider, bool> accept, RayMemo memo,
        int layerMask = DefaultQueryLayers, TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
        => W.RayMeets(origin, direction, maxDistance, layerMask, triggerQuery, accept, memo);

    /// <summary>The nearest hits that fit in the caller's array, nearest first; the count written.</summary>
    public static int CastRayInto(Vector3 origin, Vector3 direction, CastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultQueryLayers, TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
        => W.CastRayInto(origin, direction, maxDistance, layerMask, triggerQuery, results);

    public static int CastRayInto(Ray ray, CastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultQueryLayers, TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
        => W.CastRayInto(ray.origin, ray.direction, maxDistance, layerMask, triggerQuery, results);

    /// <summary>Every collider touching the sphere.</summary>
    public static Collider[] CollidersInSphere(Vector3 position, float radius, int layerMask = AllLayers,
        TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
        => W.OverlapArray(WorldShape.Sphere(position, radius), layerMask, triggerQuery);

    /// <summary>Up to the array's length of the colliders touching the sphere, in no set order; the count written.</summary>
    public static int CollidersInSphereInto(Vector3 position, float radius, Collider[] results, int layerMask = AllLayers,
        TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
        => W.OverlapInto(WorldShape.Sphere(position, radius), layerMask, triggerQuery, results);

    /// <summary>Every collider touching the capsule around the segment point0–point1.</summary>
    public static Collider[] CollidersInCapsule(Vector3 point0, Vector3 point1, float radius, int layerMask = AllLayers,
        TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
        => W.OverlapArray(WorldShape.Capsule(point0, point1, radius), layerMask, triggerQuery);

    public static int CollidersInCapsuleInto(Vector3 point0, Vector3 point1, float radius, Collider[] results, int layerMask = AllLayers,
        TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
        => W.OverlapInto(WorldShape.Capsule(point0, point1, radius), layerMask, triggerQuery, results);

    /// <summary>Every collider touching the box of the half extents, axis-aligned.</summary>
    public static Collider[] CollidersInBox(Vector3 center, Vector3 halfExtents)
        => CollidersInBox(center, halfExtents, Quaternion.Identity);

    /// <summary>Every collider touching the box of the half extents, turned by the orientation.</summary>
    public static Collider[] CollidersInBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = AllLayers,
        TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
        => W.OverlapArray(BoxShape(center, halfExtents, orientation), layerMask, triggerQuery);

    public static int CollidersInBoxInto(Vector3 center, Vector3 halfExtents, Collider[] results)
        => CollidersInBoxInto(center, halfExtents, results, Quaternion.Identity);

    public static int CollidersInBoxInto(Vector3 center, Vector3 halfExtents, Collider[] results, Quaternion orientation, int layerMask = AllLayers,
        TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
        => W.OverlapInto(BoxShape(center, halfExtents, orientation), layerMask, triggerQuery, results);

    // A zero quaternion (a default value) means not turned.
    private static WorldShape BoxShape(Vector3 center, Vector3 halfExtents, Quaternion orientation)
        => WorldShape.Box(center, orientation.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(orientation), Vector3.Abs(halfExtents));

    public static void SetLayersApart(int layer1, int layer2, bool ignore = true) => W.SetLayersApart(layer1, layer2, ignore);

    /// <summary>Makes in advance the room for this many occupied cells and touching pairs (while a level loads).</summary>
    public static void MakeRoom(int cells, int pairs) => W.MakeRoom(cells, pairs);

    public static bool LayersApart(int layer1, int layer2) => W.LayersApart(layer1, layer2);
}
