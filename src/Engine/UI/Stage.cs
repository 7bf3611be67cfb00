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
    private readonly List<EventDispatcher> captured = new();
    private GObject? rollTarget;

    internal Stage(UIRuntime runtime) => this.runtime = runtime;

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

    private readonly InputEvent moveEvent = new();

    private void HandlePointer(Vector2 pos, bool isHeld)
    {
        var root = runtime.root;
        bool moved = pos != touchPosition;
        touchPosition = pos;
        // A pointer resting over the stage makes no event: a still frame allocates nothing.
        if (!moved && isHeld == held) return;
        // A move of a held pointer (every frame of a drag) reuses one event; presses and releases get their own.
        var ev = isHeld && held ? moveEvent : new InputEvent();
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
            from.BubbleEvent("onTouchBegin", null, ev, out var ctx);
            if (ctx.capturedBy != null)
                foreach (var c in ctx.capturedBy) AddTouchMonitor(0, c);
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
            var chain = new HashSet<EventDispatcher>();
            for (EventDispatcher? d = from; d != null; d = d.BubbleParent) chain.Add(d);
            from.BubbleEvent("onTouchEnd", null, ev);
            foreach (var c in captured.ToArray())
                if (!chain.Contains(c)) c.DispatchEvent("onTouchEnd", null, ev);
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
