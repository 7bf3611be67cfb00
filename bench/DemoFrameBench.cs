using BenchmarkDotNet.Attributes;
using Engine;
using Game;

namespace Bench;

/// <summary>
/// One headless frame of the demo scene with 300 bullets and 50 more figures, after it has settled: the
/// allocated column must read 0 bytes (animators, shots and after-images make no garbage).
/// </summary>
[MemoryDiagnoser]
public class DemoFrameBench
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.Sink = null;
        var world = World.Reset();
        (DemoScene.SwarmBullets, DemoScene.SwarmFigures) = (300, 50);
        DemoScene.Register();
        GameBoot.Configure(world, new BootOptions(Scene: DemoScene.Name));
        host = new HeadlessHost(world);
        // Past the first deaths, shots and after-images, so every pool holds what a steady frame needs.
        host.RunFrames(3000);
    }

    [Benchmark]
    public void Frame() => host.Step();
}
