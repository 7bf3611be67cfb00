using Game.DevTools;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

/// <summary>
/// A clipping frame cuts what it holds at its edges: shapes, a turned bar, outlined text and a clipping frame
/// inside it that runs past the outer one all end on the frame's pixels, and nothing shows past them.
/// </summary>
[Xunit.Collection(WorldCollection.Name)]
public sealed class ClipWindowTests : EngineTest
{
    private readonly ITestOutputHelper output;

    public ClipWindowTests(ITestOutputHelper output) => this.output = output;

    private static bool Near((byte r, byte g, byte b) p, Engine.Color c, int tolerance = 12) =>
        Math.Abs(p.r - c.r * 255) <= tolerance && Math.Abs(p.g - c.g * 255) <= tolerance && Math.Abs(p.b - c.b * 255) <= tolerance;

    [WindowFact]
    public void What_a_clipping_frame_holds_ends_at_its_edges()
    {
        var img = PngImage.Load(DesktopRun.Screenshot(ClipSampleScene.Name, 30, out _));
        Assert.Equal((720, 1280), (img.Width, img.Height));
        // The outer frame covers (100, 200) to (500, 500); around it (below the debug overlay), only the ground shows.
        var leaks = new List<(int X, int Y)>();
        for (int y = 110; y < 660; y++)
            for (int x = 0; x < 660; x++)
            {
                bool inside = x >= 99 && x <= 500 && y >= 199 && y <= 500;
                if (!inside && !Near(img[x, y], ClipSampleScene.Ground)) leaks.Add((x, y));
            }
        output.WriteLine($"{leaks.Count} pixels drawn past the frame; first {string.Join(" ", leaks.Take(8))}");
        Assert.Empty(leaks);

        // Inside, the fill reaches the frame's edges on every side, and the inner frame holds its blue to its own box.
        Assert.True(Near(img[101, 201], ClipSampleScene.Outer), $"top left {img[101, 201]}");
        Assert.True(Near(img[101, 380], ClipSampleScene.Outer), $"left edge {img[101, 380]}");
        Assert.True(Near(img[300, 201], ClipSampleScene.Outer), $"top edge {img[300, 201]}");
        Assert.True(Near(img[397, 450], ClipSampleScene.Outer), $"left of the inner frame {img[397, 450]}");
        Assert.True(Near(img[450, 397], ClipSampleScene.Outer), $"above the inner frame {img[450, 397]}");
        Assert.True(Near(img[402, 402], ClipSampleScene.Inner), $"inner top left {img[402, 402]}");
        Assert.True(Near(img[498, 498], ClipSampleScene.Inner), $"inner bottom right {img[498, 498]}");
        // The turned bar reaches the right edge, and the text the bottom edge, inside the frame.
        int green = 0, white = 0;
        for (int y = 200; y < 500; y++)
        {
            var p = img[498, y];
            if (p.g > 180 && p.r < 120) green++;
        }
        for (int x = 100; x < 400; x++)
            for (int y = 470; y < 500; y++)
                if (img[x, y] is { r: > 230, g: > 230, b: > 230 }) white++;
        output.WriteLine($"bar at the right edge: {green} px; text near the bottom edge: {white} px");
        Assert.True(green > 10, "the turned bar does not reach the right edge");
        Assert.True(white > 30, "the text does not reach the bottom edge");
    }
}
