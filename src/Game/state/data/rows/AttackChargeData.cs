/*
 * Holds the settings of one charge, which an EnemyAttackData row reaches through its linkId.
 */
namespace Game.State;

/// <summary>Parameters of a charge, jump or burrow attack.</summary>
public sealed class AttackChargeData
{
    public int chargeId;
    /// <summary>
    /// The enum has no member for 0, so the initializer gives a row that omits this field a named
    /// value.
    /// </summary>
    public AttackChargeSpeedType chargeSpeedType = AttackChargeSpeedType.FIXED_SPEED;
    public float chargeSpeed;
    public float chargeTime;
    public AttackChargeDirectionType chargeDirectionType;
    public float chargeDistance1;
    public float chargeDistance2;
    public AttackChargeType chargeType;
    public bool playMoveAnimatorWhenMoveStart;
    public bool updateTargetPosWhenCharging;
    public string chargeAudioName = "";
}
