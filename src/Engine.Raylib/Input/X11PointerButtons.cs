using System.Numerics;
using static Engine.RaylibHost.XLib;

namespace Engine.RaylibHost;

/// <summary>
/// The pointer's button presses and releases in the display server's own order, read on a connection of our own.
/// The window library keeps only whether the button is held now, so a press and release that reach it together (a
/// quick click, a touchpad's tap, a scripted click) leave no trace there. The server sends its raw button events to
/// every client that asks, whichever window has the pointer; a press counts for the game only when the pointer
/// stands over the game's window and no other window covers it there.
/// </summary>
internal sealed unsafe class X11PointerButtons : IDisposable
{
    private nint display;
    private readonly nuint root, window;
    private readonly int opcode;
    private int primary = 1; // the physical button that acts as the first one (a left-handed mapping swaps them)

    private X11PointerButtons(nint display, nuint root, nuint window, int opcode)
    {
        this.display = display;
        this.root = root;
        this.window = window;
        this.opcode = opcode;
        ReadMapping();
    }

    /// <summary>The queue for this process's window; null, with a log line, where there is none to read (no X
    /// display, no input extension of version 2.1 or later, or the window not found).</summary>
    public static X11PointerButtons? TryOpen(int processId)
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            return Open(processId, out var why) ?? Without(why);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return Without(ex.Message);
        }
    }

    private static X11PointerButtons? Without(string why)
    {
        Log.Info($"@X11PointerButtons quick clicks between two reads of the pointer are not seen: {why}");
        return null;
    }

    private static X11PointerButtons? Open(int processId, out string why)
    {
        var display = XOpenDisplay(0);
        why = "the display does not open";
        if (display == 0) return null;
        int major = 2, minor = 2;
        if (XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0) why = "the display has no input extension";
        // From 2.1 on the raw events come during a grab too, so the release of a press on the window is seen.
        else if (XIQueryVersion(display, ref major, ref minor) != 0 || major * 100 + minor < 201) why = $"the input extension is version {major}.{minor}";
        else
        {
            var root = XDefaultRootWindow(display);
            var window = WindowOf(display, root, processId);
            if (window == 0) why = "the game's window is not found";
            else if (!SelectRawButtons(display, root)) why = "the display refused the raw button events";
            else return new X11PointerButtons(display, root, window, opcode);
        }
        XCloseDisplay(display);
        return null;
    }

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

    /// <summary>
    /// Adds the presses and releases of the first button queued since the last call, oldest first, at where the
    /// pointer stands now in the window (pixels of a window of that size, origin at the bottom left).
    /// </summary>
    public void Drain(List<PointerEdge> into, int width, int height)
    {
        if (display == 0) return;
        int first = into.Count;
        XEvent ev;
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
            if (cookie->evtype is XIRawButtonPress or XIRawButtonRelease && ((XIRawEvent*)cookie->data)->detail == primary)
                into.Add(new PointerEdge(cookie->evtype == XIRawButtonPress, default, false));
            XFreeEventData(display, cookie);
        }
        if (into.Count == first) return;
        var (at, over) = Pointer(width, height);
        for (int i = first; i < into.Count; i++) into[i] = into[i] with { Position = at, OverWindow = over };
    }

    // Where the pointer is in the window, and whether the window is what it points at on the screen.
    private (Vector2 At, bool Over) Pointer(int width, int height)
    {
        XQueryPointer(display, root, out _, out nuint topUnder, out _, out _, out _, out _, out _);
        XQueryPointer(display, window, out _, out _, out _, out _, out int x, out int y, out _);
        bool over = topUnder != 0 && topUnder == TopLevel() && x >= 0 && y >= 0 && x < width && y < height;
        return (new Vector2(x, height - y), over);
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

    public void Dispose()
    {
        if (display == 0) return;
        XCloseDisplay(display);
        display = 0;
    }
}
