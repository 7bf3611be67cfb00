using Engine;
using Game;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

[Xunit.Collection(WorldCollection.Name)]
public sealed class EnemyBulletWindowTests : EngineTest
{
    private readonly ITestOutputHelper output;

    public EnemyBulletWindowTests(ITestOutputHelper output) => this.output = output;

    [WindowFact]
    public void A_boss_pattern_fills_the_view_with_hot_pink_bullets_that_stand_apart()
    {
        var shot = DesktopRun.Screenshot(DevBossPattern.Name, 500, out var log, seed: 1);
        output.WriteLine("screenshot: " + shot);
        Assert.DoesNotContain("没有创建对象池", log);
        Assert.DoesNotContain("资源不存在", log);
        var img = PngImage.Load(shot);
        int blobs = PinkBlobs(img);
        output.WriteLine($"{blobs} bullets");
        // Rings of forty go out every half second: at whatever moment the picture is taken, over thirty of them stand
        // apart in view (touching ones count once; most pictures show forty to sixty).
        Assert.True(blobs >= 30, $"only {blobs} bullets to be seen");
    }

    /// <summary>Hot pink spots of a bullet's size: neighbouring pink pixels count as one spot.</summary>
    private static int PinkBlobs(PngImage img)
    {
        var seen = new bool[img.Width, img.Height];
        int count = 0;
        var stack = new Stack<(int, int)>();
        for (int y = 0; y < img.Height; y++)
            for (int x = 0; x < img.Width; x++)
            {
                if (seen[x, y] || !Pink(img[x, y])) continue;
                int size = 0;
                stack.Push((x, y));
                seen[x, y] = true;
                while (stack.Count > 0)
                {
                    var (cx, cy) = stack.Pop();
                    size++;
                    foreach (var (nx, ny) in new[] { (cx + 1, cy), (cx - 1, cy), (cx, cy + 1), (cx, cy - 1) })
                    {
                        if (nx < 0 || ny < 0 || nx >= img.Width || ny >= img.Height || seen[nx, ny] || !Pink(img[nx, ny])) continue;
                        seen[nx, ny] = true;
                        stack.Push((nx, ny));
                    }
                }
                // a bullet is a spot of tens to a few thousand pixels; sparks are smaller, touching crowds larger
                if (size is >= 40 and <= 4000) count++;
            }
        return count;
    }

    private static bool Pink((byte r, byte g, byte b) c) => c.r > 200 && c.g < 140 && c.b > 150 && c.b < 240;
}
