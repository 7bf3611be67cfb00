namespace Engine.UI;

public enum AlignType { Left, Center, Right }
public enum VertAlignType { Top, Middle, Bottom }
public enum AutoSizeType { None, Both, Height, Shrink }

/// <summary>How a text field draws its text.</summary>
public sealed class TextFormat
{
    public float size = 24;
    public Color color = Color.white;
    public bool bold;
    public bool italic;
    public bool underline;
    public AlignType align = AlignType.Left;
    public VertAlignType verticalAlign = VertAlignType.Top;
    public float lineSpacing = 3;
    public float letterSpacing;
    public string font = "";
    public Color outlineColor = Color.black;
    public float outline;
    public float shadow;

    public TextFormat Clone() => (TextFormat)MemberwiseClone();
}

/// <summary>A stretch of text with one style; an inline image when <see cref="imageSrc"/> is set.</summary>
public sealed class TextSpan
{
    public string text = "";
    public Color color = Color.white;
    /// <summary>Bottom colour of a vertical gradient across the glyphs.</summary>
    public Color? color2;
    public float size;
    public bool bold;
    public bool italic;
    public bool underline;
    public string? link;
    public string? imageSrc;
    public float imageWidth;
    public float imageHeight;
    public bool lineBreak;
}
