using System.Collections;
using System.Globalization;
using Engine;

namespace Game.Enemies;

/// <summary>
/// One attack as a state machine: ready (aim, alarm), wait (wind-up), attacking, rest, and the next attack of
/// a series. The kinds of attack fill in the steps; the end always starts the attack's cooldown.
/// </summary>
public class EnemyActionAttackProxyBase
{
    public enum AttackState { ATTAKCK_READY = 0, WAIT_ATTACK = 1, ATTACKING = 2, ATTACK_COMPLETE_WAIT = 3, ATTACK_COMPLETE = 4, ATTACK_FAILED = 5 }

    public const string ATTACK_ANIMATE_STATE_NAME = "Attack{0}";
    public const string ATTACK_SOUND_PATH = "Sound/Battle/EnemyAttack/{0}";

    public EnemyData enemyData;
    public EnemyAttackData enemyAttackData;
    public string? attackAnimateStateName;
    public AttackState attackState;
    public int consecutiveAtkCount;
    public float attackWaitTime;
    public float attackCompleteWaitTime;
    public float attackTimer;
    public float attackCompleteWaitTimer;
    public EnemyActionAttack enemyActionAttack;
    public EnemyBehaviour enemyBehaviour;
    public Transform transform;
    public Animator? animator;
    public PhysicsBody? rigidbody;
    private Routine? _readySound;

    public EnemyActionAttackProxyBase(EnemyData enemyData, EnemyAttackData enemyAttackData, EnemyActionAttack enemyActionAttack,
        EnemyBehaviour enemyBehaviour, Transform transform, Animator? animator, PhysicsBody? rigidbody)
    {
        this.enemyData = enemyData;
        this.enemyAttackData = enemyAttackData;
        this.enemyActionAttack = enemyActionAttack;
        this.enemyBehaviour = enemyBehaviour;
        this.transform = transform;
        this.animator = animator;
        this.rigidbody = rigidbody;
        if (enemyAttackData.attackAniamtorIndex != -1)
            attackAnimateStateName = AttackStateName(enemyAttackData.attackAniamtorIndex);
    }

    // "Attack3" and the like, made once per index: an attack is set up each time an enemy starts one.
    private static readonly Dictionary<int, string> stateNames = new();

    private static string AttackStateName(int index)
    {
        if (!stateNames.TryGetValue(index, out var name))
            stateNames[index] = name = string.Format(CultureInfo.InvariantCulture, ATTACK_ANIMATE_STATE_NAME, index);
        return name;
    }

    /// <summary>Set by the task once the attack has ended; only an ended attack may be started again.</summary>
    internal bool ended;

    /// <summary>
    /// Whether this attack may serve the enemy's next start of the same row: it has ended and holds nothing of
    /// the last one (bullets and alarms that were never let go).
    /// </summary>
    public virtual bool CanRearm => ended;

    /// <summary>An ended attack that holds nothing now serves another enemy: as if made for it, once rearmed.</summary>
    public virtual void Follow(EnemyData enemyData, EnemyBehaviour enemy, Transform transform, Animator? animator, PhysicsBody? rigidbody)
    {
        this.enemyData = enemyData;
        enemyBehaviour = enemy;
        this.transform = transform;
        this.animator = animator;
        this.rigidbody = rigidbody;
    }

    /// <summary>Puts the attack back as it was when made, for its next start.</summary>
    public virtual void Rearm()
    {
        ended = false;
        attackState = AttackState.ATTAKCK_READY;
        consecutiveAtkCount = 0;
        attackWaitTime = 0;
        attackCompleteWaitTime = 0;
        attackTimer = 0;
        attackCompleteWaitTimer = 0;
        _readySound = null;
    }

    protected bool hasAnimation => enemyAttackData.attackAniamtorIndex != -1;
    protected bool playAnimationNow => consecutiveAtkCount == 1 || enemyAttackData.playAttackAnimatorEachAttack;

    /// <summary>Frames at 30 per second, slowed or hastened with the attack animation.</summary>
    protected float WaitSeconds() => enemyAttackData.attackWaitTime / 30f / (enemyAttackData.attackAnimatorSpeed > 0 ? enemyAttackData.attackAnimatorSpeed : 1);

    public virtual void OnStart()
    {
        consecutiveAtkCount = 1;
        attackCompleteWaitTime = enemyAttackData.attackCompleteWaitTime;
        AttackReady();
    }

    public virtual void OnEnd()
    {
        if (_readySound != null) Core.inst?.HaltRoutine(_readySound);
        _readySound = null;
        float r = BattleRandom.Range(-0.5f, 0.5f);
        if (enemyAttackData.isNormalAttack) enemyBehaviour.leftNormalAttackCd = enemyData.attackCd + r;
        else enemyBehaviour.dicLeftAttackCd[enemyAttackData.attackId] = enemyAttackData.attackCd + r;
    }

    public virtual void AttackReady()
    {
        attackState = AttackState.ATTAKCK_READY;
        attackTimer = 0;
        if (enemyAttackData.attackReadyAudioName != "" && Core.inst is { } core)
        {
            float delay = enemyAttackData.attackReadyAudioDelayTime;
            string path = PathOf.Format(ATTACK_SOUND_PATH, enemyAttackData.attackReadyAudioName);
            // Without a wait the sound plays at once, as the routine's first step would: an attack starts several
            // times a second in a crowd, and a routine made for it would be garbage at once.
            if (delay <= 0 && !core.IsDestroyed && core.gameObject.activeInHierarchy) BattleSound.Play(path);
            else _readySound = core.RunRoutine(ReadySound(delay, path));
        }
    }

    private static IEnumerator ReadySound(float delay, string path)
    {
        if (delay > 0) yield return new HoldSeconds(delay);
        BattleSound.Play(path);
    }

    public virtual void AttackReadyUpdate() { }

    public virtual void AttackEnter()
    {
        attackState = AttackState.WAIT_ATTACK;
        attackTimer = 0;
    }

    public virtual void AttackStart() => attackState = AttackState.ATTACKING;
    public virtual void AttackUpdate() { }
    public virtual void AttackFixedUpdate() { }

    /// <summary>Ends the attack with its rest.</summary>
    protected void Complete()
    {
        attackCompleteWaitTimer = 0;
        attackState = AttackState.ATTACK_COMPLETE_WAIT;
    }

    /// <summary>Whether the attack animation on the body layer has played to its end.</summary>
    protected bool AnimationDone()
    {
        if (animator == null || attackAnimateStateName == null) return true;
        if (animator.IsBlending(0) && animator.NextStateOf(0).IsName(attackAnimateStateName)) return false;
        var s = animator.CurrentStateOf(0);
        return !animator.HasState(0, attackAnimateStateName) || (s.IsName(attackAnimateStateName) && s.normalizedTime > 1);
    }

    public TreeStatus OnUpdate()
    {
        float dt = FrameClock.deltaTime;
        if (attackState == AttackState.ATTACK_FAILED) return TreeStatus.Failure;
        if (attackState == AttackState.ATTAKCK_READY)
        {
            AttackReadyUpdate();
            if (attackTimer >= enemyAttackData.attackReadyTime) AttackEnter();
        }
        if (attackState == AttackState.WAIT_ATTACK)
        {
            if (attackTimer < attackWaitTime)
            {
                attackTimer += dt;
                return TreeStatus.Running;
            }
            AttackStart();
        }
        if (attackState == AttackState.ATTACKING) AttackUpdate();
        if (attackState == AttackState.ATTACK_FAILED) return TreeStatus.Failure;
        if (attackState == AttackState.ATTACK_COMPLETE_WAIT)
        {
            if (attackCompleteWaitTimer >= attackCompleteWaitTime) attackState = AttackState.ATTACK_COMPLETE;
            else
            {
                attackCompleteWaitTimer += dt;
                attackTimer += dt;
                return TreeStatus.Running;
            }
        }
        if (attackState == AttackState.ATTACK_COMPLETE)
        {
            if (consecutiveAtkCount >= enemyAttackData.consecutiveAtkCountMax) return TreeStatus.Success;
            if (attackTimer >= enemyAttackData.consecutiveAtkInterval)
            {
                consecutiveAtkCount++;
                AttackReady();
                AttackReadyUpdate();
            }
        }
        attackTimer += dt;
        return TreeStatus.Running;
    }

    public void OnFixedUpdate()
    {
        if (attackState == AttackState.ATTACKING) AttackFixedUpdate();
    }
}
