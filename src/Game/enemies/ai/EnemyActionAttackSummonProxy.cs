/*
 * Runs a summon attack in stages: ready draws walkable points around the summoner, enter plays the
 * animation and sets the wait, start creates the enemies, and update completes the attack. The
 * point list links ready to start, so AttackReady has to run before AttackStart. The summon row is
 * looked up once, in the constructor, by the attack's linkId.
 */
using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>A summon: walkable points around the summoner, then the battle creates the summoned enemies there.</summary>
public sealed class EnemyActionAttackSummonProxy : EnemyActionAttackProxyBase
{
    public const string MISSING_SUMMON = "召唤攻击数据不存在：";
    private readonly AttackSummonData? _summonData;
    private List<Vector3> _lstSummonPosition = new();

    public EnemyActionAttackSummonProxy(EnemyData enemyData, EnemyAttackData enemyAttackData, EnemyActionAttack task,
        EnemyBehaviour enemy, Transform transform, Animator? animator, PhysicsBody? rigidbody)
        : base(enemyData, enemyAttackData, task, enemy, transform, animator, rigidbody)
    {
        _summonData = GameManager.GetInstance()?.dicAttackSummonData.GetValueOrDefault(enemyAttackData.linkId);
        if (_summonData == null) Log.Error(MISSING_SUMMON + enemyAttackData.linkId);
    }

    public IReadOnlyList<Vector3> summonPositions => _lstSummonPosition;

    public override void AttackReady()
    {
        base.AttackReady();
        if (_summonData == null)
        {
            // AttackStart uses the row without a null check, so it relies on this state to keep an
            // attack with no row from starting.
            attackState = AttackState.ATTACK_FAILED;
            return;
        }
        _lstSummonPosition = BattleManager.inst?.RandomCanThroughPositionList(transform.position, _summonData.summonRange, _summonData.summonEnemyCount)
                             ?? new List<Vector3>();
    }

    public override void AttackEnter()
    {
        attackState = AttackState.WAIT_ATTACK;
        attackTimer = 0;
        if (hasAnimation) enemyBehaviour.ChangeAniamtorState(attackAnimateStateName!, enemyAttackData.attackAnimatorSpeed, 0);
        attackWaitTime = WaitSeconds();
    }

    public override void AttackStart()
    {
        attackState = AttackState.ATTACKING;
        var s = _summonData!;
        foreach (var p in _lstSummonPosition)
        {
            // The row's colour goes in one lower: a row value of 1 becomes 0, the value
            // BulletDestroyEffectHandler passes for its enemies.
            BattleManager.inst?.CreateEnemy(s.summonEnemyId, s.summonEnemyColor - 1, 1, p, 0, 0, new List<DropInfo>(), true,
                s.summonTimes, s.summonInterval, 0);
            // An id of 0 or less means no bullet at the point. The bullet sits at height 0.1
            // whatever the point's own Y, and is placed before Init.
            if (s.summonPositionBulletId > 0 && EnemyLinks.createBullet(s.summonPositionBulletId) is { } b)
            {
                b.gameObject.transform.localRotation = MathUtil.FromEuler(0, 180, 0);
                b.gameObject.transform.position = new Vector3(p.X, 0.1f, p.Z);
                b.Init(s.summonPositionBulletId, enemyBehaviour.objectId, enemyData.enemyType);
            }
        }
    }

    public override void AttackUpdate()
    {
        // With no animation to wait for, the first update completes the attack.
        if (!hasAnimation || AnimationDone()) Complete();
    }
}
