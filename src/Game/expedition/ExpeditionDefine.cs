namespace Game.Expedition;

public static class ExpeditionDefine
{
    /// <summary>Passing this normal section opens the mode.</summary>
    public const int EXPEDITION_OPEN_NEED_PASS_SECTION = 3;

    /// <summary>A run lasts two days.</summary>
    public const uint EXPEDITION_INFO_RESET_INTERVAL = 172800;

    public const float RESTORE_HP_NPC_RESTORE_HP_RATIO = 0.5f;
    public const float REVIVE_NPC_RESTORE_HP_RATIO = 0.5f;

    /// <summary>The battle-map groups whose maps may serve each enemy grid, in feeding order.</summary>
    public static readonly IReadOnlyDictionary<ExpeditionGridType, string[]> DIC_GRID_BATTLE_MAP_GROUP =
        new Dictionary<ExpeditionGridType, string[]>
        {
            [ExpeditionGridType.NORMAL_ENEMY] = ["B", "E"],
            [ExpeditionGridType.ELITE_ENEMY] = ["C", "G"],
            [ExpeditionGridType.CHALLENGE_MODE_NORMAL_ENEMY] = ["A", "B"],
            [ExpeditionGridType.CHALLENGE_MODE_ELITE_ENEMY] = ["C"],
            [ExpeditionGridType.BOSS_ENEMY] = ["D", "J"],
            [ExpeditionGridType.SHORT_RANGE_ENEMY] = ["C", "G"],
            [ExpeditionGridType.LONG_RANGE_ENEMY] = ["C", "G"],
            [ExpeditionGridType.LIMIT_TIME_SURVIVE] = ["M0", "M1"],
            [ExpeditionGridType.LIMIT_TIME_SURVIVE_ELITE] = ["M2", "M3"],
        };

    public const string GRID_ACTIVATE_EFFECT_PATH = "Perfabs/Expedition/GridActivate";
    public const string GRID_ICON_HIDE_EFFECT_PATH = "Perfabs/Expedition/GridIconHide";
    public const string ARRIVE_GRID_EFFECT_PATH = "Perfabs/Expedition/ArriveGrid";
    public const string NEXT_FLOOR_TRANSFER_EFFECT_PATH = "Perfabs/PortalEffect";
    public const string HIDE_ICON_SOUND_PATH = "Sound/Expedition/HideIcon";
    public const string ARRIVE_GRID_SOUND_PATH = "Sound/Expedition/ArriveGrid";
    public const string GRID_EXPLOSION_SOUND_PATH = "Sound/Expedition/GridExplosion";
    public const string USE_HORN_SOUND_PATH = "Sound/Expedition/UseHorn";

    /// <summary>The sections that always feed the short-range, long-range and time-limit pools.</summary>
    public const int SHORT_RANGE_SECTION = 3002, LONG_RANGE_SECTION = 3001, LIMIT_TIME_SECTION = 3003;

    /// <summary>The battle level table of expedition battles.</summary>
    public const int BATTLE_LEVEL_TABLE = 101;

    /// <summary>Skill groups of the run's pools.</summary>
    public const int SKILL_GROUP_PRIORITY_UPGRADE = 101, SKILL_GROUP_UPGRADE = 1, SKILL_GROUP_ANGEL = 2,
        SKILL_GROUP_DEVIL = 3, SKILL_GROUP_LUCKY_STAR = 4;

    /// <summary>Levels whose level-up choice may offer the priority upgrade pool.</summary>
    public const int PRIORITY_BATTLE_LV_COUNT = 6;
}
