using System.Numerics;

namespace Engine;

/// <summary>
/// A CPU particle emitter: a cycle of <c>main.duration</c> seconds (repeated when looping) after a start
/// delay, emitting at a rate and in bursts, capped at <c>main.maxParticles</c>, stepped by the scaled frame
/// time times <c>main.simulationSpeed</c>.
/// </summary>
public sealed partial class ParticleSystem : Behaviour, ICloneableComponent
{
    private Particle[] buffer = new Particle[16];
    private int count;
    private Random rng = new(ParticleSeeds.Next());
    private bool emittingFlag;
    private bool playingFlag;
    private bool paused;
    private float delayLeft;
    private float emitAccumulator;
    private float cycleTime;
    private bool atCycleStart;

    public ParticleMainModule main = new();
    public ParticleEmissionModule emission = new();
    public ParticleShapeModule shape = new();
    public ParticleOverLifetimeModule overLifetime = new();
    public ParticleTriggerModule trigger = new();

    public int particleCount => count;

    /// <summary>Playback position within the current cycle, in seconds.</summary>
    public float time => cycleTime;

    public bool isPlaying => playingFlag && !paused;
    public bool isEmitting => emittingFlag && !paused;
    public bool isPaused => paused;
    public bool isStopped => !playingFlag && !paused && count == 0;

    public ParticleSystemSimulationSpace simulationSpace => main.simulationSpace;

    public void Play(bool withChildren = true)
    {
        foreach (var ps in Systems(withChildren))
        {
            if (ps.paused) { ps.paused = false; continue; }
            if (ps.emittingFlag) continue;
            ps.playingFlag = true;
            ps.emittingFlag = true;
            ps.cycleTime = 0;
            ps.emitAccumulator = 0;
            ps.atCycleStart = true;
            ps.delayLeft = ps.main.startDelay.Sample(ps.rng);
            ps.ReadyBuffer();
            if (ps.main.prewarm && ps.main.loop) ps.Prewarm();
        }
    }

    // One cycle played ahead in short steps, so the particles stand spread over their ages.
    private void Prewarm()
    {
        const int steps = 30;
        float step = Math.Max(0.0001f, main.duration) / steps;
        for (int i = 0; i < steps; i++) Simulate(step);
    }

    public void Stop(bool withChildren = true, ParticleSystemStopBehavior behavior = ParticleSystemStopBehavior.StopEmitting)
    {
        foreach (var ps in Systems(withChildren))
        {
            ps.emittingFlag = false;
            ps.paused = false;
            if (behavior == ParticleSystemStopBehavior.StopEmittingAndClear) ps.count = 0;
            ps.playingFlag = ps.count > 0;
        }
    }

    public void Pause(bool withChildren = true)
    {
        foreach (var ps in Systems(withChildren)) if (ps.playingFlag) ps.paused = true;
    }

    public void Clear(bool withChildren = true)
    {
        foreach (var ps in Systems(withChildren)) ps.count = 0;
    }

    /// <summary>Emits <paramref name="n"/> particles now, even when stopped (up to the maximum).</summary>
    public void Emit(int n)
    {
        Ensure(Math.Min(count + Math.Max(0, n), main.maxParticles));
        for (int i = 0; i < n; i++) Spawn();
        if (count > 0) playingFlag = true;
    }

    /// <summary>Copies the live particles into <paramref name="into"/>; returns how many were copied.</summary>
    public int GetParticles(Particle[] into)
    {
        int n = Math.Min(count, into.Length);
        Array.Copy(buffer, into, n);
        return n;
    }

    /// <summary>Replaces the live particles with the first <paramref name="size"/> entries; dead ones are dropped.</summary>
    public void SetParticles(Particle[] from, int size)
    {
        size = Math.Clamp(size, 0, Math.Min(from.Length, Math.Max(0, main.maxParticles)));
        Ensure(size);
        count = 0;
        for (int i = 0; i < size; i++)
            if (from[i].remainingLifetime > 0) buffer[count++] = from[i];
        if (count > 0) playingFlag = true;
    }

    /// <summary>The live particles, read-only, for the drawing.</summary>
    public ReadOnlySpan<Particle> LiveParticles => new(buffer, 0, count);

    /// <summary>Simulation space to world.</summary>
    public Matrix4x4 SimulationToWorld => main.simulationSpace switch
    {
        ParticleSystemSimulationSpace.World => Matrix4x4.Identity,
        ParticleSystemSimulationSpace.Custom when main.customSimulationSpace != null => main.customSimulationSpace.localToWorldMatrix,
        _ => transform.localToWorldMatrix,
    };

    protected override void OnEnable()
    {
        if (main.playOnAwake) { count = 0; emittingFlag = false; paused = false; Play(false); }
    }

    protected override void OnDisable()
    {
        count = 0;
        emittingFlag = playingFlag = paused = false;
    }

    protected override void Update()
    {
        float dt = main.useUnscaledTime ? FrameClock.plainDeltaTime : FrameClock.deltaTime;
        Simulate(dt);
    }

    // Reused for every play, stop, pause and clear: starting an effect makes no garbage. The walks call no
    // outside code, so one list per thread is enough.
    [ThreadStatic] private static List<ParticleSystem>? systemsScratch;

    private List<ParticleSystem> Systems(bool withChildren)
    {
        var list = systemsScratch ??= new();
        if (withChildren) gameObject.GetComponentsInChildren(true, list);
        else { list.Clear(); list.Add(this); }
        return list;
    }

    public Component CloneComponent()
    {
        var c = (ParticleSystem)MemberwiseClone();
        c.ResetForClone();
        c.buffer = new Particle[Math.Max(16, c.HeldAtMost())];
        c.count = 0;
        c.rng = new Random(ParticleSeeds.Next());
        c.emittingFlag = c.playingFlag = c.paused = false;
        c.main = main.Copy();
        c.emission = emission.Copy();
        c.shape = shape.Copy();
        c.overLifetime = overLifetime.Copy();
        c.trigger = trigger.Copy();
        return c;
    }
}
