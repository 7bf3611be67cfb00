/*
 * Selects a claim's ratio, 1 for NORMAL and 2 otherwise, and the usage its money is reported
 * under.
 */
namespace Game.Daily;

public enum TimeRewardType
{
    NORMAL = 0,
    AD = 1,
    DIAMOND = 2,
}
