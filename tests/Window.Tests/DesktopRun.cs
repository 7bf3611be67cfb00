using System.Diagnostics;

namespace Window.Tests;

/// <summary>Runs the desktop game in a virtual display and returns its screenshot, or null without one.</summary>
public static class DesktopRun
{
    public static string? Screenshot(string scene, int frames, out string log)
    {
        log = "";
        if (!OnPath("xvfb-run"))
        {
            log = "xvfb-run is not installed; window test not run";
            return null;
        }
        var testDir = AppContext.BaseDirectory;
        var config = testDir.Contains($"{Path.DirectorySeparatorChar}Release{Path.DirectorySeparatorChar}") ? "Release" : "Debug";
        var repo = Path.GetFullPath(Path.Combine(testDir, "..", "..", "..", "..", ".."));
        var dll = Path.Combine(repo, "src", "Game.Desktop", "bin", config, "net10.0", "Game.Desktop.dll");
        if (!File.Exists(dll)) throw new FileNotFoundException("desktop build missing", dll);
        // Inside the run's throw-away folder, so screenshots and saved data do not pile up in the temp folder.
        var outDir = Directory.CreateDirectory(Path.Combine(TestDataFolder.Path, "window-" + Guid.NewGuid().ToString("N")));
        var shot = Path.Combine(outDir.FullName, "shot.png");
        var psi = new ProcessStartInfo("xvfb-run")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in new[] { "-a", "-s", "-screen 0 1280x1440x24", "dotnet", dll, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture),
                     "--scene", scene, "--screenshot", shot, "--data-dir", Path.Combine(outDir.FullName, "data") })
            psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(120_000))
        {
            p.Kill(true);
            throw new TimeoutException("the desktop run did not finish");
        }
        log = stdout.Result + stderr.Result;
        return File.Exists(shot) ? shot : throw new InvalidOperationException("no screenshot written: " + log);
    }

    private static bool OnPath(string exe) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(d => File.Exists(Path.Combine(d, exe)));
}
