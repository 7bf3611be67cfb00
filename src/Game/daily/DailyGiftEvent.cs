/*
 * Names the gift state changes DailyGiftModel announces through SendEvent.
 */
namespace Game.Daily;

public enum DailyGiftEvent
{
    RESET_DAILY_GIFT = 0,
    GET_DAILY_FREE_GIFT = 1,
    BUY_DAILY_GIFT_GOODS = 2,
    RESET_WEEKLY_GIFT = 3,
    BUY_WEEKLY_GIFT_GOODS = 4,
    GET_FIRST_PAY_GIFT = 5,
}
