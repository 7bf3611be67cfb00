using BenchmarkDotNet.Attributes;
using Engine;
using Engine.RaylibHost;
using Game;

namespace Bench;

/// <summary>
/// One drawn frame of the demo scene with 300 extra bullets with trails and 50 more figures (tick and draw,
/// in a window).
/// Needs a display: run under xvfb-run. Frames per second = 1000 / mean ms.
/// </summary>
[MemoryDiagnoser]
public class DemoDrawBench
{
    private RaylibHost host = null!;

    [Params(300)]
    public int Bullets;

    [Params(50)]
    public int Figures;

    /// <summary>4× multisampling on or off: the software renderer spends most of a frame on it.</summary>
    [Params(false, true)]
    public bool Antialias;

    [GlobalSetup]
    public void Setup()
    {
        Log.Sink = null;
        var world = World.Reset();
        (DemoScene.SwarmBullets, DemoScene.SwarmFigures) = (Bullets, Figures);
        DemoScene.Register();
        GameBoot.Configure(world, new BootOptions(Scene: DemoScene.Name));
        host = new RaylibHost(world);
        if (!host.Open(new WindowOptions(Antialias: Antialias))) throw new InvalidOperationException("no display: run under xvfb-run");
        for (int i = 0; i < 30; i++) host.Frame(1.0 / 45);
    }

    [Benchmark]
    public void DrawFrame() => host.Frame(1.0 / 45);

    [GlobalCleanup]
    public void Cleanup() => host.Close();
}
