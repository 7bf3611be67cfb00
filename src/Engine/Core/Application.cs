namespace Engine;

public enum DevicePlatform { Linux, Windows, MacOS, Android, IOS, Editor }

/// <summary>Process-wide settings the host reads (frame rate, quit request, data folder).</summary>
public static class Application
{
    public static int frameRateGoal { get; set; } = 45;
    public static bool isPlaying => true;
    public static bool isFocused { get; internal set; } = true;
    public static bool isPaused { get; internal set; }
    public static bool QuitRequested { get; private set; }
    public static bool isHeadless { get; set; } = true;

    /// <summary>Developer builds carry the console, cheats and galleries.</summary>
#if DEV_BUILD
    public static bool isDevBuild => true;
#else
    public static bool isDevBuild => DevFlag;
#endif
    /// <summary>Set by the <c>--dev</c> option of a developer run.</summary>
    public static bool DevFlag { get; set; }

    public static DevicePlatform platform =>
        OperatingSystem.IsWindows() ? DevicePlatform.Windows :
        OperatingSystem.IsMacOS() ? DevicePlatform.MacOS : DevicePlatform.Linux;

    public static string version => "1.0.0";
    public static string productName => "Quiver Quest";
    public static string identifier => "studio.quiverquest";

    /// <summary>Where saved data lives: --data-dir, else GAME_DATA_DIR, else the XDG data home.</summary>
    public static string dataFolder { get; set; } = DefaultDataPath();

    /// <summary>The folder the shipped assets were copied to.</summary>
    public static string assetsPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static event Action? Quitting;

    public static void Quit()
    {
        QuitRequested = true;
    }

    internal static void RaiseQuitting() => Quitting?.Invoke();

    internal static void ResetForNewWorld()
    {
        QuitRequested = false;
        isPaused = false;
        isFocused = true;
        frameRateGoal = 45;
    }

    public static string DefaultDataPath()
    {
        var env = Environment.GetEnvironmentVariable("GAME_DATA_DIR");
        if (!string.IsNullOrEmpty(env)) return env;
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var root = !string.IsNullOrEmpty(xdg) ? xdg
            : OperatingSystem.IsWindows() ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)
            : Path.Combine(home, ".local", "share");
        return Path.Combine(root, "QuiverQuest");
    }
}

/// <summary>The window's size in pixels, as the game sees it.</summary>
public static class Screen
{
    private const int DefaultWidth = 720, DefaultHeight = 1280;

    public static int width { get; internal set; } = DefaultWidth;
    public static int height { get; internal set; } = DefaultHeight;
    public static float dpi => 96f;
    public static bool fullScreen { get; set; }

    /// <summary>Set by the host: asks the window to change size.</summary>
    public static Action<int, int, bool>? ResolutionRequested { get; set; }

    public static void SetResolution(int w, int h, bool full)
    {
        if (w <= 0 || h <= 0) return;
        fullScreen = full;
        if (ResolutionRequested != null) ResolutionRequested(w, h, full);
        else SetSize(w, h);
    }

    /// <summary>Back to the default size until a host reports its window; the host's resize hook stays.</summary>
    internal static void ResetForNewWorld()
    {
        SetSize(DefaultWidth, DefaultHeight);
        fullScreen = false;
    }

    public static void SetSize(int w, int h)
    {
        width = w;
        height = h;
    }
}
