using Engine;
using Game.Testing;
using Microsoft.Data.Sqlite;
using Xunit;

namespace Game.Tests;

/// <summary>
/// A played record that lost its migration number or its first-start flag (the row deleted, or damaged so that the
/// store's own repair drops it) starts as the player left it: no migration runs again, no first-run value is
/// written over the belongings, the tutorial is not played again, and one line names the key.
/// </summary>
public sealed class LostRecordRowsTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("qq-lost-rows-").FullName;

    public void Dispose()
    {
        SettingsStore.UseMemory();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    // A returning player: a bought hero, a piece of an id the first migration renumbers held at level 5, level 10,
    // and a battle of section 1 behind them.
    private string PlayedRecord()
    {
        using var game = new GameHarness(new GameHarnessOptions { DataDir = dir, FileStore = true });
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        var gm = GameManager.GetInstance()!;
        gm.ChangeMoney(100_000, false, 0);
        gm.SetPlayerLv(10);
        var heroes = HeroModel.inst;
        var hero = heroes.dicHeroData.Values.First(h => h.heroUnlockType == HeroUnlockType.COIN && !heroes.IsHeroUnlocked(h.heroId));
        heroes.BuyHero(hero.heroId, hero.unlockCondition, 0);
        var piece = EquipModel.inst.GetNewEquip("2013", "2013");
        piece.equipLv = 5;
        EquipModel.inst.SaveUnequippedEquipInfos();
        BattleModel.inst.AddEnterCount(1);
        game.RunFrames(5);
        var before = BelongingsCrashWriter.Belongings.Describe();
        Assert.Contains("2013/2013/L5", before);
        SettingsStore.Close();
        return before;
    }

    private void Sql(string text)
    {
        using var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path.Combine(dir, SettingsStore.FileName), Pooling = false }.ToString());
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = text;
        cmd.ExecuteNonQuery();
    }

    [Theory]
    [InlineData("DataUpdateVersion", "deleted")]
    [InlineData("DataUpdateVersion", "of an unknown kind")]
    [InlineData("是否第一次进入游戏", "deleted")]
    [InlineData("是否第一次进入游戏", "of an unknown kind")]
    [InlineData("是否第一次进入游戏", "text")]
    public void A_played_record_that_lost_a_row_starts_with_the_belongings_it_held(string key, string how)
    {
        var before = PlayedRecord();
        Sql(how switch
        {
            "deleted" => $"DELETE FROM prefs WHERE key = '{key}'",
            "text" => $"UPDATE prefs SET kind = 3, value = 'yes' WHERE key = '{key}'",
            _ => $"UPDATE prefs SET kind = 9 WHERE key = '{key}'",
        });

        // No tutorial flag from the harness: what the record says decides where the player goes.
        using var game = new GameHarness(new GameHarnessOptions { DataDir = dir, FileStore = true, TutorialDone = false });
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        game.RunFrames(120);
        Assert.Equal(GlobalDef.MAIN_SCENE, game.SceneName); // not sent into the tutorial battle
        Assert.Equal(before, BelongingsCrashWriter.Belongings.Describe());
        Assert.False(SettingsStore.HasKey(SavedKeys.NotifyHeroFunctionOnline)); // no second free hero
        Assert.Equal(10, SettingsStore.GetInt(SavedKeys.DataUpdateVersion));
        Assert.Equal(1, SettingsStore.GetInt(SavedKeys.FirstEnterGame));
        // One line of the record's (a damaged row also has the store's own line of leaving it out).
        Assert.Single(game.LogTexts(LogKind.Warning), l => l.Contains($"\"{key}\"") && !l.StartsWith("@SettingsStore", StringComparison.Ordinal));
        Assert.NotEmpty(Directory.GetFiles(dir, SettingsStore.FileName + ".corrupt-*")); // the record as it was
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_record_with_nothing_of_a_player_is_a_first_start()
    {
        using (var first = new GameHarness(new GameHarnessOptions { DataDir = dir, FileStore = true, TutorialDone = false }))
        {
            // What a start writes before the record is read: the sound switches and the language.
            SettingsStore.SetString(LangueModel.PREFS_KEY, "en_US");
            SettingsStore.Close();
        }
        using var game = new GameHarness(new GameHarnessOptions { DataDir = dir, FileStore = true, TutorialDone = false });
        Assert.True(game.RunUntil(() => GameManager.GetInstance()?.isStarted == true, 400));
        Assert.Equal(GameManager.FirstRunCoin, GameManager.GetInstance()!.GetMoney());
        Assert.Equal(0, SettingsStore.GetInt(SavedKeys.FirstEnterGame, -1));
        Assert.DoesNotContain(game.LogTexts(LogKind.Warning), l => l.Contains("saved value"));
    }
}
