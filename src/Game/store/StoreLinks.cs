namespace Game.Store;

/// <summary>
/// The features the store reaches that live elsewhere and may not exist yet: battles entered, the tutorial
/// guide, the daily and weekly gifts and the season token. Each feature fills its link when it exists; until
/// then a link answers a neutral value (no battle entered, no guide running) or does nothing. A fresh world
/// starts with the neutral links again.
/// </summary>
public static class StoreLinks
{
    static StoreLinks() => Singletons.Register(Reset);

    /// <summary>Section battles the player has entered.</summary>
    public static Func<int> EnterBattleCount { get; set; } = () => 0;

    /// <summary>The key of the guide step in progress; null or empty when none runs.</summary>
    public static Func<string?> CurrGuideKey { get; set; } = () => null;

    /// <summary>Records a daily or weekly gift goods as bought for its period.</summary>
    public static Action<string>? BuyDailyGiftGoods { get; set; }
    public static Action<string>? BuyWeeklyGiftGoods { get; set; }

    /// <summary>Marks the season token as held, tells the season's listeners and reports where its window came from.</summary>
    public static Action? BuyMatchToken { get; set; }

    /// <summary>The short text floating over the screens ("购买成功", "购买失败").</summary>
    public static Action<string> ShowFloatText { get; set; } = DefaultFloatText;

    /// <summary>The light game tip.</summary>
    public static Action<string> ShowTip { get; set; } = DefaultFloatText;

    private static void DefaultFloatText(string text) => GameTool.ShowGameTip(text, GameTool.GameTipBgStyle.Light);

    private static void Reset()
    {
        EnterBattleCount = () => 0;
        CurrGuideKey = () => null;
        BuyDailyGiftGoods = BuyWeeklyGiftGoods = null;
        BuyMatchToken = null;
        ShowFloatText = ShowTip = DefaultFloatText;
    }
}
