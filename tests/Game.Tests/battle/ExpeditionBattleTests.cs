/*
 * Checks how an expedition run and a battle hand state to each other through the shared
 * `ExpeditionModel` and `Model`. The constructor opens a run with two heroes, and each test then
 * calls `Model.EnterExpedition`, except the one that tests the coin split directly. Whatever entry
 * reads, such as level, skills, grid mode or saved progress, has to be set on the run before that
 * call. Tests of the end go through `BattleEnd.ShowExpeditionBattleResult` and read both the run
 * and the result caught in `handed`.
 */
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>An expedition battle entered from the expedition's state, its hero change and its end.</summary>
public sealed class ExpeditionBattleTests : BattleTest
{
    private readonly ExpeditionModel e;
    /// <summary>
    /// Filled by the callback set in the constructor, one entry per battle end, so a test can also
    /// prove that the end was reported exactly once.
    /// </summary>
    private readonly List<(bool Won, List<DropInfo> Shown)> handed = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so this setup runs again before every one of
    /// them.
    /// </summary>
    public ExpeditionBattleTests()
    {
        e = ExpeditionModel.inst;
        e.OpenExpedition();
        e.nextGridColumnIndex = 0;
        e.lstHeroOrder = HeroModel.inst.dicHeroData.Keys.Take(2).ToList();
        e.dicHeroInfo = e.lstHeroOrder.ToDictionary(id => id, ExpeditionHeroInfo.GetDefaultInfo);
        // The two heroes get different ratios so that a test can tell whose hit points were taken:
        // 0.6 on entry, 0.3 after the change.
        e.dicHeroInfo[e.lstHeroOrder[0]].hpRatio = 0.6f;
        e.dicHeroInfo[e.lstHeroOrder[1]].hpRatio = 0.3f;
        ResultFlowLinks.OnExpeditionBattleEnd = (won, shown) => handed.Add((won, shown.lstDropInfo));
    }

    /// <summary>
    /// Looked up again at each use, so it follows the run's present target; changes made through it
    /// must reach the grid that entry reads.
    /// </summary>
    private ExpeditionGridInfo Grid => e.GetTargetGridInfo()!;

    /// <summary>
    /// Finds the first item of a type, and a negative `param` accepts any `itemParam`. The table's
    /// keys are strings, hence the parse; `First` throws if nothing matches.
    /// </summary>
    private int ItemOf(ItemType type, int param = -1) =>
        int.Parse(ItemModel.inst.dicItemData.First(p => p.Value.itemType == type && (param < 0 || p.Value.itemParam == param)).Key);

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_battle_grid_gives_three_slots_and_owes_a_choice_only_the_first_time(bool passedBefore, int owed)
    {
        e.passedBattleGrid = passedBefore;
        e.currLv = 4;
        e.currExperience = 17;
        e.lstSelectedSkill = [11, 12];
        Model.EnterExpedition();
        Assert.Equal(BattleType.EXPEDITION_BATTLE, Model.battleType);
        // The grid's own map stands in the middle of three, which is why its data index is looked
        // for at position 1 below.
        Assert.Equal(["I", Grid.battleMapDataGroup, "K"], Model.lstMapBriefData.Select(b => b.battleMapGroup));
        Assert.All(Model.lstMapBriefData, b => Assert.Equal((-1, -1), (b.id, b.showMapNumber)));
        Assert.Equal(3, Model.lstBattleMapData.Count);
        Assert.Equal(Grid.battleMapDataIndex, Model.lstBattleMapInfo[1].battleMapDataIndex);
        Assert.Equal(owed, Model.waitSelectSkillTimes);
        Assert.Equal(e.lstHeroOrder[0], Model.battleHeroId);
        Assert.Equal((4, 17, 0.6f), (Model.currBattleLv, Model.currBattleExperience, Model.currHpRatio));
        Assert.Equal([11, 12], Model.lstSelectedBattleSkill);
        // The battle needs its own list: with a shared one, a skill picked in battle would change
        // the run's list at once.
        Assert.NotSame(e.lstSelectedSkill, Model.lstSelectedBattleSkill);
        Assert.Equal(gm.dicBattleLevelData[BattleDefine.EXPEDITION_BATTLE_LEVEL_DATA_ID].Count - 1, Model.battleLvMax);
        Assert.Equal((0, 0), (Model.leftReviveTimes, Model.leftFreeReviveTimes));
        Assert.Equal(e.normalSectionIndex, Model.ExpeditionNormalSectionIndex);
        Assert.Same(e.GetTargetGridData(), Model.ExpeditionGrid);
        // The section keys stay untouched.
        Assert.False(SettingsStore.HasKey(BattleModel.BattleInitInfoKey) || SettingsStore.HasKey(BattleModel.LastEnterSectionKey));
    }

    [Fact]
    public void A_surprise_chest_grid_has_no_maps_and_no_rolled_drops()
    {
        Grid.sectionMode = SectionMode.SURPRISE_CHEST;
        Model.EnterExpedition();
        Assert.Equal(SectionMode.SURPRISE_CHEST, Model.sectionMode);
        Assert.Empty(Model.lstBattleMapData);
        Assert.Empty(Model.lstMapBriefData);
        Assert.Empty(Model.lstWaveDropInfo);
    }

    [Fact]
    public void A_saved_battle_resumes_at_its_wave()
    {
        Seconds(10);
        // The saved wave time is time already spent in the wave, so the wave's start is expected 4
        // seconds before the present clock.
        e.expeditionBattleProgress = new ExpeditionBattleProgress
        {
            currMapIndex = 1, currEnemyWaveIndex = 2, currEnemyWaveTime = 4, canDropCoin = 70,
            lstEnemyOutputCoefficient = [0.5f, 0.5f], lstWaveDropInfo = [[], []],
        };
        Model.EnterExpedition();
        Assert.Equal((1, 2, 2, 70), (Model.currMapIndex, Model.currEnemyWaveIndex, Model.totalEnemyWaveIndex, Model.canDropCoin));
        Assert.Equal(FrameClock.time - 4, Model.lastCreateEnemysTime, 3);
        Assert.Equal(2, Model.lstWaveDropInfo.Count);
    }

    [Fact]
    public void The_grid_roll_gives_its_coins_to_the_run_and_halves_experience_at_ratio_one_half()
    {
        int coin = ItemDefine.COIN_ITEM_ID, experience = ItemOf(ItemType.CURRENCY, (int)CurrencyType.EXPERIENCE), item = ItemOf(ItemType.MATERIAL);
        var drops = new List<DropInfo> { new(coin, 300), new(experience, 50), new(item, 1) };
        // The ratio leaves coins alone: all 300 are returned and their entry leaves the list.
        // Experience is scaled in place, 50 x 0.5 = 25, and the material keeps its count of 1.
        Assert.Equal(300, BattleModel.TakeExpeditionCoins(drops, 0.5f));
        Assert.Equal([(experience, 25), (item, 1)], drops.Select(d => (d.dropItemId, d.dropItemCount)));
    }

    [Fact]
    public void A_hero_change_keeps_the_skills_loot_and_level_and_takes_its_own_hit_points()
    {
        Model.EnterExpedition();
        // Set after entry, so these values can only survive if the hero change leaves them alone.
        Model.lstSelectedBattleSkill = [5, 6];
        Model.lstDropedInfo = [new DropInfo(ItemOf(ItemType.MATERIAL), 2)];
        Model.currBattleLv = 3;
        Model.isHeroDead = true;
        Model.ChangeHero(e.lstHeroOrder[1]);
        Assert.Equal(e.lstHeroOrder[1], Model.battleHeroId);
        Assert.Equal([5, 6], Model.lstSelectedBattleSkill);
        Assert.Single(Model.lstDropedInfo);
        Assert.Equal((3, 0.3f, false), (Model.currBattleLv, Model.currHpRatio, Model.isHeroDead));
    }

    [Fact]
    public void A_lost_battle_credits_the_winnings_writes_the_run_back_and_saves_where_it_stood()
    {
        Model.EnterExpedition();
        int coins = gm.GetMoney();
        // Coins build up as a fraction but are paid whole: 2.5 raises the money by 2, and the
        // result shows the same 2.
        Model.getedCoin = 2.5f;
        Model.currBattleLv = 5;
        Model.currHpRatio = 0.25f;
        Model.currEnemyWaveIndex = 1;
        BattleEnd.ShowExpeditionBattleResult(false);
        Assert.Equal(coins + 2, gm.GetMoney());
        Assert.Equal((5, 0.25f), (e.currLv, e.dicHeroInfo[e.lstHeroOrder[0]].hpRatio));
        Assert.Equal(1, e.expeditionBattleProgress!.currEnemyWaveIndex);
        Assert.True(SettingsStore.HasKey(ExpeditionModel.KEY_BATTLE_PROGRESS));
        var (won, shown) = Assert.Single(handed);
        Assert.False(won);
        Assert.Equal([(ItemDefine.COIN_ITEM_ID, 2)], shown.Select(d => (d.dropItemId, d.dropItemCount)));
    }

    /// <summary>
    /// With no coins won, the shown list has no entry at all, not a coin entry with a count of
    /// zero.
    /// </summary>
    [Fact]
    public void A_lost_battle_without_loot_hands_on_an_empty_list()
    {
        Model.EnterExpedition();
        BattleEnd.ShowExpeditionBattleResult(false);
        Assert.Empty(Assert.Single(handed).Shown);
    }

    [Fact]
    public void A_won_battle_moves_the_team_onto_the_grid_and_forgets_the_saved_battle()
    {
        Model.EnterExpedition();
        // Entry here starts without a save being set, so one is put in place to give the win
        // something to clear.
        e.expeditionBattleProgress = new ExpeditionBattleProgress();
        int lines = e.lstSelectGridIndex.Count;
        BattleEnd.ShowExpeditionBattleResult(true);
        Assert.Equal(lines + 1, e.lstSelectGridIndex.Count);
        Assert.True(e.passedBattleGrid);
        Assert.Null(e.expeditionBattleProgress);
        Assert.False(SettingsStore.HasKey(ExpeditionModel.KEY_BATTLE_PROGRESS));
        Assert.True(Assert.Single(handed).Won);
    }
}
