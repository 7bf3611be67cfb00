using Engine;
using Game.Testing;

namespace Bench;

/// <summary>
/// Plays each normal section with the seeded bot over a few seeds, with the starting hero and gear, and prints per
/// section the clear rate, the mean game time to the result and the hero's deaths.
/// Usage: Bench --section-runs [seeds, default 3] [first section, default 1] [last section, default 10].
/// </summary>
public static class SectionRuns
{
    public const string Command = "--section-runs";

    /// <summary>Game time a run may take before it counts as not cleared.</summary>
    private const int MaxFrames = 16000;
    private const double FrameSeconds = 0.05;

    public static int Run(string[] args)
    {
        int seeds = args.Length > 0 ? int.Parse(args[0]) : 3;
        int first = args.Length > 1 ? int.Parse(args[1]) : 1;
        int last = args.Length > 2 ? int.Parse(args[2]) : 10;
        Console.WriteLine("section | cleared | mean run (s) | deaths | errors");
        for (int section = first; section <= last; section++)
        {
            int cleared = 0, deaths = 0, errors = 0;
            double seconds = 0;
            for (int seed = 1; seed <= seeds; seed++)
            {
                var r = Play(section, seed);
                cleared += r.won ? 1 : 0;
                deaths += r.deaths;
                errors += r.errors;
                seconds += r.seconds;
            }
            Console.WriteLine($"{section,7} | {cleared,3}/{seeds,-3} | {seconds / seeds,12:F0} | {deaths,6} | {errors,6}");
        }
        return 0;
    }

    private static (bool won, int deaths, double seconds, int errors) Play(int section, int seed)
    {
        using var game = new GameHarness(new GameHarnessOptions { Seed = seed });
        if (!game.RunUntilScene(GlobalDef.MAIN_SCENE, 600)) return (false, 0, 0, 1);
        var gm = GameManager.Current!;
        gm.SetPower(gm.dicSectionData[section].cosrPower);
        GameTool.TryEnterBattle(gm.dicSectionData[section]);
        if (!game.RunUntil(() => BattleManager.inst?.hasRun == true, 900)) return (false, 0, 0, 1);
        game.Host.FrameSeconds = FrameSeconds;
        bool? won = null;
        CallBack<bool> onResult = w => won ??= w;
        EventCenter.AddListener(SelfEventType.RESULT, onResult);
        var bot = new BattleBot(game, seed);
        int frames = 0;
        while (frames < MaxFrames && !bot.finished)
        {
            bot.Step();
            frames++;
        }
        EventCenter.RemoveListener(SelfEventType.RESULT, onResult);
        return (won == true, bot.deaths, frames * FrameSeconds, game.Errors.Count());
    }
}
