/*
 * Runs the game's table reading, GameManager.ReadData, over the shipped tables and over tables
 * damaged on purpose, and checks the dictionaries, the models and the log it leaves. Tests of
 * damage open a TableFixture and change a table through it before they read. A reading that fails
 * returns false and puts its reason in dataReadError, which the other tests pass on as their
 * assertion message. Hooks such as TableReader.TableRequested, GameManager.LoadBehaviorTree and
 * TableText.Translate are static, so a test that touches one puts it back in a finally block. The
 * second class checks how flat expedition rows become floors and lines.
 */
using System.Text.Json.Nodes;
using Engine;
using Xunit;

namespace Game.Tests;

public class DataTablesTests : EngineTest
{
    /// <summary>Every table the game reads, in reading order.</summary>
    internal static readonly string[] ReadingOrder =
    [
        "GameConfig", "SectionData", "SectionMapBriefData", "BattleMapData", "SectionHpCorrectionFactor",
        "SectionAtackCorrectionFactor", "SectionDynamicCorrectionFactorData", "BattleLevelData", "HeroData",
        "HeroUpgradeData", "EquipData", "EquipUpgradeData", "ItemData", "TalentData", "TalentUpgradeData", "EnemyData",
        "EnemyAttackData", "AttackAlarmData", "AttackChargeData", "AttackShootData", "AttackSummonData", "BulletData",
        "SkillData", "SkillStackData", "SkillEffectData", "SkillGroupData", "BuffData", "SuperSkillData",
        "PlayerBulletData", "DropData", "DropData2", "PlayerLvData", "AchievementRewardData", "MatchTokenRewardData",
        "GoodsData", "ThemeGiftData", "RouletteData", "ChiefWheelData", "SignInRewardData", "BarNpcDialogData",
        "BarMysteryShopData", "ExpeditionData",
    ];

    /// <summary>
    /// Tests call ReadData themselves rather than here, so that each can change tables or hooks
    /// first and then check the returned value.
    /// </summary>
    private static GameManager NewManager() => new GameObject("GameManager").AddComponent<GameManager>();

    [Fact]
    public void Shipped_tables_are_read_in_order_without_warnings()
    {
        var requested = new List<string>();
        // A named local function, so that the finally block can take off the very handler that was
        // added.
        void Record(string path) => requested.Add(path);
        TableReader.TableRequested += Record;
        try
        {
            var gm = NewManager();
            Assert.True(gm.ReadData(), gm.dataReadError);
            // Compares whole sequences: a table that is skipped, read twice or moved breaks the
            // test, so a new table must also get its place in ReadingOrder.
            Assert.Equal(ReadingOrder.Select(t => "Data/" + t), requested);
            Assert.DoesNotContain(Logs, l => l.Kind is LogKind.Error or LogKind.Exception or LogKind.Warning);

            // Sequences again, so the order within a group counts as well as its members. The
            // second argument of Range is a count: the hero sections run from 2001 to 2010.
            Assert.Equal(new[] { 0 }, gm.dicGroupSectionData[SectionGroup.NEWBIE_GUIDE].Select(s => s.section));
            Assert.Equal(Enumerable.Range(1, 10), gm.dicGroupSectionData[SectionGroup.NORMAL_MODE].Select(s => s.section));
            Assert.Equal(Enumerable.Range(2001, 10), gm.dicGroupSectionData[SectionGroup.HERO_MODE].Select(s => s.section));
            Assert.Equal(new[] { 3001, 3002, 3003 }, gm.dicGroupSectionData[SectionGroup.ACTIVITY].Select(s => s.section));
            // A hero section's sequence number starts again at 1: section 2001 gives 2001 - 2000 =
            // 1.
            Assert.Equal(2001 - 2000, gm.dicSectionData[2001].logicSequenceNumber);
            // Player levels and heroes have only a lower bound and may grow freely; the exact
            // counts below must be changed together with the data.
            Assert.True(gm.lstPlayerLvData.Count > 60);
            Assert.Equal(10, gm.lstSuperSkillData.Count);
            Assert.True(HeroModel.inst.dicHeroData.Count >= 6);
            Assert.Equal(ItemType.EQUIP, ItemModel.inst.GetItemDataByEquipId("1001")!.itemType);
            Assert.Equal(30, GameConfig.Keys.Length);
            Assert.Equal(10, GameConfig.inst.openedSectionCount);
        }
        finally
        {
            // The event is static and would otherwise go on filling this list while later tests
            // read their tables.
            TableReader.TableRequested -= Record;
        }
    }

    [Fact]
    public void Every_shipped_bullet_damage_cut_leaves_the_bullet_some_damage()
    {
        // A bullet keeps 1 - cut of its damage; a cut of 1 made the first parallel or extra-salvo skill leave the
        // hero's bullets harmless, so no run could be won after taking it.
        var gm = NewManager();
        Assert.True(gm.ReadData(), gm.dataReadError);
        var c = GameConfig.inst;
        // Puts both per-count lists and the single factors into one list, so that one range check
        // covers them all.
        var cuts = new List<float>(c.lstParallelBulletCorrectionFactor.Concat(c.lstDartleCorrectionFactor))
        {
            c.bulletBackCorrectionFactor, c.bulletThroughCorrectionFactor, c.catapulzCorrectionFactor,
            c.wallBounceCorrectionFactor, c.traceBulletSlantingCorrectionFactor, c.traceBulletSideCorrectionFactor,
            c.traceBulletBackCorrectionFactor,
        };
        // Both ends are allowed. A cut of 0.9 leaves 1 - 0.9 = 0.1 of the damage, and a negative
        // cut fails because it would raise the damage.
        Assert.All(cuts, cut => Assert.InRange(cut, 0f, 0.9f));
        // The range check would still pass if these lists were empty, since the single factors
        // fill the combined list; hence the separate checks.
        Assert.NotEmpty(c.lstParallelBulletCorrectionFactor);
        Assert.NotEmpty(c.lstDartleCorrectionFactor);
    }

    [Fact]
    public void A_character_that_shows_at_its_maps_pass_stands_on_a_map_with_enemies()
    {
        // The chief, the mystery man and the lucky star appear when their map's last wave dies; a map without
        // enemies entered mid-run never says so, so such a character would keep its map's door shut for good.
        var gm = NewManager();
        Assert.True(gm.ReadData(), gm.dataReadError);
        var appearing = new[] { NpcType.CHIEF, NpcType.ADD_HP_MYSTERY_MAN, NpcType.LUCKY_STAR };
        // Offending rows are gathered instead of asserted one by one, so a failure shows them all
        // in one run.
        var wrong = new List<string>();
        // Each section points to two sets of brief rows. An id that has no rows counts as an empty
        // set and is passed over.
        foreach (var section in gm.dicSectionData.Values)
            foreach (int brief in new[] { section.mapBriefDataId1, section.mapBriefDataId2 })
                foreach (var row in gm.dicSectionMapBriefData.GetValueOrDefault(brief) ?? [])
                {
                    // Rows for map 1 are left out, because the rule is about maps entered in the
                    // middle of a run.
                    if (!appearing.Contains(row.npcType) || row.showMapNumber <= 1) continue;
                    // The section gives the first key and the brief row the second. Both are plain
                    // indexers, so a row naming an unknown group fails the test with an exception.
                    var maps = gm.dicBattleMapData[section.battleMapDataSectionId][row.battleMapGroup];
                    // One map without a wave is enough to report the row, even if the other maps
                    // of its group have enemies.
                    if (maps.Any(m => m.enemyWave <= 0)) wrong.Add($"section {section.section} brief {brief} map {row.showMapNumber}");
                }
        Assert.Empty(wrong);
    }

    [Fact]
    public void Every_skill_offer_group_has_three_skills_open_from_the_first_section_it_is_offered_in()
    {
        // A choice shows up to three cards, so a group with fewer open skills runs dry at once. The lucky star
        // never comes on a player's first runs, so its group needs three only from section 2 on.
        var gm = NewManager();
        Assert.True(gm.ReadData(), gm.dataReadError);
        var skills = SkillModel.inst;
        // Maps each group to the first section it is offered in; only skills unlocked by that
        // section count towards its three.
        var firstSection = new Dictionary<int, int>
        {
            [SkillDefine.NORMAL_UPGRADE_SKILL_GROUP] = 1, [SkillDefine.NORMAL_ANGEL_SKILL_GROUP] = 1,
            [SkillDefine.NORMAL_DEVIL_SKILL_GROUP] = 1, [SkillDefine.PRIORITY_UPGRADE_SKILL_GROUP] = 1,
            [SkillDefine.LUCKT_STAR_SKILL_GROUP] = 2,
        };
        foreach (var (group, section) in firstSection)
        {
            // Counts different skills, so one listed twice in a group counts once. An id without
            // skill data gets int.MaxValue as its unlock section and so never counts as open.
            int open = skills.GetSkillGroupDataList(group).Select(g => g.skillId).Distinct()
                .Count(id => (skills.GetSkillData(id)?.unlockSection ?? int.MaxValue) <= section);
            Assert.True(open >= 3, $"skill group {group} offers {open} skills in section {section}");
        }
    }

    /// <summary>
    /// Each key is the one in the first row of its table, because that is the row the test repeats;
    /// a new first row needs a new key here. Keys are texts, which keeps the leading zero of
    /// 0101001.
    /// </summary>
    public static TheoryData<string, string> RepeatedKeys => new()
    {
        { "SectionData", "0" },
        { "EnemyData", "1001" },
        { "BulletData", "1" },
        { "PlayerBulletData", "1" },
        { "BarNpcDialogData", "0101001" },
        { "BarMysteryShopData", "0" },
    };

    [Theory]
    [MemberData(nameof(RepeatedKeys))]
    public void A_repeated_unique_key_stops_the_reading_and_names_table_and_key(string table, string key)
    {
        using var fx = new TableFixture();
        fx.RepeatFirstRow("Data/" + table);
        var gm = NewManager();
        Assert.False(gm.ReadData());
        // Exactly one error is expected: the reading stops at the first repeated key and does not
        // go on to report more.
        var line = Assert.Single(LogTexts(LogKind.Error));
        Assert.Contains("Data/" + table, line);
        Assert.Contains("repeats the key " + key, line);
        Assert.Contains("Data/" + table, gm.dataReadError);
    }

    /// <summary>
    /// The counterpart of the test above: SkillData allows a repeated skillId, and the later row
    /// wins.
    /// </summary>
    [Fact]
    public void A_repeated_key_where_later_rows_replace_is_accepted()
    {
        using var fx = new TableFixture();
        var rows = fx.Read("Data/SkillData").AsArray();
        // A JsonNode can have only one parent, so the row must be cloned before it can be added to
        // the array a second time.
        var copy = rows[0]!.DeepClone();
        // Marks the copy with the second row's effect id. That tells which row won only as long as
        // the first two shipped rows have different effect ids.
        copy["effectId"] = rows[1]!["effectId"]!.GetValue<int>();
        rows.Add(copy);
        fx.Write("Data/SkillData", rows);
        var gm = NewManager();
        Assert.True(gm.ReadData(), gm.dataReadError);
        int id = rows[0]!["skillId"]!.GetValue<int>();
        Assert.Equal(rows[1]!["effectId"]!.GetValue<int>(), SkillModel.inst.dicSkillData[id].effectId);
    }

    /// <summary>
    /// Columns are the key, its new text and the expected message; a null text means the key is
    /// removed. The last two rows hold lists to strict JSON, so neither a trailing comma nor a
    /// comment gets through.
    /// </summary>
    public static TheoryData<string, string?, string> BadConfig => new()
    {
        { "battle.exp.permap", null, "lacks the key battle.exp.permap" },
        { "hero.move.speed", "fast", "hero.move.speed is not a number" },
        { "opened.section.count", "2.5", "opened.section.count is not a whole number" },
        { "bullet.parallel.modify", "[1,", "bullet.parallel.modify is not a list of numbers" },
        { "bullet.parallel.modify", "[0.9,0.7,]", "bullet.parallel.modify is not a list of numbers" },
        { "bullet.parallel.modify", "[0.9 /* then */, 0.7]", "bullet.parallel.modify is not a list of numbers" },
    };

    [Theory]
    [MemberData(nameof(BadConfig))]
    public void A_missing_or_bad_config_key_stops_the_reading(string key, string? value, string expected)
    {
        using var fx = new TableFixture();
        var config = fx.Read("Data/GameConfig").AsObject();
        // Removing the key tests its absence; otherwise only configValue1 is replaced and the rest
        // of the entry stays as shipped.
        if (value == null) config.Remove(key);
        else config[key]!["configValue1"] = value;
        fx.Write("Data/GameConfig", config);
        var gm = NewManager();
        Assert.False(gm.ReadData());
        Assert.Contains(LogTexts(LogKind.Error), l => l.Contains("Data/GameConfig") && l.Contains(expected));
        // GameConfig comes first in the reading order, so a stop there must leave the sections
        // unread.
        Assert.Empty(gm.dicSectionData);
    }

    public static TheoryData<string> ShippedTables()
    {
        var data = new TheoryData<string>();
        // Cases come from the folder itself, so a new table is covered without a change here.
        // Ordinal sorting keeps their order the same on each machine, and Data/ plus the bare file
        // name matches the path the reader asks for.
        foreach (var file in Directory.GetFiles(Path.Combine(Application.assetsPath, "Data"), "*.json").Order(StringComparer.Ordinal))
            data.Add("Data/" + Path.GetFileNameWithoutExtension(file));
        return data;
    }

    [Theory]
    [MemberData(nameof(ShippedTables))]
    public void A_missing_table_warns_with_its_path_and_stops_the_reading(string table)
    {
        using var fx = new TableFixture();
        File.Delete(fx.PathOf(table));
        var gm = NewManager();
        Assert.False(gm.ReadData());
        // A missing table is logged as a warning, while a repeated key or a malformed table is
        // logged as an error; all of them make ReadData return false.
        Assert.Contains(LogTexts(LogKind.Warning), l => l.Contains(table));
        Assert.Equal($"{table} is missing", gm.dataReadError);
    }

    /// <summary>
    /// Covers a member name the row type does not know, a null row in a list, a null row in a keyed
    /// table, a table that is null as a whole, and text cut off in the middle. Positions count from
    /// 0, so the second row is at position 1.
    /// </summary>
    [Theory]
    [InlineData("Data/BuffData", """[{"buffId":1,"buffVaule1":3}]""", "buffVaule1")]
    [InlineData("Data/BuffData", """[{"buffId":1},null]""", "empty row at position 1")]
    [InlineData("Data/HeroData", """{"1003":null}""", "empty row under the key 1003")]
    [InlineData("Data/EnemyData", "null", "is not a list of rows")]
    [InlineData("Data/DropData", "[{\"dropId\":", "is not a valid table")]
    public void A_malformed_table_is_a_data_error_naming_the_table(string table, string text, string expected)
    {
        using var fx = new TableFixture();
        fx.Write(table, text);
        var gm = NewManager();
        Assert.False(gm.ReadData());
        Assert.Contains(LogTexts(LogKind.Error), l => l.Contains(table) && l.Contains(expected));
    }

    /// <summary>
    /// The count is one-based: 1 takes the first entry, 0.9, and 3 the third, 0.5. A count of 7 is
    /// past the end and stays at 0.5, while zero and negative counts give 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(-2, 0f)]
    [InlineData(1, 0.9f)]
    [InlineData(2, 0.7f)]
    [InlineData(3, 0.5f)]
    [InlineData(7, 0.5f)]
    public void Parallel_and_dartle_factors_take_the_entry_by_count_and_the_last_beyond(int count, float expected)
    {
        var config = GameConfig.inst;
        config.lstParallelBulletCorrectionFactor = [0.9f, 0.7f, 0.5f];
        config.lstDartleCorrectionFactor = [0.9f, 0.7f, 0.5f];
        Assert.Equal(expected, config.GetParallelBulletCorrectionFactor(count));
        Assert.Equal(expected, config.GetDartleCorrectionFactor(count));
        // With no entries there is no last one to fall back on, so each count gives 0, including
        // 7.
        config.lstParallelBulletCorrectionFactor = [];
        Assert.Equal(0f, config.GetParallelBulletCorrectionFactor(count));
    }

    [Fact]
    public void Each_behaviour_tree_is_loaded_once_and_shared_by_its_enemies()
    {
        var loads = new List<string>();
        var old = GameManager.LoadBehaviorTree;
        // Notes the path and then calls the previous loader, so the trees are really loaded and
        // the later checks see real entries.
        GameManager.LoadBehaviorTree = path => { loads.Add(path); return old(path); };
        try
        {
            var gm = NewManager();
            Assert.True(gm.ReadData());
            Assert.Equal(loads.Distinct(), loads);
            var chasers = gm.dicEnemyData.Values.Where(e => e.behaviorTreeName == "MeleeChaser").ToList();
            // Needs at least two enemies with this tree; with one, a single load would say nothing
            // about sharing.
            Assert.True(chasers.Count > 1);
            Assert.Single(loads, "BehaviorTrees/Enemy/MeleeChaser");
            Assert.NotNull(gm.dicEnemyExternalBehavior["MeleeChaser"]);
        }
        finally
        {
            GameManager.LoadBehaviorTree = old;
        }
    }

    [Fact]
    public void A_missing_behaviour_tree_leaves_an_empty_entry_after_a_warning()
    {
        using var fx = new TableFixture();
        File.Delete(Path.Combine(fx.Root, "BehaviorTrees/Enemy/Turret.json"));
        var gm = NewManager();
        // Unlike a missing table, a missing tree does not stop the reading. The key is kept with a
        // null value, so finding the key does not mean there is a tree.
        Assert.True(gm.ReadData());
        Assert.True(gm.dicEnemyExternalBehavior.ContainsKey("Turret"));
        Assert.Null(gm.dicEnemyExternalBehavior["Turret"]);
        Assert.Contains(LogTexts(LogKind.Warning), l => l.Contains("BehaviorTrees/Enemy/Turret"));
    }

    [Fact]
    public void Grouped_rows_keep_table_order_and_achievements_keep_only_normal_and_hero_sections()
    {
        using var fx = new TableFixture();
        // Row 8 stands between the rows of id 7, so the test shows that grouping gathers rows that
        // are apart and keeps them in the order A, C, D.
        fx.Write("Data/SectionMapBriefData", """
            [{"id":7,"battleMapGroup":"A","npcType":0,"showMapNumber":1},
             {"id":8,"battleMapGroup":"B","npcType":0,"showMapNumber":1},
             {"id":7,"battleMapGroup":"C","npcType":2,"showMapNumber":2},
             {"id":7,"battleMapGroup":"D","npcType":0,"showMapNumber":3}]
            """);
        fx.Write("Data/AchievementRewardData", """
            [{"section":0,"grade":1,"dropId":1},{"section":1,"grade":5,"dropId":1},{"section":2001,"grade":5,"dropId":1},
             {"section":3001,"grade":5,"dropId":1},{"section":99,"grade":5,"dropId":1},{"section":1,"grade":10,"dropId":1}]
            """);
        var gm = NewManager();
        Assert.True(gm.ReadData());
        Assert.Equal(["A", "C", "D"], gm.dicSectionMapBriefData[7].Select(b => b.battleMapGroup));
        // The index is section * 1000 + grade: section 1 with grades 5 and 10 gives 1005 and 1010,
        // and section 2001 with grade 5 gives 2001005. Sections 0, 99 and 3001 are in neither
        // list.
        Assert.Equal([1005, 1010], AchievementRewardModel.inst.lstNormalAchievementRewardData.Select(a => a.rewardIndex));
        Assert.Equal([2001005], AchievementRewardModel.inst.lstHeroAchievementRewardData.Select(a => a.rewardIndex));
    }

    [Fact]
    public void Source_texts_read_through_the_translation()
    {
        var gm = NewManager();
        Assert.True(gm.ReadData());
        var old = TableText.Translate;
        // Set after the tables are read, so the checks pass only if the _t members translate when
        // they are asked and not while reading.
        TableText.Translate = s => "<" + s + ">";
        try
        {
            var section = gm.dicSectionData[1];
            Assert.Equal("<" + section._sectionName + ">", section.sectionName_t);
            var dialog = BarModel.inst.dicNpcDialogData.Values.First();
            Assert.Equal("<" + dialog._dialogContent + ">", dialog.dialogContent_t);
        }
        finally
        {
            TableText.Translate = old;
        }
    }
}

/// <summary>
/// Expedition rows are flat, one per grid, and are nested by floor and then by line; rows with
/// floor 0 carry the final reward of the floor before them.
/// </summary>
public class ExpeditionTableTests : EngineTest
{
    [Fact]
    public void Floors_and_lines_start_where_their_values_change_and_final_rewards_keep_file_order()
    {
        using var fx = new TableFixture();
        // With two dollar signs, double braces are the holes and single braces remain plain JSON.
        static string Row(int floor, int line, int type, int drop) =>
            $$"""{"floor":{{floor}},"gridNumber":1,"gridLine":{{line}},"gridType":{{type}},"limitTime":0,"enemyHpCorrectionFactor":1,"enemyDamageCorrectionFactor":1,"dropId":{{drop}},"dropEnergy":0}""";
        fx.Write("Data/ExpeditionData", "[" + string.Join(",",
            Row(1, 1, 0, 0), Row(1, 2, 1, 0), Row(1, 2, 2, 0), Row(0, 0, 2001, 71),
            // a new floor whose first line repeats the last line number of the floor before
            Row(2, 2, 1, 0), Row(2, 3, 5, 0), Row(0, 0, 2001, 72)) + "]");
        var gm = new GameObject("GameManager").AddComponent<GameManager>();
        Assert.True(gm.ReadData());
        var floors = ExpeditionModel.inst.lstExpeditionData;
        Assert.Equal(2, floors.Count);
        Assert.Equal([1, 2], floors[0].Select(l => l.Count));
        Assert.Equal([1, 1], floors[1].Select(l => l.Count));
        Assert.Equal([71, 72], ExpeditionModel.inst.lstFinalRewardDropId);
    }
}
