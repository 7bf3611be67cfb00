using System.Numerics;

namespace Engine;

// Small views of things that can be tweened, so UI objects can take part without the tween code knowing them.
public interface IAlphaTarget { float alpha { get; set; } }
public interface IFillTarget { float fillAmount { get; set; } }
public interface IPlanePositionTarget { Vector2 planePosition { get; set; } }
public interface IPlaneScaleTarget { Vector2 planeScale { get; set; } }
public interface IPlaneRotationTarget { float planeRotation { get; set; } }
public interface IPlaneSizeTarget { Vector2 planeSize { get; set; } }

/// <summary>Tweens of those views; the object tweened is the target.</summary>
public static class TargetTweens
{
    public static Tweener<float> TweenAlpha(this IAlphaTarget o, float to, float duration)
        => Tweens.To(() => o.alpha, v => o.alpha = v, to, duration).SetTarget(o);

    public static Tweener<float> TweenFill(this IFillTarget o, float to, float duration)
        => Tweens.To(() => o.fillAmount, v => o.fillAmount = v, to, duration).SetTarget(o);

    public static Tweener<Vector2> TweenPlanePosition(this IPlanePositionTarget o, Vector2 to, float duration)
        => Tweens.To(() => o.planePosition, v => o.planePosition = v, to, duration).SetTarget(o);

    public static Tweener<Vector2> TweenPlaneScale(this IPlaneScaleTarget o, Vector2 to, float duration)
        => Tweens.To(() => o.planeScale, v => o.planeScale = v, to, duration).SetTarget(o);

    /// <summary>Degrees, not wrapped: 720 turns twice.</summary>
    public static Tweener<float> TweenPlaneRotation(this IPlaneRotationTarget o, float to, float duration)
        => Tweens.To(() => o.planeRotation, v => o.planeRotation = v, to, duration).SetTarget(o);

    public static Tweener<Vector2> TweenPlaneSize(this IPlaneSizeTarget o, Vector2 to, float duration)
        => Tweens.To(() => o.planeSize, v => o.planeSize = v, to, duration).SetTarget(o);
}
