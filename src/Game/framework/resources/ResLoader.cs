using Engine;

namespace Game.Framework;

/// <summary>Holds the resources one owner loaded; each holds one count of a shared <see cref="ResObject"/>.</summary>
public class ResLoader : IResourcesLoader
{
    /// <summary>Every live resource object of every loader.</summary>
    public static readonly List<ResObject> GLOBAL_LOADED_ASSETS_POOL = new();

    static ResLoader() => Singletons.Register(GLOBAL_LOADED_ASSETS_POOL.Clear);

    public readonly List<ResObject> loadedAssetsPool = new();

    public T? LoadSync<T>(string path) where T : class
    {
        var res = Find(path, typeof(T), out bool isNew);
        if (isNew) res.LoadSync();
        return res.asset as T;
    }

    public void LoadAsync<T>(string path, Action<T?> callback) where T : class
    {
        var res = Find(path, typeof(T), out bool isNew);
        // A resource another request is still loading answers when that load ends, not with nothing at once.
        if (!isNew && res.resLoadState != ResLoadState.LOADING)
        {
            callback(res.asset as T);
            return;
        }
        res.AddLoadDoneListener((ok, r) =>
        {
            if (!ok) Log.Error("ResLoader ====> LoadAsync Error!!!!");
            else callback(r.asset as T);
        });
        if (isNew) res.LoadAsync();
    }

    public void Release(IResources res)
    {
        if (res is not ResObject obj || !loadedAssetsPool.Remove(obj)) return;
        obj.Release();
    }

    public void Release(string path)
    {
        var obj = loadedAssetsPool.Find(r => r.path == path);
        if (obj != null) Release(obj);
    }

    public void ReleaseAll()
    {
        var held = loadedAssetsPool.ToArray();
        loadedAssetsPool.Clear();
        foreach (var obj in held) obj.Release();
    }

    /// <summary>This loader's object for the path, else the shared one (counted once more), else a new one.</summary>
    private ResObject Find(string path, Type type, out bool isNew)
    {
        isNew = false;
        var res = loadedAssetsPool.Find(r => r.path == path);
        if (res != null) return res;
        res = GLOBAL_LOADED_ASSETS_POOL.Find(r => r.path == path);
        if (res == null)
        {
            res = new ResObject(path, type);
            GLOBAL_LOADED_ASSETS_POOL.Add(res);
            isNew = true;
        }
        res.Retain();
        loadedAssetsPool.Add(res);
        return res;
    }
}
