/*
 * Builds a seeded world of walls, enemies and bullets once in Setup, then times stepping it and
 * casting rays through it. A tick moves the enemies and bullets through Walker, while HitCounter
 * gives the bullets' overlap events a receiver. Rays are drawn in Setup too, so the casts are
 * timed without the cost of making them. The world is not rebuilt between invocations, so each one
 * starts from the positions the last one left.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>
/// A battle's collision load: 500 static boxes (walls, some turned), 50 moving enemy capsules and 300 moving
/// trigger spheres (bullets). One fixed step with its contact events, and 1,000 ray casts (budget 2 ms each).
/// </summary>
[MemoryDiagnoser]
public class PhysicsBench
{
    private World world = null!;
    private Vector3[] rayOrigins = null!;
    private Vector3[] rayDirections = null!;
    /// <summary>
    /// One list handed to every cast, so the memory figures do not include a new list per ray.
    /// </summary>
    private readonly List<CastHit> hits = new();
    private Transform[] movers = null!;

    private sealed class Walker : Behaviour
    {
        public Vector3 velocity;
        public float minX = -15, maxX = 15, minZ = 0, maxZ = 200;

        protected override void StepUpdate()
        {
            var p = transform.position + velocity * FrameClock.stepDelta;
            // The turn comes after the bound is crossed, and the overshoot is kept for one step.
            // At x = 14.9 and velocity 8, a 0.02 step gives 15.06, which flips the velocity to -8,
            // and the next step returns to 14.9. X and Z are tested apart, so a corner can flip
            // both.
            if (p.X < minX || p.X > maxX) velocity.X = -velocity.X;
            if (p.Z < minZ || p.Z > maxZ) velocity.Z = -velocity.Z;
            transform.position = p;
        }
    }

    private sealed class HitCounter : Behaviour
    {
        public int hits;
        protected override void OnOverlapBegin(Collider other) => hits++;
        protected override void OnOverlapStay(Collider other) => hits++;
    }

    [GlobalSetup]
    public void Setup()
    {
        Log.Sink = null;
        world = World.Reset();
        // Every position, size, velocity and ray below is drawn from this one sequence, so adding
        // or reordering a draw changes the whole layout after it.
        Rand.Seed(7);
        for (int i = 0; i < 500; i++)
        {
            var go = new GameObject($"wall{i}") { tag = "Obstacle" };
            go.transform.position = new Vector3(Rand.Range(-15f, 15f), 0.5f, Rand.Range(0f, 200f));
            // One wall in five, 100 of the 500, is turned about the vertical axis.
            if (i % 5 == 0) go.transform.rotation = MathUtil.FromEuler(0, Rand.Range(0f, 90f), 0);
            go.AddComponent<BoxCollider>().size = new Vector3(Rand.Range(0.5f, 2f), 1, Rand.Range(0.5f, 2f));
        }
        for (int i = 0; i < 50; i++)
        {
            var go = new GameObject($"enemy{i}") { tag = "Enemy" };
            go.transform.position = new Vector3(Rand.Range(-15f, 15f), 0.8f, Rand.Range(0f, 200f));
            go.AddComponent<PhysicsBody>();
            var cap = go.AddComponent<CapsuleCollider>();
            cap.radius = 0.4f;
            cap.height = 1.6f;
            cap.isTrigger = true;
            go.AddComponent<Walker>().velocity = new Vector3(Rand.Range(-2f, 2f), 0, Rand.Range(-2f, 2f));
        }
        for (int i = 0; i < 300; i++)
        {
            var go = new GameObject($"bullet{i}") { tag = "EnemyBullet" };
            go.transform.position = new Vector3(Rand.Range(-15f, 15f), 0.5f, Rand.Range(0f, 200f));
            go.AddComponent<PhysicsBody>();
            var s = go.AddComponent<SphereCollider>();
            s.radius = 0.2f;
            s.isTrigger = true;
            go.AddComponent<HitCounter>();
            go.AddComponent<Walker>().velocity = new Vector3(Rand.Range(-8f, 8f), 0, Rand.Range(-8f, 8f));
        }
        // Collected after both loops so that it holds the 50 enemies and the 300 bullets; the
        // walls have no Walker and stay out.
        movers = Engine.Object.FindAllOfType<Walker>().Select(w => w.transform).ToArray();
        rayOrigins = new Vector3[1000];
        rayDirections = new Vector3[1000];
        for (int i = 0; i < 1000; i++)
        {
            rayOrigins[i] = new Vector3(Rand.Range(-15f, 15f), 0.3f, Rand.Range(0f, 200f));
            float a = Rand.Range(0f, MathF.PI * 2);
            // Cosine and sine of one angle give a level direction of length 1; a quarter turn
            // gives (0, 0, 1).
            rayDirections[i] = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
        }
        for (int i = 0; i < 10; i++) world.Tick(0.02); // settle contacts
    }

    /// <summary>One frame of exactly one fixed step: movement, pair search and contact callbacks.</summary>
    [Benchmark]
    public void OneFixedStep() => world.Tick(0.02);

    /// <summary>1,000 ray casts of 25 units collecting every hit, as lasers and movement checks do.</summary>
    [Benchmark]
    public int ThousandRayCasts()
    {
        int total = 0;
        for (int i = 0; i < rayOrigins.Length; i++)
            total += Physics.CastRayInto(rayOrigins[i], rayDirections[i], hits, 25f);
        return total;
    }

    /// <summary>The same casts with an object moved before each, as movement checks interleave with moves.</summary>
    [Benchmark]
    public int ThousandRayCastsBetweenMoves()
    {
        int total = 0;
        for (int i = 0; i < rayOrigins.Length; i++)
        {
            // The index wraps over the 350 movers: 1,000 casts go round twice and 300 further, so
            // a call nudges a mover two or three times, by 0.002 or 0.003 in z.
            var t = movers[i % movers.Length];
            t.position += new Vector3(0, 0, 0.001f);
            total += Physics.CastRayInto(rayOrigins[i], rayDirections[i], hits, 25f);
        }
        return total;
    }
}
