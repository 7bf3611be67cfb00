/*
 * Checks what ResetExpeditionInfo leaves on the shared expedition model when a run begins. The
 * tests arrange tables through the base class helpers (levels, section progress, maps, grid
 * types), call Reset, then read the drawn pools, flags and grids back from Model. The arrangement
 * has to come before the Reset, because the draw reads the tables as they stand at that moment.
 * Later table changes show only after another Reset, as the challenge section test does by
 * resetting twice. Grids are addressed as floor, line, column, all counted from zero.
 */
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>What a new run draws: the skill pools, the priority levels and every grid's battle content.</summary>
public class ExpeditionResetTests : ExpeditionTest
{
    private void Reset() => Model.ResetExpeditionInfo(Clock.Current.Now);

    /// <summary>
    /// There is one flag fewer than there are level rows, and at most six flags are 1. With 7 rows
    /// all 6 flags are set, with 11 rows 6 of the 10 are, and an empty table gives an empty list,
    /// not a count of -1.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 3)]
    [InlineData(7, 6, 6)]
    [InlineData(11, 10, 6)]
    [InlineData(0, 0, 0)]
    public void The_priority_levels_mark_six_levels_at_most(int levels, int flags, int ones)
    {
        Levels(levels);
        Reset();
        Assert.Equal(flags, Model.lstPriorityBattleLv.Count);
        Assert.Equal(ones, Model.lstPriorityBattleLv.Count(f => f == 1));
        Assert.All(Model.lstPriorityBattleLv, f => Assert.InRange(f, 0, 1));
    }

    [Fact]
    public void Pools_keep_the_skills_valid_in_the_expedition_and_unlocked_by_the_current_section()
    {
        // The current normal section is at position 2: section 3.
        Progress(2);
        Skill(1, unlock: 3, valid: true);
        Skill(2, unlock: 4, valid: true);
        Skill(3, unlock: 1, valid: false);
        // The same list goes into all five groups, so each pool has to filter alike. Skill 1
        // unlocks exactly at section 3 and stays, 2 unlocks too late, 3 is not valid in the
        // expedition, and 99 has no skill data. The repeated 1 is kept twice, hence [1, 1].
        foreach (var group in new[] { 101, 1, 2, 3, 4 })
            SkillModel.inst.dicSkillGroupData[group] = new[] { 1, 2, 3, 1, 99 }
                .Select(id => new SkillGroupData { skillGroup = group, skillId = id, weight = 5 }).ToList();
        Reset();
        foreach (var pool in new[] { Model.lstPriorityUpgradeSkill, Model.lstUpgradeSkill, Model.lstAngelSkill, Model.lstDevilSkill, Model.lstLuckyStarSkill })
            Assert.Equal([1, 1], pool.Select(s => s.skillId));
        Assert.Empty(Model.lstPriorityAngelSkill);
        Assert.Empty(Model.lstPriorityDevilSkill);
        Assert.Equal(101, Model.lstPriorityUpgradeSkill[0].skillGroup);

        // One call takes a single copy out of a pool, so of the two entries for skill 1 one
        // remains.
        Model.RemoveSkillFromAllSkillPool(1);
        Assert.Equal([1], Model.lstUpgradeSkill.Select(s => s.skillId));
        Assert.Equal([1], Model.lstLuckyStarSkill.Select(s => s.skillId));
        Assert.Equal([1, 2, 3, 1, 99], SkillModel.inst.dicSkillGroupData[1].Select(s => s.skillId)); // the table is untouched
    }

    private static void Skill(int id, int unlock, bool valid) =>
        SkillModel.inst.dicSkillData[id] = new SkillData { skillId = id, unlockSection = unlock, isValidInExpedition = valid };

    [Fact]
    public void Three_maps_over_four_grids_give_three_different_maps_before_one_repeats()
    {
        // Four normal-enemy grids on line 1 and 2; every other grid is a heal.
        Floors(1, (l, c) => l == 1 || (l == 2 && c < 2) ? ExpeditionGridType.NORMAL_ENEMY : ExpeditionGridType.ADD_HP);
        // The draw is random, so twenty fixed seeds are tried; a failure can be repeated from its
        // seed.
        for (int seed = 0; seed < 20; seed++)
        {
            Rand.Seed(seed);
            Reset();
            var grids = Model.lstExpeditionGridInfo[0];
            var drawn = new[] { grids[1][0], grids[1][1], grids[2][0], grids[2][1] }.Select(g => g.battleMapDataIndex).ToList();
            // Group B of s1 holds three maps. The first three grids must use them all up, and only
            // the fourth may repeat one.
            Assert.Equal(3, drawn.Take(3).Distinct().Count());
            Assert.Contains(drawn[3], drawn.Take(3));
            Assert.All(new[] { grids[1][0], grids[2][1] }, g =>
            {
                Assert.Equal(("s1", "B", "tex1", SectionMode.NORMAL, "#102031"), (g.battleMapDataSection, g.battleMapDataGroup, g.mapTextureId, g.sectionMode, g.fogColor));
                // The maps have two waves over three enemy groups, so a grid gets two group
                // indexes that differ.
                Assert.Equal(2, g.lstEnemyGroupIndex!.Distinct().Count());
            });
        }
    }

    [Fact]
    public void Grids_without_a_battle_hold_no_map_and_a_type_without_maps_is_left_empty_with_a_log_line()
    {
        Floors(1, (l, c) => (l, c) switch
        {
            (1, 0) => ExpeditionGridType.SURPRISE_CHEST,
            (1, 1) => ExpeditionGridType.ANGEL,
            (2, 0) => ExpeditionGridType.FLY_ENEMY,
            (2, 1) => ExpeditionGridType.CHALLENGE_MODE_NORMAL_ENEMY,
            (2, 2) => ExpeditionGridType.LIMIT_TIME_SURVIVE,
            _ => ExpeditionGridType.BOSS_ENEMY,
        });
        Reset();
        var grids = Model.lstExpeditionGridInfo[0];
        Assert.True(grids[1][0] is { sectionMode: SectionMode.SURPRISE_CHEST, battleMapDataSection: "", lstEnemyGroupIndex: null, fogColor: null });
        Assert.True(grids[1][1] is { sectionMode: SectionMode.NORMAL, battleMapDataGroup: "", battleMapDataIndex: 0, mapTextureId: "" });
        Assert.True(grids[2][0] is { sectionMode: SectionMode.NORMAL, lstEnemyGroupIndex: null });
        Assert.True(grids[2][1] is { battleMapDataSection: "", lstEnemyGroupIndex: null });
        Assert.True(grids[2][2] is { battleMapDataSection: "a3003", battleMapDataGroup: "M0" });
        Assert.Equal("D", grids[10][0].battleMapDataGroup);
        // Only grids that need a map and find none are logged. The chest and the angel need none,
        // so two lines are expected, in grid order.
        var warnings = LogTexts(LogKind.Warning).Where(l => l.Contains("no map serves grid type")).ToList();
        Assert.Equal(2, warnings.Count);
        Assert.Contains("line 3 column 1: no map serves grid type 9", warnings[0]);
        Assert.Contains("grid type 3", warnings[1]);
    }

    [Fact]
    public void A_challenge_section_among_the_reached_ones_feeds_the_challenge_grids()
    {
        // Replaces the second normal section, at position 1, with a challenge section that has its
        // own map group A.
        Manager.dicGroupSectionData[SectionGroup.NORMAL_MODE][1] = Section(2, "s2", SectionMode.CHALLENGE);
        Maps("s2", "A", 1);
        Floors(1, (_, _) => ExpeditionGridType.CHALLENGE_MODE_NORMAL_ENEMY);
        Progress(0);
        Reset();
        Assert.Equal("", Model.lstExpeditionGridInfo[0][1][0].battleMapDataSection); // only section 1 reached
        Progress(1);
        Reset();
        Assert.True(Model.lstExpeditionGridInfo[0][1][0] is { battleMapDataSection: "s2", battleMapDataGroup: "A", sectionMode: SectionMode.CHALLENGE });
        Assert.Equal(1, Model.normalSectionIndex);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void Each_run_begins_with_at_least_one_horn(int before, int after)
    {
        // The horn is topped up to one, not added: 0 becomes 1, while 2 stays 2.
        Manager.SetExpeditionHornCount(before);
        Reset();
        Assert.Equal(after, Manager.GetExpeditionHornCount());
    }

    [Fact]
    public void A_reset_starts_the_team_and_path_over_and_drops_the_interrupted_battle()
    {
        Model.LoadExpeditionInfo();
        Model.lstHeroOrder = ["1001"];
        Model.dicHeroInfo["1001"].isAlive = false;
        Model.lstSelectGridIndex = [0, 1, 2];
        Model.currFloorIndex = 0;
        Model.currLv = 5;
        // Assigning the progress also writes it to the settings, which the next line confirms, so
        // the reset has to clear both the property and the stored key.
        Model.expeditionBattleProgress = new ExpeditionBattleProgress();
        Assert.True(SettingsStore.HasKey("ExpeditionBattleProgress"));
        Reset();
        Assert.Empty(Model.lstHeroOrder);
        Assert.True(Model.dicHeroInfo.Values.All(h => h is { isAlive: true, hpRatio: 1 }));
        // The path restarts with column 0 of the first line, which has a single grid, and -1 means
        // that no next column is chosen.
        Assert.Equal([0], Model.lstSelectGridIndex);
        Assert.Equal((-1, 1, 0, 0f), (Model.nextGridColumnIndex, Model.currLv, Model.currExperience, Model.currEnergyRatio));
        Assert.Null(Model.expeditionBattleProgress);
        Assert.False(SettingsStore.HasKey("ExpeditionBattleProgress"));
    }
}
