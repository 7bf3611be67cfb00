/*
 * Hides up to two child parts on waking and shows them when the ROTATETHESHIELD event arrives; the
 * holder turns and follows the hero on each step, even while they are hidden.
 */
using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>A shield turning around the hero; its parts stop enemy bullets. It shows once the shield skill starts it.</summary>
public class ShieldRotate : RoutineBehaviour
{
    public float rotateSpeed = 200f;
    /// <summary>
    /// Kept in a field so that OnDestroy removes the very delegate Awake added.
    /// </summary>
    private readonly CallBack _onStartShield;
    private bool _listening;

    public ShieldRotate() => _onStartShield = OnStartShield;

    protected override void Awake()
    {
        for (int i = 0; i < 2 && i < transform.childCount; i++) transform.GetChild(i).gameObject.SetActive(false);
        EventCenter.AddListener(SelfEventType.ROTATETHESHIELD, _onStartShield);
        _listening = true;
    }

    protected override void OnDestroy()
    {
        if (!_listening) return;
        _listening = false;
        EventCenter.RemoveListener(SelfEventType.ROTATETHESHIELD, _onStartShield);
    }

    public void OnStartShield()
    {
        for (int i = 0; i < 2 && i < transform.childCount; i++) transform.GetChild(i).gameObject.SetActive(true);
    }

    protected override void StepUpdate() => Step(FrameClock.stepDelta);

    public void Step(float s)
    {
        // At 200 degrees a second, a 0.02 s step turns it 4 degrees.
        transform.Rotate(new Vector3(0, rotateSpeed * s, 0));
        if (BattleTool.moveController is not { } hero) return;
        var p = hero.position;
        // Only X and Z follow the hero; the shield keeps its own height.
        transform.position = new Vector3(p.X, transform.position.Y, p.Z);
    }
}
