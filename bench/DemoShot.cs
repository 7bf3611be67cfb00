using Engine;
using Engine.RaylibHost;
using Game;

namespace Bench;

/// <summary>
/// Draws the demo in the window on a fixed step and saves one frame, so pictures of two builds show the
/// same moment: <c>Bench --shot FILE FRAMES [BULLETS [FIGURES]]</c> (under xvfb-run).
/// </summary>
public static class DemoShot
{
    public static int Run(string[] args)
    {
        if (args.Length < 3 || !int.TryParse(args[2], out int frames)) { Console.Error.WriteLine("usage: Bench --shot FILE FRAMES [BULLETS [FIGURES]]"); return 2; }
        Log.Sink = null;
        var world = World.Reset();
        DemoScene.SwarmBullets = args.Length > 3 && int.TryParse(args[3], out int b) ? b : 0;
        DemoScene.SwarmFigures = args.Length > 4 && int.TryParse(args[4], out int f) ? f : 0;
        DemoScene.Register();
        GameBoot.Configure(world, new BootOptions(Scene: DemoScene.Name));
        var host = new RaylibHost(world);
        if (!host.Open(new WindowOptions())) return 1;
        for (int i = 1; i <= frames; i++) host.Frame(1.0 / 45, i == frames ? args[1] : null);
        host.Close();
        return 0;
    }
}
