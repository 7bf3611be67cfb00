using System.Numerics;
using static Engine.RaylibHost.XLib;

namespace Engine.RaylibHost;

/// <summary>
/// The pointer's button presses and releases in the display server's own order, read on a connection of our own.
/// The window library keeps only whether the button is held now, so a press and release that reach it together (a
/// quick click, a touchpad's tap, a scripted click) leave no trace there. The server sends its raw button events to
/// every client that asks, whichever window has the pointer; a press counts for the game only when the pointer
/// stands over the game's window and no other window covers it there. A thread of its own waits on the connection
/// and notes where the pointer is as each press or release comes in, whatever the game's frame is doing.
/// </summary>
internal sealed unsafe class X11PointerButtons : IDisposable
{
    // The reader's own: the connection is opened, read and closed by its thread alone.
    private nint display;
    private nuint root, window;
    private int opcode;
    private int primary = 1; // the physical button that acts as the first one (a left-handed mapping swaps them)

    private readonly int processId;
    private readonly System.Collections.Concurrent.ConcurrentQueue<PointerEdge> edges = new();
    private readonly Thread reader;
    private volatile bool live, stopping;

    private X11PointerButtons(int processId)
    {
        this.processId = processId;
        reader = new Thread(Run) { IsBackground = true, Name = "pointer buttons" };
        reader.Start();
    }

    /// <summary>Starts reading where the game's window stands on an X display; null elsewhere. Finding the window
    /// and asking for the events happens on the reader's thread, so the frame never waits for the display.</summary>
    public static X11PointerButtons? Start(int processId) =>
        OperatingSystem.IsLinux() && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? new X11PointerButtons(processId) : null;

    /// <summary>Whether the queue is read: false while it opens, and for good where it cannot be (a log line says why).</summary>
    public bool Live => live;

    private void Run()
    {
        string? why;
        try { why = Open(); }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { why = ex.Message; }
        if (why != null)
        {
            Log.Info($"@X11PointerButtons quick clicks between two reads of the pointer are not seen: {why}");
            return;
        }
        live = true;
        Read();
        XCloseDisplay(display);
        display = 0;
    }

    // Null once the events come; else why they cannot (the connection is then closed).
    private string? Open()
    {
        display = XOpenDisplay(0);
        if (display == 0) return "the display does not open";
        IgnoreErrorsOf(display);
        int major = 2, minor = 2;
        string? why = null;
        if (XQueryExtension(display, "XInputExtension", out opcode, out _, out _) == 0) why = "the display has no input extension";
        // From 2.1 on the raw events come during a grab too, so the release of a press on the window is seen.
        else if (XIQueryVersion(display, ref major, ref minor) != 0 || major * 100 + minor < 201) why = $"the input extension is version {major}.{minor}";
        else
        {
            root = XDefaultRootWindow(display);
            window = WindowOf(display, root, processId);
            if (window == 0) why = "the game's window is not found";
            else if (!SelectRawButtons(display, root)) why = "the display refused the raw button events";
        }
        if (why == null)
        {
            ReadMapping();
            return null;
        }
        XCloseDisplay(display);
        display = 0;
        return why;
    }

    // The library's error handler ends the process by default. A window can go between two of our requests (another
    // program's window closing while the game looks for its own, the game's window at the end), so errors on our
    // connection are passed over; the window library's own connection keeps the handler it had.
    private static nint quietDisplay;
    private static delegate* unmanaged<nint, nint, int> previousHandler;
    private static bool handlerSet;

    private static void IgnoreErrorsOf(nint display)
    {
        quietDisplay = display;
        if (handlerSet) return;
        handlerSet = true;
        previousHandler = XSetErrorHandler(&OnError);
    }

    [System.Runtime.InteropServices.UnmanagedCallersOnly]
    private static int OnError(nint display, nint error) =>
        display == quietDisplay || previousHandler == null ? 0 : previousHandler(display, error);

    private static bool SelectRawButtons(nint display, nuint root)
    {
        byte* bits = stackalloc byte[4];
        new Span<byte>(bits, 4).Clear();
        bits[XIRawButtonPress >> 3] |= (byte)(1 << (XIRawButtonPress & 7));
        bits[XIRawButtonRelease >> 3] |= (byte)(1 << (XIRawButtonRelease & 7));
        var mask = new XIEventMask { deviceid = XIAllMasterDevices, maskLength = 4, mask = bits };
        bool selected = XISelectEvents(display, root, &mask, 1) == 0;
        XSync(display, 0);
        return selected;
    }

    // The window library marks its windows with the process that made them.
    private static nuint WindowOf(nint display, nuint root, int processId)
    {
        var pidAtom = XInternAtom(display, "_NET_WM_PID", 1);
        if (pidAtom == 0) return 0;
        var level = new List<nuint> { root };
        // Top-level windows, and the two levels a window manager's frames add.
        for (int depth = 0; depth < 3 && level.Count > 0; depth++)
        {
            var next = new List<nuint>();
            foreach (var w in level)
                foreach (var child in Children(display, w))
                {
                    if (ProcessOf(display, child, pidAtom) == processId) return child;
                    next.Add(child);
                }
            level = next;
        }
        return 0;
    }

    private static List<nuint> Children(nint display, nuint window)
    {
        var list = new List<nuint>();
        if (XQueryTree(display, window, out _, out _, out var children, out uint count) == 0) return list;
        for (int i = 0; i < count; i++) list.Add(children[i]);
        if (children != null) XFree(children);
        return list;
    }

    private static long ProcessOf(nint display, nuint window, nuint pidAtom)
    {
        if (XGetWindowProperty(display, window, pidAtom, 0, 1, 0, 0, out _, out int format, out nuint items, out _, out byte* data) != 0)
            return -1;
        // A 32-bit property comes back as C longs.
        long pid = format == 32 && items > 0 && data != null ? *(nint*)data : -1;
        if (data != null) XFree(data);
        return pid;
    }

    private void ReadMapping()
    {
        byte* map = stackalloc byte[256];
        int n = XGetPointerMapping(display, map, 256);
        primary = 1;
        for (int i = 0; i < n; i++)
            if (map[i] == 1)
            {
                primary = i + 1;
                return;
            }
    }

    /// <summary>Adds the presses and releases of the first button since the last call, oldest first, each where the
    /// pointer stood when it came (pixels of a window of this height, origin at the bottom left).</summary>
    public void Drain(List<PointerEdge> into, int height)
    {
        while (edges.TryDequeue(out var e)) into.Add(e with { Position = new Vector2(e.Position.X, height - e.Position.Y) });
    }

    /// <summary>How long the reader waits on the connection before it looks whether it should stop.</summary>
    private const int WaitMs = 20;

    // Each event is placed the moment it comes in, so a press and its release a frame apart keep their own places
    // (a flick that ends within one frame still runs from where it began).
    private void Read()
    {
        int fd = XConnectionNumber(display);
        XEvent ev;
        while (!stopping)
        {
            while (XPending(display) > 0)
            {
                XNextEvent(display, &ev);
                if (ev.type == MappingNotify)
                {
                    if (((XMappingEvent*)&ev)->request == MappingPointer) ReadMapping();
                    continue;
                }
                var cookie = (XGenericEventCookie*)&ev;
                if (ev.type != GenericEvent || cookie->extension != opcode || XGetEventData(display, cookie) == 0) continue;
                bool button = cookie->evtype is XIRawButtonPress or XIRawButtonRelease && ((XIRawEvent*)cookie->data)->detail == primary;
                bool pressed = cookie->evtype == XIRawButtonPress;
                XFreeEventData(display, cookie);
                if (button && edges.Count < InputState.MaxQueuedEdges) edges.Enqueue(Pointer(pressed));
            }
            XLib.WaitReadable(fd, WaitMs);
        }
    }

    // Where the pointer is in the window (origin at the top left for now), and whether the window is what it points at.
    private PointerEdge Pointer(bool pressed)
    {
        XQueryPointer(display, root, out _, out nuint topUnder, out _, out _, out _, out _, out _);
        XQueryPointer(display, window, out _, out _, out _, out _, out int x, out int y, out _);
        bool inside = XGetGeometry(display, window, out _, out _, out _, out uint w, out uint h, out _, out _) != 0
            && x >= 0 && y >= 0 && x < w && y < h;
        return new PointerEdge(pressed, new Vector2(x, y), inside && topUnder != 0 && topUnder == TopLevel());
    }

    // The window, or the window manager's frame around it: the child of the root that holds it.
    private nuint TopLevel()
    {
        var w = window;
        for (int i = 0; i < 8; i++)
        {
            if (XQueryTree(display, w, out _, out nuint parent, out var children, out _) == 0) return 0;
            if (children != null) XFree(children);
            if (parent == root || parent == 0) return w;
            w = parent;
        }
        return 0;
    }

    /// <summary>Stops the reader, which closes its connection; it looks up at least every <see cref="WaitMs"/>.</summary>
    public void Dispose()
    {
        stopping = true;
        reader.Join(1000);
    }
}
