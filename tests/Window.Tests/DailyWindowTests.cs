/*
 * Runs sample scenes in the desktop program on a virtual display and judges the screenshots by
 * colour rather than against stored pictures. Two tests pass a colour range per expected element
 * to Share and require a minimum fraction of the picture to match. The third compares two
 * screenshots taken at the same frame, one with bursts and one without. Shares and paths are
 * written to the test output before the checks that use them, so a failure can be looked up.
 */
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

[Xunit.Collection(WorldCollection.Name)]
public sealed class DailyWindowTests : EngineTest
{
    private readonly ITestOutputHelper output;

    public DailyWindowTests(ITestOutputHelper output) => this.output = output;

    private static double Share(PngImage img, Func<(byte r, byte g, byte b), bool> test)
    {
        // Every second pixel in both directions is tested, so a 720 x 1280 picture gives 360 x 640
        // = 230400 samples, and a share of 0.0005 is about 115 hits.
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
        // A run that logs errors can still write its picture, so the log is checked separately.
        Assert.DoesNotContain("[Error]", log);
        var img = PngImage.Load(shot);

        // The orange day badges of the cells in view, the claimed day's green mark and the gold countdown digits.
        double orange = Share(img, p => p.r > 200 && p.g is > 110 and < 200 && p.b < 90);
        double green = Share(img, p => p.g > 150 && p.r < 140 && p.b < 120);
        // Gold needs green above 200 and orange needs it below, so no pixel counts for both.
        double gold = Share(img, p => p.r > 220 && p.g > 200 && p.b is > 90 and < 160);
        output.WriteLine($"orange {orange:P2}, green {green:P2}, gold {gold:P2}");
        Assert.True(orange > 0.02, "no day badges");
        Assert.True(green > 0.001, "no claimed mark");
        Assert.True(gold > 0.0005, "no countdown");
    }

    [WindowFact]
    public void The_gift_window_draws_its_pack_cells_with_prices_and_badges()
    {
        var shot = DesktopRun.Screenshot(DailySampleScene.GiftName, 60, out var log);
        output.WriteLine("screenshot: " + shot);
        Assert.DoesNotContain("[Error]", log);
        var img = PngImage.Load(shot);
        double green = Share(img, p => p.g > 160 && p.r < 150 && p.b < 120);
        double red = Share(img, p => p.r > 190 && p.g < 90 && p.b < 110);
        output.WriteLine($"green {green:P2}, red {red:P2}");
        Assert.True(green > 0.01, "no buy buttons");
        Assert.True(red > 0.005, "no discount badges");
    }

    [WindowFact]
    public void Gained_coins_and_diamonds_fly_as_bursts_over_the_screen()
    {
        var before = PngImage.Load(DesktopRun.Screenshot(WidgetGalleryScene.Name, 40, out _)); // the same screen without bursts
        var shot = DesktopRun.Screenshot(DailySampleScene.FlyName, 40, out var log);
        output.WriteLine("screenshot: " + shot);
        Assert.DoesNotContain("[Error]", log);
        var after = PngImage.Load(shot);
        // Between the middle of the screen and the top bar, where the bursts fly and the gallery stands still.
        int changed = 0, seen = 0;
        // At 720 x 1280 this covers x 252 to 575 and y 102 to 639; seen counts the samples, 43578
        // there, so more than 217 must change.
        for (int y = after.Height * 8 / 100; y < after.Height / 2; y += 2)
            for (int x = after.Width * 35 / 100; x < after.Width * 80 / 100; x += 2, seen++)
            {
                var (a, b) = (after[x, y], before[x, y]);
                // The three channel differences are summed, so slight shading differences do not
                // count as change.
                if (Math.Abs(a.r - b.r) + Math.Abs(a.g - b.g) + Math.Abs(a.b - b.b) > 90) changed++;
            }
        output.WriteLine($"changed {changed * 100.0 / seen:F2} %");
        Assert.True(changed > seen / 200, "no burst in flight");
    }
}
