namespace Engine;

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
