using Engine;
using Game.Testing;

namespace Bench;

/// <summary>
/// Plays each normal section with the seeded bot over a few seeds and prints per section the clear rate, the mean
/// game time of a run (to the result, or to the time limit), the hero's deaths, the error lines and the runs that
/// hit the time limit, then per map of the section where runs were lost and how long won runs stayed on it.
/// Usage: Bench --section-runs [seeds, default 3] [first section, default 1] [last section, default 10], with
/// <list type="bullet">
/// <item><c>--gear QUALITY LEVEL</c>: in every equipment slot a piece of that quality (0 white .. 5 golden) at that
/// level (capped at the quality's highest), of a part some drop, chest or reward can give, as a player could hold it;</item>
/// <item><c>--hero LEVEL</c>: the selected hero at that level;</item>
/// <item><c>--upgraded LEVEL</c>: golden gear and the hero at that level (the old shorthand);</item>
/// <item><c>--seed-from N</c>: the first seed (default 1), so tuning seeds and measuring seeds can differ;</item>
/// <item><c>--fails N</c>: the section entered and lost N times before, which drives the easing after failures
/// and, past two entries, the second map list;</item>
/// <item><c>--strength X</c>: the section's enemies X times as strong as its row says (hit points and damage each
/// by the square root, as tools/gen_data.py scales a section), to find the strength that clears about half;</item>
/// <item><c>--fails player</c>: each run at the failures before it that a player who clears half the runs meets:
/// half the runs are first tries, a quarter come after one loss, an eighth after two, and so on (run k, counted
/// from 1, follows as many losses as k is divisible by two).</item>
/// </list>
/// Each run starts from the home scene of a player who has reached the section: the earlier sections passed, so
/// the skills and map characters unlocked by then are met.
/// </summary>
public static class SectionRuns
{
    public const string Command = "--section-runs";

    /// <summary>Game time a run may take before it counts as not cleared.</summary>
    private const int MaxFrames = 24000;
    private const double FrameSeconds = 0.05;
    private static readonly bool Trace = Environment.GetEnvironmentVariable("BENCH_TRACE") == "1";

    /// <summary>Failures before a run, as a player who clears half the runs meets them.</summary>
    public const int PlayerFails = -1;

    /// <summary>What the player brings to a run: gear quality (-1 the starting gear) and level, hero level, failures before.</summary>
    public readonly record struct Player(int GearQuality, int GearLevel, int HeroLevel, int Fails, double Strength = 1)
    {
        public static readonly Player Starting = new(-1, 1, 0, 0);

        public override string ToString() =>
            (GearQuality < 0 ? "starting gear" : $"gear quality {GearQuality} level {GearLevel}")
            + (HeroLevel > 0 ? $", hero level {HeroLevel}" : ", starting hero")
            + (Fails == PlayerFails ? ", failures before as a player meets them" : Fails > 0 ? $", {Fails} failures before" : "")
            + (Strength != 1 ? $", enemies {Strength.ToString(System.Globalization.CultureInfo.InvariantCulture)} times as strong" : "");

        /// <summary>The player of the k-th run of a measurement (k from 0): the failures before it fixed.</summary>
        public Player ForRun(int k) => Fails == PlayerFails ? this with { Fails = System.Numerics.BitOperations.TrailingZeroCount(k + 1) } : this;
    }

    public static int Run(string[] args)
    {
        var plain = new List<string>(args);
        var player = Player.Starting;
        int seedFrom = 1;
        string[]? Take(string name, int count)
        {
            int at = plain.IndexOf(name);
            if (at < 0) return null;
            var values = plain.Skip(at + 1).Take(count).ToArray();
            plain.RemoveRange(at, Math.Min(count + 1, plain.Count - at));
            return values.Length == count ? values : throw new ArgumentException($"{name} needs {count} value(s)");
        }
        if (Take("--upgraded", 1) is { } up) player = player with { GearQuality = 5, GearLevel = int.Parse(up[0]), HeroLevel = int.Parse(up[0]) };
        if (Take("--gear", 2) is { } gear) player = player with { GearQuality = int.Parse(gear[0]), GearLevel = int.Parse(gear[1]) };
        if (Take("--hero", 1) is { } hero) player = player with { HeroLevel = int.Parse(hero[0]) };
        if (Take("--fails", 1) is { } fails) player = player with { Fails = fails[0] == "player" ? PlayerFails : int.Parse(fails[0]) };
        if (Take("--strength", 1) is { } strength)
            player = player with { Strength = double.Parse(strength[0], System.Globalization.CultureInfo.InvariantCulture) };
        if (Take("--seed-from", 1) is { } from) seedFrom = int.Parse(from[0]);
        int seeds = plain.Count > 0 ? int.Parse(plain[0]) : 3;
        int first = plain.Count > 1 ? int.Parse(plain[1]) : 1;
        int last = plain.Count > 2 ? int.Parse(plain[2]) : 10;
        Console.WriteLine($"{player}; seeds {seedFrom}..{seedFrom + seeds - 1}");
        Console.WriteLine("section | seeds | cleared | mean run (s) | deaths | maps reached | errors | timed out");
        var perMap = new List<string>();
        for (int section = first; section <= last; section++)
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
        return 0;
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
            while (frames < MaxFrames && !bot.finished)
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
            !bot.finished, mapSeconds);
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
        var gm = GameManager.GetInstance()!;
        var normal = gm.GetSectionDatasByGroup(SectionGroup.NORMAL_MODE);
        int index = normal?.FindIndex(s => s.section == section) ?? -1;
        if (index > 0) gm.SaveSectionPassInfo(SectionGroup.NORMAL_MODE, index, 0);
        if (player.HeroLevel > 0) HeroModel.inst.UpdateHeroLevel(HeroModel.inst.selctedHeroId, Math.Min(player.HeroLevel, HeroModel.inst.HeroUpgradeMaxLevelLimit()));
        if (player.GearQuality >= 0) Equip(player.GearQuality, player.GearLevel);
        if (player.Strength != 1) Strengthen(gm.dicSectionData[section], player.Strength);
        var battle = BattleModel.inst;
        for (int i = 0; i < player.Fails; i++) battle.AddEnterCount(section);
        if (player.Fails > 0) battle.SetConsecutiveFailCount(section, player.Fails);
    }

    private static readonly Dictionary<SectionData, (float hp, int enemy, int elite, int boss)> TableStrength = new();

    /// <summary>The row's enemies <paramref name="factor"/> times as strong, from the row as loaded (a row kept across runs is not scaled twice).</summary>
    private static void Strengthen(SectionData row, double factor)
    {
        if (!TableStrength.TryGetValue(row, out var was))
            TableStrength[row] = was = (row.hpRatio, row.enemyDamage, row.eliteEnemyDamage, row.bossDamage);
        double f = Math.Sqrt(factor);
        row.hpRatio = (float)(was.hp * f);
        (row.enemyDamage, row.eliteEnemyDamage, row.bossDamage) = ((int)(was.enemy * f), (int)(was.elite * f), (int)(was.boss * f));
    }

    /// <summary>
    /// In every equipment slot a new piece of the quality, of the first series its part has, at the level (capped at
    /// the quality's highest), through the same calls the equipment screens make (so the state is saved). A slot
    /// whose part no drop list gives stays as it is: no player could fill it.
    /// </summary>
    public static void Equip(int quality, int level)
    {
        var equips = EquipModel.inst;
        var items = ItemModel.inst;
        var dropped = GameManager.GetInstance()!.dicDropData2.Values.SelectMany(l => l).Select(d => d.dropItemId.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToHashSet();
        var parts = EquipDefine.LST_EQUIP_SLOT_PART;
        int cap = EquipDefine.DIC_EQUIP_LEVEL_MAX.GetValueOrDefault((ItemQuality)quality, level);
        for (int slot = 0; slot < parts.Count && slot < equips.lstEquippedEquipInfo.Count; slot++)
        {
            var pick = equips.dicEquipData.Values.Where(e => e.equipPart == parts[slot])
                .Select(e => (row: e, item: items.GetItemDataByEquipId(e.equipId)))
                .Where(p => p.item != null && (int)p.item.itemQuality == quality && dropped.Contains(p.item.itemId))
                .OrderBy(p => p.row.equipId, StringComparer.Ordinal).FirstOrDefault();
            if (pick.row == null) continue;
            var piece = equips.GetNewEquip(pick.item!.itemId, pick.row.equipId);
            piece.equipLv = Math.Min(level, cap);
            equips.EquipPutOn(piece, slot);
        }
        equips.SaveEquippedEquipInfos();
    }
}
