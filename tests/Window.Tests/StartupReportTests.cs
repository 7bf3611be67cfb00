using Xunit;

namespace Window.Tests;

/// <summary>The desktop program's timed start, headless and in the window: it stops at home and says how each step went.</summary>
public sealed class StartupReportTests
{
    private static readonly string[] Steps =
        ["boot, loader scene", "loader frames", "texts", "tables", "saved record", "assets, managers", "home scene"];

    private static string NewDataDir() =>
        Directory.CreateDirectory(Path.Combine(TestDataFolder.Path, "startup-" + Guid.NewGuid().ToString("N"))).FullName;

    [Fact]
    public void The_headless_start_stops_at_home_and_reports_every_step_in_order()
    {
        var program = DesktopRun.ProgramFor(GlobalDef.MAIN_SCENE);
        int code = DesktopRun.Run("dotnet", [program, "--headless", "--until-home", "--data-dir", NewDataDir()], null, out var log);
        Assert.True(code == 0, log);
        AssertReport(log);
    }

    // In the window the start is timed to the first frame that shows home, and the run ends there by itself.
    [WindowFact]
    public void The_windowed_start_stops_once_home_is_shown_and_reports_every_step_in_order()
    {
        var program = DesktopRun.ProgramFor(GlobalDef.MAIN_SCENE);
        var shot = Path.Combine(NewDataDir(), "home.png");
        int code = DesktopRun.Run("xvfb-run", ["-a", "-s", "-screen 0 1280x1440x24", "dotnet", program, "--until-home", "--screenshot", shot,
            "--data-dir", NewDataDir()], null, out var log);
        Assert.True(code == 0, log);
        AssertReport(log);
        // The last frame, shot as the run ended, is home's: not the loader's dark backdrop.
        var home = PngImage.Load(shot);
        var loader = PngImage.Load(DesktopRun.Screenshot(GlobalDef.LOADER_SCENE, 2, out _));
        int differing = 0;
        for (int y = 0; y < home.Height; y += 8)
            for (int x = 0; x < home.Width; x += 8)
                if (Math.Abs(home[x, y].r - loader[x, y].r) + Math.Abs(home[x, y].g - loader[x, y].g) + Math.Abs(home[x, y].b - loader[x, y].b) > 30) differing++;
        Assert.True(differing > home.Width * home.Height / 64 / 3, $"only {differing} sampled pixels differ from the loader's picture");
    }

    private static void AssertReport(string log)
    {
        var lines = log.Split('\n').Select(l => l.Trim()).ToList();
        var at = Steps.Select(step => lines.FindIndex(l => l.StartsWith(step + " ", StringComparison.Ordinal))).ToList();
        Assert.DoesNotContain(-1, at);
        Assert.Equal(at.Order(), at);
        var total = Assert.Single(lines, l => l.StartsWith("start-up to home: ", StringComparison.Ordinal));
        Assert.Matches(@"^start-up to home: \d+\.\d ms after \d+ frames$", total);
    }

    [Fact]
    public void A_start_that_stops_on_a_bad_table_fails_instead_of_timing_it()
    {
        // A copy of the built program, so one of its tables can be broken.
        var built = Path.GetDirectoryName(DesktopRun.ProgramFor(GlobalDef.MAIN_SCENE))!;
        var copy = NewDataDir();
        foreach (var file in Directory.EnumerateFiles(built, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(copy, Path.GetRelativePath(built, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        File.WriteAllText(Path.Combine(copy, "assets", "Data", "BuffData.json"), "[{\"buffId\":");
        int code = DesktopRun.Run("dotnet", [Path.Combine(copy, "Game.Desktop.dll"), "--headless", "--until-home", "--data-dir", NewDataDir()],
            null, out var log);
        Assert.Equal(1, code);
        Assert.Contains("start-up did not reach a started home scene", log);
        Assert.DoesNotContain("start-up to home:", log);
    }
}
