/*
 * Tells listeners which half of the held idle reward changed, coins or drops.
 */
namespace Game.Daily;

public enum TimeRewardEvent
{
    REWARD_COIN_UPDATE = 0,
    DROP_ITEM_UPDATE = 1,
}
