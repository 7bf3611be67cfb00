/*
 * Runs one scene three times with only the GAME_DEV_ROOM variable changed, then compares the
 * screenshots. The "fresh" picture is the reference and must first show enough pixels off the
 * scene's background, since three blank pictures would also match one another. The "room" and
 * "reused" pictures must then equal it in every pixel, with no tolerance.
 */
using Game.DevTools;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

/// <summary>
/// Enemy copies that waited switched off look, when they come out, exactly as copies the drawing meets for the first
/// time: whether it made room for them at load, or hands them what other figures left when they went.
/// </summary>
public sealed class FigureRoomWindowTests
{
    private readonly ITestOutputHelper output;

    public FigureRoomWindowTests(ITestOutputHelper output) => this.output = output;

    [WindowFact]
    public void Copies_readied_at_load_or_drawn_with_figures_let_go_look_as_copies_drawn_fresh()
    {
        var shots = new Dictionary<string, PngImage>();
        foreach (var how in new[] { "fresh", "room", "reused" })
        {
            var shot = DesktopRun.Screenshot(FigureRoomScene.Name, FigureRoomScene.ShowAt + 12, out var log,
                env: new Dictionary<string, string> { ["GAME_DEV_ROOM"] = how });
            Assert.DoesNotContain("@FigureRoom no template", log);
            shots[how] = PngImage.Load(shot);
        }
        var fresh = shots["fresh"];
        var bg = FigureRoomScene.Background;
        // Adding 0.5 before the cast rounds to the nearest byte: a channel of 0.5 gives 127.5 +
        // 0.5 = 128.
        var background = ((byte)(bg.r * 255 + 0.5f), (byte)(bg.g * 255 + 0.5f), (byte)(bg.b * 255 + 0.5f));
        int figurePixels = 0;
        for (int y = 0; y < fresh.Height; y++)
            for (int x = 0; x < fresh.Width; x++)
                if (Far(fresh[x, y], background)) figurePixels++;
        output.WriteLine($"{figurePixels} pixels show the copies");
        Assert.True(figurePixels > 20_000, $"the copies hardly show: {figurePixels} pixels off the background");

        foreach (var how in new[] { "room", "reused" })
        {
            var other = shots[how];
            // The loop below indexes both pictures with the fresh one's bounds, so the sizes must
            // agree first.
            Assert.Equal((fresh.Width, fresh.Height), (other.Width, other.Height));
            int differing = 0;
            for (int y = 0; y < fresh.Height; y++)
                for (int x = 0; x < fresh.Width; x++)
                    if (fresh[x, y] != other[x, y]) differing++;
            Assert.True(differing == 0, $"{differing} pixels differ between the copies drawn fresh and {how}");
        }
    }

    /// <summary>
    /// Sums the channel differences: 4 + 4 + 4 = 12 is still background, 5 + 4 + 4 = 13 is a
    /// figure.
    /// </summary>
    private static bool Far((byte r, byte g, byte b) p, (byte r, byte g, byte b) q) =>
        Math.Abs(p.r - q.r) + Math.Abs(p.g - q.g) + Math.Abs(p.b - q.b) > 12;
}
