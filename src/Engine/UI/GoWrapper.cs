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
        bool shown = holder.onStage && holder.internalVisible && wrapTarget != null && wrapTarget;
        camera.enabled = shown;
        if (!shown) return;
        if (wrapTarget != null) SetLayer(wrapTarget.transform);
        float w = holder.width, h = holder.height;
        var box = holder.TransformRect(new Rect(0, 0, w, h), null);
        float k = GRoot.inst.contentScaleFactor;
        int pw = Math.Max(1, (int)MathF.Ceiling(box.width * k)), ph = Math.Max(1, (int)MathF.Ceiling(box.height * k));
        if (camera.targetTexture == null) camera.targetTexture = new RenderTexture(pw, ph) { name = "GoWrapper" };
        else camera.targetTexture.Resize(pw, ph);
        camera.orthographicSize = h / 2;
        camera.transform.localPosition = new Vector3(w / 2, -h / 2, -400);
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
