using System.Text.Json;
using Engine;

namespace Game.Framework;

/// <summary>Facade of the reference-counted loader.</summary>
public static class ResourceUtil
{
    public static ResLoader RES_LOADER { get; private set; } = new();

    public static readonly Queue<IEnumeratorTask> ASYNC_LOAD_TASK_STACK = new();

    static ResourceUtil() => Singletons.Register(() =>
    {
        RES_LOADER = new ResLoader();
        ASYNC_LOAD_TASK_STACK.Clear();
    });

    public static T? Load<T>(string path) where T : class => RES_LOADER.LoadSync<T>(path);

    public static void LoadAsync<T>(string path, Action<T?> callback) where T : class => RES_LOADER.LoadAsync(path, callback);

    /// <summary>The text resource read as JSON; null when it is missing or not valid JSON of that shape.</summary>
    public static T? LoadJson<T>(string path) where T : class
    {
        var text = LoadStr(path);
        if (text == null) return null;
        try
        {
            return JsonSerializer.Deserialize<T>(text);
        }
        catch (JsonException ex)
        {
            Log.Error($"ResourceUtil: {path} is not valid JSON: {ex.Message}");
            return null;
        }
    }

    public static string? LoadStr(string path) => AssetStore.LoadText(path);

    public static void Release(ResObject res) => RES_LOADER.Release(res);

    public static void Release(string path) => RES_LOADER.Release(path);

    public static void ReleaseAll() => RES_LOADER.ReleaseAll();

    /// <summary>Queues the task and starts the first queued one at once, so loads do not wait for one another.</summary>
    public static void AddAsyncLoadTask(IEnumeratorTask task)
    {
        ASYNC_LOAD_TASK_STACK.Enqueue(task);
        StartNext();
    }

    private static void StartNext()
    {
        if (ASYNC_LOAD_TASK_STACK.Count == 0) return;
        var next = ASYNC_LOAD_TASK_STACK.Dequeue();
        ResMgr.Ensure().RunRoutine(next.DoLoadAsync(StartNext));
    }
}
