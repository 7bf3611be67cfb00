using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>
/// A ball that hops along a smooth curve through six control points, one point per step time, turning to
/// look at a target until it is near the end of the curve.
/// </summary>
public class ParticleTarget : RoutineBehaviour
{
    public const int CONTROL_POINTS = 6;

    public Transform? points;
    public List<Transform> point_tranList = new();
    public int pointCount = 100;
    public List<Vector3> line_pointList = new();
    public Transform? lookTarget;
    public Transform? ball;
    public float time0;
    public float timer;
    public int item = 1;
    public bool isTrue;
    public bool IsMove = true;

    protected override void Awake() => Init();

    public void Init()
    {
        if (points != null && point_tranList.Count == 0)
            foreach (var child in points.Children) point_tranList.Add(child);
        line_pointList.Clear();
        isTrue = false;
        // Without six control points there is no curve to follow.
        if (point_tranList.Count < CONTROL_POINTS || pointCount <= 0) return;
        Span<Vector3> control = stackalloc Vector3[CONTROL_POINTS];
        for (int i = 0; i < CONTROL_POINTS; i++) control[i] = point_tranList[i].position;
        for (int k = 0; k < pointCount; k++) line_pointList.Add(Bezier(control, (float)k / pointCount));
        isTrue = line_pointList.Count == pointCount;
    }

    /// <summary>The curve's point at <paramref name="t"/>, by repeated linear interpolation of the control points.</summary>
    public static Vector3 Bezier(ReadOnlySpan<Vector3> control, float t)
    {
        Span<Vector3> p = stackalloc Vector3[control.Length];
        control.CopyTo(p);
        for (int n = p.Length - 1; n > 0; n--)
            for (int i = 0; i < n; i++) p[i] = Vector3.Lerp(p[i], p[i + 1], t);
        return p[0];
    }

    protected override void Update()
    {
        if (!isTrue) return;
        timer += FrameClock.deltaTime;
        if (timer <= time0 || !IsMove) return;
        timer = 0;
        if (item >= line_pointList.Count) item = 1;
        if (ball != null)
        {
            if (lookTarget != null && item < line_pointList.Count - 10) ball.LookAt(lookTarget.position);
            else ball.LookAt(line_pointList[item]);
            ball.localPosition = line_pointList[item];
        }
        item++;
        if (item >= line_pointList.Count) item = 1;
    }
}
