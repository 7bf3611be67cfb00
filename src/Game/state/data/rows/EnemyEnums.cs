/*
 * Names the choices that enemy and attack rows make. Enums that start at 1 have no member for 0,
 * so row fields of those types rely on initializers for a valid default.
 */
namespace Game.State;

public enum EnemyType { NORMAL = 1, ELITE = 2, BOSS = 3, TRAP = 10 }

public enum EnemyAtkRange { SHORT_RANGE = 1, LONG_RANGE = 2 }

public enum EnemyMoveWay { ON_GROUND = 1, FLY = 2 }

public enum EnemyDieEffectType { NONE = 0, CREATE_ENEMY = 1 }

/// <summary>
/// The type tells which kind of row EnemyAttackData.linkId points to, so the two must be changed
/// together.
/// </summary>
public enum EnemyAttackType { CHARGE = 1, SHOOT = 2, SUICIDE = 3, SUMMON_ENEMY = 4 }

public enum AttackChargeType { NORMAL = 0, JUMP = 1, BURROW = 2 }

public enum AttackChargeSpeedType { FIXED_SPEED = 1, FIXED_TIME = 2, FIXED_SPEED_AND_TIME = 3 }

public enum AttackChargeDirectionType
{
    FORWARD_ATTACK_TARGET = 0, RANDOM = 1, WORLD_FORWARD = 2, WORLD_BACKWARD = 3, WORLD_LEFT = 4, WORLD_RIGHT = 5,
}
