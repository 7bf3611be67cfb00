/*
 * Computes a hero's stats from its table row, the heroes' extras, the worn pieces and the talents.
 * HeroExtras and EquipLines yield single contributions, the Get...Attribute methods add them up,
 * and H, E and T pass those sums to the public getters. The four main stats go through Growth,
 * dodge chances are multiplied out instead of added, and passive skills are collected as ids.
 * Results are worked out from the live models on each call, so they follow a level-up or a change
 * of equipment at once.
 */
namespace Game.State;

/// <summary>
/// A hero's attributes outside battle, computed from its row and level, every hero's level-gated extras, the
/// worn pieces and the talents. Nothing is cached.
/// </summary>
public static partial class AttributeTool
{
    private static HeroModel Heroes => HeroModel.inst;
    private static EquipModel Equips => EquipModel.inst;
    private static TalentModel Talents => TalentModel.inst;

    /// <summary>
    /// Gates 2 and 4 serve only the hero that owns the row; gates 1 and 3 serve every hero.
    /// Reaching the level itself is enough.
    /// </summary>
    private const int AllHeroLevel1 = 20, OwnLevel2 = 40, AllHeroLevel3 = 60, OwnLevel4 = 80;

    /// <summary>The hero levels at which the four extra attributes of a hero's row start to apply.</summary>
    public static readonly IReadOnlyList<int> HeroExtraLevels = [AllHeroLevel1, OwnLevel2, AllHeroLevel3, OwnLevel4];

    /// <summary>The level-gated extra values of a type that apply to this hero, one per source.</summary>
    private static IEnumerable<float> HeroExtras(HeroInfoNew record, AttributeType type)
    {
        var row = Heroes.GetHeroData(record.heroId);
        if (row != null)
        {
            // The hero's own extras are gated by the level in the record passed in, while the
            // shared ones below use the level that GetHeroInfo returns.
            if (row.attributeType2 == type && record.heroLv >= OwnLevel2) yield return row.attributeValue2;
            if (row.attributeType4 == type && record.heroLv >= OwnLevel4) yield return row.attributeValue4;
        }
        // This walk includes the hero itself. A hero at level 45 gives its first value to all
        // heroes and its second to itself; its third and fourth are still closed.
        foreach (var (id, other) in Heroes.dicHeroData)
        {
            var info = Heroes.GetHeroInfo(id);
            if (info == null) continue;
            if (other.attributeType1 == type && info.heroLv >= AllHeroLevel1) yield return other.attributeValue1;
            if (other.attributeType3 == type && info.heroLv >= AllHeroLevel3) yield return other.attributeValue3;
        }
    }

    /// <summary>The worn pieces' lines of a type, in slot order: base lines raised by the talents' enhancement, extra lines as they are.</summary>
    private static IEnumerable<float> EquipLines(AttributeType type)
    {
        // Only the base line below is raised: with an enhancement of 0.1, a base of 100 and 10 per
        // level, a level 3 piece yields 1.1 * (100 + 20) = 132.
        float enhance = GetTalentAttribute(AttributeType.EQUIP_BASE_ENHANCE);
        foreach (var piece in Equips.lstEquippedEquipInfo)
        {
            if (piece == null) continue;
            var row = Equips.GetEquipData(piece.equipId);
            if (row == null) continue;
            if (row.baseAttributeType == type)
                yield return (1 + enhance) * (row.baseAttributeValue + row.baseAttributeValueUpgradeAdd * (piece.equipLv - 1));
            // These are separate tests, so one piece can yield several lines of the same type.
            if (row.extraAttributeType1 == type) yield return row.extraAttributeValue1;
            if (row.extraAttributeType2 == type) yield return row.extraAttributeValue2;
            if (row.extraAttributeType3 == type) yield return row.extraAttributeValue3;
        }
    }

    public static float GetHeroExtraAttribute(HeroInfoNew record, AttributeType type)
    {
        float sum = 0;
        foreach (var v in HeroExtras(record, type)) sum += v;
        return sum;
    }

    public static float GetEquipAttribute(AttributeType type)
    {
        float sum = 0;
        foreach (var v in EquipLines(type)) sum += v;
        return sum;
    }

    public static float GetTalentAttribute(AttributeType type)
    {
        float sum = 0;
        // Table rows and saved levels are matched by index, so both lists must keep the same
        // order; the shorter one sets the limit.
        int count = Math.Min(Talents.lstTalentData.Count, Talents.lstTalentInfo.Count);
        for (int i = 0; i < count; i++)
        {
            var row = Talents.lstTalentData[i];
            int level = Talents.lstTalentInfo[i].talentLv;
            // Level 0 adds nothing and level 1 adds the base alone; a base of 10 with 5 per level
            // gives 20 at level 3.
            if (row.attributeType == type && level > 0) sum += row.baseAttributeValue + row.upgradeAttributeValue * (level - 1);
        }
        return sum;
    }

    private static float H(HeroInfoNew r, AttributeType t) => GetHeroExtraAttribute(r, t);
    private static float E(AttributeType t) => GetEquipAttribute(t);
    private static float T(AttributeType t) => GetTalentAttribute(t);

    private static float Growth(HeroInfoNew record, Func<HeroData, int> init, Func<HeroData, int> add, AttributeType fixedType, AttributeType ratioType)
    {
        var row = Heroes.GetHeroData(record.heroId);
        // Level 1 gives the initial value alone. Without a table row this part is 0 and only the
        // flat bonuses remain.
        int tableValue = row == null ? 0 : init(row) + add(row) * (record.heroLv - 1);
        // Ratios add up first and then scale the flat sum: a table value of 140, flat bonuses of
        // 20 and ratios of 0.25 give 1.25 * 160 = 200. Talents enter through the fixed type only.
        return (1 + H(record, ratioType) + E(ratioType)) * (tableValue + H(record, fixedType) + E(fixedType) + T(fixedType));
    }

    public static float GetBaseAtk(HeroInfoNew record) =>
        Growth(record, r => r.atkInit, r => r.atkUpgradeAdd, AttributeType.ATK_FIXED_VALUE, AttributeType.ATK_RATIO);

    public static float GetBaseSuperSkill(HeroInfoNew record) =>
        Growth(record, r => r.superSkillInit, r => r.superSkillUpgradeAdd, AttributeType.SUPER_SKILL_FIXED_VALUE, AttributeType.SUPER_SKILL_RATIO);

    public static float GetBaseHp(HeroInfoNew record) =>
        Growth(record, r => r.hpInit, r => r.hpUpgradeAdd, AttributeType.HP_FIXED_VALUE, AttributeType.HP_RATIO);

    public static float GetBaseDef(HeroInfoNew record) =>
        Growth(record, r => r.defInit, r => r.defUpgradeAdd, AttributeType.DEF_FIXED_VALUE, AttributeType.DEF_RATIO);

    /// <summary>
    /// The choice between these two helpers decides whether a talent of that type counts: HE leaves
    /// talents out, HET adds them.
    /// </summary>
    private static float HE(HeroInfoNew r, AttributeType t) => H(r, t) + E(t);
    private static float HET(HeroInfoNew r, AttributeType t) => H(r, t) + E(t) + T(t);

    /// <summary>
    /// Every hero starts from 0.15, so extras of 0.05 and pieces of 0.1 give 0.3. No upper limit is
    /// applied here.
    /// </summary>
    public static float GetBaseCrit(HeroInfoNew r) => H(r, AttributeType.CRIT) + 0.15f + E(AttributeType.CRIT);
    public static float GetBaseCritDamageRatio(HeroInfoNew r) => H(r, AttributeType.CRIT_DAMAGE_RATIO) + 1.5f + E(AttributeType.CRIT_DAMAGE_RATIO);
    public static float GetBaseAtkRate(HeroInfoNew r) => HET(r, AttributeType.ATTACK_RATE_RATIO);
    public static float GetBaseDamageReductionRatio(HeroInfoNew r) => HE(r, AttributeType.DAMAGE_REDUCTION_RATIO);
    public static float GetBaseCollideDamageReductionRatio(HeroInfoNew r) => HE(r, AttributeType.COLLIDE_DAMAGE_REDUCTION_RATIO);
    public static float GetBaseBulletDamageReductionRatio(HeroInfoNew r) => HE(r, AttributeType.BULLET_DAMAGE_REDUCTION_RATIO);
    public static float GetBaseTrapDamageReductionRatio(HeroInfoNew r) => HE(r, AttributeType.TRAP_DAMAGE_REDUCTION_RATIO);
    public static float GetBaseHpRestorAddFixedValue(HeroInfoNew r) => HET(r, AttributeType.HP_RESTORE_ADD_FIXED_VALUE);
    public static float GetBaseHpRestorRatio(HeroInfoNew r) => H(r, AttributeType.HP_RESTORE_RATIO) + 1 + E(AttributeType.HP_RESTORE_RATIO);

    public static float GetDamageAddForMonsterOnGround(HeroInfoNew r) => HE(r, AttributeType.DAMAGE_ADD_FOR_MONSTER_ON_GROUND);
    public static float GetDamageAddForMonsterInAir(HeroInfoNew r) => HE(r, AttributeType.DAMAGE_ADD_FOR_MONSTER_IN_AIR);
    public static float GetDamageAddForShortRangeMonster(HeroInfoNew r) => HE(r, AttributeType.DAMAGE_ADD_FOR_SHORT_RANGE_MONSTER);
    public static float GetDamageAddForLongRangeMonster(HeroInfoNew r) => HE(r, AttributeType.DAMAGE_ADD_FOR_LONG_RANGE_MONSTER);

    /// <summary>
    /// Gives a factor to multiply by, not a share: no bonus gives 1, and 0.1 from heroes plus 0.2
    /// from pieces gives 1.3. HE gives 0 when there is no bonus.
    /// </summary>
    private static float OnePlus(HeroInfoNew r, AttributeType t) => H(r, t) + 1 + E(t);
    public static float GetDamageAddForMonsterOnGroundRatio(HeroInfoNew r) => OnePlus(r, AttributeType.DAMAGE_ADD_FOR_MONSTER_ON_GROUND_RATIO);
    public static float GetDamageAddForMonsterInAirRatio(HeroInfoNew r) => OnePlus(r, AttributeType.DAMAGE_ADD_FOR_MONSTER_IN_AIR_RATIO);
    public static float GetDamageAddForShortRangeMonsterRatio(HeroInfoNew r) => OnePlus(r, AttributeType.DAMAGE_ADD_FOR_SHORT_RANGE_MONSTER_RATIO);
    public static float GetDamageAddForLongRangeMonsterRatio(HeroInfoNew r) => OnePlus(r, AttributeType.DAMAGE_ADD_FOR_LONG_RANGE_MONSTER_RATIO);

    /// <summary>
    /// Base HP of 600 restores 200, and each further 20 HP adds 1: 1600 HP gives 250. Flat bonuses
    /// come on top, unscaled.
    /// </summary>
    public static float GetBattleLevelUpRestoreHp(HeroInfoNew r) =>
        (GetBaseHp(r) - 600) * 0.05f + 200 + HET(r, AttributeType.BATTLE_LEVEL_UP_RESTORE_HP);

    public static float GetEnergyAddRatio(HeroInfoNew r) => OnePlus(r, AttributeType.ENERGY_ADD_RATIO);
    public static float GetBulletBackDamageAddRatio(HeroInfoNew r) => HE(r, AttributeType.BULLET_BACK_DAMAGE_ADD_RATIO);
    public static float GetNormalEnemyHeadShotRatio(HeroInfoNew r) => HE(r, AttributeType.NORMAL_ENEMY_HEADSHOT_RATIO);

    /// <summary>Dodge chances of the hero extras combined: 1 minus the product of the chances to miss.</summary>
    public static float GetHeroExtraDodge(HeroInfoNew record)
    {
        // Two chances of 0.1 give 1 - 0.9 * 0.9 = 0.19, not 0.2. With no source the product stays
        // 1 and the result is 0.
        float miss = 1;
        foreach (var v in HeroExtras(record, AttributeType.DODGE)) miss *= 1 - v;
        return 1 - miss;
    }

    /// <summary>Dodge chances of the worn pieces combined the same way.</summary>
    public static float GetEquipDodge()
    {
        float miss = 1;
        // A base dodge line arrives here already raised by the talents' enhancement.
        foreach (var v in EquipLines(AttributeType.DODGE)) miss *= 1 - v;
        return 1 - miss;
    }

    /// <summary>
    /// Heroes and pieces count as independent chances too: 0.2 and 0.1 give 1 - 0.8 * 0.9 = 0.28.
    /// </summary>
    public static float GetBaseDodge(HeroInfoNew record) => 1 - (1 - GetHeroExtraDodge(record)) * (1 - GetEquipDodge());

    /// <summary>The hero's two passive skills, then those of the worn pieces, without repeats, known skills only.</summary>
    public static List<int> GetBasePassiveSkill(HeroInfoNew record)
    {
        var ids = new List<int>();
        void Add(int id)
        {
            // The first occurrence keeps its place, so the hero's own skills stay in front.
            if (!ids.Contains(id)) ids.Add(id);
        }
        var row = Heroes.GetHeroData(record.heroId);
        if (row != null)
        {
            Add(row.passiveSkill1);
            Add(row.passiveSkill2);
        }
        foreach (var piece in Equips.lstEquippedEquipInfo)
        {
            var equip = piece == null ? null : Equips.GetEquipData(piece.equipId);
            if (equip == null) continue;
            // For this type the value column holds a skill id, not an amount, so it is read
            // directly and not summed through EquipLines.
            if (equip.extraAttributeType1 == AttributeType.PASSIVE_SKILL) Add((int)equip.extraAttributeValue1);
            if (equip.extraAttributeType2 == AttributeType.PASSIVE_SKILL) Add((int)equip.extraAttributeValue2);
            if (equip.extraAttributeType3 == AttributeType.PASSIVE_SKILL) Add((int)equip.extraAttributeValue3);
        }
        // Ids without a row in SkillModel are dropped here, whether they came from the hero or a
        // piece.
        return ids.Where(id => SkillModel.inst.GetSkillData(id) != null).ToList();
    }

    /// <summary>
    /// Only talents count: none gives 1, and a total of 0.2 gives 1.2.
    /// </summary>
    public static float GetTimeRewardRatio() => 1 + T(AttributeType.TIME_REWARD_ADD_RATIO);
}
