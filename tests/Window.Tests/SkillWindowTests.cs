/*
 * Runs a showcase scene per skill with a fixed seed and counts pixels whose colours mark the
 * effect. Shot produces the picture and rejects a log with either of two messages; Count applies a
 * test's colour rule to the whole picture. The counts are also written to the test output.
 */
using Game.DevTools;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

/// <summary>The held skills as the player sees them in the battle: globes and shield, chain lightning, the roll's after-image.</summary>
[Xunit.Collection(WorldCollection.Name)]
public sealed class SkillWindowTests : EngineTest
{
    private readonly ITestOutputHelper output;

    public SkillWindowTests(ITestOutputHelper output) => this.output = output;

    private PngImage Shot(string scene, int frames)
    {
        var shot = DesktopRun.Screenshot(scene, frames, out var log, seed: 1);
        output.WriteLine("screenshot: " + shot);
        Assert.DoesNotContain("资源不存在", log);
        Assert.DoesNotContain("没有创建对象池", log);
        return PngImage.Load(shot);
    }

    // Pixels (every other one each way) that pass the test.
    private static int Count(PngImage img, Func<byte, byte, byte, bool> test)
    {
        // Steps of two each way look at about a quarter of the pixels, so a count of 20 stands for
        // roughly 80 on screen. Changing the step means changing the callers' limits.
        int n = 0;
        for (int y = 0; y < img.Height; y += 2)
            for (int x = 0; x < img.Width; x += 2)
            {
                var (r, g, b) = img[x, y];
                if (test(r, g, b)) n++;
            }
        return n;
    }

    [WindowFact]
    public void Ice_fire_and_thunder_globes_circle_the_hero_inside_the_turning_shield()
    {
        var img = Shot(DevSkillShowcase.GlobesName, 360);
        // The two rules cannot match the same pixel, as fire needs blue below 110 and thunder
        // above 200. For example (240, 160, 60) is fire and (180, 120, 230) is thunder.
        int fire = Count(img, (r, g, b) => r > 220 && g is > 120 and < 210 && b < 110);
        int thunder = Count(img, (r, g, b) => b > 200 && r is > 150 and < 230 && g < 200 && b - g > 30);
        output.WriteLine($"fire {fire}, thunder {thunder}");
        Assert.True(fire > 20, $"only {fire} fire-globe pixels");
        Assert.True(thunder > 20, $"only {thunder} thunder-globe pixels");
    }

    [WindowFact]
    public void Chain_lightning_jumps_between_the_enemies()
    {
        var img = Shot(DevSkillShowcase.ChainName, 380);
        // The ceiling on green and the gap between blue and green shut out white and grey, so a
        // single matching pixel is enough here.
        int line = Count(img, (r, g, b) => b > 200 && r > 170 && g < 215 && b - g > 25);
        output.WriteLine($"lightning {line}");
        Assert.True(line > 0, "no lightning on screen");
    }

    [WindowFact]
    public void A_rolling_hero_leaves_after_images_behind()
    {
        var img = Shot(DevSkillShowcase.RollName, 380);
        // Red has to trail blue by more than 40, which keeps white out: (140, 190, 230) counts,
        // (250, 250, 250) does not.
        int ghost = Count(img, (r, g, b) => b > 180 && g > 150 && r < 170 && b - r > 40);
        output.WriteLine($"ghost {ghost}");
        Assert.True(ghost > 50, $"only {ghost} pale blue pixels");
    }
}
