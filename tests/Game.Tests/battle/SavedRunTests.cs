/*
 * Checks how a battle run is stored in SettingsStore and taken up again. Entering a section writes
 * an entry record with the run's maps and pools, and SaveBattleProgressInfo writes a progress
 * record beside it; a run resumes when a later EnterSection can use both. Most tests therefore
 * play to a known point, save, perhaps damage a record, and enter again to see what the model
 * holds. Others compare the progress text character by character with a simpler writer, or check
 * the enter and fail counters of the sections, which have a key of their own.
 */
using System.Text.Json.Nodes;
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class SavedRunTests : BattleTest
{
    /// <summary>
    /// Can't be 0, because the tutorial never resumes.
    /// </summary>
    private const int Section = 5;

    /// <summary>
    /// Leaves both records in the store and the model in mid-run. Map index, level and health ratio
    /// differ from a new run's 0, 1 and 1, so a resumed run can be told from a fresh one.
    /// </summary>
    private void PlayToMapTwoAndSave()
    {
        Model.EnterSection(Section);
        Model.currMapIndex = 2;
        Model.currBattleLv = 3;
        Model.currBattleExperience = 40;
        Model.currHpRatio = 0.5f;
        Model.currEnergyRatio = 0.25f;
        Model.totalEnemyWaveIndex = 4;
        Model.lstSelectedBattleSkill = [11, 12];
        Model.getedCoin = 123.5f;
        Model.getedEnemyDropCoin = 23.5f;
        Model.getedDiamond = 7;
        Model.lstDropedInfo = [new DropInfo(101, 3)];
        Model.waitSelectSkillTimes = 1;
        Model.leftReviveTimes = 0;
        Model.leftFreeReviveTimes = 1;
        // False writes the full record; true would update only the revive counters.
        Model.SaveBattleProgressInfo(false);
    }

    [Fact]
    public void A_saved_run_resumes_at_its_map_with_its_maps_pools_and_progress()
    {
        PlayToMapTwoAndSave();
        // Copies are taken before entering again, because that call fills the same model anew and
        // the comparison would otherwise be of the model with itself.
        var maps = Model.lstBattleMapData.Select(m => m.name).ToList();
        var waves = Model.lstBattleMapInfo.Select(m => string.Join(",", m.lstEnemyGroupIndex)).ToList();
        var shares = Model.lstEnemyOutputCoefficient.ToList();
        var drops = Model.lstWaveDropInfo.Select(w => string.Join(",", w)).ToList();
        var pool = Model.lstUpgradeSkill.Select(g => g.skillId).ToList();
        var priority = Model.lstPriorityBattleLv.ToList();
        var text = SettingsStore.GetString(BattleModel.BattleProgressInfoKey);
        // The comma in the pattern pins the end of the number, so 0.5 must be written with a point
        // and no further digits.
        Assert.Contains("\"currHpRatio\":0.5,", text);
        Assert.Contains("\"getedCoin\":123.5,", text);

        Model.lstUpgradeSkill.Clear(); // skills that left a pool during the run come back with the entry's pools
        Model.EnterSection(Section);

        Assert.Empty(Problems);
        Assert.True(Model.enterNotCompleteBattle);
        Assert.Equal(maps, Model.lstBattleMapData.Select(m => m.name));
        // The record keeps a group and an index, not the map: the resumed run points at the game
        // table's own object.
        Assert.Same(gm.dicBattleMapData["2"][Model.lstMapBriefData[0].battleMapGroup][Model.lstBattleMapInfo[0].battleMapDataIndex], Model.lstBattleMapData[0]);
        Assert.Equal(waves, Model.lstBattleMapInfo.Select(m => string.Join(",", m.lstEnemyGroupIndex)));
        Assert.Equal(shares, Model.lstEnemyOutputCoefficient);
        Assert.Equal(drops, Model.lstWaveDropInfo.Select(w => string.Join(",", w)));
        Assert.Equal(pool, Model.lstUpgradeSkill.Select(g => g.skillId));
        Assert.Equal(priority, Model.lstPriorityBattleLv);
        Assert.Equal((2, 3, 40, 0.5f, 0.25f, 4), (Model.currMapIndex, Model.currBattleLv, Model.currBattleExperience, Model.currHpRatio, Model.currEnergyRatio, Model.totalEnemyWaveIndex));
        Assert.Equal((123.5f, 23.5f, 7), (Model.getedCoin, Model.getedEnemyDropCoin, Model.getedDiamond));
        Assert.Equal(new[] { 11, 12 }, Model.lstSelectedBattleSkill);
        Assert.Equal("101x3", string.Join(",", Model.lstDropedInfo.Select(d => $"{d.dropItemId}x{d.dropItemCount}")));
        Assert.Equal((1, 0, 1), (Model.waitSelectSkillTimes, Model.leftReviveTimes, Model.leftFreeReviveTimes));
        // The wave within the map is not among the values set before saving. A resumed run stands
        // on the last wave of its map: with 3 waves, index 2.
        Assert.Equal(Model.lstBattleMapData[2].enemyWave - 1, Model.currEnemyWaveIndex);
    }

    [Fact]
    public void The_tutorial_never_resumes_but_still_writes_its_entry_record()
    {
        Model.EnterSection(0);
        Model.SaveBattleProgressInfo(false);
        Model.EnterSection(0);
        Assert.False(Model.enterNotCompleteBattle);
        Assert.True(SettingsStore.HasKey(BattleModel.BattleInitInfoKey));
        // The second entry no longer counts as the first, although it resumed nothing.
        Assert.False(Model.enterBattleFirstTime);
    }

    [Fact]
    public void A_revive_saves_only_its_counters_over_the_last_full_save()
    {
        PlayToMapTwoAndSave();
        // Changed in the model only. The counters-only save must leave the stored index at 2 while
        // it takes over the 5 revives.
        Model.currMapIndex = 3;
        Model.leftReviveTimes = 5;
        Model.SaveBattleProgressInfo(true);
        var o = JsonNode.Parse(SettingsStore.GetString(BattleModel.BattleProgressInfoKey))!.AsObject();
        Assert.Equal(2, (int)o["currMapIndex"]!);
        Assert.Equal(5, (int)o["leftReviveTimes"]!);
        Assert.Equal(1, (int)o["leftFreeReviveTimes"]!);
    }

    // The record as it was written before it had its own kept buffers: one string per list, then the whole.
    private static string RecordAsStrings(BattleModel m, int section) => SavedRunJson.Write(w =>
    {
        // The result is compared as raw text, so the order and names of the fields have to match
        // the model's writer exactly.
        w.WriteStartObject();
        w.WriteNumber("currMapIndex", m.currMapIndex);
        w.WriteNumber("currBattleLv", m.currBattleLv);
        w.WriteNumber("currBattleExperience", m.currBattleExperience);
        w.WriteNumber("currHpRatio", m.currHpRatio);
        w.WriteNumber("currEnergyRatio", m.currEnergyRatio);
        w.WriteNumber("totalEnemyWaveIndex", m.totalEnemyWaveIndex);
        // Lists are stored as strings that contain JSON, not as nested arrays, so a reader has to
        // parse them a second time.
        w.WriteString("lstSelectedBattleSkill", SavedRunJson.Array(m.lstSelectedBattleSkill, (a, v) => a.WriteNumberValue(v)));
        w.WriteNumber("getedCoin", m.getedCoin);
        // The stored name differs from the member's: enemyDropCoin, without the prefix.
        w.WriteNumber("enemyDropCoin", m.getedEnemyDropCoin);
        w.WriteNumber("getedDiamond", m.getedDiamond);
        w.WriteString("lstDropedInfo", SavedRunJson.Array(m.lstDropedInfo, SavedRunJson.Drop));
        w.WriteNumber("waitSelectSkillTimes", m.waitSelectSkillTimes);
        w.WriteNumber("leftReviveTimes", m.leftReviveTimes);
        w.WriteNumber("leftFreeReviveTimes", m.leftFreeReviveTimes);
        w.WriteNumber("section", section);
        w.WriteEndObject();
    });

    /// <summary>
    /// Drops are flat pairs of id and count, so their array needs an even length. The rows cover
    /// empty lists, long lists, the limits of int, and floats such as 1e-7 whose text form is easy
    /// to get wrong.
    /// </summary>
    public static TheoryData<int[], int[], float, float, string> Records => new()
    {
        { [], [], 0f, 0f, "memory" },
        { [11, 12], [101, 3], 123.5f, 0.25f, "file" },
        { [1001, 1002, 1003, 1004, 1005, 1006, 1007, 1008], [101, 3, 102, 1, 205, 40, 310, 2], 0.1f, 1e-7f, "memory" },
        { [-1, int.MaxValue], [int.MinValue, 0], 1234567.9f, 0.999999f, "file" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void The_progress_record_stores_the_bytes_the_string_writer_stored_save_after_save(int[] skills, int[] drops, float coin, float hp, string store)
    {
        var dir = Directory.CreateTempSubdirectory().FullName;
        var file = Path.Combine(dir, SettingsStore.FileName);
        try
        {
            if (store == "file") SettingsStore.UseFile(file);
            SaveTwoRecords(skills, drops, coin, hp, out var expected);
            if (store == "file")
            {
                // Stored durably: the reopened file holds the same text.
                SettingsStore.Close();
                SettingsStore.UseFile(file);
            }
            Assert.Equal(expected, SettingsStore.GetString(BattleModel.BattleProgressInfoKey));
            Assert.Empty(LogTexts(LogKind.Error));
        }
        finally
        {
            // Goes back to memory before the directory is deleted, so the store has let go of the
            // file and later tests don't write to it.
            SettingsStore.UseMemory();
            // A directory that can't be removed is left behind and doesn't fail the test.
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Saves a long record and then the given one over it, comparing each with the plain writer.
    /// The second text is handed back so that the caller can compare it again after reopening the
    /// store.
    /// </summary>
    private void SaveTwoRecords(int[] skills, int[] drops, float coin, float hp, out string expected)
    {
        Model.EnterSection(Section);
        // A long record first: the kept buffers must hold nothing of it when the next one is shorter.
        Model.lstSelectedBattleSkill = Enumerable.Range(500, 40).ToList();
        Model.lstDropedInfo = Enumerable.Range(1, 30).Select(i => new DropInfo(i * 1000, i)).ToList();
        Model.SaveBattleProgressInfo(false);
        Assert.Equal(RecordAsStrings(Model, Section), SettingsStore.GetString(BattleModel.BattleProgressInfoKey));

        Model.currMapIndex = 4;
        Model.currBattleLv = 2;
        Model.currBattleExperience = 17;
        Model.currHpRatio = hp;
        Model.currEnergyRatio = 1 - hp;
        Model.totalEnemyWaveIndex = 9;
        Model.lstSelectedBattleSkill = skills.ToList();
        Model.getedCoin = coin;
        // Dividing by three gives a float with many digits for most rows, which tests the number
        // format harder than the round values do.
        Model.getedEnemyDropCoin = coin / 3;
        Model.getedDiamond = 2;
        // Turns the flat array back into pairs: 101, 3 becomes one drop of item 101, three times.
        Model.lstDropedInfo = drops.Chunk(2).Select(p => new DropInfo(p[0], p[1])).ToList();
        Model.waitSelectSkillTimes = skills.Length;
        Model.leftReviveTimes = 1;
        Model.leftFreeReviveTimes = 0;
        Model.SaveBattleProgressInfo(false);
        expected = RecordAsStrings(Model, Section);
        Assert.Equal(expected, SettingsStore.GetString(BattleModel.BattleProgressInfoKey));
    }

    /// <summary>
    /// Each name needs a case in the switch below. Without one nothing is damaged, the run resumes,
    /// and the test fails for want of a log line.
    /// </summary>
    public static TheoryData<string> Damages => new() { "broken progress", "truncated entry", "another section", "map past its group", "revive counters only", "null wave share", "progress of another kind" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_saved_run_is_deleted_with_one_line_and_a_new_run_starts(string damage)
    {
        PlayToMapTwoAndSave();
        int entered = Section;
        switch (damage)
        {
            case "broken progress":
                SettingsStore.SetString(BattleModel.BattleProgressInfoKey, "{\"currMapIndex\": 2, \"currBattleLv\"");
                break;
            case "truncated entry":
                var init = SettingsStore.GetString(BattleModel.BattleInitInfoKey);
                // Half of the text is no longer complete JSON, while the progress record stays
                // whole.
                SettingsStore.SetString(BattleModel.BattleInitInfoKey, init[..(init.Length / 2)]);
                break;
            case "another section":
                // Both records stay intact, but they belong to section 5 and the player enters 6.
                entered = 6;
                break;
            case "map past its group":
                var o = JsonNode.Parse(SettingsStore.GetString(BattleModel.BattleInitInfoKey))!.AsObject();
                // Puts a 9 before each stored index, so 0 becomes 90 and 12 becomes 912, past the
                // end of the map group. The list is a string inside the record, hence the cast
                // before replacing.
                o["lstBattleMapData"] = ((string)o["lstBattleMapData"]!).Replace("\"battleMapDataIndex\":", "\"battleMapDataIndex\":9");
                SettingsStore.SetString(BattleModel.BattleInitInfoKey, o.ToJsonString());
                break;
            case "null wave share":
                var n = JsonNode.Parse(SettingsStore.GetString(BattleModel.BattleInitInfoKey))!.AsObject();
                // Valid JSON with an entry that is not a number, so parsing alone doesn't reveal
                // the damage.
                n["lstEnemyOutputCoefficient"] = "[null]";
                SettingsStore.SetString(BattleModel.BattleInitInfoKey, n.ToJsonString());
                break;
            case "progress of another kind":
                // Stores an int under the key that is read as a string.
                SettingsStore.SetInt(BattleModel.BattleProgressInfoKey, 3);
                break;
            case "revive counters only":
                // With no full save beneath it, the counters-only save leaves a record without
                // map, level or health.
                SettingsStore.DeleteKey(BattleModel.BattleProgressInfoKey);
                Model.SaveBattleProgressInfo(true);
                break;
        }
        // Problems is drawn from these logs; clearing them leaves only what the next entry
        // reports.
        Logs.Clear();

        Model.EnterSection(entered);

        var line = Assert.Single(Problems);
        Assert.StartsWith("@BattleModel the saved run", line);
        Assert.False(Model.enterNotCompleteBattle);
        Assert.Equal((0, 1, 1f), (Model.currMapIndex, Model.currBattleLv, Model.currHpRatio));
        Assert.Equal(0f, Model.getedCoin);
        Assert.False(SettingsStore.HasKey(BattleModel.BattleProgressInfoKey));
        // The entry record has already been rewritten for the section entered, so it says 6 in the
        // case of another section.
        Assert.Equal(entered, (int)JsonNode.Parse(SettingsStore.GetString(BattleModel.BattleInitInfoKey))!["section"]!);
        // A full save and another entry show that the new run can be resumed in its turn, without
        // a further log line.
        Model.SaveBattleProgressInfo(false);
        Logs.Clear();
        Model.EnterSection(entered);
        Assert.True(Model.enterNotCompleteBattle);
        Assert.Empty(Problems);
    }

    [Fact]
    public void Section_counters_fill_in_new_sections_and_count_battles_outside_the_tutorial()
    {
        // Section 0 has 5 entries and section 1 has 2; the tutorial is left out, so the battle
        // count is 2 and not 7.
        SettingsStore.SetString(BattleModel.SectionInfoKey, "{\"0\":{\"enterCount\":5,\"consecutiveFailCount\":0},\"1\":{\"enterCount\":2,\"consecutiveFailCount\":3}}");
        Model.LoadBattleInfo();
        Assert.Equal(2, Model.enterBattleCount);
        Assert.Equal(3, Model.GetConsecutiveFailCount(1));
        Assert.Equal((0, 0), (Model.GetSectionEnterCount(7), Model.GetConsecutiveFailCount(7)));

        int updates = 0;
        Model.AddListener(BattleEvent.SECTION_INFO_UPDATE, _ => updates++);
        // Raises the tutorial's own counter to 6 but leaves the battle count alone; the entry to
        // section 7 takes that from 2 to 3.
        Model.AddEnterCount(0);
        Model.AddEnterCount(7);
        Model.SetConsecutiveFailCount(7, 2);
        Assert.Equal((6, 3, 1), (Model.GetSectionEnterCount(0), Model.enterBattleCount, Model.GetSectionEnterCount(7)));
        // Two entries and one fail count: each call notifies once.
        Assert.Equal(3, updates);

        var stored = JsonNode.Parse(SettingsStore.GetString(BattleModel.SectionInfoKey))!.AsObject();
        // The stored record covers every section of the game data, also those that were never
        // entered.
        Assert.Equal(gm.dicSectionData.Count, stored.Count);
        Assert.Equal(2, (int)stored["7"]!["consecutiveFailCount"]!);
        // The comparison with 0 binds tighter than ==, so this reads: hero mode is open exactly
        // when its opening section has been entered.
        Assert.True(GameManager.IsHeroModeOpen() == Model.GetSectionEnterCount(GameManager.HeroModeOpenSection) > 0);
        // Analytics and the store links have to report the model's battle count, without the
        // tutorial.
        Assert.Equal(3, new RecordAnalyticsSources().EnterBattleCount);
        Assert.Equal(3, StoreLinks.EnterBattleCount());
    }

    [Fact]
    public void Unreadable_section_counters_start_over_with_a_log_line()
    {
        // The array is never closed, so the text can't be parsed; all counters then read 0 instead
        // of keeping a part.
        SettingsStore.SetString(BattleModel.SectionInfoKey, "{\"1\":[");
        Model.LoadBattleInfo();
        Assert.Single(Problems);
        Assert.Equal(0, Model.enterBattleCount);
        Assert.Equal(0, Model.GetSectionEnterCount(1));
    }
}
