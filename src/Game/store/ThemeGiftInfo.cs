namespace Game.Store;

/// <summary>The saved state of one theme gift.</summary>
public sealed class ThemeGiftInfo
{
    public bool isOpen;

    /// <summary>Start of the current (or last) opening; the minimum date before the first one.</summary>
    public DateTime lastOpenTime;

    /// <summary>Purchases left in this opening; the one bought at 1 is the guaranteed one.</summary>
    public int guaranteedLeftOpenTimes;

    public int totalBuyCount;
}
