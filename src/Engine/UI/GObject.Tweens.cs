/*
 * Lets tweens drive an object's place, scale, rotation and size through its ordinary setters, so
 * an animated move or resize still runs the hooks, gears and events of SetXY and SetSize.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>The tween service's views of an object, and the short forms screens use.</summary>
public partial class GObject
{
    public Vector2 planePosition { get => xy; set => SetXY(value.X, value.Y); }
    public Vector2 planeScale { get => scale; set => SetScale(value.X, value.Y); }
    public float planeRotation { get => rotation; set => rotation = value; }
    public Vector2 planeSize { get => size; set => SetSize(value.X, value.Y); }

    public Tweener<Vector2> TweenMove(Vector2 end, float duration) => this.TweenPlanePosition(end, duration);
    /// <summary>
    /// Each step goes through x and so keeps the y of that moment, which lets this run beside
    /// TweenMoveY. SetTarget ties the tween to the object, whose Dispose kills it.
    /// </summary>
    public Tweener<float> TweenMoveX(float end, float duration) => Tweens.To(() => x, v => x = v, end, duration).SetTarget(this);
    public Tweener<float> TweenMoveY(float end, float duration) => Tweens.To(() => y, v => y = v, end, duration).SetTarget(this);
    public Tweener<Vector2> TweenScale(Vector2 end, float duration) => this.TweenPlaneScale(end, duration);
    public Tweener<float> TweenFade(float end, float duration) => this.TweenAlpha(end, duration);
    public Tweener<Vector2> TweenResize(Vector2 end, float duration) => this.TweenPlaneSize(end, duration);
    public Tweener<float> TweenRotate(float end, float duration) => this.TweenPlaneRotation(end, duration);
}
