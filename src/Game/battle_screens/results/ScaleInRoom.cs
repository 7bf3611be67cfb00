using Engine.UI;

namespace Game.BattleScreens;

/// <summary>
/// How large a part may be drawn when it pops in, so that it never reaches past the panel it stands in: a label
/// near an edge pops from less than the full size, one in the open from all of it.
/// </summary>
public static class ScaleInRoom
{
    /// <summary>The largest scale, at most <paramref name="wanted"/> and never below 1, that keeps the part inside its parent.</summary>
    public static float Largest(GObject part, float wanted)
    {
        if (part.parent is not { } parent || part.width <= 0 || part.height <= 0) return wanted;
        float s = wanted;
        s = Math.Min(s, Room(part.x, part.width, part.pivotX, part.pivotAsAnchor, parent.width));
        s = Math.Min(s, Room(part.y, part.height, part.pivotY, part.pivotAsAnchor, parent.height));
        return Math.Max(1, s);
    }

    // Along one axis: the part scales about its pivot, which stays where it is.
    private static float Room(float at, float size, float pivot, bool asAnchor, float parentSize)
    {
        float p = asAnchor ? at : at + pivot * size;
        float before = pivot * size, after = (1 - pivot) * size;
        float s = float.MaxValue;
        if (before > 0) s = Math.Min(s, p / before);
        if (after > 0) s = Math.Min(s, (parentSize - p) / after);
        return s;
    }
}
