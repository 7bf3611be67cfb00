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
    public InputEvent inputEvent { get; internal set; }
    internal bool stopped;
    internal bool defaultPrevented;
    internal List<EventDispatcher>? capturedBy;

    // Stands in when an event has no pointer or key behind it.
    private readonly InputEvent noInput = new();

    public EventContext() => inputEvent = noInput;

    /// <summary>Made ready for another delivery (contexts are kept for reuse: the pointer moves every frame).</summary>
    internal void Reset(string eventType, object? eventData, object? from, EventDispatcher? to, InputEvent? input)
    {
        type = eventType;
        data = eventData;
        initiator = from;
        sender = to;
        stopped = defaultPrevented = false;
        capturedBy?.Clear(); // its room kept for the next press
        if (input == null)
        {
            noInput.x = noInput.y = 0;
            noInput.touchId = noInput.button = 0;
            noInput.keyCode = default;
            noInput.isDoubleClick = false;
        }
        inputEvent = input ?? noInput;
    }

    public bool isDefaultPrevented => defaultPrevented;
    public void StopPropagation() => stopped = true;
    public void PreventDefault() => defaultPrevented = true;

    /// <summary>Keeps later touch moves and the end with this handler's object even when the pointer leaves it.</summary>
    public void CaptureTouch()
    {
        if (sender != null) (capturedBy ??= new List<EventDispatcher>()).Add(sender);
    }
}
