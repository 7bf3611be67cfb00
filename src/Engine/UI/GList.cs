/*
 * Keeps a row, column or flowing grid of children in step with an item count, taking objects from
 * a pool keyed by resource URL and putting them back when they are dropped. A plain list holds one
 * child per item and lays them out in Arrange whenever children, size or count change. A virtual
 * list works out positions from a uniform item size: Grid gives the cells per line and the step,
 * ContentSizeFor tells the scroll pane how far it can go, and RefreshVirtual binds cells to the
 * lines in view. Scrolling comes back through OnScrolled, which rebinds just the cells whose slot
 * changed. Layout, gaps and the default item should be set before the list is made virtual,
 * because the pane's direction and the measured size are fixed on first use.
 */
using System.Numerics;
using System.Text.Json;

namespace Engine.UI;

public enum ListLayoutType { SingleColumn, SingleRow, FlowHorizontal, FlowVertical }
public enum ListSelectionMode { Single, Multiple, None }

public delegate void ListItemRenderer(int index, GObject item);

/// <summary>
/// A list of items made from a default item: laid out in a column, a row or a flowing grid, scrolled and clipped.
/// A virtual list makes only the cells in view and reuses them; a looping one repeats its items without end.
/// </summary>
public partial class GList : GComponent
{
    /// <summary>
    /// Spare objects without a parent, by resource URL. The last one returned is the first one
    /// reused, still in the state its last use left.
    /// </summary>
    private readonly Dictionary<string, Stack<GObject>> pool = new();
    /// <summary>
    /// The requested total. In a virtual list it differs from the child count, which covers just
    /// the cells in view.
    /// </summary>
    private int _numItems;
    private bool _virtual, _loop;
    /// <summary>
    /// Zero means not measured yet; see itemSize.
    /// </summary>
    private Vector2 _itemSize;
    /// <summary>
    /// Set while the list itself moves or adds children, so that ChildrenChanged does not start a
    /// second Arrange inside the first.
    /// </summary>
    private bool arranging;
    private int _selectedIndex = -1;

    public GList()
    {
        opaque = true;
        clipChildren = true;
    }

    public ListLayoutType layout { get; set; } = ListLayoutType.SingleColumn;
    public float lineGap { get; set; }
    public float columnGap { get; set; }
    /// <summary>
    /// A lineCount or columnCount of zero or less means that the number of cells per line follows
    /// from the list's height or width.
    /// </summary>
    public int lineCount { get; set; }
    public int columnCount { get; set; }
    public string? defaultItem { get; set; }
    public ListItemRenderer? itemRenderer { get; set; }
    public ListSelectionMode selectionMode { get; set; } = ListSelectionMode.Single;
    public bool foldInvisibleItems { get; set; }

    /// <summary>Where a line of a row or horizontal flow shorter than the list stands: left (the default), centre or right.</summary>
    public AlignType align { get; set; } = AlignType.Left;

    public EventListener onClickItem => GetListener("onClickItem");
    public EventListener onScroll => GetListener("onScroll");
    public EventListener onScrollEnd => GetListener("onScrollEnd");

    public bool isVirtual => _virtual;
    public bool isLooping => _loop;

    /// <summary>Items of a virtual list are this size (the default item's, unless set).</summary>
    public Vector2 itemSize
    {
        // Measures by making one default item, reading its size and disposing it, then caches the
        // result. A later change of defaultItem keeps the old size until itemSize is set again;
        // setting it to zero causes a new measurement. If the item can't be made, 100 by 100 is
        // used.
        get
        {
            if (_itemSize == Vector2.Zero && defaultItem != null)
            {
                var probe = UIPackage.CreateObjectFromURL(defaultItem);
                _itemSize = probe != null ? probe.size : new Vector2(100, 100);
                probe?.Dispose();
            }
            return _itemSize;
        }
        set => _itemSize = value;
    }

    /// <summary>
    /// Reading this turns scrolling on if there is no pane yet, and the layout at that moment
    /// decides the direction.
    /// </summary>
    private ScrollPane Pane => scrollPane ?? EnableScroll(layout is ListLayoutType.SingleRow or ListLayoutType.FlowVertical ? ScrollType.Horizontal : ScrollType.Vertical);

    public void SetVirtual() => MakeVirtual(false);

    public void SetVirtualAndLoop() => MakeVirtual(true);

    /// <summary>
    /// The first call decides: once the list is virtual, later calls return at once, so a list
    /// can't be switched between looping and not looping.
    /// </summary>
    private void MakeVirtual(bool loop)
    {
        if (_virtual) return;
        // Must be set before the children are removed and numItems is assigned, since both take
        // the virtual path from here on.
        _virtual = true;
        _loop = loop;
        var pane = Pane;
        if (loop)
        {
            pane.loopY = layout is ListLayoutType.SingleColumn or ListLayoutType.FlowHorizontal;
            pane.loopX = !pane.loopY;
        }
        RemoveChildrenToPool();
        // Runs the setter again with the stored count, which now sizes the pane and makes cells
        // for the view instead of one child per item.
        numItems = _numItems;
    }

    /// <summary>How many items the list shows; the renderer fills each one.</summary>
    public int numItems
    {
        // A plain list counts all its children, including those added by hand, not the number last
        // assigned.
        get => _virtual ? _numItems : _children.Count;
        set
        {
            _numItems = Math.Max(0, value);
            if (_virtual)
            {
                UpdateContentSize();
                // Forced, because the data behind an unchanged index may be new, so cells in view
                // must be rendered again.
                RefreshVirtual(force: true);
                return;
            }
            while (_children.Count < _numItems) AddItemFromPool();
            while (_children.Count > _numItems) RemoveChildToPoolAt(_children.Count - 1);
            if (itemRenderer != null)
                for (int i = 0; i < _numItems; i++) Render(i, _children[i]);
            Arrange();
        }
    }

    public void RefreshVirtualList()
    {
        if (_virtual) RefreshVirtual(force: true);
    }

    /// <summary>
    /// The object comes back without a parent, so the caller has to add it or return it. Returns
    /// null if there is no URL or the object can't be made.
    /// </summary>
    public GObject? GetFromPool(string? url = null)
    {
        url ??= defaultItem;
        if (string.IsNullOrEmpty(url))
        {
            Log.Error($"@GList {name} has no default item");
            return null;
        }
        // Different spellings of one resource should share a stack, so the normalised form is the
        // key; the raw URL serves if there is none.
        var key = UIPackage.NormalizeURL(url) ?? url;
        if (pool.TryGetValue(key, out var st) && st.Count > 0) return st.Pop();
        var obj = UIPackage.CreateObjectFromURL(url);
        if (obj == null) return null;
        // Added on creation and not when popped, so a reused object does not gain another click
        // handler on each trip through the pool.
        obj.onClick.Add(OnItemClick);
        return obj;
    }

    public GObject? AddItemFromPool(string? url = null)
    {
        var obj = GetFromPool(url);
        if (obj == null) return null;
        // A reused object may have been hidden before it was pooled. Other leftover state is for
        // the renderer to reset.
        obj.visible = true;
        return AddChild(obj);
    }

    private void ReturnToPool(GObject obj)
    {
        var key = obj.resourceURL ?? defaultItem ?? "";
        if (!pool.TryGetValue(key, out var st)) pool[key] = st = new Stack<GObject>();
        st.Push(obj);
    }

    public void RemoveChildToPool(GObject child)
    {
        RemoveChild(child);
        ReturnToPool(child);
    }

    public void RemoveChildToPoolAt(int index)
    {
        var c = RemoveChildAt(index);
        if (c != null) ReturnToPool(c);
    }

    public void RemoveChildrenToPool()
    {
        // Runs backwards so that removing one child does not shift the indices still to come.
        for (int i = _children.Count - 1; i >= 0; i--) RemoveChildToPoolAt(i);
    }

    /// <summary>The item index shown by a child (virtual lists reuse children for other items).</summary>
    public int ChildIndexToItemIndex(int childIndex)
    {
        if (!_virtual) return childIndex;
        return GetChildAt(childIndex)?.listSlot?.item ?? -1;
    }

    /// <summary>
    /// Returns -1 when the item has no cell at present. In a looping list an item may fill several
    /// slots; the first matching child is returned.
    /// </summary>
    public int ItemIndexToChildIndex(int itemIndex)
    {
        if (!_virtual) return itemIndex;
        for (int i = 0; i < _children.Count; i++)
            if (_children[i].listSlot?.item == itemIndex) return i;
        return -1;
    }

    public int selectedIndex
    {
        get => _selectedIndex;
        // Stores the value without a range check and raises no click event. Buttons in Common mode
        // keep their state; -1 matches no placed item and so clears the others.
        set
        {
            _selectedIndex = value;
            foreach (var c in _children)
                if (c is GButton { mode: not ButtonMode.Common } b)
                    b.selected = ItemIndexOf(c) == value;
        }
    }

    private int ItemIndexOf(GObject child) => _virtual ? child.listSlot?.item ?? -1 : GetChildIndex(child);

    private void OnItemClick(EventContext ctx)
    {
        // The handler stays attached to pooled objects, so a click counts only while the item is a
        // direct child of this list.
        if (ctx.sender is not GObject item || item.parent != this) return;
        int index = ItemIndexOf(item);
        // Set before the event goes out, so handlers already see the new selectedIndex. The other
        // modes leave the selection alone and just report the click.
        if (selectionMode == ListSelectionMode.Single) selectedIndex = index;
        DispatchEvent("onClickItem", item, ctx.inputEvent);
    }

    /// <summary>Sizes the list to show the given number of items (all by default) without scrolling.</summary>
    public void ResizeToFit(int itemCount = int.MaxValue, int minSize = 0)
    {
        // Capping by numItems keeps the int.MaxValue default from overflowing the line arithmetic
        // in ContentSizeFor.
        var size = ContentSizeFor(Math.Min(itemCount, numItems));
        if (layout is ListLayoutType.SingleColumn or ListLayoutType.FlowHorizontal) height = MathF.Max(minSize, size.Y);
        else width = MathF.Max(minSize, size.X);
    }

    /// <summary>Scrolls so that an item is in view (first in view with setFirst).</summary>
    public void ScrollToView(int index, bool ani = false, bool setFirst = false)
    {
        var pane = Pane;
        if (!_virtual)
        {
            if (GetChildAt(index) is { } c) pane.ScrollToView(new Rect(c.x, c.y, c.width, c.height), ani, setFirst);
            return;
        }
        // The target may have no cell yet, so its place is computed from the grid rather than read
        // from a child.
        var p = ItemPosition(index);
        var s = itemSize;
        pane.ScrollToView(new Rect(p.X, p.Y, s.X, s.Y), ani, setFirst);
    }

    public int GetFirstChildInView()
    {
        for (int i = 0; i < _children.Count; i++)
            if (Pane.IsChildInView(_children[i])) return i;
        return -1;
    }

    protected override void ChildrenChanged()
    {
        base.ChildrenChanged();
        if (!_virtual && !arranging) Arrange();
    }

    protected override void HandleSizeChanged()
    {
        if (_virtual) RefreshVirtual(force: false);
        else Arrange();
    }

    private void Render(int index, GObject item)
    {
        // An exception in one item's renderer is logged, so the remaining items are still filled.
        try { itemRenderer?.Invoke(index, item); }
        catch (Exception ex) { Log.Exception(ex); }
    }

    /// <summary>Places manual or made children by the layout and gaps.</summary>
    private void Arrange()
    {
        arranging = true;
        try
        {
            float x = 0, y = 0, lineExtent = 0, maxW = 0, maxH = 0;
            int inLine = 0;
            foreach (var c in _children)
            {
                if (foldInvisibleItems && !c.visible) continue;
                switch (layout)
                {
                    case ListLayoutType.SingleColumn:
                        // Only the stacking axis is set; the child's own x is kept, as is y in a
                        // single row.
                        c.SetXY(c.x, y);
                        y += c.height + lineGap;
                        break;
                    case ListLayoutType.SingleRow:
                        c.SetXY(x, c.y);
                        x += c.width + columnGap;
                        break;
                    case ListLayoutType.FlowHorizontal:
                        // Testing inLine first lets an item wider than the list still take a line
                        // of its own. A fixed columnCount overrides the width. For width 320,
                        // items of 100 and gap 10, the third item ends at exactly 320 and stays,
                        // while the fourth starts at 330 and wraps.
                        if (inLine > 0 && ((columnCount > 0 && inLine >= columnCount) || (columnCount <= 0 && x + c.width > width)))
                        {
                            x = 0;
                            y += lineExtent + lineGap;
                            lineExtent = 0;
                            inLine = 0;
                        }
                        c.SetXY(x, y);
                        x += c.width + columnGap;
                        lineExtent = MathF.Max(lineExtent, c.height);
                        inLine++;
                        break;
                    case ListLayoutType.FlowVertical:
                        if (inLine > 0 && ((lineCount > 0 && inLine >= lineCount) || (lineCount <= 0 && y + c.height > height)))
                        {
                            y = 0;
                            x += lineExtent + columnGap;
                            lineExtent = 0;
                            inLine = 0;
                        }
                        c.SetXY(x, y);
                        y += c.height + lineGap;
                        lineExtent = MathF.Max(lineExtent, c.width);
                        inLine++;
                        break;
                }
                // Measured from the items' far edges, so the gap after the last item adds nothing
                // to the content size.
                maxW = MathF.Max(maxW, c.x + c.width);
                maxH = MathF.Max(maxH, c.y + c.height);
            }
            if (align != AlignType.Left && layout is ListLayoutType.SingleRow or ListLayoutType.FlowHorizontal) AlignLines();
            scrollPane?.SetContentSize(maxW, maxH);
        }
        finally { arranging = false; }
    }

    // Moves each line that is shorter than the list to the centre or the right; a line as wide as the list stays.
    private void AlignLines()
    {
        // Items of one flow line were given the very same y, so y identifies the line. A single
        // row lets items keep their own y and is therefore one group.
        foreach (var line in _children.Where(c => !(foldInvisibleItems && !c.visible)).GroupBy(c => layout == ListLayoutType.SingleRow ? 0 : c.y))
        {
            float right = line.Max(c => c.x + c.width);
            // For width 320 and a line ending at 210, the shift is 55 when centred and 110 when
            // right-aligned.
            float shift = (width - right) * (align == AlignType.Center ? 0.5f : 1f);
            if (shift <= 0) continue;
            foreach (var c in line) c.SetXY(c.x + shift, c.y);
        }
    }

    /// <summary>Cells per line (flows) and the step between lines.</summary>
    private (int perLine, float step, float across) Grid()
    {
        var s = itemSize;
        switch (layout)
        {
            case ListLayoutType.SingleColumn: return (1, s.Y + lineGap, 0);
            case ListLayoutType.SingleRow: return (1, s.X + columnGap, 0);
            case ListLayoutType.FlowHorizontal:
            {
                // One gap is added to the width because the last cell needs none after it: width
                // 320, cells of 100 and gap 10 give 330 / 110 = 3. At least one cell is kept, so
                // callers can divide by the count.
                int n = columnCount > 0 ? columnCount : Math.Max(1, (int)((width + columnGap) / (s.X + columnGap)));
                return (n, s.Y + lineGap, s.X + columnGap);
            }
            default:
            {
                int n = lineCount > 0 ? lineCount : Math.Max(1, (int)((height + lineGap) / (s.Y + lineGap)));
                return (n, s.X + columnGap, s.Y + lineGap);
            }
        }
    }

    private bool Vertical => layout is ListLayoutType.SingleColumn or ListLayoutType.FlowHorizontal;

    private Vector2 ItemPosition(int index)
    {
        var (per, step, across) = Grid();
        int line = index / per, col = index % per;
        return Vertical ? new Vector2(col * across, line * step) : new Vector2(line * step, col * across);
    }

    private Vector2 ContentSizeFor(int count)
    {
        if (!_virtual)
        {
            float w = 0, h = 0;
            for (int i = 0; i < Math.Min(count, _children.Count); i++)
            {
                var c = _children[i];
                if (foldInvisibleItems && !c.visible) continue;
                w = MathF.Max(w, c.x + c.width);
                h = MathF.Max(h, c.y + c.height);
            }
            return new Vector2(w, h);
        }
        var (per, step, across) = Grid();
        // Rounds up, so a part-filled line counts: 10 items at 3 per line give 4 lines.
        int lines = (count + per - 1) / per;
        var s = itemSize;
        // The gap after the last line is dropped, except in a loop, where it separates the last
        // line from the first one of the next round.
        float along = lines * step - (_loop ? 0 : (Vertical ? lineGap : columnGap));
        float acrossLen = per * across - (Vertical ? columnGap : lineGap);
        // Single layouts have an across step of 0, which would leave a negative length, so the
        // item's own size is used.
        if (per == 1) acrossLen = Vertical ? s.X : s.Y;
        along = MathF.Max(0, along);
        return Vertical ? new Vector2(acrossLen, along) : new Vector2(along, acrossLen);
    }

    internal void UpdateContentSize()
    {
        if (_virtual) scrollPane?.SetContentSize(ContentSizeFor(_numItems).X, ContentSizeFor(_numItems).Y);
        else Arrange();
    }

    internal void OnScrolled()
    {
        if (_virtual) RefreshVirtual(force: false);
    }

    /// <summary>
    /// Blocks re-entry: a renderer that changes numItems or scrolls would otherwise rebind cells
    /// while they are being handed out. The nested refresh is dropped, not queued.
    /// </summary>
    private bool refreshing;

    /// <summary>Makes cells for the lines in view, reusing children; a looping list wraps item indices.</summary>
    private void RefreshVirtual(bool force)
    {
        if (!_virtual || refreshing) return;
        refreshing = true;
        try
        {
            var pane = Pane;
            if (_numItems == 0)
            {
                RemoveChildrenToPool();
                return;
            }
            var (per, step, _) = Grid();
            // Without a positive step the line numbers below can't be computed, so existing cells
            // stay as they are.
            if (step <= 0) return;
            float pos = Vertical ? pane.posY : pane.posX;
            float view = Vertical ? height : width;
            // Floor rather than a cast, because the position can be negative: -30 with step 110 is
            // line -1, where a cast would give 0.
            int firstLine = (int)MathF.Floor(pos / step);
            int lastLine = (int)MathF.Floor((pos + view) / step);
            int totalLines = (_numItems + per - 1) / per;
            var wanted = new List<(int slot, int item)>();
            for (int line = firstLine; line <= lastLine; line++)
            {
                if (!_loop && (line < 0 || line >= totalLines)) continue;
                for (int k = 0; k < per; k++)
                {
                    int slot = line * per + k;
                    // Wraps over whole lines, and the second modulo handles negative slots. With
                    // 10 items at 3 per line the round has 12 slots: slot -3 shows item 9, while
                    // slot -1 maps to 11, which has no item and stays blank.
                    int item = _loop ? ((slot % (totalLines * per)) + totalLines * per) % (totalLines * per) : slot;
                    if (item >= _numItems) continue;
                    wanted.Add((slot, item));
                }
            }
            // Keep cells already showing a wanted slot; reuse the rest.
            var bySlot = new Dictionary<int, GObject>();
            var free = new List<GObject>();
            foreach (var c in _children)
            {
                // A kept cell is neither moved nor rendered. Forcing sends all cells to the free
                // list, so each one used again is rendered anew. Matching is by slot, not item,
                // since a loop may show one item twice.
                if (c.listSlot is { } vs && !force && wanted.Exists(w => w.slot == vs.slot) && !bySlot.ContainsKey(vs.slot)) bySlot[vs.slot] = c;
                else free.Add(c);
            }
            arranging = true;
            foreach (var (slot, item) in wanted)
            {
                if (bySlot.ContainsKey(slot)) continue;
                GObject? cell;
                if (free.Count > 0)
                {
                    cell = free[^1];
                    free.RemoveAt(free.Count - 1);
                }
                else cell = AddItemFromPool();
                if (cell == null) break;
                var p = SlotPosition(slot, per, step);
                cell.SetXY(p.X, p.Y);
                // Set before rendering, so a renderer that asks for the cell's item index gets the
                // new one.
                cell.listSlot = new VirtualSlot(slot, item);
                Render(item, cell);
                bySlot[slot] = cell;
            }
            // What remains was neither kept nor rebound, so it leaves the display and waits in the
            // pool.
            foreach (var c in free) RemoveChildToPool(c);
            arranging = false;
        }
        finally
        {
            refreshing = false;
            arranging = false;
        }
    }

    private Vector2 SlotPosition(int slot, int per, float step)
    {
        int line = (int)MathF.Floor((float)slot / per);
        int col = slot - line * per;
        var (_, _, across) = Grid();
        return Vertical ? new Vector2(col * across, line * step) : new Vector2(line * step, col * across);
    }

    /// <summary>Which slot of the endless strip a reused cell shows, and which item that is.</summary>
    internal sealed record VirtualSlot(int slot, int item);

    public override void Setup(PackageNode node)
    {
        var e = node.json;
        layout = Json.Str(e, "layout") switch
        {
            "row" or "singleRow" => ListLayoutType.SingleRow,
            "flowHorizontal" => ListLayoutType.FlowHorizontal,
            "flowVertical" => ListLayoutType.FlowVertical,
            _ => ListLayoutType.SingleColumn,
        };
        if (Json.Vec2(e, "gap") is { } gap)
        {
            columnGap = gap.X;
            lineGap = gap.Y;
        }
        align = Json.Str(e, "align") switch { "center" => AlignType.Center, "right" => AlignType.Right, _ => AlignType.Left };
        lineCount = Json.Int(e, "lineCount", lineCount);
        columnCount = Json.Int(e, "columnCount", columnCount);
        defaultItem = Json.Str(e, "defaultItem") ?? defaultItem;
        selectionMode = Json.Str(e, "selection") switch { "none" => ListSelectionMode.None, "multiple" => ListSelectionMode.Multiple, _ => selectionMode };
        SetupScroll(e);
        // Children already present did not come through GetFromPool, which attaches this handler
        // to the objects it makes.
        foreach (var c in _children) c.onClick.Add(OnItemClick);
        Arrange();
        int n = Json.Int(e, "items", 0);
        // The count includes children already present: missing ones are added from the pool and
        // surplus ones are moved into it.
        if (n > 0 && defaultItem != null) numItems = n;
    }
}
