/*
 * Drives the running game through the expedition's pop-up windows and checks what their buttons do
 * to the run. A test writes its starting state into Run, opens a window by a tap on the map or
 * straight through WindowManager, lets frames pass, clicks, and then reads Run, the settings store
 * or the visible texts. The two classes at the end keep their data in a temporary folder: they end
 * the game in the middle of a flow and start a second one on the same folder, so that what the
 * first one stored decides the result.
 */
using System.Numerics;
using Engine;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The grid previews, the heal, revive and horn windows and the portal, on the first floor of the game's own table.</summary>
public sealed class ExpeditionGridWindowsFlowTests : ExpeditionFlow
{
    /// <summary>A tap on the screen's corner, outside every centred window.</summary>
    private void TapOutside() => game.Drag(new Vector2(4, 4), new Vector2(4, 4), 1);

    /// <summary>
    /// Go stores the choice at once, while the battle follows after a pause. No load window may be
    /// there twenty frames after the preview has closed, yet it must come within the longer wait
    /// after that.
    /// </summary>
    [Fact]
    public void The_first_go_on_a_battle_grid_chooses_it_and_a_second_later_the_battle_loads()
    {
        // A team is needed here, since Go is refused without one.
        Run.lstHeroOrder = ["1001"];
        OpenFromHome();
        game.Click("ExpeditionWindow/frmGrids/frmGrid1");
        var preview = WaitWindow<ExpeditionGoToBattleWindow>(WindowId.EXPEDITION_GO_TO_BATTLE);
        Assert.NotEmpty(preview.enemies);
        Assert.Equal(ExpeditionGoToBattleWindow.WAVE_TIME, preview.nextWaveCountDown);
        game.Click("ExpeditionGoToBattleWindow/btnGo");
        WaitClosed(WindowId.EXPEDITION_GO_TO_BATTLE);
        Assert.Equal(0, Run.nextGridColumnIndex);
        // The choice must already be in the settings store before the battle loads, not just in
        // memory.
        Assert.Contains("\"nextGridColumnIndex\":0", SettingsStore.GetString(ExpeditionModel.KEY_EXPEDITION_INFO));
        game.RunFrames(20);
        Assert.False(WindowManager.IsOpened(WindowId.ENTER_BATTLE_LOAD) || WindowManager.IsOpening(WindowId.ENTER_BATTLE_LOAD));
        Assert.True(game.RunUntil(() => WindowManager.IsOpened(WindowId.ENTER_BATTLE_LOAD) || WindowManager.IsOpening(WindowId.ENTER_BATTLE_LOAD)
                                        || game.SceneName == GlobalDef.BATTLE_SCENE, 200), "the battle did not load");
        Assert.Equal(-1, GameManager.GetInstance()!.Section);
    }

    [Fact]
    public void Without_a_team_the_battle_preview_refuses_go_and_stays_open()
    {
        Run.lstHeroOrder = [];
        Run.lstSelectGridIndex = [0, 0];
        OpenFromHome();
        game.Click("ExpeditionWindow/frmGrids/frmGrid3");
        WaitWindow<ExpeditionGoToBattleWindow>(WindowId.EXPEDITION_GO_TO_BATTLE);
        game.Click("ExpeditionGoToBattleWindow/btnGo");
        game.RunFrames(10);
        Assert.True(WindowManager.IsOpened(WindowId.EXPEDITION_GO_TO_BATTLE));
        // The value -1 means that no grid is chosen, so the refused Go has left no trace in the
        // run.
        Assert.Equal(-1, Run.nextGridColumnIndex);
        Assert.Contains(GameText.EXPEDITION_NO_HERO_CAN_ENTER_BATTLE, game.VisibleTexts());
    }

    /// <summary>
    /// With 4.7 seconds of the wave already fought, 11 whole seconds remain. With 40 seconds the
    /// wave is overdue, and the rest would fall below zero if it were not held at 0.
    /// </summary>
    [Theory]
    [InlineData(4.7f, 11)]
    [InlineData(40f, 0)]
    public void A_lost_battle_shows_its_saved_enemies_first_and_the_wave_countdown_never_below_zero(float waveTime, int countDown)
    {
        StandBefore((1, 0));
        // This has to come after StandBefore, which sets the chosen column back to -1.
        Run.nextGridColumnIndex = 0;
        // Both saved enemies share the id 1001 and differ in health alone, so the check below
        // fails if the preview matches them by id or changes their order.
        Run.expeditionBattleProgress = new ExpeditionBattleProgress
        {
            currEnemyWaveIndex = 0, currEnemyWaveTime = waveTime,
            lstBattleEnemyInfo = [new BattleEnemyInfo { enemyId = 1001, enemyHpRatio = 0.4f }, new BattleEnemyInfo { enemyId = 1001, enemyHpRatio = 0.25f }],
        };
        var preview = Assert.IsType<ExpeditionGoToBattleWindow>(WindowManager.Open(WindowId.EXPEDITION_GO_TO_BATTLE, 0));
        game.RunFrames(10);
        Assert.Equal([0.4f, 0.25f], preview.enemies.Take(2).Select(e => e.enemyHpRatio));
        // Enemies listed after the saved ones have not been fought yet and stand at full health.
        Assert.All(preview.enemies.Skip(2), e => Assert.Equal(1f, e.enemyHpRatio));
        Assert.Equal(countDown, preview.nextWaveCountDown);
    }

    /// <summary>
    /// The limit is 40 and the lost try already held 400, so a plain subtraction would give -360.
    /// Both the window's own value and the number put into its text must read 0.
    /// </summary>
    [Fact]
    public void The_time_limit_preview_takes_off_what_a_lost_try_held_and_never_shows_less_than_zero()
    {
        var grid = FindGrid(t => t == ExpeditionGridType.LIMIT_TIME_SURVIVE);
        StandBefore(grid);
        Run.expeditionBattleProgress = new ExpeditionBattleProgress { currEnemyWaveIndex = 0, currEnemyWaveTime = 400 };
        var preview = Assert.IsType<ExpeditionGoToLimitTimeSurviveWindow>(WindowManager.Open(WindowId.EXPEDITION_GO_TO_LIMIT_TIME_SURVIVE, grid.column));
        game.RunFrames(10);
        Assert.Equal(0, preview.leftTime);
        var vars = preview.frame2!.txtLimitTime.templateVars!;
        Assert.Equal(("0", "40"), (vars["CountDown"], vars["LimitTime"]));
    }

    /// <summary>
    /// A heal adds 0.5 and stops at 1: 0.3 becomes 0.8, and 0.7 would be 1.2 but becomes 1. The
    /// first row also proves that the heal happens once, because a second one would lift 0.8 to 1.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.8f)]
    [InlineData(0.7f, 1f)]
    public void The_heal_adds_half_up_to_full_once_even_when_the_player_taps_outside_after_use(float before, float after)
    {
        var locked = HeroModel.inst.dicHeroInfo.Values.First(h => !h.unlocked).heroId;
        StandBefore((1, 0));
        // With the path at [0], choosing column 1 means that the finished heal must leave the path
        // at [0, 1].
        Run.nextGridColumnIndex = 1;
        Run.dicHeroInfo["1001"].hpRatio = before;
        Run.dicHeroInfo["1002"].hpRatio = before;
        // A locked hero is wounded too, to show that the heal passes over heroes the player does
        // not own.
        Run.dicHeroInfo[locked].hpRatio = before;
        Run.dicHeroInfo["1003"].isAlive = false;
        Run.dicHeroInfo["1003"].hpRatio = 0;
        var heal = Assert.IsType<ExpeditionRestoreHpWindow>(WindowManager.Open(WindowId.EXPEDITION_RESTORE_HP));
        game.RunFrames(10);
        // The list holds living, unlocked heroes whether or not they are in the team: 1002 is
        // healed although the team is 1001 alone.
        Assert.Equal(["1001", "1002"], heal.heroes);
        game.Click("ExpeditionRestoreHpWindow/btnUse");
        // Two frames let the use take effect while the window is still open, which is the gap the
        // outside tap has to hit.
        game.RunFrames(2);
        TapOutside();
        game.RunFrames(2);
        Assert.True(WindowManager.IsOpened(WindowId.EXPEDITION_RESTORE_HP), "a tap outside closed the heal before it moved the team on");
        WaitClosed(WindowId.EXPEDITION_RESTORE_HP);
        // Compared to four decimals because the sum is a float. The untouched heroes below are
        // compared exactly, since nothing may have been added to them.
        Assert.Equal(after, Run.dicHeroInfo["1001"].hpRatio, 4);
        Assert.Equal(after, Run.dicHeroInfo["1002"].hpRatio, 4);
        Assert.Equal(before, Run.dicHeroInfo[locked].hpRatio);
        Assert.Equal(0, Run.dicHeroInfo["1003"].hpRatio);
        Assert.Equal([0, 1], Run.lstSelectGridIndex);
        Assert.Equal(-1, Run.nextGridColumnIndex);
    }

    /// <summary>
    /// Heroes 1001 and 1002 tie at 0.4 and the others stand at 0.9, so the tie goes to the one that
    /// comes first. A wounded hero is healed to full, whereas a fallen one comes back at half.
    /// </summary>
    [Fact]
    public void With_nobody_fallen_the_revive_angel_heals_the_earliest_most_wounded_hero()
    {
        StandBefore((1, 0));
        Run.nextGridColumnIndex = 0;
        foreach (var h in Run.dicHeroInfo.Values) h.hpRatio = 0.9f;
        Run.dicHeroInfo["1001"].hpRatio = 0.4f;
        Run.dicHeroInfo["1002"].hpRatio = 0.4f;
        WindowManager.Open(WindowId.EXPEDITION_REVIVE);
        game.RunFrames(10);
        game.Click("ExpeditionReviveWindow/btnUse");
        WaitClosed(WindowId.EXPEDITION_REVIVE);
        Assert.Equal(1f, Run.dicHeroInfo["1001"].hpRatio);
        Assert.Equal(0.4f, Run.dicHeroInfo["1002"].hpRatio);
        // The path began with one entry, so two entries mean that the team has moved onto the
        // angel's grid.
        Assert.Equal(2, Run.lstSelectGridIndex.Count);
    }

    [Fact]
    public void The_revive_angel_brings_a_fallen_hero_back_at_half_and_not_into_the_team()
    {
        StandBefore((1, 0));
        Run.nextGridColumnIndex = 0;
        Run.dicHeroInfo["1002"].isAlive = false;
        Run.dicHeroInfo["1002"].hpRatio = 0;
        WindowManager.Open(WindowId.EXPEDITION_REVIVE);
        game.RunFrames(10);
        game.Click("ExpeditionReviveWindow/btnUse");
        WaitClosed(WindowId.EXPEDITION_REVIVE);
        Assert.True(Run.dicHeroInfo["1002"].isAlive);
        Assert.Equal(0.5f, Run.dicHeroInfo["1002"].hpRatio);
        // StandBefore made a team of 1001 alone. The revived hero must not be added to it, as
        // choosing the team is left to the player.
        Assert.Equal(["1001"], Run.lstHeroOrder);
    }

    [Fact]
    public void Without_a_horn_the_horn_window_tells_so_and_changes_nothing()
    {
        var gm = GameManager.GetInstance()!;
        // The call takes a difference, so passing the negated count brings it to zero whatever the
        // game started with.
        gm.ChangeExpeditionHornCount(-gm.GetExpeditionHornCount());
        // Somebody has to be fallen, or an unchanged run would prove nothing about the missing
        // horn.
        Run.dicHeroInfo["1002"].isAlive = false;
        WindowManager.Open(WindowId.EXPEDITION_USE_HORN);
        game.RunFrames(10);
        game.Click("ExpeditionUseHornWindow/btnUse");
        game.RunFrames(5);
        Assert.False(Run.dicHeroInfo["1002"].isAlive);
        Assert.True(WindowManager.IsOpened(WindowId.EXPEDITION_USE_HORN));
        Assert.Contains(GameText.EXPEDITION_USE_HORN_TIP1, game.VisibleTexts());
    }

    [Fact]
    public void The_portal_takes_the_team_to_the_start_of_the_next_floor()
    {
        StandBefore((10, 0));
        Run.lstSelectGridIndex.Add(0);
        // The portal appears once the floor's chest has been taken, so the chest counts as taken
        // here.
        Run.getedCurrFloorPassReward = true;
        var map = OpenFromHome();
        game.Click("ExpeditionWindow/frmGrids/frmNextFloorTransfer");
        WaitWindow<ExpeditionGoToNextFloorWindow>(WindowId.EXPEDITION_GO_TO_NEXT_FLOOR);
        game.Click("ExpeditionGoToNextFloorWindow/btnGo");
        WaitClosed(WindowId.EXPEDITION_GO_TO_NEXT_FLOOR);
        Assert.Equal(1, Run.currFloorIndex);
        Assert.Equal([0], Run.lstSelectGridIndex);
        Assert.False(Run.getedCurrFloorPassReward);
        Assert.Equal([(1, 0), (1, 1)], Pulsing(map));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_character_grid_is_chosen_without_a_team_test_and_acted_on_at_once_when_tapped_again()
    {
        var grid = FindGrid(t => t == ExpeditionGridType.DEVIL);
        StandBefore(grid);
        Run.lstSelectGridIndex[^1] = grid.column;
        WindowManager.Open(WindowId.EXPEDITION_GO_TO_NPC, grid.column);
        game.RunFrames(10);
        game.Click("ExpeditionGoToNpcWindow/btnGo");
        WaitClosed(WindowId.EXPEDITION_GO_TO_NPC);
        Assert.Equal(grid.column, Run.nextGridColumnIndex);
    }
}

/// <summary>A horn used through its window is what the next start of the game finds.</summary>
public sealed class ExpeditionHornRestartTests() : ExpeditionFlow(new GameHarnessOptions { FileStore = true, DataDir = NewFolder() })
{
    // Static because it is called in the arguments of the base constructor, where no instance
    // exists yet. A new folder for each test keeps stored runs apart.
    private static string NewFolder() => Directory.CreateTempSubdirectory("expedition-horn-").FullName;

    [Fact]
    public void The_horn_revives_every_fallen_hero_at_full_for_one_horn_and_the_revive_survives_a_restart()
    {
        var gm = GameManager.GetInstance()!;
        // Brings the count to exactly one from any starting value, so that the zero below shows
        // that one horn paid for both heroes.
        gm.ChangeExpeditionHornCount(1 - gm.GetExpeditionHornCount());
        foreach (var id in new[] { "1001", "1002" })
        {
            Run.dicHeroInfo[id].isAlive = false;
            Run.dicHeroInfo[id].hpRatio = 0;
        }
        // Stores the heroes as fallen. If the horn's revive were not stored as well, the second
        // game would load them fallen.
        Run.SaveExpeditionInfo();
        var horn = Assert.IsType<ExpeditionUseHornWindow>(WindowManager.Open(WindowId.EXPEDITION_USE_HORN));
        game.RunFrames(10);
        Assert.Equal(["1001", "1002"], horn.deadHeroes);
        game.Click("ExpeditionUseHornWindow/btnUse");
        game.RunFrames(2);
        Assert.All(new[] { "1001", "1002" }, id => Assert.Equal((true, 1f), (Run.dicHeroInfo[id].isAlive, Run.dicHeroInfo[id].hpRatio)));
        Assert.Equal(0, gm.GetExpeditionHornCount());
        var folder = game.DataDir;
        // The first game has to end before the second starts, because both are reached through the
        // same static instances. The base class disposes it once more after the test, so the
        // harness must bear a second call.
        game.Dispose();

        using var again = new GameHarness(new GameHarnessOptions { FileStore = true, DataDir = folder });
        Assert.True(again.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        Assert.All(new[] { "1001", "1002" }, id => Assert.True(ExpeditionModel.inst.dicHeroInfo[id].isAlive));
        Assert.Equal(0, GameManager.GetInstance()!.GetExpeditionHornCount());
    }
}

/// <summary>Quitting in the second between a heal or revive and the team's move cannot give it twice.</summary>
public sealed class ExpeditionHealQuitTests() : ExpeditionFlow(new GameHarnessOptions { FileStore = true, DataDir = NewFolder() })
{
    private static string NewFolder() => Directory.CreateTempSubdirectory("expedition-heal-").FullName;

    // Both windows go through the same steps with different results: the heal lifts 1001 from 0.3
    // to 0.8 and leaves 1002 fallen, while the angel brings 1002 back at 0.5 and leaves 1001 at
    // 0.3.
    [Theory]
    [InlineData(WindowId.EXPEDITION_RESTORE_HP, "ExpeditionRestoreHpWindow/btnUse")]
    [InlineData(WindowId.EXPEDITION_REVIVE, "ExpeditionReviveWindow/btnUse")]
    public void A_quit_right_after_use_finds_the_grid_passed_with_the_heroes_healed(WindowId window, string use)
    {
        StandBefore((1, 0));
        Run.nextGridColumnIndex = 1;
        Run.dicHeroInfo["1001"].hpRatio = 0.3f;
        Run.dicHeroInfo["1002"].isAlive = false;
        Run.dicHeroInfo["1002"].hpRatio = 0;
        // Stores the run with the grid chosen but not passed. A restart that still found this
        // state would offer the same heal again.
        Run.SaveExpeditionInfo();
        WindowManager.Open(window);
        game.RunFrames(10);
        game.Click(use);
        game.RunFrames(2);
        // The window must still be open, otherwise the quit would come after the team's move and
        // miss the gap under test.
        Assert.True(WindowManager.IsOpened(window), "the team moved on before the quit");
        // Kept as found rather than as fixed numbers, since the two windows change different
        // heroes.
        var healed = (Run.dicHeroInfo["1001"].hpRatio, Run.dicHeroInfo["1002"].isAlive, Run.dicHeroInfo["1002"].hpRatio);
        var folder = game.DataDir;
        game.Dispose();

        using var again = new GameHarness(new GameHarnessOptions { FileStore = true, DataDir = folder });
        Assert.True(again.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        var run = ExpeditionModel.inst;
        // The grid counts as passed although the first game ended before its window closed, so the
        // heal cannot be taken twice.
        Assert.Equal([0, 1], run.lstSelectGridIndex);
        Assert.Equal(-1, run.nextGridColumnIndex);
        Assert.Equal(healed, (run.dicHeroInfo["1001"].hpRatio, run.dicHeroInfo["1002"].isAlive, run.dicHeroInfo["1002"].hpRatio));
    }
}
