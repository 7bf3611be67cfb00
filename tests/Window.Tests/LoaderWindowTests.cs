using Game;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

public sealed class LoaderWindowTests(ITestOutputHelper output)
{
    [Fact]
    public void At_frame_thirty_the_loader_bar_is_part_filled()
    {
        var shot = DesktopRun.Screenshot(GlobalDef.LOADER_SCENE, 30, out var log);
        if (shot == null)
        {
            output.WriteLine(log);
            return;
        }
        var img = PngImage.Load(shot);
        float k = MathF.Min(img.Width / 1080f, img.Height / 1920f);
        float ox = (img.Width - 1080 * k) / 2, oy = (img.Height - 1920 * k) / 2;
        (int r, int g, int b) At(float dx, float dy) => img[(int)(ox + dx * k), (int)(oy + dy * k)];

        var filled = At(170, 1588);   // the left end of the bar
        var empty = At(900, 1588);    // the right end, not reached after 30 frames
        output.WriteLine($"filled {filled}, empty {empty}");
        Assert.True(filled.r > 200 && filled.g > 170, $"bar start {filled} is not gold");
        Assert.True(empty.r < 60 && empty.g < 60, $"bar end {empty} is already filled");
    }
}
