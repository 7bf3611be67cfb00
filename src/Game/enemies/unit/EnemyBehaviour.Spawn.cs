using System.Diagnostics.CodeAnalysis;
using Engine;

namespace Game.Enemies;

/// <summary>
/// What an enemy's pooled copy makes at its first spawn, made instead while the battle loads: the unit itself, its
/// buff container, its head bar, its parts' own colours, its tree component, its routines and the room its
/// attacks ask for. Each waits switched off and is switched on at the point of the first spawn where it would
/// have been made, so the spawn runs as it would with new ones.
/// </summary>
public sealed partial class EnemyBehaviour
{
    private bool _headBarWaiting; // built at the load, switched off until the first spawn shows it

    /// <summary>
    /// Readies an idle copy for enemies of the row's kind; a copy already readied or in use is left alone. Only
    /// for copies every kind of whose pool shows the same head bar (elites have their own colour).
    /// </summary>
    public static void ReadyIdleCopy(GameObject idleCopy, EnemyData row, int bulletRoom = 0)
    {
        if (idleCopy.activeInHierarchy || idleCopy.GetComponent<EnemyBehaviour>() != null) return;
        var e = idleCopy.AddComponent<EnemyBehaviour>();
        e.enabled = false;
        e._buffContainer = new BuffContainer(idleCopy);
        e._buffContainer.Ready(ReadyBuffs);
        e.BuildHeadBar(row, waiting: true);
        e.GatherOwnColours();
        idleCopy.AddComponent<BlackHoleSkill>().enabled = false;
        e.MakeRunParts();
        e.lstCreatedBullet.EnsureCapacity(bulletRoom); // as its tree's attacks ask for when the enemy wakes them
    }

    // The buffs and the motion, a death's own and one more, without the list growing at a spawn.
    private const int RoutinesAtOnce = 4;

    private BehaviorTree? _endedTree; // the last run's tree, or one made ahead: added again at the next spawn

    // What every run starts again, made now: the tree component, the two routines and what they step.
    private void MakeRunParts()
    {
        _endedTree = new BehaviorTree();
        World.KnowKind(typeof(BehaviorTree));
        _motion = EndedRoutine();
        _buffs = EndedRoutine();
        MakeRoomForRoutines(RoutinesAtOnce);
        _ = dicLeftAttackCd.Keys; // the key view the countdown walks, made once per dictionary
        _ = _endedTree.RunningTasks; // and the trees' shared empty list, which its first start asks for
        _slowEndRun ??= Core.inst?.EndedRoutine(); // the boss fight's end, on the host it runs on
        _deathSteps = new DeathRun(this);
        _dying = EndedRoutine();
        Fresh(ref _motionSteps, this, buffs: false);
        Fresh(ref _buffSteps, this, buffs: true);
    }

    // The name of each kind, made once, all of them with the first enemy: a spawn asks for its kind's name.
    private static readonly Dictionary<EnemyType, string> TypePages = Enum.GetValues<EnemyType>().ToDictionary(t => t, t => t.ToString());

    private static string TypePage(EnemyType type)
    {
        if (!TypePages.TryGetValue(type, out var page)) TypePages[type] = page = type.ToString();
        return page;
    }

    [MemberNotNull(nameof(_headBarTransform), nameof(_headBarView))]
    private void BuildHeadBar(EnemyData d, bool waiting)
    {
        var go = new GameObject("HeadBar");
        // Made off, so nothing of it is switched on until the first spawn switches it on.
        if (waiting) go.SetActive(false);
        go.transform.SetParent(transform, false);
        _headBarView = go.AddComponent<HeroHeadBar>();
        _headBarView.width = 1f;
        _headBarView.topColour = TopColourOf(d);
        _headBarView.Build();
        _headBarTransform = go.transform;
        _headBarWaiting = waiting;
    }

    private static Color TopColourOf(EnemyData d) => d.enemyType == EnemyType.ELITE ? EliteTop : PlainTop;

    private static readonly Color EliteTop = Color.FromHtml("#ffb030"), PlainTop = Color.FromHtml("#e8443a");

    private void SwitchOnHeadBar(EnemyData d)
    {
        _headBarWaiting = false;
        // A kind the load did not count for this copy may show another colour.
        _headBarView?.SetTopColour(TopColourOf(d));
        _headBarTransform?.gameObject.SetActive(true);
    }
}
