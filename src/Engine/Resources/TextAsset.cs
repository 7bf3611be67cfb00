namespace Engine;

/// <summary>A shipped text or binary file (JSON, XML, plain text), read when first asked for.</summary>
public sealed class TextAsset
{
    private string? textValue;
    private byte[]? bytesValue;

    public TextAsset(string name, string filePath)
    {
        this.name = name;
        FilePath = filePath;
    }

    /// <summary>A text asset made in memory (tests, generated content).</summary>
    public static TextAsset FromText(string name, string content) => new(name, "") { textValue = content };

    public string name { get; }
    public string FilePath { get; }

    public string text => textValue ??= bytesValue != null ? System.Text.Encoding.UTF8.GetString(bytesValue) : File.ReadAllText(FilePath);

    public byte[] bytes => bytesValue ??= textValue != null ? System.Text.Encoding.UTF8.GetBytes(textValue) : File.ReadAllBytes(FilePath);

    public override string ToString() => text;
}
