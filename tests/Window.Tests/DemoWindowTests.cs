using System.Numerics;
using Engine;
using Game;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

[Xunit.Collection(WorldCollection.Name)]
public sealed class DemoWindowTests : EngineTest
{
    private readonly ITestOutputHelper output;

    public DemoWindowTests(ITestOutputHelper output) => this.output = output;

    [WindowFact]
    public void Under_a_load_of_300_bullets_and_50_more_figures_the_demo_stays_within_its_draw_call_budget()
    {
        // On the fixed step: the swarm stands where it does at frame 90 on an idle machine, however long the frames took.
        var (last, most) = DesktopRun.DrawCalls(DemoScene.Name, 90, ["--swarm", "300,50", "--fixed-step", "--seed", "1"], null, out var log);
        output.WriteLine(log);
        // Every figure is one draw and the map a few; without merging it was some 500.
        Assert.InRange(last, 53, most);
        Assert.True(most < 150, $"{last} draws, at most {most}");
    }

    [WindowFact]
    public void The_demo_draws_lit_enemies_in_their_colours_over_the_grid()
    {
        // Early, before the first bolt lands, so no enemy is flashing white.
        var shot = DesktopRun.Screenshot(DemoScene.Name, 12, out _);
        output.WriteLine("screenshot: " + shot);
        var img = PngImage.Load(shot);

        // Build the same scene headless to learn where the standing enemies sit on screen.
        Screen.SetSize(img.Width, img.Height);
        DemoScene.Register();
        GameBoot.Configure(World, new BootOptions(Scene: DemoScene.Name));
        Host.Step();
        var cam = Camera.main!;
        var enemies = Engine.Object.FindAllOfType<DemoEnemy>();
        Assert.Equal(3, enemies.Count);
        var colours = new List<(int r, int g, int b)>();
        foreach (var e in enemies)
        {
            var body = e.transform.Find("Body")!.gameObject.GetComponent<MeshRenderer>()!;
            var s = cam.WorldToScreen(body.transform.position);
            var c = img.Average((int)s.X, img.Height - 1 - (int)s.Y, 5);
            output.WriteLine($"enemy {body.color.ToHtml()} drawn as {c}");
            colours.Add(c);
            // The body is lit: its dominant channel matches the colour it was given.
            var want = body.color;
            int wantMax = want.r >= want.g && want.r >= want.b ? 0 : want.g >= want.b ? 1 : 2;
            int[] got = [c.r, c.g, c.b];
            Assert.Equal(wantMax, Array.IndexOf(got, got.Max()));
        }
        Assert.Equal(3, colours.Distinct().Count());
        var floor = img.Average(img.Width / 2, img.Height * 4 / 5, 3);
        Assert.True(floor.b > floor.r, $"floor {floor} is not the blue-grey grid");
    }
}
