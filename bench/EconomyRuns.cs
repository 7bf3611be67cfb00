/*
 * Simulates many seeded players through the game's economy and prints one table row per section.
 * The command reads its options into a clear rate per section and hands them to the measuring
 * step, which plays one life per consecutive seed and only then prints. A life alternates runs and
 * new days, recording the gear at each section's opening and the run number of its first clear.
 * Those run numbers count from the life's start, so the table subtracts the previous row's mean to
 * get the runs spent inside a section. One policy object serves all the lives, played one after
 * another.
 */
using System.Globalization;

namespace Bench;

/// <summary>
/// The economy of free players played through the game itself (<see cref="EconomyPlayer"/>): per normal section
/// the gear the median player holds when it opens (what the section bench plays it with), the runs spent in it and
/// the runs and days to clear it.
/// Usage: Bench --economy [RUNS_A_DAY, default 8] [--players N, default 24] [--seed-from N] [--policy decompose|keep|all]
/// [--rate X] (the clear rate of every section from the third on, default 0.5) [--rates S:R,...] (per section).
/// </summary>
public static class EconomyRuns
{
    public const string Command = "--economy";

    public const string Usage =
        "Bench --economy [RUNS_A_DAY] [--players N] [--seed-from N] [--policy decompose|keep|all] [--rate X] [--rates SECTION:RATE,...]";

    /// <summary>
    /// A life ends at the clear of the last section or after this many runs, whichever comes first.
    /// </summary>
    private const int Sections = 10, MaxRuns = 1000;

    public static int Run(string[] args) => BenchArgs.Guard(Usage, () =>
    {
        var a = new BenchArgs(args);
        int players = a.Take("--players", 1) is { } p ? BenchArgs.Int(p[0], "--players") : 24;
        int seedFrom = a.Take("--seed-from", 1) is { } s ? BenchArgs.Int(s[0], "--seed-from") : 1;
        string policyName = a.Take("--policy", 1) is { } pol ? pol[0] : "decompose";
        if (!EconomyPolicy.Names.Contains(policyName)) throw new UsageException($"no policy {policyName}");
        double rate = a.Take("--rate", 1) is { } r ? BenchArgs.Number(r[0], "--rate") : 0.5;
        // The first two sections start at 0.95 whatever --rate says; only a --rates pair changes
        // them.
        var rates = Enumerable.Range(1, Sections).ToDictionary(k => k, k => k <= 2 ? 0.95 : rate);
        if (a.Take("--rates", 1) is { } list)
            foreach (var pair in list[0].Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                var kv = pair.Split(':');
                if (kv.Length != 2) throw new UsageException($"--rates takes SECTION:RATE pairs, not {pair}");
                // A later pair for the same section replaces an earlier one: 3:0.4,3:0.6 leaves
                // 0.6.
                rates[BenchArgs.Int(kv[0], "SECTION")] = BenchArgs.Number(kv[1], "RATE");
            }
        var plain = a.Plain();
        if (plain.Count > 1) throw new UsageException($"too many values: {string.Join(" ", plain)}");
        int runsADay = plain.Count > 0 ? BenchArgs.Int(plain[0], "RUNS_A_DAY") : 8;
        Measure(runsADay, players, seedFrom, new EconomyPolicy(policyName), rates);
        return 0;
    });

    /// <summary>What one player met: per section the gear it opened with and the runs, counted from the first, at its clear.</summary>
    public sealed record Life(Dictionary<int, EconomyGear> Opened, Dictionary<int, int> ClearedAt);

    /// <summary>
    /// Plays one life for a seed. A player who hits the run limit returns with later sections
    /// absent from both dictionaries, so callers must check for the key.
    /// </summary>
    public static Life Live(int seed, int runsADay, EconomyPolicy policy, IReadOnlyDictionary<int, double> rates)
    {
        using var player = new EconomyPlayer(seed, policy);
        var life = new Life(new Dictionary<int, EconomyGear>(), new Dictionary<int, int>());
        player.NewDay(first: true);
        // The first day's spending comes before the snapshot, so section 1's gear includes it.
        policy.Spend();
        life.Opened[1] = player.Gear();
        for (int runs = 1; runs <= MaxRuns; runs++)
        {
            // Read before the run, because a win can move the player on and the clear belongs to
            // the section just played.
            int section = player.Section;
            bool won = player.PlayRun(rates.GetValueOrDefault(section, 0.5));
            // Only the first win counts; a repeated win must not overwrite the recorded run
            // number.
            if (won && !life.ClearedAt.ContainsKey(section))
            {
                life.ClearedAt[section] = runs;
                if (section >= Sections) break;
                if (player.Section != section) life.Opened[player.Section] = player.Gear();
            }
            // With 8 runs a day the day turns after runs 8, 16 and so on. A clear on run 8 is
            // recorded first, so the next section's opening gear is what the player held before
            // the new day.
            if (runs % runsADay == 0) player.NewDay(first: false);
        }
        return life;
    }

    private static void Measure(int runsADay, int players, int seedFrom, EconomyPolicy policy, IReadOnlyDictionary<int, double> rates)
    {
        var lives = Enumerable.Range(seedFrom, players).Select(seed => Live(seed, runsADay, policy, rates)).ToList();
        Console.WriteLine($"free players through the game's own code: {players} players (seeds {seedFrom}..{seedFrom + players - 1}), "
                          + $"{runsADay} runs a day, policy {policy.Name}; clear rates "
                          + string.Join(" ", rates.OrderBy(k => k.Key).Select(k => $"{k.Key}:{k.Value.ToString("0.##", CultureInfo.InvariantCulture)}")));
        Console.WriteLine("section | opens with (median): quality level hero | player level | heroes | runs in it | runs to clear | days | bench gear");
        double before = 0;
        for (int section = 1; section <= Sections; section++)
        {
            var opened = lives.Where(l => l.Opened.ContainsKey(section)).Select(l => l.Opened[section]).ToList();
            var done = lives.Where(l => l.ClearedAt.ContainsKey(section)).Select(l => (double)l.ClearedAt[section]).ToList();
            // The table stops at the first section some player did not clear: a mean over fewer
            // players could not be compared with the row before.
            if (done.Count < players)
            {
                Console.WriteLine($"{section,7} | not cleared by {players - done.Count} of {players} players within {MaxRuns} runs");
                break;
            }
            int q = Median(opened.Select(g => (double)g.Quality));
            int lv = Median(opened.Select(g => Math.Floor(g.Level)));
            int hero = Median(opened.Select(g => (double)g.Hero));
            int playerLv = Median(opened.Select(g => (double)g.PlayerLevel));
            int heroes = Median(opened.Select(g => (double)g.Heroes));
            // A mean, unlike the medians beside it, of the runs from the start of the life. Means
            // of 12 and then 20 give 8 runs in the section and, at 8 runs a day, 2.5 days to clear
            // it.
            double total = done.Average();
            Console.WriteLine($"{section,7} | {q,29} {lv,5} {hero,4} | {playerLv,12} | {heroes,6} | {total - before,10:F1} | {total,13:F1} | {total / runsADay,4:F1} | --gear {q} {Math.Max(1, lv)} --hero {hero}");
            before = total;
        }
    }

    /// <summary>
    /// Takes the upper middle value for an even count (24 values give the 13th smallest), cuts any
    /// fraction, and returns 0 for an empty sequence.
    /// </summary>
    private static int Median(IEnumerable<double> values)
    {
        var sorted = values.OrderBy(v => v).ToList();
        return sorted.Count == 0 ? 0 : (int)sorted[sorted.Count / 2];
    }
}
