namespace Engine;

/// <summary>An image the drawing can sample. The host uploads it on first use and again when its version moves.</summary>
public abstract class Texture
{
    public string name = "";
    public int width { get; protected set; }
    public int height { get; protected set; }
    public int Version { get; protected set; }
}

/// <summary>A texture from an image file under assets/ or from pixels set in code.</summary>
public sealed class Texture2D : Texture
{
    private Color[]? pixels;

    public Texture2D(int width, int height)
    {
        this.width = Math.Max(1, width);
        this.height = Math.Max(1, height);
        pixels = new Color[this.width * this.height];
    }

    private Texture2D(string file) { FilePath = file; name = Path.GetFileNameWithoutExtension(file); }

    /// <summary>The image file behind the texture, when it came from one.</summary>
    public string? FilePath { get; }

    public Color[]? Pixels => pixels;

    /// <summary>An image under assets/ by extensionless path ("Textures/grid"), or null with a log line.</summary>
    public static Texture2D? Load(string path)
    {
        var file = Resources.FindFile(path, [".png", ".jpg"]);
        if (file == null)
        {
            Log.Warning($"@Texture2D no image at {path}");
            return null;
        }
        return new Texture2D(file);
    }

    public void SetPixel(int x, int y, Color c)
    {
        if (pixels == null || x < 0 || y < 0 || x >= width || y >= height) return;
        pixels[y * width + x] = c;
    }

    public Color GetPixel(int x, int y) => pixels == null || x < 0 || y < 0 || x >= width || y >= height ? Color.clear : pixels[y * width + x];

    /// <summary>Marks the pixels changed so the next draw uploads them.</summary>
    public void Apply() => Version++;

    /// <summary>Called by the host once it knows the size of a file image.</summary>
    public void SetLoadedSize(int w, int h) { width = w; height = h; }
}

/// <summary>A texture a camera draws into (the UI shows 3D objects through one).</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height)
    {
        this.width = Math.Max(1, width);
        this.height = Math.Max(1, height);
    }

    public void Resize(int w, int h)
    {
        w = Math.Max(1, w);
        h = Math.Max(1, h);
        if (w == width && h == height) return;
        width = w;
        height = h;
        Version++;
    }

    /// <summary>Frames this texture has been drawn into; readers can tell a fresh picture.</summary>
    public int DrawnFrames { get; set; }
}
