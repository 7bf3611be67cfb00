/*
 * Animates one value by reading a start, blending it toward an end and handing each result to a
 * setter. CaptureStart settles both ends, then Apply turns progress into a value and writes it.
 * The static factories supply the arithmetic for each value type. Again prepares a finished or
 * killed tween for another run, and Tweens.Rerun calls it before listing the tween again.
 */
using System.Numerics;

namespace Engine;

/// <summary>Tweens one value from its current (or a given) start to an end through a getter and a setter.</summary>
public sealed class Tweener<T> : Tween
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly Func<T, T, float, T> lerp;
    /// <summary>
    /// Null for colours, which makes CaptureStart ignore relative ends and Apply ignore incremental
    /// loops.
    /// </summary>
    private readonly Func<T, T, T>? add;
    private readonly Func<T, T, T>? subtract;
    private T from = default!;
    private bool hasFrom;
    private bool relative;

    internal Tweener(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp,
        Func<T, T, T>? add = null, Func<T, T, T>? subtract = null)
    {
        this.getter = getter;
        this.setter = setter;
        this.lerp = lerp;
        this.add = add;
        this.subtract = subtract;
        endValue = end;
        this.duration = MathF.Max(0, duration);
    }

    public T startValue => from;
    public T endValue { get; private set; }

    /// <summary>Starts from this value (shown at once) instead of the one the getter gives when the tween begins.</summary>
    public Tweener<T> From(T value)
    {
        from = value;
        hasFrom = true;
        // A throwing setter is only logged here, while in Apply it also kills the tween.
        try { setter(value); }
        catch (Exception ex) { Log.Exception(ex); }
        return this;
    }

    /// <summary>The end is an offset from the start.</summary>
    public Tweener<T> SetRelative(bool on = true)
    {
        // Read only in CaptureStart, so a change after that waits for the next capture.
        relative = on;
        return this;
    }

    /// <summary>Changes the end while running (the start stays).</summary>
    public Tweener<T> ChangeEndValue(T end)
    {
        endValue = end;
        return this;
    }

    internal void Again(T end, float newDuration)
    {
        Revive();
        endValue = end;
        duration = MathF.Max(0, newDuration);
        // Makes the next capture read the getter again; relative is kept, so a relative tween
        // takes the new end as an offset too.
        hasFrom = false;
    }

    protected override void CaptureStart()
    {
        if (!hasFrom) from = getter();
        // The offset is replaced by the absolute end: from 10 with end 5 gives 15.
        if (relative && add != null) endValue = add(from, endValue);
    }

    protected override void Apply(float local, int loop, bool atEnd)
    {
        float p = Progress(local, loop);
        var a = from;
        var b = endValue;
        if (loopType == LoopType.Incremental && add != null && subtract != null && loop > 0)
        {
            // Each finished loop shifts both ends by one span: 0 to 10 in loop 2 runs from 20 to
            // 30, so p 0.5 gives 25.
            var span = subtract(endValue, from);
            for (int i = 0; i < loop; i++) { a = add(a, span); b = add(b, span); }
        }
        try { setter(lerp(a, b, p)); }
        catch (Exception ex) { Log.Exception(ex); Kill(); }
    }

    internal static Tweener<float> Float(Func<float> g, Action<float> s, float end, float d)
        => new(g, s, end, d, static (a, b, t) => a + (b - a) * t, static (a, b) => a + b, static (a, b) => a - b);

    internal static Tweener<Vector2> Vec2(Func<Vector2> g, Action<Vector2> s, Vector2 end, float d)
        => new(g, s, end, d, static (a, b, t) => a + (b - a) * t, static (a, b) => a + b, static (a, b) => a - b);

    internal static Tweener<Vector3> Vec3(Func<Vector3> g, Action<Vector3> s, Vector3 end, float d)
        => new(g, s, end, d, static (a, b, t) => a + (b - a) * t, static (a, b) => a + b, static (a, b) => a - b);

    internal static Tweener<Color> Col(Func<Color> g, Action<Color> s, Color end, float d)
        => new(g, s, end, d, static (a, b, t) => new Color(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t));
}
