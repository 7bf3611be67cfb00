using System.Numerics;

namespace Engine.UI;

/// <summary>A container of children with controllers and transitions; screens and widgets are components.</summary>
public partial class GComponent : GObject
{
    internal readonly List<GObject> _children = new();
    internal readonly List<Controller> _controllers = new();
    internal readonly List<Transition> _transitions = new();

    /// <summary>Whether the empty area of the component itself takes touches.</summary>
    public bool opaque { get; set; }

    /// <summary>Children outside the bounds are neither drawn nor touched.</summary>
    public bool clipChildren { get; set; }

    /// <summary>The panel look drawn behind the children, when the package gives one.</summary>
    public Skin? skin { get; set; }

    public ScrollPane? scrollPane { get; internal set; }

    /// <summary>Offset of the children (scrolling moves it).</summary>
    public Vector2 containerOffset { get; internal set; }

    public IReadOnlyList<GObject> children => _children;
    public int numChildren => _children.Count;
    public IReadOnlyList<Controller> Controllers => _controllers;
    public IReadOnlyList<Controller> controllers => _controllers;
    public IReadOnlyList<Transition> Transitions => _transitions;

    public GObject AddChild(GObject child) => AddChildAt(child, _children.Count);

    /// <summary>Room for this many children, for a layer whose pooled children come and go.</summary>
    public void MakeRoomForChildren(int count) => _children.EnsureCapacity(count);

    public GObject AddChildAt(GObject child, int index)
    {
        if (child == this) throw new ArgumentException("A component cannot contain itself.");
        if (child.parent == this)
        {
            SetChildIndex(child, index);
            return child;
        }
        child.parent?.RemoveChild(child);
        index = Math.Clamp(index, 0, _children.Count);
        // Objects with a higher sorting order stay above the others.
        if (child.sortingOrder == 0)
        {
            while (index > 0 && index <= _children.Count && index - 1 < _children.Count && _children[index - 1].sortingOrder > 0) index--;
        }
        else
        {
            index = _children.Count;
            while (index > 0 && _children[index - 1].sortingOrder > child.sortingOrder) index--;
        }
        _children.Insert(index, child);
        child.parent = this;
        ChildrenChanged();
        if (onStage) child.OnAddedToStageInternal();
        return child;
    }

    public GObject? RemoveChild(GObject child, bool dispose = false)
    {
        int i = _children.IndexOf(child);
        return i < 0 ? null : RemoveChildAt(i, dispose);
    }

    public GObject? RemoveChildAt(int index, bool dispose = false)
    {
        if (index < 0 || index >= _children.Count) return null;
        var child = _children[index];
        bool wasOnStage = onStage;
        _children.RemoveAt(index);
        child.parent = null;
        ChildrenChanged();
        if (wasOnStage) child.OnRemovedFromStageInternal();
        if (dispose) child.Dispose();
        return child;
    }

    public void RemoveChildren() => RemoveChildren(0, -1, false);

    public void RemoveChildren(int begin, int end, bool dispose)
    {
        if (end < 0 || end >= _children.Count) end = _children.Count - 1;
        for (int i = end; i >= begin; i--) RemoveChildAt(i, dispose);
    }

    public GObject? GetChildAt(int index) => index >= 0 && index < _children.Count ? _children[index] : null;

    public GObject? GetChild(string childName)
    {
        foreach (var c in _children)
            if (c.name == childName) return c;
        return null;
    }

    /// <summary>A child by a dotted path of names ("frmTop.btnClose").</summary>
    public GObject? GetChildByPath(string path)
    {
        GObject? o = this;
        foreach (var part in path.Split('.', '/'))
        {
            if (o is not GComponent c) return null;
            o = c.GetChild(part);
            if (o == null) return null;
        }
        return o;
    }

    public GObject? GetChildById(string childId)
    {
        foreach (var c in _children)
            if (c.id == childId) return c;
        return null;
    }

    public int GetChildIndex(GObject child) => _children.IndexOf(child);

    public void SetChildIndex(GObject child, int index)
    {
        int old = _children.IndexOf(child);
        if (old < 0) throw new ArgumentException("Not a child of this component.");
        if (child.sortingOrder != 0) return;
        _children.RemoveAt(old);
        int limit = _children.Count;
        while (limit > 0 && _children[limit - 1].sortingOrder > 0) limit--;
        _children.Insert(Math.Clamp(index, 0, limit), child);
        ChildrenChanged();
    }

    public void SwapChildren(GObject a, GObject b)
    {
        int ia = _children.IndexOf(a), ib = _children.IndexOf(b);
        if (ia < 0 || ib < 0) throw new ArgumentException("Not a child of this component.");
        (_children[ia], _children[ib]) = (_children[ib], _children[ia]);
        ChildrenChanged();
    }

    public bool IsAncestorOf(GObject? obj)
    {
        for (var p = obj?.parent; p != null; p = p.parent)
            if (p == this) return true;
        return false;
    }

    internal void ChildSortingOrderChanged(GObject child, int oldValue, int newValue)
    {
        _children.Remove(child);
        int index = _children.Count;
        while (index > 0 && _children[index - 1].sortingOrder > newValue) index--;
        _children.Insert(index, child);
        ChildrenChanged();
    }

    internal virtual void ChildStateChanged(GObject child) { }

    protected virtual void ChildrenChanged() => scrollPane?.SetContentDirty();

    public Controller? GetController(string controllerName)
    {
        foreach (var c in _controllers)
            if (c.name == controllerName) return c;
        return null;
    }

    public Controller? GetControllerAt(int index) => index >= 0 && index < _controllers.Count ? _controllers[index] : null;

    public void AddController(Controller c)
    {
        c.parent = this;
        _controllers.Add(c);
    }

    public Transition? GetTransition(string transitionName)
    {
        foreach (var t in _transitions)
            if (t.name == transitionName) return t;
        return null;
    }

    public Transition? GetTransitionAt(int index) => index >= 0 && index < _transitions.Count ? _transitions[index] : null;

    /// <summary>
    /// The hook run once the children, controllers and transitions of a package item exist; subclasses bind
    /// their fields here after calling the base.
    /// </summary>
    public virtual void ConstructFromXML(PackageNode? xml) { }

    internal PackageNode? constructNode;

    /// <summary>
    /// The building step of a package item: the base runs <see cref="ConstructFromXML"/> (children already exist);
    /// an override that calls the base first can set itself up after its fields are bound.
    /// </summary>
    public virtual void ConstructFromResource() => ConstructFromXML(constructNode);

    internal override void OnAddedToStageInternal()
    {
        base.OnAddedToStageInternal();
        EachChildOf(this, added: true);
        foreach (var t in _transitions) t.OnOwnerAdded();
    }

    internal override void OnRemovedFromStageInternal()
    {
        EachChildOf(this, added: false);
        foreach (var t in _transitions) t.OnOwnerRemoved();
        base.OnRemovedFromStageInternal();
    }

    // Over a copy, since a handler may change the children; pooled texts and effects come onto the stage and
    // leave it on every hit, so the copy is a kept one.
    private static void EachChildOf(GComponent owner, bool added)
    {
        int n = owner._children.Count;
        if (n == 0) return;
        var copy = DepthCopies<GObject>.Take(owner._children);
        try
        {
            for (int i = 0; i < n; i++)
            {
                if (added) copy[i].OnAddedToStageInternal();
                else copy[i].OnRemovedFromStageInternal();
            }
        }
        finally
        {
            DepthCopies<GObject>.Give(copy, n);
        }
    }

    public override void Dispose()
    {
        if (disposed) return;
        foreach (var t in _transitions) t.Dispose();
        foreach (var c in _controllers) c.Dispose();
        scrollPane?.Dispose();
        for (int i = _children.Count - 1; i >= 0; i--)
        {
            var c = _children[i];
            c.parent = null;
            c.Dispose();
        }
        _children.Clear();
        base.Dispose();
    }

    internal override GObject? HitTest(Vector2 parentPoint, Matrix3x2 parentInverse)
    {
        if (!internalVisible || !touchable || !enabled) return null;
        var local = ToLocalFromParent(parentPoint);
        if (float.IsNaN(local.X)) return null;
        bool inside = base.HitSelf(local);
        if (clipChildren && !inside) return null;
        var inner = local - containerOffset;
        for (int i = _children.Count - 1; i >= 0; i--)
        {
            var hit = _children[i].HitTest(inner, default);
            if (hit != null) return hit;
        }
        return inside && HitSelf(local) ? this : null;
    }

    protected internal override bool HitSelf(Vector2 local) => (opaque || skin != null) && base.HitSelf(local);

    /// <summary>Children in draw order, for the drawing pass.</summary>
    public IEnumerable<GObject> GetChildrenInDrawOrder() => _children;
}

public partial class GComponent
{
    /// <summary>The child of a bound field: null with a log line when it is missing or of another kind.</summary>
    public T? BindChild<T>(string childName) where T : GObject
    {
        var c = GetChild(childName);
        if (c is T t) return t;
        Log.Warning(c == null
            ? $"@{GetType().Name} has no child {childName}"
            : $"@{GetType().Name} child {childName} is a {c.GetType().Name}, not a {typeof(T).Name}");
        return null;
    }

    public Controller? BindController(string controllerName)
    {
        var c = GetController(controllerName);
        if (c == null) Log.Warning($"@{GetType().Name} has no controller {controllerName}");
        return c;
    }

    public Transition? BindTransition(string transitionName)
    {
        var t = GetTransition(transitionName);
        if (t == null) Log.Warning($"@{GetType().Name} has no transition {transitionName}");
        return t;
    }
}
