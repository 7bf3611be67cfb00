namespace Engine;

/// <summary>A shipped picture (PNG). The engine knows its size; the drawing host uploads it when first drawn and keeps the GPU copy itself.</summary>
public sealed partial class Texture2D : Texture
{
    public Texture2D(string name, string filePath, int width, int height)
    {
        this.name = name;
        FilePath = filePath;
        this.width = width;
        this.height = height;
    }

    public string? FilePath { get; }

    /// <summary>Reads the size from a PNG header; null when the file is not a PNG.</summary>
    public static Texture2D? FromPng(string name, string file)
    {
        Span<byte> head = stackalloc byte[24];
        using (var f = File.OpenRead(file))
            if (f.Read(head) < 24) return null;
        ReadOnlySpan<byte> sig = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        if (!head[..8].SequenceEqual(sig)) return null;
        int w = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(head[16..]);
        int h = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(head[20..]);
        return new Texture2D(name, file, w, h);
    }
}
