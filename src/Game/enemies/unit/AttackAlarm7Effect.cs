using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>
/// Four arms of chevrons around a landing point that slide outward and jump back, over and over; it does not
/// blink. Child 0 is the still centre; then four chevrons each forward, back, left and right.
/// </summary>
public sealed class AttackAlarm7Effect : AttackAlarmUniversalEffect
{
    public const float ONCE_TWEEN_TIME = 0.4f, ONCE_TWEEN_DISTANCE = 0.8f;
    private Vector3[] _arrStartPos = [];
    private float _distance;

    protected override void Awake()
    {
        int n = transform.childCount;
        _arrStartPos = new Vector3[Math.Max(0, n - 1)];
        for (int k = 1; k < n; k++)
        {
            var c = transform.GetChild(k);
            c.localPosition += transform.InverseTransformDirection(c.up) * ONCE_TWEEN_DISTANCE;
            _arrStartPos[k - 1] = c.localPosition;
        }
    }

    /// <summary>How far the chevrons have slid out in the current round.</summary>
    public float distance => _distance;

    public override void Init()
    {
        Tweens.Kill(this);
        Slide(0);
        Tweens.To(() => _distance, Slide, ONCE_TWEEN_DISTANCE, ONCE_TWEEN_TIME).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart).SetTarget(this);
    }

    public override void RemoveSelf()
    {
        base.RemoveSelf();
        Tweens.Kill(this);
    }

    protected override void OnDestroy() => Tweens.Kill(this);

    /// <summary>The arm a child belongs to, as a direction in the marker's own axes.</summary>
    public static Vector3 ArmOf(int k) => k <= 4 ? Vector3.UnitZ : k <= 8 ? -Vector3.UnitZ : k <= 12 ? -Vector3.UnitX : Vector3.UnitX;

    private void Slide(float d)
    {
        _distance = d;
        int n = Math.Min(transform.childCount - 1, _arrStartPos.Length);
        for (int k = 1; k <= n; k++) transform.GetChild(k).localPosition = _arrStartPos[k - 1] + ArmOf(k) * d;
    }
}
