namespace Game.Store;

/// <summary>
/// The features the store reaches that live elsewhere and may not exist yet: battles entered, the tutorial
/// guide, the daily and weekly gifts, the season token and the floating text. Each feature fills its link when
/// it exists; until then a link answers a neutral value (no battle entered, no guide running) or does nothing.
/// A fresh world starts with the neutral links again.
/// </summary>
public static class StoreLinks
{
    static StoreLinks() => Singletons.Register(Reset);

    /// <summary>Section battles the player has entered.</summary>
    public static Func<int> EnterBattleCount { get; set; } = BattleEntries;

    /// <summary>The key of the guide step in progress; null or empty when none runs.</summary>
    public static Func<string?> CurrGuideKey { get; set; } = NoGuide;

    /// <summary>Records a daily or weekly gift goods as bought for its period.</summary>
    public static Action<string>? BuyDailyGiftGoods { get; set; }
    public static Action<string>? BuyWeeklyGiftGoods { get; set; }

    /// <summary>What a daily or weekly pack's card showed, taken for its grant; null when nothing was kept for it.</summary>
    public static Func<GoodsData, List<DropInfo>?>? TakeShownPack { get; set; }

    /// <summary>Marks the season token as held, tells the season's listeners and reports where its window came from.</summary>
    public static Action? BuyMatchToken { get; set; }

    /// <summary>The short text floating over the screens ("购买成功", "购买失败"), at the window layer's size 100.</summary>
    public static Action<string> ShowFloatText { get; set; } = FloatText;

    /// <summary>The light game tip.</summary>
    public static Action<string> ShowTip { get; set; } = LightTip;

    internal static int NoBattles() => 0;
    private static int BattleEntries() => BattleModel.inst.enterBattleCount;
    internal static string? NoGuide() => null;
    internal static void LightTip(string text) => GameTool.ShowGameTip(text, GameTool.GameTipBgStyle.Light);
    private static void FloatText(string text) => GameManager.SetFloatText(text, null, 100);

    private static void Reset()
    {
        EnterBattleCount = BattleEntries;
        CurrGuideKey = NoGuide;
        BuyDailyGiftGoods = BuyWeeklyGiftGoods = null;
        TakeShownPack = null;
        BuyMatchToken = null;
        ShowFloatText = FloatText;
        ShowTip = LightTip;
    }
}
