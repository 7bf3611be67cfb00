/*
 * Checks the order and timing of component callbacks and of routines, with frames advanced by
 * hand. A test builds objects, attaches a Recorder or Routines component that writes what happens
 * to it into a list, moves time on with Host.Step or Host.RunFrames, and compares that list with
 * the expected one. Awake, OnEnable, OnDisable and the first stretch of a routine show up as soon
 * as the causing call returns, while Start, the updates and destruction need a frame. Expected
 * texts such as frame=1 rely on the clock starting afresh for the test.
 */
using System.Collections;
using Engine;
using Xunit;

namespace Engine.Tests;

public class LifecycleTests : EngineTest
{
    /// <summary>
    /// Writes the frame number and active state into its entries, so that one list comparison
    /// checks order and timing together.
    /// </summary>
    private sealed class Recorder : RoutineBehaviour
    {
        public readonly List<string> Calls = new();
        public bool ThrowInUpdate;

        protected override void Awake() => Calls.Add($"Awake active={gameObject.activeInHierarchy}");
        protected override void OnEnable() => Calls.Add("OnEnable");
        protected override void Start() => Calls.Add($"Start frame={FrameClock.frameCount}");
        protected override void Update()
        {
            // Recorded before the throw, so a failing Update still leaves its entry.
            Calls.Add($"Update frame={FrameClock.frameCount}");
            if (ThrowInUpdate) throw new InvalidOperationException("boom");
        }
        protected override void StepUpdate() => Calls.Add("StepUpdate");
        protected override void PostUpdate() => Calls.Add("PostUpdate");
        protected override void OnDisable() => Calls.Add("OnDisable");
        protected override void OnDestroy() => Calls.Add("OnDestroy");
    }

    [Fact]
    public void Callbacks_run_in_lifecycle_order_over_frames()
    {
        var go = new GameObject("a");
        var r = go.AddComponent<Recorder>();
        Assert.Equal(["Awake active=True", "OnEnable"], r.Calls);

        Host.Step(); // 1/45 s: one fixed step of 0.02 s is due
        Assert.Equal(["Awake active=True", "OnEnable", "Start frame=1", "StepUpdate", "Update frame=1", "PostUpdate"], r.Calls);

        r.Calls.Clear();
        Object.Destroy(go);
        Assert.True(go == null); // reads as destroyed at once
        Assert.Empty(r.Calls);   // but its callbacks run at the end of the frame
        // No update entry comes from this frame: a component waiting to be destroyed is left out
        // of the frame's callbacks.
        Host.Step();
        Assert.Equal(["OnDisable", "OnDestroy"], r.Calls);
    }

    [Fact]
    public void Inactive_object_defers_awake_until_activated_and_disable_enable_pairs()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        Assert.Empty(r.Calls);
        // A frame passes to show that neither Start nor the updates reach a component whose object
        // is inactive.
        Host.Step();
        Assert.Empty(r.Calls);

        go.SetActive(true);
        Assert.Equal(["Awake active=True", "OnEnable"], r.Calls);
        // Both switches act at once, with no frame between them, and Awake is not repeated.
        r.enabled = false;
        r.enabled = true;
        Assert.Equal(["Awake active=True", "OnEnable", "OnDisable", "OnEnable"], r.Calls);
    }

    [Fact]
    public void Deactivating_a_parent_disables_children_and_destroying_a_component_keeps_its_object()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c", parent.transform);
        var r = child.AddComponent<Recorder>();
        // Gets Awake, OnEnable and Start out of the way, so that the cleared list holds only what
        // follows from the parent.
        Host.Step();
        r.Calls.Clear();

        parent.SetActive(false);
        Assert.False(child.activeInHierarchy);
        Host.Step();
        Assert.Equal(["OnDisable"], r.Calls);

        parent.SetActive(true);
        // The component is enabled again but already marked for destruction, so the next step adds
        // OnDisable and OnDestroy and no update.
        Object.Destroy(r);
        Host.Step();
        Assert.Equal(["OnDisable", "OnEnable", "OnDisable", "OnDestroy"], r.Calls);
        Assert.True(child != null);
        Assert.Null(child.GetComponent<Recorder>());
    }

    [Fact]
    public void An_exception_in_one_component_does_not_stop_the_others()
    {
        var a = new GameObject("a").AddComponent<Recorder>();
        a.ThrowInUpdate = true;
        var b = new GameObject("b").AddComponent<Recorder>();
        Host.Step();
        Assert.Contains("Update frame=1", b.Calls);
        // The exception ends up in the log instead of leaving Host.Step.
        Assert.Contains(Logs, l => l.Kind == LogKind.Exception && l.Text.Contains("boom"));
    }

    private sealed class Routines : RoutineBehaviour
    {
        public readonly List<string> Steps = new();

        public IEnumerator Scaled()
        {
            Steps.Add("scaled start");
            yield return new HoldSeconds(0.1f);
            Steps.Add("scaled done");
        }

        public IEnumerator Unscaled()
        {
            Steps.Add("real start");
            yield return new HoldRealSeconds(0.1f);
            Steps.Add("real done");
        }

        public IEnumerator Frames()
        {
            // Without an end condition the routine has to be stopped from outside, so a missed
            // stop shows as extra entries.
            for (int i = 0; ; i++)
            {
                Steps.Add($"frame {i}");
                yield return null;
            }
        }

        public IEnumerator Nested()
        {
            // Waits for the started inner routine, so the entry below can only follow Inner's.
            yield return RunRoutine(Inner());
            Steps.Add("outer after inner");
        }

        private IEnumerator Inner()
        {
            yield return null;
            Steps.Add("inner");
        }
    }

    [Fact]
    public void Routines_stop_when_their_object_is_deactivated_or_destroyed()
    {
        var go = new GameObject("r");
        var r = go.AddComponent<Routines>();
        // The part up to the first yield runs inside RunRoutine, hence frame 0 before any step.
        r.RunRoutine(r.Frames());
        Assert.Equal(["frame 0"], r.Steps);
        Host.RunFrames(2);
        Assert.Equal(["frame 0", "frame 1", "frame 2"], r.Steps);

        // Activating again does not revive the routine: three more frames leave the count at 3.
        go.SetActive(false);
        go.SetActive(true);
        Host.RunFrames(3);
        Assert.Equal(3, r.Steps.Count);

        r.RunRoutine(r.Frames());
        // The new routine has already added its frame 0, which makes 4; once its object is
        // destroyed it gets no further step.
        Object.Destroy(go);
        Host.RunFrames(3);
        Assert.Equal(4, r.Steps.Count);
    }

    [Fact]
    public void A_kept_runner_runs_each_routine_as_a_new_runner_would()
    {
        var kept = new GameObject("kept").AddComponent<Routines>();
        var fresh = new GameObject("fresh").AddComponent<Routines>();
        var runner = kept.EndedRoutine();
        Assert.True(runner.isDone);
        // A wait, a nested routine and a plain frame in turn: the runner must carry nothing of one into the next.
        Func<Routines, IEnumerator>[] routines = [r => r.Scaled(), r => r.Nested(), r => r.Scaled()];
        foreach (var make in routines)
        {
            // The kept runner is handed back in, while the fresh side lets RunRoutine supply one;
            // both must then match frame by frame.
            var a = kept.RunRoutine(make(kept), runner);
            var b = fresh.RunRoutine(make(fresh));
            Assert.Same(runner, a);
            Assert.False(a.isDone);
            // 20 frames of 1/45 s are about 0.44 s, well past the 0.1 s hold, so the runner has
            // ended before its next use.
            for (int frame = 0; frame < 20; frame++)
            {
                Host.Step();
                Assert.Equal(fresh.Steps, kept.Steps);
                Assert.Equal(b.isDone, a.isDone);
            }
            Assert.True(a.isDone);
        }
        Assert.Equal(["scaled start", "scaled done", "inner", "outer after inner", "scaled start", "scaled done"], kept.Steps);
    }

    private static IEnumerator NoStep()
    {
        yield break;
    }

    [Fact]
    public void A_runner_still_running_still_listed_or_of_another_behaviour_is_not_taken()
    {
        var r = new GameObject("r").AddComponent<Routines>();
        var other = new GameObject("other").AddComponent<Routines>();
        var running = r.RunRoutine(r.Frames());
        // Finished in its first step, but still in the list until the routine pass: taking it would list it twice.
        var listed = r.RunRoutine(NoStep());
        Assert.True(listed.isDone);
        var foreign = other.EndedRoutine();
        // None of the three qualifies, so a different runner comes back and another frame routine
        // starts; with the first one that makes four.
        foreach (var runner in new[] { running, listed, foreign })
            Assert.NotSame(runner, r.RunRoutine(r.Frames(), runner));
        // Drops the frame 0 entries written while the routines were started.
        r.Steps.Clear();
        Host.Step();
        // Each of the four frame routines steps once a frame, none twice.
        Assert.Equal(4, r.Steps.Count);
        Assert.Empty(other.Steps);
    }

    [Fact]
    public void Time_scale_zero_stops_fixed_steps_and_scaled_routines_but_not_unscaled_ones()
    {
        var go = new GameObject("r");
        var rec = go.AddComponent<Recorder>();
        var r = go.AddComponent<Routines>();
        FrameClock.timeScale = 0;
        r.RunRoutine(r.Scaled());
        r.RunRoutine(r.Unscaled());
        // 45 frames are one second of real time, ten times the hold, while scaled time stands at
        // 0.
        Host.RunFrames(45);
        Assert.DoesNotContain("StepUpdate", rec.Calls);
        Assert.Contains("real done", r.Steps);
        Assert.DoesNotContain("scaled done", r.Steps);
        Assert.Equal(0f, FrameClock.time);

        FrameClock.timeScale = 1;
        // Ten frames give about 0.22 s of scaled time, enough for the 0.1 s hold and for fixed
        // steps.
        Host.RunFrames(10);
        Assert.Contains("scaled done", r.Steps);
        Assert.Contains("StepUpdate", rec.Calls);
    }

    [Fact]
    public void Nested_routine_resumes_its_caller_after_it_finishes()
    {
        var r = new GameObject("r").AddComponent<Routines>();
        r.RunRoutine(r.Nested());
        // Inner needs one frame to get past its yield; the other two leave room for the caller to
        // resume.
        Host.RunFrames(3);
        Assert.Equal(["inner", "outer after inner"], r.Steps);
    }

    [Fact]
    public void Fixed_steps_follow_scaled_time()
    {
        var rec = new GameObject("f").AddComponent<Recorder>();
        // A frame of 0.1 s holds five fixed steps of 0.02 s.
        Host.FrameSeconds = 0.1;
        Host.Step();
        Assert.Equal(5, rec.Calls.Count(c => c == "StepUpdate"));
        FrameClock.timeScale = 0.5f;
        Host.Step();
        Assert.Equal(5 + 2, rec.Calls.Count(c => c == "StepUpdate")); // 0.05 s: two steps and a half left over
    }
}
