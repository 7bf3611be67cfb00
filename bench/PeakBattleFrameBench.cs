using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Engine;

namespace Bench;

/// <summary>
/// The busiest battle frame of the bot's section runs. The seeded bot plays every normal section with the starting
/// hero and gear; the frame with the most live enemies and bullets at once is found, and for each iteration that run
/// is played again up to it and the frames right after it are measured, on 45 fps frames (budget: a battle frame
/// within 2 ms, a tenth of the 22 ms frame at 45 fps).
/// Usage for the per-section table: Bench --battle-peaks [seeds, default 3] [first section, default 1] [last, default 10]
/// [--gear QUALITY LEVEL] [--hero LEVEL]; its last line names the heaviest moment of them all, for <see cref="PeakDraw"/>.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 12, invocationCount: 1)]
public class PeakBattleFrameBench
{
    public const string Command = "--battle-peaks";

    /// <summary>The frames the bot plays on, as the section runs play them.</summary>
    private const double PlayFrameSeconds = 0.05;

    /// <summary>Game time a run may take before it is cut off.</summary>
    private const int MaxFrames = 16000;

    /// <summary>Seeds each section is played with.</summary>
    private const int Seeds = 3;

    /// <summary>Frames measured per iteration, those right after the busiest one (the bullets of a volley fly for a while).</summary>
    private const int Window = 5;

    public sealed record Peak(int section, int seed, int frame, int enemies, int enemyBullets, int heroBullets)
    {
        /// <summary>Frames the whole run took, and the map it ended on of the run's maps.</summary>
        public int runFrames { get; init; }

        /// <summary>The most floating damage texts in flight at once over the whole run.</summary>
        public int textsInFlight { get; init; }
        public string endMap { get; init; } = "";

        public int crowd => enemies + enemyBullets + heroBullets;

        public override string ToString() =>
            $"section {section} seed {seed} frame {frame} of {runFrames} (ended on map {endMap}): {enemies} enemies, {enemyBullets} enemy bullets, {heroBullets} hero bullets; at most {textsInFlight} damage texts in flight";
    }

    private Peak peak = null!;
    private BotBattle? run;

    /// <summary>The busiest frame of one bot run of a section to its result (or its cut-off).</summary>
    public static Peak Find(int section, int seed) => Find(section, seed, SectionRuns.Player.Starting);

    /// <summary>The busiest frame of one bot run of a section to its result, the player holding <paramref name="player"/>'s hero and gear.</summary>
    public static Peak Find(int section, int seed, SectionRuns.Player player)
    {
        var best = new Peak(section, seed, -1, 0, 0, 0);
        using var battle = BotBattle.Enter(section, seed, PlayFrameSeconds, () => SectionRuns.Prepare(section, player));
        if (battle == null) return best;
        int frame = 0, texts = 0;
        for (; frame < MaxFrames && !battle.bot.finished; frame++)
        {
            battle.bot.Step();
            texts = Math.Max(texts, Game.BattleScreens.DamageTextManager.inst.inFlightCount);
            var (enemies, enemyBullets, heroBullets) = BotBattle.Crowd();
            if (enemies + enemyBullets + heroBullets > best.crowd) best = new Peak(section, seed, frame, enemies, enemyBullets, heroBullets);
        }
        var m = BattleModel.inst;
        return best with { runFrames = frame, endMap = $"{m.currMapIndex + 1}/{m.lstBattleMapData.Count}", textsInFlight = texts };
    }

    public static int Run(string[] args)
    {
        var player = PeakDraw.PlayerOf(ref args);
        int seeds = args.Length > 0 ? int.Parse(args[0]) : Seeds;
        int first = args.Length > 1 ? int.Parse(args[1]) : 1;
        int last = args.Length > 2 ? int.Parse(args[2]) : 10;
        Peak? heaviest = null;
        for (int section = first; section <= last; section++)
            for (int seed = 1; seed <= seeds; seed++)
            {
                var p = Find(section, seed, player);
                Console.WriteLine(p);
                if (heaviest == null || p.crowd > heaviest.crowd) heaviest = p;
            }
        if (heaviest != null)
            Console.WriteLine($"heaviest: {heaviest}; drawn by: Bench.dll {PeakDraw.Command} {heaviest.section} {heaviest.seed} {heaviest.frame} FILE {PeakDraw.PlayerArgs(player)}".TrimEnd());
        return 0;
    }

    [GlobalSetup]
    public void Setup()
    {
        // The runs of the section bench: every normal section over its three seeds.
        peak = Enumerable.Range(1, 10).SelectMany(section => Enumerable.Range(1, Seeds).Select(seed => Find(section, seed))).MaxBy(p => p.crowd)!;
        Console.WriteLine("// busiest frame of the bot's runs: " + peak);
    }

    [IterationSetup]
    public void Replay()
    {
        run?.Dispose();
        run = BotBattle.Enter(peak.section, peak.seed, PlayFrameSeconds) ?? throw new InvalidOperationException("the battle did not start");
        for (int frame = 0; frame <= peak.frame; frame++) run.bot.Step();
        run.game.Host.FrameSeconds = 1.0 / 45;
        var (enemies, enemyBullets, heroBullets) = BotBattle.Crowd();
        // The same seed plays the same way: the replay stands on the busiest frame again.
        Console.WriteLine($"// replayed to frame {peak.frame}: {enemies} enemies, {enemyBullets} enemy bullets, {heroBullets} hero bullets");
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    [Benchmark(OperationsPerInvoke = Window)]
    public void PeakBattleFrame()
    {
        var game = run!.game;
        for (int i = 0; i < Window; i++) game.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => run?.Dispose();
}
