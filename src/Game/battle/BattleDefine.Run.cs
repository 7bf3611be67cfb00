namespace Game.State;

/// <summary>Battle constants of the run state and the formulas.</summary>
public static partial class BattleDefine
{
    /// <summary>World units per map cell.</summary>
    public const float MAP_GRID_SIZE = 0.9f;

    public const int PARALLEL_BULLET_COUNT_MAX = 2;
    public const int DARTLE_COUNT_MAX = 2;

    public const int INIT_REVIVE_TIMES = 1;

    /// <summary>The occupied cells and touching pairs the physics makes room for as a battle starts (past them it grows).</summary>
    public const int PHYSICS_ROOM_CELLS = 256, PHYSICS_ROOM_PAIRS = 256;

    /// <summary>How many battle levels draw first from the priority pool.</summary>
    public const int USE_PRIORITY_SKILL_COUNT = 6;

    /// <summary>The least damage a hit that is not dodged costs the hero.</summary>
    public const float MONSTER_DAMAGE_MIN = 50;

    /// <summary>The shield template that a shield skill calls.</summary>
    public const string SHIELD_PATH = "Perfabs/Player/hudun";

    /// <summary>The stored share, in percent, of the coin particles a dying enemy shows.</summary>
    public const string DROP_COIN_SHOW_RATIO_KEY = SavedKeys.DropCoinShowRatio;

    /// <summary>The shares the pause window offers, in the order it cycles them; the first is the default.</summary>
    public static readonly IReadOnlyList<int> LST_DROP_COIN_SHOW_RATIO = [100, 50, 25, 0];
}
