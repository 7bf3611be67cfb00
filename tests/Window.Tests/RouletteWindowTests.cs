using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

/// <summary>The super wheel in a real window while its light travels.</summary>
public sealed class RouletteWindowTests(ITestOutputHelper output)
{
    // Slot s of the wheel: five on top, three down the right, five along the bottom, three up the left.
    private static (float x, float y) SlotXY(int s)
    {
        const float step = 192, x0 = 66, y0 = 400;
        var (cx, cy) = s <= 4 ? (s, 0) : s <= 7 ? (4, s - 4) : s <= 12 ? (12 - s, 4) : (0, 16 - s);
        return (x0 + cx * step, y0 + cy * step);
    }

    [WindowFact]
    public void Mid_spin_one_slot_carries_the_light_and_the_spin_button_is_gone()
    {
        var shot = DesktopRun.Screenshot("roulette", 40, out var log);
        output.WriteLine("screenshot: " + shot);
        Assert.DoesNotContain("Exception", log);
        var img = PngImage.Load(shot);

        static bool Light((byte r, byte g, byte b) p) => p.r > 235 && p.g > 225 && p.b > 170;
        var lit = Enumerable.Range(0, 16).Select(s =>
        {
            var (x, y) = SlotXY(s);
            return img.DesignShare(x + 20, y + 20, x + 160, y + 160, Light);
        }).ToList();
        output.WriteLine("light share by slot: " + string.Join(" ", lit.Select(v => v.ToString("P0"))));
        Assert.Equal(1, lit.Count(v => v > 0.3));

        // The spin button's orange face is hidden while the light runs; the wheel's frame is gold.
        double spin = img.DesignShare(360, 1430, 720, 1560, p => p.r > 220 && p.g > 120 && p.g < 200 && p.b < 90);
        double frame = img.DesignShare(46, 380, 1034, 396, p => p.r > 150 && p.g > 70 && p.b < 90);
        output.WriteLine($"spin button {spin:P0}, frame {frame:P0}");
        Assert.True(spin < 0.05, "the spin button shows mid-spin");
        Assert.True(frame > 0.2, "no gold frame around the wheel");
    }
}
