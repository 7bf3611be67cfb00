namespace Game.ProgressionScreens;

/// <summary>
/// What the hero and talent screens reach of the store and the tutorial guide, which they do not own. Each
/// feature fills its link when it exists; until then a link answers a neutral value. A fresh world starts
/// with the neutral links again.
/// </summary>
public static class ProgressionLinks
{
    static ProgressionLinks() => Singletons.Register(Reset);

    /// <summary>The catalogue price of the goods with this id; null when the catalogue has no such goods.</summary>
    public static readonly Func<string, float?> NoGoods = _ => null;
    public static readonly Func<string> NoGuide = () => "";

    public static Func<string, float?> GoodsPrice { get; set; } = NoGoods;

    /// <summary>Hands the goods with this id to the store's purchase request; nothing is granted here.</summary>
    public static Action<string>? BuyGoods { get; set; }

    /// <summary>The gold offer may show at its next chance (the player ran short of coins).</summary>
    public static Action? WantGoldOffer { get; set; }

    /// <summary>The current tutorial guide key, empty when no guide step is current.</summary>
    public static Func<string> CurrGuideKey { get; set; } = NoGuide;

    /// <summary>Marks a guide key complete.</summary>
    public static Action<string>? SetGuideComplete { get; set; }

    /// <summary>Raised by the guide when its current key changes.</summary>
    public static event Action? GuideChanged;

    public static void NotifyGuideChanged() => GuideChanged?.Invoke();

    private static void Reset()
    {
        GoodsPrice = NoGoods;
        BuyGoods = null;
        WantGoldOffer = null;
        CurrGuideKey = NoGuide;
        SetGuideComplete = null;
        GuideChanged = null;
    }
}
