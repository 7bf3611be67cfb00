using Game;
using Game.DevTools;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

[Xunit.Collection(WorldCollection.Name)]
public sealed class ResultWindowTests : EngineTest
{
    private readonly ITestOutputHelper output;

    public ResultWindowTests(ITestOutputHelper output) => this.output = output;

    [WindowFact]
    public void A_won_battle_ends_on_the_result_with_its_gold_banner_over_the_dimmed_battle()
    {
        var img = ShootWonResult();
        // The banner across the top of the info panel is gold (left of its title); the shade below the rewards is a deep blue.
        var (r, g, b) = img.Average(img.Width * 30 / 100, img.Height * 14 / 100, 6);
        output.WriteLine($"banner {(r, g, b)}");
        Assert.True(r > 200 && g > 120 && b < 140, $"banner {(r, g, b)} is not gold");
        var (sr, sg, sb) = img.Average(img.Width / 2, img.Height * 95 / 100, 6);
        Assert.True(sr + sg + sb < 200 && sb >= sr, $"shade {(sr, sg, sb)} is not dark blue");
    }

    [WindowFact]
    public void The_win_result_has_fireworks_bursting_over_the_upper_corners_of_its_panel()
    {
        var img = ShootWonResult();
        // Upright strips (design units) beside and just inside the panel's sides, from under its top edge to above the
        // level badge: nothing there is bright but the sparks (the panel's gold rim and the record stamp lie outside them).
        (float x0, float x1)[] strips = [(0, 80), (104, 172), (908, 976), (1000, 1080)];
        static bool Bright((byte r, byte g, byte b) c) => Math.Max(c.r, Math.Max(c.g, c.b)) >= 200;
        var shares = strips.Select(s => img.DesignShare(s.x0, 260, s.x1, 768, Bright)).ToArray();
        output.WriteLine("bright shares " + string.Join(" ", shares.Select(v => v.ToString("F4", System.Globalization.CultureInfo.InvariantCulture))));
        Assert.True(shares.Average() >= 0.003, $"too few sparks over the panel's corners: {string.Join(" ", shares)}");
        // Both sides burst (the right holder mirrors the left).
        Assert.True(shares[0] + shares[1] > 0 && shares[2] + shares[3] > 0, "fireworks on one side only");
        // Sparks, not a wash: the most common colour there is still the dark field behind them.
        var field = BattleWindowTests.Commonest(img, [0.18, 0.22, 0.26, 0.3, 0.34, 0.38], [0.02, 0.05, 0.12, 0.88, 0.95, 0.98]);
        output.WriteLine($"field {field}");
        Assert.True(field.r + field.g + field.b < 330, $"field {field} is not dark");
    }

    // The result of a won battle, its rewards shown and its fireworks going.
    private PngImage ShootWonResult()
    {
        var shot = DesktopRun.Screenshot(DevBattleScene.Name, 650, out var log, seed: 1,
            env: new Dictionary<string, string> { [DevResultShowcase.EnvVar] = "win" });
        output.WriteLine("screenshot: " + shot);
        Assert.DoesNotContain("资源不存在", log);
        Assert.DoesNotContain("[Exception]", log);
        return PngImage.Load(shot);
    }
}
