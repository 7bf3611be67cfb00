/*
 * Fills the tables of SkillModel by hand and checks what its lookups return for present, missing
 * and doubled rows. The constructor runs before each test case and writes the same keys again, so
 * the cases do not depend on each other's order even though SkillModel is reached through a shared
 * instance.
 */
using Xunit;

namespace Game.Tests;

public sealed class SkillModelTests : EngineTest
{
    private readonly SkillModel skills = SkillModel.inst;

    public SkillModelTests()
    {
        // The ids go in as 3, 1, 2, so the expected answer 3, 2 for section 2 can only come from
        // table order, not from sorting.
        foreach (var (id, effect, unlock) in new[] { (3, 30, 2), (1, 10, 1), (2, 20, 2) })
            skills.dicSkillData[id] = new SkillData { skillId = id, effectId = effect, unlockSection = unlock };
        skills.dicSkillEffectData[10] = [new SkillEffectData { effectId = 10, skillEffectType = SkillEffectType.STRENGTHEN_BULLET, skillEffectValue1 = 3 }];
        skills.dicSkillEffectData[20] = [new SkillEffectData { effectId = 20, skillEffectType = SkillEffectType.STRENGTHEN_BULLET, skillEffectValue1 = 1 }];
        skills.dicSkillStackData[1] =
        [
            new SkillStackData { skillId = 1, stackCount = 2, effectId = 11 },
            new SkillStackData { skillId = 1, stackCount = 2, effectId = 12 },
        ];
        skills.dicSkillGroupData[4] = [new SkillGroupData { skillGroup = 4, skillId = 1 }];
    }

    [Fact]
    public void Lookups_answer_rows_in_table_order_or_new_empty_lists()
    {
        // Two rows match skill 1 at count 2; the first one wins.
        Assert.Equal(11, skills.GetSkillStackData(1, 2)!.effectId);
        Assert.Null(skills.GetSkillStackData(1, 3));
        Assert.Null(skills.GetSkillStackData(9, 2));
        Assert.Empty(skills.GetSkillEffectData(99));
        Assert.Empty(skills.GetSkillGroupDataList(99));
        // The caller gets its own list: clearing it leaves the table's row in place.
        var copy = skills.GetSkillGroupDataList(4);
        copy.Clear();
        Assert.Single(skills.dicSkillGroupData[4]);
        Assert.Equal(new[] { 3, 2 }, skills.GetSectionUnlockSkillList(2).Select(s => s.skillId));
    }

    /// <summary>
    /// Skills 1 and 2 have the same effect type and differ only in value 1, 3 against 1. Skill 3
    /// points to an effect without rows and 42 has no skill row; both must answer false and not
    /// throw.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(42, false)]
    public void A_dartle_skill_is_one_with_an_extra_salvo_effect(int skillId, bool dartle) =>
        Assert.Equal(dartle, skills.IsDartleSkill(skillId));
}
