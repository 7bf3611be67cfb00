namespace Engine;

/// <summary>An asynchronous load: done on a later frame, then <see cref="asset"/> holds the result (or null).</summary>
public sealed class AssetLoad : PendingWork
{
    internal AssetLoad(string path, Type type)
    {
        Path = path;
        Type = type;
    }

    public string Path { get; }
    public Type Type { get; }

    public object? asset { get; internal set; }
}
