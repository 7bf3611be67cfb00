/*
 * Keeps the local position, rotation and scale of an object in a parent-child tree and works out
 * world values from them on demand. Setters store local values and call MarkDirty, which flags the
 * caches here and below; the world matrix, world rotation and inverse matrix are each rebuilt at
 * their next read, through the parent's. World setters convert to local values first. A cache read
 * must also take off the stale mark, or later moves would pass this transform by.
 */
using System.Numerics;

namespace Engine;

/// <summary>Position, rotation and scale of a game object relative to its parent.</summary>
public sealed partial class Transform
{
    private readonly List<Transform> children = new();
    private Vector3 localPos;
    private Quaternion localRot = Quaternion.Identity;
    private Vector3 localScl = Vector3.One;
    private Matrix4x4 worldMatrix = Matrix4x4.Identity;
    private bool dirty = true;
    // The world rotation and the inverse of the world matrix, made when first asked after a change: a child moved
    // every step (a bullet under its container) asks for its parent's many times between changes.
    private Quaternion worldRot = Quaternion.Identity;
    private bool rotDirty = true;
    private Matrix4x4 inverseMatrix = Matrix4x4.Identity;
    /// <summary>
    /// inverseOk is false when the world matrix has no inverse, as with a zero scale on one axis.
    /// </summary>
    private bool inverseDirty = true, inverseOk;

    internal Transform(GameObject go) => gameObject = go;

    public GameObject gameObject { get; }
    public string name { get => gameObject.name; set => gameObject.name = value; }
    public Transform? parent { get; private set; }
    public int childCount => children.Count;
    public ListView<Transform> Children => new(children);
    internal List<Transform> ChildList => children;

    /// <summary>Room for this many children, so a container that pooled objects come and go under never grows mid-game.</summary>
    public void MakeRoomForChildren(int count) => children.EnsureCapacity(count);

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parent != null) t = t.parent;
            return t;
        }
    }

    /// <summary>Bumped on every change so caches (colliders, drawing) know when to refresh.</summary>
    public int Version
    {
        get
        {
            // A reader of the number relies on the next move bumping it again, and MarkDirty skips
            // a transform that is still marked stale.
            if (subtreeStale) Unstale();
            return version;
        }
    }

    private int version;

    // Setting the value it already has changes nothing, so it tells no one (a bullet's constant scale, set each step).
    public Vector3 localPosition { get => localPos; set => Change(ref localPos, value); }

    public Quaternion localRotation
    {
        get => localRot;
        set
        {
            // Compared after normalizing, so a scaled copy of the present rotation counts as no
            // change.
            var q = Quaternion.Normalize(value);
            if (q.Equals(localRot)) return;
            localRot = q;
            MarkDirty();
        }
    }

    public Vector3 localScale { get => localScl; set => Change(ref localScl, value); }

    private void Change(ref Vector3 field, Vector3 value)
    {
        if (value.Equals(field)) return;
        field = value;
        MarkDirty();
    }

    public Vector3 localEulerAngles
    {
        get => MathUtil.ToEuler(localRot);
        set => localRotation = MathUtil.FromEuler(value);
    }

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            if (dirty)
            {
                // The mark comes off before the cache is filled: left on, the next move would
                // return early from MarkDirty and this matrix would stay in use.
                if (subtreeStale) Unstale();
                // Vectors multiply from the left, so scale applies first, then rotation, then
                // translation, then the parent's matrix. With scale 2 and position x = 1, a local
                // x of 3 becomes 7.
                var local = Matrix4x4.CreateScale(localScl) * Matrix4x4.CreateFromQuaternion(localRot) * Matrix4x4.CreateTranslation(localPos);
                worldMatrix = parent == null ? local : local * parent.localToWorldMatrix;
                dirty = false;
            }
            return worldMatrix;
        }
    }

    public Vector3 position
    {
        // Only the parent's matrix matters here; this transform's own rotation and scale don't
        // move its origin.
        get => parent == null ? localPos : Vector3.Transform(localPos, parent.localToWorldMatrix);
        set => localPosition = parent == null ? value : parent.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get
        {
            if (parent == null) return localRot;
            if (rotDirty)
            {
                if (subtreeStale) Unstale();
                // The right-hand factor applies first, so the local rotation turns inside the
                // parent's.
                worldRot = parent.rotation * localRot;
                rotDirty = false;
            }
            return worldRot;
        }
        set => localRotation = parent == null ? value : Quaternion.Inverse(parent.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => MathUtil.ToEuler(rotation);
        set => rotation = MathUtil.FromEuler(value);
    }

    /// <summary>
    /// Multiplied axis by axis without regard to rotation, so it is exact only while rotated
    /// parents are scaled evenly.
    /// </summary>
    public Vector3 lossyScale => parent == null ? localScl : parent.lossyScale * localScl;

    // Left-handed, y up, z forward, as the game's data assumes.
    public Vector3 forward { get => Vector3.Transform(Vector3.UnitZ, rotation); set => rotation = MathUtil.LookRotation(value, Vector3.UnitY); }
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        // Walks up from the new parent; meeting this transform there would close a loop, and the
        // upward walks would never end.
        for (var p = newParent; p != null; p = p.parent)
            if (p == this) { Log.Error($"@Transform cannot parent {name} under its own child"); return; }
        // The world pose is read while the old parent is still linked, as these getters go through
        // it.
        var pos = position;
        var rot = rotation;
        var scl = lossyScale;
        parent?.children.Remove(this);
        parent = newParent;
        PhysicsBody.LinksChanged();
        newParent?.children.Add(this);
        // The new child may be unmarked, so the parents must lose their stale marks for their next
        // move to reach it.
        newParent?.ChildAdded();
        // Only parentless objects are scene roots; children share their parent's scene.
        gameObject.SetSceneRecursive(newParent != null ? newParent.gameObject.scene : gameObject.scene ?? World.Current.Scenes.ActiveOrPersistent);
        if (worldPositionStays)
        {
            position = pos;
            rotation = rot;
            var ps = newParent?.lossyScale ?? Vector3.One;
            // World scale 2 under a parent of scale 4 becomes local scale 0.5.
            localScale = new Vector3(Div(scl.X, ps.X), Div(scl.Y, ps.Y), Div(scl.Z, ps.Z));
        }
        // Needed even when no local value changed: the setters skip equal values, yet a new parent
        // alone changes the world values.
        MarkDirty();
        gameObject.ParentChanged();
    }

    /// <summary>
    /// A zero parent scale can't be divided out, so the value is kept as it is.
    /// </summary>
    private static float Div(float a, float b) => b == 0 ? a : a / b;

    public void SetSiblingIndex(int index)
    {
        if (parent == null) return;
        parent.children.Remove(this);
        // Clamped after the removal, so int.MaxValue lands at the end: of four children three are
        // left, and the index becomes 3.
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
    }

    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? 0;
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public Transform GetChild(int index) => children[index];

    /// <summary>Finds a descendant by a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Transform? next = null;
            // The first child with the name is taken and the search never backs up to a later one
            // of the same name. An empty path gives this transform itself.
            foreach (var c in t.children)
                if (c.name == part) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>
    /// A transform counts as a child of itself.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.parent)
            if (t == other) return true;
        return false;
    }

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, localToWorldMatrix);
    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, rotation);
    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(rotation));

    public Vector3 InverseTransformPoint(Vector3 p)
    {
        if (inverseDirty)
        {
            if (subtreeStale) Unstale();
            inverseOk = Matrix4x4.Invert(localToWorldMatrix, out inverseMatrix);
            inverseDirty = false;
        }
        // Without an inverse, only the offset from the world position is taken, with rotation and
        // scale ignored.
        return inverseOk ? Vector3.Transform(p, inverseMatrix) : p - position;
    }

    public void Translate(Vector3 delta, bool worldSpace = false)
        => position += worldSpace ? delta : TransformDirection(delta);

    public void Rotate(Vector3 eulerDegrees, bool worldSpace = false)
    {
        var q = MathUtil.FromEuler(eulerDegrees);
        // On the left the turn is about the world's axes; on the right, below, it is about the
        // object's own.
        if (worldSpace) rotation = q * rotation;
        else localRotation = localRot * q;
    }

    public void LookAt(Vector3 worldPoint) => LookAt(worldPoint, Vector3.UnitY);

    public void LookAt(Vector3 worldPoint, Vector3 up)
    {
        var dir = worldPoint - position;
        // Points closer than about 0.000001 units give no usable direction, so the rotation is
        // kept.
        if (dir.LengthSquared() < 1e-12f) return;
        rotation = MathUtil.LookRotation(dir, up);
    }

    /// <summary>
    /// Marks this transform and those below it as changed. A leaf without a listener turns stale
    /// after one mark, and a parent does once all its children have. One listened-to child keeps
    /// every ancestor unmarked, so each move still reaches it, while its stale siblings return at
    /// once.
    /// </summary>
    private void MarkDirty()
    {
        if (subtreeStale) return;
        dirty = true;
        rotDirty = true;
        inverseDirty = true;
        version++;
        // Raised after the flags are set, so a listener that reads world values gets fresh ones.
        changed?.Invoke();
        if (!childrenStale)
        {
            bool all = true;
            foreach (var c in children)
            {
                c.MarkDirty();
                all &= c.subtreeStale;
            }
            childrenStale = all;
        }
        subtreeStale = childrenStale && changed == null;
    }

    /// <summary>
    /// Only unlinks: unlike SetParent, it restores no world pose, marks nothing as changed and
    /// leaves the scene alone.
    /// </summary>
    internal void DetachFromParent()
    {
        parent?.children.Remove(this);
        parent = null;
        PhysicsBody.LinksChanged();
    }
}
