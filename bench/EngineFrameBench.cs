using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>Engine overhead per frame: an empty scene (budget 0.05 ms) and 10,000 updating objects.</summary>
[MemoryDiagnoser]
public class EngineFrameBench
{
    private HeadlessHost empty = null!;
    private HeadlessHost crowd = null!;

    private sealed class Mover : Behaviour
    {
        public float x;
        protected override void Update() => x += Time.deltaTime;
    }

    [GlobalSetup]
    public void Setup()
    {
        Log.Sink = null;
        var w1 = World.Reset();
        empty = new HeadlessHost(w1);
        var w2 = World.Reset();
        for (int i = 0; i < 10_000; i++) new GameObject($"o{i}").AddComponent<Mover>();
        crowd = new HeadlessHost(w2);
    }

    [Benchmark]
    public void EmptyFrame() => empty.World.Tick(1.0 / 45);

    [Benchmark]
    public void TenThousandUpdatingObjects() => crowd.World.Tick(1.0 / 45);
}
