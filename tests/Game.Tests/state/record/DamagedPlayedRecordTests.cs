using Engine;
using Game.Testing;
using Microsoft.Data.Sqlite;
using Xunit;

namespace Game.Tests;

/// <summary>
/// A played record whose rows were lost or damaged starts without a silent reset: each damaged value gets one line
/// naming its key and a copy of the record as it was beside the file, and is read the safe way (a record with
/// progress is never a first start; counts outside their range are put back inside it).
/// </summary>
public sealed class DamagedPlayedRecordTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("qq-damaged-record-").FullName;

    public void Dispose()
    {
        SettingsStore.UseMemory();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    // A returning player: a bought hero, a piece of an id the first migration renumbers held at level 5, materials,
    // a talent, level 10, and a battle of section 1 behind them.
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
        ItemModel.inst.AddItem(EquipDefine.DIC_EQUIP_UPGRADE_MATERIAL_ID[EquipPart.WEAPON], 40);
        TalentModel.inst.BuyTalentLevel(TalentModel.inst.RandomCanUpgradeTalent(), TalentModel.inst.upgradeNeedCoin);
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

    /// <summary>A record's own line about the key (a damaged row also has the store's line of leaving it out).</summary>
    private static void OneLineNaming(GameHarness game, string key) =>
        Assert.Single(game.LogTexts(LogKind.Warning), l => l.Contains($"\"{key}\"") && !l.StartsWith("@SettingsStore", StringComparison.Ordinal));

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
        OneLineNaming(game, key);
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

    private static bool Holds(string belongings, string part) => belongings.Split(' ', '\n').Contains(part);

    // The stored text (an SQL literal) of a key of the played record, and what the start reads from it instead.
    public static TheoryData<string, string, string> DamagedValues => new()
    {
        { "ItemInfo", "''", "no materials" },
        { "ItemInfo", "'null'", "no materials" },
        { "EquipEquipInfoList", "''", "the starting weapon" },
        { "UnequipEquipInfoList", "'null'", "an empty bag" },
        { "TalentInfo", "''", "no talents" },
        { "HeroInfoDictionary", "''", "the starting heroes" },
        { "TotalGetCoin", "-5", "0" },
        { "TotalUseDiamond", "-1", "0" },
        { "StoreChestPurpleGuaranteedLeftOpenTime", "-3", "0" },
        { "TexasHoldemPokerGuaranteedLeftTime", "99", "5" },
        { "StoreThemeGiftInfo", "'{\"1\":{\"isOpen\":false,\"guaranteedLeftOpenTimes\":-4,\"totalBuyCount\":2}}'", "a theme gift countdown within its cycle" },
        { "MatchTokeDrawRecord", "'{\"1\":{\"hasDrawNormal\":true,\"hasDrawHigh\":true}}'", "nothing drawn in a season begun afresh" },
    };

    [Theory]
    [MemberData(nameof(DamagedValues))]
    public void A_damaged_value_of_a_played_record_is_named_once_kept_aside_and_read_the_safe_way(string key, string stored, string reading)
    {
        PlayedRecord();
        if (key == "MatchTokeDrawRecord") Sql("UPDATE prefs SET value = 'null' WHERE key = 'MatchTokeInfo'"); // the season's own record lost
        Sql($"INSERT INTO prefs(key, kind, value) VALUES ('{key}', {(stored.StartsWith('\'') ? 3 : 1)}, {stored}) ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value");

        using var game = new GameHarness(new GameHarnessOptions { DataDir = dir, FileStore = true });
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        game.RunFrames(10);
        OneLineNaming(game, key);
        Assert.NotEmpty(Directory.GetFiles(dir, SettingsStore.FileName + ".corrupt-*"));
        var now = BelongingsCrashWriter.Belongings.Describe();
        Assert.True(reading switch
        {
            "no materials" => Holds(now, "items="),
            "the starting weapon" => Holds(now, "slots=1001/1001/L1,-,-,-,-,-"),
            "an empty bag" => Holds(now, "bag="),
            "no talents" => Holds(now, "talents=0,0,0,0,0,0,0,0,0"),
            "the starting heroes" => HeroModel.inst.dicHeroInfo.Values.Count(h => h.unlocked) == HeroModel.inst.dicHeroData.Values.Count(h => h.heroUnlockType == HeroUnlockType.DEFALULT),
            "a theme gift countdown within its cycle" => StoreModel.inst.GetThemeGiftInfo("1").guaranteedLeftOpenTimes is >= 0 and <= StoreDefine.THEME_GIFT_GUARANTEED_NEED_OPEN_TIMES,
            "nothing drawn in a season begun afresh" => MatchTokenModel.inst.dictDrawRecord.Count == 0 && !SettingsStore.HasKey(key),
            _ => SettingsStore.GetInt(key, -100).ToString(System.Globalization.CultureInfo.InvariantCulture) == reading,
        }, $"{key} does not read as {reading}: {now}");
        Assert.Empty(game.Errors);
    }
}
