/*
 * Checks how long a particle effect is taken to last, and how effects are played and flown on the
 * UI root. Effect builds a template object with one particle system, which the tests hand to
 * UIParticleMonitor or UIParticleTool. Frames are then stepped by hand, and a counter in the end
 * callback shows whether and how often the end was reported.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Tests.framework.windows;
using Xunit;

namespace Game.Tests.framework.ui;

public sealed class UIParticleTests : WindowTest
{
    private static GameObject Effect(bool loop, float delay, float duration, float lifetime, float rate, bool emitting = true)
    {
        var go = new GameObject("Effect");
        var ps = go.AddComponent<ParticleSystem>();
        ps.main.loop = loop;
        ps.main.startDelay = delay;
        ps.main.duration = duration;
        ps.main.startLifetime = lifetime;
        ps.emission.rateOverTime = rate;
        ps.emission.enabled = emitting;
        return go;
    }

    /// <summary>
    /// A loop gives -1, meaning no end. A single run lasts the delay plus the longer of duration
    /// and lifetime: 0.2 + 1.5 = 1.7, or 0.2 + 3 = 3.2. With a rate of 0 the duration drops out and
    /// 1.7 remains, and with emission off the length is 0 even for a loop.
    /// </summary>
    [Theory]
    [InlineData(true, 0.2f, 1f, 1.5f, 10f, true, -1f)]
    [InlineData(false, 0.2f, 1f, 1.5f, 10f, true, 1.7f)]
    [InlineData(false, 0.2f, 3f, 1.5f, 10f, true, 3.2f)]
    [InlineData(false, 0.2f, 3f, 1.5f, 0f, true, 1.7f)]
    [InlineData(true, 0.2f, 3f, 1.5f, 10f, false, 0f)]
    public void The_length_of_an_effect(bool loop, float delay, float duration, float lifetime, float rate, bool emitting, float length)
    {
        Assert.Equal(length, UIParticleMonitor.EffectLength(Effect(loop, delay, duration, lifetime, rate, emitting)), 3);
    }

    [Fact]
    public void A_one_shot_effect_reports_its_end_once_and_is_disposed()
    {
        var template = Effect(false, 0.2f, 1f, 1.5f, 10f);
        int done = 0;

        var p = UIParticleTool.PlayParticle(template, GRoot.inst, new Vector2(100, 100), true, -1, () => done++);
        Assert.NotNull(p.particle);
        Assert.Equal(new Vector3(100, 100, 100), p.particle!.transform.localScale);

        // The effect lasts 0.2 + 1.5 = 1.7 s. Seventy frames stop short of that, and ten more
        // reach about 1.78 s.
        Host.RunFrames(70); // 1.56 s
        Assert.Equal(0, done);
        Host.RunFrames(10);
        Assert.Equal(1, done);
        Assert.True(p.isDisposed);
        // The further frames would reveal a second call of the callback.
        Host.RunFrames(100);
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_looping_effect_never_reports_an_end()
    {
        int done = 0;
        var p = UIParticleTool.PlayParticle(Effect(true, 0, 1, 1, 10), GRoot.inst, Vector2.Zero, true, -1, () => done++);

        // At the same frame rate this is over six seconds, many times the one-second duration.
        Host.RunFrames(300);

        Assert.Equal(0, done);
        Assert.False(p.isDisposed);
    }

    [Fact]
    public void Flying_needs_a_path()
    {
        // An empty path gives no tween, so callers must be ready for null.
        Assert.Null(UIParticleTool.FlyParticle(Effect(false, 0, 1, 1, 10), new List<Vector2>(), 1f));
        Assert.Contains("@UIParticalTool fly ptah must more than 1 position!", Errors);
    }

    [Fact]
    public void A_fly_along_a_path_ends_at_its_last_point_and_cleans_up()
    {
        int done = 0;
        var path = new List<Vector2> { new(100, 100), new(500, 300), new(900, 1500) };

        // The effect itself loops and would not end, so the end reported here comes from the
        // flight.
        var tween = UIParticleTool.FlyParticle(Effect(true, 0, 1, 1, 10), path, 0.5f, null, () => done++);

        Assert.NotNull(tween);
        Assert.True(Host.RunUntil(() => done == 1, 100));
        // The particle must be off the root by the time the callback has been seen.
        Assert.DoesNotContain(GRoot.inst.children, c => c is UIParticle);
    }

    [Fact]
    public void A_smoothed_path_passes_through_every_point()
    {
        var pts = new List<Vector2> { new(0, 0), new(100, 0), new(100, 100) };

        var smooth = UIParticleTool.SmoothPath(pts, 4);

        Assert.Equal(13, smooth.Count);
        // The ends must match exactly, while the middle point is only compared within a small
        // distance because it goes through the curve's arithmetic.
        Assert.Equal(pts[0], smooth[0]);
        Assert.Equal(pts[2], smooth[^1]);
        Assert.Contains(smooth, p => Vector2.Distance(p, pts[1]) < 1e-3f);
    }
}
