/*
 * Describes a buff as data: what it does, how a repeat stacks and what ends it, each chosen by an
 * enum whose zero member means none.
 */
namespace Game.State;

public enum BuffStackType { None = 0, Replace = 1, StackTime = 2, StackCount = 3, ExistAll = 4 }

public enum BuffRemoveType { NONE = 0, TIMEOUT = 1, ABOVE_HP_RATIP = 2 }

/// <summary>
/// The values jump from 9 to 1001, so they cannot serve as positions in an array sized by the
/// number of members.
/// </summary>
public enum BuffType
{
    NONE = 0, ADD_FIXED_ATTRIBUTE = 1, ADD_FOLLOW_HP_ATTRIBUTE = 2, INVINCIBLE = 3, IMMUNE_BULLET_DAMAGE = 4,
    IMMUNE_COLLIDE_DAMAGE = 5, IMMUNE_CONTROL = 6, CHANGE_MODEL_COLOR = 7, IMMUNE_FROZE = 8, IMMUNE_PARALYSIS = 9,
    FROZE = 1001, DAMAGE_OVER_TIME = 1002, PARALYSIS = 1003,
}

/// <summary>A timed or conditional state on a unit.</summary>
public sealed class BuffData
{
    public int buffId;
    public BuffStackType buffStackType;
    public float stackValue;
    public BuffType buffType;
    public float buffValue1;
    public float buffValue2;
    public float buffValue3;
    public float buffValue4;
    public BuffRemoveType buffRemoveType;
    public float buffRemoveValue;
    public string buffEffectResourcePath = "";
    public string buffSound = "";
}
