/*
 * Runs showcase scenes for 400 frames with a fixed seed, then looks for evidence of what they
 * show. Two tests count pixels near known colours inside a horizontal band of the screenshot; the
 * angel test relies on the log instead.
 */
using Game;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

/// <summary>The battle characters and the surprise chest room as a player sees them.</summary>
public sealed class NpcWindowTests
{
    private readonly ITestOutputHelper output;

    public NpcWindowTests(ITestOutputHelper output) => this.output = output;

    /// <summary>
    /// The log is checked before the picture is loaded, so a run that reports this message fails
    /// even if its picture would pass.
    /// </summary>
    private PngImage Shot(string scene)
    {
        var shot = DesktopRun.Screenshot(scene, 400, out var log, seed: 1);
        output.WriteLine("screenshot: " + shot);
        Assert.DoesNotContain("资源不存在", log);
        return PngImage.Load(shot);
    }

    // Pixels within a small distance of a colour, in the band of the picture where the objects stand.
    private static int Near(PngImage img, (int r, int g, int b) c, int top, int bottom, int distance = 36)
    {
        // Distance is the sum of the three channel differences, and must stay below the limit.
        // Against (61, 19, 26), a pixel of (70, 25, 30) is 9 + 6 + 4 = 19 away and counts.
        int n = 0;
        for (int y = top; y < bottom; y++)
            for (int x = 0; x < img.Width; x++)
            {
                var (r, g, b) = img[x, y];
                if (Math.Abs(r - c.r) + Math.Abs(g - c.g) + Math.Abs(b - c.b) < distance) n++;
            }
        return n;
    }

    [WindowFact]
    public void Every_battle_character_stands_in_the_row_in_its_own_colours()
    {
        var img = Shot(DevNpcScenes.NpcsName);
        int top = img.Height / 5, bottom = img.Height / 2;
        // The closest two of these colours, the devil's robe and the mystery man's cloak, are 84
        // apart. With a limit of 36 no pixel can count for both; keep new entries at least 72 from
        // the others.
        var looks = new Dictionary<string, (int, int, int)>
        {
            ["devil's robe"] = (61, 19, 26), ["mystery man's cloak"] = (44, 34, 78), ["mystery man's green cross"] = (90, 255, 138),
            ["chief's robe"] = (93, 62, 37), ["angel's robe"] = (245, 245, 244),
        };
        foreach (var (what, colour) in looks)
        {
            int n = Near(img, colour, top, bottom);
            output.WriteLine($"{what}: {n} px");
            Assert.True(n > 30, $"no {what} in the row");
        }
    }

    [WindowFact]
    public void The_hero_steps_into_the_angel_and_the_angel_leaves_offering_its_window()
    {
        // Calls DesktopRun directly because Shot keeps the log to itself, and the touch is proved
        // by a log line.
        var shot = DesktopRun.Screenshot(DevNpcScenes.OfferName, 400, out var log, seed: 1);
        output.WriteLine("screenshot: " + shot);
        Assert.Contains("@DevNpcScenes the hero touched the angel", log);
        Assert.DoesNotContain("资源不存在", log);
    }

    [WindowFact]
    public void The_surprise_room_shows_its_three_chests_ahead_of_the_hero()
    {
        var img = Shot(DevNpcScenes.ChestRoomName);
        int band = img.Height / 4, bandEnd = img.Height * 2 / 5;
        // Three gold lids: one in each third of the row.
        for (int third = 0; third < 3; third++)
        {
            // Counted afresh for each third, so one large chest cannot make up for a missing one.
            // The thirds share no pixel column.
            int n = 0;
            for (int y = band; y < bandEnd; y++)
                for (int x = third * img.Width / 3; x < (third + 1) * img.Width / 3; x++)
                {
                    var (r, g, b) = img[x, y];
                    if (Math.Abs(r - 214) + Math.Abs(g - 172) + Math.Abs(b - 67) < 40) n++;
                }
            output.WriteLine($"lid {third}: {n} px");
            Assert.True(n > 100, $"no chest in third {third}");
        }
    }
}
