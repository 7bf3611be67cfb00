/*
 * Takes a screenshot of each home scene and judges it by the share of pixels in its buttons'
 * colours. Green, blue and purple together must pass one percent; the season scene must also show
 * over half a percent of purple.
 */
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

/// <summary>The home's own windows drawn over a returning player's home page.</summary>
[Xunit.Collection(WorldCollection.Name)]
public sealed class HomeFeatureWindowTests(ITestOutputHelper output) : EngineTest
{
    /// <summary>
    /// Samples every second pixel both ways, hence the halved sides in the divisor. An odd width of
    /// 5 visits 3 columns against 2.5, so shares are slightly approximate.
    /// </summary>
    private static double Share(PngImage img, Func<(byte r, byte g, byte b), bool> test)
    {
        long hits = 0;
        for (int y = 0; y < img.Height; y += 2)
            for (int x = 0; x < img.Width; x += 2)
                if (test(img[x, y])) hits++;
        return hits / ((img.Width / 2.0) * (img.Height / 2.0));
    }

    [WindowTheory]
    [InlineData("home.settings")]
    [InlineData("home.settings-zh")]
    [InlineData("home.achievement")]
    [InlineData("home.season")]
    public void Each_window_draws_its_panel_and_buttons(string scene)
    {
        var shot = DesktopRun.Screenshot(scene, 70, out var log);
        output.WriteLine("screenshot: " + shot);
        Assert.DoesNotContain("[Error]", log);
        var img = PngImage.Load(shot);
        double green = Share(img, p => p.g > 150 && p.r < 150 && p.b < 120);   // the switches and the claim buttons
        double blue = Share(img, p => p.b > 180 && p.r < 140 && p.g > 90);      // the language and back buttons
        double purple = Share(img, p => p.r > 120 && p.b > 180 && p.g < 110);   // the season's level badges
        output.WriteLine($"green {green:P2}, blue {blue:P2}, purple {purple:P2}");
        // The blue and purple ranges overlap, so (130, 100, 200) counts twice in this sum.
        Assert.True(green + blue + purple > 0.01, "no buttons drawn");
        if (scene == "home.season") Assert.True(purple > 0.005, "no level badges");
    }
}
