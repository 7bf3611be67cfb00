using Xunit;

namespace Window.Tests;

/// <summary>The desktop program's timed headless start: it stops at home and says how each step went.</summary>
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
