using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>An object in a scene: name, tag, layer, active flag, a transform, children and components.</summary>
public sealed partial class GameObject : Object
{
    private readonly List<Component> components = new();
    private bool activeSelfFlag = true;
    private bool activeInHierarchyCache = true;

    public GameObject(string name = "GameObject", Transform? parent = null)
    {
        this.name = name;
        transform = new Transform(this);
        scene = World.Current.Scenes.ActiveOrPersistent;
        scene?.AddRoot(this);
        if (parent != null) transform.SetParent(parent, false);
        activeInHierarchyCache = ComputeActiveInHierarchy();
    }

    public Transform transform { get; }
    public string tag { get; set; } = "Untagged";
    public int layer
    {
        get => layerValue;
        set
        {
            if (layerValue == value) return;
            layerValue = value;
            // The physics keeps each layer's colliders apart: they move to the new layer's grid at the next step.
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Collider c) c.LayerChanged();
        }
    }

    private int layerValue;
    public Scene? scene { get; private set; }

    /// <summary>The scene whose root list holds this object, so joining and leaving it takes no search for it.</summary>
    internal Scene? rootOf;
    public bool activeSelf => activeSelfFlag;
    public bool activeInHierarchy => activeInHierarchyCache && !IsDestroyed;
    public ListView<Component> Components => new(components);

    /// <summary>Set by the scene system for objects kept across scene changes.</summary>
    public bool IsPersistent => scene?.IsPersistent == true;

    public bool HasTag(string t) => tag == t;

    public void SetActive(bool value)
    {
        if (activeSelfFlag == value || IsDestroyed) return;
        activeSelfFlag = value;
        bool now = ComputeActiveInHierarchy();
        if (now != activeInHierarchyCache) PropagateActive(now);
    }

    /// <summary>
    /// Moved under another parent: on or off in the hierarchy as the new parent is. An object made apart and put under
    /// a switched-off one must not keep its renderers and updates running.
    /// </summary>
    internal void ParentChanged()
    {
        if (IsDestroyed) return;
        bool now = ComputeActiveInHierarchy();
        if (now != activeInHierarchyCache) PropagateActive(now);
    }

    private bool ComputeActiveInHierarchy() => activeSelfFlag && (transform.parent?.gameObject.activeInHierarchyCache ?? true);

    /// <summary>Re-evaluates the active state of this subtree and tells its components, top-down.</summary>
    internal void PropagateActive(bool parentChainActive)
    {
        bool now = activeSelfFlag && parentChainActive && (transform.parent?.gameObject.activeInHierarchyCache ?? true);
        if (now == activeInHierarchyCache)
        {
            if (!now) return;
        }
        activeInHierarchyCache = now;
        // Walked over copies, since a handler may add or remove components or children; the copies are kept ones, as
        // pooled bullets and effects are switched on and off all the time.
        int n = components.Count;
        var comps = DepthCopies<Component>.Take(components);
        try
        {
            for (int i = 0; i < n; i++) comps[i].HierarchyActiveChanged(now);
        }
        finally { DepthCopies<Component>.Give(comps, n); }
        var children = transform.ChildList;
        n = children.Count;
        if (n == 0) return;
        var kids = DepthCopies<Transform>.Take(children);
        try
        {
            for (int i = 0; i < n; i++) kids[i].gameObject.PropagateActive(now);
        }
        finally { DepthCopies<Transform>.Give(kids, n); }
    }

    /// <summary>Makes this thread's copies for switching subtrees on and off now, not at the first switch.</summary>
    public static void ReadyActivationRoom()
    {
        DepthCopies<Component>.Ready();
        DepthCopies<Transform>.Ready();
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component c)
    {
        if (IsDestroyed) throw new InvalidOperationException($"AddComponent on destroyed object {name}");
        c.Attach(this);
        components.Add(c);
        ForgetSeen();
        if (c is PhysicsBody) PhysicsBody.LinksChanged();
        World.Current.ComponentAdded(c);
        return c;
    }

    /// <summary>
    /// Adds <paramref name="used"/> back, as a new one would come, when its kind can start over and it was
    /// destroyed and has been taken off its object since, or when it was made and never added; otherwise adds a
    /// new one. A pooled object whose part is destroyed at each end and added at each use then makes none.
    /// </summary>
    public T AddComponentAgain<T>(T? used) where T : Component, new()
    {
        if (used is null) return AddComponent<T>(); // a destroyed one compares equal to null
        bool fresh = used.removed ? used.StartOver() : !used.HasOwner && !used.IsDestroyed;
        return fresh ? (T)AddComponent(used) : AddComponent<T>();
    }

    public Component? AddComponent(Type type)
    {
        if (Activator.CreateInstance(type) is not Component c) return null;
        return AddComponent(c);
    }

    public T? GetComponent<T>() where T : class
    {
        var type = typeof(T);
        // A kept answer stands while no component came or went: later components cannot come before it, and one
        // destroyed since is looked for again.
        if (ReferenceEquals(type, seenType0)) { if (seen0 is null || !seen0.IsDestroyed) return Unsafe.As<T>(seen0); }
        else if (ReferenceEquals(type, seenType1)) { if (seen1 is null || !seen1.IsDestroyed) return Unsafe.As<T>(seen1); }
        else if (ReferenceEquals(type, seenType2)) { if (seen2 is null || !seen2.IsDestroyed) return Unsafe.As<T>(seen2); }
        Component? found = null;
        foreach (var c in components)
            if (c is T && !c.IsDestroyed)
            {
                found = c;
                break;
            }
        Remember(type, found);
        return Unsafe.As<T>(found);
    }

    // The answers of the last few lookups by kind: an object asked for the same kinds every frame (an enemy by the
    // hero's aim and its own tasks, a wall by every step that meets it) skips the walk over its components, which
    // in a big crowd means a read of each component from memory.
    private Type? seenType0, seenType1, seenType2;
    private Component? seen0, seen1, seen2;
    private int seenNext;

    private void Remember(Type type, Component? found)
    {
        int slot = ReferenceEquals(type, seenType0) ? 0 : ReferenceEquals(type, seenType1) ? 1 : ReferenceEquals(type, seenType2) ? 2 : seenNext;
        if (slot == seenNext) seenNext = (seenNext + 1) % 3;
        switch (slot)
        {
            case 0: seenType0 = type; seen0 = found; break;
            case 1: seenType1 = type; seen1 = found; break;
            default: seenType2 = type; seen2 = found; break;
        }
    }

    private void ForgetSeen()
    {
        seenType0 = seenType1 = seenType2 = null;
        seen0 = seen1 = seen2 = null;
    }

    public bool TryGetComponent<T>(out T? result) where T : class
    {
        result = GetComponent<T>();
        return result != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.Children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) instead of making a list: for per-frame callers.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        results.Clear();
        CollectInChildren(results, includeInactive);
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        // By index: walking the read-only list of children would box an enumerator on every object.
        for (int i = 0; i < transform.childCount; i++) transform.GetChild(i).gameObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    // The list's own Remove, without the component type's comparer that it makes on its first call (a fight's
    // first kill): the first component equal to it, as Object's equality has it.
    internal void RemoveComponent(Component c)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] != c) continue;
            components.RemoveAt(i);
            break;
        }
        ForgetSeen();
        if (c is PhysicsBody) PhysicsBody.LinksChanged();
    }

    internal void SetSceneRecursive(Scene? s)
    {
        scene?.RemoveRoot(this);
        if (transform.parent == null) s?.AddRoot(this);
        scene = s;
        foreach (var c in transform.Children) c.gameObject.SetSceneRecursiveChild(s);
    }

    private void SetSceneRecursiveChild(Scene? s)
    {
        scene = s;
        foreach (var c in transform.Children) c.gameObject.SetSceneRecursiveChild(s);
    }

    /// <summary>Finds an active object by name or "a/b" path among the roots of loaded scenes.</summary>
    public static GameObject? Find(string path)
    {
        var parts = path.Split('/', 2, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) return null;
        foreach (var root in World.Current.Scenes.AllRoots())
        {
            if (!root.activeInHierarchy) continue;
            if (parts.Length == 1)
            {
                var hit = FindByName(root, parts[0]);
                if (hit != null) return hit;
            }
            else if (root.name == parts[0])
            {
                var t = root.transform.Find(parts[1]);
                if (t != null && t.gameObject.activeInHierarchy) return t.gameObject;
            }
        }
        return null;
    }

    private static GameObject? FindByName(GameObject go, string n)
    {
        if (go.name == n && go.activeInHierarchy) return go;
        foreach (var c in go.transform.Children)
        {
            var hit = FindByName(c.gameObject, n);
            if (hit != null) return hit;
        }
        return null;
    }

    public static GameObject? FindTagged(string tag)
        => World.Current.Scenes.AllRoots().SelectMany(Descendants).FirstOrDefault(g => g.activeInHierarchy && g.tag == tag);

    public static List<GameObject> FindAllTagged(string tag)
        => World.Current.Scenes.AllRoots().SelectMany(Descendants).Where(g => g.activeInHierarchy && g.tag == tag).ToList();

    public static IEnumerable<GameObject> Descendants(GameObject go)
    {
        yield return go;
        foreach (var c in go.transform.Children.ToArray())
            foreach (var d in Descendants(c.gameObject)) yield return d;
    }

    /// <summary>Copies an object tree. Components are copied through <see cref="ICloneableComponent"/>
    /// or by a member-wise copy of their public settable fields.</summary>
    internal static GameObject Clone(GameObject original, Transform? parent)
    {
        var copy = new GameObject(original.name, parent) { tag = original.tag, layer = original.layer };
        copy.SetActive(false);
        copy.transform.localPosition = original.transform.localPosition;
        copy.transform.localRotation = original.transform.localRotation;
        copy.transform.localScale = original.transform.localScale;
        foreach (var c in original.components)
        {
            if (c.IsDestroyed) continue;
            var cc = c is ICloneableComponent cl ? cl.CloneComponent() : (Component)CloneMembers(c);
            copy.AddComponent(cc);
        }
        foreach (var child in original.transform.Children)
        {
            var cc = Clone(child.gameObject, copy.transform);
            if (!child.gameObject.activeSelf) cc.SetActive(false);
        }
        if (original.activeSelf) copy.SetActive(true);
        return copy;
    }

    private static object CloneMembers(Component c)
    {
        var clone = (Component)System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(c.GetType());
        for (var t = c.GetType(); t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.DeclaredOnly))
                f.SetValue(clone, f.GetValue(c));
        }
        clone.ResetForClone();
        return clone;
    }
}

/// <summary>A component that knows how to copy itself when its object is instantiated.</summary>
public interface ICloneableComponent
{
    Component CloneComponent();
}
