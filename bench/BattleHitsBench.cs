using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Bench;

/// <summary>
/// Battle frames of hits, and of hits with kills and their drops, with the bytes they allocate (goal: 0 B per
/// frame, so no gen-0 collection in a minute of battle). Each iteration is one stretch of frames after the crowd
/// is made whole again; the replacing is not measured. The per-crowd lines come from Bench --battle-alloc.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 3, iterationCount: 15, invocationCount: 1)]
public class BattleHitsBench
{
    private BattleHitsScene scene = null!;

    /// <summary>"hits": a sturdy crowd, every hit leaves the enemy standing; "kills": a crowd that falls.</summary>
    [Params("hits", "kills")]
    public string Kind = "hits";

    [GlobalSetup]
    public void Setup() => scene = new BattleHitsScene(50, Kind == "hits");

    [IterationSetup]
    public void Refill() => scene.Settle();

    [Benchmark(OperationsPerInvoke = BattleHitsScene.Stretch)]
    public void HitFrames()
    {
        for (int i = 0; i < BattleHitsScene.Stretch; i++) scene.Frame();
    }
}
