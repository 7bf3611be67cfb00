using System.Runtime.InteropServices;

namespace Bench;

/// <summary>
/// The processor time of the calling thread, where the system offers one (Linux): on a shared, loaded machine a
/// frame's wall time includes the time the thread waited for a core, its processor time does not.
/// </summary>
public static class ThreadClock
{
    private const int ThreadCpuTime = 3; // CLOCK_THREAD_CPUTIME_ID

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long seconds, nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    public static bool Available { get; } = OperatingSystem.IsLinux() && Probe();

    private static bool Probe()
    {
        try { return ClockGetTime(ThreadCpuTime, out _) == 0; }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return false; }
    }

    /// <summary>Nanoseconds of processor time the thread has used; 0 where unknown.</summary>
    public static long Nanoseconds()
    {
        if (!Available || ClockGetTime(ThreadCpuTime, out var t) != 0) return 0;
        return t.seconds * 1_000_000_000 + t.nanoseconds;
    }
}
