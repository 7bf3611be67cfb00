/*
 * Describes expedition floors grid by grid, with the kind of each grid and its reward.
 */
namespace Game.State;

public enum ExpeditionGridType
{
    NONE = 0, NORMAL_ENEMY = 1, ELITE_ENEMY = 2, CHALLENGE_MODE_NORMAL_ENEMY = 3, CHALLENGE_MODE_ELITE_ENEMY = 4,
    BOSS_ENEMY = 5, SHORT_RANGE_ENEMY = 6, LONG_RANGE_ENEMY = 7, ON_GROUND_ENEMY = 8, FLY_ENEMY = 9,
    LIMIT_TIME_SURVIVE = 10, LIMIT_TIME_SURVIVE_ELITE = 11,
    ADD_HP = 1001, ANGEL = 1002, DEVIL = 1003, SURPRISE_CHEST = 1004, REVIVE_ANGEL = 1005,
    FINAL_REWARD = 2001,
}

/// <summary>One grid of an expedition floor, or a floor's final reward row.</summary>
public sealed class ExpeditionData
{
    public int floor;
    public int gridNumber;
    public int gridLine;
    public ExpeditionGridType gridType;
    public float limitTime;
    /// <summary>
    /// The correction factors start at 1, so a row that omits them leaves enemy strength as it is.
    /// </summary>
    public float enemyHpCorrectionFactor = 1;
    public float enemyDamageCorrectionFactor = 1;
    /// <summary>
    /// CheckSharedDrops labels grid drops and floor rewards differently, so an id used for both is
    /// reported.
    /// </summary>
    public int dropId;
    public int dropEnergy;
}
