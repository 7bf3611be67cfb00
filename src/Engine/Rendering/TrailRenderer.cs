using System.Numerics;

namespace Engine;

/// <summary>
/// A fading ribbon behind a moving object: a point is dropped whenever the object has moved
/// <see cref="minVertexDistance"/>, and each point lives <see cref="time"/> seconds.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    public readonly record struct TrailPoint(Vector3 Position, float Born);

    // Room for a long trail from the start, so a streak that stretches does not regrow its list mid-fight.
    private const int PointRoom = 64;
    private List<TrailPoint> trail = new(PointRoom);

    public float time = 0.3f;
    public float startWidth = 0.2f;
    public float endWidth;
    public Color startColor = Color.white;
    public Color endColor = Color.white.WithAlpha(0);
    public float minVertexDistance = 0.1f;
    public bool emitting = true;
    public bool autodestruct;

    public IReadOnlyList<TrailPoint> Points => trail;
    public int positionCount => trail.Count;

    /// <summary>Drops every point: a pooled bullet must not draw a streak from where it was last used.</summary>
    public void Clear() => trail.Clear();

    protected override void OnEnable() => trail.Clear();

    protected override void PostUpdate()
    {
        float now = FrameClock.time;
        int dead = 0;
        while (dead < trail.Count && now - trail[dead].Born > time) dead++;
        if (dead > 0) trail.RemoveRange(0, dead);
        if (emitting)
        {
            var p = transform.position;
            if (trail.Count == 0 || Vector3.DistanceSquared(trail[^1].Position, p) >= minVertexDistance * minVertexDistance)
                trail.Add(new TrailPoint(p, now));
        }
        if (autodestruct && !emitting && trail.Count == 0) Object.Destroy(gameObject);
    }

    /// <summary>Where along its life a point is, 0 new to 1 gone.</summary>
    public float AgeOf(in TrailPoint p) => time <= 0 ? 1 : Math.Clamp((FrameClock.time - p.Born) / time, 0, 1);

    protected override void CopyState(Renderer copy) => ((TrailRenderer)copy).trail = new(PointRoom);
}
