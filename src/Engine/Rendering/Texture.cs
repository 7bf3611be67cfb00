namespace Engine;

/// <summary>An image the drawing can sample. The host uploads it on first use and again when its version moves.</summary>
public abstract class Texture
{
    public string name = "";
    public int width { get; protected set; }
    public int height { get; protected set; }
    public int Version { get; protected set; }
}
