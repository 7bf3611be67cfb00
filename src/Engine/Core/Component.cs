namespace Engine;

/// <summary>Something attached to a game object. Only behaviours receive the lifecycle callbacks.</summary>
public abstract partial class Component : Object
{
    private GameObject? owner;

    public GameObject gameObject => owner ?? throw new InvalidOperationException("Component is not attached");

    public Transform transform => gameObject.transform;

    public override string name { get => owner?.name ?? ""; set { if (owner != null) owner.name = value; } }

    public string tag { get => gameObject.tag; set => gameObject.tag = value; }

    public bool HasTag(string t) => gameObject.tag == t;

    internal void Attach(GameObject go) => owner = go;

    /// <summary>Clears engine bookkeeping on a member-wise copy so it starts life fresh.</summary>
    internal virtual void ResetForClone()
    {
        owner = null;
        IsDestroyed = false;
    }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Called by the engine when the component is removed for good (plain components only).</summary>
    internal virtual void OnRemoved() { }

    /// <summary>The owning object became active or inactive in the hierarchy.</summary>
    internal virtual void HierarchyActiveChanged(bool active) { }
}
