using System.Numerics;

namespace Engine;

/// <summary>
/// How a figure of primitives is posed for the drawing: a move, a turn about its feet, a squash and a white
/// flash, in the animator object's own space. The animator's states name the pose they show.
/// </summary>
public struct FigurePose
{
    public Vector3 offset;
    public Vector3 euler;
    public Vector3 scale;
    public float flash;

    public static FigurePose Rest => new() { scale = Vector3.One };

    public readonly bool IsRest => offset == Vector3.Zero && euler == Vector3.Zero && scale == Vector3.One && flash <= 0;

    public readonly Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(MathUtil.FromEuler(euler)) * Matrix4x4.CreateTranslation(offset);

    /// <summary>The pose of a state at its normalised time.</summary>
    public static FigurePose Of(string pose, float normalizedTime, bool loop)
    {
        float p = loop ? normalizedTime - MathF.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0, 1);
        var f = Rest;
        switch (pose)
        {
            case "walk":
            case "run":
            {
                // Two strides per cycle, read from far above: a strong lean into the way, a bob and a sway on each
                // step, and the body drawn out front to back as the legs reach.
                bool run = pose == "run";
                float s = MathF.Sin(p * MathF.Tau);
                float step = MathF.Abs(s);
                f.offset.Y = step * (run ? 0.22f : 0.12f);
                f.euler.X = run ? 20f : 10f;
                f.euler.Z = s * (run ? 9f : 6f);
                float reach = (run ? 0.14f : 0.08f) * (0.5f + 0.5f * step);
                f.scale = new Vector3(1 - reach * 0.4f, 1 - reach * 0.3f, 1 + reach);
                break;
            }
            case "shoot":
            {
                // Leaning into the aim with the gun held out; each shot kicks the body back and up, settling by
                // a third of the clip.
                float k = MathF.Max(0, 1 - p * 3);
                k *= k;
                f.euler.X = 8f - 20f * k;
                f.offset.Z = 0.06f - 0.24f * k;
                f.scale = new Vector3(1 + 0.06f * k, 1 - 0.08f * k, 1.1f + 0.06f * k);
                break;
            }
            case "attack":
                // A wind-up (coiled back and down), a fast strike far forward, a short hold and the return.
                f = Strike(p, Coiled, Struck);
                break;
            case "aim":
                // A shooter's attack: the weapon raised high (leaning back, drawn up), then thrust out at the shot.
                f = Strike(p, Raised, Fired);
                break;
            case "hit":
            {
                // Knocked back: squashed flat, tipped back and flashing white, all fading over the clip (the
                // flash soonest, so a figure under steady fire keeps its colour).
                float k = 1 - p;
                f.flash = k * k;
                f.scale = new Vector3(1 + 0.2f * k, 1 - 0.24f * k, 1 + 0.2f * k);
                f.euler.X = -14f * k;
                f.offset.Z = -0.15f * k;
                break;
            }
            case "die":
            {
                // Falls over backwards about the feet, then sinks a little.
                float e = 1 - (1 - Math.Min(1, p * 1.6f)) * (1 - Math.Min(1, p * 1.6f));
                f.euler.X = -88f * e;
                f.offset.Y = -0.15f * Math.Max(0, p - 0.6f) / 0.4f;
                break;
            }
            case "roll":
                f.euler.X = 360f * p;
                f.offset.Y = 0.15f * MathF.Sin(p * MathF.PI);
                f.scale = new Vector3(1, 0.7f, 1);
                break;
            case "shake":
            {
                // A camera jolt that dies away over the clip.
                float k = 1 - p;
                f.offset.X = 0.22f * k * MathF.Sin(p * 47f);
                f.offset.Y = 0.14f * k * MathF.Cos(p * 61f);
                break;
            }
            case "turn":
                // A slow full turn about the feet, for figures shown on screens.
                f.euler.Y = 360f * p;
                break;
            case "none":
                break;
            default:
            {
                // Breathing: the chest rises and narrows, then settles.
                float b = MathF.Sin(p * MathF.Tau);
                f.scale = new Vector3(1 - 0.03f * b, 1 + 0.06f * b, 1 - 0.03f * b);
                break;
            }
        }
        return f;
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);

    private static readonly FigurePose Coiled = new() { offset = new Vector3(0, 0, -0.22f), euler = new Vector3(-24f, 0, 0), scale = new Vector3(1.12f, 0.84f, 1.12f) };
    private static readonly FigurePose Struck = new() { offset = new Vector3(0, 0.05f, 0.7f), euler = new Vector3(32f, 0, 0), scale = new Vector3(0.94f, 1.06f, 1.3f) };
    private static readonly FigurePose Raised = new() { offset = new Vector3(0, 0.08f, -0.12f), euler = new Vector3(-18f, 0, 0), scale = new Vector3(0.92f, 1.14f, 0.92f) };
    private static readonly FigurePose Fired = new() { offset = new Vector3(0, 0, 0.3f), euler = new Vector3(22f, 0, 0), scale = new Vector3(0.96f, 1.0f, 1.26f) };

    /// <summary>Wind-up over the first 40 %, the blow by half time, held a moment, then back to rest.</summary>
    private static FigurePose Strike(float p, in FigurePose windUp, in FigurePose blow)
    {
        if (p < 0.4f) return Lerp(Rest, windUp, Smooth(p / 0.4f));
        if (p < 0.5f)
        {
            float k = 1 - (p - 0.4f) / 0.1f;
            return Lerp(windUp, blow, 1 - k * k);
        }
        if (p < 0.65f) return blow;
        return Lerp(blow, Rest, Smooth((p - 0.65f) / 0.35f));
    }

    public static FigurePose Lerp(in FigurePose a, in FigurePose b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new FigurePose
        {
            offset = Vector3.Lerp(a.offset, b.offset, t),
            euler = Vector3.Lerp(a.euler, b.euler, t),
            scale = Vector3.Lerp(a.scale, b.scale, t),
            flash = a.flash + (b.flash - a.flash) * t,
        };
    }

    /// <summary>Lays a second layer's pose over this one at a weight (moves and turns add, squashes multiply).</summary>
    public readonly FigurePose Over(in FigurePose layer, float weight)
    {
        weight = Math.Clamp(weight, 0, 1);
        return new FigurePose
        {
            offset = offset + layer.offset * weight,
            euler = euler + layer.euler * weight,
            scale = scale * Vector3.Lerp(Vector3.One, layer.scale, weight),
            flash = Math.Max(flash, layer.flash * weight),
        };
    }
}

public sealed partial class Animator
{
    /// <summary>The figure pose of every layer blended: cross-fades mix, upper layers lie over the base by weight.</summary>
    public FigurePose EvaluatePose()
    {
        var pose = FigurePose.Rest;
        for (int i = 0; i < layers.Length; i++)
        {
            var l = layers[i];
            if (l.Current == null) continue;
            var p = FigurePose.Of(l.Current.pose, (float)l.CurrentTime, l.Current.loop);
            if (l.Next != null)
                p = FigurePose.Lerp(p, FigurePose.Of(l.Next.pose, (float)l.NextTime, l.Next.loop), l.FadeDuration <= 0 ? 1 : l.FadeElapsed / l.FadeDuration);
            pose = i == 0 ? p : pose.Over(p, l.Weight);
        }
        return pose;
    }
}
