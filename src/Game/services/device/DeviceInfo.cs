using System.Globalization;
using System.Runtime.InteropServices;

namespace Game.Services;

/// <summary>What the engine reports about the device: its model text and the system language.</summary>
public static class DeviceInfo
{
    private static string? model;
    private static CultureInfo? language;

    static DeviceInfo() => Singletons.Register(() =>
    {
        model = null;
        language = null;
    });

    /// <summary>"n/a" when the engine cannot tell; on the desktop the operating system's description.</summary>
    public static string deviceModel
    {
        get => model ??= "Desktop " + RuntimeInformation.OSDescription;
        set => model = value;
    }

    public static CultureInfo systemLanguage
    {
        get => language ?? CultureInfo.CurrentUICulture;
        set => language = value;
    }
}
