using System.Numerics;
using Engine;
using Engine.UI;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

/// <summary>
/// Layered panels and outlined text are drawn directly on the first frames and from their cached pictures once they
/// have held still: the two pictures of a screen must be the same, pixel for pixel.
/// </summary>
[Xunit.Collection(WorldCollection.Name)]
public sealed class CachedPictureWindowTests : EngineTest
{
    private readonly ITestOutputHelper output;

    public CachedPictureWindowTests(ITestOutputHelper output) => this.output = output;

    [WindowFact]
    public void Cached_pictures_match_the_direct_drawing()
    {
        // Frame 2 is still drawn directly (a picture is painted after two frames of asking); by frame 40 the
        // panels, buttons and outlined titles come from their pictures.
        var direct = PngImage.Load(DesktopRun.Screenshot("UiSample", 2, out _));
        var cached = PngImage.Load(DesktopRun.Screenshot("UiSample", 40, out _));
        // The chapter bar moves every frame; everything else holds still.
        Screen.SetSize(direct.Width, direct.Height);
        UIPackage.AddPackage("UI/Sample");
        var main = (GComponent)UIPackage.CreateObject("Sample", "Main")!;
        main.MakeFullScreen();
        GRoot.inst.AddChild(main);
        var bar = main.GetChild("pgbChapter")!;
        var a = bar.LocalToGlobal(Vector2.Zero) - new Vector2(4);
        var b = bar.LocalToGlobal(new Vector2(bar.width, bar.height)) + new Vector2(4);
        int compared = 0, differing = 0;
        for (int y = 0; y < direct.Height; y++)
            for (int x = 0; x < direct.Width; x++)
            {
                if (x >= a.X && x <= b.X && y >= a.Y && y <= b.Y) continue;
                compared++;
                var (p, q) = (direct[x, y], cached[x, y]);
                // Premultiplied colour rounds a little differently when layers are blended in one texture first.
                if (Math.Abs(p.r - q.r) > 3 || Math.Abs(p.g - q.g) > 3 || Math.Abs(p.b - q.b) > 3) differing++;
            }
        output.WriteLine($"{differing} of {compared} pixels differ");
        Assert.True(differing < compared / 2000, $"{differing} of {compared} pixels differ between the direct and the cached drawing");
    }
}
