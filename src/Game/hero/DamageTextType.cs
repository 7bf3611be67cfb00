namespace Game.Hero;

/// <summary>Damage texts over a unit's head, by kind.</summary>
public enum DamageTextType { NORMAL = 0, CRIT = 1, DODGE = 2, IMMUNE = 3, ADD_HP = 4, SKILL = 5, HEAD_SHOT = 6 }
