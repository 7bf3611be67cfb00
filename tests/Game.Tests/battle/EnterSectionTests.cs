/*
 * Checks what BattleModel.EnterSection builds for a run: its maps and their depths, owed choices,
 * offer pools, wave shares of the drops, and the keys it saves. Slots and GroupZ replace the
 * section's tables with small known ones, and must run before EnterSection, which reads them. Map
 * picks pass through a bag of used indices kept in the settings, so successive entries in one test
 * influence each other. The second class wraps the settings store in RecordingPrefsStore to see
 * which keys a battle entry writes together.
 */
using System.Text.Json;
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class EnterSectionTests : BattleTest
{
    private const int Section = 5;

    /// <summary>Section 5's map list becomes the given groups, and group "Z" of its map section holds the given maps.</summary>
    private void Slots(params string[] groups) =>
        gm.dicSectionMapBriefData[51] = groups.Select((g, i) => new SectionMapBriefData { id = 51, battleMapGroup = g, showMapNumber = i + 1 }).ToList();

    /// <summary>
    /// Builds maps named Z_0, Z_1 and so on, so a pick can be told by its name. With waves at 0 the
    /// enemy lists are empty; otherwise each wave holds one enemy, the first in the table.
    /// </summary>
    private void GroupZ(int maps, int waves = 0) =>
        gm.dicBattleMapData[gm.dicSectionData[Section].battleMapDataSectionId]["Z"] =
            Enumerable.Range(0, maps).Select(i => new BattleMapData
            {
                name = "Z_" + i, enemyWave = waves,
                lstEnemyData = Enumerable.Range(0, waves).Select(_ => new List<BattleMapEnemyData> { new() { enemyId = gm.dicEnemyData.Keys.First() } }).ToList(),
            }).ToList();

    /// <summary>
    /// Indices into the group, in slot order.
    /// </summary>
    private List<int> Picks() => Model.lstBattleMapInfo.Select(m => m.battleMapDataIndex).ToList();

    /// <summary>
    /// Reads the bag back from the settings, not from the model, so it proves what was saved.
    /// </summary>
    private List<int> StoredBag() =>
        JsonSerializer.Deserialize<Dictionary<string, List<int>>>(SettingsStore.GetString(BattleModel.MapFilterKey(Section)))!["Z"];

    [Fact]
    public void A_new_run_of_a_real_section_is_built_from_the_tables_and_saved()
    {
        Model.EnterSection(Section);
        Assert.Empty(Problems);
        Assert.False(Model.enterNotCompleteBattle);
        Assert.Equal(Section, gm.Section);
        Assert.Equal(Section, SettingsStore.GetInt(BattleModel.LastEnterSectionKey));
        // One map per entry of the brief list, and one depth per map below.
        Assert.Equal(gm.dicSectionMapBriefData[51].Count, Model.lstBattleMapData.Count);
        Assert.Equal(Model.lstBattleMapData.Count, Model.lstMapPosZ.Count);
        int waves = Model.lstBattleMapData.Sum(m => m.enemyWave);
        // One share per wave over all maps, and the shares add up to 1.
        Assert.Equal(waves, Model.lstEnemyOutputCoefficient.Count);
        Assert.Equal(1f, Model.lstEnemyOutputCoefficient.Sum(), 3);
        Assert.Equal(20, Model.battleLvMax);
        // Of the 20 levels, six are marked with 1 as priority levels.
        Assert.Equal(6, Model.lstPriorityBattleLv.Count(v => v == 1));
        Assert.True(SettingsStore.HasKey(BattleModel.BattleInitInfoKey));
        // A new run stores its starting state; progress has no key yet.
        Assert.False(SettingsStore.HasKey(BattleModel.BattleProgressInfoKey));
        Assert.True(Model.enterBattleFirstTime);
        Assert.Equal(1, SettingsStore.GetInt(BattleModel.EnterBattleFirstTimeKey));
        // The flag was stored by the first entry, so a second one no longer counts as the first
        // time.
        Model.EnterSection(Section);
        Assert.False(Model.enterBattleFirstTime);
    }

    [Theory]
    [InlineData(0, 0, 5)]
    [InlineData(5, 1, 20)]
    public void A_new_run_owes_one_skill_choice_except_in_the_tutorial(int section, int owed, int levels)
    {
        Model.EnterSection(section);
        Assert.Equal(owed, Model.waitSelectSkillTimes);
        Assert.Equal(levels, Model.battleLvMax);
        // At most six levels are marked: all 5 in the tutorial, 6 of 20 in section 5, with one
        // entry per level either way.
        Assert.Equal(Math.Min(levels, 6), Model.lstPriorityBattleLv.Sum());
        Assert.Equal(levels, Model.lstPriorityBattleLv.Count);
        Assert.Equal((1, 1, 0), (Model.currBattleLv, Model.leftReviveTimes, Model.leftFreeReviveTimes));
    }

    [Theory]
    [InlineData(0, 51)]
    [InlineData(2, 51)]
    [InlineData(3, 52)]
    [InlineData(7, 52)]
    public void The_second_map_list_serves_from_the_fourth_entry(int entriesBefore, int briefId)
    {
        // Three earlier entries make the next one the fourth, which moves from list 51 to 52; with
        // two it is the third and stays on 51.
        for (int i = 0; i < entriesBefore; i++) Model.AddEnterCount(Section);
        Model.EnterSection(Section);
        Assert.Equal(briefId, Model.mapBriefDataId);
        Assert.Equal(gm.dicSectionMapBriefData[briefId].Select(b => b.battleMapGroup), Model.lstMapBriefData.Select(b => b.battleMapGroup));
    }

    [Fact]
    public void Five_maps_over_two_slots_rotate_through_the_bag_across_three_runs()
    {
        Slots("Z", "Z");
        GroupZ(5);
        // Draws are random, so twenty seeds test the rule rather than one lucky order. The bag is
        // deleted each time, or used maps would carry over from the previous seed.
        for (int seed = 0; seed < 20; seed++)
        {
            SettingsStore.DeleteKey(BattleModel.MapFilterKey(Section));
            Rand.Seed(seed);
            Model.EnterSection(Section);
            var run1 = Picks();
            Model.EnterSection(Section);
            var run2 = Picks();
            Model.EnterSection(Section);
            var run3 = Picks();

            // Runs 1 and 2 take two maps each without a repeat, which leaves one of the five.
            Assert.Equal(4, run1.Concat(run2).Distinct().Count());
            int fifth = Enumerable.Range(0, 5).Except(run1).Except(run2).Single();
            // The leftover comes first. With the bag then full, it starts over, and the second
            // pick must be one of the four earlier maps.
            Assert.Equal(fifth, run3[0]);
            Assert.Contains(run3[1], run1.Concat(run2));
            // The restarted bag holds this run's two picks, so the fifth map stays marked as used
            // and is not drawn again at once.
            Assert.Equal(run3, StoredBag());
            Assert.Equal(run3.Select(i => "Z_" + i), Model.lstBattleMapData.Select(m => m.name));
        }
    }

    [Theory]
    [InlineData(1, 2, new int[0], new[] { 0, 0 }, new[] { 0 })]
    [InlineData(2, 2, new int[0], new[] { 0, 1 }, new[] { 0, 1 })]
    [InlineData(3, 1, new[] { 0, 1 }, new[] { 2 }, new[] { 0, 1, 2 })]
    public void A_group_with_fewer_maps_than_slots_repeats_its_maps(int size, int count, int[] used, int[] picks, int[] usedAfter)
    {
        // In the third row 0 and 1 are used, so 2 is drawn and the bag is returned full; it is not
        // emptied until another pick is needed. In the first row one map fills both slots and is
        // listed as used once.
        var drawn = BattleModel.DrawFromBag(size, count, used.ToList(), out var nowUsed);
        Assert.Equal(picks, drawn.Order());
        Assert.Equal(usedAfter, nowUsed.Order());
    }

    [Fact]
    public void Saved_bag_indices_past_a_shrunk_group_are_dropped_when_read()
    {
        Slots("Z", "Z");
        GroupZ(3);
        // The group has three maps, so 4 and 7 point past its end, while 0 stays valid and counts
        // as used.
        SettingsStore.SetString(BattleModel.MapFilterKey(Section), "{\"Z\":[0,4,7]}");
        Model.EnterSection(Section);
        Assert.Empty(Problems);
        // With 0 still marked, the two slots take 1 and 2, and the bag ends up with all three.
        Assert.Equal(new[] { 1, 2 }, Picks().Order());
        Assert.Equal(new[] { 0, 1, 2 }, StoredBag().Order());
    }

    [Fact]
    public void A_run_without_waves_credits_its_drops_to_the_loot()
    {
        Slots("Z", "Z");
        GroupZ(2);
        // Section, drop list and item list are linked by ids 999 and 998. Equal minimums and
        // maximums and a probability of 1 take chance out of the result.
        gm.dicSectionData[Section].dropId = 999;
        gm.dicDropData[999] = new() { [0] = [new DropData { dropId = 999, dropId2 = 998, dropTimesMin = 2, dropTimesMax = 2, multiItemMin = 1, multiItemMax = 1 }] };
        gm.dicDropData2[998] = [new DropData2 { dropId2 = 998, dropItemId = 101, dropProbability = 1, dropItemCountMin = 3, dropItemCountMax = 3 }];
        // Two rolls of a one-line list of three give one entry of six.
        Model.EnterSection(Section);
        // With no waves there is nothing to spread drops over, so they go to the loot at entry
        // instead of being lost.
        Assert.Empty(Model.lstEnemyOutputCoefficient);
        Assert.Empty(Model.lstWaveDropInfo);
        Assert.Equal(("101", 6), (Model.lstDropedInfo.Single().dropItemId.ToString(), Model.lstDropedInfo.Single().dropItemCount));
    }

    [Theory]
    [InlineData(0, 100f / 1090)]
    [InlineData(4, 108f / 1090)]
    [InlineData(9, 118f / 1090)]
    public void Ten_waves_share_the_drops_rising_from_100_to_118_parts_of_1090(int wave, float share)
    {
        // The middle map has no waves and adds no share: 4 + 0 + 6 = 10.
        Model.lstBattleMapData = [new BattleMapData { enemyWave = 4 }, new BattleMapData { enemyWave = 0 }, new BattleMapData { enemyWave = 6 }];
        var drops = Enumerable.Range(0, 30).Select(i => new DropInfo(101, 1)).ToList();
        Assert.Null(Model.InitDropInfos(drops));
        Assert.Equal(10, Model.lstEnemyOutputCoefficient.Count);
        // Each wave weighs 2 more than the one before, so wave 4 has 100 + 4 * 2 = 108. The ten
        // weights average 109 and sum to 1090.
        Assert.Equal(share, Model.lstEnemyOutputCoefficient[wave], 6);
        Assert.Equal(1f, Model.lstEnemyOutputCoefficient.Sum(), 5);
        // However the shares round, none of the 30 drops may vanish or be doubled.
        Assert.Equal(30, Model.lstWaveDropInfo.Sum(w => w.Count));
    }

    [Fact]
    public void Map_depths_stack_each_map_half_behind_the_last()
    {
        Slots("Z", "Z", "Z");
        GroupZ(3);
        // One map gets another size, so the depths differ. Three slots over three maps use each
        // map, so it is part of the run wherever the draw puts it.
        gm.dicBattleMapData[gm.dicSectionData[Section].battleMapDataSectionId]["Z"][1].mapSizeIndex = 2;
        Model.EnterSection(Section);
        var sizes = Model.lstBattleMapData.Select(m => BattleDefine.LST_MAP_SIZE[m.mapSizeIndex].Lines * 0.9f).ToList();
        Assert.Equal(0, Model.lstMapPosZ[0]);
        // Positions are map centres, so neighbours lie half of each depth apart and meet without
        // gap or overlap, starting from 0.
        for (int i = 1; i < 3; i++) Assert.Equal(Model.lstMapPosZ[i - 1] + sizes[i - 1] / 2 + sizes[i] / 2, Model.lstMapPosZ[i], 4);
        for (int i = 0; i < 3; i++)
        {
            var grid = Model.lstBattleMapFindPathNode[i];
            var (columns, lines) = BattleDefine.LST_MAP_SIZE[Model.lstBattleMapData[i].mapSizeIndex];
            // The path grid is indexed by column, then line, and its last node carries the highest
            // index of both.
            Assert.Equal((columns, lines), (grid.Length, grid[0].Length));
            Assert.Equal((columns - 1, lines - 1), (grid[^1][^1].column, grid[^1][^1].line));
        }
        Assert.Contains(Model.lstBattleMapData, m => m.mapSizeIndex == 2);
    }

    [Fact]
    public void Without_a_weapon_the_hero_shoots_with_the_bare_values()
    {
        // Empties equipment slot 0, from which the weapon values would otherwise come.
        EquipModel.inst.lstEquippedEquipInfo[0] = null;
        Model.EnterSection(Section);
        Assert.Equal((1f, 1f, 1.2f, 45f), (Model.weaponAtkInterval, Model.weaponCorrectionFactor, Model.weaponKnockbackValue, Model.bulletSpeed));
    }

    [Fact]
    public void Offer_pools_hold_only_skills_the_best_normal_section_unlocks()
    {
        // The limit is the best section of normal mode, not the section being entered.
        int best = gm.GetBestSectionData(SectionGroup.NORMAL_MODE).section;
        Model.EnterSection(Section);
        var pools = new[] { Model.lstUpgradeSkill, Model.lstAngelSkill, Model.lstDevilSkill, Model.lstLuckyStarSkill, Model.lstPriorityUpgradeSkill };
        Assert.All(pools.SelectMany(p => p), g => Assert.True(SkillModel.inst.GetSkillData(g.skillId)!.unlockSection <= best));
        Assert.NotEmpty(Model.lstUpgradeSkill);
        Assert.Empty(Model.lstPriorityAngelSkill);
        // The pool must be a list of its own: changes to it during a run would otherwise alter the
        // shared skill group.
        Assert.NotSame(SkillModel.inst.dicSkillGroupData[1], Model.lstUpgradeSkill);
    }

    [Fact]
    public void Entering_from_the_home_screen_reaches_the_real_run()
    {
        var section = gm.dicSectionData[1];
        // Gives exactly the price of entry, so the attempt can be paid for.
        gm.SetPower(section.cosrPower);
        GameTool.TryEnterBattle(section);
        Assert.Equal(1, gm.Section);
        Assert.Equal(BattleType.SECTION_BATTLE, Model.battleType);
        Assert.True(SettingsStore.HasKey(BattleModel.BattleInitInfoKey));
        // The entry must also register the model here, as the same object.
        Assert.Same(Model, ProgressLinks.Battle);
    }
}

/// <summary>A settings store that records its direct writes and its multi-key commits.</summary>
public sealed class RecordingPrefsStore(IPrefsStore inner) : IPrefsStore
{
    /// <summary>
    /// Single writes and deletes land in this list, multi-key writes in commits, so a test can tell
    /// whether keys were stored together or one by one.
    /// </summary>
    public readonly List<string> direct = new();
    public readonly List<List<string>> commits = new();
    public bool TryGet(string key, out PrefValue value) => inner.TryGet(key, out value);
    public void Set(string key, PrefValue value)
    {
        direct.Add(key);
        inner.Set(key, value);
    }
    public bool Delete(string key)
    {
        direct.Add(key);
        return inner.Delete(key);
    }
    /// <summary>
    /// Passed on without a record, since it names no key.
    /// </summary>
    public void DeleteAll() => inner.DeleteAll();
    public IReadOnlyCollection<string> Keys => inner.Keys;
    public void Write(IReadOnlyCollection<PrefChange> changes, bool clearFirst)
    {
        // One inner list per call keeps the keys of each commit apart.
        commits.Add(changes.Select(c => c.Key).ToList());
        inner.Write(changes, clearFirst);
    }
    public void Dispose() { }
}

/// <summary>
/// Checks that paying for a battle and starting it are saved as a unit, so an interruption cannot
/// leave the power spent without a run, or the reverse.
/// </summary>
public sealed class EnterSectionCommitTests : BattleTest
{
    [Fact]
    public void The_power_paid_and_the_run_it_starts_are_stored_in_one_commit()
    {
        var copy = new MemoryPrefsStore();
        // Copies the current settings to a memory store, so the record read at setup is still
        // there once the store is swapped.
        foreach (var key in SettingsStore.Store.Keys)
            if (SettingsStore.Store.TryGet(key, out var v)) copy.Set(key, v);
        var store = new RecordingPrefsStore(copy);
        SettingsStore.Use(store);
        var section = gm.dicSectionData[1];
        gm.SetPower(section.cosrPower);
        // SetPower above may have written the power key directly; clearing keeps that setup out of
        // the check.
        store.direct.Clear();

        GameTool.TryEnterBattle(section);

        var keys = new[] { RecordKey.POWER, BattleModel.LastEnterSectionKey, BattleModel.EnterBattleFirstTimeKey, BattleModel.MapFilterKey(1), BattleModel.BattleInitInfoKey };
        // Exactly one commit holds all five keys; it may hold others as well.
        Assert.Single(store.commits, c => keys.All(c.Contains));
        // None of them may also be written on its own, before or after the commit.
        Assert.Empty(store.direct.Intersect(keys));
        // The power was set to the price, so nothing is left.
        Assert.Equal(0, gm.GetPower());
    }
}
