using System.Collections;
using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>
/// A turret: while its map is being played it turns its barrel and fires enemy bullets on a fixed rhythm; on a
/// map ahead or already passed it only polls once a second.
/// </summary>
public abstract class TrapTurretBehaviour : TrapBehaviourBase
{
    public const string ATTACK_STATE = "Attack1";
    private Animator? _animator;
    private Routine? _loop;

    /// <summary>Bullets fired so far (for the turret's own checks and tests).</summary>
    public int firedCount { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        _animator = GetComponent<Animator>() ?? GetComponentInChildren<Animator>(true);
        _waitActive = new ActiveWait(this); // with the trap, not with its first cycle in the battle
    }

    protected Transform barrel => transform.childCount > 0 ? transform.GetChild(0) : transform;

    public override void Init(string prefabPath, int mapIndex)
    {
        base.Init(prefabPath, mapIndex);
        barrel.localRotation = System.Numerics.Quaternion.Identity;
        if (_loop != null) HaltRoutine(_loop);
        ResetClock();
        _loop = RunRoutine(Loop());
    }

    public override void RemoveSelf()
    {
        StopTurret();
        base.RemoveSelf();
    }

    protected override void OnDestroy() => Tweens.Kill(this);

    private void StopTurret()
    {
        if (_loop != null) HaltRoutine(_loop);
        _loop = null;
        Tweens.Kill(this);
    }

    protected abstract IEnumerator Loop();

    /// <summary>Waits while the trap's map is not the one being played, testing once a second (the same kept wait each cycle).</summary>
    protected IEnumerator WaitActive() => _waitActive ??= new ActiveWait(this);

    private ActiveWait? _waitActive;

    private sealed class ActiveWait(TrapTurretBehaviour trap) : IEnumerator
    {
        public object? Current { get; private set; }

        public bool MoveNext()
        {
            Current = trap.IsActive() ? null : trap.Wait(1);
            return Current != null;
        }

        public void Reset() { }
    }

    protected void PlayAttack() => _animator?.Play(ATTACK_STATE);

    protected void TurnBarrel(Vector3 euler, float seconds) => barrel.TweenLocalRotation(euler, seconds).SetTarget(this);

    /// <summary>One bullet of the turret, turned to a yaw and put at a point, aimed and started at once.</summary>
    protected void Fire(int bulletId, float yaw, Func<Transform, Vector3> position)
    {
        var b = EnemyBulletCreater.CreateBullet(bulletId);
        if (b == null || b.bulletData is not { } row) return;
        var t = b.transform;
        t.localRotation = MathUtil.FromEuler(0, yaw, 0);
        t.position = position(t);
        var self = BulletFrame.Of(transform);
        var hero = BattleManager.inst?.hero?.transform;
        var target = hero != null ? BulletFrame.Of(hero) : self;
        EnemyBulletCreater.UpdateBulletTargetPos(b, row, self, target);
        EnemyBulletCreater.UpdateBulletDirection(t, row, self, target);
        b.Init(bulletId, 0, EnemyType.TRAP);
        firedCount++;
    }

    /// <summary>The trap's own spot at muzzle height.</summary>
    protected Vector3 Muzzle() => new(transform.position.X, 0.5f, transform.position.Z);
}
