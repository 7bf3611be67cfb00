#if DEV_BUILD
using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>
/// Developer tool: with GAME_DEV_ALLOC_TRACE=FRAME in the environment, every frame from that one on whose main
/// thread allocated prints one line on stderr: the frame, its bytes, the bytes of each step of the frame and the
/// components and routines that allocated them, and the gen-0 collections that ran in it. The tool's own
/// bookkeeping is left out of the figures; its printing is not, so a frame report taken with it on overstates the
/// allocation.
/// </summary>
public static class AllocationTrace
{
    public static readonly long FirstFrame =
        long.TryParse(Environment.GetEnvironmentVariable("GAME_DEV_ALLOC_TRACE"), NumberStyles.Integer, CultureInfo.InvariantCulture, out long f) ? f : -1;

    /// <summary>Read once, so the checks cost nothing when the tool is off.</summary>
    public static readonly bool On = FirstFrame >= 0;

    private static readonly List<(string Step, long Bytes)> steps = new();
    private static readonly Dictionary<string, long> sites = new();
    private static long stepStart, own;
    private static int gen0;

    public static long Now => GC.GetAllocatedBytesForCurrentThread();

    public static void BeginFrame()
    {
        steps.Clear();
        sites.Clear();
        own = 0;
        stepStart = Now;
    }

    /// <summary>Closes the step that ran since the last mark.</summary>
    public static void EndStep(string step)
    {
        long now = Now;
        long bytes = now - stepStart - own;
        if (bytes > 0) steps.Add((step, bytes));
        own = 0;
        stepStart = Now; // the list's growth above is the tool's own
    }

    /// <summary>Charges what was allocated since <paramref name="start"/> to a component's kind, with what it ran (a routine, a message).</summary>
    public static void Charge(object who, object? what, long start)
    {
        long now = Now;
        if (now == start) return;
        string key = what switch
        {
            null => who.GetType().Name,
            string s => who.GetType().Name + "." + s,
            _ => who.GetType().Name + "." + what.GetType().Name,
        };
        sites[key] = sites.GetValueOrDefault(key) + (now - start);
        own += Now - now;
    }

    /// <summary>Calls each handler of a frame hook, charging each with what it allocated.</summary>
    public static void RunEach(Action? hook)
    {
        if (hook == null) return;
        long before = Now;
        var handlers = hook.GetInvocationList();
        own += Now - before;
        foreach (var d in handlers)
        {
            long start = Now;
            try { ((Action)d)(); }
            catch (Exception ex) { Log.Exception(ex); }
            Charge(d.Target ?? d.Method.DeclaringType ?? (object)d, d.Method.Name, start);
        }
    }

    /// <summary>
    /// For looking deeper while hunting a site: charges what was allocated since <paramref name="start"/> to the
    /// label and returns the new start (<c>t = AllocationTrace.Mark(t, "shown text");</c>).
    /// </summary>
    public static long Mark(long start, string label)
    {
        if (!On) return 0;
        long now = Now;
        if (now != start)
        {
            sites[label] = sites.GetValueOrDefault(label) + (now - start);
            own += Now - now;
        }
        return Now;
    }

    public static void EndFrame(long frame)
    {
        int collections = GC.CollectionCount(0) - gen0;
        gen0 += collections;
        if (frame < FirstFrame || steps.Count == 0) return;
        long total = 0;
        foreach (var (_, b) in steps) total += b;
        var c = CultureInfo.InvariantCulture;
        var line = new StringBuilder();
        line.Append(c, $"alloc frame {frame}: {total} B;");
        if (collections > 0) line.Append(c, $" gen-0 collections {collections};");
        foreach (var (s, b) in steps) line.Append(c, $" {s} {b}");
        line.Append(" |");
        foreach (var (k, b) in sites.OrderByDescending(p => p.Value)) line.Append(c, $" {k} {b}");
        Console.Error.WriteLine(line.ToString());
    }
}
#endif
