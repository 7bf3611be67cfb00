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
    private Coroutine? _loop;

    /// <summary>Bullets fired so far (for the turret's own checks and tests).</summary>
    public int firedCount { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        _animator = GetComponent<Animator>() ?? GetComponentInChildren<Animator>(true);
    }

    protected Transform barrel => transform.childCount > 0 ? transform.GetChild(0) : transform;

    public override void Init(string prefabPath, int mapIndex)
    {
        base.Init(prefabPath, mapIndex);
        barrel.localRotation = System.Numerics.Quaternion.Identity;
        if (_loop != null) StopCoroutine(_loop);
        ResetClock();
        _loop = StartCoroutine(Loop());
    }

    public override void RemoveSelf()
    {
        StopTurret();
        base.RemoveSelf();
    }

    protected override void OnDestroy() => Tweens.Kill(this);

    private void StopTurret()
    {
        if (_loop != null) StopCoroutine(_loop);
        _loop = null;
        Tweens.Kill(this);
    }

    protected abstract IEnumerator Loop();

    /// <summary>Waits while the trap's map is not the one being played, testing once a second.</summary>
    protected IEnumerator WaitActive()
    {
        while (!IsActive()) yield return Wait(1);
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

/// <summary>Four bullets a cycle in a cross, the barrel turning 45 degrees before each.</summary>
public sealed class Trap1Behaviour : TrapTurretBehaviour
{
    public const int BULLET_ID = 501011;

    protected override IEnumerator Loop()
    {
        yield return Wait(1);
        while (true)
        {
            yield return WaitActive();
            var e = barrel.localEulerAngles;
            TurnBarrel(new Vector3(0, e.Y + 45, 0), 0.5f);
            yield return Wait(0.5f);
            yield return Wait(0.5f);
            PlayAttack();
            float yaw = barrel.eulerAngles.Y;
            for (int k = 0; k < 360; k += 90)
                Fire(BULLET_ID, yaw + k, t => Muzzle() + t.forward * 1.5f);
            yield return Wait(1);
            yield return Wait(1);
        }
    }
}

/// <summary>
/// A barrel that rolls onto its side, fires one bullet out to the trap's right and rolls back upright. Shared by
/// the arrow turret (one of five bullets) and the fire turret.
/// </summary>
public abstract class TrapRollingTurret : TrapTurretBehaviour
{
    protected abstract int BulletId();
    protected abstract float MuzzleOffset { get; }
    protected abstract float WaitAfterShot { get; }

    protected override IEnumerator Loop()
    {
        int bulletId = BulletId();
        yield return Wait(1);
        while (true)
        {
            yield return WaitActive();
            TurnBarrel(new Vector3(0, 0, -90), 0.5f);
            yield return Wait(0.5f);
            yield return Wait(0.5f);
            PlayAttack();
            yield return Wait(0.15f);
            Fire(bulletId, barrel.eulerAngles.Y + 90, _ => Muzzle() + transform.right * MuzzleOffset);
            yield return Wait(WaitAfterShot);
            TurnBarrel(new Vector3(0, 0, 360), 0.5f);
            yield return Wait(0.5f);
            yield return Wait(1);
        }
    }
}

/// <summary>The arrow turret: which of its five arrows it fires is set on its template.</summary>
public sealed class Trap2Behaviour : TrapRollingTurret
{
    public static readonly int[] ARR_BULLET_ID = [502011, 502012, 502013, 502014, 502015];
    public int bulletIndex;

    protected override int BulletId() => ARR_BULLET_ID[Math.Clamp(bulletIndex, 0, ARR_BULLET_ID.Length - 1)];
    protected override float MuzzleOffset => 0.5f;
    protected override float WaitAfterShot => 1;
}

/// <summary>The fire turret: a shorter muzzle and a shorter rest after its shot.</summary>
public sealed class Trap3Behaviour : TrapRollingTurret
{
    public const int BULLET_ID = 503011;

    protected override int BulletId() => BULLET_ID;
    protected override float MuzzleOffset => 0.8f;
    protected override float WaitAfterShot => 0.5f;
}
