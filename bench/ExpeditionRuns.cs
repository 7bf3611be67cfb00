using Engine;
using Game.Testing;

namespace Bench;

/// <summary>
/// Plays expedition floors grid by grid with the seeded bot, as a player walks them: on each line the first grid it
/// may take (a fight before a character, a character before a chest room, which the bot cannot open), every fight
/// entered from the grid, the team's heroes and hit points, skills and level carried between grids by the game
/// itself; the restore, revive, angel and devil grids answered in their windows (the heal, the revive, the first
/// gift, no bargain). A lost fight ends the run (the free horn is the player's to keep). Prints per floor the runs
/// that reached and cleared it and, per grid line, the fights lost there.
/// </summary>
public static class ExpeditionRuns
{
    public const string Command = "--expedition-runs";

    public const string Usage =
        "Bench --expedition-runs [SEEDS [FLOORS]] [--gear QUALITY LEVEL] [--hero LEVEL] [--hero-id ID] [--team ID,ID,...] "
        + "[--seed-from N] [--progress N]";

    private const double FrameSeconds = 0.05;
    private const int MaxBattleFrames = 12000;

    public static int Run(string[] args) => BenchArgs.Guard(Usage, () =>
    {
        var a = new BenchArgs(args);
        var player = SectionRuns.ReadPlayer(a);
        int seedFrom = a.Take("--seed-from", 1) is { } from ? BenchArgs.Int(from[0], "--seed-from") : 1;
        var team = a.Take("--team", 1) is { } t ? t[0].Split(',', StringSplitOptions.RemoveEmptyEntries).ToList() : null;
        var plain = a.Plain();
        if (plain.Count > 2) throw new UsageException($"too many values: {string.Join(" ", plain)}");
        int seeds = plain.Count > 0 ? BenchArgs.Int(plain[0], "SEEDS") : 3;
        int floors = plain.Count > 1 ? BenchArgs.Int(plain[1], "FLOORS") : 3;
        team ??= [player.HeroId ?? HeroModel.DefaultSelectedHeroId];
        if (player.Progress <= 0) player = player with { Progress = 3 };
        Console.WriteLine($"{player}, team {string.Join(",", team)}; seeds {seedFrom}..{seedFrom + seeds - 1}");
        var reached = new int[floors + 1];
        var cleared = new int[floors + 1];
        var lostOnLine = new SortedDictionary<(int floor, int line), int>();
        int errors = 0, timedOut = 0, fights = 0, won = 0;
        for (int seed = seedFrom; seed < seedFrom + seeds; seed++)
        {
            var r = Play(seed, player, team, floors);
            for (int f = 0; f < r.FloorsReached; f++) reached[f]++;
            for (int f = 0; f < r.FloorsCleared; f++) cleared[f]++;
            if (r.LostOn is { } at) lostOnLine[at] = lostOnLine.GetValueOrDefault(at) + 1;
            (errors, timedOut, fights, won) = (errors + r.Errors, timedOut + r.TimedOut, fights + r.Fights, won + r.FightsWon);
            Console.WriteLine($"seed {seed}: floors cleared {r.FloorsCleared}/{floors}, fights won {r.FightsWon}/{r.Fights}"
                              + (r.LostOn is { } l ? $", lost on floor {l.floor + 1} line {l.line}" : "") + (r.Errors > 0 ? $", {r.Errors} error lines" : ""));
        }
        Console.WriteLine("floor | runs reaching | cleared");
        for (int f = 0; f < floors; f++) Console.WriteLine($"{f + 1,5} | {reached[f],13} | {cleared[f],3}/{reached[f]}");
        Console.WriteLine($"whole expedition cleared {cleared[floors - 1]}/{seeds}; fights won {won}/{fights}; timed out {timedOut}; errors {errors}");
        Console.WriteLine("lost on (floor:line runs): " + string.Join(" ", lostOnLine.Select(p => $"{p.Key.floor + 1}:{p.Key.line} {p.Value}")));
        return 0;
    });

    public readonly record struct FloorRun(int FloorsReached, int FloorsCleared, int Fights, int FightsWon, (int floor, int line)? LostOn,
        int Errors, int TimedOut);

    private static ExpeditionModel Expedition => ExpeditionModel.inst;

    public static FloorRun Play(int seed, SectionRuns.Player player, List<string> team, int floors)
    {
        using var game = new GameHarness(new GameHarnessOptions { Seed = seed });
        if (!game.RunUntilScene(GlobalDef.MAIN_SCENE, 600)) return new FloorRun(0, 0, 0, 0, null, 1, 0);
        game.RunFrames(5);
        RunSetup.MarkProgress(1, player.Progress);
        foreach (var id in team) RunSetup.UseHero(id);
        HeroModel.inst.selctedHeroId = team[0];
        foreach (var id in team)
            if (player.HeroLevel > 0) HeroModel.inst.UpdateHeroLevel(id, Math.Min(player.HeroLevel, HeroModel.inst.HeroUpgradeMaxLevelLimit()));
        if (player.GearQuality >= 0) RunSetup.Equip(player.GearQuality, player.GearLevel);
        var e = Expedition;
        if (!e.expeditionOpened) e.OpenExpedition();
        e.ResetExpeditionInfo(Clock.Current.Now);
        e.needCheckResetExpeditionInfo = false;
        e.lstHeroOrder = new List<string>(team);
        e.SaveExpeditionInfo();
        int fights = 0, wonFights = 0, timedOut = 0, floorsCleared = 0;
        for (int floor = 0; floor < floors && floor < e.lstExpeditionData.Count; floor++)
        {
            if (floor > 0) e.GoToNextFloor();
            var lines = e.lstExpeditionData[floor];
            while (e.lstSelectGridIndex.Count < lines.Count)
            {
                int line = e.lstSelectGridIndex.Count;
                int column = PickColumn(line);
                var type = e.GetGridData(floor, line, column)!.gridType;
                e.SelectNextGrid(column);
                if (ExpeditionTool.IsEnemyGrid(type))
                {
                    fights++;
                    var outcome = Fight(game, seed * 100 + line);
                    if (outcome == null)
                    {
                        timedOut++;
                        Console.WriteLine($"seed {seed}: the fight of floor {floor + 1} line {line} ({type}) had no outcome in time; counted lost");
                    }
                    if (outcome != true)
                        return new FloorRun(floor + 1, floorsCleared, fights, wonFights, (floor, line), game.Errors.Count(), timedOut);
                    wonFights++;
                }
                else if (!Answer(game, type)) e.GoToNextGrid();
                if (e.nextGridColumnIndex >= 0 && e.lstSelectGridIndex.Count == line) e.GoToNextGrid();
            }
            floorsCleared++;
        }
        return new FloorRun(floorsCleared, floorsCleared, fights, wonFights, null, game.Errors.Count(), timedOut);
    }

    // The first grid of the line the team may take: a fight or a character before a chest room.
    private static int PickColumn(int line)
    {
        var e = Expedition;
        var open = Enumerable.Range(0, e.lstExpeditionData[e.currFloorIndex][line].Count).Where(c => e.GridCanClick(line, c)).ToList();
        return open.OrderBy(c => e.GetGridData(e.currFloorIndex, line, c)!.gridType == ExpeditionGridType.SURPRISE_CHEST ? 1 : 0).First();
    }

    // The buttons a character's window is answered with.
    private static readonly Dictionary<ExpeditionGridType, (WindowId Id, string Path)> Answers = new()
    {
        [ExpeditionGridType.ADD_HP] = (WindowId.EXPEDITION_RESTORE_HP, "ExpeditionRestoreHpWindow/btnUse"),
        [ExpeditionGridType.ANGEL] = (WindowId.EXPEDITION_ANGEL, "ExpeditionAngelWindow/frmSkill1"),
        [ExpeditionGridType.DEVIL] = (WindowId.EXPEDITION_DEVIL, "ExpeditionDevilWindow/btnCancel"),
        [ExpeditionGridType.REVIVE_ANGEL] = (WindowId.EXPEDITION_REVIVE, "ExpeditionReviveWindow/btnUse"),
    };

    /// <summary>A character's grid answered in its window; false for a grid passed by (a chest room, a grid of no kind).</summary>
    private static bool Answer(GameHarness game, ExpeditionGridType type)
    {
        if (!Answers.TryGetValue(type, out var answer)) return false;
        ExpeditionTool.SelectNextGridHandle();
        if (!game.RunUntil(() => WindowManager.IsOpened(answer.Id), 300)) return false;
        game.RunFrames(30);
        if (game.Find(answer.Path) is { visible: true, touchable: true }) game.Click(answer.Path);
        game.RunUntil(() => !WindowManager.IsOpened(answer.Id), 300);
        // A window left open (the button not offered) is closed: the grid counts as passed.
        if (WindowManager.GetWindow(answer.Id) is { } left && WindowManager.IsOpened(answer.Id)) left.Close();
        game.RunFrames(5);
        return true;
    }

    /// <summary>The chosen grid's fight played by the bot to its outcome and back home; null when it ran out of time.</summary>
    private static bool? Fight(GameHarness game, int botSeed)
    {
        ExpeditionTool.SelectNextGridHandle();
        if (!game.RunUntil(() => BattleManager.inst?.hasRun == true, 1500)) return null;
        var frameWas = game.Host.FrameSeconds;
        game.Host.FrameSeconds = FrameSeconds;
        bool? won = null;
        CallBack<bool> onResult = w => won ??= w;
        EventCenter.AddListener(SelfEventType.RESULT, onResult);
        var bot = new BattleBot(game, botSeed);
        try
        {
            for (int i = 0; i < MaxBattleFrames && won == null; i++) bot.Step();
            // The result windows passed as a player taps through them, until home stands again.
            for (int i = 0; i < 3000 && won != null && game.SceneName != GlobalDef.MAIN_SCENE; i++)
            {
                game.Step();
                if (i % 30 != 0) continue;
                foreach (var id in new[] { WindowId.GET_ITEM, WindowId.RESULT_WIN_EFFECT, WindowId.EXPEDITION_BATTLE_FAIL })
                    if (WindowManager.GetWindow(id) is { } w && WindowManager.IsOpened(id)) w.Close();
            }
        }
        finally
        {
            EventCenter.RemoveListener(SelfEventType.RESULT, onResult);
            game.Host.FrameSeconds = frameWas;
        }
        game.RunUntilScene(GlobalDef.MAIN_SCENE, 600);
        game.RunFrames(5);
        // The floor map the home scene opens on the way back is not needed between grids.
        WindowManager.CloseAllWindow();
        return won;
    }
}
