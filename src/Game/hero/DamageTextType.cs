namespace Game.Hero;

/// <summary>What a floating battle text says: a hit, an immunity, a dodge, a crit, a head shot, a heal or skill damage.</summary>
public enum DamageTextType { NORMAL = 0, IMMUNE = 1, DODGE = 2, CRIT = 3, HEAD_SHOT = 4, ADD_HP = 5, SKILL = 6 }
