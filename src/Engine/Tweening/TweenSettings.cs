namespace Engine;

/// <summary>Chained settings for any tween; each returns the tween itself with its own type.</summary>
public static class TweenSettings
{
    /// <summary>The owner: killing by it, or destroying it (an engine object), ends the tween.</summary>
    public static T SetTarget<T>(this T t, object? target) where T : Tween { t.target = target; return t; }
    public static T SetId<T>(this T t, object? id) where T : Tween { t.id = id; return t; }
    public static T SetDelay<T>(this T t, float seconds) where T : Tween { t.delay = MathF.Max(0, seconds); return t; }
    public static T SetEase<T>(this T t, Ease ease) where T : Tween { t.ease = ease; t.customEase = null; return t; }
    public static T SetEase<T>(this T t, Func<float, float> curve) where T : Tween { t.customEase = curve; return t; }

    /// <summary>-1 repeats without end.</summary>
    public static T SetLoops<T>(this T t, int count, LoopType type = LoopType.Restart) where T : Tween
    {
        t.loops = count < 0 ? -1 : Math.Max(1, count);
        t.loopType = type;
        return t;
    }

    /// <summary>Unscaled tweens run on real frame time, so they play while the game's time scale is 0.</summary>
    public static T SetUpdate<T>(this T t, bool unscaled) where T : Tween { t.isUnscaled = unscaled; return t; }
    public static T SetTimeScale<T>(this T t, float scale) where T : Tween { t.timeScale = scale; return t; }
    public static T OnStart<T>(this T t, Action a) where T : Tween { t.onStart = a; return t; }
    public static T OnUpdate<T>(this T t, Action a) where T : Tween { t.onUpdate = a; return t; }
    public static T OnStepComplete<T>(this T t, Action a) where T : Tween { t.onStepComplete = a; return t; }
    public static T OnComplete<T>(this T t, Action a) where T : Tween { t.onComplete = a; return t; }
    public static T OnKill<T>(this T t, Action a) where T : Tween { t.onKill = a; return t; }
}
