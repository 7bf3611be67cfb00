using Xunit;

namespace Window.Tests;

/// <summary>
/// Headless runs on the fixed step with one seed play the same battle: measurements and pictures compare runs, and
/// every run writes its battle entry into the record the next one reads.
/// </summary>
public sealed class FixedStepReplayTests
{
    [Theory]
    [InlineData("battle-boss-pattern", 900)]
    [InlineData("battle", 600)]
    public void Two_runs_on_one_data_folder_with_one_seed_print_the_same_digest(string scene, int frames)
    {
        var dataDir = Directory.CreateDirectory(Path.Combine(TestDataFolder.Path, "replay-" + Guid.NewGuid().ToString("N"))).FullName;
        var first = Digest(scene, frames, dataDir);
        var second = Digest(scene, frames, dataDir);
        Assert.Contains(first, l => l.Contains(" BattleScene hero(", StringComparison.Ordinal));
        Assert.Equal(first, second);
    }

    private static List<string> Digest(string scene, int frames, string dataDir)
    {
        int code = DesktopRun.Run("dotnet", [DesktopRun.ProgramFor(scene), "--headless", "--fixed-step", "--seed", "1", "--scene", scene,
                "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--data-dir", dataDir],
            psi => psi.Environment["GAME_DEV_DIGEST"] = "50", out var log);
        Assert.True(code == 0, log);
        var lines = log.Split('\n').Select(l => l.Trim()).Where(l => l.StartsWith("digest ", StringComparison.Ordinal)).ToList();
        Assert.Equal(frames / 50, lines.Count);
        return lines;
    }
}
