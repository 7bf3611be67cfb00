namespace Engine.UI;

/// <summary>Toolkit-wide settings a game sets once at start-up.</summary>
public static class UIConfig
{
    /// <summary>The design size that the root is scaled from.</summary>
    public const float DesignWidth = 1080;
    public const float DesignHeight = 1920;

    /// <summary>
    /// The smallest text size (design units) still read with ease: 16 pixels on a 720-wide screen. A word wider
    /// than its box shrinks its text down to this size before it is broken.
    /// </summary>
    public const float LegibleTextSize = 24;

    public static string defaultFont { get; set; } = "";

    /// <summary>The default click sound of buttons (a clip object the sound player understands).</summary>
    public static object? buttonSound { get; set; }
    public static float buttonSoundVolumeScale { get; set; } = 1;

    /// <summary>Plays a clip; the game wires it to its sound service.</summary>
    public static Action<object, float>? playSound { get; set; }

    public static bool bringWindowToFrontOnClick { get; set; } = true;
    public static Color modalLayerColor { get; set; } = new(0, 0, 0, 0.6f);

    /// <summary>Measures text; the window host installs metrics from its real fonts.</summary>
    public static IFontMetrics fontMetrics { get; set; } = new HeadlessFontMetrics();

    /// <summary>Bumped when the fonts change, so text fields lay out again.</summary>
    public static int fontVersion { get; set; }

    /// <summary>A drag longer than this (design units) stops a press from counting as a click.</summary>
    public static float clickDragSensitivity { get; set; } = 10;

    /// <summary>Extra texts whose glyphs the font atlases must hold (language tables add theirs).</summary>
    public static readonly HashSet<int> extraCodepoints = new();

    /// <summary>
    /// A fresh world starts with the toolkit's defaults: the game's wiring (font, click sound, parser) belongs
    /// to the world that set it. The host's font metrics and the glyphs the atlases hold stay.
    /// </summary>
    internal static void ResetForNewWorld()
    {
        defaultFont = "";
        buttonSound = null;
        buttonSoundVolumeScale = 1;
        playSound = null;
        bringWindowToFrontOnClick = true;
        modalLayerColor = new Color(0, 0, 0, 0.6f);
        clickDragSensitivity = 10;
        UBBParser.inst = new UBBParser();
        UIStrings.Clear();
    }

    public static void AddCodepoints(string text)
    {
        foreach (var r in text.EnumerateRunes()) extraCodepoints.Add(r.Value);
    }
}
