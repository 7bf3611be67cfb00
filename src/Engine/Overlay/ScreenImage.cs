namespace Engine;

public enum ScreenFill { Horizontal, Vertical }

/// <summary>
/// A flat picture of the engine's own screen layer, drawn over the 3D scene and under the UI toolkit: a
/// rectangle in design pixels (1080 × 1920, origin at the top left, relative to the nearest parent image)
/// with a colour or vertical gradient, rounded corners and a fill fraction set by code.
/// </summary>
public sealed class ScreenImage : Behaviour
{
    public const float DesignWidth = 1080f;
    public const float DesignHeight = 1920f;

    public float x, y, width = DesignWidth, height = DesignHeight;
    public Color color = Color.white;

    /// <summary>When set, the colour at the bottom edge; <see cref="color"/> is the top.</summary>
    public Color? gradientBottom;

    public float cornerRadius;

    /// <summary>Fraction of the rectangle drawn, from the left (or the bottom for vertical fills).</summary>
    public float fillAmount = 1f;

    public ScreenFill fillMethod = ScreenFill.Horizontal;

    /// <summary>Drawn as a ring instead of a filled shape when above zero (design pixels).</summary>
    public float outline;

    public bool ellipse;

    /// <summary>The rectangle in design pixels after adding the offsets of parent images.</summary>
    public (float X, float Y, float W, float H) DesignRect()
    {
        float ax = x, ay = y;
        for (var t = transform.parent; t != null; t = t.parent)
        {
            var p = t.gameObject.GetComponent<ScreenImage>();
            if (p == null) continue;
            ax += p.x;
            ay += p.y;
        }
        return (ax, ay, width, height);
    }

    /// <summary>Images in draw order: parents before children, siblings in order.</summary>
    public static List<ScreenImage> InDrawOrder()
    {
        var list = new List<ScreenImage>();
        CollectInDrawOrder(World.Current, list);
        return list;
    }

    /// <summary>
    /// Fills the list with the world's images in draw order. Only hierarchies that hold a shown image are
    /// walked, so a scene without any costs nothing per frame.
    /// </summary>
    public static void CollectInDrawOrder(World world, List<ScreenImage> into)
    {
        into.Clear();
        var shown = world.Service<RenderList>().ScreenImages;
        if (shown.Count == 0) return;
        foreach (var root in world.Scenes.AllRoots())
            if (HoldsAny(root.transform, shown)) Collect(root, into);
    }

    private static bool HoldsAny(Transform root, IReadOnlyList<ScreenImage> shown)
    {
        foreach (var img in shown)
            if (!img.IsDestroyed && img.transform.root == root) return true;
        return false;
    }

    private static void Collect(GameObject go, List<ScreenImage> list)
    {
        if (!go.activeInHierarchy) return;
        var img = go.GetComponent<ScreenImage>();
        if (img != null && img.enabled) list.Add(img);
        foreach (var c in go.transform.Children) Collect(c.gameObject, list);
    }
}
