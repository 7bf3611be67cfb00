using Engine;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The seeded bot plays a first start through the tutorial and section 1.</summary>
public sealed class BotRunFlowTests
{
    [Fact]
    public void The_bot_plays_the_tutorial_and_section_1_to_the_result_window_without_an_error()
    {
        using var game = new GameHarness(new GameHarnessOptions { TutorialDone = false });
        Assert.True(game.RunUntilScene(GlobalDef.BATTLE_SCENE, 600));
        game.Host.FrameSeconds = 0.05;
        var gm = GameManager.GetInstance()!;
        var bot = new BattleBot(game, seed: 7);
        bool inSection1 = false, passedThrough = false;
        for (int i = 0; i < 6000 && !inSection1; i++)
        {
            bot.Step();
            // The tutorial's portal leads through the transition scene into a new battle.
            passedThrough |= game.SceneName == GlobalDef.BATTLE_TRANSITION_SCENE;
            inSection1 = passedThrough && gm.Section == 1 && game.SceneName == GlobalDef.BATTLE_SCENE && BattleManager.inst?.hasRun == true;
        }
        Assert.True(inSection1, "the tutorial ended at: " + string.Join(" > ", bot.seen));

        // Section 1 to the result window: every map's enemies beaten, the characters answered, the last map crossed
        // to the exit portal (or the hero fallen, should the seed go badly).
        bool? won = null;
        CallBack<bool> onResult = w => won ??= w;
        EventCenter.AddListener(SelfEventType.RESULT, onResult);
        try
        {
            Assert.True(bot.PlayToResult(12000), "section 1 ended at: " + string.Join(" > ", bot.seen.TakeLast(20)));
        }
        finally
        {
            EventCenter.RemoveListener(SelfEventType.RESULT, onResult);
        }
        Assert.Equal(1, gm.Section);
        Assert.Contains("fight map 0", bot.seen);
        Assert.True(won, "the run was lost: " + string.Join(" > ", bot.seen.TakeLast(20)));
        Assert.Contains("walk on map " + (BattleModel.inst.lstBattleMapData.Count - 2), bot.seen);
        // A won run beats everyone, though it ends standing on its last map.
        Assert.Equal(string.Format(GameText.RESULT_RANK, 100), RankLine());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_run_lost_on_its_third_map_reads_the_share_of_its_maps_before_that_one()
    {
        using var game = new GameHarness();
        game.EnterBattle(1);
        game.Host.FrameSeconds = 0.05;
        var m = BattleModel.inst;
        var bot = new BattleBot(game, seed: 7);
        for (int i = 0; i < 6000 && m.currMapIndex < 2; i++) bot.Step();
        Assert.Equal(2, m.currMapIndex);
        // No revive left: the next fatal hit loses the run.
        m.leftReviveTimes = m.leftFreeReviveTimes = 0;
        var hero = (BasePlayerControll)BattleTool.moveController!;
        game.RunUntil(() => !hero.IsShield && !hero.GetAllBuffs().Any(b => b.buffId == BuffDefine.GET_DAMAGE_BUFF_ID), 100);
        hero.SubtractBlood(1_000_000, "Enemy", 0, (int)EnemyDamageType.COLLIDE, false);
        Assert.True(game.RunUntil(() => WindowManager.IsOpened(WindowId.RESULT), 400), "no result window");
        int maps = m.lstBattleMapData.Count;
        Assert.Equal(string.Format(GameText.RESULT_RANK, (int)(2f / maps * 100f)), RankLine());
    }

    private static string RankLine() =>
        ((UIResultFrame)WindowManager.GetWindow(WindowId.RESULT)!.contentPane!).frmResultInfo.txtRank.text;
}
