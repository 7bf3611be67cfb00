/*
 * Runs one endless routine per trap that moves the spikes and switches the box collider on the
 * base class's schedule. Init lowers the spikes, turns the collider off and restarts the routine;
 * RemoveSelf stops it and kills the tweens. Contact is handled apart from the loop, in
 * OnOverlapBegin, which turns trap damage into a hit on the hero.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>
/// A floor of spikes that rise and sink every 4 s while its map is played; the hurting area is live only while
/// they stand up, and it hurts the hero once per entry.
/// </summary>
public sealed class SpineTrapBehaviour : TrapBehaviourBase
{
    public static readonly Vector3 DOWN = new(0, -1, 0);
    private BoxCollider? _boxCollider;
    private Transform? _spineTransform;
    private Routine? _loop;

    protected override void Awake()
    {
        base.Awake();
        _boxCollider = GetComponent<BoxCollider>();
        _spineTransform = transform.childCount > 0 ? transform.GetChild(0) : null;
    }

    public bool isHurting => _boxCollider is { enabled: true };

    public override void Init(string prefabPath, int mapIndex)
    {
        base.Init(prefabPath, mapIndex);
        if (_boxCollider != null) _boxCollider.enabled = false;
        if (_spineTransform != null) _spineTransform.localPosition = DOWN;
        // A trap initialised again must drop its old loop, or two loops would advance the same
        // clock.
        if (_loop != null) HaltRoutine(_loop);
        ResetClock();
        _loop = RunRoutine(SpineLoop());
    }

    private IEnumerator SpineLoop()
    {
        while (true)
        {
            // Activity is checked only between cycles, so a cycle under way finishes after the map
            // is passed. Resetting the clock while idle makes the first wait count from
            // activation; a stale clock would let the waits end at once.
            while (!IsActive())
            {
                yield return null;
                ResetClock();
            }
            Move(Vector3.Zero);
            yield return Wait(0.5f);
            // Half a second into the one-second rise the spikes are at y = -0.5. The area stays
            // live from 0.5 s to 2.5 s of the cycle, until they are half sunk again.
            if (_boxCollider != null) _boxCollider.enabled = true;
            yield return Wait(1.5f);
            Move(DOWN);
            yield return Wait(0.5f);
            if (_boxCollider != null) _boxCollider.enabled = false;
            yield return Wait(1.5f);
        }
    }

    private void Move(Vector3 to) => _spineTransform?.TweenLocalPosition(to, 1).SetEase(Ease.Linear).SetTarget(this);

    protected override void OnOverlapBegin(Collider other)
    {
        // The tag is read from the attached body's object when there is one, since the collider
        // may sit on a child.
        var go = other.attachedBody?.gameObject ?? other.gameObject;
        if (go.tag != "Player") return;
        float value = (_modelBattle ?? BattleModel.inst).GetEnemyDamageValue(EnemyType.TRAP);
        float damage = BattleTool.GetMonsterDamage(value, EnemyDamageType.TRAP, out bool dodge);
        EnemyLinks.subtractHeroBlood((int)damage, tag, 0, EnemyDamageType.TRAP, dodge);
    }

    public override void RemoveSelf()
    {
        base.RemoveSelf();
        if (_loop != null) HaltRoutine(_loop);
        _loop = null;
        Tweens.Kill(this);
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
