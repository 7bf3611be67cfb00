using System.ComponentModel;
using System.Diagnostics;
using Engine;

namespace Game.Framework;

/// <summary>Opens the game's store page, where the player rates it, and the feedback mail.</summary>
public static class AppTool
{
    /// <summary>The store page: a fixed address, never built from anything the player or a server gives.</summary>
    public static readonly string SCORE_PAGE_URL = "https://play.google.com/store/apps/details?id=" + Application.identifier;

    /// <summary>Hands an address to the operating system's URL handler; tests put a stand-in here.</summary>
    public static Action<string> urlOpener { get; set; } = OpenWithSystem;

    static AppTool() => Singletons.Register(() => urlOpener = OpenWithSystem);

    public static void OpenScorePage() => urlOpener(SCORE_PAGE_URL);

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
