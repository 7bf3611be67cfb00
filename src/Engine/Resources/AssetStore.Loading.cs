namespace Engine;

/// <summary>Typed loading by extensionless path, through a registry of loaders per asset type.</summary>
public static partial class AssetStore
{
    /// <summary>Turns the file found for a path into an asset of one type; null when the file does not fit.</summary>
    public delegate object? AssetLoader(string file, string path);

    private sealed record LoaderEntry(Type Type, string[] Extensions, AssetLoader Load);

    private static readonly List<LoaderEntry> loaders = new();
    private static readonly Lock loaderGate = new();

    static AssetStore()
    {
        RegisterLoader<TextAsset>(TextExtensions, (file, path) => new TextAsset(LastSegment(path), file));
        RegisterLoader<Texture2D>([".png"], (file, path) => Texture2D.FromPng(LastSegment(path), file));
        RegisterLoader<SoundClip>([".wav", ".ogg"], (file, path) => SoundClip.FromFile(LastSegment(path), file));
        RegisterLoader<ObjectTemplate>([".json"], (file, path) => ObjectTemplate.FromFile(file, path));
        RegisterLoader<BehaviorTreeAsset>([".json"], (file, path) => BehaviorTreeAsset.Parse(File.ReadAllText(file), path));
        RegisterLoader<AnimatorController>([".json"], (file, path) => AnimatorController.FromJson(File.ReadAllText(file), LastSegment(path)));
    }

    /// <summary>
    /// Adds (or replaces) the loader of an asset type: animator controllers, behaviour trees and the like
    /// register theirs at start-up.
    /// </summary>
    public static void RegisterLoader<T>(IReadOnlyList<string> extensions, Func<string, string, T?> load) where T : class
    {
        lock (loaderGate)
        {
            loaders.RemoveAll(l => l.Type == typeof(T));
            loaders.Add(new LoaderEntry(typeof(T), extensions.ToArray(), (f, p) => load(f, p)));
        }
    }

    /// <summary>Whether assets of exactly this type can be loaded.</summary>
    public static bool HasLoader(Type type)
    {
        lock (loaderGate) return loaders.Any(l => l.Type == type);
    }

    private static LoaderEntry? LoaderFor(Type type)
    {
        lock (loaderGate)
            return loaders.FirstOrDefault(l => l.Type == type) ?? loaders.FirstOrDefault(l => type.IsAssignableFrom(l.Type));
    }

    /// <summary>
    /// The asset of type <typeparamref name="T"/> at the path, or null when there is none. A missing asset is
    /// not logged here (callers decide what a missing asset means); a refused path is.
    /// </summary>
    public static T? Load<T>(string path) where T : class => Load(path, typeof(T)) as T;

    public static object? Load(string path, Type type)
    {
        var cache = World.Current.Service<ResourceCache>();
        if (cache.TryGet(path, type, out var hit)) return hit;
        var loader = LoaderFor(type);
        if (loader == null)
        {
            Log.Error($"@Resources no loader for {type.Name} (asked for {path})");
            return null;
        }
        var file = FindFile(path, loader.Extensions);
        if (file == null) return null;
        object? asset;
        try { asset = loader.Load(file, path); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or System.Text.Json.JsonException or FormatException or InvalidDataException)
        {
            Log.Error($"@Resources could not read {path}: {ex.Message}");
            return null;
        }
        if (asset == null || !type.IsInstanceOfType(asset)) return null;
        cache.Put(path, type, asset);
        return asset;
    }

    /// <summary>Starts a load that completes at the start of a later frame; poll <c>isDone</c> once per frame.</summary>
    public static AssetLoad LoadAsync<T>(string path) where T : class => LoadAsync(path, typeof(T));

    public static AssetLoad LoadAsync(string path, Type type)
    {
        var request = new AssetLoad(path, type);
        World.Current.Service<ResourceCache>().Queue(request);
        return request;
    }

    /// <summary>Forgets a loaded asset; audio clips also free what the sound device holds for them.</summary>
    public static void UnloadAsset(object? asset)
    {
        if (asset == null) return;
        World.Current.Service<ResourceCache>().Forget(asset);
        (asset as SoundClip)?.Unload();
    }

    /// <summary>Drops every cached asset; the next load reads the file again.</summary>
    public static PendingWork DropUnusedAssets()
    {
        World.Current.Service<ResourceCache>().Clear();
        var op = new PendingWork();
        op.Complete();
        return op;
    }

    private static string LastSegment(string path)
    {
        var i = path.LastIndexOf('/');
        return i < 0 ? path : path[(i + 1)..];
    }
}

/// <summary>Loaded assets of this world by path and type, and the asynchronous loads still pending.</summary>
internal sealed class ResourceCache : IWorldService
{
    private readonly Dictionary<(string, Type), object> assets = new();
    private readonly List<AssetLoad> pending = new();

    public void Attach(World world) => world.InputPoll += CompletePending;

    public bool TryGet(string path, Type type, out object? asset)
    {
        var found = assets.TryGetValue((path, type), out var a);
        asset = a;
        return found;
    }

    public void Put(string path, Type type, object asset) => assets[(path, type)] = asset;

    public void Forget(object asset)
    {
        foreach (var key in assets.Where(kv => ReferenceEquals(kv.Value, asset)).Select(kv => kv.Key).ToList())
            assets.Remove(key);
    }

    public void Clear() => assets.Clear();

    public void Queue(AssetLoad request) => pending.Add(request);

    // Requests made during a frame complete at the start of the next one, so a caller that polls right
    // after asking sees it still pending.
    private void CompletePending()
    {
        if (pending.Count == 0) return;
        var batch = pending.ToArray();
        pending.Clear();
        foreach (var r in batch)
        {
            r.asset = AssetStore.Load(r.Path, r.Type);
            r.Complete();
        }
    }
}
