using System.Numerics;

namespace Engine;

public sealed partial class ParticleSystem
{
    private readonly List<Particle>[] triggerLists = [new(), new(), new(), new()];

    /// <summary>Advances the system by <paramref name="dt"/> seconds of frame time (scaled by the simulation speed).</summary>
    public void Simulate(float dt)
    {
        if (paused || dt <= 0) return;
        dt *= Math.Max(0, main.simulationSpeed);
        if (dt <= 0) return;
        Age(dt);
        if (emittingFlag) Emit(dt);
        if (trigger.enabled) RunTrigger();
        if (!emittingFlag && count == 0) playingFlag = false;
    }

    private void Age(float dt)
    {
        var gravity = ParticleSystemRenderer.Gravity * main.gravityModifier;
        if (main.simulationSpace != ParticleSystemSimulationSpace.World && gravity != Vector3.Zero
            && Matrix4x4.Invert(SimulationToWorld, out var inv))
            gravity = Vector3.TransformNormal(gravity, inv);
        float keep = overLifetime.enabled && overLifetime.damping < 1 ? MathF.Pow(Math.Max(0, overLifetime.damping), dt) : 1;
        int w = 0;
        for (int i = 0; i < count; i++)
        {
            ref var p = ref buffer[i];
            p.remainingLifetime -= dt;
            if (p.remainingLifetime <= 0) continue;
            p.velocity = (p.velocity + gravity * dt) * keep;
            p.position += p.velocity * dt;
            buffer[w++] = p;
        }
        count = w;
    }

    private void Emit(float dt)
    {
        if (delayLeft > 0)
        {
            delayLeft -= dt;
            if (delayLeft > 0) return;
            dt = -delayLeft;
            delayLeft = 0;
        }
        if (atCycleStart)
        {
            atCycleStart = false;
            EmitWindow(0, 0, inclusiveStart: true);
        }
        float duration = Math.Max(0.0001f, main.duration);
        while (dt > 0 && emittingFlag)
        {
            float step = Math.Min(dt, duration - cycleTime);
            float t0 = cycleTime;
            cycleTime += step;
            dt -= step;
            if (emission.enabled)
            {
                emitAccumulator += emission.rateOverTime.Sample(rng) * step;
                int n = (int)emitAccumulator;
                emitAccumulator -= n;
                for (int i = 0; i < n; i++) Spawn();
                EmitWindow(t0, cycleTime, inclusiveStart: false);
            }
            if (cycleTime >= duration)
            {
                if (main.loop) { cycleTime = 0; EmitWindow(0, 0, inclusiveStart: true); }
                else emittingFlag = false;
            }
        }
    }

    /// <summary>Bursts due in (t0, t1], or exactly at t0 when the cycle has just begun.</summary>
    private void EmitWindow(float t0, float t1, bool inclusiveStart)
    {
        if (!emission.enabled) return;
        foreach (var b in emission.bursts)
        {
            int cycles = Math.Max(1, b.cycleCount);
            for (int c = 0; c < cycles; c++)
            {
                float bt = b.time + c * Math.Max(0.0001f, b.repeatInterval);
                bool due = inclusiveStart ? bt == t0 : bt > t0 && bt <= t1;
                // A burst at time 0 fires when the cycle begins, not again when the first window closes.
                if (!inclusiveStart && bt == 0) due = false;
                if (!due) continue;
                for (int k = 0; k < b.count; k++) Spawn();
            }
        }
    }

    private void Spawn()
    {
        if (count >= main.maxParticles) return;
        Ensure(count + 1);
        var (local, dir) = ShapePoint();
        float speed = main.startSpeed.Sample(rng);
        var pos = local;
        var vel = dir * speed;
        if (main.simulationSpace != ParticleSystemSimulationSpace.Local)
        {
            var toWorld = transform.localToWorldMatrix;
            pos = Vector3.Transform(local, toWorld);
            vel = Vector3.TransformNormal(vel, toWorld);
            if (main.simulationSpace == ParticleSystemSimulationSpace.Custom && main.customSimulationSpace != null
                && Matrix4x4.Invert(main.customSimulationSpace.localToWorldMatrix, out var inv))
            {
                pos = Vector3.Transform(pos, inv);
                vel = Vector3.TransformNormal(vel, inv);
            }
        }
        float life = Math.Max(0.0001f, main.startLifetime.Sample(rng));
        var col = main.startColor2 is { } c2 ? Color.Lerp(main.startColor, c2, (float)rng.NextDouble()) : main.startColor;
        buffer[count++] = new Particle
        {
            position = pos,
            velocity = vel,
            startLifetime = life,
            remainingLifetime = life,
            startSize = main.startSize.Sample(rng),
            startColor = col,
            rotation = (float)rng.NextDouble() * 360f,
            randomSeed = (uint)rng.Next(),
        };
    }

    private (Vector3 Pos, Vector3 Dir) ShapePoint()
    {
        if (!shape.enabled || shape.shapeType == ParticleShape.Point) return (Vector3.Zero, Vector3.UnitZ);
        switch (shape.shapeType)
        {
            case ParticleShape.Sphere:
            case ParticleShape.Hemisphere:
            {
                var d = RandomUnit();
                if (shape.shapeType == ParticleShape.Hemisphere && d.Y < 0) d.Y = -d.Y;
                return (d * shape.radius * MathF.Cbrt((float)rng.NextDouble()), d);
            }
            case ParticleShape.Circle:
            {
                float a = (float)rng.NextDouble() * MathF.Tau;
                var d = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
                return (d * shape.radius * MathF.Sqrt((float)rng.NextDouble()), d);
            }
            default:
            {
                float a = (float)rng.NextDouble() * MathF.Tau;
                float r = MathF.Sqrt((float)rng.NextDouble());
                var disc = new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0);
                float spread = MathF.Tan(Math.Clamp(shape.angle, 0, 89) * MathF.PI / 180f);
                var dir = Vector3.Normalize(new Vector3(disc.X * spread, disc.Y * spread, 1));
                return (disc * shape.radius, dir);
            }
        }
    }

    private Vector3 RandomUnit()
    {
        float z = (float)rng.NextDouble() * 2 - 1;
        float a = (float)rng.NextDouble() * MathF.Tau;
        float r = MathF.Sqrt(1 - z * z);
        return new Vector3(r * MathF.Cos(a), z, r * MathF.Sin(a));
    }

    /// <summary>
    /// The most particles the emitter can hold at once: what its rate and bursts emit within one lifetime (and a
    /// long frame), up to its maximum. The buffer is made that large before the first emission, so playing an
    /// effect never grows it.
    /// </summary>
    public int HeldAtMost()
    {
        if (!emission.enabled || main.maxParticles <= 0) return 0;
        // A step ages its particles before it emits, so those born in the last frame are all alive too.
        const float longFrame = 0.25f;
        float span = Math.Max(0.0001f, Math.Max(main.startLifetime.min, main.startLifetime.max)) + longFrame;
        float duration = Math.Max(0.0001f, main.duration);
        float rate = Math.Max(0, Math.Max(emission.rateOverTime.min, emission.rateOverTime.max));
        // A rate emits at most one more than rate x time over a span (the part left over from the step before).
        double fromRate = Math.Ceiling(rate * (main.loop ? span : Math.Min(span, duration))) + 1;
        long perCycle = 0;
        foreach (var b in emission.bursts) perCycle += (long)Math.Max(0, b.count) * Math.Max(1, b.cycleCount);
        // Cycles whose bursts can be alive together: all those the span reaches over, and the one it starts in.
        double cycles = main.loop ? Math.Ceiling(span / duration) + 1 : 1;
        return (int)Math.Min(main.maxParticles, fromRate + perCycle * cycles);
    }

    /// <summary>Makes the buffer as large as <see cref="HeldAtMost"/> once the emitter is set up.</summary>
    internal void ReadyBuffer() => Ensure(HeldAtMost());

    private void Ensure(int n)
    {
        if (buffer.Length >= n) return;
        Array.Resize(ref buffer, Math.Max(n, Math.Min(Math.Max(16, buffer.Length * 2), Math.Max(n, main.maxParticles))));
    }

    private void RunTrigger()
    {
        foreach (var l in triggerLists) l.Clear();
        var cols = trigger.Colliders;
        if (cols.Count == 0) return;
        var toWorld = SimulationToWorld;
        int w = 0;
        bool callback = false;
        for (int i = 0; i < count; i++)
        {
            var p = buffer[i];
            var world = Vector3.Transform(p.position, toWorld);
            int mask = 0;
            for (int k = 0; k < cols.Count && k < 31; k++)
                if (Inside(cols[k], world)) mask |= 1 << k;
            int prev = p.insideMask;
            p.insideMask = mask;
            bool kill = false;
            kill |= Apply(mask != 0 && (mask & ~prev) != 0, trigger.enter, ParticleTriggerEventType.Enter, p, ref callback);
            kill |= Apply((prev & ~mask) != 0, trigger.exit, ParticleTriggerEventType.Exit, p, ref callback);
            kill |= Apply(mask != 0, trigger.inside, ParticleTriggerEventType.Inside, p, ref callback);
            kill |= Apply(mask == 0, trigger.outside, ParticleTriggerEventType.Outside, p, ref callback);
            if (!kill) buffer[w++] = p;
        }
        count = w;
        if (!callback) return;
        foreach (var c in gameObject.Components)
            if (c is IParticleTriggerReceiver r && c is not Behaviour { enabled: false })
                Safe(() => r.OnParticleTrigger(this));
    }

    private static bool Inside(Component? c, Vector3 world)
    {
        if (!Object.IsAlive(c)) return false;
        if (c is IParticleTriggerVolume v) return v.ContainsPoint(world);
        // A point inside a collider is its own closest point.
        return c is Collider col && col.enabled && Vector3.DistanceSquared(col.ClosestPoint(world), world) < 1e-8f;
    }

    private bool Apply(bool happened, ParticleOverlapAction action, ParticleTriggerEventType type, in Particle p, ref bool callback)
    {
        if (!happened || action == ParticleOverlapAction.Ignore) return false;
        if (action == ParticleOverlapAction.Kill) return true;
        triggerLists[(int)type].Add(p);
        callback = true;
        return false;
    }

    /// <summary>The particles that met a trigger event in the last step (for a receiver's callback).</summary>
    public int GetTriggerParticles(ParticleTriggerEventType type, List<Particle> into)
    {
        into.Clear();
        into.AddRange(triggerLists[(int)type]);
        return into.Count;
    }

    // Asked each time a pooled effect comes out again, so the systems are gathered into a kept list.
    [ThreadStatic] private static List<ParticleSystem>? playTimeScratch;

    /// <summary>
    /// How long the particle systems on an object and its children go on playing, in seconds: -1 as soon as
    /// one of them loops, 0 when none emits; else the longest start delay plus lifetime (for bursts only) or
    /// plus the longer of duration and lifetime.
    /// </summary>
    public static float GetPlayTime(GameObject go)
    {
        float longest = 0;
        var systems = playTimeScratch ??= new List<ParticleSystem>();
        go.GetComponentsInChildren(false, systems);
        foreach (var ps in systems)
        {
            if (!ps.emission.enabled) continue;
            if (ps.main.loop)
            {
                longest = -1;
                break;
            }
            float life = ps.main.startLifetime.constant;
            float t = ps.main.startDelay.constant + (ps.emission.rateOverTime.constant <= 0 ? life : Math.Max(ps.main.duration, life));
            longest = Math.Max(longest, t);
        }
        systems.Clear();
        return longest;
    }
}
