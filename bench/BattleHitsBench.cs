using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Engine;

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
    private string? folder;

    /// <summary>"hits": a sturdy crowd, every hit leaves the enemy standing; "kills": a crowd that falls;
    /// "kills-in-game": the same as the game runs it, the record in a file (each kill's save is a durable write) and
    /// the battle screen up.</summary>
    [Params("hits", "kills", "kills-in-game")]
    public string Kind = "hits";

    [GlobalSetup]
    public void Setup()
    {
        if (Kind == "kills-in-game") folder = Path.Combine(Path.GetTempPath(), "battle-hits-" + Guid.NewGuid().ToString("N"));
        scene = new BattleHitsScene(50, Kind == "hits", recordFile: folder == null ? null : Path.Combine(folder, SettingsStore.FileName), withScreen: folder != null);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        SettingsStore.Close();
        if (folder == null) return;
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    [IterationSetup]
    public void Refill() => scene.Settle();

    [Benchmark(OperationsPerInvoke = BattleHitsScene.Stretch)]
    public void HitFrames()
    {
        for (int i = 0; i < BattleHitsScene.Stretch; i++) scene.Frame();
    }
}
