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
        var ctx = Rent(type, data, this, this, input);
        try
        {
            l.Invoke(ctx, capture: true);
            if (!ctx.stopped) l.Invoke(ctx, capture: false);
            return ctx.stopped;
        }
        finally { Return(ctx); }
    }

    /// <summary>Capture handlers run from the stage down to this object, then normal handlers run back up.</summary>
    public bool BubbleEvent(string type, object? data = null, InputEvent? input = null)
    {
        var ctx = Rent(type, data, this, null, input);
        try { return Bubble(ctx); }
        finally { Return(ctx); }
    }

    /// <summary>The same in a context of the caller's, who reads its captures afterwards.</summary>
    internal bool BubbleEvent(EventContext ctx, string type, object? data, InputEvent? input)
    {
        ctx.Reset(type, data, this, null, input);
        return Bubble(ctx);
    }

    private bool Bubble(EventContext ctx)
    {
        var chains = spareChains ??= new Stack<List<EventDispatcher>>();
        var chain = chains.Count > 0 ? chains.Pop() : new List<EventDispatcher>();
        try
        {
            for (EventDispatcher? d = this; d != null; d = d.BubbleParent) chain.Add(d);
            for (int i = chain.Count - 1; i >= 0 && !ctx.stopped; i--)
            {
                var l = chain[i].FindListener(ctx.type);
                if (l == null) continue;
                ctx.sender = chain[i];
                l.Invoke(ctx, capture: true);
            }
            for (int i = 0; i < chain.Count && !ctx.stopped; i++)
            {
                var l = chain[i].FindListener(ctx.type);
                if (l == null) continue;
                ctx.sender = chain[i];
                l.Invoke(ctx, capture: false);
            }
            return ctx.stopped;
        }
        finally
        {
            chain.Clear();
            chains.Push(chain);
        }
    }

    // Contexts and bubbling chains are kept for reuse: a dragged pointer sends events on every frame. A stack
    // each, since a handler may send an event of its own while one is being delivered.
    [ThreadStatic] private static Stack<EventContext>? spareContexts;
    [ThreadStatic] private static Stack<List<EventDispatcher>>? spareChains;

    private static EventContext Rent(string type, object? data, object from, EventDispatcher? to, InputEvent? input)
    {
        var pool = spareContexts ??= new Stack<EventContext>();
        var ctx = pool.Count > 0 ? pool.Pop() : new EventContext();
        ctx.Reset(type, data, from, to, input);
        return ctx;
    }

    private static void Return(EventContext ctx)
    {
        ctx.Reset("", null, null, null, null);
        spareContexts!.Push(ctx);
    }
}
