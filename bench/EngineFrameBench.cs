using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>Engine overhead per frame: an empty scene (budget 0.05 ms) and 10,000 updating objects.</summary>
[MemoryDiagnoser]
public class EngineFrameBench
{
    private HeadlessHost host = null!;

    private sealed class Mover : Behaviour
    {
        public float x;
        protected override void Update() => x += FrameClock.deltaTime;
    }

    // Each benchmark ticks the world that is current, as the game's own frames do.
    [GlobalSetup(Target = nameof(EmptyFrame))]
    public void SetupEmpty()
    {
        Log.Sink = null;
        host = new HeadlessHost(World.Reset());
    }

    [GlobalSetup(Target = nameof(TenThousandUpdatingObjects))]
    public void SetupCrowd()
    {
        Log.Sink = null;
        host = new HeadlessHost(World.Reset());
        for (int i = 0; i < 10_000; i++) new GameObject($"o{i}").AddComponent<Mover>();
    }

    [Benchmark]
    public void EmptyFrame() => host.Step();

    [Benchmark]
    public void TenThousandUpdatingObjects() => host.Step();
}
