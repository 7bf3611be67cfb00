/*
 * Names the numeric choices that section, map and correction rows store, so the numbers must stay
 * in step with the table data.
 */
namespace Game.State;

public enum SectionGroup { NEWBIE_GUIDE = 0, NORMAL_MODE = 1, HERO_MODE = 2, ACTIVITY = 3 }

public enum SectionMode { NORMAL = 1, CHALLENGE = 2, TIME_LIMIT_SURVIVE = 3, SURPRISE_CHEST = 4 }

public enum SectionDynamicDifficultyType
{
    NOT_DYNAMIC_DIFFICULTY = 0,
    SAME_AS_LAST_TWO_SECTION_OF_CURR_SECTION = 1,
    SAME_AS_CURR_NORMAL_SECTION = 2,
}

/// <summary>
/// Starts at 1, so a row that omits its type matches none of these.
/// </summary>
public enum SectionDynamicCorrectionFactorType { DROP_HEARD_TIMES = 1, MONSTER_DAMAGE = 2, BOSS_HP = 3 }

public enum NpcType
{
    NONE = 0, CHIEF = 1, ANGEL = 2, DEVIL = 3, BOSS_WHEEL = 4, SURPRISE_CHEST_TRANSFER = 5,
    ADD_HP_MYSTERY_MAN = 6, LUCKY_STAR = 7, PASSIVE_SKILL_STAR = 8,
}
