namespace Engine.RaylibHost;

/// <summary>
/// Whether a window can open at all. The windowing library crashes the process when it finds no display, so
/// the program asks first and stops with a clear line instead.
/// </summary>
public static class DisplayCheck
{
    public const string NoDisplayLine = "no display: run under a virtual display such as xvfb-run, or pass --headless";

    /// <summary>False when the desktop has no display to open a window on.</summary>
    public static bool HasDisplay() => HasDisplay(OperatingSystem.IsWindows() || OperatingSystem.IsMacOS(), Environment.GetEnvironmentVariable);

    /// <summary>The same with the platform and environment given (for tests).</summary>
    public static bool HasDisplay(bool desktopAlwaysHasOne, Func<string, string?> env)
    {
        if (desktopAlwaysHasOne) return true;
        // Our native window library speaks X11 only; a Wayland session offers it through DISPLAY as well.
        return !string.IsNullOrWhiteSpace(env("DISPLAY"));
    }
}
