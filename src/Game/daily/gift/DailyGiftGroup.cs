namespace Game.Daily;

/// <summary>The gift window's tabs, in the order of its page controller.</summary>
public enum DailyGiftGroup
{
    DAILY_GIFT = 0,
    WEEKLY_GIFT = 1,
    FIRST_PAY_GIFT = 2,
}
