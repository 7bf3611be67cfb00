namespace Game.Battle;

public enum BattleType { SECTION_BATTLE = 0, EXPEDITION_BATTLE = 1 }

/// <summary>Events of the battle model to its own listeners.</summary>
public enum BattleEvent { SECTION_INFO_UPDATE = 0, BATTLE_GUIDE_STEP_CHANGE = 1, BATTLE_GUIDE_STATE_CHANGE = 2 }

public enum BattleGuideStep
{
    NONE = 0, BEFORE_MOVE = 1, MOVE = 2, ATTACK = 3, BEFORE_ROLL = 4, ROLL = 5, SUPER_SKILL = 6, END = 7,
    SUPER_SKILL2 = 8, SURPRISE_CHEST = 9,
}

public enum BattleGuideState { WAIT_COMPLETE = 0, COMPLETE = 1 }

/// <summary>What dealt a hit to an enemy.</summary>
public enum DamageSource { NONE = 0, BULLET = 1, SKILL = 2, SUPER_SKILL = 3 }

public enum KnockBackParam { NONE = 0, DEFAULT = 1, SPECIAL = 2 }

/// <summary>Which way a hero bullet left the volley.</summary>
public enum PlayerBulletBallisticCurve { MAIN = 0, SLANTING = 1, SIDE = 2, BACK = 3 }

/// <summary>Bit flags of the enemy damage that reaches the hero.</summary>
[Flags]
public enum EnemyDamageType { NONE = 0, COLLIDE = 1, BULLET = 2, TRAP = 4 }
