using System.Globalization;
using Engine;

namespace Game.Battle;

/// <summary>
/// The battle's templates, object pools and preloaded sounds. The battle loading window fills it, the battle
/// takes every map, map object, enemy, bullet and effect from a pool and gives it back, and the battle scene
/// empties it when it ends.
/// </summary>
public sealed class BattleAssets
{
    private static BattleAssets? _inst;
    public static BattleAssets inst => _inst ??= new BattleAssets();

    static BattleAssets() => Singletons.Register(() =>
    {
        _inst = null;
        AutoPushEffectToPool.PushToPool = null;
    });

    /// <summary>The loaded templates, to read a template's tag or components without making one.</summary>
    public Dictionary<string, ObjectTemplate>? dicPrefab;
    public Dictionary<string, ObjPool<GameObject>>? dicGameObjectPool;
    public Dictionary<string, SoundClip?>? dicAudio;

    private BattleAssets() => LinkEffects();

    /// <summary>Effects that return themselves go back to the battle's pools (set at start-up).</summary>
    public static void LinkEffects() => AutoPushEffectToPool.PushToPool = (path, go) => inst.PushGameObjectToPool(path, go);

    /// <summary>Fresh, empty template and pool tables (the loading window fills them).</summary>
    public void NewTables()
    {
        dicPrefab = new Dictionary<string, ObjectTemplate>();
        dicGameObjectPool = new Dictionary<string, ObjPool<GameObject>>();
        dicAudio = new Dictionary<string, SoundClip?>();
    }

    /// <summary>
    /// Loads the template at <paramref name="path"/> and makes its pool with <paramref name="initCount"/> idle copies;
    /// false with a log line when there is no such template.
    /// </summary>
    public bool AddTemplatePool(string path, int initCount)
    {
        if (dicPrefab == null || dicGameObjectPool == null) NewTables();
        BattleTemplates.EnsureRegistered();
        var template = AssetStore.Load<ObjectTemplate>(path);
        if (template == null)
        {
            Log.Error("资源不存在：" + path);
            return false;
        }
        dicPrefab![path] = template;
        bool ownMaterials = _ownMaterials.Contains(path);
        dicGameObjectPool![path] = new ObjPool<GameObject>(() => NewIdleCopy(template, ownMaterials), null, initCount);
        return true;
    }

    private readonly HashSet<string> _ownMaterials = new(StringComparer.Ordinal);

    /// <summary>
    /// Copies of the template are recoloured with the enemy they are shown on (hit effects, buff visuals): each copy
    /// gets its own materials when it is made, while the battle loads, instead of at its first tint mid-battle.
    /// </summary>
    public void GiveCopiesOwnMaterials(string path) => _ownMaterials.Add(path);

    private static GameObject NewIdleCopy(ObjectTemplate template, bool ownMaterials)
    {
        var go = template.Instantiate(null, active: false);
        Engine.Object.KeepAcrossScenes(go);
        if (ownMaterials)
            foreach (var r in go.GetComponentsInChildren<Renderer>(true)) _ = r.material; // a copy of the shared one: looks the same
        return go;
    }

    /// <summary>Loads a sound into the preloaded table; a sound that does not exist is kept as an empty entry.</summary>
    public void AddAudio(string path)
    {
        if (dicAudio == null) NewTables();
        dicAudio![path] = AssetStore.Load<SoundClip>(path);
    }

    public ObjectTemplate? GetPrefab(string path) => dicPrefab?.GetValueOrDefault(path);

    /// <summary>An active object of the pool of <paramref name="path"/>, or null with a log line when there is no pool.</summary>
    public GameObject? GetGameObjectFromPool(string path)
    {
        if (dicGameObjectPool == null || !dicGameObjectPool.TryGetValue(path, out var pool))
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "资源 {0} 没有创建对象池", path));
            return null;
        }
        var go = pool.Get();
        // Into the battle scene, so that it goes with the scene unless it is given back.
        var anchor = BattleManager.inst;
        if (anchor != null && !anchor.gameObject.IsPersistent)
        {
            go.transform.SetParent(anchor.transform);
            go.transform.SetParent(null);
        }
        go.SetActive(true);
        return go;
    }

    public void PushGameObjectToPool(string path, GameObject? go)
    {
        if (dicGameObjectPool == null || go is null || go.IsDestroyed) return;
        if (!dicGameObjectPool.TryGetValue(path, out var pool))
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "资源 {0} 没有创建对象池", path));
            return;
        }
        if (pool.IsObjectInPool(go))
        {
            Log.Error("对象重复回收：" + path);
            return;
        }
        // What was put on it for a while (a strike, an effect) ends with this use.
        Engine.Object.DestroyTimedParts(go);
        go.transform.SetParent(null);
        go.SetActive(false);
        Engine.Object.KeepAcrossScenes(go);
        pool.Store(go);
    }

    /// <summary>A preloaded sound; with <paramref name="loadIfNotFound"/> one that was not preloaded is loaded and kept.</summary>
    public SoundClip? GetPreloadedAudio(string path, bool loadIfNotFound)
    {
        if (dicAudio != null && dicAudio.TryGetValue(path, out var clip) && clip != null) return clip;
        if (!loadIfNotFound)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "资源{0}没有预加载", path));
            return null;
        }
        clip = AssetStore.Load<SoundClip>(path);
        if (clip == null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "找不到音频资源{0}", path));
            return null;
        }
        (dicAudio ??= new Dictionary<string, SoundClip?>())[path] = clip;
        return clip;
    }

    /// <summary>Destroys every idle pooled object and forgets the tables.</summary>
    public void ClearAllAssets()
    {
        if (dicGameObjectPool != null)
            foreach (var pool in dicGameObjectPool.Values)
            {
                while (pool.GetObjCount() > 0) Engine.Object.Destroy(pool.Get());
            }
        dicGameObjectPool = null;
        dicAudio = null;
        dicPrefab = null;
    }

    /// <summary>Idle objects in the pool of a path (-1 without a pool).</summary>
    public int IdleCount(string path) => dicGameObjectPool?.GetValueOrDefault(path)?.GetObjCount() ?? -1;

    /// <summary>
    /// Puts the component on every idle copy of the pool that has none, so taking a copy out finds it rather than
    /// adding it mid-battle. Only for components that do nothing until the copy is switched on.
    /// </summary>
    public void ReadyOnIdleCopies<T>(string path) where T : Component, new()
    {
        if (dicGameObjectPool?.GetValueOrDefault(path) is not { } pool) return;
        foreach (var go in pool.GetAll())
            if (go.GetComponentInChildren<T>(true) == null) go.AddComponent<T>();
    }

    /// <summary>The behaviours on the idle copies of every pool, switched off and waiting.</summary>
    public int IdleBehaviours()
    {
        int n = 0;
        if (dicGameObjectPool == null) return 0;
        var found = new List<Behaviour>();
        foreach (var (_, pool) in dicGameObjectPool)
            foreach (var go in pool.GetAll())
            {
                go.GetComponentsInChildren(true, found);
                n += found.Count;
            }
        return n;
    }

    /// <summary>The idle copies of every pool: how many objects the battle can have out at once before a pool grows.</summary>
    public int IdleCopies()
    {
        int n = 0;
        if (dicGameObjectPool != null) foreach (var (_, pool) in dicGameObjectPool) n += pool.GetObjCount();
        return n;
    }
}
