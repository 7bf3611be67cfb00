/*
 * Checks small effect components one at a time on bare objects, without a battle. Where a
 * component reads its settings as it starts, the object is built inactive, filled in and only then
 * switched on. Time comes from Host.FrameSeconds and RunFrames, or from direct Step calls where
 * each step is checked by its numbers.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The small effect behaviours: the lag bar, the head bar's level, collider tweens, the curve path, self-destroying effects.</summary>
public sealed class EffectBehaviourTests : EngineTest
{
    [Fact]
    public void The_lag_band_drains_a_fifth_of_the_gap_each_frame_and_settles_on_the_new_value()
    {
        var go = new GameObject("Bar");
        go.SetActive(false);
        var lag = go.AddComponent<BloodGuoDu>();
        lag.EnemyBloodSlider = new HeroBar { max = 100, value = 100 };
        lag.middleBar = new HeroBar { max = 100, value = 100 };
        go.SetActive(true);
        Host.RunFrames(1);
        Assert.Equal(100, lag.bloodValueAgo);

        lag.EnemyBloodSlider.value = 60;
        lag.Step();
        Assert.Equal(92, lag.middleBar.value, 6);  // 100 - 0.2 x 40
        lag.Step();
        Assert.Equal(85.6, lag.middleBar.value, 6); // 92 - 0.2 x 32
        // Each step takes off only a fifth of what is left, so the loop waits for exactly 60; the
        // limit of 100 steps turns a band that never settles into a failed assert instead of a
        // hang.
        for (int i = 0; i < 100 && lag.bloodValueAgo != 60; i++) lag.Step();
        Assert.Equal(60, lag.bloodValueAgo);
        Assert.Equal(60, lag.middleBar.value, 6);

        // A heal leaves the band where it is until the next loss.
        lag.EnemyBloodSlider.value = 80;
        for (int i = 0; i < 5; i++) lag.Step();
        Assert.Equal(60, lag.middleBar.value, 6);
    }

    [Fact]
    public void A_head_bar_stays_level_however_its_unit_turns()
    {
        var unit = new GameObject("Unit");
        var bar = new GameObject("Bar");
        bar.transform.SetParent(unit.transform, false);
        bar.AddComponent<BloodPos>();
        // The bar is a child of the unit and would turn by 135 degrees with it, unless its own
        // component sets the world rotation back each frame.
        unit.transform.rotation = MathUtil.FromEuler(new Vector3(0, 135, 0));
        Host.RunFrames(1);
        Assert.True(Quaternion.Dot(bar.transform.rotation, Quaternion.Identity) > 0.9999f);
    }

    [Fact]
    public void A_box_tween_starts_again_from_the_authored_box_each_time_its_object_is_enabled()
    {
        var go = new GameObject("Blast");
        // The box must have its authored centre and size before the object is first enabled,
        // because those are the values each later start returns to.
        go.SetActive(false);
        var box = go.AddComponent<BoxCollider>();
        box.center = new Vector3(0, 0.5f, 0);
        box.size = Vector3.One;
        var tween = go.AddComponent<BoxColliderTween>();
        tween.sizeTween = true;
        tween.sizeEnd = new Vector3(6, 1, 6);
        tween.sizeTweenDuration = 0.5f;
        tween.centerTween = true;
        tween.centerEnd = new Vector3(0, 0.5f, 2);
        tween.centerTweenDuration = 0.5f;
        go.SetActive(true);
        Host.FrameSeconds = 0.05;
        // Twenty frames of 0.05 s make 1 s, twice the tween's duration, so the box must stand
        // exactly at its end values.
        Host.RunFrames(20);
        Assert.Equal(new Vector3(6, 1, 6), box.size);
        Assert.Equal(new Vector3(0, 0.5f, 2), box.center);

        go.SetActive(false);
        // Disabling has to stop the tween, or an old one could go on writing to the box after the
        // restart.
        Assert.False(Tweens.IsTweening(tween));
        go.SetActive(true);
        Assert.Equal(Vector3.One, box.size);
        Assert.Equal(new Vector3(0, 0.5f, 0), box.center);
        // A quarter of a second is half the duration, so the width must lie strictly between 1 and
        // 6: the tween is running again and has not jumped to its end.
        Host.RunFrames(5);
        Assert.InRange(box.size.X, 1.01f, 5.99f);
    }

    private static Transform ControlPoints(int count)
    {
        var points = new GameObject("Points");
        for (int i = 0; i < count; i++)
        {
            var p = new GameObject("P" + i);
            p.transform.SetParent(points.transform, false);
            // The points zigzag: x is the index, and the height is 0 for even points and 3 for odd
            // ones.
            p.transform.localPosition = new Vector3(i, i % 2 == 0 ? 0 : 3, 0);
        }
        return points.transform;
    }

    [Fact]
    public void The_curve_path_has_its_point_count_from_the_first_control_point_and_the_ball_hops_along_it()
    {
        var go = new GameObject("Path");
        go.SetActive(false);
        var path = go.AddComponent<ParticleTarget>();
        // Six is the smallest count that gives a path; with five, as the next test shows, isTrue
        // stays false and the point list empty.
        path.points = ControlPoints(6);
        var ball = new GameObject("Ball").transform;
        ball.SetParent(go.transform, false);
        path.ball = ball;
        path.time0 = 0.05f;
        go.SetActive(true);
        Assert.True(path.isTrue);
        Assert.Equal(100, path.line_pointList.Count);
        Assert.Equal(Vector3.Zero, path.line_pointList[0]);
        // Half way the degree-5 curve of these points is symmetric: x 2.5, height 1.5.
        Assert.Equal(2.5f, path.line_pointList[50].X, 3);
        // At the middle the six points weigh 1, 5, 10, 10, 5 and 1 out of 32. The odd ones add up
        // to 16, so the height is 3 x 16 / 32 = 1.5. Index 50 of 100 is therefore exactly t = 0.5.
        Assert.Equal(1.5f, path.line_pointList[50].Y, 3);
        Host.FrameSeconds = 0.1;
        Host.RunFrames(3);
        // Each 0.1 s frame is longer than time0, yet the ball moves one point a frame, not two.
        // The item index is one past the point where the ball stands.
        Assert.Equal(4, path.item);
        Assert.Equal(path.line_pointList[3], ball.localPosition);
    }

    [Fact]
    public void A_curve_path_with_fewer_than_six_control_points_stands_still()
    {
        var go = new GameObject("Path");
        go.SetActive(false);
        var path = go.AddComponent<ParticleTarget>();
        path.points = ControlPoints(5);
        go.SetActive(true);
        Host.RunFrames(3);
        Assert.False(path.isTrue);
        Assert.Empty(path.line_pointList);
    }

    [Fact]
    public void An_effect_with_nothing_left_to_play_destroys_itself_on_the_frame_after_it_starts()
    {
        var go = new GameObject("Spark");
        go.AddComponent<AutoDestroyEffect>();
        Host.RunFrames(1);
        Assert.False(go.IsDestroyed);
        Host.RunFrames(2);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void A_gradient_colours_from_the_bottom_edge_to_the_top_edge()
    {
        var g = new GameObject("Text").AddComponent<GradientScript>();
        var colours = new List<Color> { Color.clear, Color.clear, Color.clear };
        // Only the height counts: 20 lies half way between 10 and 30 and gets the even mix. The
        // colours are overwritten in the list passed in, whatever they were.
        g.ModifyMesh([new Vector2(0, 10), new Vector2(5, 20), new Vector2(9, 30)], colours);
        Assert.Equal([Color.black, Color.Lerp(Color.black, Color.white, 0.5f), Color.white], colours);
    }

    [Fact]
    public void A_spinning_effect_turns_on_while_the_game_is_paused()
    {
        var go = new GameObject("Spin");
        go.AddComponent<EffectRotate>().SpeedY = 90;
        FrameClock.timeScale = 0;
        Host.FrameSeconds = 0.1;
        Host.RunFrames(5);
        // The time scale is static, so it is set back for whatever runs next. Five frames of 0.1 s
        // at 90 degrees a second make 45 degrees, inside the range below.
        FrameClock.timeScale = 1;
        Assert.InRange(go.transform.eulerAngles.Y, 40f, 50f);
    }
}
