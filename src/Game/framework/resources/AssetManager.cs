using System.Collections;
using Engine;

namespace Game.Framework;

/// <summary>
/// The one entry through which the game loads packaged resources. It keeps no cache: every call asks the
/// resource service again. A missing resource is not an error: a warning is written and the callback gets null.
/// </summary>
public static class AssetManager
{
    internal const string FailedText = "Failed to load resource   ";

    /// <summary>Synchronously (the callback runs before this returns) or over frames on <see cref="Core"/>.</summary>
    public static void LoadResource<T>(string url, Action<T?> callback, bool isAysnc = false) where T : class
        => LoadResource<T>(url, (asset, _) => callback(asset), isAysnc);

    public static void LoadResource<T>(string url, Action<T?, string> callback, bool isAysnc = false) where T : class
    {
        if (isAysnc)
        {
            var core = Core.inst;
            if (core != null && core.isActiveAndEnabled)
            {
                core.RunRoutine(LoadAsyncResource(url, callback));
                return;
            }
            Log.Warning($"AssetManager: no live Core to load {url} over frames; loading it at once");
        }
        var asset = AssetSource.Load(url, typeof(T)) as T;
        if (asset == null) Log.Warning(FailedText + url);
        callback(asset, url);
    }

    /// <summary>The routine behind the asynchronous form: checks the request once per frame, the first time at once.</summary>
    public static IEnumerator LoadAsyncResource<T>(string url, Action<T?, string> callback) where T : class
    {
        var request = AssetSource.BeginLoad(url, typeof(T));
        while (!request.isDone) yield return null;
        var asset = request.asset as T;
        if (asset == null) Log.Warning(FailedText + url);
        callback(asset, url);
    }

    public static IEnumerator LoadAsyncResource<T>(string url, Action<T?> callback) where T : class
        => LoadAsyncResource<T>(url, (asset, _) => callback(asset));
}
