using Engine;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>A first start of the game played through the tutorial battle by a scripted player.</summary>
public sealed class TutorialFlowTests
{
    [Fact]
    public void A_first_start_plays_the_tutorial_to_its_exit_portal_and_goes_on_into_section_1()
    {
        using var game = new GameHarness(new GameHarnessOptions { TutorialDone = false });
        Assert.True(game.RunUntilScene(GlobalDef.BATTLE_SCENE, 600));
        var gm = GameManager.GetInstance()!;
        Assert.Equal(0, gm.Section);
        Assert.Equal(0, gm.GetNewPlayers());
        game.Host.FrameSeconds = 0.05;

        var steps = new List<BattleGuideStep>();
        var model = BattleModel.inst;
        Action<object?> onStep = _ => steps.Add(model.battleGuideStep);
        model.AddListener(BattleEvent.BATTLE_GUIDE_STEP_CHANGE, onStep);
        var saved = new List<bool>();
        var player = new BattleBot(game);
        bool inSection1 = false;
        bool portalUsed = false;
        for (int i = 0; i < 6000 && !inSection1; i++)
        {
            player.Step();
            if (!portalUsed && gm.GetNewPlayers() == 1)
            {
                // The portal has just been touched: the tutorial's saved run is gone before section 1 is entered.
                portalUsed = true;
                Assert.Equal(0, gm.Section);
                saved.Add(SettingsStore.HasKey(BattleModel.BattleInitInfoKey) || SettingsStore.HasKey(BattleModel.BattleProgressInfoKey));
            }
            inSection1 = gm.Section == 1 && game.SceneName == GlobalDef.BATTLE_SCENE && BattleManager.inst?.hasRun == true;
        }
        model.RemoveListener(BattleEvent.BATTLE_GUIDE_STEP_CHANGE, onStep);

        Assert.True(inSection1, "the player ended at: " + string.Join(" > ", player.seen));
        Assert.Equal([false], saved);
        Assert.Equal(1, gm.GetNewPlayers());
        Assert.Equal(1, SettingsStore.GetInt(BattleModel.LastEnterSectionKey));
        // The battle's lessons in order (the first, moving, come with the guide overlay when there is one).
        BattleGuideStep[] lessons = [BattleGuideStep.ATTACK, BattleGuideStep.BEFORE_ROLL, BattleGuideStep.ROLL, BattleGuideStep.SUPER_SKILL, BattleGuideStep.END];
        Assert.Equal(lessons, steps.Where(lessons.Contains).Distinct());
        // The first lessons come with the battle's guide overlay, when there is one.
        Assert.Equal(["hand layout", "fight map 1", "fight map 2", "roll", "super skill"],
            player.seen.Where(s => !s.StartsWith("walk", StringComparison.Ordinal) && s is not ("before move" or "move")).Distinct());
        Assert.Empty(game.Errors);
    }
}
