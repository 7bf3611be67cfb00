/*
 * Holds ids to pass to calls such as CreateBuff, which look them up in BuffModel's loaded table;
 * an id without a row there is logged and adds no buff, so changing one needs a matching row.
 */
namespace Game.Hero;

/// <summary>Buff ids that the battle names itself (rows of the buff table, not buff types).</summary>
public static class BuffDefine
{
    public const int GET_DAMAGE_BUFF_ID = 1000;
    public const int INVINCIBLE_BUFF_ID = 1001;
    public const int REVIVE_INVINCIBLE_BUFF_ID = 1002;
    public const int SUPER_SKILL_INVINCIBLE_BUFF_ID = 1003;
    public const int ENEMY_IMMUNE_CONTROL = 101;
    public const int ENEMY_IMMUNE_FROZE = 102;
    public const int ENEMY_IMMUNE_PARALYSIS = 103;
    /// <summary>
    /// A time, not a row id like its neighbours.
    /// </summary>
    public const float ENEMY_DEFAULT_IMMUNE_CONTROL_TIME = 2.5f;
    public const int ENEMY_HITTED_CHANGE_COLOR = 1064;
    public const int SUPER_SKILL_HUONIAO_CHANGE_COLOR = 1065;
    public const int SUPER_SKILL_SHANDIAN_CHANGE_COLOR = 1066;
    public const int SUPER_SKILL_THUNDER_PARALYSIS_BUFF_ID = 1015;
    public const int SUPER_SKILL_THUNDER_PARALYSIS_TO_BOSS_BUFF_ID = 1061;
}
