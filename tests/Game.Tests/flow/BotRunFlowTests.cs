using Engine;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The seeded bot plays a first start through the tutorial and section 1.</summary>
public sealed class BotRunFlowTests
{
    [Fact]
    public void The_bot_plays_the_tutorial_and_section_1_to_its_exit_portal_without_an_error()
    {
        using var game = new GameHarness(new GameHarnessOptions { TutorialDone = false });
        Assert.True(game.RunUntilScene(GlobalDef.BATTLE_SCENE, 600));
        game.Host.FrameSeconds = 0.05;
        var gm = GameManager.Current!;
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

        // Section 1 to its last map with the exit portal open behind the final door (or to the result, should the
        // hero fall or reach the portal), every map's enemies beaten on the way.
        var m = BattleModel.inst;
        bool portalOpen() => Engine.Object.FindObjectsOfType<FinalDoorBehaviour>().Any(f => f.isOpened);
        for (int i = 0; i < 8000 && !bot.finished && !portalOpen(); i++) bot.Step();
        Assert.True(bot.finished || portalOpen(), "section 1 ended at: " + string.Join(" > ", bot.seen.TakeLast(20)));
        Assert.Equal(1, gm.Section);
        if (!bot.finished) Assert.Equal(m.lstBattleMapData.Count - 2, m.currMapIndex);
        Assert.Contains("fight map 0", bot.seen);
        Assert.Empty(game.Errors);
    }
}
