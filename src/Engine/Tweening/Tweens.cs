using System.Numerics;

namespace Engine;

/// <summary>Makes tweens on the current world's <see cref="TweenService"/>. They start playing at once.</summary>
public static class Tweens
{
    private static TweenService S => World.Current.Service<TweenService>();

    /// <summary>The curve of tweens that set none (quadratic out unless the game changes it).</summary>
    public static Ease defaultEase { get => S.defaultEase; set => S.defaultEase = value; }

    public static float timeScale { get => S.timeScale; set => S.timeScale = value; }

    public static Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration)
        => S.Add(Tweener<float>.Float(getter, setter, end, duration));

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration)
        => S.Add(Tweener<Vector2>.Vec2(getter, setter, end, duration));

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration)
        => S.Add(Tweener<Vector3>.Vec3(getter, setter, end, duration));

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration)
        => S.Add(Tweener<Color>.Col(getter, setter, end, duration));

    /// <summary>A tween that changes nothing; its callbacks mark time (update hooks over a span, a timed call).</summary>
    public static Tweener<float> Delay(float seconds)
    {
        float v = 0;
        return To(() => v, x => v = x, 1f, seconds).SetEase(Ease.Linear);
    }

    public static Tween DelayedCall(float seconds, Action callback, bool unscaled = false)
        => Delay(seconds).SetUpdate(unscaled).OnComplete(callback);

    public static Sequence Sequence() => S.Add(new Sequence());

    /// <summary>
    /// An empty timeline that is not playing nor listed, with room for this many tweens and callbacks, for an owner
    /// made at load to start with <see cref="Rerun(Sequence)"/> when it first needs it; needs no world.
    /// </summary>
    public static Sequence IdleSequence(int room)
    {
        var s = new Sequence { killed = true };
        s.MakeRoom(room);
        return s;
    }

    /// <summary>A value tween as <c>To</c> makes it, not playing nor listed: started with <see cref="Rerun{T}"/>.</summary>
    public static Tweener<Vector3> Idle(Func<Vector3> getter, Action<Vector3> setter)
    {
        var t = Tweener<Vector3>.Vec3(getter, setter, Vector3.Zero, 0);
        t.killed = true;
        return t;
    }

    /// <summary>
    /// A finished or killed timeline emptied and playing again from its start, to be filled anew as a new one
    /// would be: an owner that keeps its timeline makes nothing for each run.
    /// </summary>
    public static Sequence Rerun(Sequence sequence)
    {
        sequence.Empty();
        return S.Readd(sequence);
    }

    /// <summary>
    /// A finished or killed value tween playing again from what its getter gives to a new end, as a new one made
    /// by <c>To</c> with the same getter, setter and settings would.
    /// </summary>
    public static Tweener<T> Rerun<T>(Tweener<T> tween, T end, float duration)
    {
        tween.Again(end, duration);
        return S.Readd(tween);
    }

    /// <summary>Moves along straight segments through the points, at even speed over the whole path.</summary>
    public static Tweener<float> Path(Func<Vector3> getter, Action<Vector3> setter, IReadOnlyList<Vector3> points, float duration)
    {
        var pts = points.ToArray();
        Vector3[] path = [];
        float[] lengths = [];
        float travelled = 0;
        var t = To(() => travelled, x =>
        {
            travelled = x;
            if (path.Length > 0) setter(PointAlong(path, lengths, x));
        }, 1f, duration);
        t.OnStart(() =>
        {
            path = [getter(), .. pts];
            lengths = new float[path.Length];
            for (int i = 1; i < path.Length; i++) lengths[i] = lengths[i - 1] + Vector3.Distance(path[i - 1], path[i]);
        });
        return t;
    }

    private static Vector3 PointAlong(Vector3[] path, float[] lengths, float fraction)
    {
        float total = lengths[^1];
        if (path.Length == 1 || total <= 0) return path[^1];
        float d = fraction * total;
        for (int i = 1; i < path.Length; i++)
            if (d <= lengths[i] || i == path.Length - 1)
            {
                float seg = lengths[i] - lengths[i - 1];
                float k = seg > 0 ? (d - lengths[i - 1]) / seg : 1f;
                return Vector3.Lerp(path[i - 1], path[i], k);
            }
        return path[^1];
    }

    public static int Kill(object target, bool complete = false) => S.Kill(target, complete);
    public static int KillAllOf(GameObject go, bool complete = false) => S.KillAllOf(go, complete);
    public static void KillAll(bool complete = false) => S.KillAll(complete);
    public static bool IsTweening(object target) => S.IsTweening(target);
    public static List<Tween> TweensOf(object target) => S.TweensOf(target);
}
