using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;

namespace Engine;

/// <summary>
/// Asks the processor to start loading an object a few entries ahead of a walk over a big list. A battle's hundreds
/// of enemies spread their components over more memory than the nearest cache holds, so without it each visit waits
/// for its object to arrive. It only hints: a stale or moved address costs nothing but the hint.
/// </summary>
internal static class CacheWarm
{
    // Any object's first field, taken through a stand-in type of the same layout for its header and fields.
    private sealed class Raw { public byte first = 0; }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Touch(object? o)
    {
        if (!Sse.IsSupported || o is null) return;
        byte* p = (byte*)Unsafe.AsPointer(ref Unsafe.As<Raw>(o).first);
        Sse.Prefetch0(p);
        Sse.Prefetch0(p + 64);
    }

    /// <summary>The entries of a list (the array behind it), for a walk that reads them next.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void TouchEntries<T>(List<T>? list)
    {
        if (!Sse.IsSupported || list is null) return;
        var entries = CollectionsMarshal.AsSpan(list);
        if (entries.Length > 0) Sse.Prefetch0(Unsafe.AsPointer(ref entries[0]));
    }
}
