namespace Game.Hero;

/// <summary>Where a held skill came from.</summary>
public enum SkillSource { NONE = 0, EQUIP = 1, SELECT_SKILL = 2, ANGEL = 3, DEVIL = 4, LUCKY_STAR = 5 }

public enum SkillGroupType { NORMAL = 0, POWERFUL = 1, SPECIAL = 2 }

/// <summary>When an interval effect may fire.</summary>
public enum SkillEffectTimeIntervalType { ALWAYS = 0, ONLY_BATTLE_WITH_ENEMY = 1 }

public enum SkillReticleType { None = 0, reticleFan = 1, reticleCube = 2 }

/// <summary>Skill icons and the offer pools' group numbers.</summary>
public static class SkillDefine
{
    public const string SKILL_ICON_PATH = "ui://BattleSkillIcon/{0}";
    public const string SKILL_ICON_BG_EFFECT_PATH = "Perfabs/GlowOrbBlue";

    public const int NORMAL_UPGRADE_SKILL_GROUP = 1;
    public const int NORMAL_ANGEL_SKILL_GROUP = 2;
    public const int NORMAL_DEVIL_SKILL_GROUP = 3;
    public const int LUCKT_STAR_SKILL_GROUP = 4;

    /// <summary>The priority upgrades that some battle levels draw from first.</summary>
    public const int PRIORITY_UPGRADE_SKILL_GROUP = 101;
}
