namespace Window.Tests;

/// <summary>Reading a screenshot by boxes of the 1080 x 1920 design space.</summary>
internal static class DesignBox
{
    /// <summary>The share of pixels in a box given in the 1080 x 1920 design space that pass the test.</summary>
    public static double Share(PngImage img, float x0, float y0, float x1, float y1, Func<(byte r, byte g, byte b), bool> keep)
    {
        float kx = img.Width / 1080f, ky = img.Height / 1920f;
        int hits = 0, all = 0;
        for (int y = (int)(y0 * ky); y < (int)(y1 * ky); y += 2)
            for (int x = (int)(x0 * kx); x < (int)(x1 * kx); x += 2, all++)
                if (keep(img[x, y])) hits++;
        return all == 0 ? 0 : (double)hits / all;
    }
}
