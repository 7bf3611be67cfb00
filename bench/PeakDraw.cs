using System.Diagnostics;
using System.Globalization;
using Engine;
using Engine.RaylibHost;
using Engine.RaylibHost.UI;

namespace Bench;

/// <summary>
/// One moment of a bot's run drawn in the window, held still: the seeded bot plays the section headless up to the
/// frame (the heaviest moment <c>--battle-peaks</c> named), then the window draws that world, as it stands, frame
/// after frame, and writes the same moment for the bare program (its screen and its 3D shapes), so the two draw the
/// same thing. Prints the frame times in the screen-frames form and what stood on the field.
/// <c>Bench.dll peak-draw SECTION SEED FRAME FILE [--frames N] [--shot PNG] [--gear QUALITY LEVEL] [--hero LEVEL]</c>
/// </summary>
public static class PeakDraw
{
    public const string Command = "peak-draw";

    private const double PlayFrameSeconds = 0.05;

    /// <summary>The --gear and --hero options taken out of the arguments, as the section runs read them.</summary>
    public static SectionRuns.Player PlayerOf(ref string[] args)
    {
        var list = args.ToList();
        var player = SectionRuns.Player.Starting;
        int at = list.IndexOf("--gear");
        if (at >= 0 && at + 2 < list.Count)
        {
            player = player with { GearQuality = int.Parse(list[at + 1], CultureInfo.InvariantCulture), GearLevel = int.Parse(list[at + 2], CultureInfo.InvariantCulture) };
            list.RemoveRange(at, 3);
        }
        at = list.IndexOf("--hero");
        if (at >= 0 && at + 1 < list.Count)
        {
            player = player with { HeroLevel = int.Parse(list[at + 1], CultureInfo.InvariantCulture) };
            list.RemoveRange(at, 2);
        }
        args = list.ToArray();
        return player;
    }

    public static string PlayerArgs(SectionRuns.Player p) =>
        (p.GearQuality >= 0 ? $"--gear {p.GearQuality} {p.GearLevel} " : "") + (p.HeroLevel > 0 ? $"--hero {p.HeroLevel}" : "");

    public static int Run(string[] args)
    {
        var player = PlayerOf(ref args);
        int at = Array.IndexOf(args, "--frames");
        int frames = at >= 0 ? int.Parse(args[at + 1], CultureInfo.InvariantCulture) : 300;
        if (at >= 0) args = args.Where((_, i) => i != at && i != at + 1).ToArray();
        int shotAt = Array.IndexOf(args, "--shot");
        string? shot = shotAt >= 0 ? args[shotAt + 1] : null;
        if (shotAt >= 0) args = args.Where((_, i) => i != shotAt && i != shotAt + 1).ToArray();
        if (args.Length < 4)
        {
            Console.Error.WriteLine("usage: peak-draw SECTION SEED FRAME FILE [--frames N] [--shot PNG] [--gear QUALITY LEVEL] [--hero LEVEL]");
            return 2;
        }
        int section = int.Parse(args[0], CultureInfo.InvariantCulture), seed = int.Parse(args[1], CultureInfo.InvariantCulture);
        int frame = int.Parse(args[2], CultureInfo.InvariantCulture);
        using var battle = BotBattle.Enter(section, seed, PlayFrameSeconds, () => SectionRuns.Prepare(section, player));
        if (battle == null)
        {
            Console.Error.WriteLine("the battle did not start");
            return 1;
        }
        for (int i = 0; i <= frame && !battle.bot.finished; i++) battle.bot.Step();
        var (enemies, enemyBullets, heroBullets) = BotBattle.Crowd();
        int deaths = battle.bot.deaths;
        var world = World.Current;
        var ui = new UiPass();
        var host = new RaylibHost(world);
        host.AddPass(ui);
        host.AddPass(new DebugGuiPass(ui));
        if (!host.Open(new WindowOptions()))
        {
            Console.Error.WriteLine("no display: run under xvfb-run");
            return 1;
        }
        // A few frames for the texts to lay out with the real fonts and the pictures to be painted; no time passes.
        for (int i = 0; i < 60; i++) host.Frame(0);
        ScreenDump.WriteFile(world, args[3], withScene: true);
        var times = new double[frames];
        double cpu = FrameStats.ProcessorMs();
        var sw = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            sw.Restart();
            host.Draw(i == frames - 1 ? shot : null);
            times[i] = sw.Elapsed.TotalMilliseconds;
        }
        cpu = FrameStats.ProcessorMs() - cpu;
        int calls = host.DrawCalls;
        host.Close();
        Console.WriteLine(FrameStats.Line("peak", times, cpu) + $" draw-calls={calls} enemies={enemies} enemy-bullets={enemyBullets} hero-bullets={heroBullets} hero-deaths={deaths}");
        return 0;
    }
}
