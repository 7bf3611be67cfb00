using System.Diagnostics;
using Xunit;

namespace Window.Tests;

/// <summary>Runs the desktop game in a virtual display and returns its screenshot.</summary>
public static class DesktopRun
{
    /// <summary>Null when the window tests can run here; else why not (the tests then show as skipped).</summary>
    public static readonly string? MissingDisplay = OnPath("xvfb-run") ? null : "xvfb-run is not installed (apt-get install xvfb xauth); window test not run";

    /// <summary>The seed of a run that names none: without one the game seeds itself from the machine's tick count, and a
    /// scene that draws anything at random (a room's ground, a map) would show another picture in each run.</summary>
    public const int DefaultSeed = 1;

    public static string Screenshot(string scene, int frames, out string log, int? seed = null, IReadOnlyDictionary<string, string>? env = null)
    {
        // Inside the run's throw-away folder, so screenshots and saved data do not pile up in the temp folder.
        var outDir = Directory.CreateDirectory(Path.Combine(TestDataFolder.Path, "window-" + Guid.NewGuid().ToString("N")));
        return Screenshot(scene, frames, Path.Combine(outDir.FullName, "data"), out log, seed, env);
    }

    /// <summary>A run on a given data folder; with no scene, the game's own start.</summary>
    public static string Screenshot(string? scene, int frames, string dataDir, out string log, int? seed = null,
        IReadOnlyDictionary<string, string>? env = null)
    {
        if (MissingDisplay != null) throw new InvalidOperationException(MissingDisplay);
        var shot = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(dataDir))!, "shot-" + Guid.NewGuid().ToString("N") + ".png");
        var args = new List<string> { "-a", "-s", "-screen 0 1280x1440x24", "dotnet", ProgramFor(scene ?? GlobalDef.LOADER_SCENE),
            "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--fixed-step", "--screenshot", shot, "--data-dir", dataDir };
        if (scene != null) args.AddRange(["--scene", scene]);
        args.AddRange(["--seed", (seed ?? DefaultSeed).ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        Run("xvfb-run", args, env == null ? null : psi =>
        {
            foreach (var (k, v) in env) psi.Environment[k] = v;
        }, out log);
        return File.Exists(shot) ? shot : throw new InvalidOperationException("no screenshot written: " + log);
    }

    /// <summary>Runs a program to its end; its exit code, with everything it wrote. Window tests run side by side, and
    /// two virtual displays started at the same moment can pick the same number; the one that loses is started again.</summary>
    public static int Run(string exe, IEnumerable<string> args, Action<ProcessStartInfo>? adjust, out string log)
    {
        var list = args.ToList();
        for (int attempt = 0; ; attempt++)
        {
            int code = RunOnce(exe, list, adjust, out log);
            if (code == 0 || exe != "xvfb-run" || attempt == 3 || !log.Contains("Xvfb failed to start", StringComparison.Ordinal)) return code;
        }
    }

    private static int RunOnce(string exe, IEnumerable<string> args, Action<ProcessStartInfo>? adjust, out string log)
    {
        var psi = new ProcessStartInfo(exe)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in args) psi.ArgumentList.Add(a);
        adjust?.Invoke(psi);
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        // Only a guard against a hung run: the fixed step makes what a run shows independent of how long it takes.
        if (!p.WaitForExit(600_000))
        {
            p.Kill(true);
            throw new TimeoutException("the desktop run did not finish");
        }
        log = stdout.Result + stderr.Result;
        return p.ExitCode;
    }

    /// <summary>
    /// Runs a scene with a frame report (extra arguments after the report's own) and returns the draw calls of its
    /// last frame and of its busiest one, with everything it wrote.
    /// </summary>
    public static (int Last, int Most) DrawCalls(string scene, int frames, IEnumerable<string> extra, Action<ProcessStartInfo>? adjust, out string log)
    {
        var dir = Directory.CreateDirectory(Path.Combine(TestDataFolder.Path, "report-" + Guid.NewGuid().ToString("N")));
        var args = new List<string> { "-a", "-s", "-screen 0 1280x1440x24", "dotnet", ProgramFor(scene), "--scene", scene,
            "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--frame-report" };
        args.AddRange(extra);
        args.AddRange(["--data-dir", Path.Combine(dir.FullName, "data")]);
        int code = Run("xvfb-run", args, adjust, out log);
        Assert.True(code == 0, log);
        var line = log.Split('\n').Single(l => l.StartsWith("frame report 720x1280 window:", StringComparison.Ordinal));
        var calls = System.Text.RegularExpressions.Regex.Match(line, @"draw calls (\d+) \(max (\d+)\)");
        Assert.True(calls.Success, line);
        return (int.Parse(calls.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture),
            int.Parse(calls.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The game's own program for its own scenes; the developers' scenes need the host that registers them.</summary>
    public static string ProgramFor(string scene) =>
        scene is GlobalDef.LOADER_SCENE or GlobalDef.MAIN_SCENE ? Built("src/Game.Desktop", "Game.Desktop") : Built("tests/SceneHost", "SceneHost");

    private static string Built(string project, string name)
    {
        var testDir = AppContext.BaseDirectory;
        var config = testDir.Contains($"{Path.DirectorySeparatorChar}Release{Path.DirectorySeparatorChar}") ? "Release" : "Debug";
        var repo = Path.GetFullPath(Path.Combine(testDir, "..", "..", "..", "..", ".."));
        var dll = Path.Combine(repo, project, "bin", config, "net10.0", name + ".dll");
        return File.Exists(dll) ? dll : throw new FileNotFoundException("desktop build missing", dll);
    }

    private static bool OnPath(string exe) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(d => File.Exists(Path.Combine(d, exe)));
}

/// <summary>A test that opens the game's window in a virtual display; skipped, with the reason, where there is none.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (DesktopRun.MissingDisplay != null) Skip = DesktopRun.MissingDisplay;
    }
}

/// <summary>A table of window tests; skipped, with the reason, where there is no virtual display.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (DesktopRun.MissingDisplay != null) Skip = DesktopRun.MissingDisplay;
    }
}
