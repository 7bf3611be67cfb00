using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// Hands what has been drawn so far to the rasteriser without waiting for it. A software renderer fills no
/// pixel until the drawing is handed over (at the latest when the frame is shown), and the building of the
/// shapes on the main thread and their filling on the rasteriser's threads then run one after the other;
/// handed over in pieces, the filling of one piece runs while the next is built.
/// </summary>
internal static unsafe class DrawSubmit
{
    // The drawing library loads the GL entry points into its own table once the window opens; the hand-over
    // is read from that table, so it is the very function the library itself would call.
    private static readonly nint slot = Find();

    /// <summary>Sends the queued shapes of the batch and hands everything drawn so far to the rasteriser.</summary>
    public static void Now()
    {
        Rlgl.DrawRenderBatchActive();
        if (slot == 0) return;
        var flush = *(delegate* unmanaged<void>*)slot;
        if (flush != null) flush();
    }

    private static nint Find()
    {
        try
        {
            if (NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var lib)
                && NativeLibrary.TryGetExport(lib, "glad_glFlush", out var found)) return found;
            Log.Warning("@DrawSubmit the drawing library has no hand-over to the rasteriser; the frame is handed over whole");
            return 0;
        }
        catch (Exception ex) when (ex is DllNotFoundException or BadImageFormatException or EntryPointNotFoundException)
        {
            Log.Warning($"@DrawSubmit no hand-over to the rasteriser: {ex.Message}");
            return 0;
        }
    }
}
