using Engine;

namespace Game.Enemies;

/// <summary>Runs one attack through the proxy of its kind; a suicide attack kills the enemy at once.</summary>
public sealed class EnemyActionAttack : EnemyActionBase
{
    public int attackId;
    public bool useSelectAttackId;
    public bool isAdditionalAttack;
    private EnemyActionAttackProxyBase? _actionAttackProxy;
    private EnemyAttackData? _enemyAttackData;

    public EnemyActionAttackProxyBase? proxy => _actionAttackProxy;

    public override void ReadFields(TaskFields f)
    {
        attackId = f.Int("attackId");
        useSelectAttackId = f.Bool("useSelectAttackId");
        isAdditionalAttack = f.Bool("isAdditionalAttack");
    }

    public override void OnStart()
    {
        _actionAttackProxy = null;
        _enemyAttackData = null;
        if (useSelectAttackId) attackId = enemyBehaviour.currSelectAttackId;
        if (attackId == 0) return;
        var row = GameManager.GetInstance()?.dicEnemyAttackData.GetValueOrDefault(attackId);
        if (row == null)
        {
            Log.Error(EnemyConditionalEnterAttack.MISSING_ATTACK + attackId);
            return;
        }
        _enemyAttackData = row;
        var t = enemyBehaviour.transform;
        _actionAttackProxy = row.attackType switch
        {
            EnemyAttackType.CHARGE => new EnemyActionAttackChargeProxy(enemyData, row, this, enemyBehaviour, t, animator, rigidbody),
            EnemyAttackType.SHOOT => new EnemyActionAttackShootProxy(enemyData, row, this, enemyBehaviour, t, animator, rigidbody),
            EnemyAttackType.SUMMON_ENEMY => new EnemyActionAttackSummonProxy(enemyData, row, this, enemyBehaviour, t, animator, rigidbody),
            _ => null,
        };
        if (row.attackType == EnemyAttackType.SUICIDE) enemyBehaviour.SetSelfeDie(true, true);
        _actionAttackProxy?.OnStart();
    }

    public override TreeStatus OnUpdate()
    {
        if (_enemyAttackData?.attackType == EnemyAttackType.SUICIDE) return enemyBehaviour.isDead ? TreeStatus.Success : TreeStatus.Running;
        return _actionAttackProxy?.OnUpdate() ?? TreeStatus.Failure;
    }

    public override void OnFixedUpdate() => _actionAttackProxy?.OnFixedUpdate();

    public override void OnEnd() => _actionAttackProxy?.OnEnd();
}
