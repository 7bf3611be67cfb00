using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

public sealed class DailyWindowTests : EngineTest
{
    private readonly ITestOutputHelper output;

    public DailyWindowTests(ITestOutputHelper output) => this.output = output;

    private static double Share(PngImage img, Func<(byte r, byte g, byte b), bool> test)
    {
        long hits = 0;
        for (int y = 0; y < img.Height; y += 2)
            for (int x = 0; x < img.Width; x += 2)
                if (test(img[x, y])) hits++;
        return hits / ((img.Width / 2.0) * (img.Height / 2.0));
    }

    [WindowFact]
    public void The_sign_in_track_draws_its_day_cells_the_claimed_mark_and_the_countdown()
    {
        var shot = DesktopRun.Screenshot(DailySampleScene.Name, 60, out var log);
        output.WriteLine("screenshot: " + shot);
        Assert.DoesNotContain("[Error]", log);
        var img = PngImage.Load(shot);

        // The orange day badges of the cells in view, the claimed day's green mark and the gold countdown digits.
        double orange = Share(img, p => p.r > 200 && p.g is > 110 and < 200 && p.b < 90);
        double green = Share(img, p => p.g > 150 && p.r < 140 && p.b < 120);
        double gold = Share(img, p => p.r > 220 && p.g > 200 && p.b is > 90 and < 160);
        output.WriteLine($"orange {orange:P2}, green {green:P2}, gold {gold:P2}");
        Assert.True(orange > 0.02, "no day badges");
        Assert.True(green > 0.001, "no claimed mark");
        Assert.True(gold > 0.0005, "no countdown");
    }
}
