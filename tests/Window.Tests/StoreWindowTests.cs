using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

/// <summary>The store in a real window: the chest page, the ten-pull once every piece has landed, and an offer pop-up.</summary>
public sealed class StoreWindowTests
{
    private readonly ITestOutputHelper output;

    public StoreWindowTests(ITestOutputHelper output) => this.output = output;

    private PngImage Shoot(string scene, int frames)
    {
        var shot = DesktopRun.Screenshot(scene, frames, out _);
        output.WriteLine("screenshot: " + shot);
        return PngImage.Load(shot);
    }

    [WindowFact]
    public void The_chest_page_the_ten_pull_and_the_gold_offer_are_drawn()
    {
        var chests = Shoot("store-chest", 100);
        // The blue chest's card on the left, the purple one on the right.
        double blue = DesignBox.Share(chests, 40, 440, 520, 1000, p => p.b > p.r + 60);
        double purple = DesignBox.Share(chests, 560, 440, 1040, 1000, p => p.r > p.g + 40 && p.b > p.g + 40);
        output.WriteLine($"blue {blue:P0} purple {purple:P0}");
        Assert.True(blue > 0.3 && purple > 0.3, "the chest cards are missing");

        var pull = Shoot("store-multi", 420);
        // Ten cells in two rows of five, each in its quality colour.
        var cells = Enumerable.Range(0, 10).Select(i =>
            DesignBox.Share(pull, 50 + i % 5 * 202, 340 + i / 5 * 300, 220 + i % 5 * 202, 510 + i / 5 * 300, p => Math.Max(p.r, Math.Max(p.g, p.b)) > 120)).ToList();
        output.WriteLine("cells: " + string.Join(" ", cells.Select(c => c.ToString("P0"))));
        Assert.All(cells, c => Assert.True(c > 0.4, "a ten-pull cell is empty"));

        var offer = Shoot("store-offer", 60);
        double gold = DesignBox.Share(offer, 430, 700, 650, 920, p => p.r > 200 && p.g > 140 && p.b < 120);
        output.WriteLine($"gold coin {gold:P0}");
        Assert.True(gold > 0.3, "no gold in the gold offer");
    }
}
