using System.Diagnostics;
using Engine;
using Engine.RaylibHost;
using Engine.RaylibHost.UI;

namespace Bench;

/// <summary>
/// Times the frames of one screen the way the game draws it (scene, UI and debug overlay passes) and counts the
/// bytes the main thread allocates per frame. Needs a display: run under xvfb-run.
/// <c>dotnet bench/bin/Release/net10.0/Bench.dll screen-frames [scene] [frames] [warm-up frames] [--empty-scene]</c>;
/// with <c>--empty-scene</c> the window's cameras see nothing (the screen over a cleared scene, as the bare program
/// draws it), while pictures drawn into textures for the screen stay; <c>--shot PNG</c> saves the last frame.
/// </summary>
public static class ScreenFrames
{
    public const string Command = "screen-frames";

    public static int Run(string[] args)
    {
        bool empty = args.Contains("--empty-scene");
        int shotAt = Array.IndexOf(args, "--shot");
        string? shot = shotAt >= 0 && shotAt + 1 < args.Length ? args[shotAt + 1] : null;
        args = args.Where((a, i) => a != "--empty-scene" && (shotAt < 0 || (i != shotAt && i != shotAt + 1))).ToArray();
        string scene = args.Length > 0 ? args[0] : WidgetGalleryScene.Name;
        int frames = args.Length > 1 && int.TryParse(args[1], out var f) ? f : 600;
        int warm = args.Length > 2 && int.TryParse(args[2], out var w) ? w : 120;
        var ui = new UiPass();
        var timedUi = new TimedPass(ui);
        var timedDebug = new TimedPass(new DebugGuiPass(ui));
        if (ScreenRun.Open(scene, timedUi, timedDebug) is not { } host) return 1;
        for (int i = 0; i < warm; i++) host.Frame(1.0 / 45);
        var cameras = host.World.Service<RenderList>().Cameras;
        void Empty()
        {
            if (!empty) return;
            for (int c = 0; c < cameras.Count; c++)
                if (cameras[c].targetTexture == null) cameras[c].cullingMask = 0;
        }
        int paintedBefore = ui.PicturesPainted;
        timedUi.Reset();
        timedDebug.Reset();
        var times = new double[frames];
        int gen0 = GC.CollectionCount(0), gen1 = GC.CollectionCount(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        double cpu = FrameStats.ProcessorMs();
        var sw = new Stopwatch();
        int still = 0, pictures = 0;
        double tick = 0;
        long most = 0;
        for (int i = 0; i < frames; i++)
        {
            Empty();
            long at = GC.GetAllocatedBytesForCurrentThread();
            sw.Restart();
            host.Frame(1.0 / 45, i == frames - 1 ? shot : null);
            times[i] = sw.Elapsed.TotalMilliseconds;
            pictures += host.PicturesDrawn;
            tick += host.LastTickMillis;
            long made = GC.GetAllocatedBytesForCurrentThread() - at;
            if (made == 0) still++;
            most = Math.Max(most, made);
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        cpu = FrameStats.ProcessorMs() - cpu;
        int g0 = GC.CollectionCount(0) - gen0, g1 = GC.CollectionCount(1) - gen1;
        var (skins, texts) = ui.CachedPictures;
        int painted = ui.PicturesPainted - paintedBefore;
        host.Close();
        Console.WriteLine(FrameStats.Line(scene, times, cpu) + $" alloc/frame={(double)bytes / frames:F1} B frames-without-alloc={still}/{frames} most={most} B gen0={g0} gen1={g1}"
            + $" cached={skins}+{texts} painted={painted} pictures/frame={(double)pictures / frames:F2} tick={tick / frames:F2} ms ui-pass={timedUi.Milliseconds / frames:F2} ms"
            + $" alloc/frame ui-pass={(double)timedUi.Bytes / frames:F1} B debug-pass={(double)timedDebug.Bytes / frames:F1} B");
        return 0;
    }
}

/// <summary>Adds up the time one drawing pass takes on the main thread and the bytes it allocates.</summary>
internal sealed class TimedPass(IDrawPass inner) : IDrawPass
{
    private readonly Stopwatch watch = new();

    public int Order => inner.Order;

    public double Milliseconds => watch.Elapsed.TotalMilliseconds;

    public long Bytes { get; private set; }

    public void Reset()
    {
        watch.Reset();
        Bytes = 0;
    }

    public void Draw(World world)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        watch.Start();
        inner.Draw(world);
        watch.Stop();
        Bytes += GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
