using Engine;
using Game.Testing;

namespace Bench;

/// <summary>
/// Plays sections with the seeded bot over a few seeds and prints per section the clear rate, the mean game time of
/// a run (to its end, or to the time limit), the hero's deaths, the error lines and the runs that hit the time limit,
/// then per map of the section where runs were lost and how long won runs stayed on it. Any section plays: normal
/// (1-10), hero mode (2001-2010) and the activities (3001 challenge, 3002, 3003 survive); a run ends when the battle
/// hands on its outcome, whichever result window that mode shows.
/// </summary>
public static class SectionRuns
{
    public const string Command = "--section-runs";

    public const string Usage =
        "Bench --section-runs [SEEDS [FIRST [LAST]]] [--gear QUALITY LEVEL] [--hero LEVEL] [--hero-id ID] [--upgraded LEVEL] "
        + "[--seed-from N] [--fails N|player] [--strength X] [--progress N]";

    /// <summary>Game time a run may take before it counts as not cleared.</summary>
    private const int MaxFrames = 24000;
    private const double FrameSeconds = 0.05;
    private static readonly bool Trace = Environment.GetEnvironmentVariable("BENCH_TRACE") == "1";

    /// <summary>Failures before a run, as a player who clears half the runs meets them.</summary>
    public const int PlayerFails = -1;

    /// <summary>
    /// What the player brings to a run: gear quality (-1 the starting gear) and level, hero level, failures before, the
    /// enemies' strength, the normal section reached (0: <see cref="RunSetup.DefaultProgress"/>) and the hero (null:
    /// the starting one).
    /// </summary>
    public readonly record struct Player(int GearQuality, int GearLevel, int HeroLevel, int Fails, double Strength = 1,
        int Progress = 0, string? HeroId = null)
    {
        public static readonly Player Starting = new(-1, 1, 0, 0);

        public override string ToString() =>
            (GearQuality < 0 ? "starting gear" : $"gear quality {GearQuality} level {GearLevel}")
            + (HeroLevel > 0 ? $", hero level {HeroLevel}" : ", hero level 1")
            + (HeroId != null ? $", hero {HeroId}" : "")
            + (Progress > 0 ? $", normal section {Progress} reached" : "")
            + (Fails == PlayerFails ? ", failures before as a player meets them" : Fails > 0 ? $", {Fails} failures before" : "")
            + (Strength != 1 ? $", enemies {Strength.ToString(System.Globalization.CultureInfo.InvariantCulture)} times as strong" : "");

        /// <summary>The player of the k-th run of a measurement (k from 0): the failures before it fixed.</summary>
        public Player ForRun(int k) => Fails == PlayerFails ? this with { Fails = System.Numerics.BitOperations.TrailingZeroCount(k + 1) } : this;
    }

    public static int Run(string[] args) => BenchArgs.Guard(Usage, () =>
    {
        var a = new BenchArgs(args);
        var player = ReadPlayer(a);
        int seedFrom = a.Take("--seed-from", 1) is { } from ? BenchArgs.Int(from[0], "--seed-from") : 1;
        var plain = a.Plain();
        if (plain.Count > 3) throw new UsageException($"too many values: {string.Join(" ", plain)}");
        int seeds = plain.Count > 0 ? BenchArgs.Int(plain[0], "SEEDS") : 3;
        int first = plain.Count > 1 ? BenchArgs.Int(plain[1], "FIRST") : 1;
        int last = plain.Count > 2 ? BenchArgs.Int(plain[2], "LAST") : first > 10 ? first : 10;
        Measure(Sections(first, last), seeds, seedFrom, player);
        return 0;
    });

    /// <summary>The options every bench run of a battle shares: gear, hero, failures, strength, progress.</summary>
    public static Player ReadPlayer(BenchArgs a)
    {
        var player = Player.Starting;
        if (a.Take("--upgraded", 1) is { } up)
        {
            int lv = BenchArgs.Int(up[0], "--upgraded");
            player = player with { GearQuality = 5, GearLevel = lv, HeroLevel = lv };
        }
        if (a.Take("--gear", 2) is { } gear)
            player = player with { GearQuality = BenchArgs.Int(gear[0], "QUALITY"), GearLevel = BenchArgs.Int(gear[1], "LEVEL") };
        if (a.Take("--hero", 1) is { } hero) player = player with { HeroLevel = BenchArgs.Int(hero[0], "--hero") };
        if (a.Take("--hero-id", 1) is { } id) player = player with { HeroId = id[0] };
        if (a.Take("--fails", 1) is { } fails)
            player = player with { Fails = fails[0] == "player" ? PlayerFails : BenchArgs.Int(fails[0], "--fails") };
        if (a.Take("--strength", 1) is { } strength) player = player with { Strength = BenchArgs.Number(strength[0], "--strength") };
        if (a.Take("--progress", 1) is { } progress) player = player with { Progress = BenchArgs.Int(progress[0], "--progress") };
        return player;
    }

    // The sections from first to last that have a row: normal, hero-mode or activity numbers.
    private static List<int> Sections(int first, int last)
    {
        var found = new List<int>();
        for (int s = first; s <= last; s++)
            if (s is >= 1 and <= 10 or >= 2001 and <= 2010 or >= 3001 and <= 3003) found.Add(s);
        if (found.Count == 0) throw new UsageException($"no section between {first} and {last}");
        return found;
    }

    private static void Measure(List<int> sections, int seeds, int seedFrom, Player player)
    {
        Console.WriteLine($"{player}; seeds {seedFrom}..{seedFrom + seeds - 1}");
        Console.WriteLine("section | seeds | cleared | mean run (s) | deaths | maps reached | errors | timed out");
        var perMap = new List<string>();
        foreach (int section in sections)
        {
            int cleared = 0, deaths = 0, errors = 0, maps = 0, count = 0, timedOut = 0;
            double seconds = 0;
            var lostOn = new Dictionary<int, int>();
            var wonSeconds = new Dictionary<int, double>();
            var byFails = new SortedDictionary<int, (int won, int runs)>();
            var stuck = new List<string>();
            for (int seed = seedFrom; seed < seedFrom + seeds; seed++)
            {
                var runPlayer = player.ForRun(seed - seedFrom);
                var r = Play(section, seed, runPlayer);
                var f = byFails.GetValueOrDefault(runPlayer.Fails);
                byFails[runPlayer.Fails] = (f.won + (r.Won ? 1 : 0), f.runs + 1);
                cleared += r.Won ? 1 : 0;
                deaths += r.Deaths;
                errors += r.Errors;
                seconds += r.Seconds;
                maps += r.MapsReached;
                count = r.MapCount;
                timedOut += r.TimedOut ? 1 : 0;
                if (r.TimedOut || r.Errors > 0)
                    stuck.Add($"seed {seed} ({runPlayer.Fails} failures before) {(r.TimedOut ? "timed out" : $"logged {r.Errors} error lines")} on map {r.MapsReached}");
                if (!r.Won) lostOn[r.MapsReached] = lostOn.GetValueOrDefault(r.MapsReached) + 1;
                else
                    foreach (var (map, s) in r.MapSeconds) wonSeconds[map] = wonSeconds.GetValueOrDefault(map) + s;
            }
            Console.WriteLine($"{section,7} | {seeds,5} | {cleared,3}/{seeds,-3} | {seconds / seeds,12:F0} | {deaths,6} | {maps / (double)seeds,5:F1}/{count,-6} | {errors,6} | {timedOut,9}");
            var line = string.Join(" ", Enumerable.Range(1, count).Select(m =>
                $"{m}:{lostOn.GetValueOrDefault(m)}/{(cleared > 0 ? wonSeconds.GetValueOrDefault(m - 1) / cleared : 0):F0}s"));
            perMap.Add($"section {section} (map: runs lost there / mean seconds in won runs): {line}");
            if (stuck.Count > 0) perMap.Add($"section {section}: " + string.Join("; ", stuck));
            if (byFails.Count > 1)
                perMap.Add($"section {section} cleared after so many failures before: "
                           + string.Join(" ", byFails.Select(p => $"{p.Key}:{p.Value.won}/{p.Value.runs}")));
        }
        foreach (var line in perMap) Console.WriteLine(line);
    }

    public readonly record struct RunResult(bool Won, int Deaths, double Seconds, int Errors, int MapsReached, int MapCount,
        bool TimedOut, IReadOnlyDictionary<int, double> MapSeconds);

    /// <summary>One run of a section from the home scene, the bot playing it to the result or the time limit.</summary>
    public static RunResult Play(int section, int seed, int upgradedLevel = 0) =>
        Play(section, seed, upgradedLevel > 0 ? new Player(5, upgradedLevel, upgradedLevel, 0) : Player.Starting);

    public static RunResult Play(int section, int seed, Player player)
    {
        using var run = BotBattle.Enter(section, seed, FrameSeconds, () => Prepare(section, player));
        if (run == null) return new RunResult(false, 0, 0, 1, 0, 0, false, new Dictionary<int, double>());
        var (game, bot) = (run.game, run.bot);
        bool? won = null;
        CallBack<bool> onResult = w => won ??= w;
        EventCenter.AddListener(SelfEventType.RESULT, onResult);
        int frames = 0;
        var mapSeconds = new Dictionary<int, double>();
        int lastMap = 0;
        try
        {
            // The outcome ends the run, whichever result window the mode shows (a challenge has its own).
            while (frames < MaxFrames && won == null)
            {
                bot.Step();
                frames++;
                // The run's last map has no start trigger: the map under the hero (or ahead of it, in the passage
                // between two maps) says where the time goes.
                var hero = BattleManager.inst?.hero;
                int at = hero != null ? MapAhead(hero.transform.position.Z) : BattleModel.inst.currMapIndex;
                mapSeconds[at] = mapSeconds.GetValueOrDefault(at) + FrameSeconds;
                lastMap = at;
                if (Trace && frames % 40 == 0)
                    Console.WriteLine($"t {frames * FrameSeconds:F0} z {hero?.transform.position.Z:F1} at {at} curr {BattleModel.inst.currMapIndex} live {BattleManager.inst?.liveEnemyCount} boss {BattleModel.inst.bossHp:F0}"
                                      + $" hero x {hero?.transform.position.X:F1} wave {BattleModel.inst.currEnemyWaveIndex} passed {BattleModel.inst.currMapPassed}"
                                      + $" owed {BattleModel.inst.waitSelectSkillTimes} talked {BattleModel.inst.currMapNpcDialogComplete} windows {WindowManager.HasWindowInStage()} enemies {Standing()}");
            }
        }
        finally
        {
            EventCenter.RemoveListener(SelfEventType.RESULT, onResult);
        }
        var m = BattleModel.inst;
        int reached = won == true ? m.lstBattleMapData.Count : Math.Max(lastMap, m.currMapIndex) + 1;
        return new RunResult(won == true, bot.deaths, frames * FrameSeconds, game.Errors.Count(), reached, m.lstBattleMapData.Count,
            won == null, mapSeconds);
    }

    /// <summary>The enemies standing on the field: id, position and state, for the trace.</summary>
    private static string Standing()
    {
        var manager = BattleManager.inst;
        if (manager == null || manager.IsDestroyed) return "";
        return string.Join(" ", manager.enemys.transform.Children
            .Select(c => c.gameObject.GetComponent<EnemyBehaviour>())
            .Where(e => e != null && e.gameObject.activeSelf && !e.isDead)
            .Select(e => $"{e!.id}@{e.position.X:F1},{e.position.Z:F1}:{e.lastState}"));
    }

    /// <summary>The index of the map whose cells hold this z, or of the first map beyond it.</summary>
    private static int MapAhead(float z)
    {
        var m = BattleModel.inst;
        if (BattleBot.MapIndexAt(z) is { } on) return on;
        for (int i = 0; i < m.lstBattleMapData.Count && i < m.lstMapPosZ.Count; i++)
            if (MapGrid.Of(m.lstBattleMapData[i], m.lstMapPosZ[i]).LowerEdge > z) return i;
        return Math.Max(0, m.lstBattleMapData.Count - 1);
    }

    /// <summary>The saved state of a player who has reached the section, with the player's hero, gear and failures.</summary>
    public static void Prepare(int section, Player player)
    {
        RunSetup.MarkProgress(section, player.Progress > 0 ? player.Progress : RunSetup.DefaultProgress(section));
        if (player.HeroId != null) RunSetup.UseHero(player.HeroId);
        if (player.HeroLevel > 0) RunSetup.HeroLevel(player.HeroLevel);
        if (player.GearQuality >= 0) RunSetup.Equip(player.GearQuality, player.GearLevel);
        if (player.Strength != 1) RunSetup.Strengthen(GameManager.GetInstance()!.dicSectionData[section], player.Strength);
        RunSetup.Fails(section, player.Fails);
    }
}
