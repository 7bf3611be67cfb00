using Engine;

namespace Game.Framework;

/// <summary>
/// Where the game's loaders get resources from: the engine's typed loading. A text resource asked for as
/// <see cref="string"/> is the text of its <see cref="TextAsset"/>.
/// </summary>
public static class AssetSource
{
    /// <summary>The resource at <paramref name="path"/> as <paramref name="type"/>, or null when there is none.</summary>
    public static object? Load(string path, Type type)
    {
        if (string.IsNullOrEmpty(path)) return null;
        if (type == typeof(string)) return AssetStore.LoadText(path);
        return AssetStore.Load(path, type);
    }

    /// <summary>Starts a load that finishes in a later frame.</summary>
    public static AssetRequest BeginLoad(string path, Type type)
        => new(AssetStore.LoadAsync(path, type == typeof(string) ? typeof(TextAsset) : type), type == typeof(string));
}

/// <summary>A resource load under way; <see cref="asset"/> is meaningful once <see cref="isDone"/>.</summary>
public sealed class AssetRequest : IAsyncWait
{
    private readonly AssetLoad request;
    private readonly bool asText;

    internal AssetRequest(AssetLoad request, bool asText)
    {
        this.request = request;
        this.asText = asText;
    }

    public bool isDone => request.isDone;

    public object? asset => asText ? (request.asset as TextAsset)?.text : request.asset;
}
