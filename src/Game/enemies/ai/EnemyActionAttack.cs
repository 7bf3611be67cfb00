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
    // The ended charges and shots of this enemy by row, started again instead of made anew each time.
    private Dictionary<EnemyAttackData, EnemyActionAttackProxyBase>? _kept;

    public EnemyActionAttackProxyBase? proxy => _actionAttackProxy;

    /// <summary>The charges and shots the task keeps for its enemy's next starts.</summary>
    public IReadOnlyCollection<EnemyActionAttackProxyBase> keptAttacks =>
        (IReadOnlyCollection<EnemyActionAttackProxyBase>?)_kept?.Values ?? [];

    private int _writtenAttackId; // as the tree asset gives it: a selected attack overwrites attackId at each start

    public override void ReadFields(TaskFields f)
    {
        attackId = _writtenAttackId = f.Int("attackId");
        useSelectAttackId = f.Bool("useSelectAttackId");
        isAdditionalAttack = f.Bool("isAdditionalAttack");
    }

    public override void OnAwake()
    {
        base.OnAwake();
        // Woken again in a tree handed on from an enemy that ended: as it was read, holding nothing of that enemy.
        attackId = _writtenAttackId;
        _actionAttackProxy = null;
        _enemyAttackData = null;
        FollowKept();
        ReadyAttacks();
    }

    // The attacks kept for the enemy that ran the tree before: those that hold nothing of it serve this enemy
    // from now on, as ones made for it would; the others are let go.
    private void FollowKept()
    {
        if (_kept == null) return;
        var t = enemyBehaviour.transform;
        foreach (var (row, p) in _kept)
        {
            if (p.enemyBehaviour == enemyBehaviour && p.transform == t && p.animator == animator && p.rigidbody == rigidbody
                && p.enemyData == enemyData) continue;
            if (p.CanRearm) p.Follow(enemyData, enemyBehaviour, t, animator, rigidbody);
            else _kept.Remove(row); // allowed while the walk goes on
        }
    }

    // The charges and shots the enemy may pick are made with its tree, when the enemy is set up, ended and ready:
    // its first attack in the battle then only starts one again.
    private void ReadyAttacks()
    {
        var rows = GameManager.GetInstance()?.dicEnemyAttackData;
        if (rows == null) return;
        if (!useSelectAttackId)
        {
            Ready(rows, attackId);
            return;
        }
        if (owner == null) return;
        ReadyPicks(rows, owner.Tasks, enemyData);
    }

    private static readonly List<int> pickIds = new(); // refilled at each wake: a spawn makes no list

    // Every attack the tree's decisions may pick for an enemy of the row.
    private void ReadyPicks(Dictionary<int, EnemyAttackData> rows, IReadOnlyList<TreeTask> tasks, EnemyData kind)
    {
        pickIds.Clear();
        for (int i = 0; i < tasks.Count; i++)
            if (tasks[i] is EnemyConditionalEnterAttack enter) enter.AddAttackIds(kind, pickIds);
        for (int i = 0; i < pickIds.Count; i++) Ready(rows, pickIds[i]);
    }

    /// <summary>
    /// While the battle loads, for a tree not yet run: the charges and shots that enemies of these rows may pick,
    /// made ended and bound to no enemy. The first enemy to wake the task takes them over (as a tree handed on
    /// takes the last enemy's), so its first attack makes nothing.
    /// </summary>
    public void ReadyAhead(IReadOnlyList<TreeTask> tree, IReadOnlyList<EnemyData> kinds)
    {
        var rows = GameManager.GetInstance()?.dicEnemyAttackData;
        if (rows == null) return;
        if (!useSelectAttackId) Ready(rows, attackId);
        else
            for (int k = 0; k < kinds.Count; k++)
                ReadyPicks(rows, tree, kinds[k]);
    }

    private void Ready(Dictionary<int, EnemyAttackData> rows, int id)
    {
        if (id == 0 || rows.GetValueOrDefault(id) is not { } row || _kept?.ContainsKey(row) == true) return;
        // Made ahead at the load the task has no enemy yet: waking it binds the attack (see FollowKept).
        if (Made(row, enemyBehaviour?.transform!) is not { } p) return;
        p.ended = true;
        Keep(row, p);
    }

    private EnemyActionAttackProxyBase? Made(EnemyAttackData row, Transform t) => row.attackType switch
    {
        EnemyAttackType.CHARGE => new EnemyActionAttackChargeProxy(enemyData, row, this, enemyBehaviour, t, animator, rigidbody),
        EnemyAttackType.SHOOT => new EnemyActionAttackShootProxy(enemyData, row, this, enemyBehaviour, t, animator, rigidbody),
        _ => null,
    };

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
        _actionAttackProxy = Kept(row, t) ?? (row.attackType == EnemyAttackType.SUMMON_ENEMY
            ? new EnemyActionAttackSummonProxy(enemyData, row, this, enemyBehaviour, t, animator, rigidbody)
            : Made(row, t) is { } made ? Keep(row, made) : null);
        if (row.attackType == EnemyAttackType.SUICIDE) enemyBehaviour.SetSelfeDie(true, true);
        _actionAttackProxy?.OnStart();
    }

    // The kept attack of the row, made ready for a new start; none while it still holds something of its last
    // start or was made for another body.
    private EnemyActionAttackProxyBase? Kept(EnemyAttackData row, Transform t)
    {
        if (_kept == null || !_kept.TryGetValue(row, out var p)) return null;
        if (!p.CanRearm || p.enemyBehaviour != enemyBehaviour || p.transform != t || p.animator != animator
            || p.rigidbody != rigidbody || p.enemyData != enemyData) return null;
        p.Rearm();
        return p;
    }

    private EnemyActionAttackProxyBase Keep(EnemyAttackData row, EnemyActionAttackProxyBase p)
    {
        (_kept ??= new Dictionary<EnemyAttackData, EnemyActionAttackProxyBase>())[row] = p;
        return p;
    }

    public override TreeStatus OnUpdate()
    {
        if (_enemyAttackData?.attackType == EnemyAttackType.SUICIDE) return enemyBehaviour.isDead ? TreeStatus.Success : TreeStatus.Running;
        return _actionAttackProxy?.OnUpdate() ?? TreeStatus.Failure;
    }

    public override void OnFixedUpdate() => _actionAttackProxy?.OnFixedUpdate();

    public override void OnEnd()
    {
        if (_actionAttackProxy == null) return;
        _actionAttackProxy.OnEnd();
        _actionAttackProxy.ended = true;
    }
}
