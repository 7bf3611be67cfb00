using Game;
using Game.DevTools;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

public sealed class ResultWindowTests : EngineTest
{
    private readonly ITestOutputHelper output;

    public ResultWindowTests(ITestOutputHelper output) => this.output = output;

    [WindowFact]
    public void A_won_battle_ends_on_the_result_with_its_gold_banner_over_the_dimmed_battle()
    {
        var shot = DesktopRun.Screenshot(DevBattleScene.Name, 650, out var log, seed: 1,
            env: new Dictionary<string, string> { [DevResultShowcase.EnvVar] = "win" });
        output.WriteLine("screenshot: " + shot);
        Assert.DoesNotContain("资源不存在", log);
        var img = PngImage.Load(shot);
        // The banner across the top of the info panel is gold (left of its title); the shade below the rewards is a deep blue.
        var (r, g, b) = img.Average(img.Width * 30 / 100, img.Height * 14 / 100, 6);
        output.WriteLine($"banner {(r, g, b)}");
        Assert.True(r > 200 && g > 120 && b < 140, $"banner {(r, g, b)} is not gold");
        var (sr, sg, sb) = img.Average(img.Width / 2, img.Height * 95 / 100, 6);
        Assert.True(sr + sg + sb < 200 && sb >= sr, $"shade {(sr, sg, sb)} is not dark blue");
    }
}
