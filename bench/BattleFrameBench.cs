using BenchmarkDotNet.Attributes;
using Engine;
using Game;

namespace Bench;

/// <summary>
/// One headless battle frame with a full strip of five maps built from section 1, a wave on the field, the camera
/// following and the fogs gliding (budget: a battle frame within 2 ms, a tenth of the 22 ms frame at 45 fps).
/// </summary>
[MemoryDiagnoser]
public class BattleFrameBench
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
        BattleModel.inst.EnterSection(1);
        var preload = new BattlePreload();
        preload.CountPreloadAssets();
        preload.LoadAssets();
        world.Scenes.LoadScene(GlobalDef.BATTLE_SCENE);
        for (int i = 0; i < 45; i++) host.Step();
    }

    [Benchmark]
    public void BattleFrame() => host.Step();
}
