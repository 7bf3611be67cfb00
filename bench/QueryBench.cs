using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>
/// The battle's shape queries on its collision load (500 walls, 50 enemies, 300 bullets, and 2,000 parked
/// bullets that must cost nothing): a sphere cast as a movement check, a capsule overlap as an area hit.
/// Each figure is for one call; none may allocate.
/// </summary>
[MemoryDiagnoser]
public class QueryBench
{
    private const int Calls = 100;
    private World world = null!;
    private Vector3[] origins = null!;
    private Vector3[] directions = null!;
    private readonly CastHit[] hits = new CastHit[16];
    private readonly Collider[] touching = new Collider[32];

    [GlobalSetup]
    public void Setup()
    {
        Log.Sink = null;
        world = World.Reset();
        var rng = new RandomStream(7);
        for (int i = 0; i < 500; i++)
        {
            var go = new GameObject($"wall{i}") { tag = "Obstacle" };
            go.transform.position = new Vector3(rng.Range(-15f, 15f), 0.5f, rng.Range(0f, 200f));
            if (i % 5 == 0) go.transform.rotation = MathUtil.FromEuler(0, rng.Range(0f, 90f), 0);
            go.AddComponent<BoxCollider>().size = new Vector3(rng.Range(0.5f, 2f), 1, rng.Range(0.5f, 2f));
        }
        for (int i = 0; i < 50; i++)
        {
            var go = new GameObject($"enemy{i}") { tag = "Enemy" };
            go.transform.position = new Vector3(rng.Range(-15f, 15f), 0.8f, rng.Range(0f, 200f));
            var cap = go.AddComponent<CapsuleCollider>();
            cap.radius = 0.4f;
            cap.height = 1.6f;
        }
        for (int i = 0; i < 2300; i++)
        {
            var go = new GameObject($"bullet{i}");
            go.transform.position = i < 300 ? new Vector3(rng.Range(-15f, 15f), 0.5f, rng.Range(0f, 200f)) : new Vector3(0, -100, 0);
            var s = go.AddComponent<SphereCollider>();
            s.radius = 0.2f;
            s.isTrigger = true;
            if (i >= 300) go.SetActive(false); // parked in the pool
        }
        origins = new Vector3[Calls];
        directions = new Vector3[Calls];
        for (int i = 0; i < Calls; i++)
        {
            origins[i] = new Vector3(rng.Range(-15f, 15f), 0.8f, rng.Range(0f, 200f));
            float a = rng.Range(0f, MathF.PI * 2);
            directions[i] = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
        }
        world.Tick(0.02);
    }

    /// <summary>The nearest wall or enemy within 3 units of a hero-sized sphere's path.</summary>
    [Benchmark(OperationsPerInvoke = Calls)]
    public int CastSphere()
    {
        int n = 0;
        for (int i = 0; i < Calls; i++)
            if (Physics.CastSphere(origins[i], 0.4f, directions[i], out _, 3f, Physics.DefaultQueryLayers, TriggerQuery.Ignore)) n++;
        return n;
    }

    /// <summary>Every hit along 10 units, into the caller's array.</summary>
    [Benchmark(OperationsPerInvoke = Calls)]
    public int CastSphereInto()
    {
        int n = 0;
        for (int i = 0; i < Calls; i++) n += Physics.CastSphereInto(origins[i], 0.4f, directions[i], hits, 10f);
        return n;
    }

    /// <summary>What an enemy-sized capsule touches, triggers included, into the caller's array.</summary>
    [Benchmark(OperationsPerInvoke = Calls)]
    public int CapsuleOverlapInto()
    {
        int n = 0;
        for (int i = 0; i < Calls; i++)
        {
            var p = origins[i];
            n += Physics.CollidersInCapsuleInto(p - new Vector3(0, 0.4f, 0), p + new Vector3(0, 0.4f, 0), 1.2f, touching);
        }
        return n;
    }
}
