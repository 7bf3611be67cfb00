using System.Collections;
using Xunit;

namespace Engine.Tests.Core;

public class RoutineOrderTests : EngineTest
{
    private sealed class Owner : RoutineBehaviour
    {
        public List<string>? log;

        public IEnumerator Frames(string tag, int count)
        {
            for (int i = 0; i < count; i++)
            {
                log!.Add($"{tag}{i}");
                yield return null;
            }
        }

        public IEnumerator Wait(string tag, float seconds)
        {
            yield return new HoldSeconds(seconds);
            log!.Add($"{tag}@{FrameClock.frameCount}");
        }

        public IEnumerator Stopper(string tag, Func<Routine?> victim)
        {
            yield return null;
            log!.Add(tag);
            HaltRoutine(victim());
        }
    }

    // The routine phase steps owners in the order they got their first routine, and each owner's routines in the
    // order they started; routines that finish or are stopped drop out, and an owner left with none leaves the line
    // and joins its end when it starts another.
    [Fact]
    public void Routines_step_in_start_order_while_some_finish_stop_each_other_and_owners_leave_and_come_back()
    {
        var log = new List<string>();
        Owner Make(string name)
        {
            var o = new GameObject(name).AddComponent<Owner>();
            o.log = log;
            return o;
        }
        var a = Make("a");
        var b = Make("b");
        var c = Make("c");
        Host.FrameSeconds = 0.0625;
        a.RunRoutine(a.Frames("a", 2));
        Routine? victim = null;
        b.RunRoutine(b.Stopper("b-stops", () => victim));
        victim = b.RunRoutine(b.Frames("v", 9));
        b.RunRoutine(b.Frames("w", 3));
        c.RunRoutine(c.Frames("c", 9));
        Assert.Equal("a0 v0 w0 c0", string.Join(" ", log));
        var frames = new (Action act, string steps)[]
        {
            (() => { }, "a1 b-stops w1 c1"),
            (() => { }, "w2 c2"), // a finished last frame, and b's stopped routine is gone
            (() => a.RunRoutine(a.Frames("A", 2)), "c3 A1"), // a left the line and joins its end
            (() => { }, "c4"),
        };
        foreach (var (act, steps) in frames)
        {
            act();
            log.Clear(); // a routine's first step runs when it starts, not in the phase
            Host.Step();
            Assert.Equal(steps, string.Join(" ", log));
            log.Clear();
        }
    }

    // An owner whose last routine ends in the walk and that is handed a new one later in the same walk (by an owner
    // stepped after it) is listed once: it joins the end and steps once a frame, not twice.
    [Fact]
    public void An_owner_that_leaves_and_comes_back_in_one_walk_steps_once_a_frame()
    {
        var log = new List<string>();
        var owners = Enumerable.Range(0, 3).Select(i =>
        {
            var o = new GameObject("o" + i).AddComponent<Owner>();
            o.log = log;
            return o;
        }).ToArray();
        Host.FrameSeconds = 0.0625;
        owners[0].RunRoutine(owners[0].Frames("a", 1));
        owners[1].RunRoutine(owners[1].Frames("b", 6));
        owners[2].RunRoutine(Hand(owners[0]));
        log.Clear();
        var seen = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            Host.Step();
            seen.Add(string.Join(" ", log));
            log.Clear();
        }
        // Frame 1: a's routine ends; then the third owner hands a a new one, whose first step runs at once (A0).
        Assert.Equal(["b1 A0", "b2 A1", "b3 A2", "b4 A3"], seen);

        IEnumerator Hand(Owner to)
        {
            yield return null;
            to.RunRoutine(to.Frames("A", 9));
        }
    }

    // Scaled waits end in the first frame whose time has reached their end, exactly on it included, and a paused
    // or slowed clock holds them for as long as scaled time stands still or creeps.
    [Theory]
    [InlineData(1f, 0, 2)] // two frames of 1/16 s reach 1/8 s exactly
    [InlineData(0.5f, 0, 4)]
    [InlineData(1f, 3, 2)] // three paused frames first
    [InlineData(0.25f, 2, 8)]
    public void A_scaled_wait_wakes_in_the_frame_its_time_is_reached(float scale, int pausedFrames, int framesAfter)
    {
        var log = new List<string>();
        var o = new GameObject("o").AddComponent<Owner>();
        o.log = log;
        Host.FrameSeconds = 0.0625;
        FrameClock.timeScale = 0;
        o.RunRoutine(o.Wait("w", 0.125f));
        o.RunRoutine(o.Frames("f", 100)); // a routine stepped every frame beside it
        for (int i = 0; i < pausedFrames; i++) Host.Step();
        FrameClock.timeScale = scale;
        int start = FrameClock.frameCount;
        for (int i = 0; i < 20 && !log.Any(l => l.StartsWith("w@")); i++) Host.Step();
        Assert.Equal($"w@{start + framesAfter}", log.Single(l => l.StartsWith("w@")));
        Assert.Equal(FrameClock.frameCount - start + pausedFrames + 1, log.Count(l => l.StartsWith('f')));
    }
}
