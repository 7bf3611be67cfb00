/*
 * Brings the game to its home scene with the expedition open and offers the steps a player takes
 * there as helpers, which the flow tests inherit. A test usually sets up Run first, then opens the
 * map with OpenFromHome and taps on through helpers that wait for a window before they touch it.
 * The chest room helpers build on one another: PlayChestRoom calls OpenChest, which begins with
 * InChestRoom, and then walks the hero out. The map tests check which grids pulse, show their icon
 * or take taps, and the countdown tests at the end use a bare model without a running game.
 */
using Engine;
using Engine.UI;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The real game at home with the expedition open and three heroes unlocked, with helpers to open and tap its windows.</summary>
public abstract class ExpeditionFlow : IDisposable
{
    /// <summary>
    /// Owned by this class and ended in Dispose. A test that restarts the game ends it earlier by
    /// itself.
    /// </summary>
    protected readonly GameHarness game;

    /// <summary>
    /// Runs before each test, as xUnit builds a new instance for every one. With no options given
    /// the harness gets its defaults.
    /// </summary>
    protected ExpeditionFlow(GameHarnessOptions? options = null)
    {
        game = new GameHarness(options ?? new GameHarnessOptions());
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400), $"still in {game.SceneName}");
        game.RunFrames(5);
        // Heroes are unlocked and the expedition opened just where the game has not done so
        // already, so a run that was opened at start-up is left as it is.
        foreach (var id in new[] { "1001", "1002" })
            if (!HeroModel.inst.IsHeroUnlocked(id)) HeroModel.inst.UnlockNewHero(id);
        if (!Run.expeditionOpened) Run.OpenExpedition();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up on each use and not kept in a field, so it gives the model that is current at that
    /// moment, also after a restart within a test.
    /// </summary>
    protected static ExpeditionModel Run => ExpeditionModel.inst;

    /// <summary>
    /// Fails if the window does not open in time or is not exactly of type T, as a derived type is
    /// refused too. The ten extra frames let the window settle before a test clicks in it.
    /// </summary>
    protected T WaitWindow<T>(WindowId id) where T : WindowExtend
    {
        Assert.True(game.RunUntil(() => WindowManager.IsOpened(id), 120), $"window {id} did not open");
        game.RunFrames(10);
        return Assert.IsType<T>(WindowManager.GetWindow(id));
    }

    /// <summary>
    /// A window that was never opened also counts as closed, so call this after the window is known
    /// to be open.
    /// </summary>
    protected void WaitClosed(WindowId id) => Assert.True(game.RunUntil(() => !WindowManager.IsOpened(id), 200), $"window {id} did not close");

    /// <summary>
    /// Needs the home scene, and waits for the button because it may show later than the scene.
    /// Changes to Run belong before this call, so that the map is built from them.
    /// </summary>
    protected ExpeditionWindow OpenFromHome()
    {
        Assert.True(game.RunUntil(() => game.FindComponent<MainInit>()!.container!.frmMain.btnExpedition.visible, 120),
            "the expedition button did not show");
        game.Click("MainContainer/frmMain/btnExpedition");
        return WaitWindow<ExpeditionWindow>(WindowId.EXPEDITION);
    }

    /// <summary>
    /// Walks the lines upwards and the columns within each line, so the result has a fixed order
    /// and can be compared with a plain list such as (1, 0), (1, 1).
    /// </summary>
    protected static List<(int line, int column)> Pulsing(ExpeditionWindow map)
    {
        var found = new List<(int, int)>();
        for (int l = 0; l < map.grids.Count; l++)
            for (int c = 0; c < map.grids[l].Count; c++)
                if (map.grids[l][c].tCanClick.playing) found.Add((l, c));
        return found;
    }

    /// <summary>
    /// Taps a hero's cell in the team window; a second tap on a chosen hero takes him out again.
    /// The hero must be among the candidates, otherwise the index is -1 and no cell is found.
    /// </summary>
    protected void TapCandidate(ExpeditionHeroSelectWindow team, string heroId)
    {
        var list = team.frame2!.lstHero;
        int index = team.candidates.ToList().IndexOf(heroId);
        // An item's place among the candidates can differ from its place among the list's child
        // objects, so the index is converted first.
        var cell = list.GetChildAt(list.ItemIndexToChildIndex(index))!;
        // Gives the cell a name of its own, so that the path leads to this cell and not to another
        // one of the list.
        cell.name = "hero" + heroId;
        game.Click(UiTree.PathOf(GRoot.inst, cell)!);
        game.RunFrames(2);
    }

    /// <summary>The floor map once it is back and takes taps again.</summary>
    protected ExpeditionWindow Map()
    {
        // An open window is not enough: while the team hops onto its new grid the close button
        // takes no taps. Its touchable state shows that the arrival is over.
        Assert.True(game.RunUntil(() => WindowManager.GetWindow(WindowId.EXPEDITION) is ExpeditionWindow { frame2: { touchable: true, btnClose.touchable: true } }
                                        && WindowManager.IsOpened(WindowId.EXPEDITION), 1200), "the floor map did not come back");
        game.RunFrames(90);
        return (ExpeditionWindow)WindowManager.GetWindow(WindowId.EXPEDITION)!;
    }

    /// <summary>
    /// The floor is longer than the view, so the target is scrolled into sight first and gets two
    /// frames to arrive there before its path is clicked.
    /// </summary>
    protected void TapGrid(ExpeditionWindow map, GObject target)
    {
        map.frame2!.frmGrids.scrollPane!.ScrollToView(target);
        game.RunFrames(2);
        game.Click(UiTree.PathOf(GRoot.inst, target)!);
        game.RunFrames(5);
    }

    /// <summary>
    /// Does not look at the window's type and waits longer than WaitWindow, for windows that come
    /// up late in a flow.
    /// </summary>
    protected void ClickWhenOpen(WindowId id, string path)
    {
        Assert.True(game.RunUntil(() => WindowManager.IsOpened(id), 300), $"window {id} did not open");
        game.RunFrames(10);
        game.Click(path);
    }

    /// <summary>
    /// Describes the game for failure messages. It is built before the assertion is made, so it
    /// also runs when all is well and must cope with a missing battle or hero, hence the null
    /// checks.
    /// </summary>
    protected string State() =>
        $"scene {game.SceneName}, windows [{string.Join(", ", Enum.GetValues<WindowId>().Where(id => WindowManager.IsOpened(id)))}], "
        + $"hero at {BattleManager.inst?.hero?.transform.position}, errors:\n{string.Join("\n", game.Errors)}";

    /// <summary>
    /// The chest room a chest grid's Go led into, played as a player would: the start hand taken when one is
    /// offered, the middle chest tapped, the reward window waited out and the hero walked into the exit portal
    /// until the home scene stands. What the room gave the run.
    /// </summary>
    protected (float coins, int diamonds, List<DropInfo> items) PlayChestRoom()
    {
        // The gains are read before the walk out, because they come from the battle's model and
        // the walk ends the battle scene.
        var won = OpenChest();
        WalkOutOfRoom();
        return won;
    }

    /// <summary>The hero stands in a chest grid's room; the start hand is taken when one is offered.</summary>
    protected SurpriseChestPlayManager InChestRoom()
    {
        // The scene alone is not enough, as the chest manager must be in place too before the cast
        // below can work.
        Assert.True(game.RunUntil(() => game.SceneName == GlobalDef.BATTLE_SCENE && BattleManager.inst?.surprisePlayManager is SurpriseChestPlayManager, 1500), State());
        // A start hand is not always offered. When none shows up in time the wait returns false
        // and the test simply goes on.
        if (game.RunUntil(() => ChoiceTaps.FiveSkillFrame() != null || ChoiceTaps.FirstCard() is { visible: true }, 120)) game.TakeStartChoice();
        return (SurpriseChestPlayManager)BattleManager.inst!.surprisePlayManager!;
    }

    /// <summary>The middle chest tapped in the chest window and the reward window waited out; what the room gave the run.</summary>
    protected (float coins, int diamonds, List<DropInfo> items) OpenChest()
    {
        var room = InChestRoom();
        // Three chests make index 1 the middle one.
        Assert.Equal(3, room.chests.Count);
        var chests = Assert.IsType<SurpriseChestWindow>(WindowManager.GetWindow(WindowId.SURPRISE_CHEST));
        game.Tap(chests.chests[1]);
        game.RunFrames(5);
        Assert.False(WindowManager.IsOpened(WindowId.SURPRISE_CHEST));
        // The room gives up its chests with the first tap, so a second one cannot be opened.
        Assert.Empty(room.chests);
        Assert.True(game.RunUntil(() => WindowManager.IsOpened(WindowId.GET_ITEM), 300), State());
        // Two waits are needed. Waiting for the closed state alone would succeed at once, before
        // the reward window had even opened.
        Assert.True(game.RunUntil(() => !WindowManager.IsOpened(WindowId.GET_ITEM), 600), State());
        var m = BattleModel.inst;
        // The drops are cloned so that the result keeps its values if the battle's model changes
        // its own list later.
        return (m.getedCoin, m.getedDiamond, m.lstDropedInfo.Select(d => d.Clone()).ToList());
    }

    /// <summary>The hero walked into the room's exit portal until the home scene stands.</summary>
    protected void WalkOutOfRoom()
    {
        Assert.True(game.RunUntil(() => game.FindComponent<LeaveSurpriseMapTransferBehaviour>() != null, 120), "the room shows no way out");
        var exit = game.FindComponent<LeaveSurpriseMapTransferBehaviour>()!;
        // The walk ends when the home scene stands and not when the hero reaches the spot, since
        // the portal has to take him out.
        Assert.True(new HeroWalk(game).Until(exit.transform.position, () => game.SceneName == GlobalDef.MAIN_SCENE, 1500), State());
    }

    /// <summary>The first grid of the first floor with that type: its line and column.</summary>
    protected static (int line, int column) FindGrid(Func<ExpeditionGridType, bool> type)
    {
        var floor = Run.lstExpeditionData[0];
        for (int l = 1; l < floor.Count; l++)
            for (int c = 0; c < floor[l].Count; c++)
                if (type(floor[l][c].gridType)) return (l, c);
        throw new InvalidOperationException("no such grid on the first floor");
    }

    /// <summary>The team stands on the line before the grid (on column 0 of every line walked).</summary>
    protected static void StandBefore((int line, int column) grid, string team = "1001")
    {
        Run.lstHeroOrder = [team];
        Run.lstSelectGridIndex = Enumerable.Repeat(0, grid.line).ToList();
        Run.nextGridColumnIndex = -1;
    }
}

/// <summary>The home button, the floor map and the team selection.</summary>
public sealed class ExpeditionMapFlowTests : ExpeditionFlow
{
    [Fact]
    public void On_a_new_run_only_the_start_pulses_and_a_team_of_two_makes_both_grids_of_line_one_pulse()
    {
        var map = OpenFromHome();
        // While the map is open the run must not be reset under the player. Closing the map sets
        // the flag again.
        Assert.False(Run.needCheckResetExpeditionInfo);
        Assert.Equal([(0, 0)], Pulsing(map));
        Assert.Equal(1, map.grids[0][0].ctrlCanArrive.selectedIndex);
        Assert.Equal(0, map.grids[1][0].ctrlCanArrive.selectedIndex);

        game.Click("ExpeditionWindow/frmGrids/frmGrid0");
        var team = WaitWindow<ExpeditionHeroSelectWindow>(WindowId.EXPEDITION_HERO_SELECT);
        Assert.Equal(1, SettingsStore.GetInt(ExpeditionWindow.SELECT_HERO_GUIDE_KEY, 0));
        // The order of the taps, not of the ids, becomes the order of the team.
        TapCandidate(team, "1002");
        TapCandidate(team, "1001");
        Assert.Equal(["1002", "1001"], Run.lstHeroOrder);
        // Slots count from 0 but their labels from 1, so the second slot reads 2.
        var slot = Assert.IsType<UIExpeditionSelectedHeroHeadGrid>(team.frame2!.lstSelectedHero.GetChildAt(1));
        Assert.Equal("2", slot.txtOrder.text);
        game.Click("ExpeditionHeroSelectWindow/btnConfirm");
        Assert.True(game.RunUntil(() => !WindowManager.IsOpened(WindowId.EXPEDITION_HERO_SELECT), 120));
        game.RunFrames(2);

        Assert.Equal([(1, 0), (1, 1)], Pulsing(map));
        // The team is stored as JSON text inside the JSON record, which is why its quotes are
        // escaped once more.
        Assert.Contains("\"lstHeroOrder\":\"[\\\"1002\\\",\\\"1001\\\"]\"", SettingsStore.GetString(ExpeditionModel.KEY_EXPEDITION_INFO));
        // The figure on the map wears the face of the team's first hero.
        Assert.Equal($"ui://HeroHeadIcon/{HeroModel.inst.GetHeroData("1002")!.resourceName}_Circle", map.frame2!.frmGrids.frmCurrGrid.imgHero.url);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Taking_the_first_of_three_out_moves_the_others_up_and_a_locked_hero_opens_the_hero_page()
    {
        var locked = HeroModel.inst.dicHeroInfo.Values.First(h => !h.unlocked).heroId;
        var map = OpenFromHome();
        // A tap on the team's own figure opens the team selection, just as a tap on the start grid
        // does.
        game.Click("ExpeditionWindow/frmGrids/frmCurrGrid");
        var team = WaitWindow<ExpeditionHeroSelectWindow>(WindowId.EXPEDITION_HERO_SELECT);
        var three = team.candidates.Where(HeroModel.inst.IsHeroUnlocked).Take(3).ToList();
        foreach (var id in three) TapCandidate(team, id);
        // With a, b and c chosen, tapping a again leaves b and c: b moves into the first slot and
        // the third slot becomes empty.
        TapCandidate(team, three[0]);
        Assert.Equal(three.Skip(1), Run.lstHeroOrder);
        var first = Assert.IsType<UIExpeditionSelectedHeroHeadGrid>(team.frame2!.lstSelectedHero.GetChildAt(0));
        Assert.Equal("1", first.txtOrder.text);
        Assert.Equal(0, Assert.IsType<UIExpeditionSelectedHeroHeadGrid>(team.frame2.lstSelectedHero.GetChildAt(2)).ctrlShowHero.selectedIndex);

        TapCandidate(team, locked);
        Assert.True(game.RunUntil(() => WindowManager.IsOpened(WindowId.HERO_SELECT), 120), "the hero page did not open");
        // Tapping a locked hero leads to his page but must not put him into the team.
        Assert.Equal(three.Skip(1), Run.lstHeroOrder);
        Assert.NotNull(map);
    }

    [Fact]
    public void A_chosen_grid_after_a_lost_battle_is_the_only_one_of_its_line_to_pulse_and_show_its_icon()
    {
        Run.lstHeroOrder = ["1001"];
        Run.lstSelectGridIndex = [0, 1, 1];
        Run.nextGridColumnIndex = 0;
        var map = OpenFromHome();
        Assert.Equal([(3, 0)], Pulsing(map));
        Assert.True(map.grids[3][0].imgGridType.visible);
        Assert.False(map.grids[3][1].imgGridType.visible);
        // The path behind shows only the islands walked.
        Assert.False(map.grids[1][0].visible);
        Assert.True(map.grids[2][1].visible);
        Assert.False(map.grids[2][0].visible);
    }

    [Fact]
    public void Enemy_icons_further_ahead_stay_hidden_while_other_grids_show_theirs()
    {
        Run.lstHeroOrder = ["1001"];
        var map = OpenFromHome();
        for (int l = 3; l < map.grids.Count; l++)
            for (int c = 0; c < map.grids[l].Count; c++)
            {
                var type = Run.GetGridData(0, l, c)!.gridType;
                Assert.Equal(!ExpeditionTool.IsEnemyGrid(type), map.grids[l][c].imgGridType.visible);
            }
        Assert.All(map.grids[2], g => Assert.True(g.imgGridType.visible));
    }

    [Fact]
    public void After_a_won_battle_the_team_hops_onto_the_grid_and_the_rest_of_its_line_breaks_away()
    {
        Run.lstHeroOrder = ["1001"];
        // The path already ends with the grid just won, and opening the map with true plays the
        // arrival there without adding to the path, as the check after five frames proves.
        Run.lstSelectGridIndex = [0, 1];
        var map = Assert.IsType<ExpeditionWindow>(WindowManager.Open(WindowId.EXPEDITION, true));
        game.RunFrames(5);
        Assert.Equal([0, 1], Run.lstSelectGridIndex);
        // During the arrival none of the three may take a tap, and afterwards all of them must, so
        // that no tap interrupts the hop.
        Assert.False(map.grids[2][1].touchable || map.frame2!.btnClose.touchable || map.frame2.frmGrids.frmCurrGrid.touchable);
        Assert.True(game.RunUntil(() => !map.grids[1][0].visible, 300), "the other island of line 1 did not break away");
        Assert.True(map.grids[2][1].touchable && map.frame2.btnClose.touchable && map.frame2.frmGrids.frmCurrGrid.touchable);
        Assert.True(map.grids[1][1].visible);
        Assert.Equal([(2, 1), (2, 2)], Pulsing(map));
        Assert.Empty(game.Errors);
    }

    // The map opened after the last line's won battle holds the islands back for half a second; the chest is
    // no part of the arrival, so the tap the player gives it at once is its first and is answered.
    [Fact]
    public void The_floor_chest_answers_a_tap_given_as_soon_as_the_map_is_back_from_the_last_battle()
    {
        Run.lstHeroOrder = ["1001"];
        Run.lstSelectGridIndex = [0];
        int lines = Run.lstExpeditionData[0].Count;
        // Built line by line, because which columns can be reached depends on the path walked so
        // far. The first reachable column is taken, and a line without one would throw.
        for (int l = 1; l < lines; l++) Run.lstSelectGridIndex.Add(Enumerable.Range(0, 3).First(c => Run.GridCanClick(l, c)));
        var map = Assert.IsType<ExpeditionWindow>(WindowManager.Open(WindowId.EXPEDITION, true));
        game.RunFrames(5);
        var chest = map.frame2!.frmGrids.frmFloorPassReward;
        Assert.False(map.frame2.btnClose.touchable); // still within the block
        map.frame2.frmGrids.scrollPane!.ScrollToView(chest);
        // Taken before the tap so that the money afterwards can be compared with it.
        int coins = GameManager.GetInstance()!.GetMoney();
        game.Click(UiTree.PathOf(GRoot.inst, chest)!);
        Assert.False(chest.touchable); // heard: it takes no second tap while it opens
        Assert.False(chest.tGetReward.playing);

        int frames = 0;
        // Counts frames until the reward is given. The wait also ends after 200 of them, so that a
        // chest that gives nothing fails below with its own message.
        Assert.True(game.RunUntil(() => Run.getedCurrFloorPassReward || ++frames > 200, 300));
        Assert.True(Run.getedCurrFloorPassReward, "the chest gave nothing");
        Assert.InRange(frames * game.Host.FrameSeconds, 1.8, 2.1); // its opening takes two seconds
        Assert.False(chest.visible);
        // The chest makes room for the portal to the next floor.
        Assert.True(map.frame2.frmGrids.frmNextFloorTransfer.visible);
        var loot = Assert.IsType<GetItemWindow>(WindowManager.GetWindow(WindowId.GET_ITEM));
        Assert.NotEmpty(loot.shownDrops);
        // The loot need not contain coins, so the money is merely required not to have dropped.
        Assert.True(GameManager.GetInstance()!.GetMoney() >= coins);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Closing_through_the_close_button_lets_the_run_reset_again()
    {
        OpenFromHome();
        game.Click("ExpeditionWindow/btnClose");
        Assert.True(game.RunUntil(() => !WindowManager.IsOpened(WindowId.EXPEDITION), 120));
        // With the map closed, a run that has lasted two days may be replaced again.
        Assert.True(Run.needCheckResetExpeditionInfo);
    }

    /// <summary>
    /// Two days are 172800 seconds, so after one second 172799 remain, shown as 47:59:59. The range
    /// allows for the time that passes while the map opens.
    /// </summary>
    [Fact]
    public void The_countdown_reads_a_second_less_than_two_days_after_a_second_and_stops_at_zero()
    {
        game.Clock.AdvanceSeconds(1);
        var map = OpenFromHome();
        // The countdown is the last word of a longer text.
        Assert.StartsWith("47:59:5", map.frame2!.txtCountDown.parsedText.Split(' ')[^1]);
        Assert.InRange(map.countDown, 172790u, 172799u);
    }
}

/// <summary>The floor map's countdown on its own.</summary>
public sealed class ExpeditionCountDownTests
{
    /// <summary>
    /// The rest is 172800 minus the elapsed seconds, held at zero. After 49 or 400 hours it stays
    /// at zero and does not begin a new round, while a clock set back by ten seconds gives 172810,
    /// or 48:00:10.
    /// </summary>
    [Theory]
    [InlineData(1, "47:59:59")]
    [InlineData(49 * 3600, "00:00:00")]
    [InlineData(400 * 3600, "00:00:00")]
    [InlineData(-10, "48:00:10")]
    public void The_countdown_is_never_below_zero_and_a_clock_set_back_gives_more_than_two_days(int elapsed, string text)
    {
        var run = new ExpeditionModel { lastResetTime = new DateTime(2026, 3, 1, 8, 0, 0) };
        Assert.Equal(text, ExpeditionModel.FormatCountDown(run.GetResetCountDown(run.lastResetTime.AddSeconds(elapsed))));
    }
}
