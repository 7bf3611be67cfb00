using System.Numerics;
using Engine;

namespace Game.DevTools;

/// <summary>
/// A glowing bolt with a trail: flies at an enemy and flashes it, or circles the arena in the load swarm.
/// Spent bolts are hidden and kept for the next shot instead of being made anew; they stay switched on, so
/// the world's update lists do not change with every shot.
/// </summary>
public sealed class DemoBullet : Behaviour
{
    /// <summary>The world's spent bolts, ready to fly again.</summary>
    private sealed class Pool
    {
        public readonly Stack<DemoBullet> Free = new();
    }

    private DemoEnemy? target;
    private Vector3 velocity;
    private float life = 2f;
    private float orbitAngle, orbitRadius, orbitSpeed, orbitHeight;
    private bool swarm;

    public static void Shoot(Vector3 from, DemoEnemy target)
    {
        var b = Make(from, Color.FromHtml("#ffe27a"), Color.FromHtml("#ff9a3c"));
        b.target = target;
        var aim = target.transform.position + new Vector3(0, 0.6f, 0) - from;
        b.velocity = Vector3.Normalize(aim) * 10f;
    }

    /// <summary>A slow enemy orb aimed along a direction; it just flies out of the arena.</summary>
    public static void Orb(Vector3 from, Vector3 direction)
    {
        var b = Make(from, Color.FromHtml("#ff7ae0"), Color.FromHtml("#c03cff"));
        b.velocity = Vector3.Normalize(direction) * 4.5f;
        b.life = 4f;
        b.transform.localScale = new Vector3(1.3f, 1.3f, 1.3f);
    }

    public static void Swarm(int index, int count)
    {
        float k = (float)index / Math.Max(1, count);
        var b = Make(Vector3.Zero, Color.FromHtml("#9fe8ff"), Color.FromHtml("#3f7cff"));
        b.swarm = true;
        b.orbitAngle = k * MathF.Tau * 7;
        b.orbitRadius = 1.2f + 4.6f * ((index * 37) % 100) / 100f;
        b.orbitSpeed = (index % 2 == 0 ? 1 : -1) * (0.9f + 0.5f * ((index * 13) % 10) / 10f);
        b.orbitHeight = 0.5f + 0.4f * ((index * 7) % 10) / 10f;
        b.Place();
    }

    private MeshRenderer body = null!;
    private TrailRenderer trail = null!;
    private bool spent;
    private int firedOnFrame = -1;

    private static DemoBullet Make(Vector3 at, Color core, Color tail)
    {
        var free = World.Current.Service<Pool>().Free;
        DemoBullet? b = null;
        while (b == null && free.Count > 0)
        {
            var idle = free.Pop();
            if (!idle.IsDestroyed) b = idle;
        }
        b ??= Create();
        b.target = null;
        b.velocity = Vector3.Zero;
        b.life = 2f;
        b.swarm = false;
        b.transform.position = at;
        b.transform.localScale = Vector3.One;
        b.body.color = core;
        b.trail.startColor = tail.WithAlpha(0.9f);
        b.trail.endColor = tail.WithAlpha(0);
        // Shown where it starts; like a new bolt it first moves, and starts its trail, on the next frame.
        b.trail.Clear();
        b.trail.emitting = false;
        b.body.enabled = true;
        b.spent = false;
        b.firedOnFrame = FrameClock.frameCount;
        return b;
    }

    private static DemoBullet Create()
    {
        var go = new GameObject("Bullet") { tag = "Bullet" };
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = PrimitiveType.Sphere;
        r.size = new Vector3(0.26f, 0.26f, 0.26f);
        r.lit = false;
        var tr = go.AddComponent<TrailRenderer>();
        tr.time = 0.4f;
        tr.startWidth = 0.3f;
        tr.endWidth = 0.02f;
        tr.minVertexDistance = 0.15f;
        var b = go.AddComponent<DemoBullet>();
        b.body = r;
        b.trail = tr;
        return b;
    }

    private void Spend()
    {
        spent = true;
        body.enabled = false;
        trail.emitting = false;
        trail.Clear();
        World.Current.Service<Pool>().Free.Push(this);
    }

    private void Place()
    {
        var c = new Vector3(0, 0, 2.5f);
        transform.position = c + new Vector3(MathF.Cos(orbitAngle) * orbitRadius, orbitHeight, MathF.Sin(orbitAngle) * orbitRadius * 1.5f);
    }

    protected override void Update()
    {
        if (spent || FrameClock.frameCount == firedOnFrame) return;
        trail.emitting = true;
        float dt = FrameClock.deltaTime;
        if (swarm)
        {
            orbitAngle += orbitSpeed * dt;
            Place();
            return;
        }
        transform.position += velocity * dt;
        life -= dt;
        if (target != null && Vector3.DistanceSquared(transform.position, target.transform.position + new Vector3(0, 0.6f, 0)) < 0.5f * 0.5f)
        {
            target.TakeHit();
            Spend();
            return;
        }
        if (life <= 0) Spend();
    }
}
