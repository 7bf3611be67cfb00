using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

/// <summary>The character page with gear worn, the detail window and a merge in a real window.</summary>
public sealed class EquipScreensWindowTests(ITestOutputHelper output)
{
    private PngImage Shoot(string scene)
    {
        var shot = DesktopRun.Screenshot(scene, 150, out var log);
        output.WriteLine("screenshot: " + shot);
        Assert.DoesNotContain("Exception", log);
        return PngImage.Load(shot);
    }

    private static bool Green((byte r, byte g, byte b) p) => p.g > 150 && p.g > p.r + 40 && p.g > p.b + 30;

    [WindowFact]
    public void The_character_page_shows_the_worn_pieces_in_their_quality_colours_and_an_empty_badge_slot()
    {
        var img = Shoot("equip.page");
        // The green boots in the right column's first slot, the pink hat in the left column's second.
        double boots = img.DesignShare(840, 300, 1020, 480, Green);
        double hat = img.DesignShare(60, 510, 240, 690, p => p.r > 200 && p.b > 120 && p.g < p.r - 40);
        double empty = img.DesignShare(840, 720, 1020, 900, p => p.b > p.r + 20 && p.r < 80);
        output.WriteLine($"boots {boots:P0}, hat {hat:P0}, empty badge slot {empty:P0}");
        Assert.True(boots > 0.3, "no green boots in slot 1");
        Assert.True(hat > 0.2, "no pink hat in slot 3");
        Assert.True(empty > 0.6, "the second badge slot is not empty");
    }

    [WindowFact]
    public void The_detail_window_and_the_merge_window_show_their_piece_and_three_chosen_sources()
    {
        var info = Shoot("equip.info");
        // The rare weapon's blue frame and model in the display of the centred window.
        double frame = info.DesignShare(112, 352, 510, 750, p => p.b > 180 && p.r < 150);
        output.WriteLine($"blue display frame {frame:P0}");
        Assert.True(frame > 0.02, "no rare frame in the detail window"); // caught mid pop-in it shows less of the frame

        var merge = Shoot("equip.merge");
        // Three green hats fill the three source cells.
        foreach (var (x, y) in new[] { (450, 300), (200, 620), (700, 620) })
        {
            double hat = merge.DesignShare(x, y, x + 180, y + 180, Green);
            output.WriteLine($"source at {x},{y}: {hat:P0}");
            Assert.True(hat > 0.2, $"the source cell at {x},{y} is empty");
        }
    }
}
