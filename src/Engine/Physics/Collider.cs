using System.Numerics;

namespace Engine;

/// <summary>
/// A kinematic collision shape on an object. Nothing pushes it: the game moves objects itself and asks the
/// physics layer what they touch (contact events after each fixed step, ray casts, overlaps).
/// </summary>
public abstract class Collider : Component
{
    private static int nextId;
    private bool enabledSelf = true;
    private bool isTriggerFlag;
    private Vector3 centerLocal;
    private int ownLayerValue = -1;
    internal int id = Interlocked.Increment(ref nextId);
    internal WorldShape shape;
    private int shapeTransformVersion = -1;
    private Transform? shapeTransform;
    private bool shapeDirty = true;
    // Room for a few touches made with the collider (pooled copies are made while loading), so a bullet's first
    // contact in a battle grows no list.
    internal List<ContactPair> contacts = new(ReadyContacts);
    private const int ReadyContacts = 16; // the hero among a volley, a boss under a spray of shots
    // Room for the cells of a collider of about a cell's size, made with it rather than at its first placing.
    internal BroadphaseGrid.Entry gridEntry = new() { slots = new int[ReadySlots] };
    private const int ReadySlots = 4;
    internal int queryStamp;
    // The body found for this collider while the body links stood at bodyVersion (the search walks up the parents).
    private PhysicsBody? keptBody;
    private int bodyVersion = -1;
    internal bool syncQueued;
    internal bool unattached;
    internal int liveSlot = -1;
    internal Transform? watched;
    internal Action? onMoved;

    protected Collider() => World.Current.Service<PhysicsWorld>().Add(this);

    public bool enabled
    {
        get => enabledSelf;
        set
        {
            if (enabledSelf == value) return;
            enabledSelf = value;
            PhysicsWorld.Of(this)?.Queue(this);
            // Switching off forgets what it touched, so switching on reports Enter again.
            if (!value) PhysicsWorld.Of(this)?.Forget(this);
        }
    }

    public bool isTrigger
    {
        get => isTriggerFlag;
        set { if (isTriggerFlag == value) return; isTriggerFlag = value; PhysicsWorld.Of(this)?.Forget(this); }
    }

    public Vector3 center { get => centerLocal; set { centerLocal = value; ShapeChanged(false); } }

    /// <summary>
    /// The layer the physics files this collider under (0–31), apart from its object's layer, which drawing reads:
    /// a figure keeps its drawing layer while its collider stands with others of its kind. -1, the default,
    /// follows the object's layer.
    /// </summary>
    public int ownLayer
    {
        get => ownLayerValue;
        set
        {
            int v = value < 0 ? -1 : value & 31;
            if (v == ownLayerValue) return;
            ownLayerValue = v;
            LayerChanged();
        }
    }

    /// <summary>The layer the contact search, the grids and the queries' masks see.</summary>
    internal int Layer => ownLayerValue >= 0 ? ownLayerValue : gameObject.layer & 31;

    /// <summary>The rigid body on this object or the nearest parent, if any.</summary>
    public PhysicsBody? attachedBody
    {
        get
        {
            if (!HasOwner) return null;
            int v = PhysicsBody.linksVersion;
            if (bodyVersion != v)
            {
                keptBody = GetComponentInParent<PhysicsBody>();
                bodyVersion = v;
            }
            return keptBody;
        }
    }

    /// <summary>True while the collider takes part in contacts and queries.</summary>
    public bool IsLive => enabledSelf && !IsDestroyed && HasOwner && gameObject.activeInHierarchy;

    /// <summary>World-space box around the shape.</summary>
    public Bounds bounds
    {
        get
        {
            var s = Shape;
            return Bounds.FromMinMax(s.min, s.max);
        }
    }

    /// <summary>The point of the shape nearest to a world point (the point itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 position) => Geometry.ClosestPoint(Shape, position);

    /// <summary>Whether a world point lies inside the shape (particle hits, "is the hero inside" checks).</summary>
    public bool ContainsPoint(Vector3 position) => Geometry.ClosestPoint(Shape, position) == position;

    /// <summary>The point of the world-space bounds nearest to a world point.</summary>
    public Vector3 NearestBoundsPoint(Vector3 position) => bounds.ClosestPoint(position);

    public bool CastRay(Ray ray, out CastHit hit, float maxDistance)
    {
        hit = default;
        if (!IsLive) return false;
        var dir = Vector3.Normalize(ray.direction);
        if (!Geometry.CastRay(Shape, ray.origin, dir, maxDistance, out float t, out var normal)) return false;
        hit = new CastHit(this, ray.origin + dir * t, normal, t);
        return true;
    }

    internal WorldShape Shape
    {
        get
        {
            var tr = transform;
            if (shapeDirty || shapeTransform != tr || shapeTransformVersion != tr.Version)
            {
                shapeTransform = tr;
                shapeTransformVersion = tr.Version;
                shapeDirty = false;
                shape = BuildShape(tr.localToWorldMatrix, tr.rotation, tr.lossyScale);
            }
            return shape;
        }
    }

    /// <summary>The shape's settings changed; a bigger shape reports Enter again for what it still touches.</summary>
    protected void ShapeChanged(bool grew)
    {
        shapeDirty = true;
        PhysicsWorld.Of(this)?.Queue(this);
        if (grew) PhysicsWorld.Of(this)?.Forget(this);
    }

    private protected abstract WorldShape BuildShape(Matrix4x4 world, Quaternion rotation, Vector3 scale);

    internal override void HierarchyActiveChanged(bool active)
    {
        var w = PhysicsWorld.Of(this);
        if (w == null) return;
        if (!active) w.Forget(this);
        w.Queue(this); // in or out of the grid at the next query or step
    }

    internal void LayerChanged() => PhysicsWorld.Of(this)?.Queue(this);

    internal override void OnRemoved() => PhysicsWorld.Of(this)?.Remove(this);

    internal override void ResetForClone()
    {
        base.ResetForClone();
        id = Interlocked.Increment(ref nextId);
        shapeDirty = true;
        shapeTransform = null;
        shapeTransformVersion = -1;
        gridEntry = new() { slots = new int[ReadySlots] };
        queryStamp = 0;
        keptBody = null;
        bodyVersion = -1;
        syncQueued = false;
        unattached = false;
        liveSlot = -1;
        watched = null; // the copy listens to its own transform once it is attached
        onMoved = null;
        contacts = new List<ContactPair>(ReadyContacts); // a member-wise copy would share the original's list
        World.Current.Service<PhysicsWorld>().Add(this);
    }

    protected static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));
}
