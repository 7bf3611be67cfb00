/*
 * Checks two after-image effects by stepping them by hand with chosen times, so that ages and
 * opacities can be worked out exactly. The ghost trail counts its interval in updateTime and ages
 * the copies in ghostList; the short after-image takes the current real time as a second argument
 * and fades by the time passed since a copy was made. One test runs real frames instead, because
 * it reads the draw queue. The last two cover the material settings behind each rendering mode.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The roll's after-image and the short after-image: when copies are made, how they fade, when they go.</summary>
public sealed class AfterImageTests : EngineTest
{
    /// <summary>
    /// The mesh renderer gives the effects something to copy; an object without one is the case in
    /// which the short after-image switches itself off.
    /// </summary>
    private static GameObject Figure()
    {
        var go = new GameObject("Figure");
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = PrimitiveType.Capsule;
        r.size = new Vector3(0.6f, 1.6f, 0.6f);
        return go;
    }

    private int Drawn() => World.Service<DrawQueue>().Items.Count;

    [Fact]
    public void A_ghost_shows_at_its_own_opacity_until_half_a_second_fades_over_the_next_three_tenths_and_is_gone()
    {
        var trail = Figure().AddComponent<AboutVFXGhostTrail>();
        trail.ghostMaterial.SetFloat(Material.Opacity, 0.8f);
        trail.openGhostTrail = true;
        trail.updateTime = trail.intervalTime; // the next step makes a ghost
        const float dt = 0.01f;
        trail.Step(dt);
        // The trail is switched off after one step so that the list holds a single ghost to
        // follow; ghosts already made go on ageing.
        trail.openGhostTrail = false;
        Assert.Single(trail.ghostList);
        var ghost = trail.ghostList[0];
        var opacity = new List<(float Age, float Opacity)>();
        for (int i = 0; i < 100 && trail.ghostList.Count > 0; i++)
        {
            // Age and opacity are noted before the step, so the last entry is the ghost's last
            // moment in the list.
            opacity.Add((ghost.Age, ghost.Mat.GetFloat(Material.Opacity)));
            trail.Step(dt);
        }
        Assert.Empty(trail.ghostList);
        Assert.All(opacity.Where(o => o.Age <= 0.5f), o => Assert.Equal(0.8f, o.Opacity));
        // Fading: opacity 1 - (t - 0.5) / 0.3.
        var mid = opacity.First(o => o.Age >= 0.65f);
        // At 0.65 s the opacity is 1 - 0.15 / 0.3 = 0.5. The fade counts down from 1, not from the
        // 0.8 set above, which would give 0.4 here and miss the range.
        Assert.InRange(mid.Opacity, 0.45f, 0.55f);
        float last = opacity[^1].Age;
        Assert.InRange(last, 0.79f, 0.83f);
    }

    [Fact]
    public void The_roll_trail_makes_a_ghost_every_interval_while_on_and_lets_them_finish_after()
    {
        var trail = Figure().AddComponent<AboutVFXGhostTrail>();
        trail.openGhostTrail = true;
        for (int i = 0; i < 50; i++) trail.Step(0.01f); // half a second
        Assert.Equal(2, trail.ghostList.Count);
        trail.openGhostTrail = false;
        for (int i = 0; i < 30; i++) trail.Step(0.01f);
        // Only 0.8 s have run in all and both ghosts were made after the start, so neither has
        // reached the end of its life. The next full second outlasts both.
        Assert.Equal(2, trail.ghostList.Count);
        for (int i = 0; i < 100; i++) trail.Step(0.01f);
        Assert.Empty(trail.ghostList);
    }

    [Fact]
    public void A_ghost_is_drawn_each_frame_on_the_figures_layer()
    {
        var figure = Figure();
        figure.layer = 3;
        var trail = figure.AddComponent<AboutVFXGhostTrail>();
        trail.openGhostTrail = true;
        trail.updateTime = trail.intervalTime;
        Host.RunFrames(1);
        // The queue holds the ghost alone, as the figure itself adds nothing to it here.
        Assert.Equal(1, Drawn());
        Assert.Equal(3, World.Service<DrawQueue>().Items[0].Layer);
        Assert.Equal(BlendMode.Fade, World.Service<DrawQueue>().Items[0].Material.blendMode);
    }

    [Fact]
    public void The_short_after_image_fades_in_real_time_and_switches_off_without_a_figure()
    {
        var fx = Figure().AddComponent<AfterImageEffects>();
        fx._OpenAfterImage = true;
        fx._AfterImageColor = Color.red;
        fx.Step(0.02f, 10f);
        Assert.Single(fx._AfterImageList);
        var image = fx._AfterImageList[0];
        Assert.Equal(BlendMode.Fade, image._Material.blendMode);
        Assert.Equal(1f, image._Material.color.a); // made this instant: nothing has passed
        // An interval of 100 s keeps further steps from making new images, so the list shows only
        // what becomes of the first.
        fx._IntervalTime = 100;
        fx.Step(0.02f, 10.1f);
        Assert.Equal(0.5f, image._Material.color.a, 3); // 1 x (1 - 0.1 / 0.2)
        // The image is now 0.3 s old, past its 0.2 s, and is taken out of the list.
        fx.Step(0.02f, 10.3f);
        Assert.Empty(fx._AfterImageList);

        var bare = new GameObject("Bare").AddComponent<AfterImageEffects>();
        bare._OpenAfterImage = true;
        bare.Step(0.02f, 0);
        Assert.False(bare._OpenAfterImage);
    }

    [Theory]
    [InlineData(RenderingMode.Opaque, 1, 0, 1, null, -1)]
    [InlineData(RenderingMode.Cutout, 1, 0, 1, "_ALPHATEST_ON", 2450)]
    [InlineData(RenderingMode.Fade, 5, 10, 0, "_ALPHABLEND_ON", 3000)]
    [InlineData(RenderingMode.Transparent, 1, 10, 0, "_ALPHAPREMULTIPLY_ON", 3000)]
    public void Each_rendering_mode_sets_its_blend_depth_keyword_and_queue(RenderingMode mode, int src, int dst, int zWrite, string? keyword, int queue)
    {
        var m = new Material();
        // One keyword is on beforehand, so a mode that sets its own without clearing the others
        // fails, as Opaque would with none expected.
        m.EnableKeyword("_ALPHABLEND_ON");
        AfterImageEffects.SetMaterialRenderingMode(m, mode);
        Assert.Equal((src, dst, zWrite, queue), (m.GetInt("_SrcBlend"), m.GetInt("_DstBlend"), m.GetInt("_ZWrite"), m.renderQueue));
        foreach (var k in new[] { "_ALPHATEST_ON", "_ALPHABLEND_ON", "_ALPHAPREMULTIPLY_ON" }) Assert.Equal(k == keyword, m.IsKeywordEnabled(k));
    }

    [Fact]
    public void An_unknown_rendering_mode_changes_nothing()
    {
        var m = new Material();
        // The material is moved off its defaults first; otherwise a fall back to the default mode
        // would look the same as no change.
        m.SetBlendMode(BlendMode.Fade);
        AfterImageEffects.SetMaterialRenderingMode(m, (RenderingMode)7);
        Assert.Equal((BlendMode.Fade, 3000), (m.blendMode, m.renderQueue));
    }
}
