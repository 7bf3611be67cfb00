using Engine;

namespace Game.Battle;

/// <summary>
/// The enemies' pooled copies readied while the battle loads, as many of each as one wave puts on the field: the
/// unit, its buff container, head bar and parts' colours are then made here rather than at the copy's first spawn.
/// </summary>
public sealed partial class BattlePreload
{
    /// <summary>The copies each enemy template's pool holds.</summary>
    public const int EnemyCopies = 20;

    private readonly Dictionary<string, int> _copyNeeds = new();
    // The row a path's copies are readied for; null when the kinds that share the path show different head bars.
    private readonly Dictionary<string, EnemyData?> _copyRows = new();

    public IReadOnlyDictionary<string, int> readiedCopies => _copyNeeds;

    // Made while the battle counts what it needs, so a spawn finds its enemy's path made.
    private static readonly Dictionary<(string Resource, int Colour), string> EnemyPaths = new();

    /// <summary>The template path of an enemy kind in a colour (0 the first).</summary>
    public static string EnemyPath(EnemyData row, int colour)
    {
        if (!EnemyPaths.TryGetValue((row.resourceName, colour), out var path))
            EnemyPaths[(row.resourceName, colour)] = path = F(BattleDefine.ENEMY_PREFAB_PATH, row.resourceName, row.resourceName, colour + 1);
        return path;
    }

    private void NeedCopies(string path, int count) =>
        _copyNeeds[path] = Math.Min(EnemyCopies, Math.Max(_copyNeeds.GetValueOrDefault(path), count));

    private static void CountCopy(Dictionary<string, int> wave, GameManager gm, int enemyId, int evolvedId, int colour)
    {
        // The placement spawns its kind or, evolved, the stronger one: either copy may be taken.
        foreach (int id in (ReadOnlySpan<int>)[enemyId, evolvedId])
        {
            if (id <= 0 || gm.dicEnemyData.GetValueOrDefault(id) is not { } row) continue;
            string path = EnemyPath(row, colour);
            wave[path] = wave.GetValueOrDefault(path) + 1;
            if (evolvedId <= 0 || evolvedId == enemyId) break;
        }
    }

    private void CopiesShow(string path, EnemyData row)
    {
        NeedCopies(path, SummonedTrees); // summoned and hatched kinds too
        if (!_copyRows.TryGetValue(path, out var had)) _copyRows[path] = row;
        else if (had != null && (had.enemyType == EnemyType.ELITE) != (row.enemyType == EnemyType.ELITE)) _copyRows[path] = null;
    }

    /// <summary>Readies the top copies of each enemy pool (the ones a spawn takes first), for the real enemy unit only.</summary>
    private void ReadyEnemyCopies(BattleAssets assets)
    {
        if (BattleManager.initEnemy != (Action<GameObject, EnemySpawn>)EnemyBehaviour.Attach) return;
        foreach (var (path, count) in _copyNeeds)
        {
            if (_copyRows.GetValueOrDefault(path) is not { } row || assets.dicGameObjectPool?.GetValueOrDefault(path) is not { } pool) continue;
            int n = 0;
            foreach (var go in pool.GetAll())
            {
                if (n++ >= count) break;
                EnemyBehaviour.ReadyIdleCopy(go, row, _treeBulletRoom.GetValueOrDefault(row.behaviorTreeName));
            }
        }
    }
}
