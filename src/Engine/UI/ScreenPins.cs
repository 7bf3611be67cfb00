using System.Numerics;

namespace Engine.UI;

/// <summary>
/// UI objects pinned to points of the 3D world (head bars, drop cards, floor texts). In each UI update, after
/// every PostUpdate, each is placed with its pivot on the camera's projection of its anchor and hidden while
/// the anchor is behind the camera; nearer ones are drawn over farther ones. They live in their own layer at
/// the bottom of the UI root, so screens and windows draw over them.
/// </summary>
public sealed class ScreenPins
{
    private readonly List<ScreenPin> pins = new();
    private GComponent? layerObject;
    private long pinned;

    internal ScreenPins() { }

    public static ScreenPins inst => UIRuntime.Current.screenPins;

    /// <summary>The component holding the pinned objects; made at the bottom of the root when first asked for.</summary>
    public GComponent layer
    {
        get
        {
            if (layerObject == null || layerObject.isDisposed)
            {
                layerObject = new GComponent { name = "ScreenPins", touchable = true };
                GRoot.inst.AddChildAt(layerObject, 0);
            }
            return layerObject;
        }
    }

    /// <summary>The camera pins follow; the main camera when not set.</summary>
    public Camera? camera { get; set; }

    public int count => pins.Count;

    /// <summary>Moves the object into the pin layer and holds it over the anchor; pinning it again re-aims it.</summary>
    public ScreenPin Pin(GObject obj, Transform anchor, Vector3 offset = default)
    {
        var pin = obj.screenPin;
        if (pin != null && pin.slot >= 0)
        {
            pin.anchor = anchor;
            pin.offset = offset;
        }
        else
        {
            pin = new ScreenPin(obj, anchor, offset, pinned++) { slot = pins.Count };
            pins.Add(pin);
            obj.screenPin = pin;
        }
        if (obj.parent != layer) layer.AddChild(obj);
        var cam = ViewCamera();
        if (cam != null) Place(pin, new View(cam, layer));
        return pin;
    }

    /// <summary>Lets the object go: it leaves the pin layer (not disposed) and is shown as its own flag says.</summary>
    public void Unpin(ScreenPin pin)
    {
        if (pin.slot < 0) return;
        Drop(pin);
        if (pin.obj.parent == layerObject) layerObject!.RemoveChild(pin.obj);
    }

    public bool Unpin(GObject obj)
    {
        if (obj.screenPin is not { slot: >= 0 } pin) return false;
        Unpin(pin);
        return true;
    }

    private void Drop(ScreenPin pin)
    {
        int i = pin.slot;
        if (SwapRemove.At(pins, i) is { } moved) moved.slot = i;
        pin.slot = -1;
        pin.obj.screenPin = null;
        pin.obj.pinHidden = false;
    }

    private Camera? ViewCamera() => camera != null && camera && camera.isActiveAndEnabled ? camera : Camera.main;

    /// <summary>Places every pinned object and puts them in depth order. The UI update calls it each frame; a
    /// caller that moved anchors after that (or wants the order at once) may call it again.</summary>
    public void PlaceAll()
    {
        if (pins.Count == 0 || layerObject == null) return;
        // Objects disposed or taken out of the layer by their owners are pinned no more.
        for (int i = pins.Count - 1; i >= 0; i--)
        {
            var p = pins[i];
            if (p.obj.isDisposed || p.obj.parent != layerObject) Drop(p);
        }
        var cam = ViewCamera();
        if (cam == null)
        {
            foreach (var p in pins) p.obj.pinHidden = true;
            return;
        }
        var view = new View(cam, layerObject);
        foreach (var p in pins) Place(p, view);
        SortByDepth();
    }

    /// <summary>The camera's matrices and the layer's place, worked out once per pass.</summary>
    private readonly struct View
    {
        public readonly Matrix4x4 viewProjection;
        public readonly Vector3 eye, forward;
        public readonly float near, width, height, pixelsPerUnit;
        public readonly Matrix3x2 rootToLayer;

        public View(Camera cam, GComponent layer)
        {
            viewProjection = cam.ViewMatrix * cam.ProjectionMatrix;
            var t = cam.transform;
            eye = t.position;
            forward = t.forward;
            near = cam.nearClipPlane;
            width = cam.pixelWidth;
            height = cam.pixelHeight;
            pixelsPerUnit = GRoot.inst.contentScaleFactor;
            if (!Matrix3x2.Invert(layer.rootMatrix, out rootToLayer)) rootToLayer = Matrix3x2.Identity;
        }
    }

    private static void Place(ScreenPin p, in View v)
    {
        var obj = p.obj;
        var anchor = p.anchor;
        if (anchor == null || anchor.gameObject.IsDestroyed || !anchor.gameObject.activeInHierarchy)
        {
            obj.pinHidden = true;
            return;
        }
        var world = anchor.position + p.offset;
        float depth = Vector3.Dot(world - v.eye, v.forward);
        p.depth = depth;
        if (depth < v.near)
        {
            obj.pinHidden = true;
            return;
        }
        obj.pinHidden = !p.visible;
        var clip = Vector4.Transform(new Vector4(world, 1), v.viewProjection);
        float w = clip.W == 0 ? 1e-6f : clip.W;
        // Screen pixels (origin bottom left) to root units (origin top left), then into the layer.
        float sx = (clip.X / w + 1) * 0.5f * v.width, sy = (clip.Y / w + 1) * 0.5f * v.height;
        var k = v.pixelsPerUnit > 0 ? v.pixelsPerUnit : 1;
        var local = Vector2.Transform(new Vector2(sx / k, (v.height - sy) / k), v.rootToLayer);
        if (!obj.pivotAsAnchor) local -= new Vector2(obj.pivotX * obj.width, obj.pivotY * obj.height);
        obj.SetXY(local.X, local.Y);
    }

    /// <summary>Farther first, so nearer objects draw over them. The order changes little from frame to frame,
    /// so an insertion sort is nearly a single pass; then the layer's children follow it.</summary>
    private void SortByDepth()
    {
        for (int i = 1; i < pins.Count; i++)
        {
            var p = pins[i];
            int j = i - 1;
            while (j >= 0 && DrawsAfter(pins[j], p))
            {
                pins[j + 1] = pins[j];
                pins[j + 1].slot = j + 1;
                j--;
            }
            pins[j + 1] = p;
            p.slot = j + 1;
        }
        var children = layerObject!._children;
        int write = 0;
        for (int i = 0; i < children.Count; i++)
            if (children[i].screenPin == null) children[write++] = children[i]; // other children stay underneath
        for (int i = 0; i < pins.Count; i++) children[write++] = pins[i].obj;
    }

    private static bool DrawsAfter(ScreenPin a, ScreenPin b) => a.depth < b.depth || (a.depth == b.depth && a.order > b.order);
}
