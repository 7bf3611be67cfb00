using System.Numerics;

namespace Engine.UI;

public delegate void EventCallback0();
public delegate void EventCallback1(EventContext context);

/// <summary>The pointer or key behind an event, in root coordinates (top-left origin).</summary>
public sealed class InputEvent
{
    public float x;
    public float y;
    public int touchId;
    public int button;
    public KeyId keyCode;
    public bool isDoubleClick;
    public Vector2 position => new(x, y);
}

/// <summary>One delivery of an event: who sent it, who it started at, and flags a handler may set.</summary>
public sealed class EventContext
{
    public string type = "";
    public EventDispatcher? sender { get; internal set; }
    public object? initiator { get; internal set; }
    public object? data;
    public InputEvent inputEvent { get; internal set; } = new();
    internal bool stopped;
    internal bool defaultPrevented;
    internal List<EventDispatcher>? capturedBy;

    public bool isDefaultPrevented => defaultPrevented;
    public void StopPropagation() => stopped = true;
    public void PreventDefault() => defaultPrevented = true;

    /// <summary>Keeps later touch moves and the end with this handler's object even when the pointer leaves it.</summary>
    public void CaptureTouch()
    {
        if (sender != null) (capturedBy ??= new List<EventDispatcher>()).Add(sender);
    }
}
