/*
 * Checks the enemy strength that GameManager derives for the current battle: the hit point
 * multiplier, the damage and the easing after repeated failures. Manager builds four normal
 * sections and the hero section 2001 with easily told numbers, and links a FakeBattle through
 * which each test sets wave, expedition and correction. The expected values are the section's base
 * figure times the factors that apply.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public class DifficultyTests : RecordTest
{
    private readonly FakeBattle battle = new();

    private GameManager Manager()
    {
        ProgressLinks.Battle = battle;
        var gm = ManagerWithSections((SectionGroup.NORMAL_MODE, [1, 2, 3, 4]), (SectionGroup.HERO_MODE, [2001]));
        var normal = gm.dicGroupSectionData[SectionGroup.NORMAL_MODE];
        // Normal section n gets hit point ratio n, enemy damage 10n and boss damage 100n, so a
        // result shows which row it came from.
        for (int i = 0; i < normal.Count; i++)
        {
            normal[i].hpRatio = 1 + i;
            normal[i].enemyDamage = 10 * (i + 1);
            normal[i].bossDamage = 100 * (i + 1);
        }
        var hero = gm.dicSectionData[2001];
        hero.hpRatio = 7;
        hero.enemyDamage = 70;
        // Each factor holds from its wave onwards until the next row. Hit points change at wave 6
        // but damage already at wave 3, so the two lists cannot be mixed up unnoticed.
        gm.dicMapHpCorrectionFactor[2001] = [new() { totalEnemyWave = 1, correctionFactor = 1.0f }, new() { totalEnemyWave = 6, correctionFactor = 1.2f }];
        gm.dicMapAttackCorrectionFactor[2001] = [new() { totalEnemyWave = 1, correctionFactor = 1.0f }, new() { totalEnemyWave = 3, correctionFactor = 1.5f }];
        gm.dicSectionPassInfo = GameManager.ReadSectionPassInfo();
        gm.Section = 2001;
        return gm;
    }

    [Theory]
    [InlineData(4, 7f)]
    [InlineData(5, 8.4f)]
    [InlineData(0, 7f)]
    public void Hit_points_follow_the_wave_correction_of_the_map_list(int waveIndex, float expected)
    {
        var gm = Manager();
        battle.totalEnemyWaveIndex = waveIndex;
        Assert.Equal(expected, gm.GetBloodMultiply(), 4);
    }

    [Theory]
    [InlineData(SectionDynamicDifficultyType.NOT_DYNAMIC_DIFFICULTY, 3, 7f, 70)]
    [InlineData(SectionDynamicDifficultyType.SAME_AS_LAST_TWO_SECTION_OF_CURR_SECTION, 1, 1f, 10)]
    [InlineData(SectionDynamicDifficultyType.SAME_AS_LAST_TWO_SECTION_OF_CURR_SECTION, 3, 2f, 20)]
    [InlineData(SectionDynamicDifficultyType.SAME_AS_CURR_NORMAL_SECTION, 2, 3f, 30)]
    public void Dynamic_sections_take_their_strength_from_the_normal_progress(SectionDynamicDifficultyType type, int normalIndex, float hp, int damage)
    {
        var gm = Manager();
        gm.dicSectionData[2001].dynamicDifficultyType = type;
        gm.GetSectionPassInfo(SectionGroup.NORMAL_MODE).currSectionIndex = normalIndex;
        Assert.Equal(hp, gm.GetBloodMultiply(), 4);
        Assert.Equal(damage, gm.GetMonsterDamage(EnemyType.NORMAL));
    }

    [Fact]
    public void Damage_is_corrected_by_wave_and_failures_and_truncated()
    {
        var gm = Manager();
        battle.totalEnemyWaveIndex = 2;
        battle.monsterDamageDynamicCorrectionFactor = 0.9f;
        Assert.Equal(94, gm.GetMonsterDamage(EnemyType.NORMAL)); // 70 × 1.5 × 0.9 = 94.5
        // The hero row was given no boss damage, so it stays 0 whatever the factors.
        Assert.Equal(0, gm.GetMonsterDamage(EnemyType.BOSS));
    }

    [Fact]
    public void A_battle_without_a_section_row_is_neutral_and_a_missing_correction_list_is_logged()
    {
        var gm = Manager();
        // No row exists for 999, so both results fall back to 1.
        gm.Section = 999;
        Assert.Equal(1f, gm.GetBloodMultiply());
        Assert.Equal(1, gm.GetMonsterDamage(EnemyType.NORMAL));
        // Section 3 has a row but no correction lists: its plain figures are used and each missing
        // list is logged.
        gm.Section = 3;
        Assert.Equal(3f, gm.GetBloodMultiply());
        Assert.Equal(30, gm.GetMonsterDamage(EnemyType.NORMAL));
        Assert.Contains("章节血量修正系数表id 3 不存在", LogTexts(LogKind.Error));
        Assert.Contains("章节攻击修正系数表id 3 不存在", LogTexts(LogKind.Error));
    }

    [Fact]
    public void An_expedition_battle_scales_the_normal_row_by_its_grid()
    {
        var gm = Manager();
        battle.IsExpeditionBattle = true;
        // Index 2 is the third normal row: 3 x 1.5 = 4.5 hit points and 300 x 1.25 = 375 boss
        // damage. The current section, 2001, plays no part.
        battle.ExpeditionNormalSectionIndex = 2;
        battle.ExpeditionGrid = new ExpeditionData { enemyHpCorrectionFactor = 1.5f, enemyDamageCorrectionFactor = 1.25f };
        Assert.Equal(4.5f, gm.GetBloodMultiply(), 4);
        Assert.Equal(375, gm.GetMonsterDamage(EnemyType.BOSS));
    }

    [Theory]
    [InlineData(555, 0, 1f)]
    [InlineData(555, 1, 1f)]
    [InlineData(555, 4, 0.9f)]
    [InlineData(555, 9, 0.8f)]
    [InlineData(7, 0, 1f)]
    [InlineData(7, 9, 0.5f)]
    public void Failure_easing_takes_the_last_row_reached_by_the_failures(int section, int failures, float factor)
    {
        var gm = Manager();
        SectionDynamicCorrectionFactorData Row(int s, int fails, float f) =>
            new() { dynamicCorrectionFactorType = SectionDynamicCorrectionFactorType.MONSTER_DAMAGE, section = s, consecutiveFailCount = fails, dynamicCorrectionFactor = f };
        // Key -1 serves sections without rows of their own, such as 555. There 4 failures pass the
        // row for 2 but not the one for 5, giving 0.9. Section 7 starts at one failure, so with
        // none the factor is 1.
        gm.dicSectionDynamicCorrectionFactorData[SectionDynamicCorrectionFactorType.MONSTER_DAMAGE] = new()
        {
            [-1] = [Row(-1, 0, 1f), Row(-1, 2, 0.9f), Row(-1, 5, 0.8f)],
            [7] = [Row(7, 1, 0.6f), Row(7, 3, 0.5f)],
        };
        Assert.Equal(factor, gm.GetSectionDynamicCorrectionFactor(SectionDynamicCorrectionFactorType.MONSTER_DAMAGE, section, failures));
        // No rows were set for this type, so the factor is neutral.
        Assert.Equal(1f, gm.GetSectionDynamicCorrectionFactor(SectionDynamicCorrectionFactorType.BOSS_HP, section, failures));
    }
}
