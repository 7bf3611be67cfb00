using System.Numerics;

namespace Engine;

/// <summary>
/// Sphere and capsule casts: the shape moves along the direction and reports what it meets, with the distance it
/// travelled, the touching point and the surface normal there. A collider the shape overlaps at its start is not
/// reported (as a ray starting inside a collider does not hit it). The single forms give the nearest hit, the All
/// forms every hit nearest first, the Into forms the nearest that fit in the caller's array.
/// </summary>
public static partial class Physics
{
    public static bool CastSphere(Vector3 origin, float radius, Vector3 direction, out CastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultQueryLayers, TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
        => W.Sweep(origin, origin, radius, direction, maxDistance, layerMask, triggerQuery, out hitInfo);

    public static bool CastSphere(Ray ray, float radius, out CastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultQueryLayers, TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
        => W.Sweep(ray.origin, ray.origin, radius, ray.direction, maxDistance, layerMask, triggerQuery, out hitInfo);

    public static bool CastSphere(Ray ray, float radius, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultQueryLayers, TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
        => W.Sweep(ray.origin, ray.origin, radius, ray.direction, maxDistance, layerMask, triggerQuery, out _);

    public static CastHit[] CastSphereAll(Vector3 origin, float radius, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultQueryLayers, TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
    {
        var hits = new List<CastHit>();
        W.SweepAll(origin, origin, radius, direction, maxDistance, layerMask, triggerQuery, hits);
        return hits.ToArray();
    }

    public static CastHit[] CastSphereAll(Ray ray, float radius, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultQueryLayers, TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
        => CastSphereAll(ray.origin, radius, ray.direction, maxDistance, layerMask, triggerQuery);

    public static int CastSphereInto(Vector3 origin, float radius, Vector3 direction, CastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultQueryLayers, TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
        => W.SweepInto(origin, origin, radius, direction, maxDistance, layerMask, triggerQuery, results);

    public static int CastSphereInto(Ray ray, float radius, CastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultQueryLayers, TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
        => W.SweepInto(ray.origin, ray.origin, radius, ray.direction, maxDistance, layerMask, triggerQuery, results);

    /// <summary>Casts the capsule around the segment point1–point2 (the centres of its end caps).</summary>
    public static bool CastCapsule(Vector3 point1, Vector3 point2, float radius, Vector3 direction, out CastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultQueryLayers, TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
        => W.Sweep(point1, point2, radius, direction, maxDistance, layerMask, triggerQuery, out hitInfo);

    public static bool CastCapsule(Vector3 point1, Vector3 point2, float radius, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultQueryLayers, TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
        => W.Sweep(point1, point2, radius, direction, maxDistance, layerMask, triggerQuery, out _);

    public static CastHit[] CastCapsuleAll(Vector3 point1, Vector3 point2, float radius, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultQueryLayers, TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
    {
        var hits = new List<CastHit>();
        W.SweepAll(point1, point2, radius, direction, maxDistance, layerMask, triggerQuery, hits);
        return hits.ToArray();
    }

    public static int CastCapsuleInto(Vector3 point1, Vector3 point2, float radius, Vector3 direction, CastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultQueryLayers, TriggerQuery triggerQuery = TriggerQuery.UseGlobal)
        => W.SweepInto(point1, point2, radius, direction, maxDistance, layerMask, triggerQuery, results);
}
