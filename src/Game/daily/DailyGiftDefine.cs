namespace Game.Daily;

public static class DailyGiftDefine
{
    /// <summary>The gift taken once a day for an advert.</summary>
    public const string DAILY_FREE_GIFT_ID = "500";

    /// <summary>The gift taken once, after the first purchase.</summary>
    public const string FIRST_PAY_GIFT_ID = "501";
}
