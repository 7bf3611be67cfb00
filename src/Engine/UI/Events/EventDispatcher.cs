namespace Engine.UI;

/// <summary>Anything that has named event lists: UI objects, the stage, controllers, windows.</summary>
public class EventDispatcher
{
    private Dictionary<string, EventListener>? listeners;

    public EventListener GetListener(string type)
    {
        listeners ??= new Dictionary<string, EventListener>();
        if (!listeners.TryGetValue(type, out var l)) listeners[type] = l = new EventListener(this, type);
        return l;
    }

    internal EventListener? FindListener(string type) =>
        listeners != null && listeners.TryGetValue(type, out var l) ? l : null;

    public bool hasEventListeners(string type) => FindListener(type) is { isEmpty: false };

    public void RemoveEventListeners()
    {
        if (listeners == null) return;
        foreach (var l in listeners.Values) l.Clear();
        listeners = null;
    }

    /// <summary>The parent used for bubbling; the stage ends every chain.</summary>
    internal virtual EventDispatcher? BubbleParent => null;

    public bool DispatchEvent(string type, object? data = null, InputEvent? input = null)
    {
        var l = FindListener(type);
        if (l == null || l.isEmpty) return false;
        var ctx = new EventContext { type = type, data = data, initiator = this, sender = this };
        if (input != null) ctx.inputEvent = input;
        l.Invoke(ctx, capture: true);
        if (!ctx.stopped) l.Invoke(ctx, capture: false);
        return ctx.stopped;
    }

    /// <summary>Capture handlers run from the stage down to this object, then normal handlers run back up.</summary>
    public bool BubbleEvent(string type, object? data = null, InputEvent? input = null) =>
        BubbleEvent(type, data, input, out _);

    internal bool BubbleEvent(string type, object? data, InputEvent? input, out EventContext ctx)
    {
        var chain = new List<EventDispatcher>();
        for (EventDispatcher? d = this; d != null; d = d.BubbleParent) chain.Add(d);
        ctx = new EventContext { type = type, data = data, initiator = this };
        if (input != null) ctx.inputEvent = input;
        for (int i = chain.Count - 1; i >= 0 && !ctx.stopped; i--)
        {
            var l = chain[i].FindListener(type);
            if (l == null) continue;
            ctx.sender = chain[i];
            l.Invoke(ctx, capture: true);
        }
        for (int i = 0; i < chain.Count && !ctx.stopped; i++)
        {
            var l = chain[i].FindListener(type);
            if (l == null) continue;
            ctx.sender = chain[i];
            l.Invoke(ctx, capture: false);
        }
        return ctx.stopped;
    }
}
