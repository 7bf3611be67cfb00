namespace Game.Framework;

/// <summary>Fixed facts about the platform the game is built for: a phone of one platform, with no notch.</summary>
public static class PlatformTool
{
    public const bool isIOS = false;
    public const bool isAndroid = true;

    /// <summary>Whether the screen has a notch; the screens' top spacers are sized from it.</summary>
    public const bool hasBangs = false;

    /// <summary>Height of the window frames' notch strip when there is a notch.</summary>
    public const int BANGS_HEIGHT = 60;
}

/// <summary>The platform's number and name; nothing reads them.</summary>
public static class Capabilities
{
    public const int Platform = 11;
    public const string Os = "Android";
}
