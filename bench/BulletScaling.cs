using System.Diagnostics;
using System.Globalization;

namespace Bench;

/// <summary>
/// The bullet bench's battle frame at several crowds, one line each: the logic's median and 95th percentile per
/// frame and the bytes allocated per frame. Shows how the frame grows with enemies and bullets (doubling either
/// should at most double it), in wall time and in the thread's processor time (steadier on a loaded machine). Usage: Bench --bullet-scaling [frames, default 200] ENEMIES,BULLETS ...
/// (default 50,300 100,300 200,300 400,300 50,1000 50,3000 400,3000).
/// </summary>
public static class BulletScaling
{
    public const string Command = "--bullet-scaling";

    public static int Run(string[] args)
    {
        int frames = args.Length > 0 && !args[0].Contains(',') ? int.Parse(args[0], CultureInfo.InvariantCulture) : 200;
        var crowds = args.Where(a => a.Contains(',')).ToList();
        if (crowds.Count == 0) crowds = ["50,300", "100,300", "200,300", "400,300", "50,1000", "50,3000", "400,3000"];
        foreach (var crowd in crowds)
        {
            var parts = crowd.Split(',');
            var bench = new EnemyBulletBench
            {
                Enemies = int.Parse(parts[0], CultureInfo.InvariantCulture),
                Count = int.Parse(parts[1], CultureInfo.InvariantCulture),
            };
            bench.Setup();
            // Long enough for the tiered compiler to replace the first quick code, which a short warm-up would time.
            long warm = Stopwatch.GetTimestamp();
            for (int i = 0; i < 300 || Stopwatch.GetElapsedTime(warm).TotalSeconds < 1.5; i++) bench.BulletFrame();
            var ms = new double[frames];
            var cpu = new double[frames];
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            int gen0 = GC.CollectionCount(0);
            int allocating = 0; // frames that allocated at all: a hit or a kill does, a steady frame should not
            for (int i = 0; i < frames; i++)
            {
                long c0 = ThreadClock.Nanoseconds();
                long a0 = GC.GetAllocatedBytesForCurrentThread();
                long t0 = Stopwatch.GetTimestamp();
                bench.BulletFrame();
                ms[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
                if (GC.GetAllocatedBytesForCurrentThread() != a0) allocating++;
                cpu[i] = (ThreadClock.Nanoseconds() - c0) / 1e6;
            }
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            gen0 = GC.CollectionCount(0) - gen0;
            Array.Sort(ms);
            Array.Sort(cpu);
            string thread = ThreadClock.Available
                ? string.Create(CultureInfo.InvariantCulture, $" thread-cpu median={cpu[frames / 2]:F2} ms p95={cpu[(int)(0.95 * (frames - 1))]:F2} ms")
                : "";
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"enemies={bench.Enemies} bullets={bench.Count}: median={ms[frames / 2]:F2} ms p95={ms[(int)(0.95 * (frames - 1))]:F2} ms worst={ms[^1]:F2} ms{thread} alloc/frame={bytes / frames} B frames-allocating={allocating}/{frames} gen0={gen0}"));
        }
        return 0;
    }
}
