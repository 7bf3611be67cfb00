/*
 * Checks how AttributeTool combines hero rows, worn equipment and talents into attack, hit points,
 * dodge and passive skills, and how it puts attribute values into words. The constructor registers
 * two hero rows with the ItemsTest helpers and then loads the equipment, hero and talent models,
 * which are shared singletons. Tests afterwards edit rows in place, put on pieces or raise levels,
 * and ask the tool again. Most expectations build on the helper's hero: 100 attack plus 10 a
 * level, and 600 hit points plus 50 a level.
 */
using Xunit;

namespace Game.Tests;

public sealed class AttributeToolTests : ItemsTest
{
    /// <summary>
    /// Table row of hero 1003. Tests change it after loading and rely on the tool reading this same
    /// object.
    /// </summary>
    private readonly HeroData row;

    public AttributeToolTests()
    {
        row = Hero("1003");
        Hero("1001");
        // No equipment row is registered yet, so all slots load empty and the heroes start bare;
        // Wear fills slots later.
        EquipModel.inst.LoadEquipInfo();
        HeroModel.inst.LoadHeroInfo();
        TalentModel.inst.LoadTalentInfo();
    }

    private static HeroInfoNew Record(string id) => HeroModel.inst.GetHeroInfo(id)!;

    /// <summary>
    /// Registers a row, makes one piece of it, sets its level and puts it on. It returns the row
    /// and not the piece, so a test can still set attributes while the piece is worn. The slot has
    /// to suit the part, as with 0 for a weapon, 1 for boots and 3 for a hat, or the assertion
    /// fails.
    /// </summary>
    private static EquipData Wear(string id, EquipPart part, int slot, int level = 1)
    {
        var data = Equip(id, part, ItemQuality.WHITE);
        var piece = EquipModel.inst.GetNewEquip(id, id);
        piece.equipLv = level;
        Assert.True(EquipModel.inst.EquipPutOn(piece, slot));
        return data;
    }

    [Fact]
    public void A_bare_level_1_hero_has_its_table_values_and_the_base_chances()
    {
        var r = Record("1003");
        Assert.Equal(100f, AttributeTool.GetBaseAtk(r));
        Assert.Equal(600f, AttributeTool.GetBaseHp(r));
        Assert.Equal(0.15f, AttributeTool.GetBaseCrit(r));
        Assert.Equal(1.5f, AttributeTool.GetBaseCritDamageRatio(r));
        Assert.Equal(0f, AttributeTool.GetBaseDodge(r));
        Assert.Equal(1f, AttributeTool.GetBaseHpRestorRatio(r));
        Assert.Equal(1f, AttributeTool.GetTimeRewardRatio());
        Assert.Equal(200f, AttributeTool.GetBattleLevelUpRestoreHp(r));

        // The tool goes by the level in the record it is handed, without any call to
        // UpdateHeroLevel: level 2 gives 100 + 10.
        var next = r.Clone();
        next.heroLv++;
        Assert.Equal(110f, AttributeTool.GetBaseAtk(next));
    }

    /// <summary>
    /// Dodges combine through the chance of being hit: 1 - 0.8 x 0.8 = 0.36, where plain adding
    /// would give 0.4. The hero is raised to 40 because its second extra does not count below that
    /// level.
    /// </summary>
    [Fact]
    public void Two_dodge_sources_of_a_fifth_combine_to_0_36()
    {
        row.attributeType2 = AttributeType.DODGE;
        row.attributeValue2 = 0.2f;
        HeroModel.inst.UpdateHeroLevel("1003", 40);
        var boots = Wear("5001", EquipPart.BOOTS, 1);
        boots.extraAttributeType1 = AttributeType.DODGE;
        boots.extraAttributeValue1 = 0.2f;

        Assert.Equal(0.36f, AttributeTool.GetBaseDodge(Record("1003")), 5);
        Assert.Equal(0.2f, AttributeTool.GetHeroExtraDodge(Record("1003")), 5);
        Assert.Equal(0.2f, AttributeTool.GetEquipDodge(), 5);
    }

    /// <summary>
    /// The two levels stand on either side of the threshold. At 39 the attack is the plain 100 + 38
    /// x 10 = 480; at 40 it is 490 x 1.1 = 539.
    /// </summary>
    [Theory]
    [InlineData(39)]
    [InlineData(40)]
    public void An_own_extra_applies_from_its_level(int level)
    {
        row.attributeType2 = AttributeType.ATK_RATIO;
        row.attributeValue2 = 0.1f;
        HeroModel.inst.UpdateHeroLevel("1003", level);
        float table = 100 + 10 * (level - 1);
        Assert.Equal(level >= 40 ? 1.1f * table : table, AttributeTool.GetBaseAtk(Record("1003")), 3);
    }

    [Fact]
    public void Another_heros_level_20_extra_raises_every_hero()
    {
        var other = HeroModel.inst.GetHeroData("1001")!;
        other.attributeType1 = AttributeType.HP_FIXED_VALUE;
        other.attributeValue1 = 100;
        row.attributeType2 = AttributeType.HP_RATIO;
        row.attributeValue2 = 0.5f;
        HeroModel.inst.UpdateHeroLevel("1003", 40);
        // Hero 1001 is still below level 20, so its bonus does not count yet: 600 + 39 x 50 =
        // 2550, times 1.5 is 3825.
        Assert.Equal(1.5f * (600 + 39 * 50), AttributeTool.GetBaseHp(Record("1003")), 2);

        HeroModel.inst.UpdateHeroLevel("1001", 20);
        // The shared fixed bonus is added before the hero's own ratio, so 2650 x 1.5 = 3975. The
        // ratio itself is not shared: hero 1001 below gets 600 + 950 + 100 = 1650, unmultiplied.
        Assert.Equal(1.5f * (600 + 39 * 50 + 100), AttributeTool.GetBaseHp(Record("1003")), 2);
        Assert.Equal(600f + 19 * 50 + 100, AttributeTool.GetBaseHp(Record("1001")));
    }

    [Fact]
    public void The_equipment_enhancement_talent_raises_base_lines_only()
    {
        var weapon = Wear("1001", EquipPart.WEAPON, 0, level: 3);
        weapon.baseAttributeType = AttributeType.ATK_FIXED_VALUE;
        weapon.baseAttributeValue = 40;
        weapon.baseAttributeValueUpgradeAdd = 5;
        weapon.extraAttributeType1 = AttributeType.ATK_FIXED_VALUE;
        weapon.extraAttributeValue1 = 10;
        // At level 3 the base line is 40 + 2 x 5 = 50; the extra line stays at 10 whatever the
        // level.
        Assert.Equal(50f + 10, AttributeTool.GetEquipAttribute(AttributeType.ATK_FIXED_VALUE));

        TalentModel.inst.lstTalentData = new List<TalentData>
        {
            new() { attributeType = AttributeType.EQUIP_BASE_ENHANCE, baseAttributeValue = 0.1f, upgradeAttributeValue = 0.05f },
            new() { attributeType = AttributeType.ATK_FIXED_VALUE, baseAttributeValue = 7, upgradeAttributeValue = 1 },
        };
        // The talent records have to be loaded again after the table is replaced, because the
        // levels below are set by position and must belong to the new rows.
        TalentModel.inst.LoadTalentInfo();
        TalentModel.inst.lstTalentInfo[0].talentLv = 3; // 0.1 + 2 x 0.05
        TalentModel.inst.lstTalentInfo[1].talentLv = 1;

        // The talent's 0.2 raises only the base line: 50 x 1.2 = 60, plus the untouched 10. The
        // hero's attack then adds its own 100 and the second talent's 7, which makes 177.
        Assert.Equal(1.2f * 50 + 10, AttributeTool.GetEquipAttribute(AttributeType.ATK_FIXED_VALUE), 3);
        Assert.Equal(100 + 60f + 10 + 7, AttributeTool.GetBaseAtk(Record("1003")), 3);
    }

    [Fact]
    public void Passive_skills_come_from_the_hero_then_the_worn_pieces_once_each_if_known()
    {
        foreach (var id in new[] { 11, 12, 13 }) SkillModel.inst.dicSkillData[id] = new SkillData { skillId = id };
        row.passiveSkill1 = 12;
        row.passiveSkill2 = 99; // not in the skill table
        var hat = Wear("3001", EquipPart.HAT, 3);
        hat.extraAttributeType1 = AttributeType.PASSIVE_SKILL;
        // Skill ids travel in the float value field and lose their fraction, so this means skill
        // 13; rounding would give 14, which is not in the table.
        hat.extraAttributeValue1 = 13.7f;
        hat.extraAttributeType2 = AttributeType.PASSIVE_SKILL;
        // The hero already brings skill 12, so the piece must not add it again.
        hat.extraAttributeValue2 = 12;
        Assert.Equal(new[] { 12, 13 }, AttributeTool.GetBasePassiveSkill(Record("1003")));
    }

    /// <summary>
    /// Going from 600 to 1000 hit points lifts the heal from the bare hero's 200 to 220, so it
    /// grows far more slowly than the hit points do.
    /// </summary>
    [Fact]
    public void The_battle_heal_grows_with_hit_points()
    {
        row.hpInit = 1000;
        Assert.Equal(220f, AttributeTool.GetBattleLevelUpRestoreHp(Record("1003")));
    }

    /// <summary>
    /// Chances print as whole percentages and fixed values lose their fraction, so 99.9 gives 99
    /// and not 100. SUPER_SKILL has no value text. A number without an enum name prints as the
    /// type's own number, not as the value passed with it.
    /// </summary>
    [Theory]
    [InlineData(AttributeType.CRIT, 0.07f, "7%")]
    [InlineData(AttributeType.CRIT, 0.15f, "15%")]
    [InlineData(AttributeType.HP_FIXED_VALUE, 99.9f, "99")]
    [InlineData(AttributeType.SUPER_SKILL, 3f, "")]
    [InlineData((AttributeType)77, 1f, "77")]
    public void Attribute_values_as_text(AttributeType type, float value, string text) =>
        Assert.Equal(text, AttributeTool.GetAttributeValueDesc(type, value));

    /// <summary>
    /// A line is the attribute's name, a plus sign and the value text. A type without text gives an
    /// empty line and not a lone plus sign, while NONE falls back to its enum name on both sides.
    /// </summary>
    [Theory]
    [InlineData(AttributeType.DODGE, 0.05f, "闪避率 +5%")]
    [InlineData(AttributeType.ATK_RATIO, 0.1f, "攻击 +10%")]
    [InlineData(AttributeType.HP_RESTORE_ADD_FIXED_VALUE, 12f, "生命恢复 +12")]
    [InlineData(AttributeType.SUPER_SKILL, 1f, "")]
    [InlineData(AttributeType.NONE, 1f, "NONE +NONE")]
    public void Attribute_lines_as_text(AttributeType type, float value, string text) =>
        Assert.Equal(text, AttributeTool.GetAttributeDesc(type, value));
}
