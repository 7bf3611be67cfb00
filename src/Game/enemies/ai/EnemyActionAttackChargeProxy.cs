/*
 * Drives an enemy's dash attack through the base class's state machine: OnUpdate leads through
 * AttackReady, AttackReadyUpdate, AttackEnter, AttackStart and AttackUpdate, while OnFixedUpdate
 * does the moving. Readying picks _targetPos and turns the enemy to it, starting turns the
 * distance into a speed and a duration, and the fixed steps then follow the enemy's facing until
 * the time is up. A burrowing charge adds its own phases, kept in _chargePhase: 1 going down, 2
 * travelling, 3 coming up. OnEnd puts back collider, health bar and height and removes the alarm,
 * whatever the phase.
 */
using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>A charge: aim at a point, show the alarm, wind up, then rush there along the ground, in a jump or underground.</summary>
public sealed class EnemyActionAttackChargeProxy : EnemyActionAttackProxyBase
{
    public const string ANIMATOR_STATE_DOWN = "Down";
    public const string ANIMATOR_STATE_UP = "Up";
    public const string MISSING_CHARGE = "冲锋攻击数据不存在：";
    public const float BURROW_DEPTH = -5;
    public const float GRAVITY_Y = -9.81f;

    private readonly AttackChargeData? _chargeData;
    private Vector3 _targetPos;
    private float _chargeSpeed, _chargeTime, _chargeStartTime, _velocityY;
    private int _chargePhase;
    private EnemyAttackAlarmBehaviour? _alarmBehaviour;
    // Made with the charge (with the enemy's tree): a method group handed over makes a new call object each time.
    private readonly Action<EnemyAttackAlarmBehaviour> _onAlarmDestroy;

    public EnemyActionAttackChargeProxy(EnemyData enemyData, EnemyAttackData enemyAttackData, EnemyActionAttack task,
        EnemyBehaviour enemy, Transform transform, Animator? animator, PhysicsBody? rigidbody)
        : base(enemyData, enemyAttackData, task, enemy, transform, animator, rigidbody)
    {
        // The row is looked up once. When it is missing, AttackReady fails the attack, so the
        // later steps are not reached and may use _chargeData without a null check.
        _chargeData = GameManager.GetInstance()?.dicAttackChargeData.GetValueOrDefault(enemyAttackData.linkId);
        if (_chargeData == null) Log.Error(MISSING_CHARGE + enemyAttackData.linkId);
        _onAlarmDestroy = OnAttackAlarmDestroy;
    }

    public Vector3 targetPos => _targetPos;
    public float chargeSpeed => _chargeSpeed;
    public float chargeTime => _chargeTime;
    public int chargePhase => _chargePhase;
    public EnemyAttackAlarmBehaviour? alarm => _alarmBehaviour;

    /// <summary>
    /// Rearm leaves the alarm field alone, so an attack still holding an alarm must not be offered
    /// for reuse.
    /// </summary>
    public override bool CanRearm => base.CanRearm && _alarmBehaviour == null;

    public override void Rearm()
    {
        base.Rearm();
        _targetPos = default;
        _chargeSpeed = _chargeTime = _chargeStartTime = _velocityY = 0;
        _chargePhase = 0;
    }

    /// <summary>
    /// Picks the point to charge at and turns the enemy towards it. AttackFixedUpdate moves along
    /// transform.forward, so this turn is what steers the charge; _targetPos alone moves nothing.
    /// </summary>
    private void UpdateTargetPos()
    {
        var c = _chargeData!;
        // The distance is drawn on each call, also for cases that ignore it, so moving the draw
        // into a case would change how many numbers are taken from BattleRandom.
        float d = BattleRandom.Range(c.chargeDistance1, c.chargeDistance2);
        var p = transform.position;
        if (c.chargeType == AttackChargeType.BURROW)
        {
            switch (c.chargeDirectionType)
            {
                case AttackChargeDirectionType.FORWARD_ATTACK_TARGET: _targetPos = EnemyTasks.HeroPosition(); break;
                case AttackChargeDirectionType.RANDOM: _targetPos = BattleManager.inst?.RandomCanThroughPosition() ?? p; break;
                case AttackChargeDirectionType.WORLD_FORWARD or AttackChargeDirectionType.WORLD_BACKWARD
                    or AttackChargeDirectionType.WORLD_LEFT or AttackChargeDirectionType.WORLD_RIGHT:
                    Log.Error("钻地攻击不支持方向类型：" + c.chargeDirectionType);
                    break;
                default: Log.Error("未处理的冲锋方向类型：" + c.chargeDirectionType); break;
            }
        }
        else
        {
            switch (c.chargeDirectionType)
            {
                case AttackChargeDirectionType.FORWARD_ATTACK_TARGET: _targetPos = EnemyTasks.HeroPosition(); break;
                case AttackChargeDirectionType.RANDOM:
                    float a = BattleRandom.Range(0, 360);
                    _targetPos = p + new Vector3(d * MathF.Cos(a), 0, d * MathF.Sin(a));
                    break;
                case AttackChargeDirectionType.WORLD_FORWARD: _targetPos = p + d * Vector3.UnitZ; break;
                case AttackChargeDirectionType.WORLD_BACKWARD: _targetPos = p - d * Vector3.UnitZ; break;
                case AttackChargeDirectionType.WORLD_LEFT: _targetPos = p - d * Vector3.UnitX; break;
                case AttackChargeDirectionType.WORLD_RIGHT: _targetPos = p + d * Vector3.UnitX; break;
                default: Log.Error("未处理的冲锋方向类型：" + c.chargeDirectionType); break;
            }
        }
        var look = _targetPos - p;
        // Height is dropped so the enemy turns without tilting. A target within 0.0001 units
        // horizontally gives no usable direction, and the old rotation stays.
        look.Y = 0;
        if (look.LengthSquared() > 1e-8f) transform.rotation = MathUtil.LookRotation(look, Vector3.UnitY);
    }

    private bool CheckAttackChargeValid()
    {
        if (_chargeData!.chargeType == AttackChargeType.BURROW) return true;
        var way = _targetPos - transform.position;
        way.Y = 0;
        return enemyBehaviour.CheckCanTranslate(way);
    }

    private float HorizontalDistance()
    {
        var v = _targetPos - transform.position;
        v.Y = 0;
        return v.Length();
    }

    private void UpdateAttackAlarm()
    {
        if (_alarmBehaviour == null) return;
        if (_alarmBehaviour.GetComponent<AttackAlarm5Effect>() is { } stripes) stripes.initAlarmLength = stripes.alarmLength = HorizontalDistance();
        var at = _alarmBehaviour.transform;
        var dir = _targetPos - transform.position;
        dir.Y = 0;
        if (_alarmBehaviour.data?.attackAlarmIsTargetAlarm == true)
        {
            at.position = new Vector3(_targetPos.X, 0.1f, _targetPos.Z);
            if (dir.LengthSquared() > 1e-8f) at.rotation = MathUtil.LookRotation(dir, Vector3.UnitY);
        }
        else
        {
            at.position = new Vector3(transform.position.X, 0.1f, transform.position.Z);
            at.rotation = transform.rotation;
        }
    }

    public override void AttackReady()
    {
        base.AttackReady();
        if (_chargeData == null)
        {
            attackState = AttackState.ATTACK_FAILED;
            return;
        }
        UpdateTargetPos();
        // Failing here, before the alarm is taken, means a blocked charge shows none; OnUpdate
        // then reports Failure.
        if (!CheckAttackChargeValid())
        {
            attackState = AttackState.ATTACK_FAILED;
            return;
        }
        if (enemyAttackData.attackReadyTime > 0.000001f && playAnimationNow) enemyBehaviour.ChangeAniamtorState("Idle", 1, 0);
        if (enemyAttackData.attackAlarmId > 0 && _alarmBehaviour == null)
        {
            _alarmBehaviour = EnemyAttackAlarmBehaviour.Take(enemyAttackData.attackAlarmId, init: true);
            _alarmBehaviour?.onDestroyCallback.Add(_onAlarmDestroy);
        }
        UpdateAttackAlarm();
    }

    public void OnAttackAlarmDestroy(EnemyAttackAlarmBehaviour alarm)
    {
        // An alarm other than the one held may report its end late; comparing references keeps
        // that from dropping the current alarm.
        if (ReferenceEquals(alarm, _alarmBehaviour)) _alarmBehaviour = null;
    }

    public override void AttackReadyUpdate()
    {
        // At a timer of 0 AttackReady has just aimed, and aiming again would draw a new random
        // target straight away. After that the aim is renewed every update of the ready time,
        // unless the row asks for a single aim.
        if (enemyAttackData.updateTargetPosOnceWhenReady || attackTimer <= 0 || _chargeData == null) return;
        UpdateTargetPos();
        UpdateAttackAlarm();
    }

    public override void AttackEnter()
    {
        attackState = AttackState.WAIT_ATTACK;
        attackTimer = 0;
        if (_chargeData!.chargeType == AttackChargeType.BURROW)
        {
            enemyBehaviour.ChangeAniamtorState(ANIMATOR_STATE_DOWN, enemyAttackData.attackAnimatorSpeed, 0);
            // With no wait, OnUpdate goes on to AttackStart and AttackUpdate in this same update;
            // the Down animation of phase 1 serves as the wind-up.
            attackWaitTime = 0;
            _chargePhase = 1;
        }
        else if (hasAnimation && playAnimationNow)
        {
            enemyBehaviour.ChangeAniamtorState(attackAnimateStateName!, enemyAttackData.attackAnimatorSpeed, 0);
            // The wait follows the animation speed: 15 frames at speed 1.5 give 15 / 30 / 1.5 =
            // 0.33 seconds. A later attack of a series that skips the animation skips the wait
            // too.
            attackWaitTime = WaitSeconds();
        }
        else attackWaitTime = 0;
        if (rigidbody != null) rigidbody.constraints |= BodyConstraints.FreezeRotationY;
        if (_chargeData.chargeAudioName != "") BattleSound.Play(PathOf.Format(ATTACK_SOUND_PATH, _chargeData.chargeAudioName));
    }

    /// <summary>Speed and time of a charge over a distance; false when the row asks for a zero speed or time.</summary>
    public static bool ChargeMotion(AttackChargeData c, float distance, out float speed, out float time)
    {
        // Both outputs start from the row, and one is then derived: over 6 units a fixed speed of
        // 3 gives 2 seconds, and a fixed time of 1.5 seconds gives speed 4. Returning before the
        // division keeps a zero from making the result infinite or NaN. Another speed type takes
        // both values as they stand, whatever the distance.
        speed = c.chargeSpeed;
        time = c.chargeTime;
        switch (c.chargeSpeedType)
        {
            case AttackChargeSpeedType.FIXED_SPEED:
                if (c.chargeSpeed == 0) return false;
                time = distance / speed;
                return true;
            case AttackChargeSpeedType.FIXED_TIME:
                if (c.chargeTime == 0) return false;
                speed = distance / time;
                return true;
            default: return true;
        }
    }

    public override void AttackStart()
    {
        attackState = AttackState.ATTACKING;
        var c = _chargeData!;
        if (!ChargeMotion(c, Vector3.Distance(transform.position, _targetPos), out _chargeSpeed, out _chargeTime))
        {
            attackState = AttackState.ATTACK_FAILED;
            return;
        }
        _chargeStartTime = FrameClock.time;
        // The launch speed is 9.81 upwards, so gravity brings the jump back to its starting height
        // after about 2 seconds, whatever _chargeTime is; AttackUpdate sets the height to 0 at the
        // end to make up the difference.
        if (c.chargeType == AttackChargeType.JUMP) _velocityY = -GRAVITY_Y;
        if (c.playMoveAnimatorWhenMoveStart) enemyBehaviour.ChangeAniamtorState("Move", enemyData.moveAnimatorSpeed, 0);
    }

    public override void AttackFixedUpdate()
    {
        var c = _chargeData!;
        // Re-aiming changes the heading during the charge, but speed and duration stay as
        // AttackStart set them.
        if (c.updateTargetPosWhenCharging) UpdateTargetPos();
        // Underground travel is limited to phase 2; while going down or coming up the enemy is not
        // moved forward.
        if (c.chargeType == AttackChargeType.BURROW && _chargePhase != 2) return;
        float dt = FrameClock.stepDelta;
        var step = transform.forward * _chargeSpeed * dt;
        if (c.chargeType == AttackChargeType.JUMP)
        {
            step.Y = _velocityY * dt;
            _velocityY += GRAVITY_Y * dt;
        }
        enemyBehaviour.TryTranslate(step);
    }

    public override void AttackUpdate()
    {
        var c = _chargeData!;
        if (c.chargeType != AttackChargeType.BURROW)
        {
            // Time alone ends the charge: an enemy held up on its way stops after _chargeTime
            // without reaching the target.
            if (FrameClock.time >= _chargeStartTime + _chargeTime)
            {
                if (c.chargeType == AttackChargeType.JUMP) transform.position = new Vector3(transform.position.X, 0, transform.position.Z);
                RemoveAlarm();
                Complete();
            }
        }
        else if (_chargePhase == 1)
        {
            var s = animator?.CurrentStateOf(0);
            // Progress is the animation's normalized time once the Down state is current, and 0
            // while that is still to come. Without an animator or such a state it is 1, so the
            // phase passes at once instead of waiting forever.
            float n = s is { } st && st.IsName(ANIMATOR_STATE_DOWN) ? st.normalizedTime : animator == null || !animator.HasState(0, ANIMATOR_STATE_DOWN) ? 1 : 0;
            if (n >= 0.5f) SetCollider(false);
            if (n >= 1)
            {
                // The clock set by AttackStart is restarted here, so time spent digging is not
                // taken from the travel.
                _chargeStartTime = FrameClock.time;
                _chargePhase = 2;
                enemyBehaviour.hpBar.visible = false;
                transform.position = new Vector3(transform.position.X, BURROW_DEPTH, transform.position.Z);
            }
        }
        else if (_chargePhase == 2)
        {
            if (FrameClock.time >= _chargeStartTime + _chargeTime)
            {
                enemyBehaviour.ChangeAniamtorState(ANIMATOR_STATE_UP, 1, 0);
                _chargePhase = 3;
                enemyBehaviour.hpBar.visible = enemyData.enemyType != EnemyType.BOSS;
                transform.position = new Vector3(transform.position.X, 0, transform.position.Z);
            }
        }
        else
        {
            var s = animator?.CurrentStateOf(0);
            float n = s is { } st && st.IsName(ANIMATOR_STATE_UP) ? st.normalizedTime : animator == null || !animator.HasState(0, ANIMATOR_STATE_UP) ? 1 : 0;
            if (n >= 0.5f) SetCollider(true);
            if (n >= 1)
            {
                Complete();
                RemoveAlarm();
            }
        }
        if (_alarmBehaviour?.GetComponent<AttackAlarm5Effect>() is { } stripes) stripes.alarmLength = HorizontalDistance();
    }

    private void SetCollider(bool on)
    {
        if (enemyBehaviour.GetComponent<Collider>() is { } col) col.enabled = on;
    }

    private void RemoveAlarm()
    {
        // The field is cleared before RemoveSelf, so if that reports back to OnAttackAlarmDestroy,
        // there is nothing left to match.
        var a = _alarmBehaviour;
        _alarmBehaviour = null;
        a?.RemoveSelf();
    }

    public override void OnEnd()
    {
        base.OnEnd();
        if (attackState != AttackState.ATTACK_FAILED) enemyBehaviour.SetDefaultConstraints();
        // The phase is not consulted: what a burrow switched off is restored in any case. A dead
        // enemy's collider is left as it is, and its bar stays hidden.
        if (!enemyBehaviour.isDead) SetCollider(true);
        enemyBehaviour.hpBar.visible = enemyData.enemyType != EnemyType.BOSS && !enemyBehaviour.isDead;
        if (transform.position.Y < 0) transform.position = new Vector3(transform.position.X, 0, transform.position.Z);
        RemoveAlarm();
    }
}
