using Xunit;

namespace Window.Tests;

/// <summary>
/// The font atlases a start builds are kept in the data folder's cache and taken as they stand by the next start;
/// texts look the same either way, and a damaged or stale kept atlas is built again.
/// </summary>
public sealed class FontAtlasWindowTests
{
    [WindowFact]
    public void A_kept_atlas_draws_the_same_texts_and_a_damaged_one_is_built_again()
    {
        var root = Directory.CreateDirectory(Path.Combine(TestDataFolder.Path, "atlas-" + Guid.NewGuid().ToString("N"))).FullName;
        var data = Path.Combine(root, "data");
        var built = PngImage.Load(DesktopRun.Screenshot("UiSample", 30, data, out var log1));
        var kept = Path.Combine(data, "cache", "fonts", "DejaVuSans.atlas");
        Assert.True(File.Exists(kept), log1);
        var stamp = File.GetLastWriteTimeUtc(kept);

        var fromCache = PngImage.Load(DesktopRun.Screenshot("UiSample", 30, data, out var log2));
        Assert.Equal(stamp, File.GetLastWriteTimeUtc(kept)); // read, not written again
        Assert.Equal(0, Differing(built, fromCache));
        Assert.DoesNotContain("@FontAtlas", log2);

        // Cut short, as a crash in the middle of a write could leave a file that was not written through a temporary.
        var bytes = File.ReadAllBytes(kept);
        File.WriteAllBytes(kept, bytes[..(bytes.Length / 2)]);
        var rebuilt = PngImage.Load(DesktopRun.Screenshot("UiSample", 30, data, out var log3));
        Assert.Contains("@FontAtlas DejaVuSans.atlas is damaged", log3);
        Assert.Equal(0, Differing(built, rebuilt));
        Assert.Equal(bytes.Length, new FileInfo(kept).Length);
    }

    private static int Differing(PngImage a, PngImage b)
    {
        int n = 0;
        for (int y = 0; y < a.Height; y++)
            for (int x = 0; x < a.Width; x++)
                if (a[x, y] != b[x, y]) n++;
        return n;
    }
}
