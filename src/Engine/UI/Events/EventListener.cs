namespace Engine.UI;

/// <summary>Handlers of one event type on one object; capture handlers run on the way down, the rest on the way up.</summary>
public sealed class EventListener
{
    private readonly List<Delegate> handlers = new();
    private readonly List<Delegate> captures = new();
    private int calling;

    public EventListener(EventDispatcher owner, string type)
    {
        this.owner = owner;
        this.type = type;
    }

    public EventDispatcher owner { get; }
    public string type { get; }
    public bool isEmpty => handlers.Count == 0 && captures.Count == 0;

    public void Add(EventCallback1 cb) => AddOnce(handlers, cb);
    public void Add(EventCallback0 cb) => AddOnce(handlers, cb);
    public void Remove(EventCallback1 cb) => handlers.Remove(cb);
    public void Remove(EventCallback0 cb) => handlers.Remove(cb);
    public void AddCapture(EventCallback1 cb) => AddOnce(captures, cb);
    public void RemoveCapture(EventCallback1 cb) => captures.Remove(cb);

    /// <summary>Replaces every handler by this one.</summary>
    public void Set(EventCallback1 cb) { handlers.Clear(); handlers.Add(cb); }
    public void Set(EventCallback0 cb) { handlers.Clear(); handlers.Add(cb); }

    public void Clear()
    {
        handlers.Clear();
        captures.Clear();
    }

    /// <summary>Calls the handlers of this object only; true when one stopped propagation.</summary>
    public bool Call(object? data = null) => owner.DispatchEvent(type, data);

    /// <summary>Sends the event up the display parents, capture handlers first from the top.</summary>
    public bool BubbleCall(object? data = null) => owner.BubbleEvent(type, data);

    internal void Invoke(EventContext ctx, bool capture)
    {
        var list = capture ? captures : handlers;
        if (list.Count == 0) return;
        // Over a copy (a rented array), so handlers may add or remove handlers while the event runs.
        int n = list.Count;
        var copy = n == 1 ? null : System.Buffers.ArrayPool<Delegate>.Shared.Rent(n);
        if (copy != null) list.CopyTo(copy);
        calling++;
        try
        {
            if (copy == null) Run(list[0], ctx);
            else for (int i = 0; i < n; i++) Run(copy[i], ctx);
        }
        finally
        {
            calling--;
            if (copy != null)
            {
                Array.Clear(copy, 0, n);
                System.Buffers.ArrayPool<Delegate>.Shared.Return(copy);
            }
        }
    }

    private static void Run(Delegate d, EventContext ctx)
    {
        try
        {
            if (d is EventCallback1 c1) c1(ctx);
            else ((EventCallback0)d)();
        }
        catch (Exception ex) { Log.Exception(ex); }
    }

    private static void AddOnce(List<Delegate> list, Delegate d)
    {
        if (!list.Contains(d)) list.Add(d);
    }
}
