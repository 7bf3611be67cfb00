using System.ComponentModel;
using System.Diagnostics;
using Engine;
using Game.Services;

namespace Game.Framework;

/// <summary>Opens the page where the player rates the game, and the feedback mail.</summary>
public static class AppTool
{

    /// <summary>Hands an address to the operating system's URL handler; tests put a stand-in here.</summary>
    public static Action<string> urlOpener { get; set; } = OpenWithSystem;

    static AppTool() => Singletons.Register(() => urlOpener = OpenWithSystem);

    /// <summary>
    /// The rating page of this installation's setting (<see cref="ThirdConfig.RATING_URL_VARIABLE"/>); without
    /// one nothing opens and one line says so. Nothing the player or a server gives goes into the address.
    /// </summary>
    public static void OpenScorePage()
    {
        var url = ThirdConfig.RATING_PAGE_URL;
        if (url.Length == 0)
        {
            Log.Info($"@AppTool no rating page is set ({ThirdConfig.RATING_URL_VARIABLE}); the five stars open nothing");
            return;
        }
        urlOpener(url);
    }

    // The address is the file to open, never part of a command line, so nothing in it is run as a command.
    private static void OpenWithSystem(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeMailto))
        {
            Log.Error("@AppTool refused to open an address that is neither https nor mailto: " + url);
            return;
        }
        try
        {
            using var process = Process.Start(new ProcessStartInfo { FileName = uri.AbsoluteUri, UseShellExecute = true });
        }
        catch (Exception ex) when (ex is Win32Exception or InvalidOperationException or PlatformNotSupportedException or FileNotFoundException)
        {
            Log.Warning($"@AppTool could not open {uri.AbsoluteUri}: {ex.Message}");
        }
    }
}
