/*
 * Checks what BattleEnd.ShowSectionBattleResult saves, returns and hands on when a run is won or
 * lost. A test calls Run to save a frontier and a best map count, enter a section and set the maps
 * passed; it then ends the run and reads the record back through Pass. The result travels through
 * the static hook ResultFlowLinks.OnBattleEnd, which the constructor points at a list. Two tests
 * put their own hook there, to grant coins or to throw while the end of the run is still
 * uncommitted.
 */
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The end of a section run: counters, frontier and record, the hand-off and its single commit.</summary>
public sealed class BattleEndTests : BattleTest
{
    private readonly List<BattleResult> handed = new();

    /// <summary>
    /// xUnit builds a new instance for each case, so each one starts with an empty list and
    /// replaces whatever hook an earlier test left in the static field.
    /// </summary>
    public BattleEndTests() => ResultFlowLinks.OnBattleEnd = handed.Add;

    private List<SectionData> Group(SectionGroup g) => gm.dicGroupSectionData[g];

    /// <summary>A run of the section at that place of its group, with the frontier and best given, that passed n maps.</summary>
    private int Run(SectionGroup g, int index, int frontier, int best, int passed)
    {
        gm.SaveSectionPassInfo(g, frontier, best);
        // The index is a place in the group's list, not a section number; the number found there
        // is returned because the fail counter is kept by section.
        int section = Group(g)[index].section;
        Model.EnterSection(section);
        // Twenty maps keep the passed counts used below, at most 10, valid as indexes into the
        // list.
        Model.lstMapBriefData = Enumerable.Range(1, 20).Select(i => new SectionMapBriefData { showMapNumber = i }).ToList();
        Model.currMapIndex = passed;
        // With the current map not passed, the passed count equals currMapIndex: index 4 is
        // reported as 4 maps.
        Model.currMapPassed = false;
        return section;
    }

    private SectionPassInfo Pass(SectionGroup g) => GameManager.ReadSectionPassInfo()[g.ToString()];

    /// <summary>
    /// Only a count above the best is a record: 4 against 3 saves 4, while 2 or an equal 3 leaves 3
    /// saved. The result still carries the run's own count.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 4, true)]
    [InlineData(2, 3, 3, false)]
    [InlineData(3, 3, 3, false)]
    public void A_loss_at_the_frontier_keeps_the_better_map_count(int passed, int best, int saved, bool newRecord)
    {
        int s = Run(SectionGroup.NORMAL_MODE, 2, 2, best, passed);
        var result = BattleEnd.ShowSectionBattleResult(false)!;
        Assert.Equal((2, saved), (Pass(SectionGroup.NORMAL_MODE).currSectionIndex, Pass(SectionGroup.NORMAL_MODE).passMapCount));
        Assert.Equal((false, newRecord, false, passed), (result.success, result.newRecord, result.firstPass, result.passMapCount));
        Assert.Equal(1, Model.GetConsecutiveFailCount(s));
        Assert.Same(result, Assert.Single(handed));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void A_run_behind_the_frontier_changes_only_the_fail_counter(bool won, int fails)
    {
        // The saved count belongs to the frontier section at index 4, so 9 maps passed at index 1
        // must not replace the best of 2. The fail counter starts at 1: a win clears it, a loss
        // makes it 2.
        int s = Run(SectionGroup.NORMAL_MODE, 1, 4, 2, 9);
        Model.SetConsecutiveFailCount(s, 1);
        var result = BattleEnd.ShowSectionBattleResult(won)!;
        Assert.Equal((4, 2), (Pass(SectionGroup.NORMAL_MODE).currSectionIndex, Pass(SectionGroup.NORMAL_MODE).passMapCount));
        Assert.False(result.newRecord);
        Assert.Equal(fails, Model.GetConsecutiveFailCount(s));
    }

    [Fact]
    public void Winning_the_frontier_opens_the_next_section_and_selects_it()
    {
        // The frontier goes from 4 to 5 and the count restarts at 0, because the old best of 6 and
        // this run's 9 belong to the section just won.
        int s = Run(SectionGroup.NORMAL_MODE, 4, 4, 6, 9);
        Model.SetConsecutiveFailCount(s, 3);
        var result = BattleEnd.ShowSectionBattleResult(true)!;
        Assert.Equal((5, 0), (Pass(SectionGroup.NORMAL_MODE).currSectionIndex, Pass(SectionGroup.NORMAL_MODE).passMapCount));
        Assert.Equal(5, gm.selectSectionIndex);
        Assert.True(result.firstPass);
        Assert.Equal(0, Model.GetConsecutiveFailCount(s));
    }

    [Theory]
    [InlineData(9, 10, 10, true)]
    [InlineData(12, 10, 12, false)]
    public void Winning_the_last_section_keeps_the_best_map_count(int best, int passed, int saved, bool newRecord)
    {
        // No section follows the last one, so the frontier stays and the greater count is kept: 10
        // over 9, but 12 over 10. Here firstPass comes out true only together with a new record.
        int last = Group(SectionGroup.NORMAL_MODE).Count - 1;
        Run(SectionGroup.NORMAL_MODE, last, last, best, passed);
        var result = BattleEnd.ShowSectionBattleResult(true)!;
        Assert.Equal((last, saved), (Pass(SectionGroup.NORMAL_MODE).currSectionIndex, Pass(SectionGroup.NORMAL_MODE).passMapCount));
        Assert.Equal((newRecord, newRecord), (result.newRecord, result.firstPass));
    }

    /// <summary>
    /// The hero frontier moves from 4 to 5 in each case, but the selection leaves 1 only when the
    /// normal frontier has reached 5 as well.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 5)]
    [InlineData(7, 5)]
    public void The_hero_mode_selection_follows_only_behind_the_normal_mode(int normalFrontier, int selected)
    {
        gm.SaveSectionPassInfo(SectionGroup.NORMAL_MODE, normalFrontier, 0);
        gm.selectSectionIndexHeroMode = 1;
        Run(SectionGroup.HERO_MODE, 4, 4, 0, 3);
        BattleEnd.ShowSectionBattleResult(true);
        Assert.Equal(5, Pass(SectionGroup.HERO_MODE).currSectionIndex);
        Assert.Equal(selected, gm.selectSectionIndexHeroMode);
    }

    [Theory]
    [InlineData(3, true, true)]
    [InlineData(3, false, false)]
    [InlineData(4, true, false)]
    public void Winning_section_three_opens_the_expedition(int section, bool won, bool opened)
    {
        int index = Group(SectionGroup.NORMAL_MODE).FindIndex(r => r.section == section);
        Run(SectionGroup.NORMAL_MODE, index, index, 0, 5);
        // Without this check, an expedition that was open beforehand would let the winning case
        // pass for nothing.
        Assert.False(ExpeditionModel.inst.expeditionOpened);
        BattleEnd.ShowSectionBattleResult(won);
        Assert.Equal(opened, ExpeditionModel.inst.expeditionOpened);
        Assert.Equal(opened, SettingsStore.GetInt(ExpeditionModel.KEY_IS_EXPEDITION_OPENED) == 1);
    }

    [Fact]
    public void The_saved_run_is_gone_before_the_result_flow_grants_and_both_commit_together()
    {
        Run(SectionGroup.NORMAL_MODE, 2, 2, 0, 4);
        Assert.True(SettingsStore.HasKey(BattleModel.BattleInitInfoKey));
        bool savedRunDuringGrant = true;
        ResultFlowLinks.OnBattleEnd = _ =>
        {
            // Reads the store from inside the hook, at the moment of the grant, since a look after
            // the call could not tell which came first.
            savedRunDuringGrant = SettingsStore.HasKey(BattleModel.BattleInitInfoKey);
            gm.ChangeMoney(500, false, 0);
        };
        int coins = gm.GetMoney();
        BattleEnd.ShowSectionBattleResult(true);
        Assert.False(savedRunDuringGrant);
        Assert.Equal(coins + 500, gm.GetMoney());
        Assert.False(SettingsStore.HasKey(BattleModel.BattleInitInfoKey) || SettingsStore.HasKey(BattleModel.BattleProgressInfoKey));
    }

    [Fact]
    public void A_crash_while_granting_keeps_neither_the_grant_nor_the_end_of_the_run()
    {
        Run(SectionGroup.NORMAL_MODE, 2, 2, 0, 4);
        int coins = gm.GetMoney();
        ResultFlowLinks.OnBattleEnd = _ =>
        {
            gm.ChangeMoney(500, false, 0);
            throw new InvalidOperationException("crash");
        };
        // The exception leaves through ShowSectionBattleResult and takes the pending writes with
        // it: the 500 coins, the removal of the run and the frontier, which a committed win would
        // have moved from 2 to 3.
        Assert.Throws<InvalidOperationException>(() => BattleEnd.ShowSectionBattleResult(true));
        Assert.Equal(coins, gm.GetMoney());
        Assert.True(SettingsStore.HasKey(BattleModel.BattleInitInfoKey));
        Assert.Equal((2, 0), (Pass(SectionGroup.NORMAL_MODE).currSectionIndex, Pass(SectionGroup.NORMAL_MODE).passMapCount));
    }

    [Theory]
    [InlineData(BattleFinishType.PLAYER_QUIT_APP_CLOSE)]
    [InlineData(BattleFinishType.PLAYER_QUIT_HOME)]
    public void The_finish_is_reported_once_with_the_first_cause(BattleFinishType first)
    {
        Run(SectionGroup.NORMAL_MODE, 2, 2, 0, 4);
        BattleEnd.OnGameFinish(first, false);
        // Ending the section finishes the game a second time, and the cause from the first call
        // must survive it.
        BattleEnd.ShowSectionBattleResult(false);
        Assert.True(Model.battleFinish);
        Assert.Equal((int)first, SDKMgr.inst.Cause);
    }
}
