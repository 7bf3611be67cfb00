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
    public void Setup() => host = EnterBattle(null, 45);

    /// <summary>
    /// A headless battle of section 1 on 45 fps frames, its run changed by <paramref name="prepare"/>, warmed up. The
    /// record lives in memory, or in a fresh file at <paramref name="recordFile"/> as the game keeps it.
    /// </summary>
    public static HeadlessHost EnterBattle(Action<BattleModel>? prepare, int warmFrames, string? recordFile = null)
    {
        Log.Sink = null;
        var world = World.Reset();
        Singletons.ResetAll();
        if (recordFile != null) SettingsStore.UseFile(recordFile);
        else SettingsStore.UseMemory();
        Rand.Seed(1234);
        var host = new HeadlessHost(world) { FrameSeconds = 1.0 / 45 };
        var gm = new GameObject("GameManager").AddComponent<GameManager>();
        if (!gm.ReadData()) throw new InvalidOperationException(gm.dataReadError);
        gm.ReadInfo();
        world.Scenes.Register(GlobalDef.BATTLE_SCENE, BattleScene.BuildIndex, BattleScene.Build);
        BattleModel.inst.EnterSection(1);
        prepare?.Invoke(BattleModel.inst);
        var preload = new BattlePreload();
        preload.CountPreloadAssets();
        preload.LoadAssets();
        world.Scenes.OpenScene(GlobalDef.BATTLE_SCENE);
        for (int i = 0; i < warmFrames; i++) host.Step();
        return host;
    }

    [Benchmark]
    public void BattleFrame() => host.Step();
}
