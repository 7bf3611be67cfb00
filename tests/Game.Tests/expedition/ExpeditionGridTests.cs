/*
 * Tests the expedition model's rules without windows: choosing a grid, arriving on it, moving on
 * to the next floor, and the reset after 48 hours. The constructor loads a run and records the
 * model's events, and tests compare these with the state and the stored text. A move takes two
 * steps: SelectNextGrid stores a column, then GoToNextGrid adds it to the path, whose length is
 * the index of the next line. The last tests cover the manager that resets the run and the tool
 * that acts on the chosen grid.
 */
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>Choosing and reaching grids, the floor map's move rules, the countdown, the two-day manager and grid actions.</summary>
public class ExpeditionGridTests : ExpeditionTest
{
    private readonly List<ExpeditionEvent> _events = new();

    public ExpeditionGridTests()
    {
        Model.LoadExpeditionInfo();
        // Listeners are added after the load, so events raised by loading are not recorded. The
        // loop variable is new for each value, so each listener adds its own event.
        foreach (var e in Enum.GetValues<ExpeditionEvent>()) Model.AddListener(e, _ => _events.Add(e));
    }

    [Fact]
    public void Choosing_the_column_already_chosen_sends_nothing_and_saves_nothing()
    {
        Model.SelectNextGrid(1);
        Assert.Equal([ExpeditionEvent.SELECT_NEXT_GRID], _events);
        Assert.Contains("\"nextGridColumnIndex\":1", StoredText("ExpeditionInfo"));

        // The marker replaces the saved text, so any save made by the second, identical choice
        // would overwrite it and show up.
        SettingsStore.SetString("ExpeditionInfo", "marker");
        Model.SelectNextGrid(1);
        Assert.Single(_events);
        Assert.Equal("marker", StoredText("ExpeditionInfo"));
    }

    [Fact]
    public void Arriving_adds_the_grid_to_the_path_and_clears_the_choice_before_telling_the_map()
    {
        Model.SelectNextGrid(1);
        string? savedAtEvent = null;
        // 99 is neither a column nor the cleared value -1, so the test also fails if the listener
        // does not run.
        int chosenAtEvent = 99;
        // State and stored text are captured inside the listener, because after GoToNextGrid
        // returns it can no longer be seen whether saving came before the event.
        Model.AddListener(ExpeditionEvent.GO_TO_NEXT_GRID, _ =>
        {
            chosenAtEvent = Model.nextGridColumnIndex;
            savedAtEvent = StoredText("ExpeditionInfo");
        });
        Model.GoToNextGrid();
        Assert.Equal(-1, chosenAtEvent);
        Assert.Contains("\"lstSelectGridIndex\":\"[0,1]\"", savedAtEvent);
        Assert.Equal([0, 1], Model.lstSelectGridIndex);
    }

    [Fact]
    public void The_next_floor_starts_on_its_first_grid_with_the_reward_chest_closed()
    {
        Model.lstSelectGridIndex = [0, 1, 1];
        Model.getedCurrFloorPassReward = true;
        Model.GoToNextFloor();
        Assert.Equal((1, false), (Model.currFloorIndex, Model.getedCurrFloorPassReward));
        Assert.Equal([0], Model.lstSelectGridIndex);
        Assert.Equal([ExpeditionEvent.GO_TO_NEXT_FLOOR], _events);
        Assert.Contains("\"currFloorIndex\":1", StoredText("ExpeditionInfo"));
    }

    [Fact]
    public void Heroes_unlocked_report_the_grid_where_the_team_stands_and_zeros_before_the_mode_opens()
    {
        Model.SelectNextGrid(1);
        Model.GoToNextGrid();
        Assert.Equal((0, 3, 2, 1), Model.GetCurrGridForAnalytics());
        // This model has the floor data but has not loaded a run, which stands for a mode not yet
        // opened.
        Assert.Equal((0, 0, 0, 0), new ExpeditionModel { lstExpeditionData = Model.lstExpeditionData }.GetCurrGridForAnalytics());
    }

    private static List<int> Clickable(int line) =>
        Enumerable.Range(0, Widths[line]).Where(c => Model.GridCanClick(line, c)).ToList();

    [Fact]
    public void On_a_new_run_only_the_start_grid_can_be_tapped_until_a_team_is_chosen()
    {
        Assert.True(Model.GridCanClick(0, 0));
        Assert.Empty(Clickable(1));
        Assert.True(Model.GridCanArrive(0));
        Assert.False(Model.GridCanArrive(1));

        Model.lstHeroOrder = ["1001", "1002"];
        Assert.Equal([0, 1], Clickable(1));
        Assert.False(Model.GridCanClick(0, 0));
        Assert.True(Model.GridCanArrive(1));
        Assert.False(Model.GridCanArrive(2));
    }

    /// <summary>
    /// From a narrower line, column c leads to c and c + 1; from a wider one to c - 1 and c, as far
    /// as those exist. Path [0, 1, 2] ends on column 2 of three, so of columns 1 and 2 only 1
    /// exists in the two-wide line.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, new[] { 0, 1 })]              // 1-wide to 2-wide
    [InlineData(new[] { 0, 0 }, new[] { 0, 1 })]           // 2-wide to 3-wide from column 0
    [InlineData(new[] { 0, 1 }, new[] { 1, 2 })]           // and from column 1
    [InlineData(new[] { 0, 0, 0 }, new[] { 0 })]           // 3-wide edge to 2-wide
    [InlineData(new[] { 0, 0, 1 }, new[] { 0, 1 })]
    [InlineData(new[] { 0, 1, 2 }, new[] { 1 })]
    [InlineData(new[] { 0, 1, 2, 1, 2, 1, 2, 1, 2, 1 }, new[] { 0 })] // line 9 to the single last grid
    [InlineData(new[] { 0, 1, 2, 1, 2, 1, 2, 1, 2, 1, 0 }, new int[0])] // the floor is done
    public void The_team_moves_to_the_neighbouring_grids_of_the_next_line(int[] path, int[] allowed)
    {
        Model.lstHeroOrder = ["1001"];
        Model.lstSelectGridIndex = path.ToList();
        int next = path.Length;
        // A finished path is as long as the floor, so there is no next line, and the check keeps
        // Clickable from indexing past Widths.
        Assert.Equal(allowed, next < Widths.Length ? Clickable(next) : []);
        for (int line = 0; line < Widths.Length; line++)
            if (line != next) Assert.Empty(Clickable(line));
    }

    [Fact]
    public void A_chosen_grid_is_the_only_one_that_can_be_tapped()
    {
        Model.lstHeroOrder = ["1001"];
        Model.lstSelectGridIndex = [0, 1];
        // Column 1 would lead to columns 1 and 2; the choice narrows that to 2.
        Model.SelectNextGrid(2);
        Assert.Equal([2], Clickable(2));
    }

    /// <summary>
    /// Time left is 48 hours minus the time since the reset: 44 hours leave 4, and 49 are held at
    /// zero. There is no upper limit, so a clock one hour back shows 49.
    /// </summary>
    [Theory]
    [InlineData(0, "48:00:00")]
    [InlineData(1, "47:59:59")]
    [InlineData(44 * 3600, "04:00:00")]
    [InlineData(48 * 3600, "00:00:00")]
    [InlineData(49 * 3600, "00:00:00")]
    [InlineData(-3600, "49:00:00")]  // the clock was set back
    public void The_countdown_never_goes_below_zero(int secondsAfterReset, string shown)
    {
        Time.AdvanceSeconds(secondsAfterReset);
        Assert.Equal(shown, ExpeditionModel.FormatCountDown(Model.GetResetCountDown(Clock.Current.Now)));
    }

    [Fact]
    public void The_manager_waits_while_the_floor_map_holds_the_run_and_resets_once_it_is_let_go()
    {
        using var manager = new ExpeditionManager();
        Model.lstSelectGridIndex = [0, 1];
        Model.needCheckResetExpeditionInfo = false;
        AdvanceHours(50);
        manager.OnSecondUpdate();
        Assert.Equal([0, 1], Model.lstSelectGridIndex);

        Model.needCheckResetExpeditionInfo = true;
        manager.OnSecondUpdate();
        Assert.Equal([0], Model.lstSelectGridIndex);
        // The reset time moves by a whole 48-hour period, not to the present: after 50 hours it
        // lies 2 hours back.
        Assert.Equal(Clock.Current.Now.AddHours(-2), Model.lastResetTime);
    }

    [Fact]
    public void A_battle_grid_enters_an_expedition_battle_and_an_unknown_grid_only_logs()
    {
        int entered = 0;
        // A counter takes the place of entering the battle scene, so the test sees the call
        // without loading anything.
        ExpeditionLinks.EnterBattle = () => entered++;
        Model.lstHeroOrder = ["1001"];
        Model.SelectNextGrid(0);
        ExpeditionTool.SelectNextGridHandle();
        Assert.Equal((1, -1), (entered, Manager.Section));

        Model.lstExpeditionData[0][1][0].gridType = ExpeditionGridType.NONE;
        // Section 5 is a marker: the unknown grid must leave it alone, where a battle grid would
        // set -1. The logged text says that grid type 0 is unhandled.
        Manager.Section = 5;
        ExpeditionTool.SelectNextGridHandle();
        Assert.Equal((1, 5), (entered, Manager.Section));
        Assert.Contains("未处理的格子类型：0", LogTexts(LogKind.Error));
    }

    /// <summary>
    /// Covers both ends of the enemy range, 1 and 11, the value just below it, and some types from
    /// 1001 up.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(11, true)]
    [InlineData(0, false)]
    [InlineData(1001, false)]
    [InlineData(1004, false)]
    [InlineData(2001, false)]
    public void Enemy_grids_are_types_one_to_eleven(int type, bool enemy) =>
        Assert.Equal(enemy, ExpeditionTool.IsEnemyGrid((ExpeditionGridType)type));
}
