using System.Numerics;
using Engine;

namespace Game.DevTools;

/// <summary>
/// <c>--scene battle-boss-pattern</c>: the first map's wave is a boss alone; it holds still and every half second throws
/// one of its bullet patterns from just in front of it (the ring of forty first), to look at many enemy bullets at once.
/// </summary>
public sealed class DevBossPattern : RoutineBehaviour
{
    public const string Name = "battle-boss-pattern";
    public const int BOSS_ID = 3003;
    /// <summary>The boss's own patterns (so the loading fills their pools): three rings of forty, then the ring round the hero.</summary>
    public static readonly int[] PATTERNS = [17, 17, 17, 19];
    public const float INTERVAL = 0.5f;
    private float _next = 1.5f;
    private int _index;

    /// <summary>A walker the hero shoots down in a moment, so that the boss's wave comes with the battle already on screen.</summary>
    public const int LEAD_IN_ENEMY_ID = 1001;

    /// <summary>
    /// The first map's only wave becomes the boss alone, standing two thirds up the map; with a lead-in, a walker's
    /// wave comes first and the boss's wave follows it.
    /// </summary>
    public static void PutBossOnFirstMap(BattleModel m, bool leadIn = false)
    {
        var map = m.lstBattleMapData[0];
        var (cols, lines) = BattleModel.MapSize(map);
        var boss = new List<BattleMapEnemyData> { new() { enemyId = BOSS_ID, gridColumn = cols / 2, gridLine = lines * 2 / 3 } };
        var walker = new List<BattleMapEnemyData> { new() { enemyId = LEAD_IN_ENEMY_ID, gridColumn = cols / 2, gridLine = lines / 2 } };
        m.lstBattleMapData[0] = new BattleMapData
        {
            name = map.name, mapSizeIndex = map.mapSizeIndex, enemyWave = leadIn ? 2 : 1, lstMapGridCanThrough = map.lstMapGridCanThrough,
            lstObstacleData = map.lstObstacleData,
            lstEnemyData = leadIn ? [walker, boss] : [boss],
        };
        m.lstBattleMapInfo[0].lstEnemyGroupIndex = leadIn ? [0, 1] : [0];
    }

    protected override void Update()
    {
        var manager = BattleManager.inst;
        // the hero takes no hits here, so the patterns can be watched for as long as wanted
        EnemyLinks.subtractHeroBlood = EnemyLinks.NoHeroHit;
        if (manager?.hero == null) return;
        EnemyBehaviour? boss = null; // looked up every frame: a plain walk, so the scene's frames allocate nothing of their own
        foreach (var c in manager.enemys.transform.Children)
            if (c.gameObject.GetComponent<EnemyBehaviour>() is { isDead: false, id: BOSS_ID } e)
            {
                boss = e;
                break;
            }
        if (boss == null) return;
        // The boss holds still: its tree is left with nothing to run. Switched off instead, its buff check switched
        // it on again every beat, and once the boss fell it was built and run through the dying boss's last second.
        if (boss.behaviorTree is { externalBehavior: not null } tree) tree.externalBehavior = null;
        // the patterns start a little in front of it, in view
        if (FrameClock.time < _next) return;
        _next = FrameClock.time + INTERVAL;
        var h = manager.hero.transform.position;
        var b = boss.transform.position;
        var toward = h - b;
        toward.Y = 0;
        var spot = toward.Length() > 3 ? b + Vector3.Normalize(toward) * 2.5f : b;
        var at = new BulletFrame(spot with { Y = 0 }, boss.transform.rotation);
        var volleys = _volleys!;
        int pattern = PATTERNS[_index++ % PATTERNS.Length];
        var target = BulletFrame.Of(manager.hero.transform);
        BulletDestroyCreateBulletProxy proxy;
        if (volleys.done.Count == 0) proxy = new BulletDestroyCreateBulletProxy(pattern, at, at, target, boss.objectId, EnemyType.BOSS);
        else
        {
            proxy = volleys.done[^1];
            volleys.done.RemoveAt(volleys.done.Count - 1);
            proxy.Restart(pattern, at, at, target, boss.objectId, EnemyType.BOSS);
        }
        volleys.running.Add((proxy, FrameClock.frameCount));
    }

    /// <summary>Volleys a pattern keeps in flight at once: one is thrown, released on the next frame and done on the one after.</summary>
    public const int VOLLEYS_AHEAD = 2;

    private DevVolleys? _volleys;

    // Made with the scene, so the first throws make no volley, list or queue of their own.
    protected override void Awake()
    {
        _volleys = new GameObject("DevBossVolleys").AddComponent<DevVolleys>();
        int room = 0;
        foreach (int id in PATTERNS) room = Math.Max(room, GameManager.GetInstance()?.dicAttackShootData.GetValueOrDefault(id)?.bulletCreateCount ?? 0);
        for (int i = 0; i < VOLLEYS_AHEAD; i++) _volleys.done.Add(new BulletDestroyCreateBulletProxy(room));
        ReadyBullets(room);
    }

    /// <summary>
    /// The patterns thrown every half second keep more bullets in flight than the loading readies for the boss's
    /// own pace: a volley's worth more of idle copies is made now, so no throw of the scene makes a bullet.
    /// </summary>
    private static void ReadyBullets(int extra)
    {
        if (GameManager.GetInstance() is not { } gm || extra <= 0) return;
        var taken = new List<EnemyBulletBehaviour>();
        foreach (int id in PATTERNS)
        {
            if (gm.dicAttackShootData.GetValueOrDefault(id) is not { } shoot || gm.dicBulletData.GetValueOrDefault(shoot.bulletId) is not { } row) continue;
            var path = PathOf.Format(EnemyBulletCreater.BULLET_PREFAB_PATH, row.resourceName);
            if (taken.Exists(b => b.prefabPath == path)) continue; // the patterns share their bullet
            int want = Math.Max(0, BattleAssets.inst.IdleCount(path)) + extra;
            int first = taken.Count;
            for (int i = 0; i < want; i++)
                if (EnemyBulletCreater.CreateBullet(shoot.bulletId) is { } b) taken.Add(b);
            for (int i = first; i < taken.Count; i++) taken[i].MakeMoverAhead(row);
        }
        foreach (var b in taken) BattleAssets.inst.PushGameObjectToPool(b.prefabPath, b.gameObject);
    }

    /// <summary>
    /// Releases the volleys over their frames, each from the frame after it was thrown until it is done; one
    /// object for all, made once, and finished volleys are thrown again, so the scene's frames allocate no object per volley.
    /// </summary>
    private sealed class DevVolleys : RoutineBehaviour
    {
        public readonly List<(BulletDestroyCreateBulletProxy proxy, int thrownAt)> running = new(VOLLEYS_AHEAD);
        public readonly List<BulletDestroyCreateBulletProxy> done = new(VOLLEYS_AHEAD);

        protected override void Update()
        {
            for (int i = 0; i < running.Count; i++)
            {
                var (proxy, thrownAt) = running[i];
                if (thrownAt >= FrameClock.frameCount) continue;
                if (proxy.handleComplete)
                {
                    running.RemoveAt(i--);
                    done.Add(proxy);
                }
                else proxy.Tick();
            }
        }
    }
}
