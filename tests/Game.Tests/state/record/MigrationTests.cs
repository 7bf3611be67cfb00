/*
 * Seeds SettingsStore with records in older forms, runs the numbered upgrade steps over them and
 * checks the keys that come out. Most tests go through DataVersionUpdateTool.inst.DoDataUpdate,
 * either directly or by way of GameManager.ReadInfo; it goes on from the number stored under
 * DataUpdateVersion and ends at 10. Others call the Update of a single step, or its id mapping,
 * with no version involved. The record has to be written before the call, because a step
 * transforms only what it finds in the store. RecordTest supplies the manager, the fixed clock and
 * the captured warnings.
 */
using System.Text.Json.Nodes;
using Engine;
using Xunit;

namespace Game.Tests;

public class MigrationTests : RecordTest
{
    /// <summary>
    /// Parses the raw stored text instead of going through the game's own readers, so a fault in
    /// those readers can't hide a wrong document. Text that isn't JSON throws and fails the test.
    /// </summary>
    private static JsonNode Stored(string key) => JsonNode.Parse(SettingsStore.GetString(key))!;

    /// <summary>
    /// Builds one equipment entry as stored JSON. isNew is false in each, so a true value after the
    /// update shows that the entry was converted.
    /// </summary>
    private static string Piece(string itemId, string equipId, int lv = 1) =>
        $"{{\"itemId\":\"{itemId}\",\"equipId\":\"{equipId}\",\"equipLv\":{lv},\"isNew\":false}}";

    /// <summary>A record of an old version: no migration number, old ids, old section keys and stale keys.</summary>
    private static void WriteLegacyRecord()
    {
        // With this value stored, ReadInfo keeps the 4321 coins below; a start on an empty store
        // would write 1500.
        SettingsStore.SetInt("是否第一次进入游戏", 1);
        SettingsStore.SetInt("拥有金币数量", 4321);
        // Two flags, of which only FirstBattle may survive; that shows one entry is removed and
        // not the whole document.
        SettingsStore.SetString("GuideInfo", "{\"EquipFirstSuperSkill\":true,\"FirstBattle\":true}");
        // Six slots, where null is an empty slot. The first piece has an id outside the conversion
        // map and must stay as it is. The second has an empty itemId and level 4, so the update
        // must derive both ids from equipId 2052 and still carry the level over.
        SettingsStore.SetString("EquipEquipInfoList", $"[{Piece("1001", "1001")},{Piece("", "2052", 4)},null,null,null,null]");
        // The bag mixes a convertible id, an empty place and an id the map doesn't hold, so
        // positions and foreign ids must both be kept.
        SettingsStore.SetString("UnequipEquipInfoList", $"[{Piece("2096", "2096")},null,{Piece("7001", "7001")}]");
        SettingsStore.SetString("HeroInfoDictionary",
            "{\"1003\":{\"heroId\":\"1003\",\"heroLv\":5,\"unlocked\":true,\"freeUnlock\":false},\"1002\":{\"heroId\":\"1002\",\"heroLv\":2,\"unlocked\":true,\"freeUnlock\":false}}");
        SettingsStore.SetInt("AchievementRewardProgress", 12);
        // The old section numbers count from 1 and the new indexes from 0, so 4 here becomes index
        // 3, and the selection 3 below becomes index 2.
        SettingsStore.SetInt("正在进行的章节", 4);
        SettingsStore.SetInt("SelectSection", 3);
        foreach (var key in new[] { "BattleInitIno", "BattleProgressInfo", "FireStoreLockInfo", "玩家当前选择的英雄", "language", "languageType" })
            SettingsStore.SetString(key, "old");
        // Month first: this is 1 May 2024, five days before the fixture's clock, so the day check
        // that follows the migration sees a new day.
        SettingsStore.SetString("LogTime", "05/01/2024 07:30:00");
    }

    [Fact]
    public void A_legacy_record_is_brought_up_to_the_current_form_once()
    {
        WriteLegacyRecord();
        // The section rows are in place before ReadInfo runs; the normal group has five, so the
        // converted indexes 3 and 2 both fall inside it.
        var gm = ManagerWithSections((SectionGroup.NORMAL_MODE, [1, 2, 3, 4, 5]), (SectionGroup.HERO_MODE, [2001, 2002]));
        gm.ReadInfo();

        Assert.Equal(10, SettingsStore.GetInt("DataUpdateVersion"));
        Assert.Equal(4321, gm.GetMoney()); // not a first run
        Assert.Equal("{\"FirstBattle\":true}", SettingsStore.GetString("GuideInfo"));

        var equipped = Stored("EquipEquipInfoList").AsArray();
        Assert.Equal(6, equipped.Count);
        Assert.Equal("1001", (string)equipped[0]!["equipId"]!);
        Assert.False((bool)equipped[0]!["isNew"]!);
        // 2052 maps to 6012. Both ids are rewritten, the piece is flagged as new and level 4 is
        // kept.
        Assert.Equal(("6012", "6012", true, 4), ((string)equipped[1]!["itemId"]!, (string)equipped[1]!["equipId"]!, (bool)equipped[1]!["isNew"]!, (int)equipped[1]!["equipLv"]!));
        Assert.Null(equipped[2]);
        var bag = Stored("UnequipEquipInfoList").AsArray();
        // 2096 becomes 6036 at the same position, while 7001 has no mapping and passes through
        // unchanged.
        Assert.Equal("6036", (string)bag[0]!["equipId"]!);
        Assert.Equal("7001", (string)bag[2]!["itemId"]!);

        // The second slot held an old piece of series 5: its gift hero is 1006; holding 1003 drops the others.
        Assert.Equal("1006", SettingsStore.GetString("NotifyHeroFunctionOnline"));
        var heroes = Stored("HeroInfoDictionary").AsObject();
        Assert.Equal(new[] { "1003", "1006" }, heroes.Select(h => h.Key));
        Assert.Equal(5, (int)heroes["1003"]!["heroLv"]!);
        // The gift hero is added as a free unlock but not yet as an unlocked hero, so the two
        // flags must differ.
        Assert.True((bool)heroes["1006"]!["freeUnlock"]!);
        Assert.False((bool)heroes["1006"]!["unlocked"]!);

        // The old value 12 was a position in a list; step 3 turns it into the achievement id 3006.
        Assert.Equal(3006, SettingsStore.GetInt("AchievementRewardProgress"));
        Assert.Equal(3, gm.GetSectionPassInfo(SectionGroup.NORMAL_MODE).currSectionIndex);
        // The legacy record holds no "最高闯过数", so the count of passed maps falls back to 0.
        Assert.Equal(0, gm.GetSectionPassInfo(SectionGroup.NORMAL_MODE).passMapCount);
        // Checks the raw text as well, since the getters above would also pass if the progress
        // were held only in memory.
        Assert.Contains("\"NORMAL_MODE\":{\"currSectionIndex\":3,\"passMapCount\":0}", SettingsStore.GetString("SectionPassInfo"));
        Assert.Equal(2, gm.selectSectionIndex);
        // The legacy record had no such key; after the run it is present with the text true.
        Assert.Equal("true", SettingsStore.GetString("是否允许翻滚"));
        // The key name is passed as the message, so a failure tells which key was left behind.
        // "最高闯过数" was never written and must not appear either.
        foreach (var gone in new[] { "正在进行的章节", "最高闯过数", "SelectSection", "BattleInitIno", "BattleProgressInfo",
                     "FireStoreLockInfo", "玩家当前选择的英雄", "language", "languageType" })
            Assert.False(SettingsStore.HasKey(gone), gone);

        // Step 10 kept the date; the day check then found a new day.
        Assert.Equal("2024-05-06", SettingsStore.GetString("LogTime"));

        // Nothing runs twice.
        SettingsStore.SetString("language", "again");
        // "language" is a key the steps delete. It survives here because the stored number is
        // already 10 and no step is run again.
        DataVersionUpdateTool.inst.DoDataUpdate();
        Assert.Equal("again", SettingsStore.GetString("language"));
    }

    // A current record (hero 1001 bought, no notice) with a version that is no version of ours.
    [Theory]
    [InlineData("abc")]
    [InlineData("-4")]
    [InlineData("11")]
    [InlineData("2147483648")]
    public void A_version_that_is_no_number_below_zero_or_past_the_last_step_counts_as_current(string stored)
    {
        SettingsStore.SetInt("是否第一次进入游戏", 0);
        SettingsStore.SetString("HeroInfoDictionary", "{\"1001\":{\"heroId\":\"1001\",\"heroLv\":3,\"unlocked\":true,\"freeUnlock\":false}}");
        // Numeric text is stored as an Int entry straight through the store, because 2147483648 is
        // one more than an int can hold and SetInt couldn't write it. "abc" goes in as a string,
        // so the entry has the wrong kind.
        if (long.TryParse(stored, out var n)) SettingsStore.Store.Set("DataUpdateVersion", new PrefValue(PrefKind.Int, n, 0, null));
        else SettingsStore.SetString("DataUpdateVersion", stored);

        DataVersionUpdateTool.inst.DoDataUpdate();

        // The bad number is replaced by 10 without running any step. Step 1 would have announced a
        // gift hero, so the missing notice and the unchanged freeUnlock of 1001 show that it was
        // skipped. One warning names the key.
        Assert.Equal(10, SettingsStore.GetInt("DataUpdateVersion"));
        Assert.False(SettingsStore.HasKey("NotifyHeroFunctionOnline"));
        Assert.False((bool)Stored("HeroInfoDictionary")["1001"]!["freeUnlock"]!);
        Assert.Single(Warnings, w => w.Contains("\"DataUpdateVersion\""));
    }

    [Fact]
    public void A_step_and_its_number_are_one_commit()
    {
        // Starting at 2 makes step 3 the first one to run.
        SettingsStore.SetInt("DataUpdateVersion", 2);
        SettingsStore.SetInt("正在进行的章节", 4);
        var commits = new List<(string[] Keys, bool HasVersion)>();
        // The store is wrapped only after the seeding, so the list holds the writes of the update
        // alone.
        SettingsStore.Use(new WatchedStore(SettingsStore.Store, commits));
        DataVersionUpdateTool.inst.DoDataUpdate();
        // Step 3 moves the old section keys into the progress and stores its number in the same write.
        Assert.Contains(commits, c => c.HasVersion && c.Keys.Contains("正在进行的章节") && c.Keys.Contains("SectionPassInfo"));
        // If a step's data and its number were written apart, a stop between the two writes would
        // leave a converted record that is converted again on the next start. A section number 4
        // already turned into index 3 must not be shifted twice.
        Assert.All(commits, c => Assert.True(c.HasVersion));
        // Steps 3 to 10 are eight steps with one commit each, including those that find nothing to
        // change in this small record.
        Assert.Equal(8, commits.Count);
    }

    /// <summary>
    /// Passes calls on to the real store and notes each Set, Delete and Write as one commit, with
    /// its keys and whether the version number was among them.
    /// </summary>
    private sealed class WatchedStore(IPrefsStore inner, List<(string[] Keys, bool HasVersion)> commits) : IPrefsStore
    {
        public bool TryGet(string key, out PrefValue value) => inner.TryGet(key, out value);
        public void Set(string key, PrefValue value) { commits.Add(([key], key == "DataUpdateVersion")); inner.Set(key, value); }
        /// <summary>
        /// A lone delete can't carry the version number, so it is noted as false and would fail the
        /// check that each commit has it.
        /// </summary>
        public bool Delete(string key) { commits.Add(([key], false)); return inner.Delete(key); }
        public void DeleteAll() => inner.DeleteAll();
        public IReadOnlyCollection<string> Keys => inner.Keys;
        /// <summary>
        /// A batch arrives here as a single call, which is why it counts as one commit however many
        /// keys it changes. The keys are copied out before the changes are handed on.
        /// </summary>
        public void Write(IReadOnlyCollection<PrefChange> changes, bool clearFirst)
        {
            commits.Add((changes.Select(c => c.Key).ToArray(), changes.Any(c => c.Key == "DataUpdateVersion")));
            inner.Write(changes, clearFirst);
        }
        /// <summary>
        /// The wrapper doesn't own the inner store, so it leaves it open.
        /// </summary>
        public void Dispose() { }
    }

    [Fact]
    public void A_record_at_step_three_runs_only_the_later_steps()
    {
        // A stored 3 means that step 3 is done, so the run begins at step 4.
        SettingsStore.SetInt("DataUpdateVersion", 3);
        SettingsStore.SetInt("AchievementRewardProgress", 2);
        SettingsStore.SetString("GuideInfo", "{\"EquipFirstSuperSkill\":true}");
        SettingsStore.SetString("language", "old");
        DataVersionUpdateTool.inst.DoDataUpdate();
        // The 2 stays a 2: running step 3 again would take it for an old position and turn it into
        // an achievement id. The guide flag and the absent gift notice show in the same way that
        // earlier steps were skipped, while the removal of "language" belongs to a later one.
        Assert.Equal(2, SettingsStore.GetInt("AchievementRewardProgress"));
        Assert.Equal("{\"EquipFirstSuperSkill\":true}", SettingsStore.GetString("GuideInfo"));
        Assert.False(SettingsStore.HasKey("NotifyHeroFunctionOnline"));
        Assert.False(SettingsStore.HasKey("language"));
        Assert.Equal(10, SettingsStore.GetInt("DataUpdateVersion"));
    }

    [Fact]
    public void Without_an_equipped_list_the_gift_hero_is_the_default_and_still_announced()
    {
        // Calls step 1 on an empty store. With no equipment to judge by, the gift falls back to
        // hero 1001; the notice is written, but no hero or equipment document is created.
        DataVersionUpdate1.Update();
        Assert.Equal("1001", SettingsStore.GetString("NotifyHeroFunctionOnline"));
        Assert.False(SettingsStore.HasKey("HeroInfoDictionary"));
        Assert.False(SettingsStore.HasKey("EquipEquipInfoList"));
    }

    /// <summary>
    /// Several old ids can share one new id: 2011 and 2051 both become 6011, yet their gift heroes
    /// are 1001 and 1006. The gift must therefore be worked out from the old id, before it is
    /// replaced. Ids outside the map, such as 2097, have no new id and give the default hero 1001.
    /// </summary>
    [Theory]
    [InlineData("2011", "6011", "1001")]
    [InlineData("2046", "6046", "1007")]
    [InlineData("2051", "6011", "1006")]
    [InlineData("2065", "6025", "1001")]
    [InlineData("2073", "6033", "1005")]
    [InlineData("2082", "6042", "1002")]
    [InlineData("2096", "6036", "1004")]
    [InlineData("2097", null, "1001")]
    [InlineData("1001", null, "1001")]
    public void Old_equipment_ids_map_to_new_ids_and_gift_heroes(string oldId, string? newId, string giftHero)
    {
        // The count catches a row lost from or added to the map that the samples below wouldn't
        // touch.
        Assert.Equal(54, DataVersionUpdate1.EquipIdMap.Count);
        Assert.Equal(newId, DataVersionUpdate1.EquipIdMap.GetValueOrDefault(oldId));
        Assert.Equal(giftHero, DataVersionUpdate1.GiftHeroOf(oldId));
    }

    /// <summary>
    /// Positions count from 0, so 0 gives the first id, 1010, and 30 gives 6010. A position outside
    /// the list, above it (31) or below zero (-4), also gives 6010.
    /// </summary>
    [Theory]
    [InlineData(0, 1010)]
    [InlineData(3, 1020)]
    [InlineData(9, 2030)]
    [InlineData(14, 3010)]
    [InlineData(19, 4040)]
    [InlineData(24, 5040)]
    [InlineData(28, 6008)]
    [InlineData(30, 6010)]
    [InlineData(31, 6010)]
    [InlineData(-4, 6010)]
    public void Old_achievement_positions_map_to_achievement_ids(int position, int id) =>
        Assert.Equal(id, DataVersionUpdate3.AchievementIdOf(position));

    [Fact]
    public void Step_three_without_the_achievement_key_stores_the_first_id_and_keeps_other_groups()
    {
        // Progress of another group is already in the new form; step 3 must merge into it and not
        // overwrite the document.
        SettingsStore.SetString("SectionPassInfo", "{\"HERO_MODE\":{\"currSectionIndex\":2,\"passMapCount\":1}}");
        SettingsStore.SetInt("正在进行的章节", 2);
        SettingsStore.SetInt("最高闯过数", 7);
        DataVersionUpdate3.Update();
        // A missing position counts as 0, which maps to 1010.
        Assert.Equal(1010, SettingsStore.GetInt("AchievementRewardProgress"));
        var progress = GameManager.ReadSectionPassInfo();
        // Section number 2 becomes index 1, while the count 7 is taken over as it is.
        Assert.Equal((1, 7), (progress["NORMAL_MODE"].currSectionIndex, progress["NORMAL_MODE"].passMapCount));
        Assert.Equal(2, progress["HERO_MODE"].currSectionIndex);
        // The group that was already stored keeps its place at the front, and the groups it lacked
        // follow.
        Assert.Equal(new[] { "HERO_MODE", "NEWBIE_GUIDE", "NORMAL_MODE", "ACTIVITY" }, progress.Keys);
    }

    [Fact]
    public void Unreadable_documents_are_reset_and_the_migration_still_completes()
    {
        // Each document is unreadable in its own way: cut off, an array where an object belongs, a
        // bare number, text that is no date, and broken syntax. No version is stored, so all the
        // steps have to get past them.
        SettingsStore.SetString("EquipEquipInfoList", "[{\"itemId\":");
        SettingsStore.SetString("HeroInfoDictionary", "[]");
        SettingsStore.SetString("GuideInfo", "42");
        SettingsStore.SetString("FirstEnterTime", "not a date");
        SettingsStore.SetString("SectionPassInfo", "{{");
        SettingsStore.SetInt("正在进行的章节", 3);
        DataVersionUpdateTool.inst.DoDataUpdate();
        Assert.Equal(10, SettingsStore.GetInt("DataUpdateVersion"));
        foreach (var key in new[] { "EquipEquipInfoList", "HeroInfoDictionary", "GuideInfo", "FirstEnterTime", "SectionPassInfo" })
            Assert.Contains(Warnings, w => w.Contains($"\"{key}\""));
        // Unreadable entries are removed, not left in place to fail again on the next read.
        Assert.False(SettingsStore.HasKey("EquipEquipInfoList"));
        Assert.False(SettingsStore.HasKey("FirstEnterTime"));
        // The old section number 3 still arrives as index 2, because the broken progress document
        // is replaced before the value is merged in.
        Assert.Equal(2, GameManager.ReadSectionPassInfo()["NORMAL_MODE"].currSectionIndex);
        // The equipment list was dropped, so the gift is chosen as if there were none.
        Assert.Equal("1001", SettingsStore.GetString("NotifyHeroFunctionOnline"));
    }

    [Fact]
    public void The_date_step_rewrites_present_dates_and_leaves_absent_keys_absent()
    {
        // One value with a time and one with a date alone; the second gets midnight as its time,
        // since the step writes a single form.
        SettingsStore.SetString("DailyGiftLastResetTime", "2024-03-09 21:05:04");
        SettingsStore.SetString("LogTime", "2024-03-09");
        DataVersionUpdate10.Update();
        Assert.Equal("03/09/2024 21:05:04", SettingsStore.GetString("DailyGiftLastResetTime"));
        Assert.Equal("03/09/2024 00:00:00", SettingsStore.GetString("LogTime"));
        // Only the two seeded keys exist afterwards, so the step didn't fill in dates for the
        // others.
        Assert.Equal(2, DataVersionUpdate10.DateKeys.Count(SettingsStore.HasKey));
    }
    /// <summary>
    /// The device culture is tried before the invariant one. This matters for text valid in both:
    /// 03/09/2024 is a day in September under en-GB, though the invariant form would read it as
    /// March. The ISO form with a T is accepted under de-DE too. The output is month first in each
    /// case.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "03/09/2024 21:05:04", "09/03/2024 21:05:04")] // the 3rd of September, not the 9th of March
    [InlineData("de-DE", "09.03.2024 21:05:04", "03/09/2024 21:05:04")]
    [InlineData("en-US", "3/9/2024 9:05:04 PM", "03/09/2024 21:05:04")]
    [InlineData("ja-JP", "2024/03/09 21:05:04", "03/09/2024 21:05:04")]
    [InlineData("de-DE", "2024-03-09T21:05:04", "03/09/2024 21:05:04")]
    public void The_date_step_reads_old_dates_in_the_device_culture(string culture, string stored, string expected)
    {
        var before = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo(culture);
            // Starting at 9 leaves only step 10, the date step, to run.
            SettingsStore.SetInt("DataUpdateVersion", 9);
            SettingsStore.SetString("StoreFreeCoinLastResetTime", stored);
            DataVersionUpdateTool.inst.DoDataUpdate();
            Assert.Equal(expected, SettingsStore.GetString("StoreFreeCoinLastResetTime"));
            Assert.Equal(10, SettingsStore.GetInt("DataUpdateVersion"));
        }
        finally
        {
            // Put back even when an assertion throws, or later tests on this thread would parse
            // dates in the wrong culture.
            System.Globalization.CultureInfo.CurrentCulture = before;
        }
    }
}
