namespace Game.Daily;

public static class TimeRewardDefine
{
    /// <summary>Seconds from the last claim before the next claim.</summary>
    public const int REWARD_INTERVAL_MIN = 3600;
    public const int ADD_COIN_INTERVAL = 60;
    public const int DROP_ITEM_INTERVAL = 3600;

    /// <summary>Seconds after the last claim at which accrual stops.</summary>
    public const int REWARD_TIME_MAX = 86400;
    public const int BUY_REWARD_DIAMOND = 50;
}
