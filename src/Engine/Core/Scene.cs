namespace Engine;

/// <summary>A loaded scene: its root objects. The persistent scene holds objects kept across scene changes.</summary>
public sealed class Scene
{
    private readonly List<GameObject> roots = new();

    internal Scene(string name, int buildIndex, bool persistent = false)
    {
        this.name = name;
        this.buildIndex = buildIndex;
        IsPersistent = persistent;
    }

    public string name { get; }
    public int buildIndex { get; }
    public bool IsPersistent { get; }
    public bool isLoaded { get; internal set; }
    public IReadOnlyList<GameObject> Roots => roots;

    public GameObject[] RootObjects() => roots.ToArray();

    /// <summary>Room for this many more root objects (pooled effects stand at the root while they play).</summary>
    public void MakeRoomForRoots(int more) => roots.EnsureCapacity(roots.Count + more);

    internal void AddRoot(GameObject go)
    {
        if (ReferenceEquals(go.rootOf, this)) return;
        go.rootOf?.RemoveRoot(go);
        go.rootOf = this;
        roots.Add(go);
    }

    /// <summary>
    /// Looked for from the end: an object taken from a pool is most often the one put back last, and a volley takes
    /// dozens at once, so a search from the front (through the scene's idle copies) made a volley quadratic.
    /// </summary>
    internal void RemoveRoot(GameObject go)
    {
        if (!ReferenceEquals(go.rootOf, this)) return;
        go.rootOf = null;
        for (int i = roots.Count - 1; i >= 0; i--)
            if (ReferenceEquals(roots[i], go))
            {
                roots.RemoveAt(i);
                return;
            }
    }

    public override string ToString() => name;
}

/// <summary>Handle of an asynchronous load that a routine or a per-frame poll can wait on.</summary>
public class PendingWork : IAsyncWait
{
    public float progress { get; internal set; }
    public bool isDone { get; internal set; }
    public bool allowSceneActivation { get; set; } = true;
    public int priority { get; set; }
    public event Action<PendingWork>? completed;

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        completed?.Invoke(this);
    }
}
