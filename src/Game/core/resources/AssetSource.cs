using Engine;

namespace Game;

/// <summary>
/// Where the game's loaders get resources from. Text comes from the engine's resource folder; other kinds
/// come through <see cref="TypedLoader"/>, which the engine's typed loading plugs into.
/// </summary>
public static class AssetSource
{
    /// <summary>Loads a non-text resource of the given type, or answers null.</summary>
    public static Func<string, Type, object?>? TypedLoader { get; set; } =
        (path, type) => type == typeof(object) ? null : Resources.Load(path, type);

    /// <summary>The resource at <paramref name="path"/> as <paramref name="type"/>, or null when there is none.</summary>
    public static object? Load(string path, Type type)
    {
        if (string.IsNullOrEmpty(path)) return null;
        if (type == typeof(string)) return Resources.LoadText(path);
        var typed = TypedLoader?.Invoke(path, type);
        if (typed != null) return typed;
        return type == typeof(object) ? Resources.LoadText(path) : null;
    }

    /// <summary>Starts a load that is done from the next frame on.</summary>
    public static AssetRequest BeginLoad(string path, Type type) => new(Load(path, type));
}

/// <summary>A resource load under way; <see cref="asset"/> is meaningful once <see cref="isDone"/>.</summary>
public sealed class AssetRequest : IAsyncWait
{
    private readonly int startFrame;
    private readonly object? result;

    internal AssetRequest(object? result)
    {
        this.result = result;
        startFrame = Time.frameCount;
    }

    public bool isDone => Time.frameCount > startFrame;

    public object? asset => isDone ? result : null;
}
