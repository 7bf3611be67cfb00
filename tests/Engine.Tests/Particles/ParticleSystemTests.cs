/*
 * Pins down how a ParticleSystem emits, ages, kills, copies and reports its particles. The usual
 * path is Make, which configures a system on an inactive object and then activates it to start it,
 * followed by Run, which calls Simulate in steps of an eighth of a second; the test then compares
 * the particles or their count with numbers worked out by hand. One test uses Host's frame loop
 * instead, to cover scaled time. Settings that matter at the start, such as prewarm, must be set
 * before activation, and bursts added later need a restart to fire at time 0.
 */
using System.Numerics;
using Xunit;

namespace Engine.Tests;

public sealed class ParticleSystemTests : EngineTest
{
    /// <summary>
    /// Axis-aligned box around its object, given by half extents and ignoring rotation. A point on
    /// a face counts as inside, which the trigger test depends on at z = 1.5.
    /// </summary>
    private sealed class Box : Behaviour, IParticleTriggerVolume
    {
        public Vector3 half = Vector3.One;
        public bool ContainsPoint(Vector3 p)
        {
            var d = Vector3.Abs(p - transform.position);
            return d.X <= half.X && d.Y <= half.Y && d.Z <= half.Z;
        }
    }

    private sealed class Receiver : Behaviour, IParticleTriggerReceiver
    {
        public int Calls, Entered;
        private readonly List<Particle> scratch = new();
        public void OnParticleTrigger(ParticleSystem system)
        {
            // Callbacks are counted apart from entered particles, because one callback can report
            // several.
            Calls++;
            Entered += system.GetTriggerParticles(ParticleTriggerEventType.Enter, scratch);
        }
    }

    /// <summary>
    /// The defaults keep counts predictable: no rate means no emission, a lifetime of 100 s
    /// outlasts the runs, and speed 0 leaves particles where they appear.
    /// </summary>
    private static ParticleSystem Make(float rate = 0, float duration = 5, bool loop = true, float lifetime = 100, float delay = 0, GameObject? parent = null)
    {
        var go = new GameObject("Fx", parent?.transform);
        // Kept inactive while it is configured, so that the system starts with these settings and
        // not with its defaults.
        go.SetActive(false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.main.duration = duration;
        ps.main.loop = loop;
        ps.main.startLifetime = lifetime;
        ps.main.startDelay = delay;
        ps.main.startSpeed = 0;
        ps.emission.rateOverTime = rate;
        go.SetActive(true);
        return ps;
    }

    /// <summary>
    /// Steps until the given time is covered, rounding up to a whole step: 0.375 s takes three
    /// steps of 0.125 s. The small margin keeps rounding in t from adding one more.
    /// </summary>
    private static void Run(ParticleSystem ps, float seconds, float dt = 0.125f)
    {
        for (float t = 0; t < seconds - 1e-4f; t += dt) ps.Simulate(dt);
    }

    [Theory]
    // prewarm, loop → live particles the moment it starts (a 1 s cycle at 10 a second, each living 2 s)
    [InlineData(true, true, 10)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]   // only a looping system starts warm
    public void A_prewarmed_loop_starts_with_a_cycle_of_particles_of_spread_ages(bool prewarm, bool loop, int expected)
    {
        var go = new GameObject("Fx");
        go.SetActive(false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.main.duration = 1;
        ps.main.loop = loop;
        ps.main.startLifetime = 2;
        ps.main.startSpeed = 0;
        ps.main.prewarm = prewarm;
        ps.emission.rateOverTime = 10;
        go.SetActive(true);
        // Nothing has been simulated yet, so what is alive came from activation: 10 a second over
        // a 1 s cycle, give or take one at the cycle's edges.
        Assert.InRange(ps.particleCount, expected - 1, expected + 1);
        // Max and Min below throw on an empty array.
        if (expected == 0) return;
        var live = new Particle[64];
        int n = ps.GetParticles(live);
        var ages = live.Take(n).Select(p => p.startLifetime - p.remainingLifetime).ToArray();
        // Ten particles 0.1 s apart span about 0.9 s; a batch emitted all at once would span 0.
        Assert.True(ages.Max() - ages.Min() > 0.7f, $"ages {string.Join(" ", ages)} are not spread over the cycle");
        Assert.True(ps.isPlaying);
    }

    [Theory]
    // rate per second, seconds run, duration, loop → live particles
    [InlineData(8f, 1f, 5f, true, 8)]
    [InlineData(8f, 2.5f, 5f, true, 20)]
    [InlineData(8f, 3f, 1f, false, 8)]      // a one-shot cycle stops emitting at its duration
    [InlineData(8f, 3f, 1f, true, 24)]      // a looping one keeps going
    [InlineData(0f, 3f, 1f, true, 0)]
    public void RateEmitsOverTheCycle(float rate, float seconds, float duration, bool loop, int expected)
    {
        var ps = Make(rate, duration, loop);
        Run(ps, seconds);
        // Nothing dies during the run, so the count is rate times emitting time: 8 × 2.5 = 20, but
        // 8 × 1 = 8 for the one-shot although 3 s pass.
        Assert.Equal(expected, ps.particleCount);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void BurstsFireAtTheirTimesRepeatPerCycleAndWaitForTheDelay(float delay)
    {
        var ps = Make(duration: 1, loop: true, delay: delay);
        ps.emission.SetBursts([new ParticleBurst(0, 5), new ParticleBurst(0.5f, 3, cycleCount: 2, repeatInterval: 0.25f)]);
        // Make has already started the system, so it is rewound to let the delay and the burst at
        // 0 count from the beginning.
        ps.Stop(); ps.Clear(); ps.Play();
        if (delay > 0)
        {
            Run(ps, delay - 0.125f);
            Assert.Equal(0, ps.particleCount);
        }
        // With the delay, 0.375 + 0.25 = 0.625 s have passed, which is 0.125 s into the cycle, the
        // same point as without it.
        Run(ps, delay > 0 ? 0.25f : 0.125f);   // cycle time 0.125: the burst at 0 only
        Assert.Equal(5, ps.particleCount);
        Run(ps, 0.875f);         // cycle time 1.0: 0.5 and 0.75 bursts, then the next cycle's burst at 0
        Assert.Equal(5 + 3 + 3 + 5, ps.particleCount);
    }

    [Fact]
    public void AFreshWorldSpraysTheSameParticlesWhateverRanBefore()
    {
        static Vector3[] Spray()
        {
            var ps = Make(rate: 8);
            ps.main.startSpeed = 5; // a cone spray: each particle takes a random direction
            Run(ps, 1);
            return ps.LiveParticles.ToArray().Select(p => p.velocity).ToArray();
        }

        var first = Spray();
        Make(rate: 8); // an earlier effect in the old world
        // The reset must discard what the earlier systems left behind, since the directions are
        // compared exactly and in order.
        World.Reset();
        Assert.Equal(first, Spray());
    }

    [Theory]
    // rate (min, max), lifetime (min, max), duration, loop, prewarm, burst (count, cycles), frame, max particles
    [InlineData(10f, 10f, 2f, 2f, 5f, true, false, 0, 1, 1 / 45f, 1000)]
    [InlineData(10f, 10f, 0.2f, 0.2f, 1f, true, false, 0, 1, 0.125f, 1000)]     // lives shorter than a frame
    [InlineData(5f, 40f, 0.5f, 3f, 2f, true, false, 0, 1, 1 / 45f, 1000)]       // drawn rates and lives
    [InlineData(0f, 0f, 1.2f, 1.2f, 0.5f, true, false, 12, 3, 1 / 45f, 1000)]   // bursts of cycles still alive
    [InlineData(30f, 30f, 4f, 4f, 0.5f, false, false, 20, 1, 1 / 30f, 1000)]    // one shot outlived by its particles
    [InlineData(20f, 20f, 5f, 5f, 5f, true, true, 4, 2, 1 / 45f, 1000)]         // starts warm
    [InlineData(40f, 40f, 0.1f, 0.1f, 1f, true, false, 0, 1, 0.25f, 1000)]      // a long frame
    [InlineData(100f, 100f, 5f, 5f, 5f, true, false, 50, 1, 1 / 45f, 7)]        // capped
    public void NoEmitterOutgrowsWhatItSaysItCanHold(float rateMin, float rateMax, float lifeMin, float lifeMax, float duration,
        bool loop, bool prewarm, int burst, int cycles, float frame, int max)
    {
        var go = new GameObject("Fx");
        go.SetActive(false);
        var ps = go.AddComponent<ParticleSystem>();
        (ps.main.duration, ps.main.loop, ps.main.prewarm, ps.main.maxParticles) = (duration, loop, prewarm, max);
        ps.main.startLifetime = new MinMax(lifeMin, lifeMax);
        ps.emission.rateOverTime = new MinMax(rateMin, rateMax);
        if (burst > 0) ps.emission.SetBursts([new ParticleBurst(0.05f, burst, cycles, 0.1f)]);
        go.SetActive(true);
        // Taken before the first step, so that particles from a warm start count towards the peak.
        int most = ps.particleCount;
        // Covers 8 s to catch peaks in later cycles: with a 0.5 s cycle and lives of 1.2 s,
        // particles of three cycles are alive together.
        for (int i = 0; i < 8 / frame; i++)
        {
            ps.Simulate(frame);
            most = Math.Max(most, ps.particleCount);
        }
        // The lower bound of 1 proves that the case emitted at all; otherwise a system that did
        // nothing would pass.
        Assert.InRange(most, 1, ps.HeldAtMost());
    }

    [Fact]
    public void MaxParticlesCapsEmission()
    {
        var ps = Make(rate: 100);
        ps.main.maxParticles = 7;
        // At 100 a second the 7 places are full long before 0.5 s, so the burst of 50 can add
        // nothing.
        ps.emission.SetBursts([new ParticleBurst(0.5f, 50)]);
        Run(ps, 1);
        Assert.Equal(7, ps.particleCount);
        var buffer = new Particle[3];
        Assert.Equal(3, ps.GetParticles(buffer));
    }

    [Theory]
    [InlineData(1f, 1f, 8)]
    [InlineData(2f, 0.5f, 8)]
    [InlineData(0.5f, 2f, 8)]
    [InlineData(0f, 2f, 0)]
    public void SimulationSpeedScalesTime(float speed, float seconds, int expected)
    {
        var ps = Make(rate: 8);
        ps.main.simulationSpeed = speed;
        // Speed times seconds is 1 in the three emitting cases, for example 2 × 0.5 s, which gives
        // 8 particles.
        Run(ps, seconds);
        Assert.Equal(expected, ps.particleCount);
    }

    [Fact]
    public void ParticlesDieAtTheirLifetimeAndTheSystemStopsAfterItsLastOne()
    {
        var ps = Make(rate: 8, duration: 1, loop: false, lifetime: 0.5f);
        Run(ps, 1);
        Assert.True(ps.isPlaying);
        // The last particle appears by 1 s and lives 0.5 s, so stopping at 1.625 s leaves a step
        // to spare.
        Run(ps, 0.625f);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
        Assert.True(ps.isStopped);
    }

    [Fact]
    public void StopKeepsLiveParticlesUnlessAskedToClear()
    {
        var ps = Make(rate: 8);
        Run(ps, 1);
        ps.Stop();
        Assert.False(ps.isEmitting);
        Run(ps, 1);
        // The second run neither adds nor removes any: emission is off and the lifetime is 100 s.
        Assert.Equal(8, ps.particleCount);
        ps.Stop(true, ParticleSystemStopBehavior.StopEmittingAndClear);
        Assert.Equal(0, ps.particleCount);
        Assert.True(ps.isStopped);
    }

    [Fact]
    public void RunsFromTheFrameLoopWithScaledTime()
    {
        var ps = Make(rate: 45);
        Host.RunFrames(45);
        // The frame times add up to 1 s only within rounding, so the last particle may not be due
        // yet.
        Assert.InRange(ps.particleCount, 44, 45);
        FrameClock.timeScale = 0;
        Host.RunFrames(10);
        Assert.InRange(ps.particleCount, 44, 45);
        FrameClock.timeScale = 1;
    }

    [Theory]
    [InlineData(ParticleSystemSimulationSpace.Local, 10f)]
    [InlineData(ParticleSystemSimulationSpace.World, 0f)]
    public void LocalParticlesFollowTheirObjectAndWorldOnesStay(ParticleSystemSimulationSpace space, float expectedX)
    {
        var ps = Make();
        ps.main.simulationSpace = space;
        // Without a shape the particle starts at the system's origin, so only the move decides its
        // x.
        ps.shape.enabled = false;
        ps.Emit(1);
        ps.transform.position = new Vector3(10, 0, 0);
        var p = ps.LiveParticles[0];
        var world = Vector3.Transform(p.position, ps.SimulationToWorld);
        Assert.Equal(expectedX, world.X, 3);
    }

    [Fact]
    public void SetParticlesReplacesTheLiveOnesAndDropsDeadOnes()
    {
        var ps = Make();
        ps.Emit(4);
        var buffer = new Particle[4];
        int n = ps.GetParticles(buffer);
        // No remaining life marks the particle as dead: it is dropped on writing back, and the
        // edited second one moves to index 0.
        buffer[0].remainingLifetime = 0;
        buffer[1].position = new Vector3(1, 2, 3);
        ps.SetParticles(buffer, n);
        Assert.Equal(3, ps.particleCount);
        Assert.Equal(new Vector3(1, 2, 3), ps.LiveParticles[0].position);
    }

    [Fact]
    public void TriggerCallsBackOnEnterAndCanKill()
    {
        var ps = Make();
        ps.main.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.main.startSpeed = 4;
        ps.shape.shapeType = ParticleShape.Point;
        var receiver = ps.gameObject.AddComponent<Receiver>();
        var box = new GameObject("Hero").AddComponent<Box>();
        // With half extents of 1 the box spans z = 1.5 to 3.5, and at speed 4 a particle moves 0.5
        // a step.
        box.transform.position = new Vector3(0, 0, 2.5f);
        ps.trigger.enabled = true;
        ps.trigger.SetCollider(0, box);
        ps.Emit(3);

        Run(ps, 0.25f);              // z = 1: not yet inside
        Assert.Equal(0, receiver.Calls);
        Run(ps, 0.125f);             // z = 1.5: enters
        Assert.Equal(3, receiver.Entered);
        Run(ps, 0.125f);             // still inside: no second enter
        Assert.Equal(3, receiver.Entered);

        // Also takes particles that entered earlier: the next step puts them at z = 2.5, inside,
        // and they die.
        ps.trigger.inside = ParticleOverlapAction.Kill;
        Run(ps, 0.125f);
        Assert.Equal(0, ps.particleCount);
    }

    [Theory]
    // loop, delay, duration, lifetime, rate, emission on → play time
    [InlineData(false, 0.5f, 1f, 2f, 10f, true, 2.5f)]
    [InlineData(false, 0.5f, 1f, 2f, 10f, false, 0f)]
    [InlineData(false, 0.5f, 3f, 2f, 10f, true, 3.5f)]
    [InlineData(false, 0.2f, 3f, 1f, 0f, true, 1.2f)]   // bursts only: delay plus lifetime
    [InlineData(true, 0f, 1f, 1f, 10f, true, -1f)]
    public void PlayTimeFollowsTheDurationRule(bool loop, float delay, float duration, float lifetime, float rate, bool emits, float expected)
    {
        var ps = Make(rate, duration, loop, lifetime, delay);
        ps.emission.enabled = emits;
        // A one-shot with a rate takes its delay plus the longer of duration and lifetime: 0.5 +
        // max(1, 2) = 2.5. Without a rate the duration is left out, disabled emission gives 0 and
        // a loop gives -1.
        Assert.Equal(expected, ParticleSystem.GetPlayTime(ps.gameObject), 3);
    }

    [Fact]
    public void PlayTimeTakesTheLongestChildAndAnyLoopWins()
    {
        var root = new GameObject("Effect");
        Assert.Equal(0f, ParticleSystem.GetPlayTime(root));
        Make(10, 1, false, 0.5f, parent: root);
        Make(10, 2, false, 0.5f, delay: 0.25f, parent: root);
        // The children take 1 s and 0.25 + 2 = 2.25 s; the longest counts, not the sum.
        Assert.Equal(2.25f, ParticleSystem.GetPlayTime(root), 3);
        Make(10, 1, true, 1, parent: root);
        Assert.Equal(-1f, ParticleSystem.GetPlayTime(root));
    }

    [Fact]
    public void InstantiatedSystemHasItsOwnSettingsAndParticles()
    {
        var ps = Make(rate: 8);
        Run(ps, 1);
        var copy = Object.Instantiate(ps.gameObject).GetComponent<ParticleSystem>()!;
        // Changed after the copy was made, so settings shared with the source would show in the
        // checks on ps.
        copy.main.maxParticles = 3;
        copy.emission.SetBursts([new ParticleBurst(0.1f, 1)]);
        Assert.Equal(1000, ps.main.maxParticles);
        Assert.Equal(0, ps.emission.burstCount);
        Assert.Equal(0, copy.particleCount);
        Assert.Equal(8, ps.particleCount);
    }
}
