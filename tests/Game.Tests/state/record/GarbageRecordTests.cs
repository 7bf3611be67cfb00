/*
 * Feeds damaged values to the start of the game and checks that each is reset with a warning
 * naming its key, without errors, and that the record works afterwards. Damage is written through
 * SettingsStore where a wrong type or broken text is enough, and by raw SQL into a file store
 * where the row itself must hold something SettingsStore would not write. Further tests cover
 * section progress that cannot be parsed, or that parses but lies outside the section lists.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public class GarbageRecordTests : RecordTest
{
    /// <summary>
    /// All are filled with broken text, but the first test demands a reset line for just four of
    /// them.
    /// </summary>
    private static readonly string[] TextKeys =
    [
        "SectionPassInfo", "FirstEnterTime", "LogTime", "ActivitySectionOpenTime", "EquipEquipInfoList",
        "UnequipEquipInfoList", "HeroInfoDictionary", "GuideInfo",
    ];

    [Fact]
    public void A_store_full_of_garbage_starts_the_game_and_logs_each_reset()
    {
        // Each kind of key gets the wrong type: text under the int keys, and a number under the
        // switches, which are stored as text such as "false".
        var intKeys = RecordKey.IntKeys.Select(k => k.Key).Concat(OtherIntKeys).ToList();
        foreach (var key in intKeys) SettingsStore.SetString(key, "garbage{");
        foreach (var key in RecordKey.SwitchKeys) SettingsStore.SetInt(key, 7);
        foreach (var key in TextKeys) SettingsStore.SetString(key, "{not: [a record");

        new GameObject("Core").AddComponent<Core>();
        var gm = GameManager.CreateInScene()!;
        Assert.True(gm.isStarted);
        Assert.NotNull(gm.activitySectionManager);
        Host.RunFrames(60);

        foreach (var key in intKeys.Concat(RecordKey.SwitchKeys).Concat(["SectionPassInfo", "FirstEnterTime", "LogTime", "ActivitySectionOpenTime"]))
            Assert.Contains(Warnings, w => w.Contains($"\"{key}\"") && w.Contains("reset"));
        Assert.DoesNotContain(Logs, l => l.Kind is LogKind.Error or LogKind.Exception);

        // Every value reads as its default and the record is usable again.
        Assert.Equal(0, gm.GetMoney());
        // Defaults are not all zero: 5 power purchases and 1 expedition horn must come back.
        Assert.Equal(5, gm.GetAdBuyPowerTimes());
        Assert.Equal(1, gm.GetExpeditionHornCount());
        Assert.True(gm.RollOpen());
        Assert.Equal("false", SettingsStore.GetString("音乐开关"));
        Assert.Equal(10, SettingsStore.GetInt("DataUpdateVersion"));
        Assert.Equal(SectionGroup.NORMAL_MODE, gm.selectSectionGroup);
        Assert.Equal(0, gm.selectSectionIndex);
        // An unreadable date is replaced by the current time of the test clock.
        Assert.Equal(clock.Now, gm.firstEnterTime);
        Assert.Equal(SavedValue.FormatDate(clock.Now), SettingsStore.GetString("LogTime"));
        // Damaged section progress is removed rather than rewritten, unlike the switches and the
        // version above.
        Assert.False(SettingsStore.HasKey("SectionPassInfo"));
        Assert.False(ActivitySectionModel.inst.isActivitySectionOpen);
        gm.ChangeMoney(100, false, 0);
        Assert.Equal(100, gm.GetMoney());

        // The next start reads the repaired record without a word.
        Logs.Clear();
        // Passes only if the first start repaired the stored values themselves; defaults held just
        // in memory would bring the warnings back.
        gm.ReadInfo();
        Assert.DoesNotContain(Logs, l => l.Kind is LogKind.Warning or LogKind.Error);
    }

    /// <summary>
    /// Int keys that the test adds to those in RecordKey.IntKeys.
    /// </summary>
    private static readonly string[] OtherIntKeys = ["SelectSectionIndex", "SelectSectionIndexHeroMode", "DataUpdateVersion", "HandDirection"];

    private static readonly string[] SoundToolSwitches = [SoundTool.PREFS_KEY_SFX_MUTE, SoundTool.PREFS_KEY_MUSIC_MUTE, SoundTool.PREFS_KEY_VIBRATE_MUTE];

    // What another program or a damaged write can leave in a row, as SQL literals, for the int keys and the switches.
    [Theory]
    [InlineData("2147483648", "7")]
    [InlineData("9223372036854775807", "2.5")]
    [InlineData("-2147483649", "3.5")]
    [InlineData("'abc'", "7")]
    [InlineData("x'0102'", "7")]
    [InlineData("2.9", "-1")]
    public void Stored_values_no_int_can_hold_are_reset_to_their_defaults_with_one_line_each(string intGarbage, string switchGarbage)
    {
        var path = Path.Combine(Path.GetTempPath(), "qq-garbage-" + Guid.NewGuid().ToString("N") + ".sqlite");
        try
        {
            SettingsStore.UseFile(path);
            // Writing one value makes the store create its file and table, and closing it lets the
            // separate connection below change the rows.
            SettingsStore.SetInt("拥有金币数量", 1);
            SettingsStore.Close();
            var intKeys = RecordKey.IntKeys.Select(k => k.Key).Concat(OtherIntKeys).Concat(SoundToolSwitches).ToList();
            using (var c = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=False"))
            {
                c.Open();
                // Kind 1 marks an int row and kind 3 a text row, so the declared kind is right and
                // only the value does not fit. 2147483648 is one above the int range, and 2.9 must
                // be reset, not cut down to 2.
                foreach (var (keys, kind, value) in new[] { (intKeys, 1, intGarbage), (RecordKey.SwitchKeys.ToList(), 3, switchGarbage) })
                    foreach (var key in keys)
                    {
                        using var cmd = c.CreateCommand();
                        // The value is spliced in as SQL because literals such as x'0102' would
                        // arrive as plain text through a parameter. REPLACE is needed for the coin
                        // row, which already exists.
                        cmd.CommandText = $"INSERT OR REPLACE INTO prefs(key, kind, value) VALUES($k, {kind}, {value})";
                        cmd.Parameters.AddWithValue("$k", key);
                        cmd.ExecuteNonQuery();
                    }
            }
            SettingsStore.UseFile(path);

            _ = SoundTool.inst; // made before the manager, as at start-up
            new GameObject("Core").AddComponent<Core>();
            var gm = GameManager.CreateInScene()!;
            Assert.True(gm.isStarted);
            Host.RunFrames(10);

            // Exactly one line per key, even if several parts of the game read it: the first read
            // has to repair the value or remember the damage.
            foreach (var key in intKeys.Concat(RecordKey.SwitchKeys))
                Assert.Single(Warnings, w => w.Contains($"\"{key}\"") && w.Contains("reset"));
            Assert.DoesNotContain(Logs, l => l.Kind is LogKind.Error or LogKind.Exception);
            // The flag reads as "not the first run": garbage there must not hand out the first-run values again.
            Assert.Equal(0, gm.GetMoney());
            Assert.Equal(5, gm.GetAdBuyPowerTimes());
            Assert.True(gm.RollOpen());
            Assert.Equal(10, SettingsStore.GetInt("DataUpdateVersion"));
            Assert.False(SettingsStore.HasKey("NotifyHeroFunctionOnline")); // no migration ran
            Assert.False(GameManager.SoundOff());
            Assert.Equal("false", SettingsStore.GetString("音效开关"));
            Assert.False(SoundTool.inst.sfxMute);
            // The fallback of -1 tells a stored 0 from a missing row.
            Assert.All(SoundToolSwitches, k => Assert.Equal(0, SettingsStore.GetInt(k, -1)));
        }
        finally
        {
            // Leaves the file store before deleting, as an open database file may refuse deletion.
            // The side files may not exist, which File.Delete accepts.
            SettingsStore.UseMemory();
            File.Delete(path);
            File.Delete(path + "-wal");
            File.Delete(path + "-shm");
            foreach (var kept in Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".corrupt-*")) File.Delete(kept);
        }
    }

    /// <summary>
    /// The rows are a word in place of a number, an array in place of an object, a JSON null, and a
    /// number too large for an int.
    /// </summary>
    [Theory]
    [InlineData("{\"NORMAL_MODE\":{\"currSectionIndex\":\"two\",\"passMapCount\":0}}")]
    [InlineData("[1,2]")]
    [InlineData("null")]
    [InlineData("{\"NORMAL_MODE\":{\"currSectionIndex\":99999999999,\"passMapCount\":0}}")]
    public void Unreadable_section_progress_starts_from_nothing(string stored)
    {
        SettingsStore.SetString("SectionPassInfo", stored);
        var progress = GameManager.ReadSectionPassInfo();
        Assert.All(progress.Values, p => Assert.Equal(0, p.currSectionIndex));
        // Even unreadable text yields a full dictionary of four entries, so callers can look up a
        // group without a missing key.
        Assert.Equal(4, progress.Count);
        Assert.Contains(Warnings, w => w.Contains("\"SectionPassInfo\""));
    }

    [Fact]
    public void Progress_beyond_the_section_list_is_kept_within_it()
    {
        var gm = ManagerWithSections((SectionGroup.NORMAL_MODE, [1, 2, 3]), (SectionGroup.HERO_MODE, [2001, 2002]));
        // A flag of 1 and version 10 make this a played, migrated record, so ReadInfo neither
        // writes first-run values nor migrates.
        SettingsStore.SetInt("是否第一次进入游戏", 1);
        SettingsStore.SetInt("DataUpdateVersion", 10);
        SettingsStore.SetString("SectionPassInfo", "{\"NORMAL_MODE\":{\"currSectionIndex\":7,\"passMapCount\":-3},\"HERO_MODE\":{\"currSectionIndex\":-1,\"passMapCount\":2}}");
        SettingsStore.SetInt("SelectSectionIndex", 12);
        gm.ReadInfo();
        // Index 7 in a list of three becomes 2, the last position, and selection 12 is cut the
        // same way. The negative values, -3 maps and hero index -1, become 0.
        Assert.Equal(2, gm.GetSectionPassInfo(SectionGroup.NORMAL_MODE).currSectionIndex);
        Assert.Equal(0, gm.GetSectionPassInfo(SectionGroup.NORMAL_MODE).passMapCount);
        Assert.Equal(0, gm.GetSectionPassInfo(SectionGroup.HERO_MODE).currSectionIndex);
        Assert.Equal(2, gm.selectSectionIndex);
        Assert.Equal(3, gm.GetBestSectionId(SectionGroup.NORMAL_MODE));
    }
}
