using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Engine;
using Engine.RaylibHost;

namespace Game.Desktop;

/// <summary>
/// Times the start to the home scene (headless, or in the window to the first frame that shows it) step by step, with the methods compiled at first use in each
/// step, so a slow start shows where it spends its time. The start-up bench reads its last line.
/// </summary>
public sealed class StartupReport
{
    public const string Flag = "--until-home";
    public const string TotalLine = "start-up to home:";

    /// <summary>Frames after which a start that never reaches home counts as failed.</summary>
    public const int MaxFrames = 2000;

    private readonly long started;
    private long last;
    private TimeSpan lastJit;
    private long lastMethods;
    private readonly List<string> lines = new();

    /// <summary>The clock starts now; make it first thing in the program.</summary>
    public StartupReport()
    {
        started = last = Stopwatch.GetTimestamp();
        lastJit = JitInfo.GetCompilationTime();
        lastMethods = JitInfo.GetCompiledMethodCount();
    }

    /// <summary>Ends the step that ran since the last mark.</summary>
    public void Mark(string step)
    {
        long now = Stopwatch.GetTimestamp();
        var jit = JitInfo.GetCompilationTime();
        long methods = JitInfo.GetCompiledMethodCount();
        lines.Add(string.Create(CultureInfo.InvariantCulture,
            $"  {step,-24}{Stopwatch.GetElapsedTime(last, now).TotalMilliseconds,8:F1} ms   compiling {(jit - lastJit).TotalMilliseconds,6:F1} ms, {methods - lastMethods,5} methods"));
        last = now;
        lastJit = jit;
        lastMethods = methods;
    }

    /// <summary>Marks the steps of the game's start-up as they happen.</summary>
    public void Follow(World world)
    {
        world.Scenes.sceneUnloaded += scene =>
        {
            if (scene.name == GlobalDef.LOADER_SCENE) Mark("loader frames");
        };
        GameManager.LoadingTexts += _ => Mark("texts");
        GameManager.TablesRead += _ => Mark("tables");
        GameManager.ReadingInfo += _ => Mark("saved record");
        GameManager.CreatingManagers += _ => Mark("assets, managers");
    }

    /// <summary>
    /// Runs the world until the home scene stands, then writes the steps and the total; 0 when home was
    /// reached, 1 when the start-up stopped short of it.
    /// </summary>
    public int RunUntilHome(HeadlessHost host, TextWriter output)
        => Finish(host.RunUntil(AtHomeScene, MaxFrames), output);

    /// <summary>
    /// The window's run stops after the first frame that showed the home scene, or after <see cref="MaxFrames"/>;
    /// <see cref="Finish"/> then writes the report.
    /// </summary>
    public WindowOptions InWindow(WindowOptions options)
    {
        return options with { Frames = options.Frames ?? MaxFrames, StopWhen = AtHomeScene };
    }

    /// <summary>Writes the steps and the total after a run; 0 when home was reached, 1 when it stopped short of it.</summary>
    public int Finish(bool reached, TextWriter output)
    {
        bool home = reached && AtHomeScene() && GameManager.GetInstance() is { isStarted: true };
        Mark(home ? "home scene" : "stopped");
        foreach (var line in lines) output.WriteLine(line);
        if (!home)
        {
            output.WriteLine($"start-up did not reach a started home scene within {MaxFrames} frames");
            return 1;
        }
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{TotalLine} {Stopwatch.GetElapsedTime(started).TotalMilliseconds:F1} ms after {FrameClock.frameCount} frames"));
        return 0;
    }

    // The home scene starts the game manager while it is built, so once it is active the start-up has either
    // finished or stopped on its error screen.
    private static bool AtHomeScene() => World.Current.Scenes.CurrentScene().name == GlobalDef.MAIN_SCENE;
}
