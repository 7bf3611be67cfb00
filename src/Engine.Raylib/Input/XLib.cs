/*
 * Binds the Xlib, XInput and C library functions used to read raw button events, along with
 * structs laid out to match their C counterparts. C unsigned longs, which X uses for window ids
 * and atoms, are nuint here, and Xlib's Bool and Status results are plain ints. A caller takes
 * events with XPending and XNextEvent into an XEvent, reads its type, and then casts the same
 * memory to the matching struct. WaitReadable lets it sleep on the connection's descriptor between
 * such rounds.
 */
using System.Runtime.InteropServices;

namespace Engine.RaylibHost;

/// <summary>The few calls of the X display libraries that reading the pointer's button queue needs.</summary>
internal static unsafe partial class XLib
{
    private const string X11 = "libX11.so.6", XInput = "libXi.so.6";

    public const int GenericEvent = 35, MappingNotify = 34, MappingPointer = 2;
    /// <summary>
    /// The event types double as bit positions in a selection mask: 15 is bit 7 of byte 1 and 16 is
    /// bit 0 of byte 2, so the mask needs at least three bytes.
    /// </summary>
    public const int XIAllMasterDevices = 1, XIRawButtonPress = 15, XIRawButtonRelease = 16;

    [LibraryImport(X11)] public static partial nint XOpenDisplay(nint name);
    [LibraryImport(X11)] public static partial int XCloseDisplay(nint display);
    [LibraryImport(X11)] public static partial nuint XDefaultRootWindow(nint display);
    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);
    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nuint XInternAtom(nint display, string name, int onlyIfExists);
    /// <summary>
    /// Returns the number of waiting events without blocking, whereas XNextEvent blocks on an empty
    /// queue, so this is checked first.
    /// </summary>
    [LibraryImport(X11)] public static partial int XPending(nint display);
    [LibraryImport(X11)] public static partial int XConnectionNumber(nint display);
    [LibraryImport(X11)] public static partial int XNextEvent(nint display, void* evt);
    /// <summary>
    /// Fills the cookie's data pointer; a nonzero result must be matched by XFreeEventData, after
    /// which data may not be read.
    /// </summary>
    [LibraryImport(X11)] public static partial int XGetEventData(nint display, XGenericEventCookie* cookie);
    [LibraryImport(X11)] public static partial void XFreeEventData(nint display, XGenericEventCookie* cookie);
    [LibraryImport(X11)] public static partial int XSync(nint display, int discard);
    [LibraryImport(X11)] public static partial int XFree(void* data);
    [LibraryImport(X11)] public static partial int XGetPointerMapping(nint display, byte* map, int count);
    [LibraryImport(X11)]
    public static partial int XQueryPointer(nint display, nuint window, out nuint root, out nuint child,
        out int rootX, out int rootY, out int windowX, out int windowY, out uint mask);
    [LibraryImport(X11)]
    public static partial int XQueryTree(nint display, nuint window, out nuint root, out nuint parent, out nuint* children, out uint count);
    /// <summary>
    /// Offset and length count 32-bit units, and a result of 0 means success; the returned data is
    /// released with XFree.
    /// </summary>
    [LibraryImport(X11)]
    public static partial int XGetWindowProperty(nint display, nuint window, nuint property, nint offset, nint length, int delete,
        nuint type, out nuint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out byte* data);

    [LibraryImport(X11)]
    public static partial int XGetGeometry(nint display, nuint drawable, out nuint root, out int x, out int y,
        out uint width, out uint height, out uint border, out uint depth);

    /// <summary>
    /// Sets the handler for the whole process, not for one connection, and returns the former one
    /// so that errors can be passed on to it.
    /// </summary>
    [LibraryImport(X11)]
    public static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(XInput)] public static partial int XIQueryVersion(nint display, ref int major, ref int minor);
    [LibraryImport(XInput)] public static partial int XISelectEvents(nint display, nuint window, XIEventMask* masks, int count);

    /// <summary>Waits until the file has something to read or the time is up (the C library's poll of one file).</summary>
    public static bool WaitReadable(int fd, int milliseconds)
    {
        var one = new PollFd { fd = fd, events = PollIn };
        // A timeout gives 0 and a failure gives -1, so both return false.
        return poll(&one, 1, milliseconds) > 0 && (one.revents & PollIn) != 0;
    }

    private const short PollIn = 1;

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int fd;
        public short events;
        public short revents;
    }

    [LibraryImport("libc", SetLastError = true)] private static partial int poll(PollFd* fds, nuint count, int timeout);

    /// <summary>Any event: the library's union is 24 longs.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    public struct XEvent
    {
        public int type;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct XMappingEvent
    {
        public int type;
        public nuint serial;
        public int sendEvent;
        public nint display;
        public nuint window;
        /// <summary>
        /// Sits at byte 40 on 64-bit systems, as padding follows both type and sendEvent; dropping
        /// an unused field above would shift it.
        /// </summary>
        public int request;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct XGenericEventCookie
    {
        public int type;
        public nuint serial;
        public int sendEvent;
        public nint display;
        public int extension;
        public int evtype;
        public uint cookie;
        public void* data;
    }

    /// <summary>The head of a raw device event, up to the button.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XIRawEvent
    {
        public int type;
        public nuint serial;
        public int sendEvent;
        public nint display;
        public int extension;
        public int evtype;
        public nuint time;
        public int deviceid;
        public int sourceid;
        /// <summary>
        /// For button events this is the physical button number, before the pointer mapping is
        /// applied.
        /// </summary>
        public int detail;
        public int flags;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct XIEventMask
    {
        public int deviceid;
        /// <summary>
        /// Counts the bytes of mask, not its bits.
        /// </summary>
        public int maskLength;
        public byte* mask;
    }
}
