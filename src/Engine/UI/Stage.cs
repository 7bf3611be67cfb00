using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Turns the pointer into touch events on UI objects: touch begin goes to the object under the pointer and
/// bubbles; objects that capture the touch get every move and the end; a click follows when the press
/// ends over the object it began on. Capture handlers on the stage see every event first.
/// </summary>
public sealed class Stage : EventDispatcher
{
    private readonly UIRuntime runtime;
    private bool held;
    private GObject? downTarget;
    private bool clickCancelled;
    private readonly List<EventDispatcher> captured = new(ReadyCaptures);
    private const int ReadyCaptures = 8; // a press rarely has more objects that keep its touch
    private GObject? rollTarget;

    internal Stage(UIRuntime runtime)
    {
        this.runtime = runtime;
        pressContext.capturedBy = new List<EventDispatcher>(ReadyCaptures);
    }

    public static Stage inst => UIRuntime.Current.stage;

    public EventListener onClick => GetListener("onClick");
    public EventListener onTouchBegin => GetListener("onTouchBegin");
    public EventListener onTouchMove => GetListener("onTouchMove");
    public EventListener onTouchEnd => GetListener("onTouchEnd");
    public EventListener onKeyDown => GetListener("onKeyDown");

    /// <summary>The object the current (or last) touch landed on; null over empty space.</summary>
    public GObject? touchTarget { get; private set; }

    /// <summary>Pointer position in root coordinates (top-left origin, design units).</summary>
    public Vector2 touchPosition { get; private set; }

    public bool touchScreen => false;
    public bool isTouchOnUI => touchTarget != null;

    /// <summary>Whether the pointer is held down on the stage.</summary>
    public bool isTouching => held;

    /// <summary>Moving content (a dragged list) calls this so the release is not a click.</summary>
    public void CancelClick(int touchId = 0) => clickCancelled = true;

    /// <summary>Keeps delivering this touch's moves and end to an object that asked for it.</summary>
    public void AddTouchMonitor(int touchId, EventDispatcher target)
    {
        if (!captured.Contains(target)) captured.Add(target);
    }

    public void RemoveTouchMonitor(EventDispatcher target) => captured.Remove(target);

    internal void Poll()
    {
        var root = runtime.root;
        root.FitToScreen();
        var input = World.Current.Service<InputState>();
        var p = input.MousePosition;
        // The engine's pointer has its origin at the bottom left; the stage's at the top left.
        var screen = new Vector2(p.X, Screen.height - p.Y);
        HandlePointer(root.ScreenToRoot(screen), input.MouseHeld);
        foreach (var k in input.Down) DispatchEvent("onKeyDown", null, new InputEvent { keyCode = k });
    }

    /// <summary>Feeds one pointer state (root coordinates); tests use it to drive the stage directly.</summary>
    public void InjectPointer(Vector2 rootPosition, bool isHeld) => HandlePointer(rootPosition, isHeld);

    /// <summary>A press and release at one root point.</summary>
    public void InjectClick(Vector2 rootPosition)
    {
        HandlePointer(rootPosition, true);
        HandlePointer(rootPosition, false);
    }

    // One event per kind of pointer change, filled anew for each: handlers read it while it is delivered, so a
    // press, a drag's move or a release makes nothing.
    private readonly InputEvent moveEvent = new(), pressEvent = new(), releaseEvent = new();
    // The press's delivery, kept for its captures; the release's chain of ancestors and its copy of the captures.
    private readonly EventContext pressContext = new();
    private readonly List<EventDispatcher> releaseChain = new();
    private bool releasing;

    private void HandlePointer(Vector2 pos, bool isHeld)
    {
        var root = runtime.root;
        bool moved = pos != touchPosition;
        touchPosition = pos;
        // A pointer resting over the stage makes no event: a still frame allocates nothing.
        if (!moved && isHeld == held) return;
        var ev = isHeld ? held ? moveEvent : pressEvent : releaseEvent;
        (ev.x, ev.y) = (pos.X, pos.Y);
        if (isHeld && !held)
        {
            held = true;
            clickCancelled = false;
            var hit = root.HitTestRoot(pos);
            touchTarget = hit;
            downTarget = hit;
            captured.Clear();
            EventDispatcher from = hit != null ? hit : this;
            var ctx = pressContext;
            from.BubbleEvent(ctx, "onTouchBegin", null, ev);
            if (ctx.capturedBy != null)
                foreach (var c in ctx.capturedBy) AddTouchMonitor(0, c);
            ctx.Reset("", null, null, null, null);
            return;
        }
        if (isHeld && held)
        {
            if (!moved) return;
            // A drag moves on every frame: its copy of the captures is a rented array.
            int n = captured.Count;
            var copy = System.Buffers.ArrayPool<EventDispatcher>.Shared.Rent(Math.Max(1, n));
            captured.CopyTo(copy);
            try
            {
                for (int i = 0; i < n; i++)
                    if (copy[i] != this) copy[i].DispatchEvent("onTouchMove", null, ev);
            }
            finally
            {
                Array.Clear(copy, 0, n);
                System.Buffers.ArrayPool<EventDispatcher>.Shared.Return(copy);
            }
            DispatchEvent("onTouchMove", null, ev);
            return;
        }
        if (!isHeld && held)
        {
            held = false;
            var hit = root.HitTestRoot(pos);
            touchTarget = hit;
            EventDispatcher from = hit != null ? hit : this;
            EndTouch(from, ev);
            captured.Clear();
            var down = downTarget;
            downTarget = null;
            if (clickCancelled) return;
            // The click goes to the object pressed, when the release is over it or inside it.
            if (down != null && hit != null && (hit == down || (down is GComponent dc && dc.IsAncestorOf(hit)) || IsInsideLoader(down, hit)))
            {
                touchTarget = down;
                down.BubbleEvent("onClick", null, ev);
            }
            else if (down == null && hit == null) BubbleEvent("onClick", null, ev);
            return;
        }
        if (moved && !isHeld) UpdateRoll(root.HitTestRoot(pos));
    }

    // The release bubbles from the object under the pointer; the objects that captured the touch and are not on
    // that object's chain (as it stood before the release) get the end of their own.
    private void EndTouch(EventDispatcher from, InputEvent ev)
    {
        // A release fed from inside a release's handlers has lists of its own.
        var chain = releasing ? new List<EventDispatcher>() : releaseChain;
        bool outer = !releasing;
        releasing = true;
        EventDispatcher[]? copy = null;
        int n = 0;
        try
        {
            for (EventDispatcher? d = from; d != null; d = d.BubbleParent) chain.Add(d);
            from.BubbleEvent("onTouchEnd", null, ev);
            // The captures as the bubbling left them.
            n = captured.Count;
            copy = System.Buffers.ArrayPool<EventDispatcher>.Shared.Rent(Math.Max(1, n));
            captured.CopyTo(copy);
            for (int i = 0; i < n; i++)
                if (!SameRef.In(chain, copy[i])) copy[i].DispatchEvent("onTouchEnd", null, ev);
        }
        finally
        {
            if (copy != null)
            {
                Array.Clear(copy, 0, n);
                System.Buffers.ArrayPool<EventDispatcher>.Shared.Return(copy);
            }
            chain.Clear();
            if (outer) releasing = false;
        }
    }

    private static bool IsInsideLoader(GObject down, GObject hit)
    {
        for (var o = hit.displayParent; o != null; o = o.displayParent)
            if (o == down) return true;
        return false;
    }

    private void UpdateRoll(GObject? hit)
    {
        if (hit == rollTarget) return;
        rollTarget?.DispatchEvent("onRollOut");
        rollTarget = hit;
        hit?.DispatchEvent("onRollOver");
    }
}
