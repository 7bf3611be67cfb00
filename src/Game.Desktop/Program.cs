using Engine;
using Engine.RaylibHost;

namespace Game.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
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
        var world = World.Reset();
        (DemoScene.SwarmBullets, DemoScene.SwarmFigures) = cl.Swarm;
        DemoScene.Register();
        GameBoot.Configure(world, new BootOptions(cl.DataDir, cl.Seed, cl.Scene));

        if (cl.Headless)
        {
            if (cl.Screenshot != null) Log.Warning("@Program --screenshot needs a window; ignored with --headless");
            var host = new HeadlessHost(world);
            if (cl.FrameReport) HeadlessReport(host, cl.Frames ?? 450);
            else host.RunFrames(cl.Frames ?? 450);
            world.BroadcastQuit();
            return 0;
        }
        var window = new RaylibHost(world);
        var ui = new Engine.RaylibHost.UI.UiPass();
        window.AddPass(ui);
        window.AddPass(new Engine.RaylibHost.DebugGuiPass(ui));
        return window.Run(new WindowOptions(Frames: cl.Frames, ScreenshotPath: cl.Screenshot, Antialias: cl.Antialias, FrameReport: cl.FrameReport));
    }

    /// <summary>Times each headless frame (the world's logic alone; nothing is drawn).</summary>
    private static void HeadlessReport(HeadlessHost host, int frames)
    {
        var report = new FrameReport { WarmUpFrames = Math.Min(30, frames / 4) };
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (int i = 0; i < frames && !Application.QuitRequested; i++)
        {
            long start = clock.ElapsedTicks;
            host.Step();
            report.Add((clock.ElapsedTicks - start) * 1000.0 / System.Diagnostics.Stopwatch.Frequency, 0);
        }
        Console.WriteLine(report.Format("headless"));
    }
}
