using BenchmarkDotNet.Attributes;
using Engine;
using Engine.RaylibHost;
using Engine.RaylibHost.UI;
using Game;

namespace Bench;

/// <summary>
/// One drawn frame of a busy screen (the widget gallery: top bar, cells, hero figure, tip, question window).
/// Needs a display: run under xvfb-run. Frames per second = 1000 / mean ms.
/// </summary>
[MemoryDiagnoser]
public class UiDrawBench
{
    private RaylibHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.Sink = null;
        var world = World.Reset();
        WidgetGalleryScene.Register(); // developer builds only register it themselves
        GameBoot.Configure(world, new BootOptions(Scene: WidgetGalleryScene.Name));
        host = new RaylibHost(world);
        host.AddPass(new UiPass());
        if (!host.Open(new WindowOptions())) throw new InvalidOperationException("no display: run under xvfb-run");
        for (int i = 0; i < 30; i++) host.Frame(1.0 / 45);
    }

    [Benchmark]
    public void DrawFrame() => host.Frame(1.0 / 45);

    [GlobalCleanup]
    public void Cleanup() => host.Close();
}
