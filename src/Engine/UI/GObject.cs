/*
 * Holds the state that nodes of the UI tree share and turns changes to it into side effects in a
 * fixed order. Position and size changes funnel into SetXY and SetSize, which store the value,
 * call the virtual hook, raise the internal event, update the gear and dispatch the public event
 * last. Pivot, scale and rotation are only stored, and the matrices read them on demand. Root
 * lookup and event bubbling climb through displayParent, so content shown by a loader counts as
 * part of the tree.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A node of the UI tree: position, size, pivot, scale, rotation, alpha and visibility in its parent's space
/// (top-left origin, y down), with events and relations to other objects.
/// </summary>
public partial class GObject : EventDispatcher, IAlphaTarget, IPlanePositionTarget, IPlaneScaleTarget, IPlaneRotationTarget, IPlaneSizeTarget
{
    private static uint nextId;

    private float _x, _y, _width, _height;
    private float _pivotX, _pivotY;
    private bool _pivotAsAnchor;
    private float _scaleX = 1, _scaleY = 1, _rotation, _alpha = 1;
    private bool _visible = true, _touchable = true, _grayed, _enabled = true;
    private int _sortingOrder;
    internal bool disposed;
    internal ScreenPin? screenPin;
    internal bool pinHidden; // hidden by its pin (anchor off or behind the camera), apart from its own flag

    public GObject()
    {
        id = "n" + (++nextId);
        relations = new Relations(this);
    }

    public string id { get; }
    public string name { get; set; } = "";
    public object? data { get; set; }

    /// <summary>The slot and item a virtual list shows in this cell.</summary>
    internal GList.VirtualSlot? listSlot { get; set; }
    public GComponent? parent { get; internal set; }

    /// <summary>The loader showing this component when it is not a child of a component.</summary>
    internal GObject? loaderOwner { get; set; }

    /// <summary>The parent, or the loader that shows this object.</summary>
    internal GObject? displayParent => (GObject?)parent ?? loaderOwner;
    public PackageItem? packageItem { get; internal set; }
    public string? resourceURL => packageItem?.url;
    public Relations relations { get; }
    public GGroup? group { get; set; }
    public bool isDisposed => disposed;

    /// <summary>Size the object was built with, before relations resized it.</summary>
    public Vector2 initSize { get; internal set; }
    /// <summary>
    /// Limits of zero or less are ignored. They are plain fields, so a changed limit takes effect
    /// only at the next SetSize.
    /// </summary>
    public float minWidth, minHeight, maxWidth, maxHeight;

    public EventListener onClick => GetListener("onClick");
    public EventListener onRightClick => GetListener("onRightClick");
    public EventListener onTouchBegin => GetListener("onTouchBegin");
    public EventListener onTouchMove => GetListener("onTouchMove");
    public EventListener onTouchEnd => GetListener("onTouchEnd");
    public EventListener onRollOver => GetListener("onRollOver");
    public EventListener onRollOut => GetListener("onRollOut");
    public EventListener onAddedToStage => GetListener("onAddedToStage");
    public EventListener onRemovedFromStage => GetListener("onRemovedFromStage");
    public EventListener onKeyDown => GetListener("onKeyDown");
    public EventListener onPositionChanged => GetListener("onPositionChanged");
    public EventListener onSizeChanged => GetListener("onSizeChanged");

    /// <summary>
    /// The two numbers are the change, not the new place: a move from (10, 20) to (15, 20) passes 5
    /// and 0. ResizedInternal passes size changes the same way.
    /// </summary>
    internal event Action<GObject, float, float>? MovedInternal;
    internal event Action<GObject, float, float>? ResizedInternal;

    public float x { get => _x; set => SetXY(value, _y); }
    public float y { get => _y; set => SetXY(_x, value); }
    public Vector2 xy { get => new(_x, _y); set => SetXY(value.X, value.Y); }
    public Vector2 position { get => xy; set => xy = value; }

    public void SetXY(float xv, float yv)
    {
        // An unchanged position stops here, so no gear or event runs, and a handler that sets the
        // same position again can't start an endless loop.
        if (_x == xv && _y == yv) return;
        float dx = xv - _x, dy = yv - _y;
        _x = xv;
        _y = yv;
        // The fields already hold the new position, so the hook and the handlers after it read the
        // new values.
        HandlePositionChanged();
        MovedInternal?.Invoke(this, dx, dy);
        if (gearLocked == 0) UpdateGear(GearKind.XY);
        DispatchEvent("onPositionChanged");
    }

    protected virtual void HandlePositionChanged() { }

    public float width { get => _width; set => SetSize(value, _height); }
    public float height { get => _height; set => SetSize(_width, value); }
    public Vector2 size { get => new(_width, _height); set => SetSize(value.X, value.Y); }
    /// <summary>
    /// Counts only this object's own scale, not that of its parents, and ignores rotation.
    /// </summary>
    public float actualWidth => _width * _scaleX;
    public float actualHeight => _height * _scaleY;

    public void SetSize(float w, float h, bool ignorePivot = false)
    {
        // The maximum is checked after the minimum and so wins if they conflict: with minWidth 100
        // and maxWidth 80, a request for 50 becomes 100, then 80.
        if (minWidth > 0 && w < minWidth) w = minWidth;
        if (maxWidth > 0 && w > maxWidth) w = maxWidth;
        if (minHeight > 0 && h < minHeight) h = minHeight;
        if (maxHeight > 0 && h > maxHeight) h = maxHeight;
        if (w < 0) w = 0;
        if (h < 0) h = 0;
        // Compares the limited size, not the requested one: at width 100 with minWidth 100, asking
        // for 60 changes nothing and raises no event.
        if (_width == w && _height == h) return;
        float dw = w - _width, dh = h - _height;
        _width = w;
        _height = h;
        HandleSizeChanged();
        ResizedInternal?.Invoke(this, dw, dh);
        if (gearLocked == 0) UpdateGear(GearKind.Size);
        DispatchEvent("onSizeChanged");
    }

    protected virtual void HandleSizeChanged() { }

    /// <summary>
    /// The pivot properties pass the current anchor flag on, whereas calling SetPivot without its
    /// third argument turns anchoring off.
    /// </summary>
    public float pivotX { get => _pivotX; set => SetPivot(value, _pivotY, _pivotAsAnchor); }
    public float pivotY { get => _pivotY; set => SetPivot(_pivotX, value, _pivotAsAnchor); }
    public Vector2 pivot { get => new(_pivotX, _pivotY); set => SetPivot(value.X, value.Y, _pivotAsAnchor); }
    public bool pivotAsAnchor => _pivotAsAnchor;

    /// <summary>Pivot as a fraction of the size. As an anchor, the position names where the pivot sits.</summary>
    public void SetPivot(float px, float py, bool asAnchor = false)
    {
        // With pivot 0.5 as anchor, x 200 and width 100 put the left edge at 150; without the
        // anchor it stays at 200 and the pivot only centres scaling and rotation.
        _pivotX = px;
        _pivotY = py;
        _pivotAsAnchor = asAnchor;
    }

    public float scaleX { get => _scaleX; set => SetScale(value, _scaleY); }
    public float scaleY { get => _scaleY; set => SetScale(_scaleX, value); }
    public Vector2 scale { get => new(_scaleX, _scaleY); set => SetScale(value.X, value.Y); }

    public void SetScale(float sx, float sy)
    {
        // No gear or event follows a scale change, so code that depends on the scale has to read
        // it again.
        _scaleX = sx;
        _scaleY = sy;
    }

    /// <summary>Degrees, clockwise on screen.</summary>
    public float rotation { get => _rotation; set => _rotation = value; }

    public float alpha
    {
        get => _alpha;
        set
        {
            // Values outside 0 to 1 are clamped, so 1.4 is stored as 1. This is the object's own
            // alpha; worldAlpha multiplies in the parents'.
            _alpha = Math.Clamp(value, 0f, 1f);
            if (gearLocked == 0) UpdateGear(GearKind.Look);
        }
    }

    public bool visible
    {
        get => _visible;
        set
        {
            if (_visible == value) return;
            _visible = value;
            // Tells the parent only when the object's own flag changes. Whether it really shows
            // also depends on its pin, gears and group, which internalVisible combines.
            parent?.ChildStateChanged(this);
        }
    }

    /// <summary>Visible and shown by every gear and group that governs it.</summary>
    public bool internalVisible => _visible && !pinHidden && gearHidden == 0 && (group == null || group.internalVisible);

    public bool touchable
    {
        get => _touchable;
        set
        {
            _touchable = value;
            if (gearLocked == 0) UpdateGear(GearKind.Look);
        }
    }

    public bool grayed
    {
        get => _grayed;
        set
        {
            _grayed = value;
            if (gearLocked == 0) UpdateGear(GearKind.Look);
        }
    }

    /// <summary>A disabled object is grayed and takes no touches.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            // Overwrites any gray set separately: enabling an object always clears grayed. Going
            // through the property also updates the Look gear.
            grayed = !value;
        }
    }

    public int sortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (value < 0) value = 0;
            if (_sortingOrder == value) return;
            // Kept because the field already holds the new order by the time the parent is told,
            // and the parent is given both.
            int old = _sortingOrder;
            _sortingOrder = value;
            parent?.ChildSortingOrderChanged(this, old, value);
        }
    }

    /// <summary>
    /// The base reads as empty and ignores writes, so callers can set text or icon on a child of
    /// any kind without checking its type.
    /// </summary>
    public virtual string text { get => ""; set { } }
    public virtual string? icon { get => null; set { } }

    public GComponent? asCom => this as GComponent;
    public GButton? asButton => this as GButton;
    public GLabel? asLabel => this as GLabel;
    public GTextField? asTextField => this as GTextField;
    public GRichTextField? asRichTextField => this as GRichTextField;
    public GImage? asImage => this as GImage;
    public GLoader? asLoader => this as GLoader;
    public GGraph? asGraph => this as GGraph;
    public GGroup? asGroup => this as GGroup;
    public GProgressBar? asProgress => this as GProgressBar;
    public GSlider? asSlider => this as GSlider;
    public GList? asList => this as GList;

    /// <summary>On the stage when an ancestor chain reaches the UI root.</summary>
    public bool onStage
    {
        get
        {
            // Climbs through loaders as well as parents, so a component inside a loader is on
            // stage when its loader is. The root itself also counts.
            GObject o = this;
            while (o.displayParent != null) o = o.displayParent;
            return o is GRoot;
        }
    }

    public GRoot? root
    {
        get
        {
            GObject o = this;
            while (o.displayParent != null) o = o.displayParent;
            // Null when the topmost ancestor isn't the UI root, as in a tree not yet added.
            return o as GRoot;
        }
    }

    public void AddRelation(GObject target, RelationType type) => relations.Add(target, type);
    public void RemoveRelation(GObject target, RelationType type) => relations.Remove(target, type);

    public void Center(bool restraint = false)
    {
        // An object without a parent is centred in the UI root instead.
        var r = parent ?? (GComponent?)GRoot.inst;
        if (r == null) return;
        // The cast drops the fraction to keep whole units: width 301 in a 1080 parent gives 389.5,
        // stored as 389.
        SetXY((int)((r.width - width) / 2), (int)((r.height - height) / 2));
        if (restraint)
        {
            // The relations tie the object's centre to the parent's on both axes, so it's placed
            // first and then kept there.
            AddRelation(r, RelationType.Center_Center);
            AddRelation(r, RelationType.Middle_Middle);
        }
    }

    /// <summary>The size of the UI root, kept so as the root resizes.</summary>
    public void MakeFullScreen()
    {
        var r = GRoot.inst;
        SetXY(0, 0);
        SetSize(r.width, r.height);
        AddRelation(r, RelationType.Size);
    }

    public void RemoveFromParent() => parent?.RemoveChild(this);

    /// <summary>
    /// Events climb to the parent or the owning loader, then from the root to the stage. In a
    /// detached tree they end at the topmost object.
    /// </summary>
    internal override EventDispatcher? BubbleParent => displayParent != null ? displayParent : (this is GRoot r ? r.stage : null);

    internal virtual void OnAddedToStageInternal() => DispatchEvent("onAddedToStage");
    internal virtual void OnRemovedFromStageInternal() => DispatchEvent("onRemovedFromStage");

    /// <summary>Drops listeners, relations and gears; a component disposes its children too.</summary>
    public virtual void Dispose()
    {
        // The flag is set before anything is torn down, so a second call made during the teardown
        // returns at once.
        if (disposed) return;
        disposed = true;
        // Leaves the parent while the listeners are still attached; they are removed two steps
        // later.
        RemoveFromParent();
        relations.Dispose();
        RemoveEventListeners();
        Tweens.Kill(this); // tweens die with their object
        MovedInternal = null;
        ResizedInternal = null;
        gears = null;
    }

    /// <summary>Builds this object's own settings from its package description (children are made first for components).</summary>
    public virtual void Setup(PackageNode node) { }

    public override string ToString() => $"{GetType().Name}({name})";
}
