using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>
/// Grows or moves a box hit area over time. Each use of a pooled object starts again from the authored centre
/// and size, so a reused effect never keeps the area its last use ended with.
/// </summary>
public class BoxColliderTween : RoutineBehaviour
{
    public bool centerTween;
    public Vector3 centerEnd;
    public float centerTweenDuration;
    public Ease centerTweenEase = Ease.Linear;
    public bool sizeTween;
    public Vector3 sizeEnd;
    public float sizeTweenDuration;
    public Ease sizeTweenEase = Ease.Linear;

    private BoxCollider? _collider;
    private Vector3 _startCenter, _startSize;

    public BoxCollider? boxCollider => _collider;

    protected override void Awake()
    {
        _collider = GetComponent<BoxCollider>();
        if (_collider == null) return;
        _startCenter = _collider.center;
        _startSize = _collider.size;
    }

    protected override void OnEnable()
    {
        var box = _collider;
        if (box == null) return;
        Tweens.Kill(this);
        box.center = _startCenter;
        box.size = _startSize;
        if (centerTween) Tweens.To(() => box.center, v => box.center = v, centerEnd, centerTweenDuration).SetEase(centerTweenEase).SetTarget(this);
        if (sizeTween) Tweens.To(() => box.size, v => box.size = v, sizeEnd, sizeTweenDuration).SetEase(sizeTweenEase).SetTarget(this);
    }

    protected override void OnDisable() => Tweens.Kill(this);

    protected override void OnDestroy() => Tweens.Kill(this);
}
