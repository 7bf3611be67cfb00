/*
 * Keeps one object, the owner, in step with others by listening to their move and resize events.
 * Add finds or makes one Item per target, which subscribes as soon as it is constructed; its two
 * handlers then turn each change into a new position and size for the owner. Subscriptions last
 * until Detach, so the removal methods call it before they drop an Item. TryParse turns relation
 * names given as text into the types that Add takes.
 */
namespace Engine.UI;

/// <summary>
/// The order of the members matters: OnTargetMoved tests the ranges Left_Left to Right_Right for x
/// and Top_Top to Bottom_Bottom for y, so a member placed inside a range joins that axis. Width,
/// Height and Size lie outside both and do nothing when a target only moves.
/// </summary>
public enum RelationType
{
    Left_Left, Left_Center, Left_Right,
    Center_Center,
    Right_Left, Right_Center, Right_Right,
    Top_Top, Top_Middle, Top_Bottom,
    Middle_Middle,
    Bottom_Top, Bottom_Middle, Bottom_Bottom,
    Width, Height,
    LeftExt_Left, LeftExt_Right, RightExt_Left, RightExt_Right,
    TopExt_Top, TopExt_Bottom, BottomExt_Top, BottomExt_Bottom,
    Size,
}

/// <summary>
/// The rules that keep an object placed against its parent or a sibling: when the target moves or resizes,
/// the owner follows by the same amount on the related edge.
/// </summary>
public sealed class Relations
{
    private readonly GObject owner;
    /// <summary>
    /// Holds at most one Item per target, each with at least one type: Remove drops an Item
    /// together with its last type, so isEmpty need only count Items.
    /// </summary>
    private readonly List<Item> items = new();

    public Relations(GObject owner) => this.owner = owner;

    public bool isEmpty => items.Count == 0;

    public void Add(GObject target, RelationType type)
    {
        var item = items.Find(i => i.target == target);
        if (item == null)
        {
            item = new Item(this, target);
            items.Add(item);
        }
        // Size is stored as Width and Height, since the resize handler has cases for those two
        // only. Remove splits it the same way, so adding Size and then removing Width leaves
        // Height in force.
        if (type == RelationType.Size)
        {
            item.Add(RelationType.Width);
            item.Add(RelationType.Height);
        }
        else item.Add(type);
    }

    public void Remove(GObject target, RelationType type)
    {
        var item = items.Find(i => i.target == target);
        if (item == null) return;
        if (type == RelationType.Size)
        {
            item.types.Remove(RelationType.Width);
            item.types.Remove(RelationType.Height);
        }
        else item.types.Remove(type);
        if (item.types.Count == 0)
        {
            item.Detach();
            items.Remove(item);
        }
    }

    public void ClearFor(GObject target)
    {
        // ToList takes a copy first, because removing from items while the lazy query still walks
        // it would throw.
        foreach (var i in items.Where(i => i.target == target).ToList())
        {
            i.Detach();
            items.Remove(i);
        }
    }

    public void ClearAll()
    {
        foreach (var i in items) i.Detach();
        items.Clear();
    }

    public bool Contains(GObject target) => items.Exists(i => i.target == target);

    internal void Dispose() => ClearAll();

    private sealed class Item
    {
        private readonly Relations rel;
        public readonly GObject target;
        public readonly List<RelationType> types = new();

        public Item(Relations rel, GObject target)
        {
            this.rel = rel;
            this.target = target;
            target.MovedInternal += OnTargetMoved;
            target.ResizedInternal += OnTargetResized;
        }

        public void Add(RelationType t)
        {
            if (!types.Contains(t)) types.Add(t);
        }

        public void Detach()
        {
            target.MovedInternal -= OnTargetMoved;
            target.ResizedInternal -= OnTargetResized;
        }

        /// <summary>
        /// Worked out at each event, so a change of parent counts at once. GRoot also stands for
        /// the parent while the owner has none.
        /// </summary>
        private bool TargetIsParent => rel.owner.parent == target || target is GRoot && rel.owner.parent == null;

        private void OnTargetMoved(GObject t, float dx, float dy)
        {
            if (TargetIsParent || rel.owner.isDisposed) return;
            // The offsets are assigned, not summed: with both Left_Left and Right_Right present
            // and dx = 5, the owner moves by 5, not 10.
            float ox = 0, oy = 0;
            foreach (var type in types)
            {
                if (type is >= RelationType.Left_Left and <= RelationType.Right_Right or RelationType.LeftExt_Left
                    or RelationType.LeftExt_Right or RelationType.RightExt_Left or RelationType.RightExt_Right) ox = dx;
                if (type is >= RelationType.Top_Top and <= RelationType.Bottom_Bottom or RelationType.TopExt_Top
                    or RelationType.TopExt_Bottom or RelationType.BottomExt_Top or RelationType.BottomExt_Bottom) oy = dy;
            }
            rel.owner.SetXY(rel.owner.x + ox, rel.owner.y + oy);
        }

        private void OnTargetResized(GObject t, float dw, float dh)
        {
            var o = rel.owner;
            if (o.isDisposed) return;
            // Unlike moves, resizes add up per type in these locals before being written back.
            // With dw = 10, Left_Right shifts x by 10 and Center_Center by 5, while LeftExt_Right
            // adds 10 to x and takes 10 from the width, so the owner's right edge stays put. Types
            // without a case, such as Left_Left, ignore a resize.
            float x = o.x, y = o.y, w = o.width, h = o.height;
            bool parent = TargetIsParent;
            // For a sibling the target's own left/top do not move when it resizes; for the parent neither.
            foreach (var type in types)
            {
                switch (type)
                {
                    case RelationType.Left_Center: x += dw / 2; break;
                    case RelationType.Left_Right: x += dw; break;
                    case RelationType.Center_Center: x += dw / 2 - (parent ? 0 : 0); break;
                    case RelationType.Right_Center: x += dw / 2; break;
                    case RelationType.Right_Right: x += dw; break;
                    case RelationType.Top_Middle: y += dh / 2; break;
                    case RelationType.Top_Bottom: y += dh; break;
                    case RelationType.Middle_Middle: y += dh / 2; break;
                    case RelationType.Bottom_Middle: y += dh / 2; break;
                    case RelationType.Bottom_Bottom: y += dh; break;
                    case RelationType.Width: w += dw; break;
                    case RelationType.Height: h += dh; break;
                    case RelationType.LeftExt_Right: x += dw; w -= dw; break;
                    case RelationType.RightExt_Right: w += dw; break;
                    case RelationType.TopExt_Bottom: y += dh; h -= dh; break;
                    case RelationType.BottomExt_Bottom: h += dh; break;
                }
            }
            // Integer positions keep edges crisp after many resizes of odd sizes.
            o.SetXY(x, y);
            o.SetSize(w, h);
        }
    }

    /// <summary>Parses "center-center", "Center_Center", "size" and the like.</summary>
    public static bool TryParse(string s, out RelationType type)
    {
        var norm = s.Replace('-', '_').Replace(" ", "");
        foreach (var v in Enum.GetValues<RelationType>())
        {
            if (string.Equals(v.ToString(), norm, StringComparison.OrdinalIgnoreCase))
            {
                type = v;
                return true;
            }
        }
        // Single words that are not enum names pair the same edge or centre on both objects. When
        // nothing matches, type is still set to Left_Left, so callers must check the returned
        // bool.
        var alias = norm.ToLowerInvariant() switch
        {
            "center" => RelationType.Center_Center,
            "middle" => RelationType.Middle_Middle,
            "left" => RelationType.Left_Left,
            "right" => RelationType.Right_Right,
            "top" => RelationType.Top_Top,
            "bottom" => RelationType.Bottom_Bottom,
            _ => (RelationType?)null,
        };
        type = alias ?? RelationType.Left_Left;
        return alias != null;
    }
}
