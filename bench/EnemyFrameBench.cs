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
    public void Setup()
    {
        Log.Sink = null;
        var world = World.Reset();
        Singletons.ResetAll();
        PlayerPrefs.UseMemory();
        Rand.Seed(1234);
        host = new HeadlessHost(world) { FrameSeconds = 1.0 / 45 };
        var gm = new GameObject("GameManager").AddComponent<GameManager>();
        if (!gm.ReadData()) throw new InvalidOperationException(gm.dataReadError);
        gm.ReadInfo();
        world.Scenes.Register(GlobalDef.BATTLE_SCENE, BattleScene.BuildIndex, BattleScene.Build);
        var m = BattleModel.inst;
        m.EnterSection(1);
        int[] kinds = [1001, 1002, 1003, 1004, 1005, 1007, 1008, 2001];
        var wave = Enumerable.Range(0, 50).Select(i => new BattleMapEnemyData { enemyId = kinds[i % kinds.Length], gridColumn = i % 11, gridLine = 4 + i / 11 * 2 }).ToList();
        m.lstBattleMapData[0] = new BattleMapData
        {
            name = "Bench_0", mapSizeIndex = 2, enemyWave = 1,
            lstMapGridCanThrough = Enumerable.Range(0, 11).Select(_ => Enumerable.Repeat(true, 17).ToList()).ToList(),
            lstEnemyData = [wave],
        };
        m.lstBattleMapInfo[0] = new BattleMapInfo { lstEnemyGroupIndex = [0] };
        var preload = new BattlePreload();
        preload.CountPreloadAssets();
        preload.LoadAssets();
        world.Scenes.LoadScene(GlobalDef.BATTLE_SCENE);
        for (int i = 0; i < 90; i++) host.Step();
    }

    [Benchmark]
    public void EnemyFrame() => host.Step();
}
