namespace Game.ProgressionScreens;

/// <summary>
/// What the hero and talent screens reach of the tutorial guide, which they do not own. The guide fills these
/// links when it exists; until then no guide step is current. A fresh world starts with the neutral links again.
/// </summary>
public static class ProgressionLinks
{
    static ProgressionLinks() => Singletons.Register(Reset);

    public static readonly Func<string> NoGuide = () => "";

    /// <summary>The current tutorial guide key, empty when no guide step is current.</summary>
    public static Func<string> CurrGuideKey { get; set; } = NoGuide;

    /// <summary>Marks a guide key complete.</summary>
    public static Action<string>? SetGuideComplete { get; set; }

    /// <summary>Raised by the guide when its current key changes.</summary>
    public static event Action? GuideChanged;

    public static void NotifyGuideChanged() => GuideChanged?.Invoke();

    private static void Reset()
    {
        CurrGuideKey = NoGuide;
        SetGuideComplete = null;
        GuideChanged = null;
    }
}
