using System.Diagnostics;
using System.Globalization;
using Engine;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The game killed in the middle of a battle (a child process, killed outright) and started again.</summary>
public sealed class BattleCrashFlowTests
{
    [Fact]
    public async Task A_battle_killed_mid_run_is_offered_again_and_continuing_restores_its_map_health_skills_and_loot()
    {
        var dir = Directory.CreateTempSubdirectory("battle-crash-").FullName;
        try
        {
            var host = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
            var psi = new ProcessStartInfo(host) { RedirectStandardOutput = true, UseShellExecute = false };
            psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "BattleCrashWriter.dll"));
            psi.ArgumentList.Add(dir);
            string? line;
            using (var child = Process.Start(psi)!)
            {
                try
                {
                    line = await child.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(120));
                }
                finally
                {
                    child.Kill(); // SIGKILL: no quit handlers, no flush beyond what was already written
                    child.WaitForExit();
                }
            }
            Assert.NotNull(line);
            var parts = line!.Split(' ');
            Assert.Equal("ready", parts[0]);

            using var game = new GameHarness(new GameHarnessOptions { DataDir = dir, FileStore = true });
            Assert.True(game.RunUntil(() => game.Find("ContinueBattleWindow/btnSure") != null, 600), "no continue offer");
            game.RunFrames(20);
            game.Click("ContinueBattleWindow/btnSure");
            Assert.True(game.RunUntil(() => BattleManager.inst?.hero != null, 900), "the battle did not start again");
            var m = BattleModel.inst;
            Assert.True(m.enterNotCompleteBattle);
            Assert.Equal(int.Parse(parts[1], CultureInfo.InvariantCulture), m.currMapIndex);
            Assert.Equal(float.Parse(parts[2], CultureInfo.InvariantCulture), m.currHpRatio, 3);
            Assert.Equal(parts[3], string.Join(",", m.lstSelectedBattleSkill));
            Assert.Equal(parts[4], string.Join(",", m.lstDropedInfo.Select(d => $"{d.dropItemId}x{d.dropItemCount}")));
            Assert.Empty(game.Errors);
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    // The run as a crash after the hero's death leaves it: saved at 0 hit points, with revives left or none.
    [Theory]
    [InlineData(1, "the revive offer")]
    [InlineData(0, "the loss")]
    public void A_run_saved_after_the_heros_death_resumes_at_the_death(int revivesLeft, string expected)
    {
        var dir = Directory.CreateTempSubdirectory("battle-dead-").FullName;
        try
        {
            using (var first = new GameHarness(new GameHarnessOptions { DataDir = dir, FileStore = true }))
            {
                Assert.True(first.RunUntilScene(GlobalDef.MAIN_SCENE, 600));
                var section = GameManager.GetInstance()!.dicSectionData[1];
                GameManager.GetInstance()!.SetPower(section.cosrPower);
                GameTool.TryEnterBattle(section);
                Assert.True(first.RunUntil(() => BattleManager.inst?.hero != null, 900));
                first.TakeStartChoice();
                first.RunFrames(10);
                var m = BattleModel.inst;
                (m.leftReviveTimes, m.leftFreeReviveTimes) = (revivesLeft, 0);
                m.currHpRatio = 0;
                m.SaveBattleProgressInfo(false);
                SettingsStore.Close();
            }

            using var game = new GameHarness(new GameHarnessOptions { DataDir = dir, FileStore = true });
            Assert.True(game.RunUntil(() => game.Find("ContinueBattleWindow/btnSure") != null, 600), "no continue offer");
            game.RunFrames(20);
            game.Click("ContinueBattleWindow/btnSure");
            Assert.True(game.RunUntil(() => BattleManager.inst?.hero != null, 900), "the battle did not start again");
            Assert.True(game.RunUntil(() => WindowManager.GetWindow(WindowId.BATTLE_RELIVE) != null || WindowManager.GetWindow(WindowId.RESULT) != null, 600),
                $"no {expected} after resuming a run saved at 0 hit points");
            Assert.True(BattleModel.inst.isHeroDead);
            Assert.Equal(revivesLeft > 0, WindowManager.GetWindow(WindowId.BATTLE_RELIVE) != null);
            Assert.Empty(game.Errors);
        }
        finally
        {
            SettingsStore.Close();
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }
}
