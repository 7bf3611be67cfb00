using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>
/// What the laser beams share: one ray along a segment, which hit stops it, and placing a segment's line and
/// hit box along it.
/// </summary>
public static class LaserLine
{
    public const float MAX_LENGTH = 25f, RAY_HEIGHT = 0.3f, RAY_START = 0.1f;

    /// <summary>Where a segment stops: its length, the hit point and what was hit (null when nothing counted).</summary>
    public readonly record struct Stop(float length, Vector3 point, Collider? collider)
    {
        public bool isObstacle => collider != null && collider.gameObject.tag == "Obstacle";
    }

    private static readonly List<CastHit> _hits = new();

    /// <summary>
    /// Casts from a little ahead of <paramref name="p"/> at beam height along <paramref name="d"/> and keeps the
    /// counting hit nearest to <paramref name="p"/> (the first reported on a tie); the full length when none counts.
    /// </summary>
    public static Stop Cast(Vector3 p, Vector3 d, Func<Collider, bool> counts)
    {
        var origin = p + d * RAY_START;
        origin.Y = RAY_HEIGHT;
        Physics.CastRayInto(origin, d, _hits, MAX_LENGTH, Physics.AllLayers, TriggerQuery.Collide);
        float best = MAX_LENGTH * MAX_LENGTH;
        Stop stop = new(MAX_LENGTH, p + d * MAX_LENGTH, null);
        foreach (var hit in _hits)
        {
            if (!counts(hit.collider)) continue;
            float d2 = Vector3.DistanceSquared(hit.point, p);
            if (d2 >= best) continue;
            best = d2;
            stop = new Stop(MathF.Sqrt(d2), hit.point, hit.collider);
        }
        _hits.Clear();
        return stop;
    }

    /// <summary>An obstacle that stops bullets (water and ground let them through).</summary>
    public static bool IsBlockingObstacle(Collider c) =>
        c.gameObject.tag == "Obstacle" && (c.gameObject.GetComponentInParent<ObstacleBehaviour>()?.CanBlockBullet() ?? true);

    /// <summary>Shows the segment at <paramref name="p"/> looking along <paramref name="d"/>, its line and box <paramref name="length"/> long.</summary>
    public static void Place(LineRenderer segment, Vector3 p, Vector3 d, float length)
    {
        var go = segment.gameObject;
        if (!go.activeSelf) go.SetActive(true);
        go.transform.position = p;
        if (d.LengthSquared() > 1e-8f) go.transform.rotation = MathUtil.LookRotation(Vector3.Normalize(d), Vector3.UnitY);
        segment.useWorldSpace = false;
        if (segment.positionCount < 2) segment.positionCount = 2;
        segment.SetPosition(0, Vector3.Zero);
        segment.SetPosition(1, new Vector3(0, 0, length));
        var box = go.GetComponent<BoxCollider>();
        if (box == null) return;
        box.center = new Vector3(0, 0, length / 2);
        var s = box.size;
        box.size = new Vector3(s.X, s.Y, length);
    }

    /// <summary>Where the next segment starts after a stop: the hit point at the height of the segment's start.</summary>
    public static Vector3 NextStart(Vector3 p, Stop stop) => new(stop.point.X, p.Y, stop.point.Z);

    /// <summary>The direction off the wall that stopped the beam; false when the wall is not a box.</summary>
    public static bool Bounce(Vector3 d, Stop stop, out Vector3 next)
    {
        next = d;
        var box = stop.collider as BoxCollider ?? stop.collider?.gameObject.GetComponent<BoxCollider>();
        if (box == null) return false;
        next = BattleTool.GetWallBounceDirection(d, stop.point, box);
        next.Y = 0;
        if (next.LengthSquared() < 1e-8f) return false;
        next = Vector3.Normalize(next);
        return true;
    }

    public static void HideFrom(IReadOnlyList<LineRenderer> segments, int first)
    {
        for (int i = Math.Max(0, first); i < segments.Count; i++)
            if (segments[i] != null && segments[i].gameObject.activeSelf) segments[i].gameObject.SetActive(false);
    }
}
