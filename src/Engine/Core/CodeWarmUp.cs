using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Compiles the methods of chosen namespaces ahead of their first call, on a background thread of low priority.
/// Code that first runs in the middle of play (a wave's first spawn, its first shots and hits) is otherwise
/// compiled right then, on the main thread, and that frame takes tens of milliseconds longer. Nothing is run:
/// each method is only compiled, so the game's state and random streams are untouched. A build compiled ahead
/// of time finds its code already made and the pass costs little.
/// </summary>
public static class CodeWarmUp
{
    private static readonly HashSet<string> started = new();

    private static readonly List<(string Key, Assembly Assembly, string[] Namespaces)> waiting = new();

    // Passes started and not seen ended yet, for a run on the fixed step to wait for.
    private static readonly List<Thread> running = new();

    /// <summary>Holds every pass this long before it starts compiling, as a loaded machine does (tests).</summary>
    public static int StartDelayMs { get; set; }

    /// <summary>
    /// Names code to warm at the next <see cref="StartWaiting"/>: a layer that cannot be named by the game (the
    /// window's drawing code) puts itself forward here, and the game warms it when it has time to spare.
    /// </summary>
    public static void Offer(string key, Assembly assembly, params string[] namespaces)
    {
        lock (started) waiting.Add((key, assembly, namespaces));
    }

    /// <summary>Starts a pass for every offered piece of code not warmed yet.</summary>
    public static void StartWaiting()
    {
        (string, Assembly, string[])[] now;
        lock (started)
        {
            now = waiting.ToArray();
            waiting.Clear();
        }
        foreach (var (key, assembly, namespaces) in now) Start(key, assembly, namespaces);
    }

    /// <summary>Methods compiled by the passes so far (for tests).</summary>
    public static int Compiled => compiled;
    private static int compiled;

    /// <summary>
    /// Starts one pass over the types of <paramref name="assembly"/> whose namespace is one of
    /// <paramref name="namespaces"/> (or lies under one); a key already warmed is not warmed again.
    /// Returns the thread, or null when the key was warmed before.
    /// </summary>
    public static Thread? Start(string key, Assembly assembly, params string[] namespaces)
    {
        lock (started)
            if (!started.Add(key)) return null;
        int delay = StartDelayMs;
        var thread = new Thread(() => WarmQuietly(key, assembly, namespaces, delay))
        {
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
            Name = "code warm-up " + key,
        };
        thread.Start();
        lock (started) running.Add(thread);
        return thread;
    }

    /// <summary>
    /// Waits until every pass started so far has ended; false when one was still compiling after
    /// <paramref name="timeoutMs"/>. A run on the fixed step waits here before its frames go on, so the passes'
    /// work (and the collections their reading of the types brings) ends on the same frame however loaded the
    /// machine is, instead of running on into the frames a report counts. A waited pass is raised to normal
    /// priority: at the lowest, a busy machine would give it nothing while the main thread stands still for it.
    /// Makes nothing when no pass runs, as it is asked on every frame.
    /// </summary>
    public static bool WaitRunning(int timeoutMs)
    {
        long deadline = Environment.TickCount64 + timeoutMs;
        while (true)
        {
            Thread next;
            lock (started)
            {
                for (int i = running.Count - 1; i >= 0; i--)
                    if (!running[i].IsAlive) running.RemoveAt(i);
                if (running.Count == 0) return true;
                next = running[0];
            }
            try { next.Priority = ThreadPriority.Normal; }
            catch (ThreadStateException) { } // it ended meanwhile
            long left = deadline - Environment.TickCount64;
            if (left <= 0 || !next.Join((int)left)) return false;
        }
    }

    /// <summary>Passes started and still compiling.</summary>
    public static int Running
    {
        get
        {
            int n = 0;
            lock (started)
                foreach (var t in running)
                    if (t.IsAlive) n++;
            return n;
        }
    }

    // A failed pass costs only the first calls' compiling again; it must never take the game down.
    private static void WarmQuietly(string key, Assembly assembly, string[] namespaces, int delayMs)
    {
        if (delayMs > 0) Thread.Sleep(delayMs);
        try { Warm(assembly, namespaces); }
        catch (Exception ex) { Log.Warning($"@CodeWarmUp the pass '{key}' stopped: {ex.Message}"); }
    }

    /// <summary>Compiles every method with a body of the matching types now, on the calling thread; returns how many.</summary>
    public static int Warm(Assembly assembly, IReadOnlyList<string> namespaces)
    {
        int n = 0;
        Type[] types;
        try { types = assembly.GetTypes(); }
        catch (ReflectionTypeLoadException ex) { types = ex.Types.Where(t => t != null).ToArray()!; }
        foreach (var type in types)
        {
            if (!InNamespaces(type.Namespace, namespaces) || type.ContainsGenericParameters) continue;
            const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
                | BindingFlags.Static | BindingFlags.DeclaredOnly;
            foreach (var m in type.GetMethods(all)) n += Prepare(m);
            foreach (var c in type.GetConstructors(all)) n += Prepare(c);
        }
        Interlocked.Add(ref compiled, n);
        return n;
    }

    private static bool InNamespaces(string? ns, IReadOnlyList<string> namespaces)
    {
        if (ns == null) return false;
        foreach (var w in namespaces)
            if (ns == w || (ns.StartsWith(w, StringComparison.Ordinal) && ns.Length > w.Length && ns[w.Length] == '.')) return true;
        return false;
    }

    private static int Prepare(MethodBase m)
    {
        if (m.IsAbstract || m.ContainsGenericParameters) return 0;
        if ((m.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0) return 0;
        if ((m.Attributes & MethodAttributes.PinvokeImpl) != 0) return 0;
        try
        {
            RuntimeHelpers.PrepareMethod(m.MethodHandle);
            return 1;
        }
        catch (Exception)
        {
            // A method the runtime will not compile apart (an odd signature) is simply compiled at its first call.
            return 0;
        }
    }
}
