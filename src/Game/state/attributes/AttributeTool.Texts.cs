/*
 * Turns an attribute type and its raw value into display text. GetAttributeDesc joins the name
 * from GetAttributeTypeDesc with the text from GetAttributeValueDesc, which sorts types by
 * IsPercent and IsInteger. Where a flat type and its ratio twin share one name, only the value,
 * such as "50" or "5%", tells them apart. A new attribute type has to be entered in the name
 * switch and in one of the two classifiers, or its enumeration name is shown instead.
 */
using System.Globalization;

namespace Game.State;

/// <summary>Attribute names and values as shown on the screens.</summary>
public static partial class AttributeTool
{
    /// <summary>Kinds whose values are fractions shown as percents (0.015 is 1.5 %).</summary>
    public static bool IsPercent(AttributeType type) => type switch
    {
        AttributeType.ATK_RATIO or AttributeType.SUPER_SKILL_RATIO or AttributeType.HP_RATIO or AttributeType.DEF_RATIO
            or AttributeType.CRIT or AttributeType.CRIT_DAMAGE_RATIO or AttributeType.DODGE
            or AttributeType.DAMAGE_REDUCTION_RATIO or AttributeType.COLLIDE_DAMAGE_REDUCTION_RATIO
            or AttributeType.BULLET_DAMAGE_REDUCTION_RATIO or AttributeType.HP_RESTORE_RATIO or AttributeType.ATTACK_RATE_RATIO
            or AttributeType.DAMAGE_ADD_FOR_MONSTER_ON_GROUND_RATIO or AttributeType.DAMAGE_ADD_FOR_MONSTER_IN_AIR_RATIO
            or AttributeType.DAMAGE_ADD_FOR_SHORT_RANGE_MONSTER_RATIO or AttributeType.DAMAGE_ADD_FOR_LONG_RANGE_MONSTER_RATIO
            or AttributeType.ENERGY_ADD_RATIO or AttributeType.BULLET_BACK_DAMAGE_ADD_RATIO
            or AttributeType.NORMAL_ENEMY_HEADSHOT_RATIO or AttributeType.TRAP_DAMAGE_REDUCTION_RATIO
            or AttributeType.EQUIP_BASE_ENHANCE or AttributeType.TIME_REWARD_ADD_RATIO => true,
        _ => false,
    };

    /// <summary>
    /// Kinds whose values are flat amounts. No type is in both this list and IsPercent; a type in
    /// both would read as a percent, because IsPercent is asked first. The two skill types are in
    /// neither and get their own cases in GetAttributeValueDesc.
    /// </summary>
    private static bool IsInteger(AttributeType type) => type switch
    {
        AttributeType.ATK_FIXED_VALUE or AttributeType.SUPER_SKILL_FIXED_VALUE or AttributeType.HP_FIXED_VALUE
            or AttributeType.DEF_FIXED_VALUE or AttributeType.DAMAGE_ADD_FOR_MONSTER_ON_GROUND
            or AttributeType.DAMAGE_ADD_FOR_MONSTER_IN_AIR or AttributeType.DAMAGE_ADD_FOR_SHORT_RANGE_MONSTER
            or AttributeType.DAMAGE_ADD_FOR_LONG_RANGE_MONSTER or AttributeType.HP_RESTORE_ADD_FIXED_VALUE
            or AttributeType.BATTLE_LEVEL_UP_RESTORE_HP => true,
        _ => false,
    };

    /// <summary>The attribute's name; empty for skills; the enumeration's name (or number) otherwise.</summary>
    public static string GetAttributeTypeDesc(AttributeType type) => type switch
    {
        AttributeType.ATK_FIXED_VALUE or AttributeType.ATK_RATIO => GameText.ATTRIBUTE_ATK,
        AttributeType.SUPER_SKILL_FIXED_VALUE or AttributeType.SUPER_SKILL_RATIO => GameText.ATTRIBUTE_SUPER_SKILL,
        AttributeType.HP_FIXED_VALUE or AttributeType.HP_RATIO => GameText.ATTRIBUTE_HP,
        AttributeType.DEF_FIXED_VALUE or AttributeType.DEF_RATIO => GameText.ATTRIBUTE_DEF,
        AttributeType.CRIT => GameText.ATTRIBUTE_CRIT,
        AttributeType.CRIT_DAMAGE_RATIO => GameText.ATTRIBUTE_CRIT_DAMAGE_RATIO,
        AttributeType.DODGE => GameText.ATTRIBUTE_DODGE,
        AttributeType.DAMAGE_REDUCTION_RATIO => GameText.ATTRIBUTE_DAMAGE_REDUCTION_RATIO,
        AttributeType.COLLIDE_DAMAGE_REDUCTION_RATIO => GameText.ATTRIBUTE_COLLIDE_DAMAGE_REDUCTION_RATIO,
        AttributeType.BULLET_DAMAGE_REDUCTION_RATIO => GameText.ATTRIBUTE_BULLET_DAMAGE_REDUCTION_RATIO,
        AttributeType.HP_RESTORE_RATIO or AttributeType.HP_RESTORE_ADD_FIXED_VALUE => GameText.ATTRIBUTE_HP_RESTORE_RATIO,
        AttributeType.ATTACK_RATE_RATIO => GameText.ATTRIBUTE_ATTACK_RATE_RATIO,
        AttributeType.DAMAGE_ADD_FOR_MONSTER_ON_GROUND or AttributeType.DAMAGE_ADD_FOR_MONSTER_ON_GROUND_RATIO =>
            GameText.ATTRIBUTE_DAMAGE_ADD_FOR_MONSTER_ON_GROUND,
        AttributeType.DAMAGE_ADD_FOR_MONSTER_IN_AIR or AttributeType.DAMAGE_ADD_FOR_MONSTER_IN_AIR_RATIO =>
            GameText.ATTRIBUTE_DAMAGE_ADD_FOR_MONSTER_IN_AIR,
        AttributeType.DAMAGE_ADD_FOR_SHORT_RANGE_MONSTER or AttributeType.DAMAGE_ADD_FOR_SHORT_RANGE_MONSTER_RATIO =>
            GameText.ATTRIBUTE_DAMAGE_ADD_FOR_SHORT_RANGE_MONSTER,
        AttributeType.DAMAGE_ADD_FOR_LONG_RANGE_MONSTER or AttributeType.DAMAGE_ADD_FOR_LONG_RANGE_MONSTER_RATIO =>
            GameText.ATTRIBUTE_DAMAGE_ADD_FOR_LONG_RANGE_MONSTER,
        AttributeType.BATTLE_LEVEL_UP_RESTORE_HP => GameText.ATTRIBUTE_BATTLE_LEVEL_UP_RESTOR_HP,
        AttributeType.ENERGY_ADD_RATIO => GameText.ATTRIBUTE_ENERGY_ADD_RATIO,
        AttributeType.BULLET_BACK_DAMAGE_ADD_RATIO => GameText.ATTRIBUTE_BULLET_BACK_DAMAGE_ADD_RATIO,
        AttributeType.NORMAL_ENEMY_HEADSHOT_RATIO => GameText.ATTRIBUTE_HEAD_SHOT_RATIO,
        AttributeType.TRAP_DAMAGE_REDUCTION_RATIO => GameText.ATTRIBUTE_TRAP_DAMAGE_REDUCTION_RATIO,
        AttributeType.EQUIP_BASE_ENHANCE => GameText.ATTRIBUTE_EQUIP_BASE_ENHANCE,
        AttributeType.TIME_REWARD_ADD_RATIO => GameText.ATTRIBUTE_TIME_REWARD_ADD,
        AttributeType.PASSIVE_SKILL or AttributeType.SUPER_SKILL => "",
        _ => type.ToString(),
    };

    /// <summary>Percent types as a whole percent ("15%"), integer types truncated, a passive skill as its description.</summary>
    public static string GetAttributeValueDesc(AttributeType type, float value)
    {
        // The cast cuts off the fraction, and a float product can land just under a whole number,
        // so a small amount is added first: 56.99999 still reads "57%". It is too small to round
        // up real fractions: 0.0159 reads "1%" and 0.005 reads "0%", which is where
        // GetFinePercentDesc helps.
        if (IsPercent(type)) return ((int)(value * 100 + 0.0001f)).ToString(CultureInfo.InvariantCulture) + "%";
        // The fraction is dropped, not rounded: 104.9 reads "104". The invariant culture adds no
        // group separators here.
        if (IsInteger(type)) return ((int)value).ToString(CultureInfo.InvariantCulture);
        // For a passive skill the value is a skill id, and an id without a skill row gives empty
        // text. A type that reaches the last case shows its enumeration name and its value is not
        // shown.
        return type switch
        {
            AttributeType.PASSIVE_SKILL => SkillModel.inst.GetSkillData((int)value)?.skillDesc_t ?? "",
            AttributeType.SUPER_SKILL => "",
            _ => type.ToString(),
        };
    }

    /// <summary>
    /// A percent that keeps its fraction, to two places: 0.001 reads "0.1%", 0.0125 "1.25%", 0.15 "15%". For a
    /// small step (a level's gain), where the whole-percent text would read 0.
    /// </summary>
    public static string GetFinePercentDesc(float value) =>
        Math.Round((decimal)value * 100, 2, MidpointRounding.AwayFromZero).ToString("0.##", CultureInfo.InvariantCulture) + "%";

    /// <summary>"name +value", the value text alone for a passive skill, empty when the type has no name.</summary>
    public static string GetAttributeDesc(AttributeType type, float value)
    {
        // The passive skill has to be caught before the name is looked at: its name is empty, so
        // the test below would turn its description into empty text.
        if (type == AttributeType.PASSIVE_SKILL) return GetAttributeValueDesc(type, value);
        var name = GetAttributeTypeDesc(type);
        // ATK_RATIO with 0.15 gives the attack name and " +15%", ATK_FIXED_VALUE with 30 the same
        // name and " +30". SUPER_SKILL has an empty name and so gives empty text. The plus sign is
        // fixed text, not taken from the value.
        return name.Length == 0 ? "" : name + " +" + GetAttributeValueDesc(type, value);
    }
}
