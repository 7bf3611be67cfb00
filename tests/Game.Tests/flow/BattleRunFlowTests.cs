/*
 * Checks that a run and its entry counters survive a restart on one data folder. The first game
 * enters section 2, sets the run's progress by hand, saves it and is disposed; the second starts
 * from the files alone. The counters are checked before EnterSection is called, because they must
 * already be loaded at start-up, while the run itself is restored only by that call.
 */
using Engine;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>A section run across a restart of the real game on one data folder.</summary>
public sealed class BattleRunFlowTests
{
    [Fact]
    public void A_run_left_after_a_map_pass_resumes_after_a_restart_with_its_counters_read_at_start_up()
    {
        var dir = Directory.CreateTempSubdirectory("battle-run-").FullName;
        try
        {
            // Both games share these options; FileStore with the same DataDir is what lets the
            // second one find the first one's save.
            var sameFolder = new GameHarnessOptions { DataDir = dir, FileStore = true };
            List<string> maps;
            (int, int, int) level;
            using (var first = new GameHarness(sameFolder))
            {
                Assert.True(first.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
                var section = GameManager.GetInstance()!.dicSectionData[2];
                GameManager.GetInstance()!.SetPower(section.cosrPower);
                GameTool.TryEnterBattle(section);
                var run = BattleModel.inst;
                run.AddEnterCount(2); // the battle scene counts a new run when it starts
                // No frame is run after entering, so these values stand in the model untouched
                // until they are saved.
                run.currMapIndex = 1;
                run.getedCoin = 88.5f;
                run.AddBattleExperienceHandle();
                run.SaveBattleProgressInfo(false);
                maps = run.lstBattleMapData.Select(m => m.name).ToList();
                // Taken after the experience was added, since that may change the level and the
                // skill choices waiting; the resumed run must match the outcome, whatever it was.
                level = (run.currBattleLv, run.currBattleExperience, run.waitSelectSkillTimes);
                Assert.Empty(first.Errors);
            }

            using var second = new GameHarness(sameFolder);
            Assert.True(second.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
            var model = BattleModel.inst;
            Assert.Equal(1, model.GetSectionEnterCount(2));
            Assert.Equal(1, model.enterBattleCount);
            // ProgressLinks must point at this same model, or its readers would see other counters
            // than those just loaded.
            Assert.Same(model, ProgressLinks.Battle);

            // The section number comes from the store, not from the test, so the last section
            // entered must have been saved as well.
            model.EnterSection(SettingsStore.GetInt(BattleModel.LastEnterSectionKey));
            Assert.True(model.enterNotCompleteBattle);
            Assert.Equal(2, GameManager.GetInstance()!.Section);
            // The maps are compared by name and in order, so a newly drawn set would show up here.
            Assert.Equal(maps, model.lstBattleMapData.Select(m => m.name));
            Assert.Equal((1, 88.5f), (model.currMapIndex, model.getedCoin));
            Assert.Equal(level, (model.currBattleLv, model.currBattleExperience, model.waitSelectSkillTimes));
            Assert.Empty(second.Errors);
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }
}
