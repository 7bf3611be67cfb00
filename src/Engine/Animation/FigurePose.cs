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
                // Two steps per cycle: a bob on each and a sway from side to side.
                float s = MathF.Sin(p * MathF.Tau);
                f.offset.Y = MathF.Abs(s) * (pose == "run" ? 0.16f : 0.1f);
                f.euler.Z = s * 5f;
                f.euler.X = pose == "run" ? 8f : 4f;
                break;
            }
            case "shoot":
            {
                // A kick back at the shot that settles over the first half of the clip.
                float k = MathF.Max(0, 1 - p * 2);
                f.offset.Z = -0.14f * k * k;
                f.euler.X = -7f * k;
                f.scale = new Vector3(1 + 0.04f * k, 1 - 0.04f * k, 1 + 0.04f * k);
                break;
            }
            case "attack":
                f.offset.Z = 0.35f * MathF.Sin(p * MathF.PI);
                f.euler.X = 12f * MathF.Sin(p * MathF.PI);
                break;
            case "hit":
            {
                float k = 1 - p;
                f.flash = k;
                f.scale = new Vector3(1 + 0.12f * k, 1 - 0.12f * k, 1 + 0.12f * k);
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
                f.scale = new Vector3(1, 1 + 0.02f * MathF.Sin(p * MathF.Tau), 1);
                break;
        }
        return f;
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
