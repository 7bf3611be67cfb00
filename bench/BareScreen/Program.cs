using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using Raylib_cs;

namespace BareScreen;

/// <summary>
/// Opens the same 720 × 1280 window as the game and draws a screen recorded by the bench's screen-dump command
/// with plain Raylib calls (rounded rectangles, ellipses, gradients, text with offset copies for outlines, a few
/// cubes for a 3D figure, and the recorded 3D scene under it when the recording has one), then prints its frame times in the same form as the bench's screen-frames command.
/// Each text is drawn once into a picture of its own, as the game keeps its texts' pictures (<c>--live-texts</c>:
/// its copies every frame instead).
/// <c>BareScreen FILE [--frames N] [--warmup N] [--outline-copies N] [--screenshot PNG] [--fonts DIR] [--live-texts]</c>;
/// <c>BareScreen --floor</c> only opens the window, draws one cleared frame and quits: the floor of a start-up.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 0)
        {
            Console.Error.WriteLine("usage: BareScreen FILE [--frames N] [--warmup N] [--outline-copies N] [--screenshot PNG] [--fonts DIR] [--live-texts]");
            return 2;
        }
        if (args[0] == "--floor") return Floor();
        var file = args[0];
        int frames = 600, warm = 120, copies = 4;
        bool liveTexts = args.Contains("--live-texts");
        args = args.Where(a => a != "--live-texts").ToArray();
        string? shot = null, fontDir = null;
        for (int i = 1; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--frames": frames = int.Parse(args[i + 1]); break;
                case "--warmup": warm = int.Parse(args[i + 1]); break;
                case "--outline-copies": copies = int.Parse(args[i + 1]); break;
                case "--screenshot": shot = args[i + 1]; break;
                case "--fonts": fontDir = args[i + 1]; break;
                default: Console.Error.WriteLine($"unknown option {args[i]}"); return 2;
            }
        }
        fontDir ??= FindFonts();
        if (fontDir == null)
        {
            Console.Error.WriteLine("no assets/Fonts folder found; pass --fonts DIR");
            return 2;
        }
        using var doc = JsonDocument.Parse(File.ReadAllText(file));
        var ops = Ops.Read(doc.RootElement.GetProperty("ops"));

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(720, 1280, "Bare screen");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("no display: run under xvfb-run");
            return 1;
        }
        var scene = doc.RootElement.TryGetProperty("scene", out var recorded) ? new BareScene(recorded) : null;
        var painter = new Painter(fontDir, ops, copies) { Scene = scene, LiveTexts = liveTexts };
        for (int i = 0; i < warm; i++) painter.Frame();
        var times = new double[frames];
        double cpu = Bench.FrameStats.ProcessorMs();
        var sw = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            sw.Restart();
            painter.Frame(i == frames - 1 ? shot : null);
            times[i] = sw.Elapsed.TotalMilliseconds;
        }
        cpu = Bench.FrameStats.ProcessorMs() - cpu;
        painter.Dispose();
        scene?.Dispose();
        Raylib.CloseWindow();
        Console.WriteLine(Bench.FrameStats.Line("bare", times, cpu) + $" ops={ops.Count}" + (scene != null ? $" shapes={scene.Shapes}" : ""));
        return 0;
    }

    private static int Floor()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(720, 1280, "Bare screen");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("no display: run under xvfb-run");
            return 1;
        }
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(20, 22, 34, 255));
        Raylib.EndDrawing();
        Raylib.CloseWindow();
        return 0;
    }

    private static string? FindFonts()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        {
            var f = Path.Combine(dir.FullName, "assets", "Fonts");
            if (Directory.Exists(f)) return f;
        }
        return null;
    }
}
