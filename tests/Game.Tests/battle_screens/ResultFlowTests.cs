/*
 * Runs battle settlement through ResultWindowManager on the shared game models, then reads back
 * player state and the pop-up queue in lstOpenWindowAction. Settle performs the steps one by one
 * and leaves the queue unopened, so its order and values can be checked. Other tests go through
 * OnBattleEnd, the close message or BattleEnd, where the queue is worked off. No windows are
 * registered here, so a queued pop-up is passed over instead of staying open.
 */
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The settlement of a finished section battle and the order of its pop-ups.</summary>
public sealed class ResultFlowTests : BattleTest
{
    private static ResultWindowManager Flow => ResultWindowManager.inst;

    private static BattleResult Result(int section, bool success, bool newRecord = false, SectionMode mode = SectionMode.NORMAL) =>
        new() { section = section, success = success, newRecord = newRecord, sectionMode = mode, passMapCount = 3 };

    private List<(WindowId, object?[])> Queued() => Flow.lstOpenWindowAction.Select(p => (p.id, p.values)).ToList();

    private static IEnumerable<WindowId> Ids(IEnumerable<ResultWindowManager.Popup> popups) => popups.Select(p => p.id);

    /// <summary>
    /// The queue belongs to the shared manager, so it is emptied first; otherwise a second Settle
    /// in one test would still hold the first one's pop-ups. The same result object goes through
    /// the experience and pop-up steps, and the tests read the levels from it afterwards.
    /// </summary>
    private void Settle(BattleResult r)
    {
        Flow.lstOpenWindowAction.Clear();
        ResultWindowManager.SettleExp(r);
        ResultWindowManager.SettleReward();
        Flow.SettlePopupWindow(r);
    }

    [Fact]
    public void A_loss_still_grants_the_sections_experience_the_loot_and_the_level_ups_but_no_win_pop_ups()
    {
        gm.SetPlayerLv(1);
        // Ten points short of level 2, so the section's experience carries the player over exactly
        // one level, even on a loss.
        gm.SetExperience(gm.GetExperienceMax(1) - 10);
        int material = int.Parse(ItemModel.inst.dicItemData.First(p => p.Value.itemType == ItemType.MATERIAL).Key);
        Model.lstDropedInfo = [new DropInfo(material, 2)];
        int before = ItemModel.inst.GetItemCount(material.ToString());
        var r = Result(2, false);
        Settle(r);
        Assert.Equal(gm.GetSectionData(2)!.dropExperience, r.addExp);
        Assert.Equal((1, 2), (r.enterPlayerLv, r.exitPlayerLv));
        Assert.Equal(before + 2, ItemModel.inst.GetItemCount(material.ToString()));
        Assert.Equal([WindowId.RESULT, WindowId.RESULT_PLAYER_UPGRADE], Ids(Flow.lstOpenWindowAction));
    }

    [Fact]
    public void A_win_from_level_four_to_seven_queues_three_level_ups_in_order_and_credits_thirty_diamonds()
    {
        gm.SetPlayerLv(4);
        int add = gm.GetSectionData(1)!.dropExperience;
        // The section's own experience is taken off the sum of three levels, so settling lands
        // exactly on the last threshold: a bar filled to the brim must count as a level-up.
        gm.SetExperience(gm.GetExperienceMax(4) + gm.GetExperienceMax(5) + gm.GetExperienceMax(6) - add);
        int diamonds = gm.GetDiamond();
        // With no diamonds collected in the run, the thirty can come only from the level-ups, ten
        // for each of the three.
        Model.getedDiamond = 0;
        var r = Result(1, true);
        Settle(r);
        Assert.Equal(7, gm.GetPlayerLv());
        Assert.Equal(diamonds + 30, gm.GetDiamond());
        var ups = Flow.lstOpenWindowAction.Where(p => p.id == WindowId.RESULT_PLAYER_UPGRADE).Select(p => (int)p.values[0]!);
        Assert.Equal([5, 6, 7], ups);
        Assert.Equal([WindowId.RESULT_WIN_EFFECT, WindowId.RESULT], Ids(Flow.lstOpenWindowAction.Take(2)));
    }

    [Theory]
    [InlineData(12.5f, 12)]
    [InlineData(13.5f, 14)]
    [InlineData(0f, 0)]
    public void The_runs_coins_are_credited_rounded_half_to_even(float coins, int credited)
    {
        int before = gm.GetMoney();
        Model.getedCoin = coins;
        ResultWindowManager.SettleReward();
        Assert.Equal(before + credited, gm.GetMoney());
    }

    [Fact]
    public void A_first_clear_adds_the_next_sections_skills_and_the_hero_it_unlocks_which_is_stored_before_any_pop_up()
    {
        // The hero is looked up by the section being cleared, 2, but the skills further down by
        // the next one, 3.
        var hero = HeroModel.inst.GetHeroDataBySectionNumber(2)!;
        Assert.False(HeroModel.inst.GetHeroInfo(hero.heroId)?.unlocked ?? false);
        Settle(Result(2, true, newRecord: true));
        Assert.True(HeroModel.inst.GetHeroInfo(hero.heroId)!.unlocked);
        var q = Queued();
        Assert.Equal(WindowId.HERO_NEW_HERO, q[^1].Item1);
        Assert.Equal([hero.heroId, true], q[^1].Item2);
        // Whether section 3 unlocks skills depends on the game data, so the pop-up is expected
        // exactly when the list has entries.
        bool skills = SkillModel.inst.GetSectionUnlockSkillList(3).Count > 0;
        Assert.Equal(skills, q.Any(e => e.Item1 == WindowId.RESULT_NEXT_SECTION_SKILL && (int)e.Item2[0]! == 3));
        // The same section again: the hero is known now, and a replay is no first clear.
        Settle(Result(2, true));
        Assert.DoesNotContain(Flow.lstOpenWindowAction, p => p.id is WindowId.HERO_NEW_HERO or WindowId.RESULT_NEXT_SECTION_SKILL);
    }

    [Fact]
    public void A_challenge_section_shows_its_own_result()
    {
        Settle(Result(1, false, mode: SectionMode.CHALLENGE));
        Assert.Equal(WindowId.RESULTCHALLENGE, Flow.lstOpenWindowAction[0].id);
    }

    [Fact]
    public void Pop_ups_the_window_manager_refuses_are_passed_over_and_the_chain_ends_at_home()
    {
        // Starting from a different source means LEAVE_BATTLE can only have been set by the chain
        // reaching its end.
        Home.MainModel.inst.openMainSource = Home.OpenMainSource.APP_START;
        Model.battleType = BattleType.SECTION_BATTLE;
        Flow.OnBattleEnd(Result(1, true, newRecord: true)); // no window is registered in this test
        Assert.Empty(Flow.lstOpenWindowAction);
        Assert.Equal(Home.OpenMainSource.LEAVE_BATTLE, Home.MainModel.inst.openMainSource);
    }

    [Fact]
    public void An_expedition_battle_leaves_the_close_message_to_its_own_windows()
    {
        Settle(Result(1, false));
        int queued = Flow.lstOpenWindowAction.Count;
        Model.battleType = BattleType.EXPEDITION_BATTLE;
        Message.Send(MsgType.RESULT_POPUP_WINDOW_CLOSE);
        Assert.Equal(queued, Flow.lstOpenWindowAction.Count);
        // The same message now empties the queue, which proves the listener was attached and that
        // the battle type alone held it back before.
        Model.battleType = BattleType.SECTION_BATTLE;
        Message.Send(MsgType.RESULT_POPUP_WINDOW_CLOSE);
        Assert.Empty(Flow.lstOpenWindowAction);
    }

    [Fact]
    public void A_finished_run_is_credited_and_its_saved_run_is_gone()
    {
        Model.EnterSection(1);
        Model.SaveBattleProgressInfo(false);
        Model.getedCoin = 40;
        int coins = gm.GetMoney();
        // A lost run is settled here as well: its 40 coins are credited, and both saved keys must
        // be gone.
        BattleEnd.ShowSectionBattleResult(false);
        Assert.False(SettingsStore.HasKey(BattleModel.BattleInitInfoKey) || SettingsStore.HasKey(BattleModel.BattleProgressInfoKey));
        Assert.Equal(coins + 40, gm.GetMoney());
    }
}
