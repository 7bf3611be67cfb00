/*
 * Opens scenes by running builder functions registered under a name and a build index. The
 * synchronous calls swap scenes on the spot, while the asynchronous ones leave a pending load that
 * AdvancePending moves on by one step per call. Both ways end in Activate, which tears down the
 * active scene before the next one is built. A separate persistent scene stays outside these
 * swaps.
 */
namespace Engine;

/// <summary>Scenes are built in code: a registered builder per name and build index.</summary>
public sealed class SceneLoader
{
    private readonly Dictionary<string, (int index, Action<Scene> build)> byName = new();
    private readonly Dictionary<int, string> byIndex = new();
    private readonly Scene persistent = new("KeepAcrossScenes", -1, persistent: true) { isLoaded = true };
    private Scene? active = new("Init", -1) { isLoaded = true };
    private SceneLoad? pending;

    public event Action<Scene>? sceneLoaded;
    public event Action<Scene>? sceneUnloaded;
    public event Action<Scene, Scene>? activeSceneChanged;

    public int sceneCountInBuildSettings => byIndex.Count;

    /// <summary>
    /// A later registration under the same name or index takes the place of the earlier one.
    /// </summary>
    public void Register(string name, int buildIndex, Action<Scene> builder)
    {
        byName[name] = (buildIndex, builder);
        byIndex[buildIndex] = name;
    }

    public bool IsRegistered(string name) => byName.ContainsKey(name);

    /// <summary>True while a scene asked for with <see cref="OpenSceneAsync(string)"/> has not opened yet.</summary>
    public bool IsLoading => pending != null;

    public Scene CurrentScene() => active ?? persistent;

    internal Scene? ActiveOrPersistent => active ?? persistent;

    internal Scene Persistent => persistent;

    public IEnumerable<GameObject> AllRoots()
    {
        // Roots are copied before they are handed out, so a caller may add, move or destroy roots
        // while it walks them.
        if (active != null)
            foreach (var r in active.Roots.ToArray()) yield return r;
        foreach (var r in persistent.Roots.ToArray()) yield return r;
    }

    internal void MoveToPersistent(GameObject root)
    {
        if (root.scene == persistent) return;
        root.SetSceneRecursive(persistent);
    }

    public void OpenScene(string name)
    {
        if (!Resolve(name, out var index)) return;
        Activate(name, index);
    }

    public void OpenScene(int buildIndex)
    {
        if (!byIndex.TryGetValue(buildIndex, out var name))
        {
            Log.Error($"Scene with build index {buildIndex} couldn't be loaded because it has not been added to the build settings");
            return;
        }
        OpenScene(name);
    }

    public PendingWork OpenSceneAsync(string name)
    {
        var op = new PendingWork();
        if (!Resolve(name, out var index))
        {
            // The handle comes back already done, so nothing that waits on it is held up by a
            // scene that can't open.
            op.isDone = true;
            return op;
        }
        pending = new SceneLoad(name, index, op);
        return op;
    }

    public PendingWork OpenSceneAsync(int buildIndex)
    {
        if (byIndex.TryGetValue(buildIndex, out var name)) return OpenSceneAsync(name);
        Log.Error($"Scene with build index {buildIndex} couldn't be loaded because it has not been added to the build settings");
        return new PendingWork { isDone = true };
    }

    private bool Resolve(string name, out int index)
    {
        if (byName.TryGetValue(name, out var entry))
        {
            index = entry.index;
            return true;
        }
        Log.Error($"Scene '{name}' couldn't be loaded because it has not been added to the build settings");
        index = -1;
        return false;
    }

    /// <summary>Progress rises over a few frames, stops at 0.9 while activation is held, then the scene swaps.</summary>
    internal void AdvancePending()
    {
        if (pending == null) return;
        var p = pending;
        if (p.Op.progress < 0.9f)
        {
            // Progress goes 0.3, 0.6, 0.9 over three calls; the fourth is the first that can swap
            // the scenes.
            p.Op.progress = MathF.Min(0.9f, p.Op.progress + 0.3f);
            return;
        }
        if (!p.Op.allowSceneActivation) return;
        // Cleared before the swap, so a load asked for by a builder or an event handler during it
        // becomes the new pending one and is not wiped afterwards.
        pending = null;
        Activate(p.Name, p.Index);
        p.Op.Complete();
    }

    private void Activate(string name, int index)
    {
        var old = active;
        if (old != null)
        {
            foreach (var root in old.Roots.ToArray()) Object.Destroy(root);
            World.Current.FlushDestroys();
            old.isLoaded = false;
            sceneUnloaded?.Invoke(old);
        }
        var scene = new Scene(name, index);
        // Made active before its builder runs, so code the builder calls already gets the new
        // scene from CurrentScene.
        active = scene;
        scene.isLoaded = true;
        // When a builder throws, the error is logged, the scene stays active with whatever was
        // built, and both events below still go out.
        try { byName[name].build(scene); }
        catch (Exception ex) { Log.Exception(ex); }
        activeSceneChanged?.Invoke(old ?? persistent, scene);
        sceneLoaded?.Invoke(scene);
    }

    private sealed record SceneLoad(string Name, int Index, PendingWork Op);
}
