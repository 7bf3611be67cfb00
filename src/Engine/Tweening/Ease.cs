/*
 * Turns a tween's linear progress into eased progress and text from data into Ease values.
 * Tween.Progress calls Evaluate for each step that has no custom curve. Evaluate works most curves
 * out in place and hands the polynomial in-out and bounce ones to InOut and BounceOut. Nothing is
 * stored here, but an Unset ease depends on Tweens.defaultEase at the moment of the call.
 */
namespace Engine;

/// <summary>Easing curves, named as the screens name them (QuartOut, BackIn ...).</summary>
public enum Ease
{
    /// <summary>
    /// First, so it is the enum's zero value; Evaluate swaps it for the default curve.
    /// </summary>
    Unset,
    Linear,
    SineIn, SineOut, SineInOut,
    QuadIn, QuadOut, QuadInOut,
    CubicIn, CubicOut, CubicInOut,
    QuartIn, QuartOut, QuartInOut,
    QuintIn, QuintOut, QuintInOut,
    ExpoIn, ExpoOut, ExpoInOut,
    CircIn, CircOut, CircInOut,
    ElasticIn, ElasticOut, ElasticInOut,
    BackIn, BackOut, BackInOut,
    BounceIn, BounceOut, BounceInOut,
}

public static class EaseCurves
{
    /// <summary>
    /// Sets how far the Back curves leave the 0 to 1 range: BackIn dips to about -0.1 near t =
    /// 0.42.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Eased progress for t in [0, 1]; every curve maps 0 to 0 and 1 to 1.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        // Pins the ends exactly, since some formulas miss them: ExpoIn at 0 would give 2^-10,
        // about 0.001.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.SineIn: return 1f - MathF.Cos(t * MathF.PI / 2f);
            case Ease.SineOut: return MathF.Sin(t * MathF.PI / 2f);
            case Ease.SineInOut: return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            case Ease.QuadIn: return t * t;
            case Ease.QuadOut: return 1f - (1f - t) * (1f - t);
            case Ease.QuadInOut: return InOut(t, 2);
            case Ease.CubicIn: return t * t * t;
            case Ease.CubicOut: return 1f - MathF.Pow(1f - t, 3);
            case Ease.CubicInOut: return InOut(t, 3);
            case Ease.QuartIn: return t * t * t * t;
            case Ease.QuartOut: return 1f - MathF.Pow(1f - t, 4);
            case Ease.QuartInOut: return InOut(t, 4);
            case Ease.QuintIn: return MathF.Pow(t, 5);
            case Ease.QuintOut: return 1f - MathF.Pow(1f - t, 5);
            case Ease.QuintInOut: return InOut(t, 5);
            case Ease.ExpoIn: return MathF.Pow(2f, 10f * t - 10f);
            case Ease.ExpoOut: return 1f - MathF.Pow(2f, -10f * t);
            case Ease.ExpoInOut: return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f;
            case Ease.CircIn: return 1f - MathF.Sqrt(1f - t * t);
            case Ease.CircOut: return MathF.Sqrt(1f - (t - 1f) * (t - 1f));
            case Ease.CircInOut:
                return t < 0.5f ? (1f - MathF.Sqrt(1f - 4f * t * t)) / 2f : (MathF.Sqrt(1f - MathF.Pow(-2f * t + 2f, 2)) + 1f) / 2f;
            case Ease.ElasticIn: return -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((t * 10f - 10.75f) * (2f * MathF.PI / 3f));
            case Ease.ElasticOut: return MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * (2f * MathF.PI / 3f)) + 1f;
            case Ease.ElasticInOut:
            {
                // Both halves meet at t = 0.5: the sine's argument is -1.125 * c = -pi/2, so each
                // gives 0.5.
                const float c = 2f * MathF.PI / 4.5f;
                return t < 0.5f
                    ? -(MathF.Pow(2f, 20f * t - 10f) * MathF.Sin((20f * t - 11.125f) * c)) / 2f
                    : MathF.Pow(2f, -20f * t + 10f) * MathF.Sin((20f * t - 11.125f) * c) / 2f + 1f;
            }
            case Ease.BackIn: return (Overshoot + 1f) * t * t * t - Overshoot * t * t;
            case Ease.BackOut:
            {
                float u = t - 1f;
                return 1f + (Overshoot + 1f) * u * u * u + Overshoot * u * u;
            }
            case Ease.BackInOut:
            {
                const float c = Overshoot * 1.525f;
                return t < 0.5f
                    ? MathF.Pow(2f * t, 2) * ((c + 1f) * 2f * t - c) / 2f
                    : (MathF.Pow(2f * t - 2f, 2) * ((c + 1f) * (t * 2f - 2f) + c) + 2f) / 2f;
            }
            // BounceOut turned around in time and value, so the bounces come first.
            case Ease.BounceIn: return 1f - BounceOut(1f - t);
            case Ease.BounceOut: return BounceOut(t);
            case Ease.BounceInOut: return t < 0.5f ? (1f - BounceOut(1f - 2f * t)) / 2f : (1f + BounceOut(2f * t - 1f)) / 2f;
            // An Unset default becomes QuadOut here, or this call would repeat itself without end.
            default: return Evaluate(Tweens.defaultEase == Ease.Unset ? Ease.QuadOut : Tweens.defaultEase, t);
        }
    }

    /// <summary>Reads an ease name as data spells it ("backOut", "QuartIn", "linear"); unknown names give Unset.</summary>
    public static Ease Parse(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return Ease.Unset;
        if (Enum.TryParse<Ease>(name.Trim(), true, out var e)) return e;
        // Also accept the "inQuad" / "easeOutBack" word order.
        var n = name.Trim().ToLowerInvariant().Replace("ease", "");
        // "inout" must be tried first: "easeInOutQuad" is now "inoutquad", and cutting only "in"
        // would build "outquadin", which is no name. Cutting "inout" builds "quadinout", which
        // matches.
        foreach (var dir in new[] { "inout", "in", "out" })
            if (n.StartsWith(dir) && Enum.TryParse<Ease>(n[dir.Length..] + dir, true, out e)) return e;
        return Ease.Unset;
    }

    /// <summary>
    /// The halves meet at 0.5. With power 3, t = 0.25 gives 4 * 0.015625 = 0.0625 and t = 0.75
    /// gives 1 - 0.125 / 2 = 0.9375.
    /// </summary>
    private static float InOut(float t, int power)
        => t < 0.5f ? MathF.Pow(2f, power - 1) * MathF.Pow(t, power) : 1f - MathF.Pow(-2f * t + 2f, power) / 2f;

    private static float BounceOut(float t)
    {
        // n is d squared, so the first parabola reaches 1 at t = 1 / d. Each later one is centred
        // on its own low point (0.75, 0.9375, 0.984375) and climbs back to 1 at its edges, which
        // keeps the curve unbroken.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
