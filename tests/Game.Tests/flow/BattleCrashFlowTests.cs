/*
 * Checks that an interrupted battle comes back from what was saved on disk. Each restart test
 * plays a first game on a temporary folder, ends it, then opens a second GameHarness on that
 * folder, accepts the continue offer and compares the resumed BattleModel. The first test uses a
 * child process so that it can be killed for real; the others save a chosen state in this process
 * and close SettingsStore before the second game opens it. The last test needs no restart and
 * reads the saved text directly.
 */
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
            // The child is a dll and needs the dotnet host. If the tests already run under it,
            // that same executable is used; otherwise dotnet is looked up on the path.
            var host = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
            var psi = new ProcessStartInfo(host) { RedirectStandardOutput = true, UseShellExecute = false };
            psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "BattleCrashWriter.dll"));
            psi.ArgumentList.Add(dir);
            string? line;
            using (var child = Process.Start(psi)!)
            {
                try
                {
                    // The child reports once its battle is saved, so the kill comes after a known
                    // state. A child that ends without a word gives null, caught below, and one
                    // that hangs gives a timeout after 120 seconds, with the kill still carried
                    // out in the finally.
                    line = await child.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(120));
                }
                finally
                {
                    child.Kill(); // SIGKILL: no quit handlers, no flush beyond what was already written
                    // The process must be gone before the folder is opened again, or two games
                    // could hold the same store.
                    child.WaitForExit();
                }
            }
            Assert.NotNull(line);
            // The line holds five fields split by single spaces: ready, map index, health ratio,
            // skills and loot. The last two are comma lists, with loot written as id, x, count, so
            // 7x3 means three of item 7. An empty list still gives an empty field, which keeps the
            // positions right.
            var parts = line!.Split(' ');
            Assert.Equal("ready", parts[0]);

            using var game = new GameHarness(new GameHarnessOptions { DataDir = dir, FileStore = true });
            Assert.True(game.RunUntil(() => game.Find("ContinueBattleWindow/btnSure") != null, 600), "no continue offer");
            // The button exists as soon as the window is built; the extra frames let the window
            // settle before the click.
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
            // A folder that cannot be deleted yet must not turn a passed test into a failure or
            // hide the real one.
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
                InSectionOne(first);
                var m = BattleModel.inst;
                (m.leftReviveTimes, m.leftFreeReviveTimes) = (revivesLeft, 0);
                // The hero is not killed in play. The state is written by hand and saved, so the
                // second game has to arrive at the death from the stored values alone.
                m.currHpRatio = 0;
                m.SaveBattleProgressInfo(false);
                // The store outlives the harness, so it is closed here to let the second game read
                // the folder afresh.
                SettingsStore.Close();
            }

            using var game = new GameHarness(new GameHarnessOptions { DataDir = dir, FileStore = true });
            Assert.True(game.RunUntil(() => game.Find("ContinueBattleWindow/btnSure") != null, 600), "no continue offer");
            game.RunFrames(20);
            game.Click("ContinueBattleWindow/btnSure");
            Assert.True(game.RunUntil(() => BattleManager.inst?.hero != null, 900), "the battle did not start again");
            // Waiting for either window lets the wrong one end the wait too; the check below then
            // tells them apart.
            Assert.True(game.RunUntil(() => WindowManager.GetWindow(WindowId.BATTLE_RELIVE) != null || WindowManager.GetWindow(WindowId.RESULT) != null, 600),
                $"no {expected} after resuming a run saved at 0 hit points");
            Assert.True(BattleModel.inst.isHeroDead);
            // With one revive the offer must be open. With none it must be absent, and since the
            // wait has passed, the result window is the one showing.
            Assert.Equal(revivesLeft > 0, WindowManager.GetWindow(WindowId.BATTLE_RELIVE) != null);
            Assert.Empty(game.Errors);
        }
        finally
        {
            SettingsStore.Close();
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    // From home into section 1's battle, past its starting choice.
    private static void InSectionOne(GameHarness game)
    {
        // The player's power is set to the section's own cosrPower before entering, and the
        // starting choice is taken so that no window is left waiting when the caller changes and
        // saves the run.
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 600));
        var section = GameManager.GetInstance()!.dicSectionData[1];
        GameManager.GetInstance()!.SetPower(section.cosrPower);
        GameTool.TryEnterBattle(section);
        Assert.True(game.RunUntil(() => BattleManager.inst?.hero != null, 900));
        game.TakeStartChoice();
        game.RunFrames(10);
    }

    // A run whose saved hit points cannot be right: a text, past what a float holds, outside the share.
    [Theory]
    [InlineData("\"NaN\"")]
    [InlineData("1e999")]
    [InlineData("7")]
    [InlineData("-0.5")]
    public void A_saved_run_whose_hit_points_cannot_be_right_resumes_at_full_instead_of_being_given_up(string stored)
    {
        var dir = Directory.CreateTempSubdirectory("battle-hp-").FullName;
        try
        {
            int map;
            using (var first = new GameHarness(new GameHarnessOptions { DataDir = dir, FileStore = true }))
            {
                InSectionOne(first);
                var m = BattleModel.inst;
                // A valid value other than 1, so the 1 expected after the restart can only come
                // from the repair and not from what was saved.
                m.currHpRatio = 0.4f;
                m.SaveBattleProgressInfo(false);
                map = m.currMapIndex;
                var saved = SettingsStore.GetString(BattleModel.BattleProgressInfoKey);
                // Swaps only the value, up to the next comma or closing brace: "currHpRatio":0.4
                // becomes "currHpRatio":7 and the rest of the run stays as saved.
                var damaged = System.Text.RegularExpressions.Regex.Replace(saved, "\"currHpRatio\":[^,}]+", "\"currHpRatio\":" + stored);
                // Replace returns the text unchanged when nothing matches, so this proves the
                // damage was really done.
                Assert.NotEqual(saved, damaged);
                SettingsStore.SetString(BattleModel.BattleProgressInfoKey, damaged);
                SettingsStore.Close();
            }

            using var game = new GameHarness(new GameHarnessOptions { DataDir = dir, FileStore = true });
            Assert.True(game.RunUntil(() => game.Find("ContinueBattleWindow/btnSure") != null, 600), "no continue offer");
            game.RunFrames(20);
            game.Click("ContinueBattleWindow/btnSure");
            Assert.True(game.RunUntil(() => BattleManager.inst?.hero != null, 900), "the run was given up");
            Assert.True(BattleModel.inst.enterNotCompleteBattle);
            // The same map shows that the saved run went on and only its health was reset, to
            // full.
            Assert.Equal(map, BattleModel.inst.currMapIndex);
            Assert.Equal(1f, BattleModel.inst.currHpRatio);
            // The repair has to leave a trace: exactly one warning naming the field, and a copy of
            // the store set aside beside it.
            Assert.Single(game.LogTexts(LogKind.Warning), l => l.Contains("\"currHpRatio\""));
            Assert.NotEmpty(Directory.GetFiles(dir, SettingsStore.FileName + ".corrupt-*"));
            Assert.Empty(game.Errors);
        }
        finally
        {
            SettingsStore.Close();
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    [Fact]
    public void Hit_points_gone_wrong_in_the_battle_do_not_stop_the_runs_save()
    {
        using var game = new GameHarness();
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 600));
        var section = GameManager.GetInstance()!.dicSectionData[1];
        GameManager.GetInstance()!.SetPower(section.cosrPower);
        GameTool.TryEnterBattle(section);
        Assert.True(game.RunUntil(() => BattleManager.inst?.hero != null, 900));
        var m = BattleModel.inst;
        // JSON has no number for NaN, so one bad field could make the whole save fail. The level 4
        // is a marker: finding it in the stored text proves that this save was written, with the
        // health stored as 1.
        m.currHpRatio = float.NaN;
        m.currBattleLv = 4;
        m.SaveBattleProgressInfo(false);
        Assert.Contains("\"currBattleLv\":4", SettingsStore.GetString(BattleModel.BattleProgressInfoKey));
        Assert.Contains("\"currHpRatio\":1", SettingsStore.GetString(BattleModel.BattleProgressInfoKey));
    }
}
