/*
 * Keeps a scroll position for a component and shows it by shifting the owner's container by the
 * negated position. Setters, drags, coasting and animated scrolls all end in Apply, which limits
 * or wraps the position, moves the content and raises onScroll when something changed. A drag
 * feeds a velocity that Update then spends frame by frame, while an animated scroll runs from the
 * runtime's timers. Content size is measured lazily behind a dirty flag, or handed over by a list.
 * The GComponent part creates the pane, from package JSON or from code.
 */
using System.Numerics;
using System.Text.Json;

namespace Engine.UI;

public enum ScrollType { Horizontal, Vertical, Both }

/// <summary>
/// Scrolls a component's children inside its bounds: positions and percentages, drag with inertia,
/// animated or instant scrolls to a rectangle or a child. A looping axis takes any position modulo the content.
/// </summary>
public sealed class ScrollPane
{
    private float _posX, _posY;
    /// <summary>
    /// Starts true so the first read of the content size measures it.
    /// </summary>
    private bool contentDirty = true;
    private Vector2 contentSize;
    private bool touching;
    private Vector2 dragStartPointer, dragStartPos, lastPointer;
    private Vector2 velocity;
    private bool inertia;
    /// <summary>
    /// Also serves as the cancel token of an animated scroll: the update callback compares it with
    /// its own tween, so setting null or a newer tween here ends the older one.
    /// </summary>
    private ValueTween? anim;

    internal ScrollPane(GComponent owner, ScrollType type)
    {
        this.owner = owner;
        scrollType = type;
        owner.onTouchBegin.Add(OnTouchBegin);
        owner.onTouchMove.Add(OnTouchMove);
        owner.onTouchEnd.Add(OnTouchEnd);
        UIRuntime.Current.scrollPanes.Add(this);
    }

    public GComponent owner { get; }
    public ScrollType scrollType { get; set; }
    public bool loopX { get; internal set; }
    public bool loopY { get; internal set; }
    public bool touchEffect { get; set; } = true;
    public bool inertiaDisabled { get; set; }
    public bool bouncebackEffect { get; set; }

    /// <summary>Share of the speed kept after one second of coasting.</summary>
    public float decelerationRate { get; set; } = 0.135f;

    public bool isDragged { get; private set; }

    public float viewWidth => owner.width;
    public float viewHeight => owner.height;

    public float contentWidth
    {
        get
        {
            EnsureContent();
            return contentSize.X;
        }
    }

    public float contentHeight
    {
        get
        {
            EnsureContent();
            return contentSize.Y;
        }
    }

    /// <summary>
    /// Zero when the content is smaller than the view, so such content stays at position 0 on an
    /// axis that does not loop.
    /// </summary>
    public float maxX => MathF.Max(0, contentWidth - viewWidth);
    public float maxY => MathF.Max(0, contentHeight - viewHeight);

    public float posX { get => _posX; set => SetPosX(value, false); }
    public float posY { get => _posY; set => SetPosY(value, false); }

    /// <summary>
    /// Content that fits has no range to divide by and reads as 0. With content 1000 wide and a
    /// view of 300, maxX is 700, so setting 0.5 scrolls to 350.
    /// </summary>
    public float percX { get => maxX == 0 ? 0 : _posX / maxX; set => SetPercX(value, false); }
    public float percY { get => maxY == 0 ? 0 : _posY / maxY; set => SetPercY(value, false); }

    /// <summary>
    /// The half unit of tolerance lets a position that stops just short of the end through rounding
    /// still count as the end.
    /// </summary>
    public bool isBottomMost => _posY >= maxY - 0.5f;
    public bool isRightMost => _posX >= maxX - 0.5f;

    public void SetPosX(float value, bool ani) => ScrollTo(new Vector2(value, _posY), ani);
    public void SetPosY(float value, bool ani) => ScrollTo(new Vector2(_posX, value), ani);
    public void SetPercX(float value, bool ani) => SetPosX(maxX * Math.Clamp(value, 0, 1), ani);
    public void SetPercY(float value, bool ani) => SetPosY(maxY * Math.Clamp(value, 0, 1), ani);

    public void ScrollTop(bool ani = false) => SetPercY(0, ani);
    public void ScrollBottom(bool ani = false) => SetPercY(1, ani);
    public void ScrollLeft(bool ani = false) => SetPercX(0, ani);
    public void ScrollRight(bool ani = false) => SetPercX(1, ani);

    /// <summary>Brings a child into view; with setFirst it becomes the first thing in view.</summary>
    public void ScrollToView(GObject obj, bool ani = false, bool setFirst = false)
    {
        if (owner is GList list && list.isVirtual && obj.listSlot is { } slot)
        {
            list.ScrollToView(slot.item, ani, setFirst);
            return;
        }
        ScrollToView(new Rect(obj.x, obj.y, obj.width, obj.height), ani, setFirst);
    }

    /// <summary>Brings a rectangle of the content into view.</summary>
    public void ScrollToView(Rect rect, bool ani = false, bool setFirst = false)
    {
        // Each scrollable axis moves only as far as needed. At position 100 with a view of 300, a
        // rectangle from 350 to 450 ends past 400, so the target becomes 450 - 300 = 150; one
        // already in view leaves the target alone unless setFirst is given.
        var target = new Vector2(_posX, _posY);
        if (scrollType != ScrollType.Horizontal)
        {
            if (setFirst || rect.y < _posY) target.Y = rect.y;
            else if (rect.yMax > _posY + viewHeight) target.Y = rect.yMax - viewHeight;
        }
        if (scrollType != ScrollType.Vertical)
        {
            if (setFirst || rect.x < _posX) target.X = rect.x;
            else if (rect.xMax > _posX + viewWidth) target.X = rect.xMax - viewWidth;
        }
        ScrollTo(target, ani);
    }

    /// <summary>
    /// Partial overlap is enough; a child that merely touches an edge of the view does not count.
    /// </summary>
    public bool IsChildInView(GObject obj) =>
        obj.y + obj.height > _posY && obj.y < _posY + viewHeight && obj.x + obj.width > _posX && obj.x < _posX + viewWidth;

    /// <summary>
    /// Ends the drag silently: no onDragEnd, no coasting. Later moves of the same touch are ignored
    /// because touching is false until the next touch begins.
    /// </summary>
    public void CancelDragging()
    {
        touching = false;
        isDragged = false;
    }

    private void ScrollTo(Vector2 target, bool ani)
    {
        anim = null;
        inertia = false;
        if (!ani)
        {
            Apply(target);
            return;
        }
        var from = new Vector2(_posX, _posY);
        // A looping target stays unwrapped so the tween runs straight across the seam; Apply wraps
        // each step. With content 400, going from 390 to 410 moves 20 forward rather than 380
        // back.
        var to = Clamp(target, keepLoopUnwrapped: true);
        var tw = new ValueTween(0.3f, t =>
        {
            // Cubic ease-out: halfway through the time, e is 1 - 0.125 = 0.875.
            float e = 1 - (1 - t) * (1 - t) * (1 - t);
            Apply(Vector2.Lerp(from, to, e));
            if (t >= 1) OnScrollEnd();
        });
        anim = tw;
        UIRuntime.Current.timers.AddUpdate(dt => anim == tw && tw.Step(dt));
    }

    private Vector2 Clamp(Vector2 p, bool keepLoopUnwrapped = false)
    {
        EnsureContent();
        if (loopY && contentSize.Y > 0) { if (!keepLoopUnwrapped) p.Y = Mod(p.Y, contentSize.Y); }
        else p.Y = Math.Clamp(p.Y, 0, maxY);
        if (loopX && contentSize.X > 0) { if (!keepLoopUnwrapped) p.X = Mod(p.X, contentSize.X); }
        else p.X = Math.Clamp(p.X, 0, maxX);
        // An axis that the scroll type excludes is pinned to 0, whatever was asked for.
        if (scrollType == ScrollType.Horizontal) p.Y = 0;
        if (scrollType == ScrollType.Vertical) p.X = 0;
        return p;
    }

    private static float Mod(float v, float m)
    {
        // The remainder keeps the sign of v, so -30 with content 400 gives -30 and is shifted to
        // 370.
        float r = v % m;
        return r < 0 ? r + m : r;
    }

    private void Apply(Vector2 p)
    {
        p = Clamp(p);
        if (p.X == _posX && p.Y == _posY)
        {
            // Syncs even without movement, so a list still refreshes, but raises no onScroll.
            Sync();
            return;
        }
        _posX = p.X;
        _posY = p.Y;
        Sync();
        owner.DispatchEvent("onScroll");
    }

    private void Sync()
    {
        owner.containerOffset = new Vector2(-_posX, -_posY);
        if (owner is GList list) list.OnScrolled();
    }

    internal void SetContentDirty() => contentDirty = true;

    /// <summary>Content size given by the owner (lists know theirs without laying every child out).</summary>
    internal void SetContentSize(float w, float h)
    {
        contentSize = new Vector2(w, h);
        contentDirty = false;
        // Shrinking content pulls the position back without an onScroll event: at 600 with a view
        // of 300, a new height of 500 gives 200.
        var clamped = Clamp(new Vector2(_posX, _posY));
        _posX = clamped.X;
        _posY = clamped.Y;
        Sync();
    }

    private void EnsureContent()
    {
        if (!contentDirty) return;
        // Cleared before measuring, so a size read made during the list's own update returns at
        // once instead of recursing.
        contentDirty = false;
        if (owner is GList list)
        {
            list.UpdateContentSize();
            return;
        }
        // Measures from 0 to the farthest right and bottom edges of the visible children; a child
        // at x 40 and 100 wide gives 140.
        float w = 0, h = 0;
        foreach (var c in owner.children)
        {
            if (!c.internalVisible) continue;
            w = MathF.Max(w, c.x + c.width);
            h = MathF.Max(h, c.y + c.height);
        }
        contentSize = new Vector2(w, h);
    }

    private void OnTouchBegin(EventContext ctx)
    {
        if (!touchEffect) return;
        anim = null;
        inertia = false;
        touching = true;
        isDragged = false;
        dragStartPointer = lastPointer = ctx.inputEvent.position;
        dragStartPos = new Vector2(_posX, _posY);
        velocity = Vector2.Zero;
        ctx.CaptureTouch();
    }

    private void OnTouchMove(EventContext ctx)
    {
        if (!touching) return;
        var p = ctx.inputEvent.position;
        // The pointer moves in root space; the content moves in the owner's space.
        var k = owner.RootToLocal(p) - owner.RootToLocal(dragStartPointer);
        if (!isDragged)
        {
            // Only movement along the scroll direction counts towards the threshold, so a sideways
            // swipe on a vertical pane does not start a drag or cancel the click.
            float along = scrollType switch { ScrollType.Horizontal => MathF.Abs(k.X), ScrollType.Vertical => MathF.Abs(k.Y), _ => k.Length() };
            if (along < UIConfig.clickDragSensitivity) return;
            isDragged = true;
            Stage.inst.CancelClick();
            owner.DispatchEvent("onDragStart");
        }
        // The floor keeps the division below finite when a frame reports no elapsed time.
        float dt = MathF.Max(1e-3f, (float)FrameClock.plainDeltaTime);
        // Last minus current, because the position grows as the pointer moves back; blending by
        // half smooths uneven samples.
        var step = owner.RootToLocal(lastPointer) - owner.RootToLocal(p);
        velocity = Vector2.Lerp(velocity, step / dt, 0.5f);
        lastPointer = p;
        // Measured from the start of the touch rather than added up per move, so clamping at an
        // edge leaves no accumulated error.
        var target = dragStartPos - k;
        Apply(target);
    }

    private void OnTouchEnd()
    {
        if (!touching) return;
        touching = false;
        if (!isDragged) return;
        isDragged = false;
        owner.DispatchEvent("onDragEnd");
        // onScrollEnd is raised here only when no coasting follows; otherwise Update raises it
        // when the coasting stops.
        if (!inertiaDisabled && velocity.LengthSquared() > 1) inertia = true;
        else OnScrollEnd();
    }

    private void OnScrollEnd() => owner.DispatchEvent("onScrollEnd");

    internal void Update(float dt)
    {
        if (contentDirty && owner is not GList) SetContentSizeFromChildren();
        if (!inertia || dt <= 0) return;
        // Raising the rate to dt makes the slowdown independent of frame rate: two steps of half a
        // second keep the same 0.135 as one full second.
        velocity *= MathF.Pow(decelerationRate, dt);
        var before = new Vector2(_posX, _posY);
        Apply(before + velocity * dt);
        // An unchanged position means the edge stopped it on both axes, so coasting ends even at
        // high speed.
        bool stuck = new Vector2(_posX, _posY) == before;
        if (velocity.Length() < 20 || stuck)
        {
            inertia = false;
            OnScrollEnd();
        }
    }

    private void SetContentSizeFromChildren()
    {
        EnsureContent();
        // Applying the current position again brings it within the new limits and raises onScroll
        // if that moves it.
        Apply(new Vector2(_posX, _posY));
    }

    internal void Dispose()
    {
        anim = null;
        inertia = false;
        UIRuntime.Current.scrollPanes.Remove(this);
    }
}

public partial class GComponent
{
    internal void SetupScroll(JsonElement e)
    {
        var dir = Json.Str(e, "scroll");
        var type = dir switch
        {
            "horizontal" => ScrollType.Horizontal,
            "both" => ScrollType.Both,
            "vertical" => ScrollType.Vertical,
            _ => this is GList l && l.layout is ListLayoutType.SingleRow or ListLayoutType.FlowVertical ? ScrollType.Horizontal : ScrollType.Vertical,
        };
        // An existing pane is kept, since a second one would add its touch handlers to the same
        // owner again.
        scrollPane ??= new ScrollPane(this, type);
        scrollPane.scrollType = type;
        scrollPane.inertiaDisabled = Json.Bool(e, "inertiaDisabled", false);
        clipChildren = true;
        opaque = true;
    }

    /// <summary>Makes this component scroll its children (code-built screens).</summary>
    public ScrollPane EnableScroll(ScrollType type = ScrollType.Vertical)
    {
        scrollPane ??= new ScrollPane(this, type);
        scrollPane.scrollType = type;
        clipChildren = true;
        opaque = true;
        return scrollPane;
    }
}
