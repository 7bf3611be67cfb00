using System.Numerics;

namespace Engine.UI;

/// <summary>One UI object held over a point of the 3D world: the anchor's position plus a world-space offset
/// (not turned or scaled with the anchor, so a head bar stays upright over a spinning enemy).</summary>
public sealed class ScreenPin
{
    internal ScreenPin(GObject obj, Transform anchor, Vector3 offset, long order)
    {
        this.obj = obj;
        this.anchor = anchor;
        this.offset = offset;
        this.order = order;
    }

    internal readonly long order; // ties in depth keep the order of pinning
    internal int slot = -1;

    public GObject obj { get; }
    public Transform anchor { get; set; }
    public Vector3 offset { get; set; }

    /// <summary>The owner's own show or hide. The pin also hides the object while the anchor is inactive or
    /// gone, or behind the camera; it never changes the object's <see cref="GObject.visible"/>.</summary>
    public bool visible { get; set; } = true;

    /// <summary>The anchor point's distance along the camera's view at the last placement.</summary>
    public float depth { get; internal set; }

    /// <summary>Whether the object was shown at the last placement.</summary>
    public bool shown => !obj.pinHidden;

    /// <summary>Where the anchor point is in the world now.</summary>
    public Vector3 worldPoint => anchor.position + offset;
}
