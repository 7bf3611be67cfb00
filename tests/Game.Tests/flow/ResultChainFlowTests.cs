/*
 * Starts the first section's battle in a real game run and follows it to one of its ends: a
 * result, a revive, a killed wave of enemies or a player who leaves. EnterSectionOne does the
 * common start, from the home scene to a hero standing in battle with the start choice taken. The
 * tests then change the battle's models directly or tap buttons by path, and run frames until the
 * game has reacted. Most steps wait on a condition with a frame limit, so a stuck screen fails the
 * test instead of hanging it.
 */
using Engine;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>A real battle ended, its pop-ups tapped through like a player would, back to the home page.</summary>
public sealed class ResultChainFlowTests : IDisposable
{
    /// <summary>
    /// xunit makes a new instance of the class for each test case, so each case starts its own game
    /// and Dispose ends it.
    /// </summary>
    private readonly GameHarness game = new();

    /// <param name="holdFire">The hero never shoots, so only the enemies the test makes or kills count.</param>
    private void EnterSectionOne(bool holdFire = false)
    {
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 600));
        var gm = GameManager.GetInstance()!;
        var section = gm.dicSectionData[1];
        // Sets the power to exactly what the section costs, so that the entry below can be paid
        // for.
        gm.SetPower(section.cosrPower);
        GameTool.TryEnterBattle(section);
        Assert.True(game.RunUntil(() => BattleManager.inst?.hero != null, 900), "the battle did not start");
        // ShootScope belongs to a component on the hero, so it can only be set once the wait above
        // has seen the hero.
        if (holdFire) BattleManager.inst!.hero!.GetComponent<MoveController>()!.ShootScope = 0;
        game.TakeStartChoice();
        game.RunFrames(20);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_pop_up_of_a_finished_battle_shows_in_turn_and_the_last_tap_leads_home_with_the_rewards_credited(bool won)
    {
        EnterSectionOne();
        var gm = GameManager.GetInstance()!;
        int coins = gm.GetMoney();
        // The half coin tests the rounding: 20.5 more in the battle must be credited as 20 below,
        // not as 21.
        BattleModel.inst.getedCoin += 20.5f;
        EventCenter.Broadcast(SelfEventType.RESULT, won);
        // Checked straight after the broadcast: the saved battle must be gone, and the coins
        // credited, before any pop-up is tapped.
        Assert.False(SettingsStore.HasKey(BattleModel.BattleInitInfoKey) || SettingsStore.HasKey(BattleModel.BattleProgressInfoKey));
        Assert.Equal(coins + 20, gm.GetMoney());
        if (won)
        {
            Assert.NotNull(game.Find("ResultWinEffectWindow"));
            Assert.True(game.RunUntil(() => game.Find("ResultWinEffectWindow") == null, 200), "the win burst stayed");
        }
        var shown = new List<string>();
        // Each turn handles one open pop-up. The limit of 12 turns makes a pop-up that never
        // closes fail at the scene check below instead of looping for ever.
        for (int i = 0; i < 12 && game.SceneName != GlobalDef.MAIN_SCENE; i++)
        {
            // Asked before the result, because the rating lies over it and both can be open at
            // once.
            if (WindowManager.GetWindow(WindowId.EVALUATE) is { } rating)
            {
                shown.Add("rating"); // the rating prompt over the result after a first clear
                rating.Close();
                game.RunFrames(10);
            }
            else if (WindowManager.GetWindow(WindowId.RESULT) is ResultWindow result)
            {
                shown.Add("result");
                // The tap has to wait for canContinue; the window can be open before it lets the
                // player on.
                Assert.True(game.RunUntil(() => result.canContinue, 600), "the result never let the player on");
                game.Click("ResultWindow");
            }
            else if (WindowManager.GetWindow(WindowId.RESULT_PLAYER_UPGRADE) != null)
            {
                shown.Add("level");
                game.Click("ResultPlayerUpgradeWindow/btnContinue");
            }
            else if (WindowManager.GetWindow(WindowId.RESULT_NEXT_SECTION_SKILL) != null)
            {
                shown.Add("skills");
                game.Click("ResultPassiveSkillWindow/btnContinue");
            }
            else if (WindowManager.GetWindow(WindowId.HERO_NEW_HERO) is { } hero)
            {
                shown.Add("hero");
                Message.Send(MsgType.RESULT_POPUP_WINDOW_CLOSE); // the reveal's acquire button
                hero.Close();
            }
            // The outcome is ignored on purpose: not reaching home within 120 frames only means
            // that another pop-up may be waiting for the next turn.
            game.RunUntilScene(GlobalDef.MAIN_SCENE, 120);
        }
        Assert.Equal(GlobalDef.MAIN_SCENE, game.SceneName);
        Assert.Equal("result", shown[0]);
        // A lost battle may still show the level pop-up, so only the skills and the new hero are
        // ruled out.
        if (!won) Assert.DoesNotContain(shown, s => s is "skills" or "hero");
        Assert.Equal(Home.OpenMainSource.LEAVE_BATTLE, Home.MainModel.inst.openMainSource);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_death_with_a_revive_left_offers_it_and_thirty_diamonds_bring_the_hero_back()
    {
        EnterSectionOne();
        var m = BattleModel.inst;
        (m.leftReviveTimes, m.leftFreeReviveTimes) = (1, 0);
        // Exactly the price of one revive, so the zero checked at the end shows that all 30 were
        // taken. With no free revive left, the diamonds are the only way back.
        GameManager.GetInstance()!.SetDiamond(30);
        Assert.True(game.RunUntil(() =>
        {
            // The condition deals the damage itself, so the hero is hit again on each check until
            // the revive window opens.
            EnemyLinks.subtractHeroBlood(1_000_000, "Enemy", 0, EnemyDamageType.BULLET, false);
            return WindowManager.GetWindow(WindowId.BATTLE_RELIVE) != null;
        }, 300), "no revive offer after the death");
        Assert.True(m.isHeroDead);
        game.RunFrames(20);
        game.Click("BattleReliveWindow/btnDiamond");
        game.RunFrames(20);
        Assert.Null(WindowManager.GetWindow(WindowId.BATTLE_RELIVE));
        Assert.Equal((false, 0, 0), (m.isHeroDead, m.leftReviveTimes, GameManager.GetInstance()!.GetDiamond()));
        Assert.Null(WindowManager.GetWindow(WindowId.RESULT));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Enemies_killed_in_battle_count_their_coins_at_once_and_drop_bursts_that_wait_to_fly()
    {
        EnterSectionOne(holdFire: true);
        var m = BattleModel.inst;
        // Listed before the kill, so that the count used in the sums below stays fixed. OfType
        // drops the children that have no EnemyBehaviour.
        var enemies = BattleManager.inst!.enemys.transform.Children.Select(c => c.gameObject.GetComponent<EnemyBehaviour>())
            .OfType<EnemyBehaviour>().ToList();
        Assert.NotEmpty(enemies);
        foreach (var e in enemies) (e.dropCoin, e.showDropCoinEffect) = (4, true);
        float coins = m.getedCoin, fromEnemies = m.getedEnemyDropCoin;
        EnemyBehaviour.KillAll(BattleManager.inst);
        Assert.True(game.RunUntil(() => m.getedEnemyDropCoin >= fromEnemies + 4 * enemies.Count, 300), "the coins were not counted");
        // Four coins for each enemy, so three enemies add 12. The amounts are floats and are
        // compared to three decimals.
        Assert.Equal(coins + 4 * enemies.Count, m.getedCoin, 3);
        var bursts = Engine.Object.FindAllOfType<FlyMoneyEffect>().Where(f => !f.isHeart && f.gameObject.activeInHierarchy).ToList();
        Assert.NotEmpty(bursts);
        Assert.All(bursts, b => Assert.Contains(b.BloodCounts, new[] { 4, 8, 12, 24 })); // the full share of each enemy's burst
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_pause_button_stops_the_battle_continue_resumes_it_and_leaving_for_home_gives_the_run_up()
    {
        EnterSectionOne();
        game.Click("BattleFrame/btnPause");
        game.RunFrames(10);
        Assert.NotNull(WindowManager.GetWindow(WindowId.BATTLE_PAUSE));
        // A time scale of 0 stops the battle's time, yet RunFrames still works the windows, so the
        // continue button can be tapped.
        Assert.Equal(0, FrameClock.timeScale);
        game.Click("BattlePauseWindow/btnContinue");
        game.RunFrames(10);
        Assert.Null(WindowManager.GetWindow(WindowId.BATTLE_PAUSE));
        Assert.Equal(1, FrameClock.timeScale);

        game.Click("BattleFrame/btnPause");
        game.RunFrames(10);
        game.Click("BattlePauseWindow/btnHome");
        game.RunFrames(10);
        game.Click("GoHomeWindow/btnSure");
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 300), "still in " + game.SceneName);
        // Leaving must delete both saved keys; the checks below then make sure that the home page
        // offers no battle to continue.
        Assert.False(SettingsStore.HasKey(BattleModel.BattleInitInfoKey) || SettingsStore.HasKey(BattleModel.BattleProgressInfoKey));
        game.RunFrames(30);
        Assert.Null(game.Find("ContinueBattleWindow"));
        Assert.Empty(game.Errors);
    }

    public void Dispose() => game.Dispose();
}
