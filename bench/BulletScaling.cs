using System.Diagnostics;
using System.Globalization;

namespace Bench;

/// <summary>
/// The bullet bench's battle frame at several crowds, one line each: the logic's median and 95th percentile per
/// frame and the bytes allocated per frame. Shows how the frame grows with enemies and bullets (doubling either
/// should at most double it), in wall time and in the thread's processor time (steadier on a loaded machine), and
/// what was alive on the field before and after the timed frames. Usage: Bench --bullet-scaling [frames, default 200]
/// ENEMIES,BULLETS ... (default 50,300 100,300 200,300 400,300 50,1000 50,3000 400,3000). Crowds in one process
/// still share a heap; bench/bullet_scaling.py runs each in a process of its own, several rounds.
/// </summary>
public static class BulletScaling
{
    public const string Command = "--bullet-scaling";

    /// <summary>Frames of battle before the timed ones, the same for every crowd.</summary>
    public const int WarmFrames = 300;

    private static EnemyBulletBench Make(string crowd)
    {
        var parts = crowd.Split(',');
        var bench = new EnemyBulletBench
        {
            Enemies = int.Parse(parts[0], CultureInfo.InvariantCulture),
            Count = int.Parse(parts[1], CultureInfo.InvariantCulture),
        };
        bench.Setup();
        return bench;
    }

    public static int Run(string[] args)
    {
        int frames = args.Length > 0 && !args[0].Contains(',') ? int.Parse(args[0], CultureInfo.InvariantCulture) : 200;
        var crowds = args.Where(a => a.Contains(',')).ToList();
        if (crowds.Count == 0) crowds = ["50,300", "100,300", "200,300", "400,300", "50,1000", "50,3000", "400,3000"];
        foreach (var crowd in crowds)
        {
            // A first battle of the same crowd, long enough for the tiered compiler to replace the first quick code
            // (a light crowd runs many more frames in that time than a heavy one)...
            var bench = Make(crowd);
            long warm = Stopwatch.GetTimestamp();
            for (int i = 0; i < 300 || Stopwatch.GetElapsedTime(warm).TotalSeconds < 1.5; i++) bench.BulletFrame();
            // ...then a fresh one, timed after the same stretch of battle for every crowd: the crowd spreads out over
            // the first seconds, so a frame's cost depends on how long the battle has run.
            bench = Make(crowd);
            for (int i = 0; i < WarmFrames; i++) bench.BulletFrame();
            GC.Collect();
            string before = Alive();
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
                $"enemies={bench.Enemies} bullets={bench.Count}: median={ms[frames / 2]:F2} ms p95={ms[(int)(0.95 * (frames - 1))]:F2} ms worst={ms[^1]:F2} ms{thread} alloc/frame={bytes / frames} B frames-allocating={allocating}/{frames} gen0={gen0} alive {before} -> {Alive()}"));
        }
        return 0;
    }

    /// <summary>What is actually on the field: a crowd whose enemies died or whose bullets left is not the crowd named.</summary>
    private static string Alive()
    {
        var bm = Game.Battle.BattleManager.inst;
        int enemies = 0, bullets = 0;
        var physics = Engine.World.Current.TryService<Engine.PhysicsWorld>();
        if (bm != null)
        {
            foreach (var c in bm.enemys.transform.Children)
                if (c.gameObject.activeInHierarchy && c.gameObject.GetComponent<Game.Enemies.EnemyBehaviour>() is { isDead: false }) enemies++;
            foreach (var c in bm.bullets.transform.Children)
                if (c.gameObject.activeInHierarchy) bullets++;
        }
        return string.Create(CultureInfo.InvariantCulture, $"(enemies={enemies} bullets={bullets} colliders={physics?.LiveCount} pairs={physics?.PairCount})");
    }
}
