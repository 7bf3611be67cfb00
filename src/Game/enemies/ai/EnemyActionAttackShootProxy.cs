/*
 * Fires a volley of bullets through the base class's attack steps. AttackReady creates the bullets
 * and their alarms, AttackReadyUpdate aims them, and AttackUpdate hands the bullets over one by
 * one to the enemy's own list of created bullets. The two held lists carry the state between these
 * steps: a bullet or alarm stays in them from its making until its release, its own destruction,
 * or OnEnd, which removes what was not released. _bulletCreatedCount and _nextBulletCreateTime
 * keep the pace of release.
 */
using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>
/// A shot: while readying the whole volley is taken hidden, aimed and shown on the ground by its alarms; from
/// the start the bullets leave one by one at the row's interval.
/// </summary>
public sealed class EnemyActionAttackShootProxy : EnemyActionAttackProxyBase
{
    public const string MISSING_SHOOT = "射击攻击数据不存在：";
    public const string MISSING_ALARM = "攻击预警表没有数据，id=";

    private readonly AttackShootData? _shootData;
    private bool _updatedTargetPos, _attackAnimatePlayComplete;
    private float _nextBulletCreateTime;
    /// <summary>
    /// Counts release turns rather than bullets: a turn whose bullet could not be created or was
    /// destroyed early still counts, so the attack comes to its end.
    /// </summary>
    private int _bulletCreatedCount;
    // Lists kept with the shot rather than linked lists, whose every entry is a new node: a volley is readied,
    // released one by one from the front and readied again all battle long.
    // Sized for the row's volley when the shot is made (with the enemy's tree), so its first volley grows neither.
    private readonly List<IEnemyBullet> _lstBullet;
    private readonly List<EnemyAttackAlarmBehaviour> _lstAttackAlarm;
    private readonly Action<IEnemyBullet> _onBulletRemoved;
    private readonly Action<EnemyAttackAlarmBehaviour> _onAlarmDestroy;

    /// <summary>Shoot sounds played so far (one per bullet with an interval, one per volley without).</summary>
    public int shootSoundCount { get; private set; }
    public int releasedCount => _bulletCreatedCount;
    public IReadOnlyCollection<IEnemyBullet> heldBullets => _lstBullet;
    public IReadOnlyCollection<EnemyAttackAlarmBehaviour> heldAlarms => _lstAttackAlarm;

    public EnemyActionAttackShootProxy(EnemyData enemyData, EnemyAttackData enemyAttackData, EnemyActionAttack task,
        EnemyBehaviour enemy, Transform transform, Animator? animator, PhysicsBody? rigidbody)
        : base(enemyData, enemyAttackData, task, enemy, transform, animator, rigidbody)
    {
        _shootData = GameManager.GetInstance()?.dicAttackShootData.GetValueOrDefault(enemyAttackData.linkId);
        if (_shootData == null) Log.Error(MISSING_SHOOT + enemyAttackData.linkId);
        // The clamp bounds only the room reserved, not the volley: a row asking for 300 bullets
        // reserves 256, and the list grows when the rest are added. A missing row reserves
        // nothing.
        int volley = Math.Clamp(_shootData?.bulletCreateCount ?? 0, 0, MaxVolleyRoom);
        _lstBullet = new List<IEnemyBullet>(volley);
        _lstAttackAlarm = new List<EnemyAttackAlarmBehaviour>(enemyAttackData.attackAlarmId > 0 ? volley : 0);
        enemy?.lstCreatedBullet.EnsureCapacity(2 * volley); // two volleys in flight, as the pools are made for
        _onBulletRemoved = OnBulletRemoved;
        _onAlarmDestroy = OnAttackAlarmDestroy;
    }

    private const int MaxVolleyRoom = 256;

    /// <summary>
    /// Rearm does not touch the lists, so reuse waits until both are empty; otherwise old bullets
    /// would leave with the next volley.
    /// </summary>
    public override bool CanRearm => base.CanRearm && _lstBullet.Count == 0 && _lstAttackAlarm.Count == 0;

    public override void Follow(EnemyData enemyData, EnemyBehaviour enemy, Transform transform, Animator? animator, PhysicsBody? rigidbody)
    {
        base.Follow(enemyData, enemy, transform, animator, rigidbody);
        enemy.lstCreatedBullet.EnsureCapacity(bulletRoom); // the room its maker would have given
    }

    /// <summary>The room in its enemy's list of bullets the attack asks for: two of its volleys in flight.</summary>
    public int bulletRoom => 2 * _lstBullet.Capacity;

    public override void Rearm()
    {
        base.Rearm();
        _updatedTargetPos = false;
        _attackAnimatePlayComplete = false;
        _nextBulletCreateTime = 0;
        _bulletCreatedCount = 0;
        shootSoundCount = 0;
    }

    /// <summary>
    /// An additional attack leaves the enemy's body alone: it neither turns the enemy nor changes
    /// its animation.
    /// </summary>
    private bool additional => enemyActionAttack.isAdditionalAttack;

    public void OnBulletRemoved(IEnemyBullet bullet) => _lstBullet.Remove(bullet);
    public void OnAttackAlarmDestroy(EnemyAttackAlarmBehaviour alarm) => _lstAttackAlarm.Remove(alarm);

    private static AttackAlarmData? AlarmRow(int id)
    {
        var row = GameManager.GetInstance()?.dicAttackAlarmData.GetValueOrDefault(id);
        if (row == null) Log.Error(MISSING_ALARM + id);
        return row;
    }

    public override void AttackReady()
    {
        base.AttackReady();
        // Cleared for each attack of a series, so every volley is aimed at least once, even when
        // the row allows a single aim. OnUpdate calls AttackReadyUpdate before it checks the ready
        // time, so this holds for a ready time of 0 as well.
        _updatedTargetPos = false;
        if (_shootData == null)
        {
            attackState = AttackState.ATTACK_FAILED;
            return;
        }
        if (!additional && enemyAttackData.attackReadyTime > 0.00001f && playAnimationNow) enemyBehaviour.ChangeAniamtorState("Idle", 1, 0);
        for (int i = 0; i < _shootData.bulletCreateCount; i++)
        {
            var b = EnemyLinks.createBullet(_shootData.bulletId);
            if (b == null) continue;
            b.gameObject.SetActive(false);
            _lstBullet.Add(b);
            b.onDestroyCallback.Add(_onBulletRemoved);
            if (enemyAttackData.attackAlarmId <= 0 || AlarmRow(enemyAttackData.attackAlarmId) == null) continue;
            bool parabolic = b.bulletData?.moveType == BulletMoveType.PARABOLIC;
            // The alarm of a parabolic bullet is taken uninitialised and hidden; AttackUpdate
            // shows and initialises it when its bullet leaves. Other alarms start during readying.
            var alarm = EnemyAttackAlarmBehaviour.Take(enemyAttackData.attackAlarmId, init: !parabolic);
            if (alarm == null) continue;
            alarm.onDestroyCallback.Add(_onAlarmDestroy);
            if (parabolic) alarm.gameObject.SetActive(false);
            _lstAttackAlarm.Add(alarm);
        }
    }

    public override void AttackReadyUpdate()
    {
        if (_shootData == null || (_updatedTargetPos && enemyAttackData.updateTargetPosOnceWhenReady)) return;
        _updatedTargetPos = true;
        var hero = EnemyTasks.HeroPosition();
        if (!additional)
        {
            var look = hero - transform.position;
            look.Y = 0;
            if (look.LengthSquared() > 1e-8f) transform.rotation = MathUtil.LookRotation(look, Vector3.UnitY);
        }
        for (int i = 0; i < _lstBullet.Count; i++)
        {
            var b = _lstBullet[i];
            var idx = _shootData.lstFirePosIndex;
            // Fire points are dealt out in turn: with indexes 0 and 2, bullets 0 to 3 get 0, 2, 0,
            // 2. An empty or missing list means index 0, and an index outside the enemy's fire
            // points passes null on to placeBullet.
            int fireIndex = idx is { Count: > 0 } ? idx[i % idx.Count] : 0;
            var fire = fireIndex >= 0 && fireIndex < enemyBehaviour.lstFirePos.Count ? enemyBehaviour.lstFirePos[fireIndex] : null;
            EnemyLinks.placeBullet(b, _shootData, fire, transform, hero, i);
            if (i < _lstAttackAlarm.Count) PlaceAlarm(_lstAttackAlarm[i], b);
        }
    }

    private static void PlaceAlarm(EnemyAttackAlarmBehaviour alarm, IEnemyBullet b)
    {
        var bt = b.gameObject.transform;
        var at = alarm.transform;
        // A target alarm lies where the bullet is aimed and points along its way. Without a target
        // position, or for the other kind, it lies under the bullet and takes only its heading,
        // not its tilt.
        if (alarm.data?.attackAlarmIsTargetAlarm == true && b.hasTargetPos)
        {
            at.position = new Vector3(b.targetPos.X, 0.1f, b.targetPos.Z);
            var dir = b.targetPos - bt.position;
            dir.Y = 0;
            if (dir.LengthSquared() > 1e-8f) at.rotation = MathUtil.LookRotation(dir, Vector3.UnitY);
        }
        else
        {
            at.position = new Vector3(bt.position.X, 0.1f, bt.position.Z);
            at.localRotation = MathUtil.FromEuler(0, bt.localEulerAngles.Y, 0);
        }
    }

    public override void AttackEnter()
    {
        attackState = AttackState.WAIT_ATTACK;
        attackTimer = 0;
        _attackAnimatePlayComplete = false;
        if (hasAnimation && playAnimationNow)
        {
            // No animation is started for an additional attack, so it is marked as played;
            // otherwise AttackUpdate would wait for a state this attack never set. The wait below
            // still applies.
            if (additional) _attackAnimatePlayComplete = true;
            else enemyBehaviour.ChangeAniamtorState(attackAnimateStateName!, enemyAttackData.attackAnimatorSpeed, 0);
            attackWaitTime = WaitSeconds();
        }
        else attackWaitTime = 0;
    }

    public override void AttackStart()
    {
        attackState = AttackState.ATTACKING;
        // The first bullet is due at once, and OnUpdate calls AttackUpdate right after this.
        _nextBulletCreateTime = FrameClock.time;
        _bulletCreatedCount = 0;
    }

    public override void AttackUpdate()
    {
        var s = _shootData!;
        if (hasAnimation && !_attackAnimatePlayComplete && AnimationDone()) _attackAnimatePlayComplete = true;
        // A release due within a hair of now counts as due: frame times and the summed intervals round apart.
        while (_nextBulletCreateTime <= FrameClock.time + 0.0001f && _bulletCreatedCount < s.bulletCreateCount)
        {
            if (_lstBullet.Count > 0)
            {
                // The bullet changes owner here: it leaves the held list and that list's callback,
                // and joins the enemy's list with the enemy's callback. OnEnd of this attack
                // therefore leaves released bullets alone.
                var b = _lstBullet[0];
                _lstBullet.RemoveAt(0);
                b.onDestroyCallback.Remove(_onBulletRemoved);
                b.gameObject.SetActive(true);
                b.Init(s.bulletId, enemyBehaviour.objectId, enemyData.enemyType);
                enemyBehaviour.lstCreatedBullet.Add(b);
                b.onDestroyCallback.Add(enemyBehaviour.onCreatedBulletDestroyed);
                if (MathF.Abs(s.bulletCreateInterval) > 0.00001f || _bulletCreatedCount == 0)
                {
                    shootSoundCount++;
                    if (s.shootAudioName != "") BattleSound.Play(PathOf.Format(ATTACK_SOUND_PATH, s.shootAudioName));
                }
                if (_lstAttackAlarm.Count > 0)
                {
                    // The front alarm goes with the front bullet, and from here on the attack no
                    // longer removes it.
                    var alarm = _lstAttackAlarm[0];
                    _lstAttackAlarm.RemoveAt(0);
                    alarm.onDestroyCallback.Remove(_onAlarmDestroy);
                    if (b.bulletData?.moveType == BulletMoveType.PARABOLIC)
                    {
                        alarm.gameObject.SetActive(true);
                        alarm.Init(AlarmRow(enemyAttackData.attackAlarmId));
                    }
                }
            }
            // The next turn is counted from the last due time, not from now, so a slow frame is
            // caught up: at an interval of 0.1, a frame 0.25 seconds after the first shot releases
            // two bullets, due at 0.1 and 0.2. An interval of 0 releases the volley in one pass.
            _nextBulletCreateTime += s.bulletCreateInterval;
            _bulletCreatedCount++;
        }
        // When the animation plays once for a series, only the last attack waits for its end. With
        // a maximum of 3, attacks 1 and 2 complete with their last bullet, and attack 3 also needs
        // AnimationDone.
        bool lastOfSeries = consecutiveAtkCount >= enemyAttackData.consecutiveAtkCountMax;
        if (_bulletCreatedCount >= s.bulletCreateCount &&
            (!hasAnimation || (!enemyAttackData.playAttackAnimatorEachAttack && !lastOfSeries) || _attackAnimatePlayComplete))
            Complete();
    }

    public override void OnEnd()
    {
        base.OnEnd();
        // Copies only of what is held: an empty copy is its type's first empty array, made at a fight's first attack.
        if (_lstBullet.Count > 0)
            using (var bullets = new RentedCopy<IEnemyBullet>(_lstBullet))
                for (int i = 0; i < bullets.Count; i++)
                {
                    // The callback comes off before RemoveSelf, so the removal does not edit the
                    // held list through it; Clear below empties the list in one go, which CanRearm
                    // relies on.
                    bullets[i].onDestroyCallback.Remove(_onBulletRemoved);
                    bullets[i].RemoveSelf(false);
                }
        _lstBullet.Clear();
        if (_lstAttackAlarm.Count > 0)
            using (var alarms = new RentedCopy<EnemyAttackAlarmBehaviour>(_lstAttackAlarm))
                for (int i = 0; i < alarms.Count; i++)
                {
                    alarms[i].onDestroyCallback.Remove(_onAlarmDestroy);
                    alarms[i].RemoveSelf();
                }
        _lstAttackAlarm.Clear();
    }
}
