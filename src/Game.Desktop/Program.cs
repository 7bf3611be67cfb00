using Engine;
using Engine.RaylibHost;

namespace Game.Desktop;

public static class Program
{
    /// <summary>The exit code of a windowed run on a machine without a display.</summary>
    public const int NoDisplayExitCode = 3;

    public static int Main(string[] args)
    {
        var report = args.Contains(StartupReport.Flag) ? new StartupReport() : null;
        CommandLine.ExtraFlags.Add(DataCheckCommand.Flag);
        var cl = CommandLine.Parse(args, out var error);
        if (cl == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        Application.DevFlag = cl.Dev;
        if (cl.Commands.Contains(DataCheckCommand.Flag)) return DataCheckCommand.Run(Console.Out);
        if (cl.Scene == ListScenes) return PrintScenes();
        if (!cl.Headless && !DisplayCheck.HasDisplay())
        {
            Console.Error.WriteLine(DisplayCheck.NoDisplayLine);
            return NoDisplayExitCode;
        }
        // The saved game's file, the texts and the tables take the longest of the start-up: the file opens on a
        // thread of its own, which then reads the chosen language's texts, and spare cores parse the tables
        // (queued from a thread of their own too, as the thread pool's first start is slow) while the world
        // is set up.
        GameBoot.UseDataFolder(cl.DataDir);
        // A headless run on the fixed step plays on a copy of the saved game, so the next one starts from the same record.
        using var scratch = cl.Headless && cl.FixedStep ? ScratchDataFolder.CopyOf(Application.dataFolder) : null;
        if (scratch != null) GameBoot.UseDataFolder(scratch.Path);
        SettingsStore.OpenAhead(then: LangueModel.ReadCodeTextAhead);
        if (Environment.ProcessorCount > 1) new Thread(ReadAhead) { IsBackground = true, Name = "read ahead" }.Start();
        var world = World.Reset();
        if (cl.Headless && cl.FixedStep) UseFixedStepTime(world, scratch?.StartUtc); // before anything notes the day it started on
        report?.Follow(world);
        (DemoScene.SwarmBullets, DemoScene.SwarmFigures) = cl.Swarm;
        GameBoot.Configure(world, new BootOptions(scratch?.Path ?? cl.DataDir, cl.Seed, cl.Scene));
        report?.Mark("boot, loader scene");

        if (cl.Headless)
        {
            if (cl.Screenshot != null) Log.Warning("@Program --screenshot needs a window; ignored with --headless");
            var host = new HeadlessHost(world);
            DevRunDigest.Follow(host);
            int code = 0;
            if (report != null) code = report.RunUntilHome(host, Console.Out);
            else if (cl.FrameReport) HeadlessReport(host, cl.Frames ?? 450);
            else host.RunFrames(cl.Frames ?? 450);
            world.BroadcastQuit();
            if (scratch != null) ReleaseFiles();
            return code;
        }
        var window = new RaylibHost(world);
        if (cl.FixedStep) UseFixedStepTime(world);
        var ui = new Engine.RaylibHost.UI.UiPass();
        window.AddPass(ui);
        window.AddPass(new Engine.RaylibHost.DebugGuiPass(ui));
        var options = new WindowOptions(Frames: cl.Frames, ScreenshotPath: cl.Screenshot, Antialias: cl.Antialias, FrameReport: cl.FrameReport, FixedStep: cl.FixedStep);
        if (report != null) options = report.InWindow(options);
        if (window.Run(options) == 0) return report?.Finish(reached: true, Console.Out) ?? 0;
        Console.Error.WriteLine(DisplayCheck.NoDisplayLine); // the display was there but would not open a window
        return NoDisplayExitCode;
    }

    /// <summary>
    /// A fixed-step run shows the same moment after N frames however loaded the machine is: the device clock moves
    /// one beat a frame, and each frame takes the stand-in services' answers only once their worker threads are done.
    /// The code warm-up a loading starts is waited for as well, so it ends within the loading on every machine
    /// rather than compiling (and collecting) on into the battle's counted frames when the machine is busy.
    /// </summary>
    private static void UseFixedStepTime(World world, DateTime? startUtc = null)
    {
        // From a whole second: the record keeps its times in whole seconds, so a countdown reads the same in every run.
        var now = startUtc ?? Clock.Current.UtcNow;
        Clock.Current = new FrameTimeClock(now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond)));
        warmUpOverdue = false;
        world.Dispatcher.AwaitWorkers = static () =>
        {
            if (!warmUpOverdue && !CodeWarmUp.WaitRunning(WarmUpWaitMs))
            {
                warmUpOverdue = true; // waited once in vain: later frames do not stand still for it again
                Log.Warning($"@Program the code warm-up did not end within {WarmUpWaitMs / 1000} s; the frames go on beside it");
            }
            if (!CloudBackend.inst.WaitIdle()) Log.Warning("@Program the cloud stand-in's work did not end in time; the frame goes on without it");
        };
    }

    private const int WarmUpWaitMs = 30_000;
    private static bool warmUpOverdue;

    // The copy's files are closed before it is removed: the stand-in's last writes end, then the record shuts.
    private static void ReleaseFiles()
    {
        CloudBackend.inst.WaitIdle();
        SettingsStore.Close();
    }

    // The tables first: the home scene's packages are needed only after them.
    private static void ReadAhead()
    {
        GameManager.ReadTablesAhead();
        MainInit.ReadPackagesAhead();
    }

    /// <summary>The --scene value that prints the developers' scenes instead of opening one.</summary>
    public const string ListScenes = "list";

    private static int PrintScenes()
    {
#if DEV_BUILD
        DevScenes.Register();
        foreach (var name in GameBoot.ExtraScenes.Keys.Order(StringComparer.Ordinal)) Console.WriteLine(name);
        return 0;
#else
        Console.Error.WriteLine("@Program the developers' scenes exist only in developer builds (-p:DevBuild=true)");
        return 2;
#endif
    }

    /// <summary>
    /// Times each headless frame (the world's logic alone; nothing is drawn), counted like the window's report from
    /// the frame after the last scene's loading: the frame that builds a battle scene and fills its pools belongs to it.
    /// Its allocating frames are told apart by what happened in them: a window opening or closing, a wave starting or
    /// the hero's map changing, against the steady rest.
    /// </summary>
    private static void HeadlessReport(HeadlessHost host, int frames)
    {
        var report = new FrameReport
        {
            WarmUpFrames = Math.Min(30, frames / 4),
            MarkedFramesAre = "a window opened or closed, a wave started, the map was cleared or the map changed",
        };
        using var following = report.Follow(host.World.Scenes);
        Action mark = report.Mark;
        WindowManager.windowOpenCallback += mark;
        WindowManager.windowCloseCallback += mark;
        var battleWas = (Map: -1, Wave: -1, WaveAt: 0f, Cleared: false);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (int i = 0; i < frames && !Application.QuitRequested; i++)
        {
            long start = clock.ElapsedTicks;
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            // Read, never made: the battle's model is only looked at once its manager stands.
            if (BattleManager.inst != null)
            {
                var m = BattleModel.inst;
                var battle = (Map: m.currMapIndex, Wave: m.currEnemyWaveIndex, WaveAt: m.lastCreateEnemysTime, Cleared: m.currMapPassed);
                if (battle != battleWas) report.Mark();
                battleWas = battle;
            }
            report.Add((clock.ElapsedTicks - start) * 1000.0 / System.Diagnostics.Stopwatch.Frequency, 0,
                allocatedBytes: GC.GetAllocatedBytesForCurrentThread() - allocated);
        }
        WindowManager.windowOpenCallback -= mark;
        WindowManager.windowCloseCallback -= mark;
        Console.WriteLine(report.Format("headless"));
    }
}
