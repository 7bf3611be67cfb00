using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

/// <summary>The hero and talent screens in a real window: the figures and the draw are drawn, not just laid out.</summary>
public sealed class HeroScreensWindowTests
{
    private readonly ITestOutputHelper output;

    public HeroScreensWindowTests(ITestOutputHelper output) => this.output = output;

    private PngImage Shoot(string scene)
    {
        var shot = DesktopRun.Screenshot(scene, 90, out _);
        output.WriteLine("screenshot: " + shot);
        return PngImage.Load(shot);
    }

    [WindowFact]
    public void The_hero_page_shows_the_picked_heros_figure_in_its_colours()
    {
        var img = Shoot(HeroScreensScene.Heroes);
        // The first hero's pink coat stands in the holder above the level bar.
        double pink = DesignBox.Share(img, 140, 160, 940, 1140, p => p.r > p.g + 60 && p.r > p.b + 20);
        output.WriteLine($"pink coat: {pink:P1}");
        Assert.True(pink > 0.02, "no hero figure on the hero page");
    }

    [WindowFact]
    public void The_level_up_window_shows_its_hero_and_the_talent_page_lights_a_cell_mid_draw()
    {
        var upgrade = Shoot(HeroScreensScene.HeroUpgrade);
        double orange = DesignBox.Share(upgrade, 190, 250, 890, 1070, p => p.r > 150 && p.g > 60 && p.g < p.r - 50 && p.b < 90);
        output.WriteLine($"orange coat: {orange:P1}");
        Assert.True(orange > 0.02, "no hero figure in the level-up window");

        var talents = Shoot(HeroScreensScene.Talents);
        // The highlight lays a warm yellow over one cell of the blue grid: that cell is far warmer than the rest.
        var shares = Enumerable.Range(0, 9).Select(i =>
        {
            float x = 150 + i % 3 * 270, y = 420 + i / 3 * 340;
            return DesignBox.Share(talents, x - 12, y - 12, x + 252, y + 312, p => p.r > p.b + 30 && p.g > p.b + 20);
        }).OrderDescending().ToList();
        output.WriteLine("yellow by cell: " + string.Join(" ", shares.Select(v => v.ToString("P0"))));
        Assert.True(shares[0] > 0.3 && shares[0] > 3 * shares[1], "no cell lit during the talent draw");
    }
}
