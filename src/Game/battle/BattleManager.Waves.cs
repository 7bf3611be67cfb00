using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>One spawn the wave start decided on: who, where, with what hit points and what it carries (a value: every spawn hands one over).</summary>
public readonly record struct EnemySpawn(int enemyId, int enemyColorIndex, float enemyHp, float enemyHpRatio, Vector3 position,
    float dropCoin, float dropEnergy, List<DropInfo> lstDropItems, bool isSummonEnemy, bool showDropCoinEffect, string templatePath);

/// <summary>Enemy waves: who evolves, how the wave's coins, energy and items are shared out, and the spawns.</summary>
public partial class BattleManager
{
    /// <summary>
    /// Starts a spawned enemy on its object. Until the enemy unit exists, a stand-in that only knows how to die
    /// keeps the wave counts honest.
    /// </summary>
    public static Action<GameObject, EnemySpawn> initEnemy = EnemyBehaviour.Attach;

    public static int GetEvolveEnemyCount(string battleMapGroup) => battleMapGroup switch
    {
        "A" => 1,
        "B" => 2,
        "C" => 2,
        "E" => 1,
        "G" => 1,
        _ => 0,
    };

    private const int StageCountsBoxed = 255;

    private static readonly EnemyType[] EnemyTypes = Enum.GetValues<EnemyType>();
    private int[] _waveCounts = [], _waveIds = [], _waveFirst = [];
    private readonly List<List<DropInfo>> _waveDrops = new();
    private readonly List<int> _waveBossEntries = new();

    public bool CreateEnemys(int mapIndex, int enemyWaveIndex)
    {
        var m = _modelBattle;
        var gm = GameManager.GetInstance();
        if (gm == null || mapIndex < 0 || mapIndex >= m.lstBattleMapData.Count) return false;
        var data = m.lstBattleMapData[mapIndex];
        var info = m.lstBattleMapInfo[mapIndex];
        if (enemyWaveIndex < 0 || enemyWaveIndex >= info.lstEnemyGroupIndex.Count) return false;
        int groupIndex = info.lstEnemyGroupIndex[enemyWaveIndex];
        if (groupIndex < 0 || groupIndex >= data.lstEnemyData.Count) return false;
        var group = data.lstEnemyData[groupIndex];
        var grid = MapGrid.Of(data, m.lstMapPosZ[mapIndex]);

        var rows = gm.dicEnemyData;
        int evolve = 0;
        if (m.enemyCanEvolve)
        {
            evolve = GetEvolveEnemyCount(CurrentBrief?.battleMapGroup ?? "");
            // Stable, so equal hit points keep the map's order.
            var byId = rows; // captured here only: a wave without evolving makes no closure
            var sorted = group.OrderByDescending(e => byId.GetValueOrDefault(e.enemyId)?.hp ?? 0).ToList();
            group.Clear();
            group.AddRange(sorted);
        }

        bool survive = m.sectionMode == SectionMode.TIME_LIMIT_SURVIVE;
        float limit = BattleTool.GetCurrMapLimitTime();
        // The wave's working tables are kept for the next wave; the spawns' drop lists go with the enemies and come back at their deaths.
        if (_waveCounts.Length < group.Count)
        {
            _waveCounts = new int[group.Count];
            _waveIds = new int[group.Count];
            _waveFirst = new int[group.Count];
        }
        var counts = _waveCounts;
        var ids = _waveIds;
        var first = _waveFirst; // where each entry's spawns start in the drop lists
        var drops = _waveDrops;
        drops.Clear();
        int total = 0, bossTotal = 0;
        var bossEntries = _waveBossEntries;
        bossEntries.Clear();
        for (int i = 0; i < group.Count; i++)
        {
            var baseRow = rows.GetValueOrDefault(group[i].enemyId);
            ids[i] = i < evolve && baseRow != null && baseRow.evolveEnemyId > 0 ? baseRow.evolveEnemyId : group[i].enemyId;
            counts[i] = survive && baseRow != null && baseRow.createInterval > 0.00001f ? (int)(limit / baseRow.createInterval) : 1;
            first[i] = drops.Count;
            for (int k = 0; k < counts[i]; k++) drops.Add(TakeDropList());
            total += counts[i];
            if (baseRow?.enemyType == EnemyType.BOSS)
            {
                bossTotal += counts[i];
                bossEntries.Add(i);
            }
        }

        int wave = m.totalEnemyWaveIndex;
        float share = wave >= 0 && wave < m.lstEnemyOutputCoefficient.Count ? m.lstEnemyOutputCoefficient[wave] : 0;
        float energy = WaveEnergy(share, total);
        float coinAll = total > 0 ? share * m.canDropCoin / total : 0;
        float coinBoss = bossTotal > 0 ? share * m.canDropCoin / bossTotal : 0;
        bool hasBoss = bossEntries.Count > 0;

        if (wave >= 0 && wave < m.lstWaveDropInfo.Count)
            foreach (var drop in m.lstWaveDropInfo[wave])
            {
                int entry = hasBoss ? bossEntries[BattleRandom.Range(0, bossEntries.Count)] : group.Count > 0 ? BattleRandom.Range(0, group.Count) : -1;
                if (entry < 0 || counts[entry] == 0) continue;
                drops[first[entry] + BattleRandom.Range(0, counts[entry])].Add(drop);
            }

        m.bossHp = 0;
        float mult = gm.GetBloodMultiply();
        for (int i = 0; i < group.Count; i++)
        {
            var d = rows.GetValueOrDefault(ids[i]);
            if (d == null)
            {
                Log.Error($"@BattleManager enemy {ids[i]} of map \"{data.name}\" has no row in Data/EnemyData");
                continue;
            }
            var pos = grid.CellCentre(group[i].gridColumn, group[i].gridLine);
            float h = mult * d.hp;
            if (d.enemyType == EnemyType.BOSS)
            {
                h *= m.bossHpDynamicCorrectionFactor;
                m.bossHp += h;
                m.bossHp += ReleasedBossHp(gm, d, mult);
            }
            float coin = hasBoss ? (d.enemyType == EnemyType.BOSS ? coinBoss : 0) : coinAll;
            if (survive)
                for (int k = 0; k < counts[i]; k++)
                    RunSpawn(StartCreateEnemy(k * d.createInterval, d.id, group[i].enemyColor, h, 1, pos, coin, energy, drops[first[i] + k], false, false));
            else
                RunSpawn(StartCreateEnemy(0, d.id, group[i].enemyColor, h, 1, pos, coin, energy, drops[first[i]], false, true));
        }

        if (m.battleType != BattleType.EXPEDITION_BATTLE)
            foreach (var type in EnemyTypes) m.dicEnemyDamage[type] = gm.GetMonsterDamage(type);
        m.lastCreateEnemysTime = FrameClock.time;

        if (!hasBoss)
        {
            // A wave that comes without a boss is announced on a challenge map's first wave and on every survive wave.
            if ((m.sectionMode == SectionMode.CHALLENGE && enemyWaveIndex == 0) || survive) battleFrame?.ShowEnemyShowAlarm(false);
            return false;
        }
        // The boss's banner waits for the camera to reach it; the bar shows the whole wave's boss hit points at once.
        cameraBehaviour?.ShowBoss(() => battleFrame?.ShowEnemyShowAlarm(true));
        m.bossHpMax = m.bossHp;
        battleFrame?.InitBossHpFrame();
        return true;
    }

    /// <summary>Steps the walk of a death chain may take; a chain that creates itself would never end.</summary>
    public const int DeathChainStepsMax = 1000;

    /// <summary>
    /// The hit points of the bosses a boss releases on death, walking the chain with a queue. The tables refuse
    /// chains that lead back to themselves; should one slip through, the walk stops with a log line.
    /// </summary>
    private float ReleasedBossHp(GameManager gm, EnemyData boss, float mult)
    {
        var tally = new Dictionary<int, int>();
        var queue = new Queue<int>();
        queue.Enqueue(boss.id);
        for (int steps = 0; queue.Count > 0; steps++)
        {
            if (steps >= DeathChainStepsMax)
            {
                Log.Error($"@BattleManager the death chain of enemy {boss.id} does not end; its bosses are counted as far as it was walked");
                break;
            }
            var row = gm.dicEnemyData.GetValueOrDefault(queue.Dequeue());
            if (row == null || row.dieEffectType != EnemyDieEffectType.CREATE_ENEMY) continue;
            tally[row.dieEffectValue1] = tally.GetValueOrDefault(row.dieEffectValue1) + row.dieEffectValue3;
            for (int k = 0; k < row.dieEffectValue3; k++) queue.Enqueue(row.dieEffectValue1);
        }
        float hp = 0;
        foreach (var (id, count) in tally)
        {
            var row = gm.dicEnemyData.GetValueOrDefault(id);
            if (row?.enemyType == EnemyType.BOSS) hp += mult * row.hp * _modelBattle.bossHpDynamicCorrectionFactor * count;
        }
        return hp;
    }

    public void CreateEnemy(int enemyId, int enemyColorIndex, float enemyHpRatio, Vector3 createPos, float dropCoin, float dropEnergy,
        List<DropInfo> lstDropItems, bool isSummonEnemy, int createCount, float createInterval, float createDelay)
    {
        var gm = GameManager.GetInstance();
        var d = gm?.dicEnemyData.GetValueOrDefault(enemyId);
        if (gm == null || d == null)
        {
            Log.Error($"@BattleManager enemy {enemyId} has no row in Data/EnemyData");
            return;
        }
        float h = gm.GetBloodMultiply() * d.hp;
        if (d.enemyType == EnemyType.BOSS) h *= _modelBattle.bossHpDynamicCorrectionFactor;
        bool showCoin = _modelBattle.sectionMode != SectionMode.TIME_LIMIT_SURVIVE;
        for (int i = 0; i < createCount; i++)
            RunSpawn(StartCreateEnemy(i * createInterval + createDelay, enemyId, enemyColorIndex, h, enemyHpRatio, createPos,
                dropCoin, dropEnergy, lstDropItems, isSummonEnemy, showCoin));
    }

    // Item lists handed to a wave's spawns and not back yet; only these come back to the spares, a summon's or a
    // split's own list never does.
    private readonly HashSet<List<DropInfo>> _dropListsOut = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<List<DropInfo>> _spareDropLists = new();
    private int _dropListRoom;

    /// <summary>An empty item list for a spawn, one of the spares when there is one; it comes back at the spawn's death.</summary>
    public List<DropInfo> TakeDropList()
    {
        var list = _spareDropLists.Count > 0 ? _spareDropLists.Pop() : new List<DropInfo>(_dropListRoom);
        _dropListsOut.Add(list);
        return list;
    }

    /// <summary>A dead enemy's item list, its items released, is emptied for a later spawn if a wave's start handed it out.</summary>
    public void GiveBackDropList(List<DropInfo> list)
    {
        if (!_dropListsOut.Remove(list)) return;
        list.Clear();
        _spareDropLists.Push(list);
    }

    /// <summary>Spawns that start while a wave stands besides the wave's own: a split's offspring, a summon.</summary>
    public const int SpawnsBesidesWave = 4;

    /// <summary>
    /// Makes, while the battle loads, the runs and item lists of the battle's largest wave, each list with room
    /// for every item a wave hands out: no wave's start then makes any.
    /// </summary>
    private void ReadyWaves()
    {
        var m = _modelBattle;
        int most = 0, items = 0;
        foreach (var map in m.lstBattleMapData)
            foreach (var group in map.lstEnemyData)
                most = Math.Max(most, group.Count);
        foreach (var wave in m.lstWaveDropInfo) items = Math.Max(items, wave.Count);
        _dropListRoom = items;
        _dropListsOut.EnsureCapacity(most * 2);
        _spareDropLists.EnsureCapacity(most * 2);
        while (_spareDropLists.Count < most) _spareDropLists.Push(new List<DropInfo>(items));
        int runs = most + SpawnsBesidesWave;
        _spareSpawns.EnsureCapacity(runs * 2);
        while (_spareSpawns.Count < runs) _spareSpawns.Push(new SpawnRun(this) { routine = EndedRoutine() });
        BoxWaveEnergies();
        TimeManager.MakeSpareRecords(SpareTimers); // a cleared map's timer among them
        _onMapPassedLater ??= EndTutorialAfterMapPass; // and the call it makes, not made at the first cleared map
        // An item card's behaviour, which its first drop would add: switched on as the card comes out, as it was.
        _battleAssets.ReadyOnIdleCopies<DropItemBehaviour>(BattleDefine.DROP_ITEM_PREFAB_PATH);
        // The card's glow is looked up by quality, and the table's first lookup makes a little of its own: done here.
        _ = BattleDefine.DIC_DROP_EQUIP_EFFECT_PATH.GetValueOrDefault(ItemQuality.WHITE, BattleDefine.DROP_ITEM_EFFECT_PREFAB_PATH);
        if (GameManager.GetInstance() is { } game) EnemyBehaviour.ReadyDeathWaits(game.dicEnemyData.Values);
        // A cleared map's stage event sends its counts (hits taken, hp lost, pauses): small ones are boxed now.
        KeptBoxes.ReadyInts(StageCountsBoxed);
        BattleTool.ReadyLoot(m.lstWaveDropInfo.SelectMany(w => w));
        int cards = _battleAssets.IdleCount(BattleDefine.DROP_ITEM_PREFAB_PATH);
        if (cards > 0) DropItemManager.instance?.transform.MakeRoomForChildren(cards);
    }

    /// <summary>Timer records the load makes for the battle's timers to come.</summary>
    public const int SpareTimers = 4;

    /// <summary>Energy boxes the load makes for the waves ahead, at most: a quarter of the boxes the game keeps.</summary>
    public const int WaveEnergyBoxes = KeptBoxes.KeptFloats / 4;

    private float WaveEnergy(float share, int total) => total > 0 ? share * _modelBattle.canDropEnergy / total : 0;

    // Each wave's energy share boxed now, at the hero's present ratio, as its spawns box it: the waves of the maps
    // ahead in the order they come (a survive wave's count depends on its map's time, and is left to its spawns).
    private void BoxWaveEnergies()
    {
        var m = _modelBattle;
        if (m.sectionMode == SectionMode.TIME_LIMIT_SURVIVE) return;
        int wave = m.totalEnemyWaveIndex, boxed = 0;
        for (int i = Math.Max(0, m.currMapIndex); i < m.lstBattleMapInfo.Count && i < m.lstBattleMapData.Count; i++)
        {
            var groups = m.lstBattleMapData[i].lstEnemyData;
            foreach (int g in m.lstBattleMapInfo[i].lstEnemyGroupIndex)
            {
                wave++;
                if (g < 0 || g >= groups.Count || wave < 0 || wave >= m.lstEnemyOutputCoefficient.Count) continue;
                float energy = WaveEnergy(m.lstEnemyOutputCoefficient[wave], groups[g].Count);
                if (energy <= 0) continue;
                _ = EnemyDrops.EnergyBox(energy);
                if (++boxed >= WaveEnergyBoxes) return;
            }
        }
    }

    private bool ChallengeMultiWave()
    {
        var map = CurrentMap;
        return _modelBattle.sectionMode == SectionMode.CHALLENGE && map != null && map.enemyWave > 1;
    }

    // A birth's waits, made once: every spawn of a wave waits the same.
    private static readonly HoldSeconds SlowBirthHold = new(0.5f), BirthHold = new(0.3f);

    /// <summary>A spawn's run, from the wave's start to the enemy on its object; a kept one once an earlier spawn's has ended.</summary>
    public IEnumerator StartCreateEnemy(float createDelay, int enemyId, int enemyColorIndex, float enemyHp, float enemyHpRatio, Vector3 createPos,
        float dropCoin, float dropEnergy, List<DropInfo> lstDropItems, bool isSummonEnemy, bool showDropCoinEffect)
    {
        var run = _spareSpawns.Count > 0 ? _spareSpawns.Pop() : new SpawnRun(this);
        run.Set(createDelay, enemyId, enemyColorIndex, enemyHp, enemyHpRatio, createPos, dropCoin, dropEnergy, lstDropItems, isSummonEnemy,
            showDropCoinEffect);
        return run;
    }

    // A kept run goes on the routine object of its last spawn.
    private void RunSpawn(IEnumerator spawn)
    {
        if (spawn is SpawnRun run) run.routine = RunRoutine(run, run.routine);
        else RunRoutine(spawn);
    }

    private readonly Stack<SpawnRun> _spareSpawns = new();

    /// <summary>
    /// One spawn's run: its delay, the birth's waits with its two effects, then the enemy from its pool. It goes
    /// back to the spares when it ends, to serve a later spawn with its routine object.
    /// </summary>
    private sealed class SpawnRun(BattleManager manager) : IEnumerator
    {
        private enum Stage : byte { Start, Delayed, HalfBorn, Born, Ended }

        public Routine? routine;
        private Stage _stage = Stage.Ended;
        private object? _current;
        private float _createDelay, _enemyHp, _enemyHpRatio, _dropCoin, _dropEnergy;
        private int _enemyId, _enemyColorIndex;
        private Vector3 _createPos;
        private List<DropInfo>? _drops;
        private bool _isSummonEnemy, _showDropCoinEffect;
        private EnemyData? _d;
        private BattleEnemyInfo? _waiting;
        private GameObject? _beam;
        private HoldSeconds? _delay;

        public void Set(float createDelay, int enemyId, int enemyColorIndex, float enemyHp, float enemyHpRatio, Vector3 createPos,
            float dropCoin, float dropEnergy, List<DropInfo> lstDropItems, bool isSummonEnemy, bool showDropCoinEffect)
        {
            _createDelay = createDelay;
            _enemyId = enemyId;
            _enemyColorIndex = enemyColorIndex;
            _enemyHp = enemyHp;
            _enemyHpRatio = enemyHpRatio;
            _createPos = createPos;
            _dropCoin = dropCoin;
            _dropEnergy = dropEnergy;
            _drops = lstDropItems;
            _isSummonEnemy = isSummonEnemy;
            _showDropCoinEffect = showDropCoinEffect;
            _stage = Stage.Start;
            _current = null;
        }

        public object? Current => _current;

        public void Reset() => throw new NotSupportedException();

        public bool MoveNext()
        {
            switch (_stage)
            {
                case Stage.Start:
                    _d = GameManager.GetInstance()?.dicEnemyData.GetValueOrDefault(_enemyId);
                    if (_d == null) return End();
                    manager.liveEnemyCount++;
                    if (_d.enemyType == EnemyType.BOSS) manager.liveBossCount++;
                    if (!(_createDelay > 0)) return Birth();
                    _waiting = new BattleEnemyInfo
                    {
                        enemyId = _enemyId, enemyColorIndex = _enemyColorIndex, enemyHpRatio = _enemyHpRatio, dropCoin = _dropCoin, dropEnergy = _dropEnergy,
                        enemyPosX = _createPos.X, enemyPosZ = _createPos.Z, lstDropItems = _drops!, createDelay = _createDelay,
                    };
                    manager._lstWaitCreateEnemyInfo.Add(_waiting);
                    // Kept while the delays repeat: the runs of a survive wave's entry wait the same steps apart.
                    if (_delay?.Seconds != _createDelay) _delay = new HoldSeconds(_createDelay);
                    return Wait(Stage.Delayed, _delay);
                case Stage.Delayed:
                    manager._lstWaitCreateEnemyInfo.Remove(_waiting!);
                    _waiting = null;
                    return Birth();
                case Stage.HalfBorn:
                    _beam?.SetActive(true);
                    return Wait(Stage.Born, SlowBirthHold);
                case Stage.Born:
                    manager.PlaceEnemy(_d!, _enemyColorIndex, _enemyHp, _enemyHpRatio, _createPos, _dropCoin, _dropEnergy, _drops!, _isSummonEnemy,
                        _showDropCoinEffect);
                    return End();
                default:
                    return false;
            }
        }

        private bool Birth()
        {
            bool slowBirth = manager.ChallengeMultiWave();
            manager.BirthEffect(BirthGlow, _createPos, slowBirth);
            _beam = manager.BirthEffect(BirthBeam, _createPos, slowBirth);
            if (!slowBirth) return Wait(Stage.Born, BirthHold);
            _beam?.SetActive(false);
            return Wait(Stage.HalfBorn, SlowBirthHold);
        }

        private bool Wait(Stage next, object hold)
        {
            _stage = next;
            _current = hold;
            return true;
        }

        private bool End()
        {
            _stage = Stage.Ended;
            _current = null;
            _d = null;
            _drops = null;
            _beam = null;
            manager._spareSpawns.Push(this);
            return false;
        }
    }

    private void PlaceEnemy(EnemyData d, int enemyColorIndex, float enemyHp, float enemyHpRatio, Vector3 createPos, float dropCoin, float dropEnergy,
        List<DropInfo> lstDropItems, bool isSummonEnemy, bool showDropCoinEffect)
    {
        if (d.enemyType == EnemyType.ELITE) Effect(BattleDefine.ENEMY_EVOLOVE_EFFECT_PATH, createPos);

        string path = BattlePreload.EnemyPath(d, enemyColorIndex);
        var go = _battleAssets.GetGameObjectFromPool(path);
        if (go == null)
        {
            // Without its template the enemy can never die: it must not hold the wave open.
            EnemyFinished(d.enemyType);
            return;
        }
        go.transform.SetParent(enemys.transform);
        go.transform.position = createPos;
        go.transform.localRotation = MathUtil.FromEuler(new Vector3(0, 180, 0));
        initEnemy(go, new EnemySpawn(d.id, enemyColorIndex, enemyHp, enemyHpRatio, createPos, dropCoin, dropEnergy, lstDropItems,
            isSummonEnemy, showDropCoinEffect, path));
    }

    // The birth's two parts, their paths written out once rather than joined at every spawn.
    private const string BirthGlow = BattleDefine.CREATE_ENEMY_EFFECT_PATH + "_1", BirthBeam = BattleDefine.CREATE_ENEMY_EFFECT_PATH + "_2";
    private readonly List<ParticleSystem> _birthParticles = new();

    private GameObject? BirthEffect(string path, Vector3 at, bool slow)
    {
        var go = Effect(path, at);
        if (go == null) return null;
        var particles = _birthParticles; // refilled: a spawn makes no list
        particles.Clear();
        go.GetComponentsInChildren(true, particles);
        for (int i = 0; i < particles.Count; i++)
        {
            var main = particles[i].main;
            main.simulationSpeed = slow ? 1 : 2;
        }
        particles.Clear();
        return go;
    }

    /// <summary>A pooled effect at a point that returns itself to its pool when it has played.</summary>
    public GameObject? Effect(string path, Vector3 at)
    {
        var go = _battleAssets.GetGameObjectFromPool(path);
        if (go == null) return null;
        go.transform.position = at;
        var back = go.GetComponent<AutoPushEffectToPool>() ?? go.AddComponent<AutoPushEffectToPool>();
        back.path = path;
        return go;
    }

    /// <summary>An enemy finished dying: the live counts drop, then ENEMY_DIE tells the waves.</summary>
    public void EnemyFinished(EnemyType enemyType)
    {
        liveEnemyCount = Math.Max(0, liveEnemyCount - 1);
        if (enemyType == EnemyType.BOSS) liveBossCount = Math.Max(0, liveBossCount - 1);
        Message.Send(MsgType.ENEMY_DIE);
    }
}

/// <summary>
/// Stands in for the enemy unit: it remembers what it was spawned with and can be told to die, which hands
/// it back to its pool and counts it off the wave.
/// </summary>
public sealed class StandInEnemy : RoutineBehaviour
{
    public EnemySpawn? spawn;
    private bool _dead;

    public void Init(EnemySpawn s)
    {
        spawn = s;
        _dead = false;
    }

    public static void Attach(GameObject go, EnemySpawn s) => (go.GetComponent<StandInEnemy>() ?? go.AddComponent<StandInEnemy>()).Init(s);

    /// <summary>Ends every stand-in on the field at once.</summary>
    public static void KillAll(BattleManager manager)
    {
        var children = manager.enemys.transform.Children;
        for (int i = children.Count - 1; i >= 0; i--) children[i].gameObject.GetComponent<StandInEnemy>()?.Die();
    }

    public void Die()
    {
        if (_dead || spawn is not { } s) return;
        _dead = true;
        var type = GameManager.GetInstance()?.dicEnemyData.GetValueOrDefault(s.enemyId)?.enemyType ?? EnemyType.NORMAL;
        BattleAssets.inst.PushGameObjectToPool(s.templatePath, gameObject);
        BattleManager.inst?.EnemyFinished(type);
    }
}
