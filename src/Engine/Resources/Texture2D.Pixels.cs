namespace Engine;

/// <summary>Pixels set in code (generated floor tiles, masks) beside the shipped pictures.</summary>
public sealed partial class Texture2D
{
    private Color[]? pixels;

    public Texture2D(int width, int height)
    {
        this.width = Math.Max(1, width);
        this.height = Math.Max(1, height);
        pixels = new Color[this.width * this.height];
    }

    /// <summary>The pixels of a generated texture, rows from the bottom; null for a picture file.</summary>
    public Color[]? Pixels => pixels;

    public void SetPixel(int x, int y, Color c)
    {
        if (pixels == null || x < 0 || y < 0 || x >= width || y >= height) return;
        pixels[y * width + x] = c;
    }

    public Color GetPixel(int x, int y) => pixels == null || x < 0 || y < 0 || x >= width || y >= height ? Color.clear : pixels[y * width + x];

    /// <summary>Marks the pixels changed so the next draw uploads them.</summary>
    public void Apply() => Version++;
}
