/*
 * Supplies the behaviour-tree tasks that make an enemy idle, patrol and chase, the conditionals
 * that gate its branches, and their registration by name. The tasks do not call one another: they
 * meet in the EnemyBehaviour on their game object, where one writes a cooldown or the selected
 * attack id and another reads it. Patrol and trace set leftPatrolCd and leftTraceCd, and the
 * matching enter conditionals fail while these are above zero. The bases fetch the enemy and its
 * row in OnAwake, so an override has to call it before reading either. Timers and results belong
 * to OnUpdate, movement to OnFixedUpdate.
 */
using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>The enemy tasks the tree assets name, registered once by name.</summary>
public static class EnemyTasks
{
    private static bool _done;

    /// <summary>
    /// Holds the same ten tasks that RegisterAll registers. Neither is built from the other, so a
    /// new task has to be added to both.
    /// </summary>
    public static readonly string[] Names =
    [
        nameof(EnemyActionIdle), nameof(EnemyActionPatrol), nameof(EnemyActionTrace), nameof(EnemyActionAttack),
        nameof(EnemyConditionalCheckDead), nameof(EnemyConditionalCheckSelectAttackId), nameof(EnemyConditionalEnterIdle),
        nameof(EnemyConditionalEnterPatrol), nameof(EnemyConditionalEnterTrace), nameof(EnemyConditionalEnterAttack),
    ];

    public static void RegisterAll()
    {
        // Later calls stop here, so several callers may ask for registration without registering a
        // task twice.
        if (_done) return;
        _done = true;
        TaskRegistry.Register<EnemyActionIdle>(nameof(EnemyActionIdle));
        TaskRegistry.Register<EnemyActionPatrol>(nameof(EnemyActionPatrol));
        TaskRegistry.Register<EnemyActionTrace>(nameof(EnemyActionTrace));
        TaskRegistry.Register<EnemyActionAttack>(nameof(EnemyActionAttack));
        TaskRegistry.Register<EnemyConditionalCheckDead>(nameof(EnemyConditionalCheckDead));
        TaskRegistry.Register<EnemyConditionalCheckSelectAttackId>(nameof(EnemyConditionalCheckSelectAttackId));
        TaskRegistry.Register<EnemyConditionalEnterIdle>(nameof(EnemyConditionalEnterIdle));
        TaskRegistry.Register<EnemyConditionalEnterPatrol>(nameof(EnemyConditionalEnterPatrol));
        TaskRegistry.Register<EnemyConditionalEnterTrace>(nameof(EnemyConditionalEnterTrace));
        TaskRegistry.Register<EnemyConditionalEnterAttack>(nameof(EnemyConditionalEnterAttack));
    }

    /// <summary>Where the hero stands; with no hero, far away.</summary>
    public static Vector3 HeroPosition() =>
        BattleManager.inst?.hero is { } h ? h.transform.position : BattleTool.moveController?.position ?? new Vector3(0, 0, 1e6f);

    /// <summary>
    /// Null when there is no battle or hero, unlike HeroPosition, which falls back to another
    /// point; callers have to handle it.
    /// </summary>
    public static Transform? HeroTransform() => BattleManager.inst?.hero?.transform;
}

/// <summary>Base of the enemy actions: the enemy, its row, its model's animator and its body.</summary>
public abstract class EnemyActionBase : ActionTask
{
    public EnemyBehaviour enemyBehaviour = null!;
    public EnemyData enemyData = new();
    public Animator? animator;
    public PhysicsBody? rigidbody;

    public override void OnAwake()
    {
        enemyBehaviour = gameObject.GetComponent<EnemyBehaviour>()!;
        // An unknown id gives a fresh EnemyData instead of null, so the tasks can read the row
        // without checking it.
        enemyData = GameManager.GetInstance()?.dicEnemyData.GetValueOrDefault(enemyBehaviour.id) ?? new EnemyData();
        animator = enemyBehaviour.animator;
        rigidbody = enemyBehaviour.body;
    }
}

/// <summary>Base of the enemy conditionals: the enemy, the run and the row.</summary>
public abstract class EnemyConditionalBase : ConditionalTask
{
    public EnemyBehaviour enemyBehaviour = null!;
    public BattleModel modelBattle = null!;
    public EnemyData enemyData = new();

    public override void OnAwake()
    {
        enemyBehaviour = gameObject.GetComponent<EnemyBehaviour>()!;
        enemyData = GameManager.GetInstance()?.dicEnemyData.GetValueOrDefault(enemyBehaviour.id) ?? new EnemyData();
        modelBattle = BattleModel.inst;
    }

    /// <summary>
    /// Squared, so callers compare it with squared ranges and no root is taken. Height counts too,
    /// as the Y difference is included.
    /// </summary>
    protected float SqrDistanceToHero() => Vector3.DistanceSquared(enemyBehaviour.transform.position, EnemyTasks.HeroPosition());
}

/// <summary>
/// Plays the idle animation and reports Running on each update, so it does not finish by itself;
/// the tree has to interrupt it.
/// </summary>
public sealed class EnemyActionIdle : EnemyActionBase
{
    public override void OnStart() => enemyBehaviour.ChangeAniamtorState("Idle", 1, 0);
    public override TreeStatus OnUpdate() => TreeStatus.Running;
}

public sealed class EnemyActionPatrol : EnemyActionBase
{
    public const float DIRECTION_CHANGE_INTERVAL = 1.0f;
    /// <summary>
    /// The first is elapsed time, added up from frame deltas; the second is a moment on
    /// FrameClock.time. They cannot be compared with each other.
    /// </summary>
    private float _partolTime, _nextChangeDirectionTime;

    public override void OnStart()
    {
        _partolTime = 0;
        enemyBehaviour.ChangeAniamtorState("Move", enemyData.moveAnimatorSpeed, 0);
        NewHeading();
    }

    private void NewHeading()
    {
        enemyBehaviour.transform.localRotation = MathUtil.FromEuler(0, BattleRandom.Range(0, 360), 0);
        _nextChangeDirectionTime = FrameClock.time + DIRECTION_CHANGE_INTERVAL;
    }

    public override TreeStatus OnUpdate()
    {
        _partolTime += FrameClock.deltaTime;
        if (_partolTime >= enemyData.partolTimeMax)
        {
            // A patrolCd of 2 gives a wait between 1.7 and 2.3, so enemies sharing a row drift out
            // of step. It is set only when the patrol runs its full time; an interrupted one
            // leaves the cooldown as it was.
            enemyBehaviour.leftPatrolCd = BattleRandom.Range(enemyData.patrolCd - 0.3f, enemyData.patrolCd + 0.3f);
            return TreeStatus.Success;
        }
        if (FrameClock.time >= _nextChangeDirectionTime) NewHeading();
        return TreeStatus.Running;
    }

    public override void OnFixedUpdate()
    {
        var t = enemyBehaviour.transform;
        var step = t.forward * enemyData.moveSpeed * FrameClock.stepDelta;
        if (enemyBehaviour.TryTranslate(step)) return;
        // Blocked ahead, the enemy tries the same step backwards, and turns round only if that
        // step succeeded. Blocked both ways, it stays put and keeps its facing until a later step
        // or the next heading frees it.
        if (enemyBehaviour.TryTranslate(-step)) t.forward = -step;
    }
}

/// <summary>
/// Chases the hero along a queue of waypoints whose head is the current target. OnUpdate refreshes
/// the path and ends the chase on time, while OnFixedUpdate walks it.
/// </summary>
public sealed class EnemyActionTrace : EnemyActionBase
{
    private float _traceTime, _lastPathUpdateTime, _pathUpdateInterval;
    // Room for a long chase, made with the task (with the trees the battle's load builds): a first path grows no
    // queue mid-fight.
    private const int ReadyPath = 64;
    private readonly Queue<Vector3> _queCurrPath = new(ReadyPath);

    public IReadOnlyCollection<Vector3> path => _queCurrPath;

    public override void OnAwake()
    {
        base.OnAwake();
        _queCurrPath.Clear(); // a tree handed on from an enemy that ended still holds that enemy's path
        _queCurrPath.EnsureCapacity(ReadyPath);
    }

    public override void OnStart()
    {
        _traceTime = 0;
        enemyBehaviour.ChangeAniamtorState("Move", enemyData.moveAnimatorSpeed, 0);
        NewPath();
    }

    private void NewPath()
    {
        var hero = EnemyTasks.HeroPosition();
        // The one queue is refilled, so a chase that searches again every second makes no new one.
        if (enemyData.moveWay == EnemyMoveWay.ON_GROUND && BattleManager.inst is { } bm)
            bm.FindPath(enemyBehaviour.transform.position, hero, _queCurrPath);
        else
        {
            // Enemies that do not walk on the ground, or that have no battle to search in, head
            // straight for the hero, so their path is a single point.
            _queCurrPath.Clear();
            _queCurrPath.Enqueue(hero);
        }
        _lastPathUpdateTime = FrameClock.time;
        // The random part spreads the searches of enemies that began chasing together over
        // different frames.
        _pathUpdateInterval = BattleRandom.Range(1f, 1.2f);
    }

    public override TreeStatus OnUpdate()
    {
        _traceTime += FrameClock.deltaTime;
        // Time is the only thing that ends the chase from within; coming into attack range is not
        // tested here.
        if (_traceTime >= enemyData.traceTimeMax) return TreeStatus.Success;
        if (FrameClock.time - _lastPathUpdateTime >= _pathUpdateInterval) NewPath();
        return TreeStatus.Running;
    }

    public override void OnFixedUpdate()
    {
        if (_queCurrPath.Count == 0) return;
        var t = enemyBehaviour.transform;
        float dt = FrameClock.stepDelta;
        var target = _queCurrPath.Peek();
        float step = enemyData.moveSpeed * dt;
        float d = Vector3.Distance(t.position, target);
        if (step >= d)
        {
            // The last waypoint is put back below, so the path keeps a target until the next
            // search.
            var reached = _queCurrPath.Dequeue();
            if (_queCurrPath.Count > 0)
            {
                t.position = reached;
                target = _queCurrPath.Peek();
                // Only the rest of the step goes toward the next waypoint: with a step of 0.5 and
                // 0.2 to the reached one, 0.3 remains. One physics step passes at most one
                // waypoint.
                step -= d;
            }
            else _queCurrPath.Enqueue(reached);
        }
        var dir = target - t.position;
        // At the target there is no direction left, and normalizing a zero vector would put NaN
        // into the position.
        if (dir.LengthSquared() < 1e-8f) return;
        dir = Vector3.Normalize(dir);
        // Closes a share of the remaining angle, such as 20% at a step of 0.02; the cap of 1 stops
        // a long step from turning past the goal. Movement follows dir at once, even while the
        // model is still turning.
        t.rotation = Quaternion.Slerp(t.rotation, MathUtil.LookRotation(dir, Vector3.UnitY), MathF.Min(1, 10 * dt));
        // Writes the position directly, where patrol asks TryTranslate, so the route depends on
        // the path alone.
        t.position += dir * step;
    }

    /// <summary>
    /// Set as the task ends rather than on success alone, unlike the patrol cooldown.
    /// </summary>
    public override void OnEnd() => enemyBehaviour.leftTraceCd = BattleRandom.Range(enemyData.traceCd - 0.3f, enemyData.traceCd + 0.3f);
}

public sealed class EnemyConditionalCheckDead : EnemyConditionalBase
{
    public override TreeStatus OnUpdate() => enemyBehaviour.isDead ? TreeStatus.Success : TreeStatus.Failure;
}

/// <summary>
/// Ties a branch to particular attacks: it succeeds when the id that EnemyConditionalEnterAttack
/// left in currSelectAttackId is in its list.
/// </summary>
public sealed class EnemyConditionalCheckSelectAttackId : EnemyConditionalBase
{
    public List<int> _lstAttackId = new();

    public override void ReadFields(TaskFields f) => _lstAttackId = f.List<int>("_lstAttackId");
    public override TreeStatus OnUpdate() => _lstAttackId.Contains(enemyBehaviour.currSelectAttackId) ? TreeStatus.Success : TreeStatus.Failure;
}

/// <summary>
/// Has no condition, so in a selector it belongs last: branches placed after it would not be tried.
/// </summary>
public sealed class EnemyConditionalEnterIdle : EnemyConditionalBase
{
    public override TreeStatus OnUpdate() => TreeStatus.Success;
}

/// <summary>
/// A speed or patrol time of 0 in the row turns patrolling off for that enemy, as does a boss show
/// in progress.
/// </summary>
public sealed class EnemyConditionalEnterPatrol : EnemyConditionalBase
{
    public override TreeStatus OnUpdate() =>
        modelBattle.bossShowStage <= 0 && enemyData.moveSpeed > 0 && enemyData.partolTimeMax > 0 && enemyBehaviour.leftPatrolCd <= 0
            ? TreeStatus.Success : TreeStatus.Failure;
}

public sealed class EnemyConditionalEnterTrace : EnemyConditionalBase
{
    private float _sqrAtkAlert, _sqrAtkRange;

    public override void OnAwake()
    {
        base.OnAwake();
        _sqrAtkAlert = enemyData.alertRange * enemyData.alertRange;
        _sqrAtkRange = enemyData.atkRange * enemyData.atkRange;
    }

    public override TreeStatus OnUpdate()
    {
        if (modelBattle.bossShowStage > 0 || enemyData.moveSpeed <= 0 || enemyData.traceTimeMax <= 0 || enemyBehaviour.leftTraceCd > 0)
            return TreeStatus.Failure;
        float sqr = SqrDistanceToHero();
        // Succeeds in the band between the two ranges. With alertRange 10 and atkRange 3, the
        // squared distance must be above 9 and at most 100. Exactly 9 fails here but passes the
        // range test in EnemyConditionalEnterAttack, so the two leave no gap.
        return sqr <= _sqrAtkAlert && sqr > _sqrAtkRange ? TreeStatus.Success : TreeStatus.Failure;
    }
}
