using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

/// <summary>The expedition's floor map with a team on it, and the team selection, in a real window.</summary>
public sealed class ExpeditionWindowTests(ITestOutputHelper output)
{
    private static double Share(PngImage img, Func<(byte r, byte g, byte b), bool> keep)
    {
        int hits = 0, all = 0;
        for (int y = 0; y < img.Height; y += 3)
            for (int x = 0; x < img.Width; x += 3, all++)
                if (keep(img[x, y])) hits++;
        return (double)hits / all;
    }

    // The floor map's night sky and deep sea. A room's icy ground is blue as well, but pale: it is not the map.
    private static bool SkyOrSea((byte r, byte g, byte b) p) => p.r < 100 && p.b > p.r + 60 && p.b > p.g + 20;

    private PngImage Shoot(string scene, int frames = 150, int? seed = null)
    {
        var shot = DesktopRun.Screenshot(scene, frames, out var log, seed);
        output.WriteLine("screenshot: " + shot);
        Assert.DoesNotContain("Exception", log);
        Assert.DoesNotContain("without a prepared run", log);
        return PngImage.Load(shot);
    }

    [WindowFact]
    public void The_floor_map_shows_green_islands_over_sky_and_sea_and_the_enemies_ahead()
    {
        var img = Shoot("expedition.map");
        double islands = Share(img, p => p.g > 150 && p.g > p.r + 40 && p.g > p.b + 40);
        double sky = Share(img, SkyOrSea);
        double enemies = Share(img, p => p.r > 200 && p.g < 150 && p.b < 120);
        output.WriteLine($"islands {islands:P1}, sky and sea {sky:P1}, enemy icons {enemies:P1}");
        Assert.True(islands > 0.01, "no green islands on the map");
        Assert.True(sky > 0.4, "the map's sky and sea do not fill the screen");
        Assert.True(enemies > 0.002, "no enemy icons ahead of the team");
    }

    [WindowFact]
    public void The_team_selection_lists_the_heroes_with_two_chosen()
    {
        var img = Shoot("expedition.team");
        double checks = Share(img, p => p.g > 150 && p.g > p.r + 40 && p.g > p.b + 30);
        output.WriteLine($"green marks and button {checks:P1}");
        Assert.True(checks > 0.01, "no selection marks or confirm button");
    }

    [WindowFact]
    public void The_battle_preview_and_the_devil_window_show_their_panels_over_the_map()
    {
        foreach (var scene in new[] { "expedition.preview", "expedition.devil" })
        {
            var img = Shoot(scene);
            // The gold frame of the centred panel and the green or red buttons.
            double gold = Share(img, p => p.r > 200 && p.g > 150 && p.b < 120);
            double button = Share(img, p => (p.g > 150 && p.g > p.r + 40) || (p.r > 180 && p.g < 110 && p.b < 120));
            output.WriteLine($"{scene}: gold {gold:P1}, buttons {button:P1}");
            Assert.True(gold > 0.005, $"no panel frame in {scene}");
            Assert.True(button > 0.01, $"no button in {scene}");
        }
    }

    [WindowTheory]
    [InlineData(1)]
    [InlineData(3)] // draws the room's ground from the ice region, pale blue
    public void A_chest_grid_opens_its_room_with_its_three_chests(int seed)
    {
        // The map, the loading window and the battle scene come first: the room stands from about frame 35.
        var room = Shoot("expedition.chest", 600, seed);
        double lids = Share(room, p => p.r > 200 && p.g > 150 && p.b < 110);
        double sky = Share(room, SkyOrSea);
        output.WriteLine($"expedition.chest, seed {seed}: chest lids {lids:P2}, the floor map's sky and sea {sky:P1}");
        Assert.True(sky < 0.3, "still on the floor map");
        Assert.True(lids > 0.005, "no chests in the room");
    }
}
