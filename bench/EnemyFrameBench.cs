using BenchmarkDotNet.Attributes;
using Engine;
using Game;

namespace Bench;

/// <summary>
/// One headless battle frame with 50 enemies of every walking and shooting kind on the field, running their
/// trees, chasing, charging and shooting at the hero (budget: a battle frame within 2 ms).
/// </summary>
[MemoryDiagnoser]
public class EnemyFrameBench
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup() => host = BattleFrameBench.EnterBattle(FiftyEnemies, 90);

    /// <summary>The kinds of the fifty: every walking and shooting kind.</summary>
    public static readonly int[] Kinds = [1001, 1002, 1003, 1004, 1005, 1007, 1008, 2001];

    /// <summary>The first map holds one wave of fifty enemies in rows ahead of the hero.</summary>
    public static void FiftyEnemies(BattleModel m)
    {
        var wave = Enumerable.Range(0, 50).Select(i => new BattleMapEnemyData { enemyId = Kinds[i % Kinds.Length], gridColumn = i % 11, gridLine = 4 + i / 11 * 2 }).ToList();
        m.lstBattleMapData[0] = new BattleMapData
        {
            name = "Bench_0", mapSizeIndex = 2, enemyWave = 1,
            lstMapGridCanThrough = Enumerable.Range(0, 11).Select(_ => Enumerable.Repeat(true, 17).ToList()).ToList(),
            lstEnemyData = [wave],
        };
        m.lstBattleMapInfo[0] = new BattleMapInfo { lstEnemyGroupIndex = [0] };
    }

    [Benchmark]
    public void EnemyFrame() => host.Step();
}
