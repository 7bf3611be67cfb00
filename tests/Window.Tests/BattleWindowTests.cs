using Engine;
using Game;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

[Xunit.Collection(WorldCollection.Name)]
public sealed class BattleWindowTests : EngineTest
{
    private readonly ITestOutputHelper output;

    public BattleWindowTests(ITestOutputHelper output) => this.output = output;

    [WindowFact]
    public void The_first_map_of_section_1_shows_its_floor_walls_and_door_under_the_fog()
    {
        // The developers' entry walks the hero up to just before the first map's door. On a loaded machine the walk takes
        // longer in frames and an enemy may hit the hero just as the picture is taken, washing the screen with the hurt
        // flash for a moment: such a picture is taken again, up to twice.
        PngImage img = null!;
        (int r, int g, int b) floor = default, fog = default;
        for (int attempt = 0; attempt < 3; attempt++)
        {
            var shot = DesktopRun.Screenshot(DevBattleScene.WalkName, 330, out var log, seed: 1);
            output.WriteLine("screenshot: " + shot);
            Assert.DoesNotContain("资源不存在", log);
            img = PngImage.Load(shot);
            // The most common colour over a spread of points, so that a passing enemy, coin or damage number does not decide.
            floor = Commonest(img, [0.6, 0.7, 0.8, 0.85], [0.3, 0.4, 0.5, 0.6, 0.7]);
            fog = Commonest(img, [0.15, 0.2, 0.25], [0.3, 0.4, 0.5, 0.6, 0.7]);
            output.WriteLine($"floor {floor}, fog {fog}");
            if (fog.r + fog.g + fog.b < floor.r + floor.g + floor.b - 40) break;
        }
        // The floor is one of the three grounds, lit: green, sand or slate, never the black of an empty view.
        Assert.True(floor.r + floor.g + floor.b > 200, $"floor {floor} is too dark");
        // Past the door the forward fog hides the rest of the run: darker than the floor (how much depends on the ground drawn).
        Assert.True(fog.r + fog.g + fog.b < floor.r + floor.g + floor.b - 40, $"fog {fog} against floor {floor}");

        // Walls and the door stand between the floor and the fog: along the exit line there are several colours.
        var exitLine = Enumerable.Range(0, img.Width / 8).Select(i => Coarse(img, i * 8 + 4, img.Height * 35 / 100, 2)).Distinct().Count();
        Assert.True(exitLine >= 4, $"only {exitLine} colours along the exit");
    }

    [WindowFact]
    public void A_boss_wave_started_by_the_battle_shows_the_boss_bars_and_the_boss_banner()
    {
        // The first map's walker falls to the hero's shots, the battle starts the boss's wave and the camera pans to the
        // boss: its banner crosses the middle of the screen while the boss bars stand full under the top bar. The
        // developers' entry holds the picture once the banner has grown in.
        var env = new Dictionary<string, string> { ["GAME_DEV_BOSS"] = "1", ["GAME_DEV_UNHURT"] = "1" };
        var shot = DesktopRun.Screenshot(DevBattleScene.Name, 420, out var log, seed: 1, env: env);
        output.WriteLine("screenshot: " + shot);
        Assert.DoesNotContain("[Exception]", log);
        var img = PngImage.Load(shot);
        // The banner: a red band right across the screen at 45 % of its height, in front of the boss.
        var band = Enumerable.Range(1, 9).Select(i => img.Average(img.Width * i / 10, img.Height * 435 / 1000, 4)).ToList();
        output.WriteLine("band " + string.Join(" ", band));
        Assert.All(band, c => Assert.True(c.r > c.g + 60 && c.r > c.b + 40, $"banner {c} is not red"));
        // Its boss look: the yellow words in the middle of the band.
        var words = Enumerable.Range(-30, 61).Select(dx => img[img.Width / 2 + dx * img.Width / 1000, img.Height * 448 / 1000]).ToList();
        Assert.Contains(words, c => c.r > 200 && c.g > 170 && c.b < 120);
        // The boss bars: a long red fill just under the level bar, full at the wave's start.
        var bar = Enumerable.Range(2, 7).Select(i => img.Average(img.Width * i / 10, img.Height * 183 / 1000, 2)).ToList();
        output.WriteLine("bar " + string.Join(" ", bar));
        Assert.All(bar, c => Assert.True(c.r > 150 && c.g < 90 && c.b < 90, $"boss bar {c} is not its red"));
    }

    [WindowFact]
    public void A_hit_flashes_the_hero_alone_and_a_charged_super_skill_button_keeps_its_face()
    {
        // The developers' showcase charges the super skill and answers a hit on the hero every so many frames; the
        // picture is taken a few frames after one, while the flash is bright.
        var env = new Dictionary<string, string> { ["GAME_DEV_SCREEN_SHOWCASE"] = "1" };
        var shot = DesktopRun.Screenshot(DevBattleScene.Name, 9 * DevBattleScreenShowcase.HitEveryFrames + 3, out var log, seed: 3, env: env);
        output.WriteLine("screenshot: " + shot);
        Assert.DoesNotContain("[Exception]", log);
        var img = PngImage.Load(shot);
        (int r, int g, int b) At(double x, double y) => img.Average((int)(img.Width * x), (int)(img.Height * y), 2);
        // Around the hero, in the middle of the screen, the ground flashes red.
        foreach (var (x, y) in new[] { (0.43, 0.52), (0.57, 0.6) })
        {
            var c = At(x, y);
            Assert.True(c.r > c.g + 40 && c.r > c.b + 40, $"no red flash by the hero at {x},{y}: {c}");
        }
        // Away from the hero the floor keeps its colour: nothing washes over the screen.
        foreach (var (x, y) in new[] { (0.1, 0.6), (0.2, 0.85), (0.9, 0.55) })
        {
            var c = At(x, y);
            Assert.True(Math.Min(c.r, Math.Min(c.g, c.b)) < 150, $"the floor at {x},{y} is washed out: {c}");
        }
        // The charged super-skill button shows its dark face round its mark, not a blank light disc.
        foreach (var (x, y) in new[] { (0.83, 0.9), (0.861, 0.92) })
        {
            var c = At(x, y);
            Assert.True(c.r + c.g + c.b < 330, $"the super-skill button is blank at {x},{y}: {c}");
        }
    }

    [WindowFact]
    public void The_level_up_choice_shows_three_cards_over_the_running_battle()
    {
        var env = new Dictionary<string, string> { ["GAME_DEV_SECTION"] = "2", ["GAME_DEV_CHOICE"] = "BATTLE_SELECT_SKILL" };
        var shot = DesktopRun.Screenshot(DevBattleScene.Name, 420, out var log, seed: 1, env: env);
        output.WriteLine("screenshot: " + shot);
        Assert.DoesNotContain("[Exception]", log);
        var img = PngImage.Load(shot);
        // Three cards in a row across the window's panel, each with its bright icon in the upper half of the card;
        // the panel ends a little under the cards.
        var row = new[] { 225, 540, 855 }.Select(x => Coarse(img, img.Width * x / 1080, img.Height * 845 / 1920, 6)).ToList();
        var panel = Coarse(img, img.Width / 2, img.Height * 1135 / 1920, 8);
        output.WriteLine($"icons {string.Join(" ", row)}, panel {panel}");
        Assert.True(panel.b > panel.r + 20, $"panel {panel} is not the window's blue");
        Assert.All(row, c => Assert.True(c.r + c.g + c.b > panel.r + panel.g + panel.b + 120, $"icon {c} against panel {panel}"));
    }

    [WindowFact]
    public void Sections_of_three_regions_each_show_their_own_ground_and_fog_in_the_middle_of_a_fight()
    {
        // Regions whose ground lists share no texture and whose fogs differ. The hero walks up the first map through
        // the fight, kept unhurt so that the hard sections are still fighting (and no hurt flash washes the picture).
        int[] sections = [1, 4, 9];
        // The three runs at once: each has a display of its own.
        var runs = sections.Select(section => Task.Run(() =>
        {
            var env = new Dictionary<string, string> { ["GAME_DEV_SECTION"] = section.ToString(System.Globalization.CultureInfo.InvariantCulture), ["GAME_DEV_UNHURT"] = "1" };
            var shot = DesktopRun.Screenshot(DevBattleScene.WalkName, 360, out var log, seed: 1, env: env);
            return (shot, log);
        })).ToArray();
        var looks = sections.Zip(runs, (section, run) =>
        {
            var (shot, log) = run.GetAwaiter().GetResult();
            output.WriteLine($"section {section}: {shot}");
            Assert.DoesNotContain("资源不存在", log);
            Assert.DoesNotContain("[Exception]", log);
            var img = PngImage.Load(shot);
            // The commonest colour over a spread of points: enemies, coins and damage numbers move over the floor.
            var floor = Commonest(img, [0.45, 0.55, 0.65, 0.75], [0.15, 0.3, 0.45, 0.6, 0.75]);
            var fog = Commonest(img, [0.17, 0.21, 0.25], [0.15, 0.3, 0.45, 0.6, 0.75]);
            output.WriteLine($"section {section}: floor {floor}, fog {fog}");
            Assert.True(Distance(floor, fog) >= 30, $"section {section}: fog {fog} is hard to tell from floor {floor}");
            return (section, floor, fog);
        }).ToList();
        foreach (var a in looks)
            foreach (var b in looks.Where(b => b.section > a.section))
            {
                Assert.True(Distance(a.floor, b.floor) >= 30, $"sections {a.section} and {b.section} share a floor: {a.floor} / {b.floor}");
                Assert.True(Distance(a.fog, b.fog) >= 30, $"sections {a.section} and {b.section} share a fog: {a.fog} / {b.fog}");
            }
    }

    [WindowFact]
    public void A_fight_in_section_8_draws_its_figures_shadows_water_and_fog_in_a_few_dozen_calls_at_most()
    {
        // The map holds some thirty see-through pieces (shadow patches under props and figures, water, floor
        // plates, the fog's bands and puffs) and the figures carry their edges: drawn one by one, that was 45
        // draws and more; merged by surface it stays under 30 however many stand in view.
        var (last, most) = DesktopRun.DrawCalls(DevBattleScene.Name, 600, ["--fixed-step", "--seed", "1"],
            psi => psi.Environment["GAME_DEV_SECTION"] = "8", out var log);
        output.WriteLine(log);
        // Something is drawn (the floor, the walls, the hero), and the busiest frame stays in bounds.
        Assert.InRange(last, 4, most);
        Assert.True(most < 30, $"{last} draws, at most {most}");
    }

    private static int Distance((int r, int g, int b) a, (int r, int g, int b) b) => Math.Abs(a.r - b.r) + Math.Abs(a.g - b.g) + Math.Abs(a.b - b.b);

    internal static (int r, int g, int b) Commonest(PngImage img, double[] rows, double[] columns) =>
        rows.SelectMany(y => columns.Select(x => Coarse(img, (int)(img.Width * x), (int)(img.Height * y), 4)))
            .GroupBy(c => c).OrderByDescending(g => g.Count()).First().Key;

    // Rounded down to steps of 8, so that neighbouring pixels of one surface count as one colour.
    private static (int r, int g, int b) Coarse(PngImage img, int cx, int cy, int half)
    {
        var (r, g, b) = img.Average(cx, cy, half);
        return (r / 8 * 8, g / 8 * 8, b / 8 * 8);
    }
}
