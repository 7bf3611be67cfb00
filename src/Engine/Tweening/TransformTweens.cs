/*
 * Shortcuts that build tweens for transforms, renderers and cameras. Each hands Tweens a getter
 * and a setter working on the live object, then sets that object as the target. TweenService uses
 * the target to find the tweens to kill and, for a transform, to end them once its game object is
 * destroyed. The returned tweener can take further chained settings.
 */
using System.Numerics;

namespace Engine;

/// <summary>Tweens of a transform; the transform is their target, so they end when its object is destroyed.</summary>
public static class TransformTweens
{
    public static Tweener<Vector3> TweenPosition(this Transform t, Vector3 to, float duration)
        => Tweens.To(() => t.position, v => t.position = v, to, duration).SetTarget(t);

    public static Tweener<Vector3> TweenLocalPosition(this Transform t, Vector3 to, float duration)
        => Tweens.To(() => t.localPosition, v => t.localPosition = v, to, duration).SetTarget(t);

    /// <summary>One axis of the world position (0 = x, 1 = y, 2 = z); the other two stay free for other code.</summary>
    public static Tweener<float> TweenPositionAxis(this Transform t, int axis, float to, float duration)
        => Tweens.To(() => t.position[axis], v => { var p = t.position; p[axis] = v; t.position = p; }, to, duration).SetTarget(t);

    /// <summary>
    /// The setter reads the vector afresh and replaces one component, so tweens on axis 0 and axis
    /// 1 can run together. An axis outside 0 to 2 makes the indexer throw.
    /// </summary>
    public static Tweener<float> TweenLocalPositionAxis(this Transform t, int axis, float to, float duration)
        => Tweens.To(() => t.localPosition[axis], v => { var p = t.localPosition; p[axis] = v; t.localPosition = p; }, to, duration).SetTarget(t);

    public static Tweener<Vector3> TweenScale(this Transform t, Vector3 to, float duration)
        => Tweens.To(() => t.localScale, v => t.localScale = v, to, duration).SetTarget(t);

    /// <summary>
    /// Sets all three axes to the same value, so a scale of (1, 2, 1) sent to 2 ends at (2, 2, 2)
    /// and loses its proportions.
    /// </summary>
    public static Tweener<Vector3> TweenScale(this Transform t, float to, float duration) => t.TweenScale(new Vector3(to), duration);

    public static Tweener<float> TweenScaleAxis(this Transform t, int axis, float to, float duration)
        => Tweens.To(() => t.localScale[axis], v => { var s = t.localScale; s[axis] = v; t.localScale = s; }, to, duration).SetTarget(t);

    /// <summary>Turns to Euler angles in degrees by tweening the angles themselves, so (0, 720, 0) spins twice.</summary>
    public static Tweener<Vector3> TweenRotation(this Transform t, Vector3 euler, float duration)
        => Tweens.To(() => t.eulerAngles, v => t.rotation = MathUtil.FromEuler(v), euler, duration).SetTarget(t);

    /// <summary>
    /// Angles are not taken the short way round: from 350 to 10 turns back through 340 degrees,
    /// while a goal of 370 goes on by 20.
    /// </summary>
    public static Tweener<Vector3> TweenLocalRotation(this Transform t, Vector3 euler, float duration)
        => Tweens.To(() => t.localEulerAngles, v => t.localRotation = MathUtil.FromEuler(v), euler, duration).SetTarget(t);

    /// <summary>
    /// The points are world positions, as the setter writes position; the tweener's own value is a
    /// float, not a point.
    /// </summary>
    public static Tweener<float> TweenPath(this Transform t, IReadOnlyList<Vector3> points, float duration)
        => Tweens.Path(() => t.position, v => t.position = v, points, duration).SetTarget(t);

    /// <summary>
    /// The renderer is the target here, and Kill compares targets by reference, so killing by the
    /// transform does not reach this tween.
    /// </summary>
    public static Tweener<Color> TweenColor(this MeshRenderer r, Color to, float duration)
        => Tweens.To(() => r.color, c => r.color = c, to, duration).SetTarget(r);

    public static Tweener<Color> TweenBackgroundColor(this Camera cam, Color to, float duration)
        => Tweens.To(() => cam.backgroundColor, c => cam.backgroundColor = c, to, duration).SetTarget(cam);
}
