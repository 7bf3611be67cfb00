using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Shows an engine object (a hero figure, an effect) inside a graph holder. The object is put under the wrapper's
/// own root in the world, on the UI layer that scene cameras skip; a camera of the wrapper renders it into a
/// texture of the holder's size, drawn in the holder's place in the UI order. The object's local position, scale
/// and rotation are in wrapper space: one unit per UI unit, the origin at the holder's top-left corner, y up
/// (a point (u, v) of the holder is (u, -v)).
/// </summary>
public sealed class GoWrapper
{
    /// <summary>The layer wrapped objects live on.</summary>
    public const int Layer = 5;

    private const float Spacing = 100_000; // wrappers sit far apart so no camera sees another's object
    private static int nextSlot;

    private GameObject? root;
    private Camera? camera;

    public GoWrapper() { }

    public GoWrapper(GameObject? target) => SetWrapTarget(target, false);

    public GameObject? wrapTarget { get; private set; }
    public GGraph? holder { get; private set; }

    /// <summary>The picture of the wrapped object, sized to the holder on screen.</summary>
    public RenderTexture? texture => camera?.targetTexture;

    /// <summary>Replaces (or clears, with null) the wrapped object; the old one is destroyed.</summary>
    public void SetWrapTarget(GameObject? target, bool cloneMaterial)
    {
        _ = cloneMaterial; // materials are per renderer already
        if (wrapTarget != null && wrapTarget && wrapTarget != target) Object.Destroy(wrapTarget);
        wrapTarget = target;
        if (target == null) return;
        EnsureRoot();
        target.transform.SetParent(root!.transform, false);
        SetLayer(target.transform);
    }

    private void EnsureRoot()
    {
        if (root != null && root) return;
        root = new GameObject("GoWrapper") { layer = Layer };
        Object.KeepAcrossScenes(root);
        root.transform.position = new Vector3(++nextSlot * Spacing, 0, 0);
        var camGo = new GameObject("GoWrapperCamera") { layer = Layer };
        camGo.transform.SetParent(root.transform, false);
        camera = camGo.AddComponent<Camera>();
        camera.orthographic = true;
        camera.cullingMask = 1 << Layer;
        camera.backgroundColor = Color.clear;
        camera.clearBackground = true;
        camera.nearClipPlane = 0.1f;
        camera.farClipPlane = 20_000; // the scene shader fogs by distance from a share of the far plane
        camera.depth = -100;
        camera.enabled = holder != null;
        // Everything the picture shows lives under the root: a figure standing still keeps its picture.
        camera.watched = root.transform;
    }

    internal static void SetLayer(Transform t)
    {
        t.gameObject.layer = Layer;
        for (int i = 0; i < t.childCount; i++) SetLayer(t.GetChild(i));
    }

    /// <summary>Keeps the camera and its texture matched to the holder's size on screen.</summary>
    internal void Sync()
    {
        if (camera == null || !camera || holder == null) return;
        float w = holder.width, h = holder.height;
        bool shown = holder.onStage && wrapTarget != null && wrapTarget && w > 0 && h > 0;
        var box = shown ? holder.TransformRect(new Rect(0, 0, w, h), null) : default;
        shown = shown && Seen(holder, box);
        camera.enabled = shown;
        if (!shown) return;
        if (wrapTarget != null) SetLayer(wrapTarget.transform);
        float k = GRoot.inst.contentScaleFactor;
        int pw = Math.Max(1, (int)MathF.Ceiling(box.width * k)), ph = Math.Max(1, (int)MathF.Ceiling(box.height * k));
        if (camera.targetTexture == null) camera.targetTexture = new RenderTexture(pw, ph) { name = "GoWrapper" };
        else camera.targetTexture.Resize(pw, ph);
        camera.orthographicSize = h / 2;
        camera.transform.localPosition = new Vector3(w / 2, -h / 2, -400);
    }

    /// <summary>
    /// Whether any of the holder's box (in root units) shows: the holder and every parent shown and not faded out,
    /// and the box not wholly outside the screen or a clipping parent (a page slid aside, a list item scrolled away).
    /// A picture nobody can see is not drawn; the frame it comes back, its camera draws it again before the UI.
    /// </summary>
    private static bool Seen(GGraph holder, Rect box)
    {
        float x0 = box.x, y0 = box.y, x1 = box.xMax, y1 = box.yMax, alpha = 1;
        for (GObject? o = holder; o != null; o = o.displayParent)
        {
            Rect edge;
            if (o is GRoot) edge = new Rect(0, 0, o.width, o.height);
            // The drawing pass skips what is hidden or all but transparent, and everything under it.
            else if (!o.internalVisible || (alpha *= o.alpha) <= 0.003f) return false;
            else if (o is GComponent { clipChildren: true } c) edge = c.TransformRect(new Rect(0, 0, c.width, c.height), null);
            else continue;
            x0 = MathF.Max(x0, edge.x);
            y0 = MathF.Max(y0, edge.y);
            x1 = MathF.Min(x1, edge.xMax);
            y1 = MathF.Min(y1, edge.yMax);
            if (x1 <= x0 || y1 <= y0) return false;
        }
        return true;
    }

    internal void Attach(GGraph g)
    {
        holder = g;
        var list = UIRuntime.Current.wrappers;
        if (!list.Contains(this)) list.Add(this);
        if (camera != null && camera) camera.enabled = true;
    }

    internal void Detach(GGraph g)
    {
        if (holder != g) return;
        holder = null;
        UIRuntime.Current.wrappers.Remove(this);
        if (camera != null && camera) camera.enabled = false;
    }

    /// <summary>Leaves the holder and destroys the wrapped object with the wrapper's camera.</summary>
    public void Dispose()
    {
        holder?.SetNativeObject(null);
        if (root != null && root) Object.Destroy(root);
        root = null;
        camera = null;
        wrapTarget = null;
    }
}
