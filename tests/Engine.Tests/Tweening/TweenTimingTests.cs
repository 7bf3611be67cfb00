using System.Numerics;
using Xunit;

namespace Engine.Tests.Tweening;

public class TweenTimingTests : EngineTest
{
    private readonly List<string> log = new();

    private void Run(int frames, double dt = 0.05)
    {
        for (int i = 0; i < frames; i++) World.Tick(dt);
    }

    [Fact]
    public void Sequence_runs_moves_pauses_and_callbacks_in_time_order()
    {
        float a = 0, b = 0;
        var seq = Tweens.Sequence();
        // The first move fills 0 to 0.2 s, the pause runs to 0.3 s, the callback fires there, and
        // the second move runs from 0.3 to 0.5 s. Join starts the delay together with that second
        // move, so it ends at 0.4 s with b at 1. InsertCallback takes a time from the sequence's
        // start, so it fires at 0.05 s although it is added late.
        seq.Append(Tweens.To(() => a, x => a = x, 1f, 0.2f).SetEase(Ease.Linear).OnComplete(() => log.Add($"a done {FrameClock.time:0.00}")))
           .AppendInterval(0.1f)
           .AppendCallback(() => log.Add($"callback {FrameClock.time:0.00} a={a}"))
           .Append(Tweens.To(() => b, x => b = x, 2f, 0.2f).SetEase(Ease.Linear))
           .Join(Tweens.Delay(0.1f).OnComplete(() => log.Add($"joined {FrameClock.time:0.00} b={b:0.0}")))
           .InsertCallback(0.05f, () => log.Add($"inserted {FrameClock.time:0.00} a={a:0.00}"))
           .OnComplete(() => log.Add($"sequence done {FrameClock.time:0.00} b={b}"));
        Run(12);
        Assert.Equal(
        [
            "inserted 0.05 a=0.25",
            "a done 0.20",
            "callback 0.30 a=1",
            "joined 0.40 b=1.0",
            "sequence done 0.50 b=2",
        ], log);
        Assert.False(seq.isActive);
    }

    [Fact]
    public void Sequence_loops_repeat_children_from_their_first_start()
    {
        var go = new GameObject("enemy");
        var p = go.transform.position;
        var right = Vector3.UnitX;
        var shake = Tweens.Sequence().SetTarget(go);
        // One pass takes 0.05 + 0.1 + 0.05 = 0.2 s, so five passes fill the 1 s that the 100 ticks
        // below cover. The ends are worked out from the starting position once, and the object
        // finishes at the last move's end, 0.2 to the right.
        shake.Append(go.transform.TweenPosition(p + right * 0.2f, 0.05f).SetEase(Ease.Linear))
             .Append(go.transform.TweenPosition(p - right * 0.2f, 0.1f).SetEase(Ease.Linear))
             .Append(go.transform.TweenPosition(p + right * 0.2f, 0.05f).SetEase(Ease.Linear))
             .SetLoops(5)
             .OnStepComplete(() => log.Add("loop"));
        Run(100, 0.01);
        Assert.Equal(5, log.Count);
        Assert.Equal(0.2f, go.transform.position.X, 4);
        Assert.False(shake.isActive);
    }

    [Fact]
    public void Unscaled_tweens_run_at_time_scale_zero_and_scaled_ones_wait()
    {
        float scaled = 0, unscaled = 0, fast = 0;
        Tweens.To(() => scaled, x => scaled = x, 1f, 0.5f).SetEase(Ease.Linear);
        Tweens.To(() => unscaled, x => unscaled = x, 1f, 0.5f).SetEase(Ease.Linear).SetUpdate(true);
        // Runs on unscaled time at double speed: after 0.25 s it has used its full 0.5 s, while
        // the plain unscaled tween is only halfway.
        Tweens.To(() => fast, x => fast = x, 1f, 0.5f).SetEase(Ease.Linear).SetUpdate(true).SetTimeScale(2f);
        FrameClock.timeScale = 0;
        Run(5);
        Assert.Equal(0f, scaled);
        Assert.Equal(0.5f, unscaled, 4);
        Assert.Equal(1f, fast);
        FrameClock.timeScale = 1;
        // Only now does the scaled tween get its first 0.25 s, half its length; the unscaled one
        // gets its second half and finishes.
        Run(5);
        Assert.Equal(0.5f, scaled, 4);
        Assert.Equal(1f, unscaled);
    }

    [Fact]
    public void Delay_loops_and_yoyo()
    {
        float v = 0;
        int updates = 0;
        // The delay takes the first 0.1 s, the way out ends at 0.2 s and the way back at 0.3 s.
        // The delay counts once, not again before the second loop, and OnUpdate stays silent while
        // it lasts.
        Tweens.To(() => v, x => v = x, 10f, 0.1f).SetEase(Ease.Linear).SetDelay(0.1f).SetLoops(2, LoopType.Yoyo).OnUpdate(() => updates++);
        Run(1);
        Assert.Equal(0f, v);          // still waiting out the delay
        Assert.Equal(0, updates);
        Run(3);
        Assert.Equal(10f, v, 3);      // end of the way out
        Run(1);
        Assert.Equal(5f, v, 3);       // half way back
        Run(5);
        Assert.Equal(0f, v, 3);
        float endless = 0;
        // -1 loops without end, so 2.5 s of ticks leave it playing. Killing it with complete set
        // still writes the end value, 1.
        var forever = Tweens.To(() => endless, x => endless = x, 1f, 0.1f).SetLoops(-1);
        Run(50);
        Assert.True(forever.isPlaying);
        forever.Kill(complete: true);
        Assert.Equal(1f, endless);
    }

    [Fact]
    public void Kill_by_target_and_death_with_the_target_object()
    {
        var owner = new object();
        float a = 0, b = 0;
        bool completed = false;
        Tweens.To(() => a, x => a = x, 1f, 1f).SetTarget(owner).OnComplete(() => completed = true);
        Tweens.To(() => b, x => b = x, 1f, 1f);
        Run(2);
        // Kill returns how many tweens it ended. The tween on b has no target, so it is left to
        // run and reaches 1, while a stays where it was and its OnComplete does not fire.
        Assert.Equal(1, Tweens.Kill(owner));
        float frozen = a;
        Run(30);
        Assert.Equal(frozen, a);
        Assert.False(completed);
        Assert.Equal(1f, b);

        var go = new GameObject("card");
        // No SetTarget call here: the transform's own tween is tied to its game object and ends on
        // the tick after the object is destroyed.
        var t = go.transform.TweenLocalPosition(new Vector3(5, 0, 0), 1f);
        Run(3);
        Object.Destroy(go);
        World.Tick(0.05);
        Assert.False(t.isActive);

        Tweens.To(() => a, x => a = x, 9f, 1f).SetTarget(owner);
        // With complete set, the end value is written at once, with no further tick.
        Assert.Equal(1, Tweens.Kill(owner, complete: true));
        Assert.Equal(9f, a);
    }

    /// <summary>
    /// The least a view needs for alpha and fill tweens. The test sets isDisposed itself to act as
    /// a view going away.
    /// </summary>
    private sealed class Panel : IAlphaTarget, IFillTarget, IDisposableTarget
    {
        public float alpha { get; set; } = 1;
        public float fillAmount { get; set; }
        public bool isDisposed { get; set; }
    }

    [Fact]
    public void View_tweens_end_when_their_view_is_disposed()
    {
        var panel = new Panel();
        panel.TweenAlpha(0f, 0.2f).SetEase(Ease.Linear);
        var fill = panel.TweenFill(1f, 1f).SetEase(Ease.Linear);
        Run(2);
        Assert.Equal(0.5f, panel.alpha, 4);
        Assert.True(Tweens.IsTweening(panel));
        panel.isDisposed = true;
        Run(1);
        Assert.False(fill.isActive);
        // Fill had reached 0.1 after 0.1 s of its 1 s; the tick after disposal must not write to
        // it again.
        Assert.Equal(0.1f, panel.fillAmount, 4);
    }

    [Fact]
    public void Yoyo_sequence_plays_back_and_fires_callbacks_both_ways()
    {
        float v = 0;
        var seq = Tweens.Sequence();
        // One way lasts 0.4 s. Six ticks, 0.3 s, are halfway from 1 to 3; eleven ticks are 0.15 s
        // into the return, which takes 1.5 off 3. The callback at 0.2 s is passed once in each
        // direction, with v at 1 both times.
        seq.Append(Tweens.To(() => v, x => v = x, 1f, 0.2f).SetEase(Ease.Linear))
           .AppendCallback(() => log.Add($"mark {v:0.0}"))
           .Append(Tweens.To(() => v, x => v = x, 3f, 0.2f).SetEase(Ease.Linear))
           .SetLoops(2, LoopType.Yoyo);
        Run(6);
        Assert.Equal(2f, v, 3);   // half way through the second move
        Run(2);
        Assert.Equal(3f, v, 3);   // end of the way out
        Run(3);
        Assert.Equal(1.5f, v, 3); // coming back through the second move
        Run(5);
        Assert.Equal(0f, v, 3);
        Assert.Equal(["mark 1.0", "mark 1.0"], log);
        Assert.False(seq.isActive);
    }

    [Fact]
    public void Euler_rotation_past_a_full_turn_and_relative_and_from_values()
    {
        var go = new GameObject("wheel");
        int turnsSeen = 0;
        float lastYaw = 0;
        go.transform.TweenRotation(new Vector3(0, 720, 0), 1f).SetEase(Ease.Linear).OnUpdate(() =>
        {
            float yaw = go.transform.eulerAngles.Y;
            // At 720 degrees a second the yaw grows by 36 a tick and its reading drops back at
            // each full turn, so two drops mean two turns. The 1 degree of slack keeps rounding
            // from counting as a drop.
            if (yaw + 1 < lastYaw) turnsSeen++;
            lastYaw = yaw;
        });
        float v = 100;
        // Relative makes the 5 an offset from the starting 100, so the end is 105.
        Tweens.To(() => v, x => v = x, 5f, 0.2f).SetRelative().SetEase(Ease.Linear);
        float w = 0;
        Tweens.To(() => w, x => w = x, 1f, 0.2f).From(-1f).SetEase(Ease.Linear);
        // From writes its start value straight away, before any tick has run.
        Assert.Equal(-1f, w);
        Run(25);
        Assert.Equal(2, turnsSeen);
        Assert.Equal(105f, v);
        Assert.Equal(1f, w);
    }

    [Fact]
    public void Path_moves_along_straight_segments_at_even_speed()
    {
        var go = new GameObject("flyer");
        // The segments are 3 and 1 long, so even speed over 0.4 s is 10 units a second. After six
        // ticks, 0.3 s, the object is exactly at the corner; equal time per segment would already
        // have it on the second one.
        go.transform.TweenPath([new Vector3(3, 0, 0), new Vector3(3, 0, 1)], 0.4f).SetEase(Ease.Linear);
        Run(6);
        Assert.Equal(3f, go.transform.position.X, 4);
        Assert.Equal(0f, go.transform.position.Z, 4);
        Run(2);
        Assert.Equal(new Vector3(3, 0, 1), go.transform.position);
    }
}
